/*
 * Runs LoadAllUserDataProcess against the backend fixture and checks the records filled from its
 * answer. Where a test needs a special state, it edits the seeded one (User.Me, User.State or
 * Endpoint.User) before the process runs, since the fixture answers from it. Synchronise then runs
 * the process to its end and hands back the data only when no error was reported. The test of an
 * unfit value runs the process itself, because it expects the error that Synchronise forbids, and
 * the media test goes on to fetch the addresses the data names.
 */
using System.Globalization;
using Fixtures.GraphQl.Users;
using Framework.Communication.V1;
using Newtonsoft.Json.Linq;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Backend.Tests.Support;

namespace Vuzizo.Backend.Tests.Synchronisation;

/// <summary>The seeded player's whole state read through the all-user-data document, as the fixture narrows it to the selection.</summary>
public sealed class AllUserDataTests(SharedBackend backend) : FixtureTest(backend)
{
    /// <summary>
    /// Filled by the error callback of the process. xUnit builds a new instance for each test, so
    /// the list starts empty, but two Synchronise calls in one test share it.
    /// </summary>
    private readonly List<Exception> _errors = [];

    /// <summary>
    /// Each call starts a fresh process, so a test can synchronise twice. Errors are checked before
    /// the response is dereferenced, which makes a failed read show its exception instead of a null
    /// reference; the endpoint's Unreadable and Faults are checked as well, for trouble on the
    /// fixture's side.
    /// </summary>
    private AllUserData Synchronise()
    {
        var process = new LoadAllUserDataProcess(Service, new AndroidShop());
        Run(process.Execute(_errors.Add, _ => Assert.Fail("banned")));
        Assert.Empty(_errors);
        Assert.Empty(Endpoint.Unreadable);
        Assert.Empty(Endpoint.Faults);
        return process.LoadAllUserDataResponse!.data!;
    }

