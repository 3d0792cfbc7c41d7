/*
 * Answers device queries with constants, so whatever is derived from them comes out the same on
 * each run. Only the app version varies: it starts as the constructor's argument, and a later set
 * shows on the next read.
 */
using Engine.Device;
using Engine.Geometry;

namespace Vuzizo.Tests.Startup.Support;

/// <summary>Device facts fixed by the test; only the app version can change.</summary>
internal sealed class FixedDevice(string version = "1.0.0") : IDeviceInfo
{
    public string DeviceId => "device-1";

    public string AndroidId => "0123456789abcdef";

    public string AdvertisingId => "00000000-0000-0000-0000-000000000000";

    public string DeviceModel => "Fixture Machine";

    public string OperatingSystem => "Linux";

    public string SystemLanguage => "French";

    public DeviceType DeviceType => DeviceType.Handheld;

    public int ScreenWidth => 1280;

    public int ScreenHeight => 720;

    public float Dpi => 96;

    /// <summary>
    /// Spans the whole screen, so it has to change together with ScreenWidth and ScreenHeight.
    /// </summary>
    public Rect SafeArea => new(0, 0, 1280, 720);

    public string AppVersion { get; set; } = version;

    public IReadOnlyList<NetworkInterfaceInfo> NetworkInterfaces => [];

    public NetworkReachability InternetReachability => NetworkReachability.ReachableViaLocalAreaNetwork;
}
