/*
 * Checks how LocalGameServerScores turns eight finished tricks into round scores for two teams,
 * carries undecided points forward and names the winner of the game. PlayRound sets the contract,
 * the rebelote holders and the melds, then hands in tricks whose winner and points are fixed, so
 * no cards are dealt or played. The eighth trick closes the round, and the tests then read each
 * team's RoundScores and the points still waiting in CurrentBonusScore. Tests about the end of the
 * game skip the tricks and add RoundScore records directly.
 */
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Scoring;
using N = Vuzizo.Rules.Tests.Support.Notation;

namespace Vuzizo.Rules.Tests.Scoring;

/// <summary>
/// Seats 0 and 2 are team 0, seats 1 and 3 are team 1. The card points of each listed round add up
/// to 152, and the last trick brings 10 more, or 100 in a capot; keep the 152 when adding a round,
/// or the expected totals stop making sense.
/// </summary>
public class LocalGameServerScoresTests
{
    /// <summary>
    /// A constant because it serves as the default argument of PlayRound, which a static readonly
    /// field could not.
    /// </summary>
    private const string None = "";

    /// <summary>
    /// Plays one round: <paramref name="tricks"/> lists "seat:points" per trick in order (the last is the last trick);
    /// <paramref name="rebelote"/> the seats holding the trump King and Queen; <paramref name="melds"/> the melds that count.
    /// </summary>
    private static void PlayRound(
        LocalGameServerScores scores, Player[] players, int taker, int goal, BidOption[] options, bool contractValue,
        string tricks, string rebelote = None, string melds = None)
    {
        // The same contract object goes to the scores and into each trick, so both name the same
        // taker, goal and options.
        var contract = new BidOffer(players[taker], false, TrumpType.Hearts, goal, [.. options]);
        scores.Contract = contract;
        // RemoveEmptyEntries makes a text without seats give an empty list; otherwise int.Parse
        // would throw on the empty piece.
        scores.RebelotePlayers = rebelote.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(s => players[int.Parse(s)]).ToList();
        scores.Melds = N.Melds(players, melds);
        // Entries must be parted by exactly one space, since a second one would give an empty
        // entry that int.Parse rejects. Eight entries are needed to reach the end of the round.
        foreach (var entry in tricks.Split(' '))
        {
            var parts = entry.Split(':');
            scores.TrickEnded(new FixedTrick(contract, players[int.Parse(parts[0])], int.Parse(parts[1])), contractValue);
        }
    }

