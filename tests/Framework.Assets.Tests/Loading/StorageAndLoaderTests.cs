/*
 * Checks the three places that assets are read from without the network: the storage service in
 * the data folder, the resource loader and the file system loader. The tests share the shape of an
 * AssetBed, which supplies the provider and its services and is disposed after each test. Storage
 * calls answer at once, while the loaders return promises that go through Settle before their
 * value, error or state is read. Two tests depend on Unix file modes and pipes and are marked for
 * Linux.
 */
using System.Runtime.Versioning;
using Engine.Hosting;
using Engine.Promises;
using Engine.Resources;
using Framework.Assets.Tests.Support;
using Pelorin.AssetManager;
using Pelorin.AssetManager.Exceptions;
using ResourceLoader = Pelorin.AssetManager.ResourceLoader;

namespace Framework.Assets.Tests.Loading;

public class StorageAndLoaderTests : IDisposable
{
    /// <summary>
    /// Read, write and execute for the owner, with no bit for group or others (0700). The folder
    /// test compares for equality, so one extra bit fails it.
    /// </summary>
    private const UnixFileMode UserOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private readonly AssetBed _bed = new();

    private StorageService Storage => _bed.Provider.StorageService;

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void Save_MakesTheFolders_AndReadsBack()
    {
        // A path that was never saved reads as null from both getters and does not throw.
        Assert.Null(Storage.Get("bundles/core/1.2/a.png"));
        Assert.Null(Storage.GetText("bundles/core/1.2/a.png"));
        Assert.False(Storage.Exists("bundles/core/1.2/a.png"));

        Storage.Save("bundles/core/1.2/a.png", [1, 2, 3]);
        Storage.SaveText("bundles/core/1.2/b.txt", "Contrée");

        Assert.Equal(new byte[] { 1, 2, 3 }, Storage.Get("bundles/core/1.2/a.png"));
        Assert.Equal("Contrée", Storage.GetText("bundles/core/1.2/b.txt"));
        // Comparing raw bytes pins the encoding: UTF-8 without a byte order mark, with the é as
        // two bytes.
        Assert.Equal("Contrée"u8.ToArray(), File.ReadAllBytes(_bed.DataPath("bundles/core/1.2/b.txt")));
        Assert.True(Directory.Exists(_bed.DataPath("bundles/core/1.2")));
    }

    // The data folder is the user's only, and so is every folder that a download makes in it, however deep.
    [Theory]
    [SupportedOSPlatform("linux")]
    [InlineData("bundles/core/1.2/a.png")]
    [InlineData("bundles/core/1.2/textures/cards/a.png")]
    public void TheFoldersOfADownload_AreTheUsersOnly(string path)
    {
        Storage.Save(path, [1, 2, 3]);

        var made = new List<string>();
        // Walks up from the file to the top of the relative path, where GetDirectoryName gives an
        // empty string. For bundles/core/1.2/a.png it collects bundles/core/1.2, bundles/core and
        // bundles, so the parents are checked as well as the innermost folder.
        for (var folder = Path.GetDirectoryName(path); !string.IsNullOrEmpty(folder); folder = Path.GetDirectoryName(folder))
        {
            made.Add(folder);
        }

        Assert.All(made, folder => Assert.Equal(UserOnly, File.GetUnixFileMode(_bed.DataPath(folder))));
    }

    // A device copy of a bundle is read whole into memory: a planted pipe would hang the frame, a huge file fill the memory.
    [Fact]
    [SupportedOSPlatform("linux")]
    public void AFileThatIsNotRegularOrTooLarge_IsRefusedUnread()
    {
        // This save also creates the folder that the pipe and the huge file are put into, so it
        // has to come first.
        Storage.Save("bundles/core/1.2/a.png", [1]);
        var fifo = _bed.DataPath("bundles/core/1.2/pipe.png");
        using (var mkfifo = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo("mkfifo", [fifo]) { UseShellExecute = false })!)
        {
            mkfifo.WaitForExit();
            Assert.Equal(0, mkfifo.ExitCode);
        }

        using (var huge = File.Create(_bed.DataPath("bundles/core/1.2/huge.png")))
        {
            // One byte over the limit is the smallest size that must be refused. SetLength gives
            // the file that size without the test writing the content.
            huge.SetLength(Engine.Storage.DataFiles.MaxFileBytes + 1L);
        }

        Assert.Contains("larger than", Assert.Throws<Engine.Storage.DataFileException>(() => Storage.Get("bundles/core/1.2/huge.png")).Message);
        Assert.Contains("not a regular file", Assert.Throws<Engine.Storage.DataFileException>(() => Storage.Get("bundles/core/1.2/pipe.png")).Message);
        // The ordinary file beside the two refused ones can still be read.
        Assert.Equal(new byte[] { 1 }, Storage.Get("bundles/core/1.2/a.png"));
    }

    [Theory]
    [InlineData("../outside.txt")]
    [InlineData("/tmp/outside.txt")]
    public void PathsLeavingTheDataFolder_AreRefused(string path) =>
        Assert.Throws<ArgumentException>(() => Storage.Save(path, [1]));

    /// <summary>
    /// The cut is made at the last dot of the whole path, not of the file name. So
    /// bundles/core/1.2/icon, which has no extension, loses part of its folder and becomes
    /// bundles/core/1, and a path without a dot stays as it is.
    /// </summary>
    [Theory]
    [InlineData("bundles/core/1.2/config.xml", "bundles/core/1.2/config")]
    [InlineData("bundles/core/1.2/icon", "bundles/core/1")]
    [InlineData("plain", "plain")]
    public void ResourcePaths_LoseEverythingFromTheLastDot(string path, string expected) =>
        Assert.Equal(expected, ResourceLoader.WithoutExtension(path));

    [Fact]
    public void ResourceLoader_LoadsByType_AndAMissingResourceIsNamed()
    {
        // Registered without an extension, while the request below asks for welcome.txt: the
        // loader drops the extension before it looks the resource up. The error for the absent
        // resource names the shortened path too.
        _bed.Resources.Register("Bundles/core/1/welcome", new TextAsset("welcome", "Bienvenue"));
        var loader = _bed.Provider.ResourceLoader;

        var found = _bed.Settle(loader.LoadAsync("Bundles/core/1/welcome.txt", typeof(TextAsset)));
        var missing = _bed.Settle(loader.LoadAsync("Bundles/core/1/absent.json", typeof(TextAsset)));
        // A path that climbs with .. ends as a rejected promise holding an ArgumentException, so
        // the call itself does not throw.
        var unsafePath = _bed.Settle(loader.LoadAsync("Bundles/../../x.txt", typeof(TextAsset)));

        Assert.Equal("Bienvenue", ((TextAsset)found.Value!).Text);
        Assert.Equal("no resource of type TextAsset found at Bundles/core/1/absent", Assert.IsType<ResourceNotFoundException>(missing.Error).Message);
        Assert.IsType<ArgumentException>(unsafePath.Error);
    }

    [Fact]
    public void FileSystemLoader_ReadsTheWholeFile()
    {
        var path = Path.Combine(_bed.Root, "whole.bin");
        File.WriteAllBytes(path, [9, 8, 7]);

        Assert.Equal(new byte[] { 9, 8, 7 }, _bed.Settle(_bed.Provider.FileSystemLoader.LoadAsync(path)).Value);
        Assert.Equal(PromiseState.Rejected, _bed.Settle(_bed.Provider.FileSystemLoader.LoadAsync(path + ".none")).State);
    }
}
