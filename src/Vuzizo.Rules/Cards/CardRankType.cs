namespace Vuzizo.Rules.Cards;

/// <summary>The eight ranks of the 32-card deck, lowest number first, and <see cref="None"/> for a face-down card.</summary>
public enum CardRankType
{
    Seven = 0,
    Eight = 1,
    Nine = 2,
    Ten = 3,
    Jack = 4,
    Queen = 5,
    King = 6,
    Ace = 7,
    None = 8,
}
