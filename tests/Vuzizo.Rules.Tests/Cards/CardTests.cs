/*
 * Pins the numbers the rules rest on: each card's points and rank under every kind of contract,
 * the rank orders behind them, and how cards compare. Some tests check single cards against
 * literal values, others walk the whole deck under every trump kind to show that two ways to the
 * same number agree. Blank cards are covered apart, because they have no plain points.
 */
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Decks;
using N = Vuzizo.Rules.Tests.Support.Notation;

namespace Vuzizo.Rules.Tests.Cards;

public class CardTests
{
    [Theory]
    [InlineData("JH", "H", 20)]
    [InlineData("JH", "S", 2)]
    [InlineData("JH", "A", 14)]
    [InlineData("JH", "N", 2)]
    [InlineData("AC", "S", 11)]
    [InlineData("AC", "C", 11)]
    [InlineData("AC", "A", 6)]
    [InlineData("AC", "N", 19)]
    [InlineData("9D", "D", 14)]
    [InlineData("9D", "A", 9)]
    [InlineData("9D", "N", 0)]
    [InlineData("TS", "A", 5)]
    [InlineData("QS", "A", 1)]
    [InlineData("KS", "H", 4)]
    public void ResolvedValue_FollowsThePointTableOfTheContract(string card, string trump, int points) =>
        Assert.Equal(points, N.Card(card).GetResolvedValue(N.Trump(trump)));

    /// <summary>
    /// Under its own suit's contract a card ranks 8 above its place in the trump order, which lifts
    /// it over the plain ranks 0 to 7: 9H is 6 + 8 = 14 in hearts. Under all trumps the 8 is not
    /// added, so the same card is 6.
    /// </summary>
    [Theory]
    [InlineData("9H", "H", 14)]
    [InlineData("9H", "A", 6)]
    [InlineData("9H", "S", 2)]
    [InlineData("9H", "N", 2)]
    [InlineData("JS", "S", 15)]
    [InlineData("TD", "C", 6)]
    [InlineData("AH", "H", 13)]
    public void ResolvedRank_PlacesTheCardInItsOrderUnderTheContract(string card, string trump, int rank) =>
        Assert.Equal(rank, N.Card(card).GetResolvedRank(N.Trump(trump)));

    [Fact]
    public void ResolvedRank_WithoutACardObject_MatchesTheCardsOwn()
    {
        foreach (var card in Deck.StandardDeck(new Engine.Randomness.SeededRandom(1)).Cards)
        {
            foreach (var trump in Enum.GetValues<TrumpType>())
            {
                // The static overload takes suit and rank alone, and has to stay in step with the
                // instance method for all trump kinds, None and All included.
                Assert.Equal(card.GetResolvedRank(trump), Card.GetResolvedRank(trump, card.Suit, card.Rank));
            }
        }
    }

    [Fact]
    public void ResolvedValue_OfEveryCard_IsThePointsOfItsKindUnderTheContract()
    {
        foreach (var card in Deck.StandardDeck(new Engine.Randomness.SeededRandom(3)).Cards)
        {
            foreach (var trump in Enum.GetValues<TrumpType>())
            {
                // None and All are settled before the suit test. That test compares the two
                // enumerations as integers, so a suit and its trump kind must keep the same
                // number.
                var expected = trump switch
                {
                    TrumpType.None => card.ValueTrumpNone,
                    TrumpType.All => card.ValueTrumpAll,
                    _ when (int)trump == (int)card.Suit => card.ValueTrump,
                    _ => card.ValueNormal,
                };
                Assert.True(expected == card.GetResolvedValue(trump), $"{card} under {trump}: {card.GetResolvedValue(trump)}, not {expected}");
            }

            // A trump kind out of the enumeration counts the card as plain.
            Assert.Equal(card.ValueNormal, card.GetResolvedValue((TrumpType)9));
        }
    }

    [Fact]
    public void PointTables_SumTo152OverTheWholeDeck_ForEveryTrumpKind()
    {
        var deck = Deck.StandardDeck(new Engine.Randomness.SeededRandom(7)).Cards;
        foreach (var trump in Enum.GetValues<TrumpType>())
        {
            // A suit contract gives 62 points in trumps and 30 in each of the other three suits,
            // 62 + 90 = 152; the other two kinds give 38 a suit.
            Assert.Equal(152, deck.Sum(c => c.GetResolvedValue(trump)));
        }
    }

