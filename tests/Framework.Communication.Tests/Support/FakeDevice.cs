/*
 * Supplies fixed device facts as plain settable properties, so a test changes only those it is
 * about. Nothing here raises an event on a change; code under test sees a new value when it next
 * reads the property.
 */
using Engine.Device;
using Engine.Geometry;

namespace Framework.Communication.Tests.Support;

/// <summary>Device facts set by the test; the network interfaces and reachability can change between frames.</summary>
internal sealed class FakeDevice : IDeviceInfo
{
    public string DeviceId { get; set; } = "device-1";

    public string AndroidId { get; set; } = "0123456789abcdef";

    public string AdvertisingId { get; set; } = "00000000-0000-0000-0000-000000000000";

    public string DeviceModel { get; set; } = "Fixture Machine";

    public string OperatingSystem { get; set; } = "Linux 6.1";

    public string SystemLanguage { get; set; } = "French";

    public DeviceType DeviceType { get; set; } = DeviceType.Handheld;

    public int ScreenWidth { get; set; } = 1280;

    public int ScreenHeight { get; set; } = 720;

    public float Dpi { get; set; } = 96;

    /// <summary>
    /// Worked out from the current screen size at each read, so changing ScreenWidth or
    /// ScreenHeight is enough; the defaults give an area of 1280 by 720 from the origin.
    /// </summary>
    public Rect SafeArea => new(0, 0, ScreenWidth, ScreenHeight);

    public string AppVersion { get; set; } = "1.2.3";

    public IReadOnlyList<NetworkInterfaceInfo> NetworkInterfaces { get; set; } = [];

    public NetworkReachability InternetReachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;
}
