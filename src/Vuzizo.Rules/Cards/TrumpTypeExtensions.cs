namespace Vuzizo.Rules.Cards;

/// <summary>The upper-case wire names of trump kinds and their reading back.</summary>
public static class TrumpTypeExtensions
{
    public static string TrumpTypeMessage(this TrumpType trump) => trump switch
    {
        TrumpType.Diamonds => "DIAMONDS",
        TrumpType.Spades => "SPADES",
        TrumpType.Hearts => "HEARTS",
        TrumpType.Clubs => "CLUBS",
        TrumpType.All => "ALL",
        TrumpType.None => "NONE",
        _ => trump.ToString().ToUpperInvariant(),
    };

    /// <summary>The trump kind named by a text in any letter case; <c>None</c> for an empty, missing or unknown text.</summary>
    public static TrumpType Trump(string? text) => WireName.Normalise(text) switch
    {
        "Diamonds" => TrumpType.Diamonds,
        "Spades" => TrumpType.Spades,
        "Hearts" => TrumpType.Hearts,
        "Clubs" => TrumpType.Clubs,
        "All" => TrumpType.All,
        _ => TrumpType.None,
    };
}
