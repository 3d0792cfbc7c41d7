using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Melds;

namespace Fixtures.Games;

/// <summary>
/// The game server's own writing and reading of the game-socket texts: Atmosphere frames of a length, "|" and a
/// JSON object, and the members of cards, offers, melds and users as the server spells them. Written here
/// independently of the client's message records, so that tests check the client against a separate reading.
/// </summary>
public static class GameWire
{
    private static readonly string[] Suits = ["DIAMONDS", "SPADES", "HEARTS", "CLUBS"];
    private static readonly string[] Ranks = ["SEVEN", "EIGHT", "NINE", "TEN", "JACK", "QUEEN", "KING", "ACE"];

    /// <summary>The frame of one payload: its length in characters, "|" and the payload.</summary>
    public static string Frame(string payload) => payload.Length.ToString(CultureInfo.InvariantCulture) + "|" + payload;

    /// <summary>The frame an Atmosphere server sends first on a new connection: an id and a time, no JSON object.</summary>
    public static string HandshakeFrame(string connectionId) => Frame(connectionId + "|0|X|");

    /// <summary>The JSON object of a client text, also when it comes framed; null when it holds none.</summary>
    public static JObject? ReadClientText(string text)
    {
        var start = text.IndexOf('{');
        if (start < 0)
        {
            return null;
        }

        try
        {
            return JObject.Parse(text[start..]);
        }
        catch (JsonReaderException)
        {
            return null;
        }
    }

    public static string Text(JObject message) => message.ToString(Formatting.None);

    public static string SuitName(CardSuitType suit) => Suits[(int)suit];

    public static string TrumpName(TrumpType trump) => trump switch
    {
        TrumpType.All => "ALL",
        TrumpType.None => "NONE",
        _ => Suits[(int)trump],
    };

    public static string OptionName(BidOption option) => option switch
    {
        BidOption.GrandSlam => "GRAND_SLAM",
        BidOption.SoloGrandSlam => "SOLO_GRAND_SLAM",
        BidOption.Double => "DOUBLE",
        BidOption.Redouble => "REDOUBLE",
        _ => throw new ArgumentOutOfRangeException(nameof(option), option, "No wire name for this option."),
    };

    public static string MeldName(MeldType type) => type switch
    {
        MeldType.Suit3 => "TIERCE",
        MeldType.Suit4 => "QUART",
        MeldType.Suit5 => "QUINTE",
        MeldType.Carre => "FOUR",
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Only sequences and fours travel as melds."),
    };

    public static JObject CardObject(Card card) => new()
    {
        ["suit"] = Suits[(int)card.Suit],
        ["rank"] = Ranks[(int)card.Rank],
    };

    public static JArray CardArray(IEnumerable<Card> cards) => new(cards.Select(CardObject));

    /// <summary>The card of a client's card object, by exact upper-case names; null when either name is unknown.</summary>
    public static Card? ReadCard(JToken? token)
    {
        if (token is not JObject card)
        {
            return null;
        }

        var suit = Array.IndexOf(Suits, (string?)card["suit"]);
        var rank = Array.IndexOf(Ranks, (string?)card["rank"]);
        return suit < 0 || rank < 0 ? null : new Card((CardSuitType)suit, (CardRankType)rank);
    }

    public static TrumpType? ReadTrump(string? text)
    {
        var suit = Array.IndexOf(Suits, text);
        return suit >= 0 ? (TrumpType)suit : text switch
        {
            "ALL" => TrumpType.All,
            "NONE" => TrumpType.None,
            _ => null,
        };
    }

    public static JObject MeldObject(Meld meld) => new()
    {
        ["name"] = MeldName(meld.Type),
        ["cards"] = CardArray(meld.Cards ?? []),
    };

    /// <summary>An offer as the server reports it: seat, pass, trump, goal and options.</summary>
    public static JObject OfferObject(int seat, BidOffer offer) => new()
    {
        ["playerIndex"] = seat,
        ["pass"] = offer.Pass,
        ["trump"] = offer.Pass ? "" : TrumpName(offer.Trump),
        ["goal"] = offer.Goal,
        ["options"] = new JArray(offer.Options.Select(OptionName)),
    };
}
