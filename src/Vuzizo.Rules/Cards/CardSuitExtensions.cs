namespace Vuzizo.Rules.Cards;

/// <summary>The upper-case wire names of suits and their reading back.</summary>
public static class CardSuitExtensions
{
    public static string CardSuitMessage(this CardSuitType suit) => suit switch
    {
        CardSuitType.Diamonds => "DIAMONDS",
        CardSuitType.Spades => "SPADES",
        CardSuitType.Hearts => "HEARTS",
        CardSuitType.Clubs => "CLUBS",
        CardSuitType.None => "NONE",
        _ => suit.ToString().ToUpperInvariant(),
    };

    /// <summary>The suit named by a text in any letter case; <c>None</c> for an empty, missing or unknown text.</summary>
    public static CardSuitType CardSuit(string? text) => WireName.Normalise(text) switch
    {
        "Diamonds" => CardSuitType.Diamonds,
        "Spades" => CardSuitType.Spades,
        "Hearts" => CardSuitType.Hearts,
        "Clubs" => CardSuitType.Clubs,
        _ => CardSuitType.None,
    };

    /// <summary>The trump kind with the suit's number.</summary>
    public static TrumpType AsTrump(this CardSuitType suit) => (TrumpType)(int)suit;
}
