namespace Vuzizo.Rules.Cards;

/// <summary>The three orders of the eight ranks (plain suits, trumps, sequences), lowest first, and a rank's place in each.</summary>
public static class CardRankOrder
{
    private static readonly CardRankType[] Normal =
    [
        CardRankType.Seven, CardRankType.Eight, CardRankType.Nine, CardRankType.Jack,
        CardRankType.Queen, CardRankType.King, CardRankType.Ten, CardRankType.Ace,
    ];

    private static readonly CardRankType[] Trump =
    [
        CardRankType.Seven, CardRankType.Eight, CardRankType.Queen, CardRankType.King,
        CardRankType.Ten, CardRankType.Ace, CardRankType.Nine, CardRankType.Jack,
    ];

    private static readonly CardRankType[] Meld =
    [
        CardRankType.Seven, CardRankType.Eight, CardRankType.Nine, CardRankType.Ten,
        CardRankType.Jack, CardRankType.Queen, CardRankType.King, CardRankType.Ace,
    ];

    // Positions indexed by the rank's number; the ninth entry is None.
    private static readonly int[] NormalPosition = PositionsOf(Normal);
    private static readonly int[] TrumpPosition = PositionsOf(Trump);
    private static readonly int[] MeldPosition = PositionsOf(Meld);

    /// <summary>The number of real ranks in every order.</summary>
    public const int RankCount = 8;

    /// <summary>Plain suits: Seven, Eight, Nine, Jack, Queen, King, Ten, Ace.</summary>
    public static IReadOnlyList<CardRankType> NormalOrder => Normal;

    /// <summary>The trump suit, and every suit of an all-trump contract: Seven, Eight, Queen, King, Ten, Ace, Nine, Jack.</summary>
    public static IReadOnlyList<CardRankType> TrumpOrder => Trump;

    /// <summary>Sequences: Seven up to Ace in rank-number order.</summary>
    public static IReadOnlyList<CardRankType> MeldOrder => Meld;

    /// <summary>Place of the rank in <see cref="NormalOrder"/>, 0..7; −1 for <see cref="CardRankType.None"/>.</summary>
    public static int NormalRankOrder(CardRankType rank) => Lookup(NormalPosition, rank);

    /// <summary>Place of the rank in <see cref="TrumpOrder"/>, 0..7; −1 for <see cref="CardRankType.None"/>.</summary>
    public static int TrumpRankOrder(CardRankType rank) => Lookup(TrumpPosition, rank);

    /// <summary><see cref="TrumpRankOrder"/> + 8, so that any trump outranks any plain card: 8..15.</summary>
    public static int TrumpRankOrderValue(CardRankType rank) => TrumpRankOrder(rank) + RankCount;

    /// <summary>Place of the card's rank in <see cref="MeldOrder"/> + 8 × its suit number: a suit-major total order of the deck.</summary>
    public static int MeldRankOrder(Card card) => Lookup(MeldPosition, card.Rank) + RankCount * (int)card.Suit;

    private static int Lookup(int[] positions, CardRankType rank)
    {
        var index = (uint)rank;
        return index < (uint)positions.Length ? positions[index] : -1;
    }

    private static int[] PositionsOf(CardRankType[] order)
    {
        var positions = new int[RankCount + 1];
        Array.Fill(positions, -1);
        for (var i = 0; i < order.Length; i++)
        {
            positions[(int)order[i]] = i;
        }

        return positions;
    }
}
