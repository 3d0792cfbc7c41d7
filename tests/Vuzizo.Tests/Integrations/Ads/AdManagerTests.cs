/*
 * Checks the ad manager through AdBed: a test builds a bed, usually feeds it a server answer with
 * Synchronise, then reads the manager's state, the fake provider's records, the log or the
 * analytics. The order matters, because the manager counts as started only after the frames that
 * Synchronise runs. A bed defaults to a development build without the override, which means test
 * mode, so a test that needs the real units or the flags to decide has to change that setup.
 */
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Integrations.Ads;
using Vuzizo.Interface.Platform;

namespace Vuzizo.Tests.Integrations.Ads;

/// <summary>The ad manager over the stand-in ad provider: test mode, the server's units and flags, the tasks it hands out, consent, and what it reports.</summary>
public sealed class AdManagerTests
{
    /// <summary>
    /// Test mode gives this as the shop unit, so tests can ask for a task by it without sending any
    /// server units.
    /// </summary>
    private const string DebugRewardedUnit = "ca-app-pub-3940256099942544/5224354917";

    /// <summary>
    /// Each field has its own value, so an assertion shows which one was read: "server-shop" can
    /// only have come from the shop unit.
    /// </summary>
    private static readonly PlatformAdConfig ServerUnits = new()
    {
        AppId = "server-app",
        InterstitialUnitId = "server-interstitial",
        InterstitialTrainingUnitId = "server-training",
        RewardedVideoUnitId = "server-wheel",
        RewardedVideoShopUnitId = "server-shop",
    };

    private static SyncAdManagerResponse ServerAds(params string[] testDevices) => new()
    {
        adConfig = new SyncAdManagerResponseAdConfig { AndroidAdConfig = ServerUnits },
        testDevices = testDevices,
    };

    [Fact]
    public void BeforeTheSdkHasStarted_NoAdIsOffered()
    {
        var bed = new AdBed();
        // The answer goes straight to the manager and no frame follows, so the SDK has not yet
        // reported its start when the state is read.
        bed.Manager.OnSynchronizationDone(AdBed.Answer());

        Assert.Equal((false, false, false), (bed.Manager.IsInitialized, bed.Manager.HasRewardedAdSupport, bed.Manager.HasInterstitialAdSupport));
        Assert.Null(bed.Manager.GetRewardedAdTask(DebugRewardedUnit, false));
    }

    /// <summary>
    /// The columns are the override, the features sent, the expected shop unit, and whether
    /// rewarded and then interstitial ads are expected.
    /// </summary>
    public static TheoryData<bool, string[], string?, bool, bool> TestModes => new()
    {
        // A development build: the network's test units and both kinds of ads whatever the flags; the server's units are not taken.
        { false, [], DebugRewardedUnit, true, true },
        // The override: the real (empty) built-in units give way to the server's, and the flags decide.
        { true, [], "server-shop", false, false },
        { true, [AdManager.RewardedAdsFeature], "server-shop", true, false },
        { true, [AdManager.InterstitialAdsFeature, AdManager.RewardedAdsFeature], "server-shop", true, true },
    };

    [Theory]
    [MemberData(nameof(TestModes))]
    public void TheTestModeOverride_TakesTheRealUnitsTheServersAndTheFlags(bool adTestModeOverride, string[] features, string? shopUnit, bool rewarded, bool interstitial)
    {
        var bed = new AdBed(adTestModeOverride: adTestModeOverride);

        bed.Synchronise(features, ServerAds());

        Assert.Equal(!adTestModeOverride, bed.Manager.IsTestMode);
        Assert.Equal(shopUnit, bed.Manager.PlatformAdConfig.RewardedVideoShopUnitId);
        Assert.Equal((rewarded, interstitial), (bed.Manager.HasRewardedAdSupport, bed.Manager.HasInterstitialAdSupport));
        // The AdColony options must follow the manager's own mode: with the override on, both are
        // false.
        Assert.Equal(!adTestModeOverride, bed.Provider.AdColonyOptions!.TestMode);
    }

