namespace Vuzizo.Rules.Cards;

/// <summary>The four suits of the deck; the numbers travel and are shared with <see cref="TrumpType"/>.</summary>
public enum CardSuitType
{
    Diamonds = 0,
    Spades = 1,
    Hearts = 2,
    Clubs = 3,
    None = 4,
}
