/*
 * Reads small JSON documents into the configuration records and checks what each left-out key
 * turns into. The rule under test is that a section missing from the JSON stays null, while a
 * section that is present, even as an empty object, becomes a record holding its defaults. Two
 * tests go further: one covers the conversion of turn times from milliseconds to seconds, the
 * other the copying of a local ad configuration, which involves no JSON.
 */
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.Tests.Synchronisation;

/// <summary>The configuration sections as the library reader fills records made with their defaults.</summary>
public sealed class GameConfigurationDefaultsTests
{
    /// <summary>
    /// ParseKind.Library selects the reader under test. The result is taken as not null, so the
    /// JSON passed in must be an object.
    /// </summary>
    private static SyncGameConfigResponse Read(string configuration) =>
        GraphQlJson.Read<SyncGameConfigResponse>(configuration, ParseKind.Library)!;

    [Fact]
    public void AResultSection_WithoutCountdownOrHeadlines_KeepsTheDefaults()
    {
        var result = Read("""{ "client_config": { "result": { "hasLeaveButton": true, "gainTime": 2.5 } } }""").ClientSettings!.result!;

        // Only hasLeaveButton and gainTime come from the JSON; the other five values are defaults.
        Assert.Equal((true, 10, 2.5f, 1f, 0.75f, 3f, 0.5f), (result.hasLeaveButton, result.countdownTime, result.gainTime, result.layerTime,
            result.playerLeaguesIdleTime, result.playerRankCountTime, result.tournamentXpLevelBounceTime));
        // The headline lists are empty rather than null, so code that loops over them needs no
        // null check.
        Assert.Empty(result.headlines!.winner!);
        Assert.Empty(result.headlines.loser!);
        Assert.Empty(result.headlinesTournament!.winner!);
    }

    [Fact]
    public void HeadlinesWithOnlyWinners_KeepAnEmptyLoserList()
    {
        // The headlines object is present but lacks its loser key, so the default has to survive
        // inside a partly filled record.
        var headlines = Read("""{ "client_config": { "result": { "headlines": { "winner": [ { "value": 50, "key": "w" } ] } } } }""")
            .ClientSettings!.result!.headlines!;

        Assert.Equal((50, "w"), (Assert.Single(headlines.winner!).value, headlines.winner![0].key));
        Assert.Empty(headlines.loser!);
    }

    [Fact]
    public void AnEmptyRateSection_UsesInAppReviewOnIosOnly_AndAnEmptyMenuKeepsItsCooldown()
    {
        var settings = Read("""{ "client_config": { "rate": {}, "menu": {}, "popup": {} } }""").ClientSettings!;

        // The in-app review default differs by platform: off on Android, on for iOS.
        Assert.Equal((false, true), (settings.rate!.useInAppReviewAndroid, settings.rate.useInAppReviewIOS));
        Assert.Equal(10, settings.menu!.interstitialAdCooldown);
        Assert.Empty(settings.menu.interstitialAdConditionsAndroid!);
        Assert.Empty(settings.popup!.SpriteAtlases!);
    }

    /// <summary>
    /// The division by 1000 drops the remainder: 15999 ms gives 15 s, not 16, and anything below a
    /// second gives 0.
    /// </summary>
    public static TheoryData<int, int> TurnTimes() => new()
    {
        { 15999, 15 },
        { 16000, 16 },
        { 999, 0 },
        { 0, 0 },
    };

    [Theory]
    [MemberData(nameof(TurnTimes))]
    public void TurnTimes_AreWholeSeconds_RoundedDown(int milliseconds, int seconds)
    {
        // With two dollar signs only doubled braces are placeholders, so the single ones stay part
        // of the JSON.
        var core = Read($$"""{ "core_game": { "playPhase_Bel": {{milliseconds}}, "playPhase_Coi": {{milliseconds}}, "biddingPhase_Bel": {{milliseconds}}, "biddingPhase_Coi": {{milliseconds}} } }""").CoreGameSettings!;

        Assert.Equal((seconds, seconds, seconds, seconds), (core.VuzizoPlayTimeout, core.CoinchePlayTimeout, core.VuzizoBiddingTimeout, core.CoincheBiddingTimeout));
    }

    [Fact]
    public void AnAbsentSection_StaysUnset_WhileAPresentOneGetsItsDefaults()
    {
        var configuration = Read("""{ "client_config": {} }""");

        // The empty client_config object is enough to create the settings record, but not the
        // result section inside it.
        Assert.NotNull(configuration.ClientSettings);
        Assert.Null(configuration.ClientSettings!.result);
        Assert.Null(configuration.CoreGameSettings);
        Assert.Null(configuration.AdManager);
        // The tracking section can be read without a null check even when absent; its main entry
        // then reports itself as not valid.
        Assert.False(configuration.TrackingConfig.main.IsValid());
    }

    [Fact]
    public void TheLocalAdConfiguration_IsCopiedIntoANewRecord_AndAMissingOneGivesNone()
    {
        // Each platform has its own AppId, so a copy that mixed up two platforms would show.
        var local = new LocalAds(new PlatformAdConfig { AppId = "amazon" }, new PlatformAdConfig { AppId = "android", RewardedVideoShopUnitId = "shop" }, new PlatformAdConfig { AppId = "ios" });

        var parsed = SyncAdManagerResponseAdConfig.Parse(local)!;

        Assert.Equal(("amazon", "android", "shop", "ios"), (parsed.AmazonAdConfig.AppId, parsed.AndroidAdConfig.AppId, parsed.AndroidAdConfig.RewardedVideoShopUnitId, parsed.IOSAdConfig.AppId));
        Assert.Null(SyncAdManagerResponseAdConfig.Parse(null));
    }

    /// <summary>
    /// Implements the interface that Parse takes, so that the test can supply the three platforms'
    /// values itself.
    /// </summary>
    private sealed record LocalAds(PlatformAdConfig AmazonAdConfig, PlatformAdConfig AndroidAdConfig, PlatformAdConfig IOSAdConfig) : IPlatformAdConfigs;
}