    /// <summary>
    /// The values in a row follow the parameter order of the test below. "made": team 0 wins 100
    /// card points plus 10 for the last trick, 110 against 52. "capot": 152 + 100 + 70 for both
    /// melds = 322, while seat 1 keeps 20 for its rebelote. "doubled and made": (110 + 10 + 100) *
    /// 2 = 440, plus the defenders' meld of 20 = 460. "doubled and failed": the defenders get (162
    /// + 120) * 2 + 20 = 584.
    /// </summary>
    public static IEnumerable<object[]> Rounds() =>
    [
        // Vuzizo: no contract value, multiplier 1.
        ["made", 0, 82, Array.Empty<BidOption>(), false, "0:20 0:20 0:20 1:30 1:22 0:20 2:10 0:10", None, None, RoundOutcome.Fulfilled, 110, 52, 0],
        ["made by team 1", 1, 82, Array.Empty<BidOption>(), false, "1:20 1:20 1:20 0:30 0:22 1:20 3:10 3:10", None, None, RoundOutcome.Fulfilled, 110, 52, 0],
        ["failed", 0, 82, Array.Empty<BidOption>(), false, "0:30 0:20 0:20 1:30 1:22 3:10 1:10 3:10", None, None, RoundOutcome.Failed, 0, 162, 0],
        ["failed, taker keeps its rebelote", 0, 82, Array.Empty<BidOption>(), false, "0:30 0:20 0:20 1:30 1:22 3:10 1:10 3:10", "0", None, RoundOutcome.Failed, 20, 162, 0],
        ["81 all, defenders last", 0, 82, Array.Empty<BidOption>(), false, "0:40 0:41 1:30 1:21 3:10 1:5 3:3 1:2", None, None, RoundOutcome.Undecided, 0, 81, 81],
        ["81 all, taker last", 0, 82, Array.Empty<BidOption>(), false, "0:40 0:31 1:30 1:21 3:10 1:5 3:5 0:10", None, None, RoundOutcome.Undecided, 0, 71, 81],
        ["capot takes every counting meld", 0, 82, Array.Empty<BidOption>(), false, "0:20 2:20 0:20 2:20 0:20 2:20 0:20 2:12", "1", "1:Suit4:KD QD JD TD, 3:Suit3:9C 8C 7C", RoundOutcome.Fulfilled, 322, 20, 0],
        ["made plainly, each side its own melds", 0, 82, Array.Empty<BidOption>(), false, "0:20 0:20 0:20 1:30 1:22 0:20 2:10 0:10", None, "1:Suit4:KD QD JD TD, 3:Suit3:9C 8C 7C", RoundOutcome.Fulfilled, 110, 122, 0],
        // Coinche: contract value counted.
        ["doubled and made", 0, 100, new[] { BidOption.Double }, true, "0:30 0:30 0:30 1:22 1:20 2:10 3:0 0:10", "3", "1:Suit3:9C 8C 7C", RoundOutcome.Fulfilled, 460, 20, 0],
        ["redoubled and made", 0, 100, new[] { BidOption.Double, BidOption.Redouble }, true, "0:30 0:30 0:30 1:22 1:20 2:10 3:0 0:10", None, None, RoundOutcome.Fulfilled, 880, 0, 0],
        ["goal 120 failed with 90 and the last trick", 0, 120, Array.Empty<BidOption>(), true, "0:30 0:30 0:20 1:30 1:22 3:10 2:0 0:10", None, "0:Suit3:9C 8C 7C", RoundOutcome.Failed, 0, 302, 0],
        ["doubled and failed", 0, 120, new[] { BidOption.Double }, true, "0:30 0:30 0:20 1:30 1:22 3:10 2:0 0:10", None, "0:Suit3:9C 8C 7C", RoundOutcome.Failed, 0, 584, 0],
        ["redoubled and failed", 0, 120, new[] { BidOption.Double, BidOption.Redouble }, true, "0:30 0:30 0:20 1:30 1:22 3:10 2:0 0:10", None, None, RoundOutcome.Failed, 0, 1128, 0],
        ["failed to a defenders' capot", 0, 80, Array.Empty<BidOption>(), true, "1:20 3:20 1:20 3:20 1:20 3:20 1:20 3:12", None, "0:Suit3:9C 8C 7C", RoundOutcome.Failed, 0, 352, 0],
        ["made, defenders keep their points but no contract", 1, 80, Array.Empty<BidOption>(), true, "1:30 1:30 1:30 0:30 0:22 3:0 2:0 2:10", None, None, RoundOutcome.Fulfilled, 170, 72, 0],
        ["grand slam with every card point, last trick lost", 0, 80, new[] { BidOption.GrandSlam }, true, "0:30 0:30 0:30 0:30 0:12 2:10 2:10 1:0", None, None, RoundOutcome.Fulfilled, 402, 10, 0],
        ["grand slam short of 152", 0, 80, new[] { BidOption.GrandSlam }, true, "0:30 0:30 0:30 0:30 0:12 1:10 2:10 2:0", None, None, RoundOutcome.Failed, 0, 412, 0],
        ["solo grand slam needs the taker's own tricks", 0, 80, new[] { BidOption.SoloGrandSlam }, true, "0:30 0:30 0:30 0:30 0:12 2:10 0:10 1:0", None, None, RoundOutcome.Failed, 0, 662, 0],
        ["solo grand slam made", 0, 80, new[] { BidOption.SoloGrandSlam }, true, "0:30 0:30 0:30 0:30 0:12 0:10 0:10 0:0", None, None, RoundOutcome.Fulfilled, 752, 0, 0],
    ];

    /// <summary>
    /// A grand slam counts 250 in place of the goal and a solo one 500: made, they give 152 + 250 =
    /// 402 and 152 + 100 + 500 = 752; failed, the defenders get 162 + 250 = 412 and 162 + 500 =
    /// 662. The plain one is judged on the team's 152 card points, so losing a last trick worth 0
    /// does not break it, but the solo one fails once the partner wins a trick.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rounds))]
    public void EndOfRound_ScoresBothTeamsByTheRules(
        string round, int taker, int goal, BidOption[] options, bool contractValue, string tricks, string rebelote, string melds,
        RoundOutcome outcome, int takerTotal, int defenderTotal, int waiting)
    {
        var players = N.Players();
        var scores = new LocalGameServerScores(1000, players);

        PlayRound(scores, players, taker, goal, options, contractValue, tricks, rebelote, melds);

        var takerTeam = players[taker].Team;
        // Single also proves that the eight tricks closed exactly one round, as it throws on none
        // or several.
        var takerScore = scores.GetGameScore(takerTeam).RoundScores.Single();
        // Teams are numbered 0 and 1, so 1 - takerTeam is the other side.
        var defenderScore = scores.GetGameScore(1 - takerTeam).RoundScores.Single();
        // Assert.True is used for its message, which tells which row failed.
        Assert.True(outcome == takerScore.RoundOutcome, round);
        Assert.True(takerTotal == takerScore.TotalScore, $"{round}: taker {takerScore.TotalScore}");
        Assert.True(defenderTotal == defenderScore.TotalScore, $"{round}: defenders {defenderScore.TotalScore}");
        Assert.True(waiting == scores.CurrentBonusScore, $"{round}: waiting {scores.CurrentBonusScore}");
        // Both teams' records carry the outcome seen from the taker, so the defenders' record says
        // Failed when they have won the round.
        Assert.Equal(outcome, defenderScore.RoundOutcome);
    }