    [Fact]
    public void APlayersBuild_ReadsTheRealAsset_WhoseEmptyUnitsOfferNoAdWithoutTheServers()
    {
        var bed = new AdBed(BuildFlags.Release);

        // Both flags are sent but no ad settings, so the flags cannot be what withholds the ads.
        bed.Synchronise([AdManager.RewardedAdsFeature, AdManager.InterstitialAdsFeature]);

        Assert.True(bed.Manager.IsInitialized);
        Assert.Equal((false, false), (bed.Manager.HasRewardedAdSupport, bed.Manager.HasInterstitialAdSupport));
        // Rules out the other explanation: the local asset was found, it just has no units to
        // offer.
        Assert.DoesNotContain(bed.Host.Messages, m => m.Text.StartsWith("AdManager ## Local AdConfig missing!", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void TestDevices_GoToTheSdkOnlyOutsideTestMode_AndTheLogNamesNone(bool adTestModeOverride, int passed)
    {
        var bed = new AdBed(adTestModeOverride: adTestModeOverride);

        bed.Synchronise(ads: ServerAds("device-aaaa", "device-bbbb"));

        // In test mode the two ids are held back, giving 0; with the override both go through,
        // giving 2.
        Assert.Equal(passed, bed.Provider.RequestConfiguration!.TestDeviceIds.Count);
        // The log gives the count in both cases, even when no id is passed on, but must not
        // contain the ids themselves.
        Assert.DoesNotContain(bed.Host.Messages, m => m.Text.Contains("device-", StringComparison.Ordinal));
        Assert.Contains(bed.Host.Messages, m => m.Text.StartsWith("AdManager ## TestDeviceIds: 2", StringComparison.Ordinal));
    }

    [Fact]
    public void TheSameTask_IsHandedOutUntilUsed_AndAClosedOneIsDroppedAtTheNextCall()
    {
        var bed = new AdBed();
        bed.Synchronise();
        var first = bed.Manager.GetRewardedAdTask(DebugRewardedUnit, false)!;

        Assert.Same(first, bed.Manager.GetRewardedAdTask(DebugRewardedUnit, false));
        first.Show();
        // Show leaves the task pending while its ad loads, so it is not used yet and is still the
        // one handed out.
        Assert.Same(first, bed.Manager.GetRewardedAdTask(DebugRewardedUnit, false));
        bed.FramesUntil(() => first.IsUsed);
        var second = bed.Manager.GetRewardedAdTask(DebugRewardedUnit, false)!;
        Assert.NotSame(first, second);

        bed.FramesUntil(() => first.IsClosed);
        // The closed task is still counted here. The next request removes it and finds the unused
        // second task, so nothing is added and the count falls by one.
        var before = bed.Manager.TaskCount;
        bed.Manager.GetRewardedAdTask(DebugRewardedUnit, false);
        Assert.Equal(before - 1, bed.Manager.TaskCount);
    }

    [Fact]
    public void AChangeOfConsent_GivesASecondTaskForTheSameUnit()
    {
        var bed = new AdBed();
        bed.Synchronise();

        var without = bed.Manager.GetRewardedAdTask(DebugRewardedUnit, false)!;
        var with = bed.Manager.GetRewardedAdTask(DebugRewardedUnit, true)!;

        Assert.NotSame(without, with);
        Assert.Equal((false, true), (without.IsPersonalized, with.IsPersonalized));
        // Unit and consent together pick the task, so going back to false finds the first task
        // again instead of making a third.
        Assert.Same(without, bed.Manager.GetRewardedAdTask(DebugRewardedUnit, false));
    }

    [Fact]
    public void TheSdkStart_MakesTheFourStandardTasks_WithoutLoadingThem()
    {
        var bed = new AdBed();

        // The test asks for no task itself, so whatever the manager holds afterwards comes from
        // the start.
        bed.Synchronise();

        // The debug units share one rewarded and one interstitial unit: one task each.
        Assert.Equal(2, bed.Manager.TaskCount);
        Assert.All(bed.Provider.Ads, ad => Assert.Empty(ad.Requests));
    }

    [Theory]
    [InlineData(false, "0")]
    [InlineData(true, "1")]
    public void TheConsent_IsThePlayersStoredChoice_AndTheManagerNeverSetsIt(bool consent, string adColony)
    {
        var bed = new AdBed(consent: consent);

        // The flag is sent once and then left out, to show that neither kind of synchronisation
        // touches the stored consent.
        bed.Synchronise([AdManager.DailyBonusVideoAdsFeature]);
        bed.Synchronise();

        Assert.Equal(consent, bed.Manager.HasPersonalizedAdsConsent);
        Assert.Equal(consent, bed.Storage.Preference.HasPersonalizedAdsEnabled);
        // AdColony gets the choice as the text "1" or "0", while its consent-required switch stays
        // false for both.
        Assert.Equal((adColony, false), (bed.Provider.AdColonyOptions!.ConsentString, bed.Provider.AdColonyOptions.IsConsentRequired));
    }

    [Fact]
    public void TheDailyBonusVideo_UnlocksAtTheFirstSynchronisationWithItsFlag_AndStaysUnlocked()
    {
        var bed = new AdBed();

        bed.Synchronise();
        Assert.False(bed.Storage.Preference.WasVideoAdDailyBonusUnlocked);
        bed.Synchronise([AdManager.DailyBonusVideoAdsFeature]);
        // This answer lacks the flag again; the unlock is kept in the preferences and must survive
        // it.
        bed.Synchronise();

        Assert.True(bed.Storage.Preference.WasVideoAdDailyBonusUnlocked);
        // Each synchronisation starts the SDK anew, so three of them give three starts.
        Assert.Equal(3, bed.Provider.StartCount);
    }

    [Fact]
    public void APreloadResult_AndTheRevenue_AreReported()
    {
        var bed = new AdBed();
        bed.Synchronise();
        // Held loads wait for the test, which can then fill one ad and fail the other.
        bed.Provider.HoldsLoads = true;
        var task = bed.Manager.GetRewardedAdTask(DebugRewardedUnit, false)!;
        var failing = bed.Manager.GetInterstitialAdTask(bed.Manager.PlatformAdConfig.InterstitialTrainingUnitId, false)!;
        // Show on an unloaded task also loads it and opens the ad once filled, which is what
        // brings in the revenue awaited below.
        task.Show();
        failing.Load();
        bed.Host.Frame();
        // One ad of each kind is expected, so Single also fails if a task was made twice.
        bed.Provider.Ads.Single(a => a.GivesReward).AnswerLoad(fills: true);
        bed.Provider.Ads.Single(a => !a.GivesReward).AnswerLoad(fills: false);
        bed.FramesUntil(() => bed.Revenue.Tracked.Count > 0);

        // A failed preload is reported too, with an empty mediator and response id. The rewarded
        // event has version 2 and the interstitial one version 1, and the joined text fixes the
        // order of the properties as well.
        Assert.Equal(
            [
                $"Video_Ad_Preloaded 2 ad_unit_id={DebugRewardedUnit} mediator=FakeAdProvider preload_successful=True personalized_ad=False response_id=fake-{DebugRewardedUnit}",
                "Interstitial_Preloaded 1 ad_unit_id=ca-app-pub-3940256099942544/1033173712 mediator= preload_successful=False personalized_ad=False response_id=",
            ],
            bed.Analytics.Tracked.Select(t => $"{t.Name} {t.Version} " + string.Join(" ", t.Properties!.Select(p => p.Key + "=" + p.Value))));
        Assert.All(bed.Analytics.Tracked, t => Assert.Equal(Vuzizo.Integrations.Analytics.AnalyticFlag.Pelorin, t.Flags));
        // The interstitial never filled, so the rewarded ad alone may earn.
        Assert.Equal(new AdRevenue("admob_sdk", 0.0125, "EUR"), Assert.Single(bed.Revenue.Tracked));
    }

    [Fact]
    public void ThePlatformWithoutAnAdSdk_OffersNothing_AndHasNoConsent()
    {
        var bed = new AdBed();
        // The base class is under test here; the bed only lends it its collaborators, and the
        // container is empty because no task should be made.
        var none = new AdManager(bed.Analytics, new Engine.Injection.DiContainer(), bed.Flags, bed.Storage,
            new Engine.Resources.ResourceLoader([Engine.Resources.ResourceLoader.DefaultRoot], bed.Host.Dispatcher), bed.Build, bed.Revenue);
        // Consent is stored as given, so the false expected below is the manager's own answer and
        // not the preference's.
        bed.Storage.Preference.HasPersonalizedAdsEnabled = true;
        none.Initialize();

        none.OnSynchronizationDone(AdBed.Answer([AdManager.RewardedAdsFeature]));
        bed.Host.Frames(2);

        Assert.Equal((false, false, false), (none.HasRewardedAdSupport, none.HasInterstitialAdSupport, none.HasPersonalizedAdsConsent));
        Assert.Null(none.GetRewardedAdTask(DebugRewardedUnit, false));
    }
}
