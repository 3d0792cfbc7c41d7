/*
 * Covers the facts the engine reports about its device: the stored identity, the app version, the
 * language name, the network state and the screen. The identity tests work on a real data folder
 * inside a temporary one, so they check the files on disk as well as the returned values. The
 * others build a DesktopDeviceInfo through NewInfo with a fake window and fake network interfaces.
 * Time moves only through the host's Frame, whose clock the device info shares.
 */
using System.Globalization;
using System.Runtime.Versioning;
using Engine.Device;
using Engine.Hosting;
using Engine.Storage;

namespace Engine.Tests.Device;

/// <summary>
/// The attribute informs the platform analyzer, for calls such as File.GetUnixFileMode; it does not
/// by itself skip the tests on another system.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class DeviceInfoTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly HeadlessHost _host = new();
    private readonly DataFolder _folder;

    /// <summary>
    /// The data folder lies inside the temporary folder, so disposing that one is the only cleanup
    /// needed.
    /// </summary>
    public DeviceInfoTests() => _folder = DataFolder.Open(_temp.Combine("data"));

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void TheDeviceId_IsMadeOnceAndKept_AlsoWhenThePreferencesAreCleared()
    {
        var first = DeviceIdentity.LoadOrCreate(_folder, _host.Console);
        var prefs = new PlayerPrefs(_folder, _host.Console);
        // The preferences share the data folder with the identity, so clearing and saving them
        // here would expose an id that was stored among them.
        prefs.DeleteAll();
        prefs.Save();

        var second = DeviceIdentity.LoadOrCreate(_folder, _host.Console);

        Assert.True(Guid.TryParse(first.DeviceId, out _));
        // Sixteen lowercase hex digits are eight bytes, half the length of a GUID.
        Assert.Matches("^[0-9a-f]{16}$", first.AndroidId);
        Assert.Equal((first.DeviceId, first.AndroidId), (second.DeviceId, second.AndroidId));
    }

    [Fact]
    public void TheAndroidId_TakesTheGuidsRandomBytes_NotItsVersionOrVariant()
    {
        // Each byte holds its own index, so the expected text shows which ones are taken: 0 to 5,
        // then 9 and 10. Bytes 6, 7 and 8 are passed over; the version sits in byte 7 and the
        // variant in byte 8.
        var counting = new Guid(Enumerable.Range(0, 16).Select(i => (byte)i).ToArray());
        Assert.Equal("000102030405090a", DeviceIdentity.NewAndroidId(counting));

        // Two GUIDs that differ only in the bits a new GUID always sets alike (its version and variant) give one id:
        // those bits never reach it, so all sixteen digits are random.
        var bytes = Enumerable.Range(0, 16).Select(i => (byte)(i * 17)).ToArray();
        // A copy is changed so that the two arrays differ only in the flipped bits: byte 7 goes
        // from 0x77 to 0x87 and byte 8 from 0x88 to 0x48.
        var other = (byte[])bytes.Clone();
        (other[7], other[8]) = ((byte)(bytes[7] ^ 0xF0), (byte)(bytes[8] ^ 0xC0));
        Assert.Equal(DeviceIdentity.NewAndroidId(new Guid(bytes)), DeviceIdentity.NewAndroidId(new Guid(other)));
    }

    /// <summary>
    /// The contents fail in three ways: not JSON at all, a device id that is no GUID, and an
    /// Android id that is not sixteen hex digits. One bad field is enough to reject the file.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("{\"deviceId\":\"x\",\"androidId\":\"0123456789abcdef\"}")]
    [InlineData("{\"deviceId\":\"6f9619ff-8b86-d011-b42d-00c04fc964ff\",\"androidId\":\"short\"}")]
    public void AnUnreadableIdFile_IsMovedAsideAndReplacedWithAWarning(string contents)
    {
        var path = _folder.PathOf(DeviceIdentity.FileName);
        File.WriteAllText(path, contents);

        var identity = DeviceIdentity.LoadOrCreate(_folder, _host.Console);

        Assert.True(Guid.TryParse(identity.DeviceId, out _));
        Assert.Contains("device.json.corrupt", Assert.Single(_host.Messages).Text);
        // The rejected contents survive unchanged under the suffixed name, so nothing is lost by
        // the replacement.
        Assert.Equal(contents, File.ReadAllText(path + PlayerPrefs.CorruptSuffix));
        // A second load giving the same id proves that the new identity was written to disk and
        // not just returned.
        Assert.Equal(identity.DeviceId, DeviceIdentity.LoadOrCreate(_folder, _host.Console).DeviceId);
        // The comparison is exact: the owner may read and write, and group and others get no
        // access.
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
    }

    [Fact]
    public void AnIdFileThatIsAFolder_StopsTheStart_WithItsPath()
    {
        var path = _folder.PathOf(DeviceIdentity.FileName);
        // A folder in the file's place is not moved aside like unreadable contents; loading throws
        // instead.
        Directory.CreateDirectory(path);

        var error = Assert.Throws<DataFileException>(() => DeviceIdentity.LoadOrCreate(_folder, _host.Console));

        Assert.Equal($"{path} is a folder, not a file.", error.Message);
    }

    /// <summary>
    /// Build and pre-release suffixes and a fourth number are cut off, a missing third number
    /// becomes 0, and text without a version gives null.
    /// </summary>
    [Theory]
    [InlineData("1.4.2+5f3a9c1", "1.4.2")]
    [InlineData("1.4.2.7", "1.4.2")]
    [InlineData("2.0", "2.0.0")]
    [InlineData("3.1.0-beta.2", "3.1.0")]
    [InlineData("banana", null)]
    [InlineData("", null)]
    public void AppVersion_HasThreeParts(string text, string? expected)
    {
        Assert.Equal(expected, AppVersion.TryThreeParts(text));
    }

    [Fact]
    public void AppVersion_OfAnAssembly_IsTheBuildsThreePartVersion()
    {
        Assert.Matches(@"^\d+\.\d+\.\d+$", AppVersion.Of(typeof(IDeviceInfo).Assembly));
    }

    /// <summary>
    /// A region does not change the name: fr-FR and fr both give French.
    /// </summary>
    [Theory]
    [InlineData("fr-FR", "French")]
    [InlineData("fr", "French")]
    [InlineData("en-GB", "English")]
    [InlineData("", "Unknown")]
    public void Language_IsTheCulturesEnglishName(string culture, string expected)
    {
        Assert.Equal(expected, DesktopDeviceInfo.LanguageOf(CultureInfo.GetCultureInfo(culture)));
    }

    [Fact]
    public void NetworkInterfaces_AreReadAtMostOnceASecond_AndGiveTheReachability()
    {
        var source = new FakeInterfaces();
        var info = NewInfo(source);
        source.Next = [new NetworkInterfaceInfo("lo", true, true, ["127.0.0.1"])];

        Assert.Equal(NetworkReachability.NotReachable, info.InternetReachability);
        source.Next = [new NetworkInterfaceInfo("eth0", true, false, ["192.168.1.20"])];
        // At 0.5 s the first reading still answers, although the source already offers eth0. The
        // next half second completes the full second and allows the second reading.
        _host.Frame(0.5f);
        Assert.Equal(NetworkReachability.NotReachable, info.InternetReachability);
        _host.Frame(0.5f);
        Assert.Equal(NetworkReachability.ReachableViaLocalAreaNetwork, info.InternetReachability);
        Assert.Equal("eth0", Assert.Single(info.NetworkInterfaces).Name);
        // Four queries cost two readings, because NetworkInterfaces shares the reading made for
        // the reachability.
        Assert.Equal(2, source.Reads);
    }

    [Fact]
    public void ScreenFacts_ComeFromTheWindow_DpiDefaultingTo96()
    {
        // A window reporting 0 dpi makes the default show; the size is passed through as it is.
        var info = NewInfo(new FakeInterfaces(), new FakeWindow(1280, 720, 0));

        Assert.Equal((1280, 720, 96f), (info.ScreenWidth, info.ScreenHeight, info.Dpi));
        Assert.Equal(new Engine.Geometry.Rect(0, 0, 1280, 720), info.SafeArea);
        Assert.Equal(DeviceType.Handheld, info.DeviceType);
        Assert.Equal("00000000-0000-0000-0000-000000000000", info.AdvertisingId);
    }

    /// <summary>
    /// Passing the host's own clock is what lets Frame age the cached network reading. Without a
    /// window argument the dpi is already 96, so a test of the default must pass its own.
    /// </summary>
    private DesktopDeviceInfo NewInfo(FakeInterfaces source, FakeWindow? window = null) => new(
        DeviceIdentity.LoadOrCreate(_folder, _host.Console),
        window ?? new FakeWindow(1280, 720, 96),
        _host.Clock,
        source,
        "1.0.0",
        CultureInfo.GetCultureInfo("fr-FR"),
        new SystemFacts("Test Model", "Test OS"));

    private sealed class FakeInterfaces : INetworkInterfaceSource
    {
        public IReadOnlyList<NetworkInterfaceInfo> Next { get; set; } = [];

        /// <summary>
        /// Counts the calls to Read, so a test can tell a cached answer from a fresh one.
        /// </summary>
        public int Reads { get; private set; }

        public IReadOnlyList<NetworkInterfaceInfo> Read()
        {
            Reads++;
            return Next;
        }
    }

    /// <summary>
    /// The record's positional properties supply the size and dpi the tests vary; the other members
    /// are fixed or plain storage.
    /// </summary>
    private sealed record FakeWindow(int Width, int Height, float Dpi) : IWindow
    {
        public bool IsMinimized => false;

        public string Title => "test";

        public int TargetFrameRate { get; set; }

        public PointerCursor Cursor { get; set; }
    }
}
