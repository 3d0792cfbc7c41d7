/*
 * Checks the panel that keeps both teams' scores during play. The constructor wires its labels,
 * places it in the bed and calls GameStart, so each test begins from zeros and a target of 1001.
 * The tests then send in won tricks, a round's end or a show and hide, and run the bed for part or
 * all of the animation to read the panel midway and at its end. Trick builds the tricks, and
 * verifies their score and winner before handing them over.
 */
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Scoring;
using Vuzizo.Rules.Settings;
using Vuzizo.Rules.Tricks;
using Vuzizo.Table.Scores;
using Vuzizo.Tests.Table.Support;

namespace Vuzizo.Tests.Table.Scores;

/// <summary>The round score panel: the target and zeros at a game's start, tricks counted to the winner's team, totals at the round's end.</summary>
public sealed class UIRoundScoreTests
{
    private readonly TableBed _bed = new();
    private readonly UIRoundScore _panel;
    /// <summary>
    /// The index is the seat: 0 and 2 play for team 1, 1 and 3 for team 2.
    /// </summary>
    private readonly Player[] _players = Enumerable.Range(0, 4).Select(i => new Player(i, false)).ToArray();

    public UIRoundScoreTests()
    {
        var root = new Node("RoundScore");
        _panel = root.AddComponent<UIRoundScore>();
        _panel.CanvasGroup = root.AddComponent<CanvasGroup>();
        _panel.Team1TotalScore = Text(root, "Team1Total");
        _panel.Team2TotalScore = Text(root, "Team2Total");
        _panel.Team1RoundScore = Text(root, "Team1Round");
        _panel.Team2RoundScore = Text(root, "Team2Round");
        _panel.TargetValue = Text(root, "Target");
        _bed.Place(root);
        _panel.GameStart(new GameModeSettings { TargetScore = 1001 });
    }

    [Fact]
    public void AGameStart_ShowsTheTargetAndZeros()
    {
        Assert.Equal(["0", "0", "0", "0", "1001"], Texts());
    }

    [Theory]
    [InlineData(0, "35", "0")]
    [InlineData(2, "35", "0")]
    [InlineData(1, "0", "35")]
    [InlineData(3, "0", "35")]
    public void AWonTrick_CountsItsPointsUpOnTheWinnersTeam_InTheScoreCountsTime(int winner, string team1, string team2)
    {
        var trick = Trick(winner, 35);

        _panel.TrickEnded(trick);
        _bed.Run(Variables.ScoreAnimationDuration * 0.5f);
        // Reads the winning team's label, since the other one stays at 0.
        var halfway = ScoreCount.Read(winner % 2 == 0 ? _panel.Team1RoundScore!.Text : _panel.Team2RoundScore!.Text);
        _bed.Run(Variables.ScoreAnimationDuration * 0.5f);

        // Strictly between 0 and 35: the count has begun and has not finished.
        Assert.InRange(halfway, 1, 34);
        Assert.Equal((team1, team2), (_panel.Team1RoundScore!.Text, _panel.Team2RoundScore!.Text));
        Assert.True(_panel.Team1RoundScore.Node.ActiveSelf && _panel.Team2RoundScore.Node.ActiveSelf);
    }

    [Fact]
    public void TwoTricksWonInQuickSuccession_LoseNoPoint()
    {
        _panel.TrickEnded(Trick(0, 35));
        // A count that started again from the number on screen at this moment could end short of
        // 35 + 14 = 49.
        _bed.Run(0.3f);
        _panel.TrickEnded(Trick(2, 14));
        _bed.Run(Variables.ScoreAnimationDuration);

        Assert.Equal("49", _panel.Team1RoundScore!.Text);
    }

