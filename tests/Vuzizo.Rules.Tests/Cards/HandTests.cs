/*
 * Tests a player's hand: adding, removing and resetting cards, the event raised for added ones,
 * and the playable cards worked out from it. A hand may be coded, which lets it answer by suit
 * with bit masks, or it may have lost its codes. The playable cards must be the same either way,
 * so they are compared with RulesOracle, which states the rules separately. Removal goes by card
 * value and keeps the remaining order.
 */
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Tests.Support;
using Vuzizo.Rules.Tricks;
using N = Vuzizo.Rules.Tests.Support.Notation;

namespace Vuzizo.Rules.Tests.Cards;

public class HandTests
{
    [Fact]
    public void RemoveCard_TakesTheFirstEqualCard_EvenAsAnotherObject_AndIgnoresAbsentOnes()
    {
        var hand = new Hand();
        hand.AddCards(N.Cards("7D AS 7D"));
        var raised = 0;
        // The handler is attached after the deal, so the count shows only what the removals raise.
        hand.CardAddedEvent += (_, _) => raised++;

        hand.RemoveCard(N.Card("7D"));
        hand.RemoveCard(N.Card("KH"));

        Assert.Equal("AS 7D", N.Format(hand.Cards));
        Assert.Equal(0, raised);
    }

    [Theory]
    [InlineData("7D", "8D 9S JH QC KD TS AH")]
    [InlineData("JH", "7D 8D 9S QC KD TS AH")]
    [InlineData("AH", "7D 8D 9S JH QC KD TS")]
    [InlineData("8C", "7D 8D 9S JH QC KD TS AH")]
    public void RemoveCard_AtAnyPlace_KeepsTheOthersInOrder(string removed, string left)
    {
        var hand = new Hand();
        hand.AddCards(N.Cards("7D 8D 9S JH QC KD TS AH"));

        hand.RemoveCard(N.Card(removed));
        // Adding after the removal shows that the new card lands at the end, also when 8C was
        // absent and 8H becomes the ninth card.
        hand.AddCard(N.Card("8H"));

        Assert.Equal(left + " 8H", N.Format(hand.Cards));
    }

    [Fact]
    public void AddCards_RaisesInListOrder_AndResetEmptiesSilently()
    {
        var hand = new Hand();
        var added = new List<Card>();
        hand.CardAddedEvent += (_, args) => added.Add(args.AddedCard);

        hand.AddCards(N.Cards("QH 8C"));
        hand.Reset();

        Assert.Equal("QH 8C", N.Format(added));
        Assert.Empty(hand.Cards);
    }

    /// <summary>
    /// Hands made in ways that keep or lose the cards' codes, each then asked, after plays and an added card, for its
    /// playable cards into tricks of every kind: the answer follows the rules written apart, coded or not.
    /// </summary>
    [Theory]
    [InlineData("dealt", true)]
    [InlineData("a ninth card", false)]
    [InlineData("a face-down card", true)]
    [InlineData("the list changed behind the hand", false)]
    [InlineData("emptied and dealt again", true)]
    [InlineData("reset and dealt again", true)]
    public void PlayableCards_FollowTheRules_WhetherTheHandIsCodedOrNot(string made, bool coded)
    {
        var players = N.Players();
        var hand = players[0].Hand;
        hand.AddCards(N.Cards("7H KS 9H JS AD 7C JH TS"));
        switch (made)
        {
            case "a ninth card":
                hand.AddCard(N.Card("8D"));
                break;
            case "a face-down card":
                hand.RemoveCard(N.Card("7C"));
                // The face-down card takes the place of 7C, so the hand is back at eight cards and
                // stays coded.
                hand.AddCard(Card.Blank);
                break;
            case "the list changed behind the hand":
                // This goes past RemoveCard straight to the list, so the hand must notice that its
                // codes no longer match the cards.
                hand.Cards.RemoveAt(5);
                break;
            case "emptied and dealt again":
                // The loop needs a copy, because RemoveCard changes the very list being
                // enumerated.
                foreach (var card in hand.Cards.ToList())
                {
                    hand.RemoveCard(card);
                }

                hand.AddCards(N.Cards("7H KS 9H JS AD 8C JH TS"));
                break;
            case "reset and dealt again":
                hand.Reset();
                hand.AddCards(N.Cards("JH 7H KS 9H JS AD 8C TS"));
                break;
        }

        Assert.Equal(coded, hand.IsCoded);
        (string Trump, string Trick, string Played)[] turns =
        [
            ("H", "AS", ""), ("H", "8H QH", ""), ("S", "AD 9S", "9H"), ("H", "7D 9D", "KS"), ("H", "AC 8H", ""), ("A", "8S", "AD"),
            ("N", "KD", "JS"), ("S", "7C 9C TC", ""), ("H", "8S", "7H"),
        ];
        // The hand shrinks from turn to turn, so later tricks meet codes that have been through
        // removals. The played card need not be legal in its trick, but it must be present in all
        // the ways the hand is made; that is why no club is played, since 7C is missing from
        // several of them.
        foreach (var (trump, trickText, played) in turns)
        {
            var contract = N.Contract(N.Trump(trump), players[1]);
            var trick = N.TrickBeforeSeat0(contract, N.Players(), trickText);
            var held = hand.Cards.ToList();
            var legal = held.Where(c => RulesOracle.IsLegal(c, held, trick.Plays, contract.Trump, players[0]));

            // The texts are joined in hand order, so both methods must match the oracle in order
            // as well as in content.
            Assert.Equal(Text(legal), Text(CardValidation.PlayableCards(contract, players[0], trick)));
            Assert.Equal(Text(legal), Text(CardValidation.PlayableInHand(contract, players[0], trick)));
            if (played.Length > 0)
            {
                hand.RemoveCard(N.Card(played));
                Assert.DoesNotContain(N.Card(played), hand.Cards);
            }
        }

        // A card added after the removals must count too. The dealt hand is now 7C JH TS QS: with
        // no diamond to follow the ace, it has to trump, and both spades rank above the 8S.
        hand.AddCard(N.Card("QS"));
        var spades = N.TrickBeforeSeat0(N.Contract(TrumpType.Spades, players[1]), N.Players(), "AD 8S");
        var all = hand.Cards.ToList();
        Assert.Equal(
            Text(all.Where(c => RulesOracle.IsLegal(c, all, spades.Plays, TrumpType.Spades, players[0]))),
            Text(CardValidation.PlayableInHand(N.Contract(TrumpType.Spades, players[1]), players[0], spades)));
    }

    [Fact]
    public void ACodedHand_RemovesByValue_AndIgnoresAbsentCards_AsTheListDoes()
    {
        var hand = new Hand();
        hand.AddCards(N.Cards("7D AS 7D 9C"));

        hand.RemoveCard(new Card(CardSuitType.Diamonds, CardRankType.Seven));
        hand.RemoveCard(N.Card("KH"));
        hand.RemoveCard(Card.Blank);

        Assert.True(hand.IsCoded);
        Assert.Equal("AS 7D 9C", N.Format(hand.Cards));
        // The mask marks places in the hand, not ranks. Once the first 7D is gone the hand is AS
        // 7D 9C, so the diamond is bit 1 and the club has moved down from bit 3 to bit 2.
        Assert.Equal(0b010, hand.OfSuit(CardSuitType.Diamonds));
        Assert.Equal(0b100, hand.OfSuit(CardSuitType.Clubs));
        Assert.Equal(0, hand.OfSuit(CardSuitType.Hearts));
    }

    // Face-down cards have no notation.
    private static string Text(IEnumerable<Card> cards) => string.Join(", ", cards);
}
