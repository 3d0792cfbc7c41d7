/*
 * Tests what AnalyticsManager sends, to whom and in which order, by calling it on an AnalyticsBed
 * and comparing the recorded lines. The first group covers the analytics switch: silenced paths,
 * paths let through, and the time before Initialize. The next ones cover receiver flags, log lines
 * without identifiers, synchronisation, purchases and milestones. The last group plays games
 * through LogGameModeStart and LogGameModeEnd and then calls TrackLastGameInfo, partly on a second
 * bed over the same store. The helpers at the end build the games, scores and purchases that the
 * expected numbers come from.
 */
using Vuzizo.App.Payments;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Game.Setup;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Rules.Scoring;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Tests.Integrations.Analytics;

public class AnalyticsManagerTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each case starts with an empty list and
    /// a fresh store.
    /// </summary>
    private readonly AnalyticsBed _bed = new();

    [Fact]
    public void WithAnalyticsOff_EveryReceiverOfATrackGetsNothing_ButTheOpenInboxEventStillGoesToTheOwnTracking()
    {
        _bed.AnalyticsOn = false;

        // 31 sets the five lowest flag bits. The same value reaches five receivers in the flag
        // test below, so silence here covers them all.
        _bed.Manager.Track("Any_Event", 1, new Dictionary<string, object> { ["a"] = 1 }, null, (AnalyticFlag)31);
        _bed.Manager.TrackOpenInbox();

        Assert.Equal(["own Open_Inbox@1"], _bed.Sent);
    }

    /// <summary>
    /// Each row pairs a label with one call. The label has no part in the call; it names the path
    /// in the failure message.
    /// </summary>
    public static TheoryData<string, Action<AnalyticsManager>> SilencedPaths => new()
    {
        { "purchase started", m => m.PurchaseStarted() },
        { "purchase error", m => m.PurchaseError("t-1", nameof(PaymentErrorId.Cancelled), true, 200) },
        { "purchase ended", m => m.PurchaseEnded(Vuzizo.Shop.PurchaseReports.Of(Purchase(4.99m, 3.5), new AnalyticsBed.PaymentItemsStandIn())) },
        { "game selected", m => m.GameModeSelected(Game(GameType.Standard)) },
        { "setup failed", m => m.GameSetupFailed(GameSetupState.Automatch, "x", "y") },
        { "loading done", m => m.LoadingDone() },
        { "synchronisation", m => m.SyncSuccessful() },
        { "out of chips", m => m.OutOfChipsOpened("tournament_join") },
        { "claimed gifts", m => m.TrackClaimedGifts(2, 500) },
        { "result ready", m => m.OnGameResultReady(Result(10)) },
        { "game start", m => m.LogGameModeStart(Game(GameType.Training)) },
        { "tournament end", m => m.LogGameModeEnd(Scores(won: true), Game(GameType.Tournament), 1000) },
        { "gift view", m => m.GiftViewOpened() },
        { "social view", m => m.SocialViewOpened() },
        { "invite", m => m.OnExternalInviteSent("app-1") },
        { "view opened", m => m.ViewOpened("homescreen") },
        { "ifa popup", m => m.OnPlatformManagerTrackingPermissionRequested() },
    };

    [Theory]
    [MemberData(nameof(SilencedPaths))]
    public void WithAnalyticsOff_TheSilencedPathsSendNothingAnywhere(string path, Action<AnalyticsManager> send)
    {
        _bed.AnalyticsOn = false;
        // With a user id present, an empty list can't be explained by a missing id; it has to come
        // from the switch.
        _bed.Account.PelorinId = "user-1";

        send(_bed.Manager);

        // A plain True assertion with a message is used so that a failure names the path and shows
        // the lines that got out.
        Assert.True(_bed.Sent.Count == 0, path + " sent: " + string.Join(" | ", _bed.Sent));
    }

    /// <summary>
    /// The rows also fix the substitutes for missing values: a null stack becomes "No stack" and an
    /// empty category "none". Tutorial step 0 is reported as Collection_Tutorial_1_Intro, so the
    /// index counts from zero and the name from one. The score of 70 over two rounds comes from
    /// TeamScore.
    /// </summary>
    public static TheoryData<Action<AnalyticsManager>, string> PathsLetThrough => new()
    {
        { m => m.TrackError("boom", null), "own Error_Tracing@1 message=boom, stack=No stack, app_version=1.0.0" },
        { m => m.LogGameModeEnd(Scores(won: false), Game(GameType.Training), 61_000), "own Practice_Game_Finish@1 variant=Coinche, game_duration=61000, result=loss, number_rounds=2, score=70" },
        { m => m.TrackDev("Trace", null, null), "dev Trace" },
        { m => m.OnPaymentManagerInitialized(2), "dev Payment_Tracing message=Initialize_Success, retry_counter=2" },
        { m => m.OnPaymentManagerInitializeError("NoProductsAvailable"), "dev Payment_Tracing message=Initialize_Error, reason=NoProductsAvailable" },
        { m => m.TrackFacebookRestoreAccount(true), "dev Facebook_Restore_Account fb_token_valid=true" },
        { m => m.TrackOpenInboxMessage("m-1", ""), "own Open_Inbox_Message@1 message_id=m-1, message_category=none" },
        { m => m.TrackLeaguesTutorialStep(AnalyticKeys.LeaguesTutorialStep3, true), "own League_Tutorial_003_Season@1 tutorial_type=replay" },
        { m => m.TrackCollectionTutorialStep(0, false, true), "own Collection_Tutorial_1_Intro@1 tutorial_type=regular, collection_tutorial_version=1, rewards=true" },
        { m => m.TrackCollectionStickerView(4, 2, 9), "own View_Collection@1 collection_id=4, album_id=2, short_album_id=9" },
    };

    [Theory]
    [MemberData(nameof(PathsLetThrough))]
    public void WithAnalyticsOff_TheLetThroughPathsStillReachTheOwnTracking(Action<AnalyticsManager> send, string expected)
    {
        _bed.AnalyticsOn = false;

        send(_bed.Manager);

        // The whole list is compared, so a copy sent to one of the vendors would fail the test as
        // well.
        Assert.Equal([expected], _bed.Sent);
    }

    [Fact]
    public void BeforeInitialisation_ATrackSendsNothing()
    {
        var bed = new AnalyticsBed();
        // This manager is built by hand because the bed's constructor already initialises its own.
        // The lazy tracking service throws when resolved, so an early Track that reached for it
        // would fail the test.
        var fresh = new AnalyticsManager(new Engine.Injection.DiContainer(), new Lazy<Framework.Communication.V1.ITrackingService>(() => throw new InvalidOperationException("resolved")),
            new Vuzizo.Integrations.Leanplum.LeanplumManager(), new Vuzizo.Integrations.Firebase.FirebaseManager(), new Vuzizo.Integrations.Adjust.AdjustManager(),
            new Vuzizo.Integrations.Braze.BrazeManager(), bed.Facebook, bed.Platform, bed.Settings, bed.Storage.Prefs, bed.Inventory.Manager, bed.Account,
            new Platform.FakeDevice(), bed.Storage.Host.Clock);

        fresh.Track("Early", 1, null, null, AnalyticFlag.Pelorin);

        Assert.False(fresh.PerformAnalyticsEnabled);
    }

    [Fact]
    public void TheFlagsPickTheReceivers_AdjustGetsTheNameOnly_AndEveryOtherReceiverOneMergedMap()
    {
        // Event and user properties arrive as one map, event properties first: e=x, then u=2.
        // Adjust receives nothing but the name.
        _bed.Manager.Track("Mixed", 3, new Dictionary<string, object> { ["e"] = "x" }, new Dictionary<string, object> { ["u"] = 2 }, (AnalyticFlag)31);
        // With the Adjust flag alone one line is expected, and the property appears nowhere, since
        // that receiver takes no map.
        _bed.Manager.Track("Only_Adjust", 1, new Dictionary<string, object> { ["dropped"] = 1 }, null, AnalyticFlag.Adjust);

        // The order of the receivers is part of the comparison, so calling them in another
        // sequence breaks this test.
        Assert.Equal(
        [
            "own Mixed@3 e=x, u=2",
            "leanplum Mixed e=x, u=2",
            "firebase Mixed e=x, u=2",
            "adjust [Mixed]",
            "braze Mixed e=x, u=2",
            "adjust [Only_Adjust]",
        ], _bed.Sent);
    }

    [Fact]
    public void TheLogLineOfAnEvent_LeavesTheDeviceIdentifiersOut()
    {
        _bed.Manager.SyncSuccessful();

        // Single demands exactly one such log line; the host also collects other messages, hence
        // the filter on the start of the text.
        var line = Assert.Single(_bed.Storage.Host.Messages, m => m.Text.StartsWith("Event Tracked: Name - App_Sync_Successful", StringComparison.Ordinal)).Text;
        Assert.DoesNotContain("ad-id-7", line);
        Assert.DoesNotContain("vendor-3", line);
        Assert.Contains("ifa - (withheld)", line);
        Assert.Contains("ifv - (withheld)", line);
        // The real advertising id did go to a receiver, so it is withheld from the log line only,
        // not from the event.
        Assert.Contains(_bed.Sent, s => s.Contains("ifa=ad-id-7", StringComparison.Ordinal));
    }

    [Fact]
    public void TheLogLineOfAnEvent_LeavesThePlayersIdentifiersOut()
    {
        // Two identifying keys and one ordinary one. The ordinary "source" must still be logged,
        // which shows that the properties are filtered one by one and not dropped as a whole.
        _bed.Manager.Track("Account_Switched", 1, new Dictionary<string, object> { [AnalyticKeys.KeyOverwrittenPlUserId] = "user-77", [AnalyticKeys.AdjustUserId] = "5f3c9a", ["source"] = "login" }, null, AnalyticFlag.Adjust);

        var line = Assert.Single(_bed.Storage.Host.Messages, m => m.Text.StartsWith("Event Tracked: Name - Account_Switched", StringComparison.Ordinal)).Text;
        Assert.DoesNotContain("user-77", line);
        Assert.DoesNotContain("5f3c9a", line);
        Assert.Contains("source - login", line);
    }

    [Fact]
    public void ASynchronisation_SendsTheDeviceFactsWithTheAdvertisingIds_AndTheHashedUserIdToTheAttributionVendor()
    {
        _bed.Account.PelorinId = "user-1";
        // True means limited advertising. The id is sent all the same, but the event then says
        // personalized_ads_allowed=false and ifa_tracking_status=blocked.
        _bed.Platform.Advertising = ("ad-id-7", true);

        _bed.Manager.SyncSuccessful();

        // The expected pl_user_id_sha1 for "user-1", in upper-case hex. It goes out both as
        // callback and as partner parameter, and the plain user id appears in none of the lines.
        const string hash = "9DFFFE450852C20C8876F6E5A37DA6E469BF2C9C";
        Assert.Equal(
        [
            "own App_Sync_Successful@2 platform=Android, platform_version=Linux, device_model=Test machine, device_type=tablet, app_version=1.0.0, "
            + "time_zone=0, push_enabled=true, language=French, personalized_ads_allowed=false, ifv=vendor-3, ifa=ad-id-7, ifa_tracking_status=blocked",
            "adjust callback pl_user_id_sha1=" + hash,
            "adjust partner pl_user_id_sha1=" + hash,
        ], _bed.Sent);
    }

    [Fact]
    public void WithoutAdvertisingInfo_TheDefaultIdGoesOutAsBlocked()
    {
        _bed.Platform.Advertising = null;

        _bed.Manager.SyncSuccessful();

        // Single also shows that no user hash is sent here: this test sets no PelorinId, and only
        // the synchronisation event remains.
        Assert.Contains("ifa=00000000-0000-0000-0000-000000000000, ifa_tracking_status=blocked", Assert.Single(_bed.Sent));
    }

    [Fact]
    public void AFacebookLogin_IsReportedToTheAttributionVendorAtTheFirstSynchronisation_AndNotAgainForTheSameUser()
    {
        _bed.Facebook.IsLoggedIn = true;
        _bed.Account.PelorinId = "user-1";

        _bed.Manager.SyncSuccessful();
        _bed.NextRun().Manager.SyncSuccessful();
        // Counted before the user changes, so that the first report and the one for the second
        // user can be checked apart.
        var adjustAfterTwo = _bed.Sent.Count(s => s == "adjust [" + AnalyticKeys.AdjustFacebookConnect + "]");
        _bed.Account.PelorinId = "user-2";
        // A different user id makes the login count as new, which raises the total from one to
        // two.
        _bed.Manager.SyncSuccessful();

        Assert.Equal(1, adjustAfterTwo);
        Assert.Equal(2, _bed.Sent.Count(s => s == "adjust [" + AnalyticKeys.AdjustFacebookConnect + "]"));
    }

    [Fact]
    public void APurchase_ReportsTheEuroPriceAsEuros_ToTheCustomerRelationshipVendor()
    {
        // The catalogue entry supplies the bundle properties; its empty BundleType is reported as
        // "Unknown".
        _bed.Items.Items["chips_1"] = new PaymentItem { ProductId = "chips_1", BundleCategory = "chips", BundleType = "" };

        // The purchase carries two prices, 4.99 USD from the store and 3.5 euros. Braze gets the
        // euro amount as its price and the store price as base_price; the others get 4.99 USD. The
        // quantity of 3 is reported beside the price and does not multiply it: value stays 4.99.
        _bed.Manager.PurchaseEnded(Vuzizo.Shop.PurchaseReports.Of(Purchase(4.99m, 3.5), _bed.Items));

        Assert.Equal(
        [
            "leanplum purchase 4.99 USD chips_1 json={\"orderId\":\"o-1\"} signature=sig-1",
            "braze purchase chips_1 3.5 EUR x3 base_price=4.99, bundle_category=chips, bundle_type=Unknown",
            "adjust purchase 4.99 USD",
            "firebase in_app_purchase_client currency=USD, price=4.99, product_id=chips_1, quantity=3, value=4.99",
        ], _bed.Sent);
    }

    /// <summary>
    /// Code 0 means there is none, so error_code is left out; 200 is added as the last property.
    /// </summary>
    [Theory]
    [InlineData(PaymentErrorId.Declined, 0, "own Payment_Error@1 error_message=Declined, transaction_id=t-9")]
    [InlineData(PaymentErrorId.PurchaseValidationError, 200, "own Payment_Error@1 error_message=PurchaseValidationError, transaction_id=t-9, error_code=200")]
    public void APurchaseError_CarriesItsCodeOnlyWhenItHasOne(PaymentErrorId error, long code, string expected)
    {
        _bed.Manager.PurchaseError("t-9", error.ToString(), error == PaymentErrorId.Cancelled, code);

        Assert.Equal([expected], _bed.Sent);
    }

    [Fact]
    public void ACancelledPurchase_AlsoSendsTheAttributionVendorsCancellation()
    {
        // The third argument marks the cancellation. It adds the Adjust event in front of the
        // normal error event and does not replace it.
        _bed.Manager.PurchaseError("t-9", nameof(PaymentErrorId.Cancelled), true, 0);

        Assert.Equal(["adjust [" + AnalyticKeys.AdjustPurchaseCanceled + "]", "own Payment_Error@1 error_message=Cancelled, transaction_id=t-9"], _bed.Sent);
    }

    /// <summary>
    /// Game 12 gives the game-ended event alone; games 10 and 15 give a milestone on top, so two
    /// Adjust events.
    /// </summary>
    [Theory]
    [InlineData(12, 1)]
    [InlineData(10, 2)]
    [InlineData(15, 2)]
    public void AGameResult_SendsTheGameEndedEvent_AndAMilestoneAtFiveTenOrFifteenGames(int gamesPlayed, int events)
    {
        _bed.Manager.OnGameResultReady(Result(gamesPlayed));

        Assert.Equal(events, _bed.Sent.Count(s => s.StartsWith("adjust [", StringComparison.Ordinal)));
    }

    [Fact]
    public void ClaimingNoGift_SendsNothing()
    {
        // The number of gifts decides: with zero gifts the amount of 500 is not reported either.
        _bed.Manager.TrackClaimedGifts(0, 500);

        Assert.Empty(_bed.Sent);
    }

    // Each game breaks the other streak: the one reported counts only the games of its own kind since the last change.
    [Theory]
    [InlineData("WWWL", "Game_Lost consecutive=1", 0, 1)]
    [InlineData("LLWL", "Game_Lost consecutive=1", 0, 1)]
    [InlineData("LLW", "Game_Won consecutive=1", 1, 0)]
    [InlineData("WLLL", "Game_Lost consecutive=3", 0, 3)]
    public void AStreak_IsReportedWithTheGamesOfItsKindInARow(string games, string reported, int wonRow, int lostRow)
    {
        // Each letter is one complete game. For "WWWL" the wins count up to 3, then the loss sets
        // them back to 0 and starts the losses at 1, so the report says consecutive=1.
        foreach (var won in games.Select(g => g == 'W'))
        {
            _bed.Manager.LogGameModeStart(Game(GameType.Standard, 100));
            _bed.Manager.LogGameModeEnd(Scores(won), Game(GameType.Standard, 100), 1);
        }

        // Drops the start and finish events of the games played, leaving the report of the last
        // game as the only line.
        _bed.Sent.Clear();
        _bed.Manager.TrackLastGameInfo();

        // Only the last game is reported, however many were played before. The streak appears as
        // "consecutive", without the counter of the other kind.
        Assert.Equal(["leanplum " + reported + ", entry_fee=100, variant=coi"], _bed.Sent);
        Assert.Equal((wonRow, lostRow), (_bed.Manager.FinishedGamesInfo!.GamesWonRow, _bed.Manager.FinishedGamesInfo.GamesLostRow));
    }

    [Fact]
    public void AResultStoredBeforeTheAppClosed_IsSentAtTheFirstMenuOfTheNextRun_AndOnlyOnce()
    {
        _bed.Manager.LogGameModeStart(Game(GameType.Standard, 250));
        // The result is recorded but not yet reported: this run never calls TrackLastGameInfo, as
        // if the app had closed right after the game.
        _bed.Manager.LogGameModeEnd(Scores(won: true), Game(GameType.Standard, 250), 1);

        // The new manager has played no game itself, so the result can reach it only through the
        // shared store.
        var next = _bed.NextRun();
        next.Manager.TrackLastGameInfo();
        // The second menu visit must find nothing left to send; next.Sent is therefore expected to
        // hold a single line.
        next.Manager.TrackLastGameInfo();
        next.NextRun().Manager.TrackLastGameInfo();

        Assert.Equal(["leanplum Game_Won consecutive=1, entry_fee=250, variant=coi"], next.Sent);
        // This log message tells the path for a stored result from the normal one. Both beds write
        // to the same host, so it can be read here.
        Assert.Contains(next.Storage.Host.Messages, m => m.Text == "## SendTrackingEvent: Found old result: won: True GamesWonRow: 1 GamesLostRow: 0 entryFee: 250");
    }

    [Fact]
    public void AResultSentInItsOwnRun_IsNotSentAgainAtTheNextMenu()
    {
        _bed.Manager.LogGameModeStart(Game(GameType.Training));
        _bed.Manager.LogGameModeEnd(Scores(won: true), Game(GameType.Training), 1);
        // Removes the lines of the game itself, so what follows is the work of TrackLastGameInfo.
        _bed.Sent.Clear();

        _bed.Manager.TrackLastGameInfo();
        _bed.Manager.TrackLastGameInfo();
        _bed.NextRun().Manager.TrackLastGameInfo();

        // The variant code depends on the game type: a training game of Coinche is "cot", a
        // standard one "coi". A game without entry fee reports 0.
        Assert.Equal(["leanplum Game_Won consecutive=1, entry_fee=0, variant=cot"], _bed.Sent);
    }

    [Fact]
    public void WithNoStoredResultAndNoGame_TheMenuSendsNothing()
    {
        // Fresh store and no game played: the call has to cope with the absence of any result.
        _bed.Manager.TrackLastGameInfo();

        Assert.Empty(_bed.Sent);
    }

    [Fact]
    public void AGameStart_IsRememberedEvenWithAnalyticsOff()
    {
        _bed.AnalyticsOn = false;
        var game = Game(GameType.Training);

        _bed.Manager.LogGameModeStart(game);

        // The very instance passed in is kept, so the switch silences the sending but not the
        // bookkeeping of the last game.
        Assert.Same(game, _bed.Manager.FinishedGamesInfo!.LastPlayedGame);
    }

    [Fact]
    public void ASelectedGame_NamesTheVariantsServerCode_TheCompetitionAndTheFeeInInvariantText()
    {
        // A fee with a fraction shows the number format: 1500.5 keeps its point whatever the
        // culture of the machine.
        _bed.Manager.GameModeSelected(Game(GameType.Standard, 1500.5f));

        Assert.Equal(["own Select_Game@1 variant=coi, competition_type=regular, base_entry_fee=1500.5, continuous_play=false"], _bed.Sent);
    }

    private static GameInformation Game(GameType type, float entryFee = 0) => new() { Type = type, Variant = GameVariantId.Coinche, EntryFee = entryFee };

    /// <summary>
    /// Only the number of games played is filled in, since the milestone cases depend on nothing
    /// else.
    /// </summary>
    private static GameResult Result(int gamesPlayed) => new()
    {
        gameOutcomes = new GameOutcomes { statisticsGameOutcome = new StatisticsGameOutcome { gamesPlayed = gamesPlayed } },
    };

    /// <summary>
    /// The receipt is JSON nested in strings: an outer object with a Payload text, which holds
    /// "json" and "signature", where "json" is again a text. Unwrapped, it gives {"orderId":"o-1"}
    /// and sig-1, as the Leanplum line expects. Removing one level of escaping makes it unreadable.
    /// </summary>
    private static PaymentManagerPurchaseSuccessSignal Purchase(decimal price, double euros) => new()
    {
        PriceEuro = euros,
        PaymentSourceId = PaymentSourceId.Shop,
        Product = new Product("chips_1", price, "USD", "{\"Store\":\"GooglePlay\",\"Payload\":\"{\\\"json\\\":\\\"{\\\\\\\"orderId\\\\\\\":\\\\\\\"o-1\\\\\\\"}\\\",\\\"signature\\\":\\\"sig-1\\\"}\"}", 3),
    };

    private static IGameScores Scores(bool won) => new FixedScores(won);

    private sealed record Product(string ProductId, decimal LocalizedPrice, string IsoCurrencyCode, string Receipt, int? PayoutQuantity) : IPaymentProduct
    {
        public string TransactionId => "t-1";
    }

    /// <summary>
    /// Winner and local result both derive from one flag and can't contradict each other: won gives
    /// team 0, lost gives team 1, so the local player sits in team 0.
    /// </summary>
    private sealed class FixedScores(bool won) : IGameScores
    {
        private readonly GameScore _team0 = TeamScore();

        public int WinningTeam => won ? 0 : 1;

        public bool LocalPlayerWon => won;

        public Vuzizo.Rules.Bidding.BidOffer? Contract => null;

        /// <summary>
        /// The team number is ignored and both teams have the same score. A reported win or loss
        /// therefore can't stem from comparing points.
        /// </summary>
        public GameScore GetGameScore(int team) => _team0;

        private static GameScore TeamScore()
        {
            var score = new GameScore();
            // Two rounds with multiplier 1: 30 + 40 gives the score=70 and number_rounds=2 that
            // the practice event expects.
            score.AddRoundScore(new RoundScore { TrickScore = 30, ContractMultiplier = 1 });
            score.AddRoundScore(new RoundScore { TrickScore = 40, ContractMultiplier = 1 });
            return score;
        }
    }
}
