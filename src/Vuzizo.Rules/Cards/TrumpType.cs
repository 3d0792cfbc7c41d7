namespace Vuzizo.Rules.Cards;

/// <summary>The trump kind of a contract: one suit (same number as its <see cref="CardSuitType"/>), all trumps or no trump.</summary>
public enum TrumpType
{
    Diamonds = 0,
    Spades = 1,
    Hearts = 2,
    Clubs = 3,
    All = 4,
    None = 5,
}
