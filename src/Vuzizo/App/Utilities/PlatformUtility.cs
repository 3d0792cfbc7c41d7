using Engine.Device;
using Vuzizo.App.Constants;

namespace Vuzizo.App.Utilities;

/// <summary>The device class from the build's platform and the screen: a tablet is mobile, at least 6.5 inches across and not elongated.</summary>
public static class PlatformUtility
{
    public const float TabletDiagonalInches = 6.5f;

    public static bool IsMobile() => PlatformConstant.IsAndroid || PlatformConstant.IsIOS;

    /// <summary>Mobile, a diagonal of at least 6.5 inches, and the longer side less than twice the shorter in whole numbers.</summary>
    public static bool IsTablet(IDeviceInfo device)
    {
        ArgumentNullException.ThrowIfNull(device);
        return IsTablet(device.ScreenWidth, device.ScreenHeight, device.Dpi);
    }

    public static bool IsTablet(int width, int height, float dpi)
    {
        if (!IsMobile() || width <= 0 || height <= 0)
        {
            return false;
        }

        var dotsPerInch = dpi > 0 ? dpi : 96f;
        var inchesWide = width / dotsPerInch;
        var inchesHigh = height / dotsPerInch;
        var diagonal = MathF.Sqrt((inchesWide * inchesWide) + (inchesHigh * inchesHigh));
        var ratio = Math.Max(width, height) / Math.Min(width, height);
        return diagonal >= TabletDiagonalInches && ratio < 2;
    }

    public static PlatformType GetPlatformType(IDeviceInfo device) =>
        !IsMobile() ? PlatformType.Web : IsTablet(device) ? PlatformType.Tablet : PlatformType.Phone;
}
