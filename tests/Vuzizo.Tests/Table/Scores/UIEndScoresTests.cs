/*
 * Checks the sheet shown when a round ends. The table of cases feeds a contract and both sides'
 * scores through Tell and compares the texts it chose. The remaining tests call RoundEnded or Hide
 * and run the bed's frames to check timing, counting and fading. RoundEnded returns how long the
 * sheet will take, which tells a test how far to run. Sheet builds the component tree for each
 * test, while Offer and Round make the input.
 */
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Scoring;
using Vuzizo.Table.Scores;
using Vuzizo.Tests.Table.Support;

namespace Vuzizo.Tests.Table.Scores;

/// <summary>The end-of-round sheet: which texts it tells for each outcome, its detail lines, the time it takes and its count.</summary>
public sealed class UIEndScoresTests
{
    /// <summary>
    /// The player in an offer tells whose contract it is; in FixedScores the own side's score comes
    /// first, whichever of these two made the offer.
    /// </summary>
    private static readonly Player Own = new(0, false);
    private static readonly Player Opponent = new(1, true);

    private readonly TableBed _bed = new();
    private readonly UIEndScores _sheet;

    /// <summary>
    /// The bed is ready here because field initialisers run before the constructor's body, and
    /// Sheet places its tree in it.
    /// </summary>
    public UIEndScoresTests() => _sheet = Sheet();

    /// <summary>
    /// The last string is the sheet flattened as outcome / opponents' score / own score / own
    /// points / detail lines, with a dash for what is not told. When our contract is made, trick
    /// and last trick points form the points (100 + 10 = 110), while vuzizo, contract and melds
    /// become lines of their own. When it fails or stays undecided, only the opponents' score is
    /// told, even if we took 81. Their score takes in the contract: 152 + 10 + 80 = 242.
    /// </summary>
    public static TheoryData<string, BidOffer, RoundScore, RoundScore, string> Sheets() => new()
    {
        {
            "own contract made, nothing more", Offer(Own), Round(RoundOutcome.Fulfilled, trick: 100, last: 10), Round(RoundOutcome.Fulfilled, trick: 52),
            "roundEndPopup.contractFulfilled / - / roundEndPopup.ownScore / 110 / -"
        },
        {
            "own contract made with vuzizo, value and melds", Offer(Own), Round(RoundOutcome.Fulfilled, trick: 100, last: 10, vuzizo: 20, contract: 90, melds: true), Round(RoundOutcome.Fulfilled),
            "roundEndPopup.contractFulfilled / - / roundEndPopup.ownScore / 110 / 20 roundEndPopup.attacker.detail.vuzizo, 90 roundEndPopup.attacker.detail.contract, 50 roundEndPopup.attacker.detail.meld"
        },
        {
            "own redoubled contract made without bonus", Offer(Own, BidOption.Redouble), Round(RoundOutcome.Fulfilled, trick: 90), Round(RoundOutcome.Fulfilled),
            "roundEndPopup.contractFulfilled / - / roundEndPopup.ownScore / 90 / 0 roundEndPopup.attacker.detail.surcoinche"
        },
        {
            "own doubled contract made with a bonus", Offer(Own, BidOption.Double), Round(RoundOutcome.Fulfilled, trick: 90, bonus: 81), Round(RoundOutcome.Fulfilled),
            "roundEndPopup.contractFulfilled / - / roundEndPopup.ownScore / 90 / 81 roundEndPopup.attacker.detail.coinche"
        },
        {
            "own capot", Offer(Own), Round(RoundOutcome.Fulfilled, trick: 152, last: 100, capot: true), Round(RoundOutcome.Fulfilled),
            "roundEndPopup.capot / - / roundEndPopup.ownScore / 252 / -"
        },
        {
            "own solo grand slam", Offer(Own, BidOption.SoloGrandSlam), Round(RoundOutcome.Fulfilled, trick: 152, last: 100, capot: true), Round(RoundOutcome.Fulfilled),
            "roundEndPopup.generale / - / roundEndPopup.ownScore / 252 / -"
        },
        {
            "own contract failed", Offer(Own), Round(RoundOutcome.Failed), Round(RoundOutcome.Failed, trick: 152, last: 10, contract: 80),
            "roundEndPopup.contractOwnFailed / roundEndPopup.opponentsScore.defender|242 / - / - / -"
        },
        {
            "own contract undecided", Offer(Own), Round(RoundOutcome.Undecided, trick: 81), Round(RoundOutcome.Undecided, trick: 81),
            "roundEndPopup.contractOwnFailed / roundEndPopup.opponentsScore.defender|81 / - / - / -"
        },
        {
            "opponents' contract failed", Offer(Opponent), Round(RoundOutcome.Failed, trick: 152, last: 10, contract: 100), Round(RoundOutcome.Failed),
            "roundEndPopup.contractOthersFailed / - / roundEndPopup.ownScore / 262 / -"
        },
        {
            "opponents' contract made", Offer(Opponent), Round(RoundOutcome.Fulfilled, trick: 40), Round(RoundOutcome.Fulfilled, trick: 112, last: 10, contract: 100),
            "roundEndPopup.contractFulfilled / roundEndPopup.opponentsScore.defender|222 / roundEndPopup.ownScore / 40 / -"
        },
        {
            "opponents' grand slam made", Offer(Opponent, BidOption.GrandSlam), Round(RoundOutcome.Fulfilled), Round(RoundOutcome.Fulfilled, trick: 152, last: 100, contract: 250, capot: true),
            "roundEndPopup.contractFulfilled / roundEndPopup.opponentsScore.defender|502 / - / - / -"
        },
    };

