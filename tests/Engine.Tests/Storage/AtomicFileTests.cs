/*
 * Checks that AtomicFile replaces a file's text without leaving a temporary file beside it, and
 * that UnixFile.SyncFolder stays quiet even for a missing path, a plain file or a system folder.
 */
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class AtomicFileTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void SyncingTheFolderAfterTheRename_IsAvailableHere_AndNeverThrows()
    {
        File.WriteAllText(_temp.Combine("file"), "x");

        Assert.Equal(OperatingSystem.IsLinux(), UnixFile.IsAvailable);
        UnixFile.SyncFolder(_temp.Path);
        UnixFile.SyncFolder(_temp.Combine("missing"));
        UnixFile.SyncFolder(_temp.Combine("file"));
        UnixFile.SyncFolder("/sys");
    }

    [Fact]
    public void AWrite_ReplacesTheFile_AndLeavesOnlyIt()
    {
        var path = _temp.Combine("a.json");
        AtomicFile.WriteAllText(path, "old");

        AtomicFile.WriteAllText(path, "new");

        Assert.Equal("new", File.ReadAllText(path));
        // Lists the whole folder, so a leftover temporary file would fail here.
        Assert.Equal([path], Directory.GetFiles(_temp.Path));
    }
}
