using Engine.Device;
using Engine.UI.Geometry;

namespace Framework.Communication.Tests.Support;

/// <summary>A device whose ids and network interfaces a test sets; the rest is fixed.</summary>
internal sealed class FakeDevice : IDeviceInfo
{
    public string DeviceId { get; set; } = "device-1";

    public string AndroidId { get; set; } = "0123456789abcdef";

    public string AdvertisingId => "00000000-0000-0000-0000-000000000000";

    public string DeviceModel => "Test device";

    public string OperatingSystem => "Test OS";

    public string SystemLanguage => "English";

    public DeviceType DeviceType => DeviceType.Handheld;

    public int ScreenWidth => 1280;

    public int ScreenHeight => 720;

    public float Dpi => 96;

    public Rect SafeArea => new(0, 0, 1280, 720);

    public string AppVersion => "1.0.0";

    /// <summary>The loopback interface with 127.0.0.1 unless a test changes it.</summary>
    public IReadOnlyList<NetworkInterfaceInfo> NetworkInterfaces { get; set; } =
        [new NetworkInterfaceInfo("lo", true, true, ["127.0.0.1", "::1"])];

    public NetworkReachability InternetReachability => NetworkReachability.ReachableViaLocalAreaNetwork;
}
