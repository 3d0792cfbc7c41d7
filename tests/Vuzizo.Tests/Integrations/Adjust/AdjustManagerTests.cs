/*
 * Checks when the Adjust manager starts its SDK and what it sends there. A start needs both the
 * analytics preference and a valid app token; it is followed by the app-open event and then by a
 * push token if the platform has one. The fake SDK records its calls in order, and the tests
 * compare that list whole, so an extra or misplaced call fails them.
 */
using Vuzizo.App.Storage;
using Vuzizo.Integrations.Adjust;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Tests.Startup.Client;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Integrations.Adjust;

public sealed class AdjustManagerTests
{
    private static readonly AdjustAppSecret Secret = new(1, 11, 22, 33, 44);
    private static readonly AdjustAccount Account = new("abcdef123456", Secret);

    private readonly StorageBed _storage = new();
    private readonly LocalStorageManager _preferences;
    private readonly StandInPlatform _platform;
    private readonly FakeAdjustSdk _sdk = new();

    public AdjustManagerTests()
    {
        // The storage has to be started first, as the platform is built on the preferences it
        // returns.
        _preferences = _storage.Start();
        _platform = new StandInPlatform(_preferences);
    }

    [Fact]
    public void TheStart_SendsTheAppOpenTokenAndThePushToken_AndTheEventsCarryTheirTokenOnly()
    {
        _platform.PushToken = "push-7";
        var adjust = Manager(analytics: true);

        adjust.Initialize();
        adjust.Track(AnalyticKeys.AdjustGameEnded);
        adjust.TrackPurchase(4.99, "EUR");

        Assert.Equal(
            ["start", "event " + AnalyticKeys.AdjustAppOpen, "device token push-7", "event " + AnalyticKeys.AdjustGameEnded, $"event {AnalyticKeys.AdjustPurchase} revenue 4.99 EUR"],
            _sdk.Calls);
        // Compared by value with a freshly built configuration, so each setting passed at the
        // start is pinned.
        Assert.Equal(new AdjustConfig("abcdef123456", AdjustEnvironment.Production, true, Secret, AdjustLogLevel.Suppress), _sdk.Starts.Single());
    }

    [Fact]
    public void WithAnalyticsOff_NothingStarts_UntilTheSwitchTurnsOn_ThenOnlyOnce()
    {
        var adjust = Manager(analytics: false);
        adjust.Initialize();
        Assert.Empty(_sdk.Calls);

        // The change notice carries no value; the manager reads the preference, so it has to be
        // set before the call.
        _preferences.Preference.HasAnalyticsEnabled = true;
        adjust.OnSettingsManagerAnalyticsChanged();
        // Switching off after the start neither stops the SDK nor clears IsInitialized, and a
        // further notice does not start it again.
        _preferences.Preference.HasAnalyticsEnabled = false;
        adjust.OnSettingsManagerAnalyticsChanged();
        adjust.OnSettingsManagerAnalyticsChanged();

        Assert.Equal(["start", "event " + AnalyticKeys.AdjustAppOpen], _sdk.Calls);
        Assert.True(adjust.IsInitialized);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("   ", false)]
    [InlineData("fcm-token-1", true)]
    public void APushToken_ReachesTheSdk_UnlessBlank(string token, bool handed)
    {
        var adjust = Manager(analytics: true);
        _platform.PushToken = token;

        // Initialize has not been called here, so a token that arrives is handed over even before
        // the SDK is started.
        adjust.OnPlatformManagerPushTokenReceived();

        Assert.Equal(handed ? ["device token " + token] : [], _sdk.Calls);
    }

    /// <summary>
    /// The rows are an empty token, one in upper case and one of eleven characters; the accepted
    /// token has twelve, in lower case.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("ABCDEF123456")]
    [InlineData("abcdef12345")]
    public void WithoutAValidAppToken_TheSdkIsNeverStarted_NorSentEvents(string token)
    {
        var adjust = new AndroidAdjustManager(_sdk, _platform, _preferences, new AdjustAccount(token, Secret));
        // With analytics on, only the token can be what holds the start back.
        _preferences.Preference.HasAnalyticsEnabled = true;

        adjust.Initialize();
        adjust.Track(AnalyticKeys.AdjustGameEnded);
        adjust.TrackPurchase(1, "EUR");

        Assert.Empty(_sdk.Calls);
        Assert.False(adjust.IsInitialized);
    }

    [Fact]
    public void TheConfiguration_WithholdsTheSecret_WhenWritten()
    {
        // The configuration and the account both hold the secret, so both are written out and
        // searched.
        var text = Manager(analytics: true).GetConfig().ToString() + " " + Account;

        Assert.DoesNotContain("11", text.Replace("abcdef123456", string.Empty, StringComparison.Ordinal), StringComparison.Ordinal);
        Assert.Contains("(withheld)", text, StringComparison.Ordinal);
    }

    private AndroidAdjustManager Manager(bool analytics)
    {
        // Writes to the shared preferences before building, so the manager sees this value until a
        // test changes it.
        _preferences.Preference.HasAnalyticsEnabled = analytics;
        return new AndroidAdjustManager(_sdk, _platform, _preferences, Account);
    }
}
