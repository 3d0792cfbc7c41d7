/*
 * Tests a view over a card list that keeps only the cards whose bits are set, where bit i stands
 * for the card at index i. The view can be read by index, enumerated, copied with ToList, or
 * turned into a list through AsList, which may reuse the caller's list.
 */
using Vuzizo.Rules.Cards;
using N = Vuzizo.Rules.Tests.Support.Notation;

namespace Vuzizo.Rules.Tests.Cards;

public class HandSelectionTests
{
    [Theory]
    [InlineData(0b1111, "7H KS 9H JS", true)]
    [InlineData(0b1010, "KS JS", false)]
    [InlineData(0b0001, "7H", false)]
    [InlineData(0b0000, "", false)]
    public void ASelection_ReadsTheKeptCardsInListOrder(int kept, string cards, bool whole)
    {
        var list = N.Cards("7H KS 9H JS");
        var selection = HandSelection.Of(list, kept);

        Assert.Equal(whole, selection.IsWhole);
        Assert.Equal(cards, N.Format(Enumerable.Range(0, selection.Count).Select(i => selection[i])));
        Assert.Equal(cards, N.Format(selection));
        Assert.Equal(cards, N.Format(selection.ToList()));
        // Indexes count the kept cards, not the list: with 0b1010 the cards are list[1] and
        // list[3], and index 2 already throws.
        Assert.Throws<ArgumentOutOfRangeException>(() => selection[selection.Count]);
        Assert.Throws<ArgumentOutOfRangeException>(() => selection[-1]);
    }

    [Fact]
    public void AsAList_TheWholeIsTheListItself_AndAPartRefillsTheAnswer()
    {
        var list = N.Cards("7H KS 9H JS");
        var answer = N.Cards("AC AD AH AS TC TD");

        Assert.Same(list, HandSelection.Whole(list).AsList(answer));
        // A part overwrites the caller's list, old cards included, so an earlier answer lasts only
        // until that list is used again.
        Assert.Same(answer, HandSelection.Of(list, 0b0110).AsList(answer));
        Assert.Equal("KS 9H", N.Format(answer));
        HandSelection.Of(list, 0b1000).AsList(answer);
        Assert.Equal("JS", N.Format(answer));
    }

    [Fact]
    public void ToList_IsACopyThatOutlivesTheList()
    {
        var list = N.Cards("7H KS 9H");
        var copy = HandSelection.Of(list, 0b101).ToList();

        list.Clear();

        Assert.Equal("7H 9H", N.Format(copy));
    }
}
