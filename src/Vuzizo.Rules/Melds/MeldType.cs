namespace Vuzizo.Rules.Melds;

/// <summary>The kinds of meld: sequences of three to five, four of a kind, and the trump King and Queen (shown only).</summary>
public enum MeldType
{
    None = 0,
    Suit3 = 3,
    Suit4 = 4,
    Suit5 = 5,
    Carre = 6,
    Vuzizo = 7,
    Rebelote = 8,
}
