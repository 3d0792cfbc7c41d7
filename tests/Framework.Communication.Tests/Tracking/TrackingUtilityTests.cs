/*
 * Checks the device type name that tracking derives from a fake device: by screen size for
 * handhelds, by device type alone otherwise.
 */
using Engine.Device;
using Framework.Communication.Tests.Support;
using Framework.Communication.V1.Impl;

namespace Framework.Communication.Tests.Tracking;

public sealed class TrackingUtilityTests
{
    /// <summary>
    /// Size is the diagonal in pixels divided by dpi. 384 x 512 gives 640 pixels, 6.4 inches at 100
    /// dpi, a phone; 396 x 528 gives 660 pixels, 6.6 inches, a tablet.
    /// </summary>
    [Theory]
    // a handheld's pixels and dots per inch: over 6.5 inches across is a tablet
    [InlineData(1080, 2340, 400, "phone")]
    [InlineData(1600, 2560, 320, "tablet")]
    [InlineData(384, 512, 100, "phone")]
    [InlineData(396, 528, 100, "tablet")]
    public void AHandheld_IsAPhoneUpTo6Point5InchesAcross_AndATabletBeyond(int width, int height, float dpi, string expected)
    {
        var device = new FakeDevice { DeviceType = DeviceType.Handheld, ScreenWidth = width, ScreenHeight = height, Dpi = dpi };

        Assert.Equal(expected, TrackingUtility.GetDeviceType(device));
    }

    [Theory]
    [InlineData(DeviceType.Desktop, "browser")]
    [InlineData(DeviceType.Console, "unknown")]
    [InlineData(DeviceType.Unknown, "unknown")]
    public void OtherDevices_AreNamedByTheirType(DeviceType type, string expected)
    {
        Assert.Equal(expected, TrackingUtility.GetDeviceType(new FakeDevice { DeviceType = type }));
    }
}
