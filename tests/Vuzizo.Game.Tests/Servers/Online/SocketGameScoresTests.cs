/*
 * Checks how round results sent by the server add up to game scores, a winner and a capot. The
 * Round helpers build a roundEnd message as JSON and pass it through the real parser, so the
 * scores get what a socket message would give them. Tricks are added before the round they belong
 * to, since the round's scores are what settle the capot.
 */
using Newtonsoft.Json.Linq;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Game.Servers.Sockets.Messages;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Scoring;
using Vuzizo.Rules.Tricks;

namespace Vuzizo.Game.Tests.Servers.Online;

public sealed class SocketGameScoresTests
{
    /// <summary>
    /// Row 1 ties at 1000, and team 0 wins on its last round, 162 against 0. Row 2 ties on the last
    /// round as well, which leaves team 1. Rows 3 and 4 are decided by totals alone: 1100 to 700,
    /// and 800 to 1100.
    /// </summary>
    [Theory]
    [InlineData(new[] { 838, 162 }, new[] { 1000, 0 }, 0)]
    [InlineData(new[] { 919, 81 }, new[] { 919, 81 }, 1)]
    [InlineData(new[] { 500, 600 }, new[] { 400, 300 }, 0)]
    [InlineData(new[] { 500, 300 }, new[] { 400, 700 }, 1)]
    public void The_higher_total_wins_then_the_higher_last_round_then_team_1(int[] team0Rounds, int[] team1Rounds, int winner)
    {
        var scores = new SocketGameScores();
        for (var round = 0; round < 2; round++)
        {
            scores.AddRoundScores(Round(round + 1, (0, team0Rounds[round]), (1, team1Rounds[round])));
        }

        Assert.Equal(winner, scores.WinningTeam);
        Assert.Equal(winner == 0, scores.LocalPlayerWon);
    }

    [Fact]
    public void A_round_takes_the_first_outcome_given_and_marks_the_capot_of_the_team_that_took_every_trick()
    {
        var scores = new SocketGameScores();
        var contract = new BidOffer(new Player(0, false), false, TrumpType.Hearts, 82);
        var trick = new Trick(contract, true);
        // Hearts are trumps and the jack beats the seven, so player 2 takes the only trick for
        // team 0. The null trick that follows must be ignored.
        trick.MakePlay(new Card(CardSuitType.Hearts, CardRankType.Jack), new Player(2, false));
        trick.MakePlay(new Card(CardSuitType.Hearts, CardRankType.Seven), new Player(3, false));
        scores.AddTrick(trick);
        scores.AddTrick(null);

        // Team 1 is listed first, so its FAILED is the outcome for both teams, while each total
        // still goes to its own team.
        scores.AddRoundScores(Round(1, (1, 0, "FAILED"), (0, 252, "FULFILLED")));
        // The first result has no status, so the outcome comes from the second. No trick was added
        // since round 1, so the earlier capot must not carry over.
        scores.AddRoundScores(Round(2, (0, 100, ""), (1, 62, "UNDECIDED")));

        var first = (scores.GetGameScore(0).RoundScores[0], scores.GetGameScore(1).RoundScores[0]);
        Assert.Equal((RoundOutcome.Failed, RoundOutcome.Failed), (first.Item1.RoundOutcome, first.Item2.RoundOutcome));
        Assert.Equal((true, false), (first.Item1.IsCapot, first.Item2.IsCapot));
        Assert.Equal((252, 0), (first.Item1.TotalScore, first.Item2.TotalScore));
        Assert.Equal(RoundOutcome.Undecided, scores.GetGameScore(0).RoundScores[1].RoundOutcome);
        Assert.False(scores.GetGameScore(0).RoundScores[1].IsCapot);
        Assert.Equal(352, scores.GetGameScore(0).TotalScore);
    }

    [Fact]
    public void A_round_without_one_teams_result_is_refused_and_adds_nothing()
    {
        var scores = new SocketGameScores();

        // Only team 0 has a result. The round is refused before anything is stored, so team 0's
        // scores stay empty too.
        var error = Assert.Throws<InvalidDataException>(() => scores.AddRoundScores(Round(3, (0, 90))));

        Assert.Contains("team 1", error.Message, StringComparison.Ordinal);
        Assert.Empty(scores.GetGameScore(0).RoundScores);
    }

    /// <summary>
    /// Gives each result the status FULFILLED, for tests where the outcome doesn't matter.
    /// </summary>
    private static RoundEndMessage Round(int index, params (int Team, int Total)[] results) =>
        Round(index, results.Select(r => (r.Team, r.Total, "FULFILLED")).ToArray());

    private static RoundEndMessage Round(int index, params (int Team, int Total, string Status)[] results)
    {
        // Partners sit two seats apart, so team 0 is players 0 and 2 and team 1 is players 1 and
        // 3. An empty status becomes an empty array, not an array holding an empty string.
        var value = new JObject
        {
            ["roundIndex"] = index,
            ["roundResults"] = new JArray(results.Select(r => new JObject
            {
                ["playersIndex"] = new JArray(r.Team, r.Team + 2),
                ["roundScore"] = new JObject { ["total"] = r.Total, ["status"] = r.Status.Length == 0 ? new JArray() : new JArray(r.Status) },
            })),
        };
        var json = new JObject { ["id"] = 1, ["key"] = "roundEnd", ["value"] = value }.ToString(Newtonsoft.Json.Formatting.None);
        return (RoundEndMessage)SocketMessageHelper.ParseMessageObject(json)!;
    }
}
