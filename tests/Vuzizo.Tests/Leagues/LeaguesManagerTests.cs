/*
 * Pins the rules by which LeaguesManager holds and reads the league data: defaults, the experience
 * lock, divisions and ranks, pending season rewards, the region and the cached global ranking.
 * Most tests first feed data through OnSynchronisationDone, then call the manager and, where it
 * sends a request, answer that through the callbacks recorded in the bed. State carries over
 * between such steps, and several tests check just that: what a later synchronisation replaces and
 * what it leaves as it was. Time moves solely when a test moves the bed's clock.
 */
using Engine.Logging;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Leagues;

using static Vuzizo.Tests.Leagues.LeaguesBed;

namespace Vuzizo.Tests.Leagues;

public class LeaguesManagerTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no data, cached ranking or signal count
    /// carries over from another one.
    /// </summary>
    private readonly LeaguesBed _bed = new();

    private LeaguesManager Manager => _bed.Manager;

    [Fact]
    public void WithoutAnySynchronisation_ThePlayerHasNoDivision_NoRegion_AndTheDefaults()
    {
        // The tuple holds division, region, region count, highest rank, lock, leagues player and
        // division rank. "-1" and -1 mark an absent division and region, and the absence of
        // experience data leaves the leagues unlocked.
        Assert.Equal(
            ("-1", -1, 17, 9999, false, false, 0),
            (Manager.GetDivisionId(), Manager.GetRegion(), Manager.RegionCount, Manager.MaxRank, Manager.IsLocked, Manager.IsLeaguesPlayer(), Manager.GetDivisionRank()));
        Assert.True(Manager.IsLegendary("11"));
        Assert.False(Manager.IsLocalPlayerLegendary());
        Assert.False(Manager.CanEditRegion);
        Assert.Null(Manager.GetLeaguesSeasonReward());
        Assert.False(Manager.HasLeaguesSeasonRewardWithoutPlaying());
        Assert.False(Manager.NeedToSeePreviousGlobalRankings());
        Assert.Null(Manager.GetRegionalRankings());
        Assert.Empty(Manager.GetLeagueRewardsConfiguration());
        Assert.Null(Manager.GetGlobalRankings());
    }

    /// <summary>
    /// Zero and negative values count as not configured and give 9999; a positive one is taken as
    /// it is.
    /// </summary>
    public static TheoryData<int, int> ShownRanks => new() { { 0, 9999 }, { -3, 9999 }, { 500, 500 } };

    [Theory]
    [MemberData(nameof(ShownRanks))]
    public void TheHighestRankShown_IsConfigured_Or9999(int configured, int expected)
    {
        Manager.OnSynchronisationDone(Sync(config: new LeaguesClientConfigResponse { maxGlobalUserRankShown = configured }));

        Assert.Equal(expected, Manager.MaxRank);
    }

    [Theory]
    [InlineData(0, 100)]
    [InlineData(-5, 100)]
    [InlineData(40, 40)]
    public void TheGlobalRanking_AsksForTheConfiguredNumberOfPlayers_Or100(int configured, int expected)
    {
        Manager.OnSynchronisationDone(Sync(config: new LeaguesClientConfigResponse { globalRankingPlayerLimit = configured }));

        // Both callbacks may be null. The limit is read from the recorded request, so no answer is
        // needed.
        Manager.RetrieveGlobalRankings(null, null);

        Assert.Equal(expected, Assert.Single(_bed.Operations.RankingLoads).Limit);
    }

    [Theory]
    [InlineData(59, 1)]
    [InlineData(60, 2)]
    [InlineData(3600, 2)]
    public void TwoRankingRequests_LoadOnceWithinAMinute_AndAgainAfterIt(int secondsApart, int expectedLoads)
    {
        var answered = 0;
        Manager.RetrieveGlobalRankings(() => answered++, e => Assert.Fail(e));
        // The first load must be answered before the clock moves, as the answer is what the second
        // request can be served from.
        _bed.Operations.RankingLoads[0].Success(new LeaguesGlobalRankingRoot { current = new LeagueGlobalRanking { endTs = 1 } });

        _bed.Clock.AdvanceWall(TimeSpan.FromSeconds(secondsApart));
        Manager.RetrieveGlobalRankings(() => answered++, e => Assert.Fail(e));
        // At 59 seconds no second request exists to answer; from 60 seconds on it does, and its
        // caller would otherwise go unanswered.
        if (_bed.Operations.RankingLoads.Count == 2)
        {
            _bed.Operations.RankingLoads[1].Success(new LeaguesGlobalRankingRoot());
        }

        Assert.Equal(expectedLoads, _bed.Operations.RankingLoads.Count);
        // Both callers are answered in each case, whether from a load or from the ranking already
        // held.
        Assert.Equal(2, answered);
    }

    [Fact]
    public void AFailedRankingLoad_CachesNothing_SoTheNextRequestLoadsAgain()
    {
        var errors = new List<string>();
        Manager.RetrieveGlobalRankings(() => Assert.Fail("no ranking came"), errors.Add);
        _bed.Operations.RankingLoads[0].Error("Could not parse leagues data");

        // No time passes between the two requests, so the second load shows that a failure does
        // not start the one-minute wait.
        Manager.RetrieveGlobalRankings(null, null);

        Assert.Equal(["Could not parse leagues data"], errors);
        Assert.Equal(2, _bed.Operations.RankingLoads.Count);
        Assert.Null(Manager.GetGlobalRankings());
    }

    [Fact]
    public void ARankingAnswerWithoutARanking_GivesNone_UntilTheNextLoad()
    {
        Manager.RetrieveGlobalRankings(null, null);
        _bed.Operations.RankingLoads[0].Success(new LeaguesGlobalRankingRoot { current = new LeagueGlobalRanking { endTs = 7 } });
        _bed.Clock.AdvanceWall(TimeSpan.FromMinutes(2));
        Manager.RetrieveGlobalRankings(null, null);
        // An answer of null replaces the ranking held from the first load rather than leaving the
        // old one in place. The two-minute step before it is needed for a second load to be sent
        // at all.
        _bed.Operations.RankingLoads[1].Success(null);

        Assert.Null(Manager.GetGlobalRankings());
    }

    [Fact]
    public void ADeviceClockSetBack_DoesNotHoldTheRankingBack()
    {
        Manager.RetrieveGlobalRankings(null, null);
        _bed.Operations.RankingLoads[0].Success(new LeaguesGlobalRankingRoot());

        // The clock now stands an hour before the first load, so the time passed is negative. Were
        // that read as less than a minute, the ranking would stay stale until the clock caught up.
        _bed.Clock.SetUtc(Start.AddHours(-1));
        Manager.RetrieveGlobalRankings(null, null);

        Assert.Equal(2, _bed.Operations.RankingLoads.Count);
    }

    /// <summary>
    /// The columns are the data, locked and unlock level. Level 9 against 10 is locked and level 10
    /// is open, so reaching the level is enough. With the two entries 6 and 2, level 5 is locked,
    /// which shows that the first one counts and not the lower one.
    /// </summary>
    public static TheoryData<XpData, bool, int> XpLocks => new()
    {
        { Xp(9, ("collections", 3), ("leagues", 10)), true, 10 },
        { Xp(10, ("leagues", 10)), false, 10 },
        { Xp(2, ("tournaments", 8)), false, 0 },
        { Xp(5, ("leagues", 6), ("leagues", 2)), true, 6 },
        { new XpData { status = new XpStatus { level = 30 } }, false, 0 },
    };

    [Theory]
    [MemberData(nameof(XpLocks))]
    public void TheXpLock_ComesFromTheFirstLeaguesRequirement_AndWithoutOneTheLeaguesAreOpen(XpData xp, bool locked, int level)
    {
        // Starts from a lock at level 99, so the cases without a leagues requirement show that new
        // experience data clear the earlier level down to 0.
        Manager.OnSynchronisationDone(Sync(xp: Xp(1, ("leagues", 99))));

        Manager.OnSynchronisationDone(Sync(xp: xp));

        Assert.Equal((locked, level), (Manager.IsLocked, Manager.UnlockLevel));
    }

    [Fact]
    public void ASynchronisationWithoutXpData_KeepsTheLock()
    {
        Manager.OnSynchronisationDone(Sync(xp: Xp(3, ("leagues", 10))));

        Manager.OnSynchronisationDone(Sync(Season()));

        Assert.Equal((true, 10), (Manager.IsLocked, Manager.UnlockLevel));
        // The season holds region 5, which could be edited if the leagues were open; it is the
        // kept lock that forbids it.
        Assert.False(Manager.CanEditRegion);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    public void LeaguesDataShow_WhenUnlocked_OrWhenConfiguredForNewPlayers(bool unlocked, bool showForNew, bool allowed)
    {
        // The requirement is level 10, so 20 stands for unlocked and 1 for locked. Either
        // condition suffices, and the case with both missing is refused.
        Manager.OnSynchronisationDone(Sync(
            xp: Xp(unlocked ? 20 : 1, ("leagues", 10)),
            config: new LeaguesClientConfigResponse { showLeaguesInProfileForNewUsers = showForNew }));

        Assert.Equal(allowed, Manager.IsAllowedToShowLeaguesData);
    }

    [Fact]
    public void DataWithoutASeason_LeaveTheHeldData_ButStillAnnounceTheChange()
    {
        var season = Season(divisionId: "4", regionId: 2);
        Manager.OnSynchronisationDone(Sync(season));

        // Neither this update nor the synchronisation after it brings a usable season, so division
        // "9" must not replace the held "4".
        Manager.UpdateLeaguesData(Season(seasonId: "", divisionId: "9"));
        Manager.OnSynchronisationDone(Sync());

        Assert.Same(season, Manager.GetCurrentLeague());
        Assert.Equal(("4", 2, 17), (Manager.GetDivisionId(), Manager.GetRegion(), Manager.RegionCount));
        // One change for the valid synchronisation and one for each of the two that brought
        // nothing: a listener cannot conclude from the signal that the data differ.
        Assert.Equal(3, _bed.Changes);
    }

    /// <summary>
    /// Both values name the same moment, once in seconds and once in milliseconds.
    /// </summary>
    [Theory]
    [InlineData(1_767_700_000L)]
    [InlineData(1_767_700_000_000L)]
    public void TheRemainingTime_ReadsTheEndInSecondsOrMilliseconds_AgainstTheServersClock(long endTs)
    {
        var serverNow = DateTime.UnixEpoch.AddSeconds(1_767_600_000);
        Manager.OnSynchronisationDone(Sync(Season(endTs: endTs)));
        // Sets the server's time four hours behind the bed's clock. The end is then 1,767,700,000
        // - 1,767,600,000 = 100,000 seconds away, whereas the device clock would give 85,600, so
        // the test tells the two clocks apart.
        _bed.Timing.SyncDone(new AllUserData { serverUnixTime = 1_767_600_000 });

        Assert.Equal(TimeSpan.FromSeconds(100_000).TotalSeconds, Manager.GetRemainingTime().TotalSeconds, precision: 0);
        Assert.Equal(serverNow, _bed.Timing.CurrentServerTime, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void AnEndTimeBeyondTheCalendar_IsReadAsNoEnd_NotAFailure()
    {
        // The largest long lies far outside the range of DateTime in either unit, so a direct
        // conversion would throw; the remaining time must come out as more than a thousand years
        // instead.
        Manager.OnSynchronisationDone(Sync(Season(endTs: long.MaxValue)));

        Assert.True(Manager.GetRemainingTime() > TimeSpan.FromDays(365 * 1000));
    }

    public static TheoryData<string, int, string, bool, bool, bool> Divisions => new()
    {
        // division, position, legendary configured, leagues player, legendary, pre-legendary
        { "-1", 4, "11", false, false, false },
        { "4", 0, "11", false, false, false },
        { "11", 1, "11", true, true, false },
        { "10", 3, "11", true, false, true },
        { "d-1", 2, "d-1", true, true, false },
    };

    [Theory]
    [MemberData(nameof(Divisions))]
    public void TheDivision_TellsALeaguesPlayer_AndTheLegendaryDivisions(string division, int position, string legendary, bool player, bool isLegendary, bool isPreLegendary)
    {
        // A player needs both a division and a position above 0: "4" at position 0 is none, nor is
        // "-1" at position 4. Being legendary is a comparison with the configured id, so "d-1"
        // works too, while the division before it needs numbers, as "10" before "11".
        Manager.OnSynchronisationDone(Sync(Season(divisionId: division, position: position), config: new LeaguesClientConfigResponse { legendaryDivision = legendary }));

        Assert.Equal((player, isLegendary, isPreLegendary), (Manager.IsLeaguesPlayer(), Manager.IsLocalPlayerLegendary(), Manager.IsPreLegendary(division)));
        // For someone who is no leagues player the rank reads 0, even where the data hold position
        // 4.
        Assert.Equal(player ? position : 0, Manager.GetDivisionRank());
    }

    /// <summary>
    /// The columns are division, reward, pending and pending without playing. A reward whose list
    /// is empty still counts as pending, but the second flag also needs goods in the list and no
    /// division. A reward with no list set counts as none.
    /// </summary>
    public static TheoryData<string, LeagueUserReward?, bool, bool> SeasonRewards => new()
    {
        { "-1", Reward("s-41", ("chips", 500)), true, true },
        { "4", Reward("s-41", ("chips", 500)), true, false },
        { "-1", Reward("s-41"), true, false },
        { "-1", new LeagueUserReward { seasonId = "s-41" }, false, false },
        { "-1", null, false, false },
    };

    [Theory]
    [MemberData(nameof(SeasonRewards))]
    public void APendingSeasonReward_WithoutADivision_CountsAsARewardWithoutPlaying(string division, LeagueUserReward? reward, bool hasReward, bool withoutPlaying)
    {
        // A null reward takes the call without rewards, as passing it on would make a list holding
        // one null instead of an empty one.
        Manager.OnSynchronisationDone(Sync(reward is null ? Season(divisionId: division) : Season(divisionId: division, rewards: reward)));

        Assert.Equal((hasReward, withoutPlaying), (Manager.HasLeaguesSeasonReward(), Manager.HasLeaguesSeasonRewardWithoutPlaying()));
    }

    [Fact]
    public void ConfirmingWithoutAPendingReward_SendsNothing_AndAnswersNobody()
    {
        Manager.OnSynchronisationDone(Sync(Season()));

        // Neither callback may run, so a caller that waits for one must first check that a reward
        // is pending.
        Manager.ConfirmLeaguesResult(_ => Assert.Fail("nothing was confirmed"), () => Assert.Fail("nothing failed"));

        Assert.Empty(_bed.Operations.Confirmations);
    }

    [Fact]
    public void AConfirmedSeason_DropsThePendingRewards_AndHandsOnTheGrantedGoods()
    {
        // Two seasons are pending. The confirmation names the first, "s-41", yet its success drops
        // both, so "s-40" is no longer offered from the held data.
        Manager.OnSynchronisationDone(Sync(Season(rewards: [Reward("s-41", ("chips", 25_000)), Reward("s-40", ("chips", 1))])));
        List<TransactionShopGoodUpdate>? granted = null;
        var goods = new List<TransactionShopGoodUpdate> { new() { changeAmount = 25_000, item = new InventoryCategoryItem { name = "chips", amount = 3_000_000_000L } } };

        Manager.ConfirmLeaguesResult(g => granted = g, () => Assert.Fail("the confirmation succeeded"));
        var (seasonId, success, _) = Assert.Single(_bed.Operations.Confirmations);
        success(goods);

        Assert.Equal("s-41", seasonId);
        Assert.Same(goods, granted);
        Assert.Null(Manager.GetLeaguesSeasonReward());
        Assert.False(Manager.HasLeaguesSeasonReward());
    }

    [Fact]
    public void AConfirmationWithoutGoods_HandsOnAnEmptyList()
    {
        Manager.OnSynchronisationDone(Sync(Season(rewards: Reward("s-41", ("chips", 1)))));
        List<TransactionShopGoodUpdate>? granted = null;

        Manager.ConfirmLeaguesResult(g => granted = g, null);
        // A null list from the backend reaches the caller as an empty one, so the success callback
        // can loop over it without a check.
        _bed.Operations.Confirmations[0].Success(null);

        Assert.Empty(granted!);
    }

    [Fact]
    public void AFailedConfirmation_AlsoDropsThePendingReward_UntilTheNextSynchronisationBringsItBack()
    {
        Manager.OnSynchronisationDone(Sync(Season(rewards: Reward("s-41", ("chips", 1)))));
        var failed = 0;

        Manager.ConfirmLeaguesResult(_ => Assert.Fail("the confirmation failed"), () => failed++);
        // The failure answers the caller once and clears the reward too, so the same held data
        // cannot lead to a second confirmation. The reward is not lost for good: the
        // synchronisation below brings it back.
        _bed.Operations.Confirmations[0].Error();

        Assert.Equal(1, failed);
        Assert.False(Manager.HasLeaguesSeasonReward());
        Manager.OnSynchronisationDone(Sync(Season(rewards: Reward("s-41", ("chips", 1)))));
        Assert.True(Manager.HasLeaguesSeasonReward());
    }

    [Fact]
    public void AReload_AppliesTheAnswer_ThenAnswersTheCaller()
    {
        var order = new List<string>();
        // Signal and callback write to the same list, so their order shows. The division read
        // inside the callback proves that the new data are in place by the time the caller is
        // told.
        _bed.Bus.Subscribe<LeaguesChangedSignal>(_ => order.Add("changed"));

        Manager.RetrieveLeaguesData(() => order.Add("success " + Manager.GetDivisionId()), e => Assert.Fail(e));
        _bed.Operations.Loads[0].Success(Season(divisionId: "6"));

        Assert.Equal(["changed", "success 6"], order);
    }

    [Fact]
    public void AFailedReloadWithoutCallbacks_LeavesTheData_AndWarnsOnce()
    {
        var season = Season(divisionId: "6");
        Manager.OnSynchronisationDone(Sync(season));
        var changes = _bed.Changes;

        // Leaving out both callbacks must not make the error fail the reload; the warning is then
        // its one trace, and no change is announced.
        Manager.RetrieveLeaguesData();
        _bed.Operations.Loads[0].Error("Could not parse leagues data");

        Assert.Same(season, Manager.GetCurrentLeague());
        Assert.Equal(changes, _bed.Changes);
        Assert.Equal(["## RetrieveLeaguesData ## error: Could not parse leagues data"], _bed.Host.Messages.Where(m => m.Type == LogType.Warning).Select(m => m.Text));
    }

    [Fact]
    public void TheRegion_IsEditedInTheHeldDataOnly_AndOnlyOnceDataAreHeld()
    {
        // With no data held there is nothing to write the region into, so the edit is dropped and
        // not kept for the next synchronisation.
        Manager.UpdateRegion(3);
        Assert.Equal(-1, Manager.GetRegion());

        // Region -1 means none chosen yet, and editing is refused until a region has been set.
        Manager.OnSynchronisationDone(Sync(Season(regionId: -1)));
        Assert.False(Manager.CanEditRegion);
        Manager.UpdateRegion(3);

        Assert.Equal(3, Manager.GetRegion());
        Assert.True(Manager.CanEditRegion);
    }

    /// <summary>
    /// The columns are whether data are held, the region before and after, and the signals
    /// expected. Setting the same region announces nothing, and 0 is a region like others: moving
    /// to it from -1 counts as a change.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 3, 0)]
    [InlineData(true, 5, 3, 1)]
    [InlineData(true, 5, 5, 0)]
    [InlineData(true, -1, 0, 1)]
    public void ARegionChange_AnnouncesTheLeaguesChanged_OnlyWhenTheHeldRegionMoved(bool held, int before, int after, int expectedChanges)
    {
        if (held)
        {
            Manager.OnSynchronisationDone(Sync(Season(regionId: before)));
        }

        // Taken after the synchronisation, which announces a change of its own that must not be
        // counted.
        var changes = _bed.Changes;
        Manager.UpdateRegion(after);

        Assert.Equal(expectedChanges, _bed.Changes - changes);
    }

    [Fact]
    public void ThePreviousHallOfFame_IsToBeSeenWhileUnseen_AndItsConfirmationGoesToTheBackend()
    {
        var season = Season();
        season.globalRanking = new LeaguesGlobalRankingRoot { hasSeenPrevious = false };
        Manager.OnSynchronisationDone(Sync(season));

        Assert.True(Manager.NeedToSeePreviousGlobalRankings());
        Manager.ConfirmPreviousGlobalRankings();

        Assert.Equal(1, _bed.Operations.PreviousRankingsSeen);
    }

    /// <summary>
    /// The data come as functions, so each case builds its answer when the test asks for it.
    /// </summary>
    public static TheoryData<string, Func<LeagueResponse?>, bool> AfterTheHallOfFameWasSeen => new()
    {
        // A change that brings no valid data keeps the held ones: the hall of fame stays seen.
        { "data without a season", () => new LeagueResponse(), false },
        { "no data at all", () => null, false },
        // New data replace the held ones whole and say again what is to be seen.
        { "a new season still unseen", () => Unseen("s-43"), true },
    };

    [Theory]
    [MemberData(nameof(AfterTheHallOfFameWasSeen))]
    public void ASeenHallOfFame_StaysSeenOnTheNextLeaguesChange_UntilNewDataSayOtherwise(string change, Func<LeagueResponse?> next, bool expected)
    {
        // The held season carries a pending reward besides the unseen ranking, so the test can
        // also show that confirming the ranking leaves the reward alone.
        var season = Unseen("s-42", Reward("s-42", ("chips", 25000)));
        Manager.OnSynchronisationDone(Sync(season));
        Manager.ConfirmPreviousGlobalRankings();

        // Seen at once, without an answer from the backend: the confirmation marks the held data
        // itself.
        Assert.False(Manager.NeedToSeePreviousGlobalRankings(), change);
        Manager.UpdateLeaguesData(next());

        Assert.Equal(expected, Manager.NeedToSeePreviousGlobalRankings());
        // Later data do not send the confirmation again, even when they say that a ranking is
        // still to be seen.
        Assert.Equal(1, _bed.Operations.PreviousRankingsSeen);
        if (!expected)
        {
            // What the season-end flow shows next: the season's result, still pending.
            Assert.True(Manager.HasLeaguesSeasonReward(), change);
        }
    }

    [Fact]
    public void ConfirmingTheHallOfFame_WithoutLeagueData_StillTellsTheBackend()
    {
        // There are no held data to mark as seen here, so the call must cope with that and still
        // send its request.
        Manager.ConfirmPreviousGlobalRankings();

        Assert.False(Manager.NeedToSeePreviousGlobalRankings());
        Assert.Equal(1, _bed.Operations.PreviousRankingsSeen);
    }

    /// <summary>
    /// The flag is set to false explicitly, as a season built without a global ranking would not
    /// ask for the previous one to be shown.
    /// </summary>
    private static LeagueResponse Unseen(string seasonId, params LeagueUserReward[] rewards)
    {
        var season = Season(seasonId, rewards: rewards);
        season.globalRanking = new LeaguesGlobalRankingRoot { hasSeenPrevious = false };
        return season;
    }
}
