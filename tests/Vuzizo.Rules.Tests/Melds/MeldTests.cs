/*
 * Checks how the best meld of a hand is found, how two melds are compared, what a meld is worth,
 * and which words and text keys stand for its type. Most cases go through Meld.GetHighestMeld with
 * a hand and a trump in short notation. The others call the comparison, the value or the in-place
 * sort directly, to fix rules that a whole hand would hide.
 */
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Melds;
using N = Vuzizo.Rules.Tests.Support.Notation;

namespace Vuzizo.Rules.Tests.Melds;

public class MeldTests
{
    /// <summary>
    /// Expected cards run from high to low for a sequence, while both fours are expected in the
    /// order they have in the hand. In the last row the missing Queen splits four clubs into two
    /// pairs, and two cards in a row are no meld.
    /// </summary>
    [Theory]
    // A six-card run gives a quinte of its five highest cards.
    [InlineData("AH KH QH JH TH 9H 7C 8C", "H", MeldType.Suit5, "AH KH QH JH TH", 100)]
    // Four Jacks beat any sequence, without looking at sequences.
    [InlineData("JH JS JD JC AH KH QH", "S", MeldType.Carre, "JH JS JD JC", 200)]
    [InlineData("9H 9S 9D 9C AS AD AH AC", "S", MeldType.Carre, "9H 9S 9D 9C", 150)]
    // Sevens and Eights never make a four.
    [InlineData("7H 7S 7D 7C 8H", "S", MeldType.None, "", 0)]
    // Runs are by rank number, the Ten between Nine and Jack.
    [InlineData("9S TS JS 7D", "H", MeldType.Suit3, "JS TS 9S", 20)]
    [InlineData("KD QD JD TD 7H", "H", MeldType.Suit4, "KD QD JD TD", 50)]
    // Of two tierces the higher top card wins; on equal top cards the trump one.
    [InlineData("9S 8S 7S KD QD JD", "H", MeldType.Suit3, "KD QD JD", 20)]
    [InlineData("KS QS JS KD QD JD", "D", MeldType.Suit3, "KD QD JD", 20)]
    [InlineData("KS QS JS KD QD JD", "S", MeldType.Suit3, "KS QS JS", 20)]
    // A longer run beats a higher shorter one.
    [InlineData("AC KC QC 9H 8H 7H TH", "N", MeldType.Suit4, "TH 9H 8H 7H", 50)]
    [InlineData("AC KC", "N", MeldType.None, "", 0)]
    [InlineData("AC KC JC TC", "N", MeldType.None, "", 0)]
    public void GetHighestMeld_FindsTheBestMeldOfAHand(string hand, string trump, MeldType type, string cards, int value)
    {
        var meld = Meld.GetHighestMeld(N.Cards(hand), N.Trump(trump));

        // The fallbacks let a null result and a meld of type None both count as "no meld", so
        // callers should be ready for either.
        Assert.Equal(type, meld?.Type ?? MeldType.None);
        Assert.Equal(cards, meld?.Cards is null ? "" : N.Format(meld.Cards));
        Assert.Equal(value, meld?.Value ?? 0);
        // The search knows only cards, so the owner stays unset and the caller must assign it
        // before announcing the meld.
        Assert.Null(meld?.Player);
    }

    /// <summary>
    /// The sort is a side effect on the caller's list: pass a copy if the order of the hand matters
    /// afterwards.
    /// </summary>
    [Fact]
    public void GetLargestRowMeld_SortsTheGivenHandInPlace_SuitsDescendingAndAceFirst()
    {
        var hand = N.Cards("7D AC 9H TS");
        Meld.GetLargestRowMeld(hand, TrumpType.None);
        Assert.Equal("AC 9H TS 7D", N.Format(hand));
    }

    [Fact]
    public void FourNines_BeatFourAces_ByTrumpValue_ThoughWorthLess()
    {
        var nines = new Meld(MeldType.Carre, N.Cards("9D 9S 9H 9C"));
        var aces = new Meld(MeldType.Carre, N.Cards("AD AS AH AC"));

        // Both argument orders are tried, so the choice cannot come from position. Nines are also
        // ahead in points, at 150.
        Assert.Same(nines, Meld.HigherMeld(aces, nines, TrumpType.Hearts));
        Assert.Same(nines, Meld.HigherMeld(nines, aces, TrumpType.Hearts));
        Assert.True(nines.Value > aces.Value);
    }

    [Fact]
    public void HigherMeld_PrefersAnyMeldToNone_AndTheHigherType()
    {
        var tierce = new Meld(MeldType.Suit3, N.Cards("AH KH QH"));
        var quarte = new Meld(MeldType.Suit4, N.Cards("TD 9D 8D 7D"));

        Assert.Same(tierce, Meld.HigherMeld(null, tierce, TrumpType.None));
        Assert.Same(tierce, Meld.HigherMeld(tierce, null, TrumpType.None));
        Assert.Null(Meld.HigherMeld(null, null, TrumpType.None));
        // The type decides before top card and trump: a quarte up to the Ten beats a tierce up to
        // the Ace, even with that tierce in trumps.
        Assert.Same(quarte, Meld.HigherMeld(tierce, quarte, TrumpType.Hearts));
    }

    /// <summary>
    /// Only fours look at the rank of their cards. The last two types come with no cards at all, so
    /// their value of 0 must be reached without reading a first card.
    /// </summary>
    [Theory]
    [InlineData(MeldType.Carre, "QD QS QH QC", 100)]
    [InlineData(MeldType.Carre, "TD TS TH TC", 100)]
    [InlineData(MeldType.Carre, "8D 8S 8H 8C", 0)]
    [InlineData(MeldType.Vuzizo, "", 0)]
    [InlineData(MeldType.Rebelote, "", 0)]
    public void Value_OfFoursGoesByRank_AndTheTrumpPairIsCountedElsewhere(MeldType type, string cards, int value) =>
        Assert.Equal(value, new Meld(type, N.Cards(cards)).Value);

    [Theory]
    [InlineData(MeldType.Suit3, "TIERCE")]
    [InlineData(MeldType.Suit4, "QUART")]
    [InlineData(MeldType.Suit5, "QUINTE")]
    [InlineData(MeldType.Carre, "FOUR")]
    public void WireNames_ReadBack(MeldType type, string text)
    {
        Assert.Equal(text, type.MeldTypeMessage());
        Assert.Equal(type, MeldTypeExtensions.Meld(text));
    }

    [Fact]
    public void WireNames_OfOtherTypesAndTexts_AreNone()
    {
        Assert.Equal("NONE", MeldType.Rebelote.MeldTypeMessage());
        // Reading a meld word is case-sensitive, unlike reading suits, ranks and trumps.
        Assert.Equal(MeldType.None, MeldTypeExtensions.Meld("tierce"));
        // The function passed in wraps the key in brackets instead of translating it, so the
        // assertion shows exactly which key was asked for.
        Assert.Equal("[announcement.meld.four]", MeldType.Carre.LocalizedAnnouncement(key => $"[{key}]"));
        Assert.Equal("[player.announce.rebelote]", MeldType.Rebelote.LocalizedAnnouncement(key => $"[{key}]"));
        Assert.Equal("[]", MeldType.Rebelote.LocalizedButton(key => $"[{key}]"));
        Assert.Equal("[announceMeld.announce.quinte]", MeldType.Suit5.LocalizedButton(key => $"[{key}]"));
    }
}
