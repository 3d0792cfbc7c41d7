using System.Runtime.Versioning;
using Engine.Storage;

namespace Engine.Tests.Storage;

[SupportedOSPlatform("linux")]
public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    public static TheoryData<string[], string?, string?, string> Choices => new()
    {
        { [], "/xdg", "/home/ana", "/xdg/vuzizo" },
        { [], null, "/home/ana", "/home/ana/.local/share/vuzizo" },
        { [], "", "/home/ana", "/home/ana/.local/share/vuzizo" },
        { [], "relative/xdg", "/home/ana", "/home/ana/.local/share/vuzizo" },
        { ["--window", "800x600", "--data-dir", "/tmp/run1"], "/xdg", "/home/ana", "/tmp/run1" },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void ThePath_ComesFromTheOptionThenXdgThenHome(string[] args, string? xdg, string? home, string expected)
    {
        var path = DataFolder.ChoosePath(args, name => name switch
        {
            "XDG_DATA_HOME" => xdg,
            "HOME" => home,
            _ => null,
        });

        Assert.Equal(expected, path);
    }

    [Fact]
    public void TheOptionWithoutAFolder_IsRefused()
    {
        var error = Assert.Throws<ArgumentException>(() => DataFolder.ChoosePath(["--data-dir"], _ => "/x"));
        Assert.Contains("--data-dir", error.Message);
    }

    [Fact]
    public void TheFolder_IsCreatedUserOnly_AnExistingOneKeepsItsMode()
    {
        var folder = DataFolder.Open(_temp.Combine("a", "vuzizo"));
        var shared = _temp.Combine("shared");
        Directory.CreateDirectory(shared);
        File.SetUnixFileMode(shared, (UnixFileMode)0b111_101_101);

        DataFolder.Open(shared);

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(folder.Path));
        Assert.Equal((UnixFileMode)0b111_101_101, File.GetUnixFileMode(shared));
    }

    [Fact]
    public void ASecondLock_FailsUntilTheFirstIsReleased()
    {
        var folder = DataFolder.Open(_temp.Combine("data"));
        var first = folder.Lock();

        var error = Assert.Throws<DataFolderInUseException>(() => folder.Lock());
        Assert.Contains("vuzizo.lock", error.Message);

        first.Dispose();
        folder.Lock().Dispose();
    }

    [Theory]
    [InlineData("../outside.txt")]
    [InlineData("a/../../outside.txt")]
    [InlineData("/etc/passwd")]
    [InlineData("")]
    public void PathsLeavingTheFolder_AreRefused(string relative)
    {
        var folder = DataFolder.Open(_temp.Combine("data"));

        Assert.Throws<ArgumentException>(() => folder.PathOf(relative));
    }

    [Fact]
    public void Files_AreSavedUnderTheFolderAsUtf8WithoutBom()
    {
        var folder = DataFolder.Open(_temp.Combine("data"));
        var files = new DataFiles(folder);

        files.Save("cache/avatars/a.txt", "Zoé");

        Assert.True(files.Exists("cache/avatars/a.txt"));
        Assert.Equal("Zoé", files.Read("cache/avatars/a.txt"));
        Assert.Equal([0x5A, 0x6F, 0xC3, 0xA9], File.ReadAllBytes(folder.PathOf("cache/avatars/a.txt")));
        Assert.Null(files.Read("cache/none.txt"));
        Assert.Throws<ArgumentException>(() => files.Save("cache/../../x.txt", "x"));
    }
}
