/*
 * Answers device questions with fixed values, except for the screen size and the dots per inch,
 * which a test can set. The safe area is worked out at each read, so it follows a changed size.
 */
using Engine.Device;
using Engine.Geometry;

namespace Vuzizo.Tests.Integrations.Platform;

/// <summary>Device facts of a 1280×720 window at 96 dots per inch, a tablet by the device-class rules.</summary>
internal sealed class FakeDevice : IDeviceInfo
{
    public string DeviceId => "3f2504e0-4f89-11d3-9a0c-0305e82c3301";

    public string AndroidId => "0123456789abcdef";

    public string AdvertisingId => "00000000-0000-0000-0000-000000000000";

    public string DeviceModel => "Test machine";

    public string OperatingSystem => "Linux";

    public string SystemLanguage => "French";

    public DeviceType DeviceType => DeviceType.Handheld;

    public int ScreenWidth { get; set; } = 1280;

    public int ScreenHeight { get; set; } = 720;

    /// <summary>
    /// With the default size this gives about 13.3 by 7.5 inches, a diagonal near 15.3.
    /// </summary>
    public float Dpi { get; set; } = 96;

    public Rect SafeArea => new(0, 0, ScreenWidth, ScreenHeight);

    public string AppVersion => "1.0.0";

    public IReadOnlyList<NetworkInterfaceInfo> NetworkInterfaces => [];

    public NetworkReachability InternetReachability => NetworkReachability.NotReachable;
}
