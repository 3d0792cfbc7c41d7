using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Melds;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Tricks;

namespace Vuzizo.Rules.Tests.Support;

/// <summary>
/// One-line card notation for hand-made deals: a card is its rank (7 8 9 T J Q K A) and suit (D S H C), cards are
/// separated by spaces ("JS 9H AS"); a trump kind is D S H C, A for all trumps, N for no trump.
/// </summary>
public static class Notation
{
    private const string Ranks = "789TJQKA";
    private const string Suits = "DSHC";

    public static Card Card(string text)
    {
        if (text.Length != 2 || Ranks.IndexOf(text[0]) < 0 || Suits.IndexOf(text[1]) < 0)
        {
            throw new ArgumentException($"Not a card in the notation: '{text}'.", nameof(text));
        }

        return new Card((CardSuitType)Suits.IndexOf(text[1]), (CardRankType)Ranks.IndexOf(text[0]));
    }

    public static List<Card> Cards(string text) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Card).ToList();

    public static TrumpType Trump(string text) => text switch
    {
        "A" => TrumpType.All,
        "N" => TrumpType.None,
        _ when text.Length == 1 && Suits.Contains(text[0]) => (TrumpType)Suits.IndexOf(text[0]),
        _ => throw new ArgumentException($"Not a trump kind in the notation: '{text}'.", nameof(text)),
    };

    public static string Format(Card card) => $"{Ranks[(int)card.Rank]}{Suits[(int)card.Suit]}";

    public static string Format(IEnumerable<Card> cards) => string.Join(" ", cards.Select(Format));

    public static Player[] Players() => [new Player(0, false), new Player(1, true), new Player(2, true), new Player(3, true)];

    public static BidOffer Contract(TrumpType trump, Player taker, int goal = 82, params BidOption[] options) =>
        new(taker, false, trump, goal, [.. options]);

    /// <summary>
    /// A trick whose plays were made by the seats just before seat 0, so that seat 0 is to move next:
    /// one play comes from seat 3, two from seats 2 and 3, three from seats 1, 2 and 3.
    /// </summary>
    public static Trick TrickBeforeSeat0(BidOffer contract, Player[] players, string plays)
    {
        var cards = Cards(plays);
        var trick = new Trick(contract, false);
        for (var i = 0; i < cards.Count; i++)
        {
            var player = players[(4 - cards.Count + i) % 4];
            player.Hand.AddCard(cards[i]);
            trick.MakePlay(cards[i], player);
        }

        return trick;
    }

    /// <summary>A trick led by seat 0 and played round the table.</summary>
    public static Trick TrickFromSeat0(BidOffer contract, Player[] players, string plays)
    {
        var cards = Cards(plays);
        var trick = new Trick(contract, false);
        for (var i = 0; i < cards.Count; i++)
        {
            players[i % 4].Hand.AddCard(cards[i]);
            trick.MakePlay(cards[i], players[i % 4]);
        }

        return trick;
    }

    /// <summary>Melds as "seat:Type:cards" entries separated by commas, e.g. "1:Suit3:KH QH JH, 2:Carre:JD JS JH JC".</summary>
    public static List<Meld> Melds(Player[] players, string text) =>
        text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => entry.Split(':'))
            .Select(parts => new Meld(Enum.Parse<MeldType>(parts[1]), Cards(parts[2])) { Player = players[int.Parse(parts[0])] })
            .ToList();
}