    /// <summary>
    /// When the opponents fail, our points also take in the contract, 152 + 10 + 100 = 262, with no
    /// detail line. A redoubled contract keeps its line even at 0 points. With equal scores, the
    /// solo grand slam option alone turns the capot text into the generale one.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sheets))]
    public void TheSheet_TellsTheRoundsOutcome(string round, BidOffer contract, RoundScore own, RoundScore other, string told)
    {
        var sheet = _sheet.Tell(new FixedScores(contract, (own, other)));

        // Lines are joined in the order the sheet lists them, so a changed order fails too.
        var lines = sheet.Lines.Count == 0 ? "-" : string.Join(", ", sheet.Lines.Select(l => $"{l.Points} {l.Key}"));
        // Assert.True takes a message, which lets a failure name the round and print the texts.
        Assert.True(
            told == $"{sheet.Outcome ?? "-"} / {sheet.TheyScored ?? "-"} / {sheet.Scored ?? "-"} / {sheet.Points?.ToString() ?? "-"} / {lines}",
            $"{round}: {sheet.Outcome} / {sheet.TheyScored} / {sheet.Scored} / {sheet.Points} / {lines}");
    }

    [Fact]
    public void AnOwnContractMadeWithNothingMore_ShowsThreeTexts_InThreeShowDelays()
    {
        var time = _sheet.RoundEnded(new FixedScores(Offer(Own), (Round(RoundOutcome.Fulfilled, trick: 100, last: 10), Round(RoundOutcome.Fulfilled, trick: 52))));
        // The extra second gives the points time to finish counting to 110.
        _bed.Run(time + 1f);

        // Outcome, own score and points take one delay each; the skipped opponents' line costs
        // none.
        Assert.Equal(3 * _sheet.ShowDelay, time);
        Assert.Equal([true, false, true, true, false], Active());
        Assert.Equal("110", _sheet.Points!.Texts[0].Text);
        Assert.True(_sheet.Separator!.Node.ActiveSelf);
        // This separator comes with the opponents' score line, which is not shown here.
        Assert.False(_sheet.SeparatorOutcome!.Node.ActiveSelf);
    }

    [Fact]
    public void DetailLines_TakeTheirTimeEach_AndCountTheirPointsIntoThePointsLine()
    {
        // Tricks give 100 + 10 = 110; vuzizo 20, contract 90 and bonus 81 get a line each, three
        // in all.
        var scores = new FixedScores(Offer(Own, BidOption.Double), (Round(RoundOutcome.Fulfilled, trick: 100, last: 10, vuzizo: 20, contract: 90, bonus: 81), Round(RoundOutcome.Fulfilled)));

        var time = _sheet.RoundEnded(scores);
        // Stops a tenth of a second after the three main texts, when no detail line has been
        // counted in yet.
        _bed.Run(3 * _sheet.ShowDelay + 0.1f);
        var beforeLines = _sheet.Points!.Texts[0].Text;
        // Runs the rest of the returned time and one count more, since the count for the last line
        // may outlast that time.
        _bed.Run(time - 3 * _sheet.ShowDelay + _sheet.Points.ScoreCountingDuration);

        var melds = _sheet.Melds!;
        Assert.Equal(3 * _sheet.ShowDelay + 3 * melds.ShowDuration + melds.AnimationDuration, time, 3);
        Assert.Equal("110", beforeLines);
        Assert.Equal((110 + 20 + 90 + 81).ToString(), _sheet.Points.Texts[0].Text);
        // Three lines share the item's two texts in turn: vuzizo and contract fill 0 and 1, then
        // coinche takes over 0.
        Assert.Equal("roundEndPopup.attacker.detail.coinche|81", melds.Texts[0].Text);
        Assert.Equal("roundEndPopup.attacker.detail.contract|90", melds.Texts[1].Text);
    }