    [Fact]
    public void ARoundEnd_RecordsTheParts_AndStartsAFreshRound()
    {
        var players = N.Players();
        var scores = new LocalGameServerScores(1000, players);

        // Seats 0 and 3 each hold a rebelote here, which is one per team, so the taker's record
        // must show 20 and not 40.
        PlayRound(scores, players, 0, 100, [BidOption.Double], true, "0:30 0:30 0:30 1:22 1:20 2:10 3:0 0:10", "0 3", "2:Suit3:9C 8C 7C");

        var made = scores.GetGameScore(0).RoundScores.Single();
        // The parts are stored before multiplying: 110 + 10 + 100 gives the BaseScore of 220, and
        // the multiplier of 2 is kept beside it.
        Assert.Equal((110, 10, 100, 2, 20, 20, false), (made.TrickScore, made.LastTrickScore, made.ContractScore, made.ContractMultiplier, made.RebeloteScore, made.MeldsScore, made.IsCapot));
        Assert.Equal(220, made.BaseScore);
        Assert.Equal(120, made.TotalTrickScore);
        // The state of the round is cleared by its last trick, without a further call. The
        // contract alone is checked to stay, so a new round has to set its own.
        Assert.True(scores.IsFirstTrick);
        Assert.Empty(scores.Tricks);
        Assert.Empty(scores.RebelotePlayers);
        Assert.Null(scores.Melds);
        Assert.All(players, p => Assert.Equal(0, p.Score));
        Assert.NotNull(scores.Contract);
    }

    [Fact]
    public void UndecidedPoints_WaitAndGoToTheNextSuccessfulTaker()
    {
        var players = N.Players();
        var scores = new LocalGameServerScores(5000, players);

        // Each of these two rounds leaves the taker's 81 points waiting, and they add up across a
        // change of taker: 81 + 81 = 162.
        PlayRound(scores, players, 0, 82, [], false, "0:40 0:41 1:30 1:21 3:10 1:5 3:3 1:2");
        PlayRound(scores, players, 1, 82, [], false, "1:40 1:41 0:30 0:21 2:10 0:5 2:3 0:2");
        Assert.Equal(162, scores.CurrentBonusScore);

        // Team 1 takes and makes it: the carried points go to the taker, not to the defenders.
        PlayRound(scores, players, 1, 82, [], false, "1:20 1:20 1:20 0:30 0:22 1:20 3:10 3:10");
        Assert.Equal(162, scores.GetGameScore(1).RoundScores[2].BonusScore);
        Assert.Equal(0, scores.GetGameScore(0).RoundScores[2].BonusScore);
        Assert.Equal(0, scores.CurrentBonusScore);
    }

    [Fact]
    public void ARoundAfterACapot_IsJudgedOnItsOwnTricks_AndItsRebeloteAddedToTheList()
    {
        var players = N.Players();
        var scores = new LocalGameServerScores(5000, players);
        // Team 0 wins all eight tricks, which leaves the scores in the state most likely to leak
        // into the next round.
        PlayRound(scores, players, 0, 82, [], false, "0:20 2:20 0:20 2:20 0:20 2:20 0:20 2:12");
        Assert.True(scores.GetGameScore(0).RoundScores[0].IsCapot);

        var contract = new BidOffer(players[0], false, TrumpType.Hearts, 82);
        scores.Contract = contract;
        // Adds to the list the scores hold after the reset instead of assigning a new one, so that
        // list must be present and growable.
        scores.RebelotePlayers.Add(players[1]);
        foreach (var (seat, points) in new[] { (0, 30), (0, 30), (0, 30), (1, 22), (0, 20), (1, 10), (2, 10), (0, 0) })
        {
            // Read before the trick is handed in: at seat 1's first win three tricks of team 0
            // have been counted, and these alone must not read as a capot.
            Assert.False(scores.IsCapot && seat == 1, "a trick won by the defenders is counted");
            scores.TrickEnded(new FixedTrick(contract, players[seat], points), false);
        }

        var taker = scores.GetGameScore(0).RoundScores[1];
        var defence = scores.GetGameScore(1).RoundScores[1];
        // Team 0 has 30 + 30 + 30 + 20 + 10 + 0 = 120, and its last trick brings 10 rather than
        // the 100 of a capot.
        Assert.Equal((false, 120, 10), (taker.IsCapot, taker.TrickScore, taker.LastTrickScore));
        Assert.Equal((32, 0, 20), (defence.TrickScore, defence.LastTrickScore, defence.RebeloteScore));
        Assert.Empty(scores.RebelotePlayers);
    }

