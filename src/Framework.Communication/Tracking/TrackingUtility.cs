using Engine.Device;

namespace Framework.Communication.V1.Impl;

/// <summary>The platform and device-type names that tracking and the token request report.</summary>
public static class TrackingUtility
{
    /// <summary>The desktop program presents itself as the Android build.</summary>
    public static string GetPlatform() => "Android";

    /// <summary>"browser" on a desktop type, "tablet" or "phone" for a handheld by its diagonal (over 6.5 inches is a tablet), else "unknown".</summary>
    public static string GetDeviceType(IDeviceInfo device)
    {
        ArgumentNullException.ThrowIfNull(device);
        switch (device.DeviceType)
        {
            case DeviceType.Desktop:
                return "browser";
            case DeviceType.Handheld:
                var dpi = device.Dpi > 0 ? device.Dpi : 96f;
                var width = device.ScreenWidth / dpi;
                var height = device.ScreenHeight / dpi;
                return MathF.Sqrt((width * width) + (height * height)) > 6.5f ? "tablet" : "phone";
            default:
                return "unknown";
        }
    }
}
