/*
 * Tests the labelling steps behind the computer player's choice one at a time: whether a card can
 * take the lead, whether it is a master, and how safe it is. Each test wraps cards in LabeledCard,
 * runs an evaluator that writes its labels onto those same objects, and reads the marked ones back
 * as notation. The safety test runs the lead and master evaluators over the list first, as its
 * cards should carry those labels by then.
 */
using Vuzizo.Rules.Ai;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Tests.Support;
using Vuzizo.Rules.Tricks;
using static Vuzizo.Rules.Tests.Support.Notation;

namespace Vuzizo.Rules.Tests.Ai;

public class CardEvaluatorTests
{
    private static List<LabeledCard> Labeled(string cards) => Notation.Cards(cards).Select(c => new LabeledCard(c)).ToList();

    /// <summary>
    /// Where keeps the input order, so the expected strings list the marked cards in the order they
    /// were given.
    /// </summary>
    private static string Marked(IEnumerable<LabeledCard> cards, Func<LabeledCard, bool> test) =>
        Format(cards.Where(test));

    // The highest card in the trick counts whatever its suit: an off-suit ace stops a king of the led suit.
    [Theory]
    [InlineData("C", "", "7H AS 8C", "7H AS 8C")]
    [InlineData("C", "7H AS", "KH AH 8C 9D", "8C")]
    [InlineData("C", "7H 9S", "KH AH 8C 9D", "KH AH 8C")]
    [InlineData("C", "7H 8C", "AH 7C 9C", "9C")]
    [InlineData("N", "7H TS", "AH 8H AD", "AH")]
    [InlineData("A", "9H", "JH AH 7C", "JH")]
    public void Lead_NeedsASuitThatCanWin_AndARankAboveEveryCardInTheTrick(string trump, string plays, string cards, string leading)
    {
        var players = Notation.Players();
        var contract = Contract(Trump(trump), players[1], 100);
        var trick = plays.Length > 0 ? TrickBeforeSeat0(contract, players, plays) : new Trick(contract, false);
        var labeled = Labeled(cards);

        // With AS in the trick even AH fails, as its rank is equal and not above, and only the
        // trump 8C leads. Under all trumps JH beats 9H, but AH ranks below the nine.
        new LeadCardEvaluator(new GameServerContext(trick, players, [])).EvaluateCards(labeled);

        Assert.Equal(leading, Marked(labeled, c => c.IsLead));
    }

    // Seen: the round's tricks, the current trick and the whole own hand (plain order: 7 8 9 J Q K 10 A; trumps: J 9 A 10 K Q 8 7).
    [Theory]
    [InlineData("N", "", "", "TS", "", "")]
    [InlineData("N", "AS 7C 8C 9C", "", "TS", "", "TS")]
    [InlineData("N", "", "AS", "TS", "", "TS")]
    [InlineData("N", "", "", "TS", "AS", "TS")]
    [InlineData("N", "", "", "TS AS", "", "TS AS")]
    [InlineData("S", "", "", "9S AS", "", "")]
    [InlineData("S", "", "", "9S AS", "JS", "9S AS")]
    [InlineData("A", "", "", "9H TH", "JH", "9H")]
    public void Master_WhenEveryHigherCardOfItsSuitIsSeen(
        string trump, string preceding, string plays, string playable, string nonPlayable, string masters)
    {
        var players = Notation.Players();
        var contract = Contract(Trump(trump), players[1], 100);
        var tricks = preceding.Length > 0 ? new List<Trick> { TrickFromSeat0(contract, players, preceding) } : [];
        var trick = plays.Length > 0 ? TrickBeforeSeat0(contract, players, plays) : new Trick(contract, tricks.Count == 0);
        var labeled = Labeled(playable);

        // The own hand is the playable and non-playable cards together, so AS held beside TS makes
        // the ten a master. Under all trumps a held JH lifts 9H, but TH still waits for the unseen
        // ace.
        new MasterCardEvaluator(new GameServerContext(trick, players, tricks), Notation.Cards(playable), Notation.Cards(nonPlayable))
            .EvaluateCards(labeled);

        Assert.Equal(masters, Marked(labeled, c => c.IsMaster));
    }

    [Fact]
    public void Safety_BeforeTheLastPlayer_APartnerWinningWithoutAMasterTrump_LeavesEveryCardUnsure()
    {
        var players = Notation.Players();
        var contract = Contract(TrumpType.Spades, players[1], 100);
        // The partner's 9S wins for now, but the jack of trumps is unseen and seat 1 still has to
        // play, so the trick may yet be lost.
        var trick = TrickBeforeSeat0(contract, players, "9S 8H");
        var context = new GameServerContext(trick, players, []);
        var labeled = Labeled("KH TH");
        new LeadCardEvaluator(context).EvaluateCards(labeled);
        new MasterCardEvaluator(context, Notation.Cards("KH TH"), []).EvaluateCards(labeled);

        new SafetyCardEvaluator(context, Notation.Cards("KH TH"), []).EvaluateCards(labeled);

        Assert.All(labeled, c => Assert.True(c.IsUnsure && !c.IsSafe && !c.IsLost, c.ToString()));
    }
}