    [Fact]
    public void TheOpponentsScoreLine_BringsTheOutcomeSeparator_AndHidingFadesEveryLineOut()
    {
        // The opponents' contract and our own 40 points bring up all four main texts, so Hide has
        // each of them to fade.
        _sheet.RoundEnded(new FixedScores(Offer(Opponent), (Round(RoundOutcome.Fulfilled, trick: 40), Round(RoundOutcome.Fulfilled, trick: 112))));
        _bed.Run(4f);
        var separator = _sheet.SeparatorOutcome!.Alpha;

        _sheet.Hide();
        // Four lines fading one HideDelay apart make three gaps; the 0.6 s is for the last fade.
        _bed.Run(3 * _sheet.HideDelay + 0.6f);

        Assert.Equal(1f, separator, 2);
        Assert.All(new UIEndScoreItem[] { _sheet.Outcome!, _sheet.TheyScored!, _sheet.Scored!, _sheet.Points! }, i => Assert.Equal(0f, i.Texts[0].Alpha, 2));
        Assert.Equal(0f, _sheet.SeparatorOutcome.Alpha, 2);
    }

    /// <summary>
    /// The expected list relies on this order: outcome, opponents' score, own score, points, detail
    /// lines.
    /// </summary>
    private List<bool> Active() =>
        new Component[] { _sheet.Outcome!, _sheet.TheyScored!, _sheet.Scored!, _sheet.Points!, _sheet.Melds! }.Select(i => i.Node.ActiveSelf).ToList();

    private static BidOffer Offer(Player player, params BidOption[] options) => new(player, false, TrumpType.Hearts, 90, [.. options]);

    /// <summary>
    /// Scores left out are zero, and Melds is null unless asked for. The multiplier stays 1 even
    /// for doubled offers, so the contract score counts as given. The meld holds no cards, yet the
    /// row with melds expects 50 points from it.
    /// </summary>
    private static RoundScore Round(
        RoundOutcome outcome, int trick = 0, int last = 0, int vuzizo = 0, int contract = 0, int bonus = 0, bool melds = false, bool capot = false) => new()
    {
        RoundOutcome = outcome,
        TrickScore = trick,
        LastTrickScore = last,
        RebeloteScore = vuzizo,
        ContractScore = contract,
        BonusScore = bonus,
        ContractMultiplier = 1,
        IsCapot = capot,
        Melds = melds ? [new Rules.Melds.Meld(Rules.Melds.MeldType.Suit4, [])] : null,
    };

    /// <summary>
    /// The tree is placed last, once its references are set. The detail item gets two texts and the
    /// others one, which the test of the detail lines depends on.
    /// </summary>
    private UIEndScores Sheet()
    {
        var root = new Node("EndScores");
        var sheet = root.AddComponent<UIEndScores>();
        sheet.Outcome = Item<UIEndScoreItem>(root, "Outcome", 1);
        sheet.TheyScored = Item<UIEndScoreItem>(root, "TheyScored", 1);
        sheet.Scored = Item<UIEndScoreItem>(root, "Scored", 1);
        sheet.Points = Item<UIEndScorePointsItem>(root, "Points", 1);
        sheet.Points.LayoutGroup = sheet.Points.Transform;
        sheet.Melds = Item<UIEndScoreMeldItem>(root, "Melds", 2);
        sheet.SeparatorOutcome = new Node("SeparatorOutcome").AddComponent<Image>();
        sheet.SeparatorOutcome.Node.SetParent(root, keepWorld: false);
        sheet.Separator = new Node("Separator").AddComponent<Image>();
        sheet.Separator.Node.SetParent(root, keepWorld: false);
        _bed.Place(root);
        return sheet;
    }

    /// <summary>
    /// Texts are added in index order, so Texts[0] is the label on the node named Text0.
    /// </summary>
    private static T Item<T>(Node parent, string name, int texts)
        where T : UIEndScoreItem, new()
    {
        var node = new Node(name);
        node.SetParent(parent, keepWorld: false);
        var item = node.AddComponent<T>();
        for (var i = 0; i < texts; i++)
        {
            var label = new Node("Text" + i).AddComponent<Label>();
            label.Node.SetParent(node, keepWorld: false);
            item.Texts.Add(label);
        }

        return item;
    }
}
