namespace Vuzizo.Rules.Cards;

/// <summary>The upper-case wire names of ranks and their reading back.</summary>
public static class CardRankExtensions
{
    public static string CardRankMessage(this CardRankType rank) => rank switch
    {
        CardRankType.Seven => "SEVEN",
        CardRankType.Eight => "EIGHT",
        CardRankType.Nine => "NINE",
        CardRankType.Ten => "TEN",
        CardRankType.Jack => "JACK",
        CardRankType.Queen => "QUEEN",
        CardRankType.King => "KING",
        CardRankType.Ace => "ACE",
        CardRankType.None => "NONE",
        _ => rank.ToString().ToUpperInvariant(),
    };

    /// <summary>The rank named by a text in any letter case; <c>None</c> for an empty, missing or unknown text.</summary>
    public static CardRankType CardRank(string? text) => WireName.Normalise(text) switch
    {
        "Seven" => CardRankType.Seven,
        "Eight" => CardRankType.Eight,
        "Nine" => CardRankType.Nine,
        "Ten" => CardRankType.Ten,
        "Jack" => CardRankType.Jack,
        "Queen" => CardRankType.Queen,
        "King" => CardRankType.King,
        "Ace" => CardRankType.Ace,
        _ => CardRankType.None,
    };
}
