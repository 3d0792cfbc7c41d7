/*
 * Scans the cards once per suit into four flags from which the sorts choose a suit order; an empty
 * list leaves all four false.
 */
namespace Vuzizo.Rules.Cards.Sorting;

/// <summary>Which suits a list of cards holds.</summary>
internal readonly record struct SuitsPresent(bool Spades, bool Diamonds, bool Clubs, bool Hearts)
{
    public static SuitsPresent Of(List<Card> cards) => new(
        cards.Exists(c => c.Suit == CardSuitType.Spades),
        cards.Exists(c => c.Suit == CardSuitType.Diamonds),
        cards.Exists(c => c.Suit == CardSuitType.Clubs),
        cards.Exists(c => c.Suit == CardSuitType.Hearts));
}