    [Fact]
    public void UndecidedPoints_GoToTheDefenders_WhenTheNextTakerFails()
    {
        var players = N.Players();
        var scores = new LocalGameServerScores(5000, players);

        PlayRound(scores, players, 0, 82, [], false, "0:40 0:41 1:30 1:21 3:10 1:5 3:3 1:2");
        PlayRound(scores, players, 0, 82, [], false, "0:30 0:20 0:20 1:30 1:22 3:10 1:10 3:10");

        // The failed round gives the defenders all 162 points, and the 81 carried over come on
        // top, 243 in total.
        Assert.Equal(162 + 81, scores.GetGameScore(1).RoundScores[1].TotalScore);
        Assert.Equal(0, scores.GetGameScore(0).RoundScores[1].TotalScore);
        Assert.Equal(0, scores.CurrentBonusScore);
    }

    /// <summary>
    /// With a target of 500, a total of exactly 500 does not end the game, though WinningTeam
    /// already names the leader. LocalPlayerWon follows team 0.
    /// </summary>
    [Theory]
    [InlineData(480, 501, true, 1)]
    [InlineData(500, 490, false, 0)]
    [InlineData(501, 500, true, 0)]
    public void TheGameEnds_OnlyWhenATeamIsStrictlyAboveTheTarget(int team0, int team1, bool over, int winner)
    {
        var scores = new LocalGameServerScores(500, N.Players());
        scores.GetGameScore(0).AddRoundScore(new RoundScore { TrickScore = team0, ContractMultiplier = 1 });
        scores.GetGameScore(1).AddRoundScore(new RoundScore { TrickScore = team1, ContractMultiplier = 1 });

        Assert.Equal(over, scores.IsLastRound);
        Assert.Equal(winner, scores.WinningTeam);
        Assert.Equal(winner == 0, scores.LocalPlayerWon);
    }

    /// <summary>
    /// Both teams total 600 in each row, since the first round is 600 less the last one; only the
    /// last round can decide. With 200 each nothing does, and team 1 is named.
    /// </summary>
    [Theory]
    [InlineData(300, 100, 0)]
    [InlineData(100, 300, 1)]
    [InlineData(200, 200, 1)]
    public void OnEqualTotals_TheBetterLastRoundWins_AndTeamOneOnAFullTie(int lastRound0, int lastRound1, int winner)
    {
        var scores = new LocalGameServerScores(500, N.Players());
        scores.GetGameScore(0).AddRoundScore(new RoundScore { TrickScore = 600 - lastRound0, ContractMultiplier = 1 });
        scores.GetGameScore(0).AddRoundScore(new RoundScore { TrickScore = lastRound0, ContractMultiplier = 1 });
        scores.GetGameScore(1).AddRoundScore(new RoundScore { TrickScore = 600 - lastRound1, ContractMultiplier = 1 });
        scores.GetGameScore(1).AddRoundScore(new RoundScore { TrickScore = lastRound1, ContractMultiplier = 1 });

        Assert.Equal(winner, scores.WinningTeam);
    }

    [Fact]
    public void RoundScore_MultipliesTricksLastTrickAndContract_ButNotMeldsRebeloteOrBonus()
    {
        var melds = N.Melds(N.Players(), "0:Suit3:9C 8C 7C");
        var score = new RoundScore
        {
            TrickScore = 100, LastTrickScore = 10, ContractScore = 90, ContractMultiplier = 4,
            BonusScore = 81, RebeloteScore = 20, Melds = melds,
        };

        // The multiplied part is 100 + 10 + 90 = 200, times 4 = 800; meld 20, rebelote 20 and
        // bonus 81 are added once, for 921.
        Assert.Equal(20 + 4 * 200 + 20 + 81, score.TotalScore);
        Assert.Equal(0, new RoundScore().MeldsScore);
        Assert.Equal(0, scores_GatheredXp());

        static int scores_GatheredXp() => new LocalGameServerScores(1, N.Players()).GatheredXp;
    }

    [Fact]
    public void Scoring_WithoutATaker_FailsNamingTheCause()
    {
        var scores = new LocalGameServerScores(500, N.Players());
        // The getter itself must throw while no contract is set. Assert.Throws wants this exact
        // exception type, not a derived one.
        var error = Assert.Throws<InvalidOperationException>(() => scores.RoundOutcome);
        Assert.Contains("no contract", error.Message);
        // Three players cannot form two teams of two, and the constructor must refuse them at
        // once.
        Assert.Throws<ArgumentException>(() => new LocalGameServerScores(500, N.Players().Take(3).ToList()));
    }
}
