/*
 * Checks when the game manager asks for the result of a finished game, what it does with the
 * answer and which event it raises for the screens. The tests start a game on the bed and then, in
 * varying order, send a notification (RequestGameResult), end the game (OnGameEnded) and move time
 * on (Seconds). Requests are only recorded in Requests.Made, so a test answers one by calling its
 * Success or Error itself. Fired keeps the events in the order they came, so an expected list pins
 * their order as well as their presence.
 */
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Setup;
using Vuzizo.Integrations.Analytics;

namespace Vuzizo.Tests.GamePlay;

public class GameManagerResultTests
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so no game, balance or recorded event
    /// carries over between cases.
    /// </summary>
    private readonly GameManagerBed _bed = new();

    /// <summary>
    /// The answer is in hand before the end: "available" fires with it, while "ready" has to wait
    /// for OnGameEnded. The three seconds that follow run past the two-second fallback, so a single
    /// request shows that the fallback does not ask again.
    /// </summary>
    [Fact]
    public void NotificationBeforeTheEndRequestsAtOnceAndTheSignalWaitsForTheEnd()
    {
        _bed.Start(GameType.Standard);

        _bed.Manager.RequestGameResult("m-1", true);
        var request = Assert.Single(_bed.Requests.Made);
        request.Success(GameManagerBed.Result());

        Assert.Equal(("m-1", true), (request.CompetitionId, request.Triggered));
        Assert.Equal(["available"], _bed.Fired);

        _bed.Manager.OnGameEnded(new FixedScores(300, 100));
        _bed.Seconds(3);

        Assert.Equal(["available", "ready"], _bed.Fired);
        Assert.Single(_bed.Requests.Made);
    }

    [Fact]
    public void WithoutNotificationTheRequestGoesOutTwoSecondsAfterTheEndAndALateOneIsIgnored()
    {
        _bed.Start(GameType.SpecialEvent);
        _bed.Manager.OnGameEnded(new FixedScores(300, 100));

        // Looking at 1.9 and then at 2.1 seconds brackets the two-second delay without relying on
        // the exact tick. Triggered is false because the fallback made the request, not a
        // notification.
        _bed.Seconds(1.9);
        Assert.Empty(_bed.Requests.Made);
        _bed.Seconds(0.2);
        var request = Assert.Single(_bed.Requests.Made);
        Assert.Equal(("m-1", false), (request.CompetitionId, request.Triggered));

        // The fallback request is still unanswered here; a notification arriving now must not send
        // a second one.
        _bed.Manager.RequestGameResult("m-1", true);
        request.Success(GameManagerBed.Result());

        Assert.Single(_bed.Requests.Made);
        Assert.Equal(["ready", "available"], _bed.Fired);
    }

    [Theory]
    [InlineData(GameType.Standard, 601, "menu")]
    [InlineData(GameType.Tournament, 601, "menu")]
    [InlineData(GameType.Training, 601, "training ready")]
    public void ResultDueMoreThanSixHundredSecondsAfterTheEndIsNotRequested(GameType type, int age, string shown)
    {
        _bed.Start(type);
        _bed.Manager.OnGameEndTimestampSet(_bed.Host.Clock.UtcNow.AddSeconds(-age));

        _bed.Manager.OnGameEnded(new FixedScores(300, 100));
        // Waits past the two-second fallback, so a missing request is due to the age of the end
        // and not to a timer still running.
        _bed.Seconds(2.5);

        Assert.Empty(_bed.Requests.Made);
        Assert.Equal([shown], _bed.Fired);
    }

    // The online server stamps the end with the local clock; west of Greenwich a comparison with UTC would read a
    // fresh end as hours old, and east of it an old end as fresh.
    [Theory]
    [InlineData(-5, 30, true)]
    [InlineData(-5, 601, false)]
    [InlineData(5, 601, false)]
    public void EndStampedByTheLocalClockIsAgedByTheLocalClock(int zoneHours, int age, bool requested)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("test", TimeSpan.FromHours(zoneHours), "test", "test");
        // The zone goes in when the bed is built, so this test needs its own instead of the shared
        // field.
        var bed = new GameManagerBed(zone);
        bed.Start(GameType.Standard);
        // At zone -5 an end 30 seconds old would look 18,030 seconds old against UTC and be
        // dropped. At zone +5 an end 601 seconds old would come out as -17,399 seconds and be let
        // through.
        bed.Manager.OnGameEndTimestampSet(bed.Host.Clock.LocalNow.AddSeconds(-age));

        bed.Manager.RequestGameResult("m-1", true);

        Assert.Equal(requested, bed.Requests.Made.Count == 1);
    }

    /// <summary>
    /// Together with the 601-second cases this fixes the limit as inclusive: 600 still passes. Time
    /// stands still between the stamp and the request, so the age is exact.
    /// </summary>
    [Fact]
    public void ResultExactlySixHundredSecondsAfterTheEndIsStillRequested()
    {
        _bed.Start(GameType.Standard);
        _bed.Manager.OnGameEndTimestampSet(_bed.Host.Clock.UtcNow.AddSeconds(-600));

        _bed.Manager.RequestGameResult("m-1", true);

        Assert.Single(_bed.Requests.Made);
    }

    [Fact]
    public void NotificationForAnotherMatchIsIgnored()
    {
        _bed.Start(GameType.Standard);

        // The foreign id must neither send a request nor use up the one this game is entitled to,
        // which the second call then makes.
        _bed.Manager.RequestGameResult("other", true);
        _bed.Manager.RequestGameResult("m-1", true);

        Assert.Equal(["m-1"], _bed.Requests.Made.Select(r => r.CompetitionId));
    }

    [Theory]
    [InlineData(GameType.Standard, "menu")]
    [InlineData(GameType.Tournament, "menu")]
    [InlineData(GameType.Training, "training ready")]
    public void FailedRequestShowsTheMenuExceptInTraining(GameType type, string shown)
    {
        _bed.Start(type);
        _bed.Manager.OnGameEnded(new FixedScores(300, 100));
        _bed.Seconds(2.1);

        // Single returns the request it has counted, so this line checks that exactly one went out
        // and then fails it.
        Assert.Single(_bed.Requests.Made).Error("Request failed: Exception: boom");

        Assert.Equal([shown], _bed.Fired);
        // The bed starts with 500 chips, and a failed request must leave them alone.
        Assert.Equal(500, _bed.Inventory.ChipBalance);
    }

    [Fact]
    public void OnlineTrainingIsPlayedOnTheGameServerAndGetsTheFallbackRequest()
    {
        // Has to be set before StartTraining, which chooses by it between the game server and a
        // local game on the device.
        _bed.Network.IsOnline = true;
        _bed.Manager.StartTraining();
        var info = _bed.Manager.GetGameInformation()!;
        info.MatchId = "t-9";

        _bed.Manager.OnGameEnded(new FixedScores(90, 70));
        _bed.Seconds(2.1);
        Assert.Single(_bed.Requests.Made).Error("Invalid response");

        Assert.Equal(["load Training"], _bed.Server.Calls);
        Assert.Empty(_bed.LocalPlayers);
        Assert.Equal((GameType.Training, "training", 0f, 0f), (info.Type, info.Identifier, info.EntryFee, info.Winnings));
        Assert.Equal(["training ready"], _bed.Fired);
    }

    [Fact]
    public void OfflineTrainingRunsOnTheDeviceAndShowsItsResultAtTheEndWithoutARequest()
    {
        _bed.Manager.StartTraining();

        var player = Assert.Single(_bed.LocalPlayers);
        // The only local player is flagged as a robot although it carries the user's own account.
        Assert.Equal((0, true, "div-7"), (player.Index, player.IsRobot, player.divisionId));
        Assert.Same(_bed.Account, player.Profile);
        Assert.Empty(_bed.Fired);

        _bed.Manager.OnGameEnded(new FixedScores(1100, 800));
        // Three seconds would be enough for the fallback, so the empty request list shows that an
        // offline game does not start one.
        _bed.Seconds(3);

        Assert.Empty(_bed.Requests.Made);
        Assert.Equal(["training ready"], _bed.Fired);
        // This outcome is built on the device from the final scores: 1100 against 800 gives a win,
        // and both money fields are zero because no chips are at stake.
        var outcome = _bed.Manager.GetGameResultTraining().gameOutcomes!;
        Assert.Equal((true, 1100, 800), (outcome.gameOutcome!.win, outcome.gameOutcome.score, outcome.gameOutcome.opponentScore));
        Assert.Equal((0, 0), (outcome.currencyOutcome!.winnings, outcome.currencyOutcome.entryFee));
        var participants = outcome.gameOutcome.participants!;
        Assert.Equal([0, 1, 2, 3], participants.Select(p => p.slot));
        // Slot 0 is the user; the other three seats share the id "-1", so participants must be
        // told apart by slot and not by user id.
        Assert.Equal(["me-1", "-1", "-1", "-1"], participants.Select(p => p.user!.userId));
        Assert.Equal(("Me", "avatar://me"), (participants[0].user!.profile!.name, participants[0].user!.profile!.avatarURL));
        Assert.Equal(("", ""), (participants[3].user!.profile!.name, participants[3].user!.profile!.avatarURL));
        Assert.All(participants, p => Assert.Equal("af_gold", p.user!.publicInventory!.activeAvatarFrame!.name));
        Assert.All(participants, p => Assert.False(p.replacedByBot));
    }

    [Fact]
    public void ValidResultHandsOnXpAndChipsAndKeepsTheChangeSeenBeforeIt()
    {
        _bed.Start(GameType.Standard);
        var result = GameManagerBed.Result(chips: 1234);
        // The level-up reward is taken from the consumable named "chips" and reaches both the XP
        // update and LevelUpReward.
        result.gameOutcomes!.xpOutcome!.rewards = [new XpReward { consumables = [new XpRewardConsumable { name = "chips", amount = 2000 }] }];

        _bed.Manager.RequestGameResult("m-1", true);
        _bed.Requests.Made[0].Success(result);

        Assert.Equal((result.xp, 2000L), Assert.Single(_bed.Xp.Updates));
        // The balance is the one in the answer, not a sum: the 2000 reward is not added to it, nor
        // to the former 500.
        Assert.Equal(1234, _bed.Inventory.ChipBalance);
        var change = _bed.Manager.GetXpChanges()!;
        // The previous values are those held before the answer arrived, not worked back from it:
        // 350 plus the 30 added XP is 380, which alone would not reach the 400 for a new level.
        Assert.Equal((3L, 350L, 400L), (change.PreviousLevel, change.PreviousXp, change.PreviousXpForLevelUp));
        Assert.Equal((4L, 50L, 400L, 30L, 2000L, true), (change.NewLevel, change.NewXp, change.NewXpForLevelUp, change.AddedXp, change.LevelUpReward, change.LeveledUp));
        Assert.Same(result, _bed.Manager.GetGameResult());
        Assert.Same(result.gameOutcomes, _bed.Manager.GetGameOutcomes());
    }

    /// <summary>
    /// A result counts as invalid when both scores are zero, when a standard or special-event game
    /// adds no XP, or when the outcomes are missing. The rows carry 0 chips so that a balance taken
    /// over by mistake would show as a drop from 500 to 0.
    /// </summary>
    public static TheoryData<GameType, GameResult> InvalidResults => new()
    {
        { GameType.Standard, GameManagerBed.Result(score: 0, opponentScore: 0, chips: 0) },
        { GameType.Standard, GameManagerBed.Result(addedXp: 0, chips: 0) },
        { GameType.SpecialEvent, GameManagerBed.Result(addedXp: 0, chips: 0) },
        { GameType.Standard, new GameResult { inventory = new InventoryResponse { currencies = new Currencies { chips = 0 } } } },
        { GameType.Tournament, GameManagerBed.Result(score: 0, opponentScore: 0, chips: 0) },
    };

    [Theory]
    [MemberData(nameof(InvalidResults))]
    public void InvalidResultLeavesChipsAndXpAsTheyWereAndShowsTheMenu(GameType type, GameResult result)
    {
        _bed.Start(type);
        _bed.Manager.OnGameEnded(new FixedScores(300, 100));
        _bed.Seconds(2.1);

        _bed.Requests.Made[0].Success(result);

        Assert.Equal(500, _bed.Inventory.ChipBalance);
        Assert.Empty(_bed.Xp.Updates);
        // The menu comes first, yet "available" still fires for an invalid answer, so listeners
        // cannot read that event as a sign of a valid result.
        Assert.Equal(["menu", "available"], _bed.Fired);
        Assert.Equal(["load " + type, "leave"], _bed.Server.Calls);
    }

    [Theory]
    [InlineData(GameType.Training, "training ready")]
    [InlineData(GameType.Tournament, "tournament ready")]
    public void TrainingAndTournamentResultsNeedNoXp(GameType type, string shown)
    {
        _bed.Start(type);
        _bed.Manager.RequestGameResult("m-1", true);
        _bed.Requests.Made[0].Success(GameManagerBed.Result(addedXp: 0));

        // No time passes after this call, so with the answer already in hand the event has to come
        // from OnGameEnded itself.
        _bed.Manager.OnGameEnded(new FixedScores(300, 100));

        Assert.Equal(["available", shown], _bed.Fired);
        Assert.Equal(900, _bed.Inventory.ChipBalance);
    }

    [Fact]
    public void ValidResultWithoutABalanceLeavesTheChips()
    {
        _bed.Start(GameType.Standard);
        _bed.Manager.RequestGameResult("m-1", true);

        // A missing balance differs from a balance of 0: null keeps the current chips, while the
        // XP is still handed on.
        _bed.Requests.Made[0].Success(GameManagerBed.Result(chips: null));

        Assert.Equal(500, _bed.Inventory.ChipBalance);
        Assert.Single(_bed.Xp.Updates);
    }

    [Fact]
    public void AnswerForAnEarlierGameIsIgnored()
    {
        _bed.Start(GameType.Standard);
        _bed.Manager.RequestGameResult("m-1", true);
        _bed.Start(GameType.Standard, "m-2");

        // Both callbacks of the old request are tried. Without the check for the current game, the
        // first would change the chips and store a result, and the second would show the menu over
        // the new game.
        _bed.Requests.Made[0].Success(GameManagerBed.Result());
        _bed.Requests.Made[0].Error("late");

        Assert.Empty(_bed.Fired);
        Assert.Equal(500, _bed.Inventory.ChipBalance);
        Assert.Null(_bed.Manager.GetGameResult());
    }

    [Fact]
    public void NewGameStopsThePendingFallbackOfTheLastOne()
    {
        _bed.Start(GameType.Standard, "m-1");
        _bed.Manager.OnGameEnded(new FixedScores(300, 100));
        // The same match id is used on purpose: an old timer could not be told apart by its id, so
        // it has to be stopped when the new game starts.
        _bed.Start(GameType.Standard, "m-1");

        _bed.Seconds(3);

        Assert.Empty(_bed.Requests.Made);
    }

    /// <summary>
    /// The tracked milestones here are 1, 5, 10, 50, 100 and 200 games. Six games is none of them,
    /// and a win ratio that is not a number suppresses the event even at a milestone.
    /// </summary>
    [Theory]
    [InlineData("5", "40", true, "5th_Game_Finish")]
    [InlineData("200", "61", false, "200th_Game_Finish")]
    [InlineData("1", "100", true, "1st_Game_Finish")]
    [InlineData("10", "30", false, "10th_Game_Finish")]
    [InlineData("50", "52", true, "50th_Game_Finish")]
    [InlineData("100", "49", true, "100th_Game_Finish")]
    [InlineData("6", "40", true, null)]
    [InlineData("5", "forty", true, null)]
    public void MilestoneGamesAreTrackedToBraze(string gamesPlayed, string winRatio, bool win, string? expected)
    {
        _bed.Start(GameType.Standard);
        var result = GameManagerBed.Result(score: win ? 100 : 10, opponentScore: win ? 10 : 100);
        result.gameOutcomes!.currencyOutcome = new CurrencyOutcome { entryFee = 250 };
        result.statistics =
        [
            new PlayerStatistics { category = "other", statsList = [new PlayerStatisticsEntry { name = "gamesPlayed", value = "1" }] },
            new PlayerStatistics
            {
                category = "generic",
                statsList = [new PlayerStatisticsEntry { name = "gamesPlayed", value = gamesPlayed }, new PlayerStatisticsEntry { name = "winRatio", value = winRatio }],
            },
        ];

        _bed.Manager.RequestGameResult("m-1", true);
        _bed.Requests.Made[0].Success(result);

        if (expected is null)
        {
            Assert.Empty(_bed.Analytics.Tracked);
            return;
        }

        var tracked = Assert.Single(_bed.Analytics.Tracked);
        Assert.Equal((expected, 1, AnalyticFlag.Braze), (tracked.Name, tracked.Version, tracked.Flags));
        Assert.Equal(250, tracked.Properties!["base_entry_fee"]);
        // The statistics arrive as strings, but the event carries the ratio as an integer.
        Assert.Equal(int.Parse(winRatio), tracked.Properties["win_ratio"]);
        Assert.Equal(win ? "win" : "loss", tracked.Properties["result"]);
    }
}
