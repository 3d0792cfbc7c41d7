using Engine.Hosting;
using Framework.Communication.Tests.Support;
using Framework.Communication.V1;
using Pelorin.Common.V1;

namespace Framework.Communication.Tests.Authentication;

public class TokenRequestTests
{
    private readonly FakeStorage _storage = new();

    private static AuthenticationConfig Config(string? trackingPlatform = null) =>
        new("social/rest/bel/auth/v1", "install-9", "ifa-1", "ifv-2", trackingPlatform, isTestAccount: true);

    private static DateTimeProvider ClockIn(TimeSpan offset)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("z", offset, "z", "z");
        return new DateTimeProvider(new HeadlessHost(zone: zone).Clock);
    }

    [Fact]
    public void Body_HasEveryKeyInOrder_AndLeavesOutAnAbsentProviderToken()
    {
        var request = TokenRequest.Create(Config(), _storage, forceThirdPartyAccount: false, 1_002_003, new FakeDevice(), ClockIn(TimeSpan.FromHours(1)));

        Assert.Equal(
            "{\"env\":\"ANDROID\",\"deviceId\":\"install-9\",\"deviceAndroidId\":\"android-5\",\"thirdPartyProvider\":\"NONE\"," +
            "\"testAccount\":true,\"forceThirdPartyAccount\":false,\"clientVersion\":1002003,\"clientTrackingProperties\":{" +
            "\"platform\":\"Android\",\"platform_version\":\"Linux 6.1\",\"device_model\":\"Fixture Machine\",\"device_type\":\"tablet\"," +
            "\"language\":\"French\",\"time_zone\":\"3600\",\"ifa\":\"ifa-1\",\"ifv\":\"ifv-2\"}}",
            request.ToJson());
    }

    [Theory]
    [InlineData(-5, "-18000")]
    [InlineData(0, "0")]
    public void TimeZone_IsTheOffsetInSeconds(int hours, string expected)
    {
        var request = TokenRequest.Create(Config(), _storage, false, 1, new FakeDevice(), ClockIn(TimeSpan.FromHours(hours)));

        Assert.Equal(expected, request.clientTrackingProperties!.time_zone);
    }

    [Fact]
    public void ProviderToken_GoesInTheBodyButNotInTheLogForm()
    {
        _storage.Provider = ("FB", "fb-secret");

        var request = TokenRequest.Create(Config("Amazon"), _storage, forceThirdPartyAccount: true, 1, new FakeDevice(), ClockIn(TimeSpan.Zero));

        Assert.Contains("\"thirdPartyProvider\":\"FB\",\"thirdPartyToken\":\"fb-secret\"", request.ToJson());
        Assert.Contains("\"forceThirdPartyAccount\":true", request.ToJson());
        Assert.Contains("\"platform\":\"Amazon\"", request.ToJson());
        Assert.DoesNotContain("fb-secret", request.ToLogJson());
        Assert.Equal("fb-secret", request.thirdPartyToken);
    }

    [Fact]
    public void Config_WithoutRemoteUrlOrDeviceId_CannotBeMade()
    {
        Assert.Equal("remoteUrl", Assert.Throws<ArgumentNullException>(() => new AuthenticationConfig(null!, null!, false)).ParamName);
        Assert.Equal("deviceId", Assert.Throws<ArgumentNullException>(() => new AuthenticationConfig("u", null!, false)).ParamName);
        var shortest = new AuthenticationConfig("u", "d", false);
        Assert.Equal(("", "", null, null), (shortest.Ifa, shortest.Ifv, shortest.UserCheckUrl, shortest.TrackingPlatform));
    }
}
