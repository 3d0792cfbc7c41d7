using Engine.Device;
using Framework.Core.V1;

namespace Framework.Core.Tests.Utilities;

public class ClientVersionServiceTests
{
    [Theory]
    [InlineData("3.12.1", 3_012_001)]
    [InlineData("3.12", 3_012)]
    [InlineData("7", 7)]
    [InlineData(" 1 . +2 .3 ", 1_002_003)]
    [InlineData("1.-2.3", 998_003)]
    [InlineData("1.2.3.4", 1003)]
    [InlineData("1.x.3", 1003)]
    [InlineData("1..3", 1003)]
    [InlineData("", 1003)]
    [InlineData(null, 1003)]
    [InlineData("1.2.99999999999", 1003)]
    public void ConvertToVersionNumber_WeighsThePartsFromTheLast(string? text, int expected)
    {
        Assert.Equal(expected, ClientVersionService.ConvertToVersionNumber(text, ClientVersionService.FallbackClientVersion));
    }

    [Fact]
    public void GetClientVersion_ConvertsTheAppVersionOnceAndKeepsIt()
    {
        var device = new VersionOnlyDevice { AppVersion = "3.12.1" };
        var service = new ClientVersionService(device);

        Assert.Equal(3_012_001, service.GetClientVersion());
        device.AppVersion = "4.0.0";
        Assert.Equal(3_012_001, service.GetClientVersion());
        Assert.Equal(1003, new ClientVersionService(new VersionOnlyDevice { AppVersion = "1.2.3.4" }).GetClientVersion());
    }

    private sealed class VersionOnlyDevice : IDeviceInfo
    {
        public string AppVersion { get; set; } = "";

        public string DeviceId => throw new NotSupportedException();

        public string AndroidId => throw new NotSupportedException();

        public string AdvertisingId => throw new NotSupportedException();

        public string DeviceModel => throw new NotSupportedException();

        public string OperatingSystem => throw new NotSupportedException();

        public string SystemLanguage => throw new NotSupportedException();

        public DeviceType DeviceType => throw new NotSupportedException();

        public int ScreenWidth => throw new NotSupportedException();

        public int ScreenHeight => throw new NotSupportedException();

        public float Dpi => throw new NotSupportedException();

        public Engine.Geometry.Rect SafeArea => throw new NotSupportedException();

        public IReadOnlyList<NetworkInterfaceInfo> NetworkInterfaces => throw new NotSupportedException();

        public NetworkReachability InternetReachability => throw new NotSupportedException();
    }
}
