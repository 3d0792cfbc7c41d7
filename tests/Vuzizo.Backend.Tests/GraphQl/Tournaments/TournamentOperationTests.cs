/*
 * Checks the tournament processes: loading the current tournament and its rankings, redeeming a
 * reward and reading the reward states. Outcomes are collected by callbacks while frames are
 * pumped, then compared with the fixture's data. Game variants appear in two forms, as
 * GameVariantId in code and as short strings in the answers, where Vuzizo is "bel" and Coinche is
 * "coi". Redeeming changes the fixture's player, so the order of the calls decides which status
 * comes back.
 */
using Fixtures.GraphQl.Users;
using Fixtures.Http;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Backend.Tests.Support;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Backend.Tests.GraphQl;

/// <summary>Tournaments, their rankings and the reward redemption against the fixture.</summary>
public sealed class TournamentOperationTests(SharedBackend backend) : FixtureTest(backend)
{
    [Fact]
    public void TheCurrentTournament_CarriesThePlayersEntries()
    {
        var calls = new Calls<TournamentRoot, string>();

        new LoadTournamentDataProcess(Service).Execute(calls.OnSuccess, calls.OnError);
        PumpUntil(() => calls.Count > 0);

        var current = Assert.Single(calls.SingleSuccess().current!);
        Assert.Equal((311, 1620, 14), (current.tournamentId, current.GetEntries(GameVariantId.Vuzizo)!.highestScore, current.GetEntries(GameVariantId.Vuzizo)!.ranking));
    }

    /// <summary>
    /// The player's own line comes separately in userRanking, so it is there even when the list is
    /// empty. A limit of 3 gives 3 lines, but a limit of 0 gives 20 and not none; the empty list
    /// comes from onlyMe.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0)]
    [InlineData(false, 3, 3)]
    [InlineData(false, 0, 20)]
    public void TheRanking_HoldsThePlayersLine_AndTheLinesAskedFor(bool onlyMe, int limit, int lines)
    {
        var calls = new Calls<TournamentRankings, string>();

        new LoadTournamentRankingsProcess(Service).Execute("bel", calls.OnSuccess, calls.OnError, onlyMe, limit);
        PumpUntil(() => calls.Count > 0);

        var ranking = calls.SingleSuccess();
        Assert.Equal(("bel", 14, 1620), (ranking.variant, ranking.userRanking!.ranking, ranking.userRanking.highestScore));
        Assert.Equal(lines, ranking.rankingList!.Count);
    }

    [Fact]
    public void ARankingWithoutAVariant_FailsAtOnce_AndSendsNothing()
    {
        var calls = new Calls<TournamentRankings, string>();

        new LoadTournamentRankingsProcess(Service).Execute("", calls.OnSuccess, calls.OnError, false, 3);
        new LoadTournamentRankingsProcess(Service).Execute(null, calls.OnSuccess, calls.OnError, false, 3);

        // Asserted before any frame is pumped, so the empty and the null variant must both be
        // reported inside Execute. The frames afterwards give a stray request the chance to show.
        Assert.Equal(["Invalid game variant", "Invalid game variant"], calls.Errors);
        Host.Frames(10);
        Assert.Empty(Endpoint.Received);
    }

    [Fact]
    public void AnAvailableReward_IsRedeemedOnce_AndItsStateChanges()
    {
        var rewards = new List<TournamentRedeemReward>();

        new RedeemTournamentRewardProcess(Service).Execute(GameVariantId.Vuzizo, rewards.Add, () => Assert.Fail("failed"));
        // The first redemption has to finish before the next ones start, or it would be open which
        // of the two Vuzizo calls gets the reward.
        PumpUntil(() => rewards.Count > 0);
        new RedeemTournamentRewardProcess(Service).Execute(GameVariantId.Vuzizo, rewards.Add, () => Assert.Fail("failed"));
        new RedeemTournamentRewardProcess(Service).Execute(GameVariantId.Coinche, rewards.Add, () => Assert.Fail("failed"));
        PumpUntil(() => rewards.Count == 3);
        var states = new Calls<SyncTournamentsResponse?, string>();
        // Read after all three redemptions, so the states show their effect: "bel" has turned to
        // granted while "coi" never had a reward.
        new LoadTournamentRewardProcess(Service).Execute(states.OnSuccess, states.OnError);
        PumpUntil(() => states.Count > 0);

        Assert.Equal(("REWARD_GRANTED", 100L), (rewards[0].status, rewards[0].goodsUpdates![0].changeAmount));
        // These two calls ran together and may be answered in either order, hence the sorting.
        Assert.Equal(["NO_REWARD", "REWARD_ALREADY_GRANTED"], rewards.Skip(1).Select(r => r.status!).Order(StringComparer.Ordinal));
        // 125000 + 100, so the repeated redemption paid nothing.
        Assert.Equal(125100L, UserInventory.Chips(User));
        Assert.Equal([("bel", "REWARD_ALREADY_GRANTED"), ("coi", "NO_REWARD")], states.SingleSuccess()!.tournamentRewardStatus!.Select(s => (s.variant!, s.status!)));
    }

    [Fact]
    public void ARedemptionWithoutItsRecordOrFailed_CallsTheErrorCallbackWithoutArgument()
    {
        // One reply is well-formed but lacks the redemption record, the other fails with status
        // 500. The error callback has no argument, so the two causes can be told apart only by
        // their console lines.
        Endpoint.Script("tournamentRedeemReward").Then(ScriptedAnswer.Text("{\"data\":{}}"), ScriptedAnswer.WithStatus(500));
        var failures = 0;

        new RedeemTournamentRewardProcess(Service).Execute(GameVariantId.Vuzizo, _ => Assert.Fail("redeemed"), () => failures++);
        new RedeemTournamentRewardProcess(Service).Execute(GameVariantId.Vuzizo, _ => Assert.Fail("redeemed"), () => failures++);
        PumpUntil(() => failures == 2);

        // This is the line written for a missing redemption record, whatever its wording suggests.
        Assert.Contains("Could not parse migration response.", ConsoleLines);
        Assert.Contains(ConsoleLines, line => line.StartsWith("## RedeemTournamentRewardProcess::OnResponse ## Error: HTTP/1.1 500", StringComparison.Ordinal));
    }
}
