using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Cards.Sorting;
using N = Vuzizo.Rules.Tests.Support.Notation;

namespace Vuzizo.Rules.Tests.Cards.Sorting;

public class CardSortTests
{
    public static TheoryData<string, ICardSort, string> Sorts() => new()
    {
        // Only Spades, Hearts, Clubs: order Diamonds, Spades, Hearts, Clubs; Clubs come first.
        { "7S AH 8C KS", new DefaultCardSort(), "8C AH KS 7S" },
        // Spades, Clubs and Diamonds: order Hearts, Spades, Diamonds, Clubs.
        { "7S AD 8C TS", new DefaultCardSort(), "8C AD TS 7S" },
        // Hearts and Diamonds with only Clubs black: Spades, Diamonds, Clubs, Hearts.
        { "7D 9H AC 8H", new DefaultCardSort(), "9H 8H AC 7D" },
        { "AH 7S JH 9H TH KH QH 8H", new TrumpCardSort(TrumpType.Hearts), "JH 9H AH TH KH QH 8H 7S" },
        { "7D 7S 7C JH 9H AD TS QC", new TrumpCardSort(TrumpType.Hearts), "JH 9H TS 7S AD 7D QC 7C" },
        // Spades trump with Clubs and Hearts: Diamonds, Clubs, Hearts, Spades.
        { "7C 8H 9S JS", new TrumpCardSort(CardSuitType.Spades), "JS 9S 8H 7C" },
        // Diamonds trump, Spades the only black suit: Spades, Hearts, Clubs, Diamonds.
        { "AS 9D 8H TH", new TrumpCardSort(TrumpType.Diamonds), "9D AS TH 8H" },
        { "9S JS AH TH", new AllTrumpCardSort(), "AH TH JS 9S" },
        { "9S JS AH TH", new NoCardSort(), "9S JS AH TH" },
    };

    [Theory]
    [MemberData(nameof(Sorts))]
    public void Sort_OrdersTheHandInPlace_ByItsSuitOrderAndRank(string hand, ICardSort sort, string sorted)
    {
        var cards = N.Cards(hand);
        var result = sort.Sort(cards);

        Assert.Same(cards, result);
        Assert.Equal(sorted, N.Format(cards));
    }

    [Fact]
    public void ASortObject_KeepsItsFirstSuitOrder_UntilToldToChangeIt()
    {
        var sort = new DefaultCardSort();
        sort.Sort(N.Cards("7S AH 8C KS"));
        Assert.Equal([CardSuitType.Diamonds, CardSuitType.Spades, CardSuitType.Hearts, CardSuitType.Clubs], sort.SuitOrder);

        // Alone this hand would take the order Hearts, Spades, Diamonds, Clubs.
        var next = N.Cards("7S AD 8C TS");
        sort.Sort(next);
        Assert.Equal("8C TS 7S AD", N.Format(next));

        sort.SetSuitOrder(next);
        sort.Sort(next);
        Assert.Equal("8C AD TS 7S", N.Format(next));
    }
}