    [Fact]
    public void RankOrders_PutTenBetweenKingAndAce_AndJackAboveNineInTrumps()
    {
        Assert.Equal(15, CardRankOrder.TrumpRankOrderValue(CardRankType.Jack));
        Assert.Equal(14, CardRankOrder.TrumpRankOrderValue(CardRankType.Nine));
        Assert.Equal(13, CardRankOrder.TrumpRankOrderValue(CardRankType.Ace));
        Assert.Equal(12, CardRankOrder.TrumpRankOrderValue(CardRankType.Ten));
        Assert.Equal(5, CardRankOrder.NormalRankOrder(CardRankType.King));
        Assert.Equal(6, CardRankOrder.NormalRankOrder(CardRankType.Ten));
        Assert.Equal(7, CardRankOrder.NormalRankOrder(CardRankType.Ace));
        Assert.Equal(-1, CardRankOrder.NormalRankOrder(CardRankType.None));
        Assert.Equal(-1, CardRankOrder.TrumpRankOrder(CardRankType.None));
    }

    /// <summary>
    /// The order is 8 times the suit plus the rank counted from the seven, with the ten below the
    /// jack: TS is 8 + 3 = 11 and JH is 16 + 4 = 20.
    /// </summary>
    [Theory]
    [InlineData("AC", 31)]
    [InlineData("7D", 0)]
    [InlineData("TS", 11)]
    [InlineData("JH", 20)]
    public void MeldRankOrder_IsSuitMajor(string card, int order) => Assert.Equal(order, CardRankOrder.MeldRankOrder(N.Card(card)));

    [Fact]
    public void ABlankCard_IsWorthNothingInTrumps_AndHasNoPlainPoints()
    {
        Assert.Equal(0, Card.Blank.ValueTrump);
        Assert.Throws<InvalidOperationException>(() => Card.Blank.ValueNormal);
        // Although ValueTrump alone gives 0, the resolved value throws under all trump kinds, so
        // callers have to keep blank cards out of any point count.
        Assert.All(Enum.GetValues<TrumpType>(), trump => Assert.Throws<InvalidOperationException>(() => Card.Blank.GetResolvedValue(trump)));
        // Blank makes a new card on each read, so it can't be recognised by reference.
        Assert.NotSame(Card.Blank, Card.Blank);
    }

    [Fact]
    public void Equality_IsBySuitAndRank_NotByObject()
    {
        var a = N.Card("TS");
        var b = N.Card("TS");
        Card? none = null;

        Assert.NotSame(a, b);
        Assert.True(a == b);
        Assert.False(a != b);
        Assert.True(a.Equals((object)b));
        Assert.Equal(a.GetHashCode(), b.GetHashCode());
        // The hash is built from the suit's number 1 and the rank's number 3, so renumbering
        // either enumeration changes it.
        Assert.Equal((1 * 397) ^ 3, a.GetHashCode());
        Assert.Equal(0, a.CompareTo(b));
        Assert.False(a == none);
        Assert.True(none == null);
        Assert.False(a.Equals(null));
    }

    [Fact]
    public void CompareTo_IsOneForAnyOtherCardInBothDirections_AndForNonCards()
    {
        var a = N.Card("TS");
        var b = N.Card("JS");
        // CompareTo answers 0 for an equal card and 1 otherwise, whichever side asks. It therefore
        // gives no sort order; that has to come from the rank methods.
        Assert.Equal(1, a.CompareTo(b));
        Assert.Equal(1, b.CompareTo(a));
        Assert.Equal(1, a.CompareTo(null));
        Assert.Equal(1, a.CompareTo("TS"));
    }

    [Fact]
    public void IsTrumpSuit_NeverHoldsForAllOrNone_EvenForABlankCard()
    {
        Assert.True(N.Card("7H").IsTrumpSuit(TrumpType.Hearts));
        Assert.False(N.Card("7H").IsTrumpSuit(TrumpType.Spades));
        Assert.False(N.Card("7H").IsTrumpSuit(TrumpType.All));
        Assert.False(Card.Blank.IsTrumpSuit(TrumpType.All));
    }

    [Fact]
    public void ToString_NamesRankThenSuit() => Assert.Equal("Queen of Clubs", N.Card("QC").ToString());
}
