/*
 * Checks the conversions between suits, ranks and trumps and the upper-case words that stand for
 * them in messages, plus the step from a suit to a trump. The theories feed fixed words to the
 * readers, while one loop test sends each declared enum value out as a message and reads it back.
 */
using Vuzizo.Rules.Cards;

namespace Vuzizo.Rules.Tests.Cards;

public class WireNameTests
{
    /// <summary>
    /// Enum.TryParse accepts numeric text, so a reader resting on it alone would turn "1" into a
    /// suit; the case pins None instead.
    /// </summary>
    [Theory]
    [InlineData("clubs", CardSuitType.Clubs)]
    [InlineData("CLUBS", CardSuitType.Clubs)]
    [InlineData("Clubs", CardSuitType.Clubs)]
    [InlineData("dIaMoNdS", CardSuitType.Diamonds)]
    [InlineData("", CardSuitType.None)]
    [InlineData(null, CardSuitType.None)]
    [InlineData("spade", CardSuitType.None)]
    [InlineData("1", CardSuitType.None)]
    [InlineData("NONE", CardSuitType.None)]
    public void CardSuit_ReadsAnyLetterCase_AndGivesNoneForAnythingElse(string? text, CardSuitType suit) =>
        Assert.Equal(suit, CardSuitExtensions.CardSuit(text));

    [Theory]
    [InlineData("ACE", CardRankType.Ace)]
    [InlineData("seven", CardRankType.Seven)]
    [InlineData("Ten", CardRankType.Ten)]
    [InlineData("7", CardRankType.None)]
    [InlineData("", CardRankType.None)]
    public void CardRank_ReadsAnyLetterCase_AndGivesNoneForAnythingElse(string text, CardRankType rank) =>
        Assert.Equal(rank, CardRankExtensions.CardRank(text));

    /// <summary>
    /// None is a real trump choice as well as the fallback, so the result alone does not tell
    /// "none" from unreadable text such as "4".
    /// </summary>
    [Theory]
    [InlineData("ALL", TrumpType.All)]
    [InlineData("hearts", TrumpType.Hearts)]
    [InlineData("none", TrumpType.None)]
    [InlineData("4", TrumpType.None)]
    [InlineData(null, TrumpType.None)]
    public void Trump_ReadsAnyLetterCase_AndGivesNoneForAnythingElse(string? text, TrumpType trump) =>
        Assert.Equal(trump, TrumpTypeExtensions.Trump(text));

    [Fact]
    public void Messages_AreTheUpperCaseNames_AndReadBack()
    {
        // Enum.GetValues picks up a newly added suit by itself, so its message and its reading are
        // tested without an edit here.
        foreach (var suit in Enum.GetValues<CardSuitType>())
        {
            Assert.Equal(suit.ToString().ToUpperInvariant(), suit.CardSuitMessage());
            Assert.Equal(suit, CardSuitExtensions.CardSuit(suit.CardSuitMessage()));
        }

        foreach (var rank in Enum.GetValues<CardRankType>())
        {
            Assert.Equal(rank.ToString().ToUpperInvariant(), rank.CardRankMessage());
            Assert.Equal(rank, CardRankExtensions.CardRank(rank.CardRankMessage()));
        }

        foreach (var trump in Enum.GetValues<TrumpType>())
        {
            Assert.Equal(trump.ToString().ToUpperInvariant(), trump.TrumpTypeMessage());
            Assert.Equal(trump, TrumpTypeExtensions.Trump(trump.TrumpTypeMessage()));
        }
    }

    /// <summary>
    /// The two enums are linked by number only: a missing suit becomes all-trump, not no-trump, and
    /// renumbering either enum breaks the link.
    /// </summary>
    [Theory]
    [InlineData(CardSuitType.Diamonds, TrumpType.Diamonds)]
    [InlineData(CardSuitType.Clubs, TrumpType.Clubs)]
    [InlineData(CardSuitType.None, TrumpType.All)]
    public void AsTrump_KeepsTheNumber(CardSuitType suit, TrumpType trump) => Assert.Equal(trump, suit.AsTrump());
}
