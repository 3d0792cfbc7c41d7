using System.Diagnostics;
using System.Runtime.Versioning;
using Engine.Device;
using Engine.Hosting;
using Engine.Storage;

namespace Engine.Tests.Storage;

/// <summary>
/// Every store of the data folder refuses, without opening it, what is not a regular file in its place, and refuses
/// unread a file over its size: a FIFO used to hang the start before the window opened, and a link to /dev/zero grew
/// the program by gigabytes a second.
/// </summary>
[SupportedOSPlatform("linux")]
[Collection(ChildProcessCollection.Name)]
public sealed class StoreFileKindTests : IDisposable
{
    // Only a guard, so that a store that blocks on a FIFO fails the test instead of hanging the run.
    private static readonly TimeSpan Hung = TimeSpan.FromSeconds(30);

    private readonly TempFolder _temp = new();
    private readonly HeadlessHost _host = new();
    private readonly DataFolder _folder;

    public StoreFileKindTests() => _folder = DataFolder.Open(_temp.Combine("data"));

    public void Dispose() => _temp.Dispose();

    public static TheoryData<string, string> StoresAndKinds()
    {
        var data = new TheoryData<string, string>();
        foreach (var store in Stores.Keys)
        {
            foreach (var kind in new[] { "fifo", "link to /dev/zero", "one byte over the limit" })
            {
                data.Add(store, kind);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(StoresAndKinds))]
    public void AFileThatIsNotARegularOneOrIsTooLarge_IsRefusedAsUnusable_WithItsPath_AndLeftInPlace(string storeName, string kind)
    {
        var store = Stores[storeName];
        var path = _folder.PathOf(store.RelativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var reason = kind switch
        {
            "fifo" => MakeFifo(path),
            "link to /dev/zero" => LinkToZero(path),
            _ => Oversize(path, store.Limit),
        };

        var opening = Task.Run(() => store.Open(_folder, _host));
        Assert.True(((IAsyncResult)opening).AsyncWaitHandle.WaitOne(Hung), $"the {storeName} store hung on a {kind}");

        var error = Assert.IsType<DataFileException>(opening.Exception?.InnerException);
        Assert.Equal(path, error.FilePath);
        Assert.Equal($"{path} {reason}", error.Message);
        Assert.True(File.Exists(path), "the refused file stays where it was");
        Assert.False(File.Exists(path + PlayerPrefs.CorruptSuffix));
    }

    [Fact]
    public void ADeviceFileOfExactlyTheLimit_IsRead()
    {
        var first = DeviceIdentity.LoadOrCreate(_folder, _host.Console);
        var path = _folder.PathOf(DeviceIdentity.FileName);
        var text = File.ReadAllText(path);
        File.WriteAllText(path, text + new string(' ', DeviceIdentity.MaxFileBytes - text.Length));

        var again = DeviceIdentity.LoadOrCreate(_folder, _host.Console);

        Assert.Equal(first.DeviceId, again.DeviceId);
        Assert.Empty(_host.Messages);
    }

    // Only the credentials are narrowed to the user: the other stores follow a link, whose target is not ours to change.
    [Fact]
    public void ReadingThePreferences_LeavesTheModeOfTheirFileAlone()
    {
        var path = _folder.PathOf(PlayerPrefs.FileName);
        File.WriteAllText(path, "{\"level\":{\"int\":3}}");
        File.SetUnixFileMode(path, (UnixFileMode)0b110_100_100);

        Assert.Equal(3, new PlayerPrefs(_folder, _host.Console).GetInt("level"));

        Assert.Equal((UnixFileMode)0b110_100_100, File.GetUnixFileMode(path));
    }

    private sealed record Store(string RelativePath, int Limit, Action<DataFolder, HeadlessHost> Open);

    private static readonly Dictionary<string, Store> Stores = new()
    {
        ["preferences"] = new(PlayerPrefs.FileName, PlayerPrefs.MaxFileBytes, (folder, host) => _ = new PlayerPrefs(folder, host.Console)),
        ["credentials"] = new(CredentialStore.FileName, CredentialStore.MaxFileBytes, (folder, host) => _ = new CredentialStore(folder, host.Console)),
        ["device ids"] = new(DeviceIdentity.FileName, DeviceIdentity.MaxFileBytes, (folder, host) => DeviceIdentity.LoadOrCreate(folder, host.Console)),
        ["data files"] = new(Path.Combine("bundles", "listing.xml"), DataFiles.MaxFileBytes, (folder, _) => new DataFiles(folder).Read(Path.Combine("bundles", "listing.xml"))),
    };

    private static string MakeFifo(string path)
    {
        using var mkfifo = Process.Start(new ProcessStartInfo("mkfifo", [path]) { UseShellExecute = false })!;
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
        return StoredFile.NotRegularRefused;
    }

    private string LinkToZero(string path)
    {
        File.CreateSymbolicLink(path, "/dev/zero");
        // The credentials never follow a link; the other stores do, and find a device at its end.
        return path.EndsWith(CredentialStore.FileName, StringComparison.Ordinal) ? StoredFile.LinkRefused : StoredFile.NotRegularRefused;
    }

    // A sparse file: its size is on the disk at once, its zeros are not.
    private static string Oversize(string path, int limit)
    {
        using (var stream = File.Create(path))
        {
            stream.SetLength(limit + 1L);
        }

        return $"is larger than the {limit} bytes such a file may hold; it is not read.";
    }
}
