namespace Vuzizo.Rules.Cards;

/// <summary>
/// One card of the 32-card deck. Two cards are equal when they have the same suit and rank, whatever their objects;
/// a card of suit and rank <c>None</c> (<see cref="Blank"/>) stands for a face that is not shown. A card never changes,
/// so decks can share one object per card.
/// </summary>
public class Card : IComparable, IEquatable<Card>
{
    // Points by a rank's place in a rank order (not by the rank's number).
    private static readonly int[] Normal = [0, 0, 0, 2, 3, 4, 10, 11];
    private static readonly int[] Trump = [0, 0, 3, 4, 10, 11, 14, 20];
    private static readonly int[] AllTrump = [0, 0, 1, 3, 5, 6, 9, 14];
    private static readonly int[] NoTrump = [0, 0, 0, 2, 3, 4, 10, 19];

    private const uint SuitCount = 4;

    /// <summary>How many places <see cref="Place"/> numbers: one per card of the deck.</summary>
    internal const int PlaceCount = (int)SuitCount * CardRankOrder.RankCount;

    // The points of every real card (by place) under every trump kind (by number), worked out once: a trick's points
    // are asked after every trick.
    private static readonly byte[] Points = PointsOfEveryCard();

    /// <summary>What <see cref="Code"/> holds for a card whose suit or rank has no place in a code.</summary>
    internal const byte NoCode = 0xFF;

    public Card(CardSuitType suit, CardRankType rank)
    {
        Suit = suit;
        Rank = rank;
        Code = (uint)suit < 15 && (uint)rank < 16 ? (byte)(((int)suit << 4) | (int)rank) : NoCode;
        Place = (uint)suit < SuitCount && (uint)rank < CardRankOrder.RankCount ? (int)suit * CardRankOrder.RankCount + (int)rank : -1;
    }

    /// <summary>Plain-suit points, indexed by <see cref="CardRankOrder.NormalOrder"/>.</summary>
    public static IReadOnlyList<int> NormalValues => Normal;

    /// <summary>Trump-suit points, indexed by <see cref="CardRankOrder.TrumpOrder"/>.</summary>
    public static IReadOnlyList<int> TrumpValues => Trump;

    /// <summary>All-trump points, indexed by <see cref="CardRankOrder.TrumpOrder"/>.</summary>
    public static IReadOnlyList<int> AllTrumpValues => AllTrump;

    /// <summary>No-trump points, indexed by <see cref="CardRankOrder.NormalOrder"/>.</summary>
    public static IReadOnlyList<int> NoTrumpValues => NoTrump;

    /// <summary>A new face-down card (suit and rank <c>None</c>).</summary>
    public static Card Blank => new(CardSuitType.None, CardRankType.None);

    public CardSuitType Suit { get; }

    public CardRankType Rank { get; }

    /// <summary>
    /// Suit and rank in one byte, the suit's number in the high half and the rank's in the low one, so that a hand can
    /// keep its cards' identities side by side in one word; <see cref="NoCode"/> for a suit or rank out of that range.
    /// Two cards are equal exactly when their codes are equal, unless both are <see cref="NoCode"/>.
    /// </summary>
    internal byte Code { get; }

    /// <summary>
    /// The card's place in the ordered deck, suit by suit and rank by rank (0..31); −1 for a card without a real suit
    /// and rank.
    /// </summary>
    internal int Place { get; }

    public int ValueNormal => Normal[RealPosition(CardRankOrder.NormalRankOrder(Rank))];

    /// <summary>Trump points; a card of rank <c>None</c> is worth 0.</summary>
    public int ValueTrump => Trump[Math.Max(0, CardRankOrder.TrumpRankOrder(Rank))];

    public int ValueTrumpAll => AllTrump[RealPosition(CardRankOrder.TrumpRankOrder(Rank))];

    public int ValueTrumpNone => NoTrump[RealPosition(CardRankOrder.NormalRankOrder(Rank))];

    /// <summary>The card's points under a contract of the given trump kind.</summary>
    public int GetResolvedValue(TrumpType trump)
    {
        var place = Place;
        return place >= 0 && (uint)trump <= (uint)TrumpType.None ? Points[(int)trump * PlaceCount + place] : PointsUnder(trump);
    }

    private int PointsUnder(TrumpType trump) => trump switch
    {
        TrumpType.None => ValueTrumpNone,
        TrumpType.All => ValueTrumpAll,
        _ when IsTrumpSuit(trump) => ValueTrump,
        _ => ValueNormal,
    };

    /// <summary>The card's strength within its suit under a contract: 8..15 for a trump of a suit contract, else 0..7.</summary>
    public int GetResolvedRank(TrumpType trump) => GetResolvedRank(trump, Suit, Rank);

    /// <summary><see cref="GetResolvedRank(TrumpType)"/> for a card that does not exist as an object.</summary>
    public static int GetResolvedRank(TrumpType trump, CardSuitType suit, CardRankType rank)
    {
        if (trump == TrumpType.All)
        {
            return CardRankOrder.TrumpRankOrder(rank);
        }

        if ((int)trump == (int)suit)
        {
            return CardRankOrder.TrumpRankOrderValue(rank);
        }

        return CardRankOrder.NormalRankOrder(rank);
    }

    /// <summary>True when the trump kind names this card's suit (never for <c>All</c> or <c>None</c>).</summary>
    public bool IsTrumpSuit(TrumpType trump) => ((int)trump == (int)Suit) & (trump <= TrumpType.Clubs);

    public static bool operator ==(Card? left, Card? right) =>
        ReferenceEquals(left, right) || (left is not null && right is not null && left.Suit == right.Suit && left.Rank == right.Rank);

    public static bool operator !=(Card? left, Card? right) => !(left == right);

    public bool Equals(Card? other) => this == other;

    public override bool Equals(object? obj) => obj is Card other && this == other;

    public override int GetHashCode() => ((int)Suit * 397) ^ (int)Rank;

    /// <summary>0 for an equal card, 1 for anything else: an identity test, not an ordering.</summary>
    public int CompareTo(object? obj) => obj is Card other && this == other ? 0 : 1;

    public override string ToString() => $"{Rank} of {Suit}";

    private static byte[] PointsOfEveryCard()
    {
        var points = new byte[((int)TrumpType.None + 1) * PlaceCount];
        for (var trump = TrumpType.Diamonds; trump <= TrumpType.None; trump++)
        {
            for (var place = 0; place < PlaceCount; place++)
            {
                var card = new Card((CardSuitType)(place / CardRankOrder.RankCount), (CardRankType)(place % CardRankOrder.RankCount));
                points[(int)trump * PlaceCount + place] = (byte)card.PointsUnder(trump);
            }
        }

        return points;
    }

    private int RealPosition(int position) =>
        position >= 0 ? position : throw new InvalidOperationException($"The card {this} has no rank and so no points.");
}