    [Fact]
    public void EveryBranch_IsRead_UnderAFrenchCulture()
    {
        // French writes a decimal comma, so a parser using the current culture would misread
        // values such as 12.5 or 3.99. The finally block puts the old culture back even when
        // Synchronise fails, and the assertions run under it.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("fr-FR");
        AllUserData data;
        try
        {
            data = Synchronise();
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        var me = data.me!;
        Assert.Equal(("fixture-user", 1767000000L, Backend.BaseUrl.AbsoluteUri + "media/live"), (me.userId, data.serverUnixTime, data.urls!.media));
        Assert.Equal(["InitialSynchronization", "MenuTutorial"], me.onboardingFlags);
        Assert.Equal((true, 5000L), (me.connectBonusFb!.available, me.connectBonusFb.rewards![0].amount));
        Assert.Equal(("last_variant", "coi"), (me.gameStates![1].key, me.gameStates[1].value));
        Assert.Equal(("af_gold", 1766000000L), (me.publicInventory!.activeAvatarFrame!.name, me.install!.installTs));
        Assert.Equal((2500L, "com.vuzizo.piggy.ticket"), (me.piggyBank!.info!.minAmount, me.piggyBank.info.piggyBankTicketProducts![0].productId));

        var album = me.collections!.currentAlbum!;
        Assert.Equal((2, 4, 35, 7L), (album.collectionList!.Count, album.collectionList[0].items!.Count, album.duplicates!.pointsRewardProgress, album.packInfo!.availablePackAmount));
        Assert.Equal(("sticker_1_1", 2, "OWNED"), (album.collectionList[0].items![0].name, album.collectionList[0].items![0].rarity, album.collectionList[0].items![0].status));
        Assert.Equal((71, 1770000000L), (album.shortAlbumChoiceInfo!.choices![0].shortAlbumId, me.collections.nextAlbumOverview!.startTs));

        Assert.Equal(3, me.buddies!.Count);
        var buddy = me.buddies[1];
        Assert.Equal(("user-2", "FRIEND", "fb-2", "Joueur 2", "3", 2), (buddy.userId, buddy.buddyStatus, buddy.install!.userIdFb, buddy.profile!.name, buddy.leagues!.divisionId, buddy.leagues.regionId));
        Assert.Null(buddy.onlineStatus);
        Assert.Equal("user-5001", me.buddyInvitations!.receivedInvitations![0].user!.userId);
        Assert.Equal((3, 10, "user-1"), (me.gift!.receivedFrom!.Count, me.gift.acceptedLimit!.max, me.gift.receivedFrom[0].otherUser!.userId));
        Assert.Equal((3, "msg-2", 3), (me.inbox!.Count, me.inbox[1].messageId, me.inbox[1].attributes!.Count));

        var slots = me.activityBonusList![0].rewardsWithSlots!;
        Assert.Equal((2, 12.5f, "red", 1000L), (slots.rewardSlot, slots.slots![1].chance, slots.slots[1].clientConfig!.SliceImage, slots.slots[1].rewards![0].amount));
        Assert.Equal("wheel.headline", me.activityBonusList[0].clientConfig!.Headline);
        // The prefix lockedInventoryItems: is written by the test on both sides; only af_diamond
        // comes from the data.
        Assert.Equal((12L, 2250L, "lockedInventoryItems:af_diamond"), (me.xp!.status!.level, me.xp.status.progression!.current, "lockedInventoryItems:" + me.xp.requirements!.lockedInventoryItems![0].item));
        Assert.Equal(("3", 7, 25000L), (me.leagues!.divisionId, me.leagues.divisionInstanceInfo!.position, me.leagues.rewards![0].rewards![0].amount));

        var tournament = me.tournament!.current![0];
        Assert.True(tournament.IsInitialized);
        // TotalRewards is computed by the group from its segments, each first reward times the
        // ranks it covers, so this also checks that the segments arrived.
        Assert.Equal((311, 5, 2200L, 1620L), (tournament.tournamentId, tournament.NumberOfMatches, tournament.rewardGroups![0].TotalRewards, tournament.tournamentEntries![0].highestScore));
        Assert.Equal((9001L, "Carnaval"), (me.specialEvents![0].tableConfigId, me.specialEvents[0].translations![0].translation));
        Assert.Equal("B", me.splittests!.features![1].data![0].value);
        Assert.Equal((45, 3, true, 20), (me.tablesSelection!.timeoutValues!.teammateWaitingTimeoutInSec, me.tablesSelection.tables!.Count,
            me.tablesSelection.tables[2].xpLockInfo!.locked, me.tablesSelection.tables[2].xpLockInfo!.unlockLevel));

        Assert.Equal((125000L, ActivationGroup.MULTIPLE_STACKABLE, "INACTIVE"), (me.inventory!.currencies!.chips,
            me.inventory.inventoryCategories![1].activationGroup, me.inventory.inventoryCategories[1].items![0].active!.status));
        var offer = me.shop![0].shopPackages![0].purchasables![0];
        Assert.Equal(("EUR", 3.99f, 10000, "best_value"), (offer.billing!.currency, offer.billing.price, offer.shopGoods![0].amount, offer.businessConfigs![0].value));
        Assert.Equal((4, 4L, 2), (me.missions!.missions!.Count, me.missions.MissionsFinishedAmountInfo!.missionsFinishedAmount, me.missions.skipRemaining));
        Assert.Equal((1, 15L, "pack_2"), (me.quest!.info!.step, me.quest.info.pointsForNext, me.quest.info.stepInfoList![1].rewards![0].name));

        var configuration = data.configuration!;
        Assert.Equal(("ca-app-pub-0/3", 3), (configuration.AdManager!.adConfig!.AndroidAdConfig.InterstitialTrainingUnitId, configuration.AdManager.dailyBonusVideo!.personalizedAdsPromptsV3Android));
        Assert.Equal(["locales/fr/texts.json", "locales/en/texts.json"], configuration.LocalizationManager!.Locales!);
        Assert.Equal("Generic_1.png", configuration.Avatar!.generic![0]);
        Assert.Equal((12, 15, 20), (configuration.CoreGameSettings!.VuzizoBiddingTimeout, configuration.CoreGameSettings.VuzizoPlayTimeout, configuration.CoreGameSettings.CoincheBiddingTimeout));
        Assert.Equal((8, 1.25f, 0.75f, "result.winBig"), (configuration.ClientSettings!.result!.countdownTime, configuration.ClientSettings.result.gainTime,
            configuration.ClientSettings.result.playerLeaguesIdleTime, configuration.ClientSettings.result.headlines!.winner![1].key));
        Assert.Equal((1, 12, 3600L), (configuration.ClientSettings.gifting!.ResetOffset!.hour, configuration.ClientSettings.menu!.interstitialAdCooldown,
            configuration.ClientSettings.tournament!.justStartedDuration));
        Assert.Equal(10000, configuration.gifting!.FirstTimeBonus);
        // The style is found by name through GetDuplicateRewardStyle, so this covers the lookup as
        // well as the reading.
        Assert.Equal(("dup_pack_1.png", 100, "hs-modes"), (configuration.CollectionsStyles!.duplicateRewards!.GetDuplicateRewardStyle("pack")!.image1,
            configuration.LeaguesClientConfig!.globalRankingPlayerLimit, configuration.HelpshiftClientConfig!.sections!.gameModeHelp));
        Assert.Equal((4L, 5000), (configuration.InventoryClientConfig!.tutorialBoosterPromotions![0].level, configuration.QuestClientConfig!.chipsRewardImages![1].min));
    }

    [Fact]
    public void AbsentBranchesAndSections_StayUnset_AndTheRestIsRead()
    {
        // Removed before the process runs, so the answer lacks branches the document asks for. The
        // section client_config is read into ClientSettings and avatar into Avatar; both must stay
        // null without keeping neighbours such as CoreGameSettings from being read.
        User.Me.Remove("tablesSelection");
        User.Me.Remove("quest");
        ((JObject)User.State["configuration"]!).Remove("avatar");
        ((JObject)User.State["configuration"]!).Remove("client_config");

        var data = Synchronise();

        Assert.Null(data.me!.tablesSelection);
        Assert.Null(data.me.quest);
        Assert.Null(data.configuration!.Avatar);
        Assert.Null(data.configuration.ClientSettings);
        Assert.NotNull(data.configuration.CoreGameSettings);
        Assert.Equal("fixture-user", data.me.userId);
    }

    [Fact]
    public void TheTrackingSection_IsNeverSelected_SoItKeepsItsEmptyDefault()
    {
        ((JObject)User.State["configuration"]!)["tracking_config"] = new JObject
        {
            ["main"] = new JObject { ["batchSize"] = 10, ["storageLimit"] = 100, ["minPingTime"] = 500, ["url"] = "social/rest/bel/tracking/messages" },
        };

        // The state now holds a filled tracking section, but the fixture narrows the answer to the
        // selected members and this one is not selected. Values such as the batchSize of 10 must
        // therefore not reach the client, and main stays invalid.
        var data = Synchronise();

        Assert.Equal(default(TrackingConfig), data.configuration!.TrackingConfig);
        Assert.False(data.configuration.TrackingConfig.main.IsValid());
    }

    [Fact]
    public void AHeavyPlayer_GetsAtMostAThousandBuddies()
    {
        // The new user has 1100 buddies, a hundred over the limit. The last one received is
        // user-1000, so the list is cut at its end; the inbox still arrives with its 200 messages.
        Endpoint.User = new FixtureUser(SeedSize.Large with { Buddies = 1100 });

        var data = Synchronise();

        Assert.Equal(1000, data.me!.buddies!.Count);
        Assert.Equal("user-1000", data.me.buddies[^1].userId);
        Assert.Equal(200, data.me.inbox!.Count);
    }

    [Fact]
    public void AnActivationGroupTheClientDoesNotKnow_KeepsTheDefault_IsLoggedOnce_AndTheRestIsRead()
    {
        var categories = (JArray)User.Me["inventory"]!["inventoryCategories"]!;
        // Two categories get the unknown value and the answer is read twice: four occurrences for
        // one expected log line, so what was already reported has to be remembered between
        // synchronisations.
        categories[0]["activationGroup"] = "EXCLUSIVE_FUTURE_GROUP";
        categories[1]["activationGroup"] = "EXCLUSIVE_FUTURE_GROUP";

        var first = Synchronise();
        var second = Synchronise();

        // The fallback is SINGLE, while the untouched third category reads as NONE. The amount of
        // 3 shows that a category with an unknown group still gets its items.
        Assert.Equal(ActivationGroup.SINGLE, first.me!.inventory!.inventoryCategories![0].activationGroup);
        Assert.Equal(ActivationGroup.NONE, first.me.inventory.inventoryCategories[2].activationGroup);
        Assert.Equal(3L, first.me.inventory.inventoryCategories[1].items![0].amount);
        Assert.NotNull(second.me!.missions);
        Assert.Single(ConsoleLines, line => line.Contains("Unknown ActivationGroup value \"EXCLUSIVE_FUTURE_GROUP\"", StringComparison.Ordinal));
    }

    /// <summary>
    /// What the start-up fetches from the media address of the user data (the online asset configuration, the bundles
    /// it preloads, the remote texts) is served by this fixture, on the scheme and port the user data was asked on.
    /// </summary>
    [Fact]
    public void TheMediaTheUserDataNames_IsServedByTheFixture()
    {
        var data = Synchronise();
        var media = data.urls!.media!;
        // The address must start with the fixture's own base, scheme and port included, or the
        // requests below would go elsewhere.
        Assert.StartsWith(Backend.BaseUrl.AbsoluteUri, media, StringComparison.Ordinal);
        using var http = new HttpClient();
        // Synchronous calls keep the test on the thread the client's bed belongs to.
        using var configAnswer = http.Send(new HttpRequestMessage(HttpMethod.Get, media + "/" + data.configuration!.AssetManager!.url));
        Assert.True(configAnswer.IsSuccessStatusCode, $"the asset configuration answered {(int)configAnswer.StatusCode}");
        var document = System.Xml.Linq.XDocument.Load(configAnswer.Content.ReadAsStream());
        // The element names carry this namespace; a lookup by the bare name would find nothing.
        System.Xml.Linq.XNamespace ns = "vuzizo";
        // A {media} placeholder in the repository address is replaced by the media address of the
        // user data. A bundle with id a and version 3 then lies at the repository address followed
        // by /a/3/config.xml, while the locales hang directly under the media address.
        var repository = document.Root!.Element(ns + "repository")!.Element(ns + "url")!.Value.Replace("{media}", media, StringComparison.Ordinal);
        var addresses = document.Root.Elements(ns + "bundle")
            .Select(b => $"{repository}/{b.Element(ns + "id")!.Value}/{b.Element(ns + "version")!.Value}/config.xml")
            .Concat(data.configuration.LocalizationManager!.Locales!.Select(locale => media + "/" + locale))
            .ToList();

        // With an empty list the loop below would pass without sending a request.
        Assert.NotEmpty(addresses);
        foreach (var address in addresses)
        {
            using var answer = http.Send(new HttpRequestMessage(HttpMethod.Get, address));
            Assert.True(answer.IsSuccessStatusCode, $"{address} answered {(int)answer.StatusCode}");
        }
    }

    [Fact]
    public void AValueThatDoesNotFitItsMember_FailsTheWholeAnswer()
    {
        // The record holds chips as a number, and this text cannot be converted. Unlike an unknown
        // activation group, which falls back to a default, such a value costs the whole answer.
        User.Me["inventory"]!["currencies"]!["chips"] = "a lot";
        var process = new LoadAllUserDataProcess(Service, new AndroidShop());

        Run(process.Execute(_errors.Add, _ => { }));

        var failure = Assert.Single(_errors);
        Assert.Equal("Could not parse userData", failure.Message);
        // The process wraps the reader's exception under its own message. Subclasses of
        // JsonException are accepted too, and the expected log text stops at Json, so neither
        // check fixes the exact type.
        Assert.IsAssignableFrom<Newtonsoft.Json.JsonException>(failure.InnerException);
        Assert.Contains(ConsoleLines, line => line.Contains("LoadAllUserDataProcess: the answer could not be read: Json", StringComparison.Ordinal));
    }

    /// <summary>
    /// Fixes the shop environment to ANDROID, whatever system the tests run on.
    /// </summary>
    private sealed class AndroidShop : IShopDeviceEnvironment
    {
        public string ShopDeviceEnv => "ANDROID";
    }
}
