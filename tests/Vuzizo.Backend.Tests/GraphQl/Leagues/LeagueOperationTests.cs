/*
 * Covers loading the league state and rankings, confirming results and changing region, against
 * the fixture's league data. Each process reports through callbacks that the tests record while
 * pumping, except the confirmation of the previous ranking, which is awaited by its answered
 * request. Operations that change something are also checked in User.Me["leagues"]. Failures are
 * produced by scripted answers or by requests the fixture itself refuses.
 */
using Fixtures.GraphQl.Users;
using Fixtures.Http;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Backend.Tests.Support;

namespace Vuzizo.Backend.Tests.GraphQl;

/// <summary>The league operations against the fixture's league state.</summary>
public sealed class LeagueOperationTests(SharedBackend backend) : FixtureTest(backend)
{
    [Fact]
    public void TheLeagueState_HoldsTheDivisionGroupAndTheRegions()
    {
        var calls = new Calls<LeagueResponse, string>();

        new LoadLeaguesDataProcess(Service).Execute(calls.OnSuccess, calls.OnError);
        PumpUntil(() => calls.Count > 0);

        var leagues = calls.SingleSuccess();
        Assert.Equal(("s-42", 5, 100, 16), (leagues.seasonId, leagues.regionId, leagues.ranking!.Count, leagues.regionalRankings!.Count));
        // The ranking is ordered by position and positions start at 1, so index 6 holds position
        // 7.
        Assert.Equal(("fixture-user", 7), (leagues.ranking[6].userId, leagues.ranking[6].position));
        // The global ranking has its own process and is left null by this load.
        Assert.Null(leagues.globalRanking);
    }

    [Fact]
    public void TheGlobalRankings_AreCutToTheirLimit()
    {
        var current = new Calls<LeaguesGlobalRankingRoot?, string>();
        var previous = new Calls<LeagueGlobalRanking, string>();

        new LoadLeaguesGlobalRankingsProcess(Service).Execute(current.OnSuccess, current.OnError, 100);
        new LoadHallOfFamePreviousRankingsProcess(Service).Execute(previous.OnSuccess, previous.OnError, 3);
        PumpUntil(() => current.Count > 0 && previous.Count > 0);

        var global = current.SingleSuccess()!.current!;
        // The player's own entry is delivered apart from the list, so position 120 is present
        // although the list stops at 100.
        Assert.Equal((100, 120, 1767800000L), (global.rankings!.Count, global.ownRanking!.position, global.endTs));
        Assert.Equal(["user-401", "user-402", "user-403"], previous.SingleSuccess().rankings!.Select(r => r.user!.userId!));
        Assert.Contains("## Execute ## limit is: 3", ConsoleLines);
    }

    [Fact]
    public void ThePreviousRegionalRankings_ListEveryRegion()
    {
        var calls = new Calls<List<LeagueRegionRanking>, string>();

        new LoadLeaguesPreviousRegionalRankingsProcess(Service).Execute(calls.OnSuccess, calls.OnError);
        PumpUntil(() => calls.Count > 0);

        Assert.Equal(16, calls.SingleSuccess().Count);
    }

    /// <summary>
    /// The failure callback takes no argument, so failures are merely counted.
    /// </summary>
    [Fact]
    public void ASeasonResult_IsConfirmedOnce_AndPaysItsRewards()
    {
        var goods = new List<List<TransactionShopGoodUpdate>?>();
        var failures = 0;

        new ConfirmLeaguesResultProcess(Service).Execute("s-41", goods.Add, () => failures++);
        // The first confirmation must have cleared the reward before the same season is confirmed
        // again.
        PumpUntil(() => goods.Count > 0);
        new ConfirmLeaguesResultProcess(Service).Execute("s-41", goods.Add, () => failures++);
        PumpUntil(() => failures > 0);

        // The reward of 25000 on top of 125000 chips gives the new balance of 150000.
        // Assert.Single also shows that the second attempt delivered no goods.
        Assert.Equal((25000L, 150000L), (Assert.Single(goods)![0].changeAmount, goods[0]![0].item!.amount));
        Assert.Equal(1, failures);
        Assert.Empty(User.Me["leagues"]!["rewards"]!);
    }

    [Fact]
    public void ThePreviousRankingSeen_IsKeptByTheServer()
    {
        new ConfirmPreviousGlobalRankingsProcess(Service).Execute();
        // There is no callback to wait for, so the answered request marks the moment when the
        // stored flag can be read.
        PumpUntilAnswered(1);

        Assert.True(User.Me["leagues"]!["globalRanking"]!.Value<bool>("hasSeenPrevious"));
        Assert.Contains("## ConfirmPreviousGlobalRankingsProcess ##", ConsoleLines);
    }

    /// <summary>
    /// Four changes run strictly one after another, because the errors are later told apart by
    /// their index.
    /// </summary>
    [Fact]
    public void ARegionChange_AnswersTheRequestedRegion_OrOneOfItsThreeFailureTexts()
    {
        var regions = new List<int>();
        var errors = new List<string>();

        new UpdateLeaguesRegionProcess(Service).UpdateRegion(7, "Bretagne", regions.Add, errors.Add, "region_selector");
        PumpUntil(() => regions.Count + errors.Count == 1);
        // Queued only after the first change has gone through. The empty body meets the second
        // request and the 500 the third; the fourth reaches the fixture again, which refuses
        // region 99.
        Endpoint.Script("updateLeaguesRegion").Then(ScriptedAnswer.Text(""), ScriptedAnswer.Text("oops", 500));
        new UpdateLeaguesRegionProcess(Service).UpdateRegion(3, null, regions.Add, errors.Add, null);
        PumpUntil(() => regions.Count + errors.Count == 2);
        new UpdateLeaguesRegionProcess(Service).UpdateRegion(3, null, regions.Add, errors.Add, null);
        PumpUntil(() => regions.Count + errors.Count == 3);
        new UpdateLeaguesRegionProcess(Service).UpdateRegion(99, "Nowhere", regions.Add, errors.Add, "region_selector");
        PumpUntil(() => regions.Count + errors.Count == 4);

        Assert.Equal([7], regions);
        // Still the region from the first change: none of the three failures altered it.
        Assert.Equal(7, User.Me["leagues"]!.Value<int>("regionId"));
        // Index 1 is the HTTP failure, left out here because only the start of its text is fixed;
        // it is checked by prefix below.
        Assert.Equal(["Response Data is null.", "Region could not be updated."], errors.Where((_, i) => i != 1));
        Assert.StartsWith("UpdateLeaguesRegionProcess: error: HTTP/1.1 500", errors[1], StringComparison.Ordinal);
    }

    [Fact]
    public void AFailedLeagueLoad_WritesTheLeaguesLine_AndGivesTheMessage()
    {
        Endpoint.Script("me").Then(ScriptedAnswer.Text("down", 500));
        var calls = new Calls<LeagueResponse, string>();

        new LoadLeaguesDataProcess(Service).Execute(calls.OnSuccess, calls.OnError);
        PumpUntil(() => calls.Count > 0);

        Assert.StartsWith("HTTP/1.1 500", calls.SingleError(), StringComparison.Ordinal);
        // The failure is both logged and handed to the callback. The console line carries a prefix
        // that the callback's text lacks.
        Assert.Contains(ConsoleLines, line => line.StartsWith("## OnResponse ## response: error: HTTP/1.1 500", StringComparison.Ordinal));
    }
}