    [Fact]
    public void TheRoundsEnd_CountsTheTotalsAfterTheDelay_AndTheRoundTextsGoBackToZeroAndHide()
    {
        // Seat 1 puts 20 on team 2's round label, which gives the round's end a text to reset.
        _panel.TrickEnded(Trick(1, 20));
        _bed.Run(Variables.ScoreAnimationDuration);
        // The totals come from these scores, 100 and 62, and not from the 20 counted above.
        var scores = new FixedScores(null, (new RoundScore { TrickScore = 100, ContractMultiplier = 1 }, new RoundScore { TrickScore = 62, ContractMultiplier = 1 }));

        _panel.RoundEnd(scores, 2f);
        // A tenth of a second short of the delay, neither the totals nor the round texts may have
        // changed.
        _bed.Run(1.9f);
        var waiting = (_panel.Team1TotalScore!.Text, _panel.Team2RoundScore!.Text, _panel.Team2RoundScore.Node.ActiveSelf);
        _bed.Run(0.1f + Variables.ScoreAnimationDuration);

        Assert.Equal(("0", "20", true), waiting);
        Assert.Equal(("100", "62"), (_panel.Team1TotalScore.Text, _panel.Team2TotalScore!.Text));
        Assert.Equal("0", _panel.Team2RoundScore.Text);
        Assert.False(_panel.Team1RoundScore!.Node.ActiveSelf);
        Assert.False(_panel.Team2RoundScore.Node.ActiveSelf);
    }

    [Fact]
    public void ShowAndHide_FadeThePanelOverASecond_OrAtOnce()
    {
        _panel.Hide(animate: false);
        // Read without running a frame, since a hide without animation must take effect at once.
        var hidden = _panel.CanvasGroup!.Alpha;
        _panel.Show();
        _bed.Run(0.5f);
        var half = _panel.CanvasGroup.Alpha;
        _bed.Run(0.5f);

        Assert.Equal(0f, hidden);
        // The wide range shows that the fade is under way without fixing its curve.
        Assert.InRange(half, 0.2f, 0.9f);
        Assert.Equal(1f, _panel.CanvasGroup.Alpha);
    }

    /// <summary>
    /// Points must be 35, 14 or 20, as each total needs its own cards; others throw. The lead is
    /// worth 11, so 35 leaves 24 = 10 + 10 + 4, 14 leaves 3 = 0 + 0 + 3, and 20 leaves 9 = 4 + 3 +
    /// 2.
    /// </summary>
    private Trick Trick(int winner, int points)
    {
        // The winner leads the Ace of Hearts under a spades contract; the others' cards make up the points and beat nothing.
        var trick = new Trick(new BidOffer(_players[0], false, TrumpType.Spades, 80), false);
        trick.MakePlay(new Card(CardSuitType.Hearts, CardRankType.Ace), _players[winner]);
        var fill = points - 11;
        var others = _players.Where(p => p.Index != winner).ToList();
        var cards = fill switch
        {
            24 => new[] { CardRankType.Ten, CardRankType.Ten, CardRankType.King },
            3 => [CardRankType.Seven, CardRankType.Eight, CardRankType.Queen],
            9 => [CardRankType.King, CardRankType.Queen, CardRankType.Jack],
            _ => throw new ArgumentOutOfRangeException(nameof(points), points, "No fill for these points."),
        };
        // The third card follows hearts below the ace, and the other two are neither hearts nor
        // trumps, so the lead keeps the trick.
        var suits = new[] { CardSuitType.Clubs, CardSuitType.Diamonds, CardSuitType.Hearts };
        for (var i = 0; i < 3; i++)
        {
            trick.MakePlay(new Card(suits[i], cards[i]), others[i]);
        }

        // Checks the helper itself, so a change in card values fails here and not later as a
        // puzzling label.
        Assert.Equal(points, trick.Score);
        Assert.Same(_players[winner], trick.CurrentWinner);
        return trick;
    }

    private List<string> Texts() =>
        [_panel.Team1TotalScore!.Text, _panel.Team2TotalScore!.Text, _panel.Team1RoundScore!.Text, _panel.Team2RoundScore!.Text, _panel.TargetValue!.Text];

    private static Label Text(Node parent, string name)
    {
        var label = new Node(name).AddComponent<Label>();
        label.Node.SetParent(parent, keepWorld: false);
        return label;
    }
}
