using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Players;

namespace Vuzizo.Rules.Melds;

/// <summary>
/// A combination announced during the first trick: a sequence (cards from its highest down) or four of a kind.
/// <see cref="MeldType.Vuzizo"/> and <see cref="MeldType.Rebelote"/> carry no cards; the round scores count them.
/// </summary>
public class Meld
{
    public const int MinRowSize = 3;
    public const int MaxRowSize = 5;

    private static readonly CardRankType[] CarreRanks =
        [CardRankType.Jack, CardRankType.Nine, CardRankType.Ace, CardRankType.Ten, CardRankType.King, CardRankType.Queen];

    public Meld()
    {
    }

    public Meld(MeldType type) => Type = type;

    public Meld(MeldType type, List<Card>? cards)
    {
        Type = type;
        Cards = cards;
    }

    /// <summary>The ranks looked for, in order, when finding four of a kind (Sevens and Eights do not count).</summary>
    public static IReadOnlyList<CardRankType> MeldCarreRankOrder => CarreRanks;

    public MeldType Type { get; set; }

    public List<Card>? Cards { get; set; }

    /// <summary>Who holds it; set by whoever announces it.</summary>
    public Player? Player { get; set; }

    /// <summary>Tierce 20, quarte 50, quinte 100; four Jacks 200, four Nines 150, four Tens, Queens, Kings or Aces 100.</summary>
    public int Value => Type switch
    {
        MeldType.Suit3 => 20,
        MeldType.Suit4 => 50,
        MeldType.Suit5 => 100,
        MeldType.Carre when Cards is { Count: > 0 } => Cards[^1].Rank switch
        {
            CardRankType.Jack => 200,
            CardRankType.Nine => 150,
            CardRankType.Ten or CardRankType.Queen or CardRankType.King or CardRankType.Ace => 100,
            _ => 0,
        },
        _ => 0,
    };

    /// <summary>The hand's four of a kind if it has one, else its best sequence; null when it has neither. Sorts <paramref name="cards"/> in place.</summary>
    public static Meld? GetHighestMeld(List<Card> cards, TrumpType trump) => GetCarre(cards) ?? GetLargestRowMeld(cards, trump);

    /// <summary>The first four of a kind in <see cref="MeldCarreRankOrder"/>; null when there is none.</summary>
    public static Meld? GetCarre(List<Card> cards)
    {
        ArgumentNullException.ThrowIfNull(cards);
        foreach (var rank in CarreRanks)
        {
            var ofRank = cards.Where(c => c.Rank == rank).ToList();
            if (ofRank.Count >= 4)
            {
                return new Meld(MeldType.Carre, ofRank);
            }
        }

        return null;
    }

    /// <summary>
    /// The best sequence of three to five cards of one suit; a longer run gives a quinte of its five highest cards.
    /// Sorts <paramref name="cards"/> in place, suits in descending number, each from Ace down.
    /// </summary>
    public static Meld? GetLargestRowMeld(List<Card> cards, TrumpType trump)
    {
        ArgumentNullException.ThrowIfNull(cards);
        if (cards.Count < MinRowSize)
        {
            return null;
        }

        SortByMeldOrderDescending(cards);
        Meld? best = null;
        var run = new List<Card>(MaxRowSize) { cards[0] };
        for (var i = 1; i < cards.Count; i++)
        {
            var card = cards[i];
            var last = run[^1];
            var continues = card.Suit == last.Suit && (int)card.Rank == (int)last.Rank - 1;
            if (continues && run.Count < MaxRowSize)
            {
                run.Add(card);
                continue;
            }

            if (run.Count >= MinRowSize)
            {
                best = HigherMeld(new Meld((MeldType)run.Count, run), best, trump);
                run = new List<Card>(MaxRowSize);
            }
            else
            {
                run.Clear();
            }

            run.Add(card);
        }

        if (run.Count >= MinRowSize)
        {
            best = HigherMeld(new Meld((MeldType)run.Count, run), best, trump);
        }

        return best;
    }

    /// <summary>
    /// The higher of two melds: a missing one loses; a higher type wins; of two fours the higher trump value of the
    /// first card (<paramref name="meld1"/> on a tie); of two sequences the higher top rank, and on equal top ranks
    /// <paramref name="meld2"/> only when its top card is a trump.
    /// </summary>
    public static Meld? HigherMeld(Meld? meld1, Meld? meld2, TrumpType trump)
    {
        if (meld1 is null || meld2 is null)
        {
            return meld1 ?? meld2;
        }

        if (meld1.Type != meld2.Type)
        {
            return meld1.Type > meld2.Type ? meld1 : meld2;
        }

        if (meld1.Cards is not { Count: > 0 } || meld2.Cards is not { Count: > 0 })
        {
            return meld1;
        }

        var first1 = meld1.Cards[0];
        var first2 = meld2.Cards[0];
        if (meld1.Type == MeldType.Carre)
        {
            return first2.ValueTrump > first1.ValueTrump ? meld2 : meld1;
        }

        if (first1.Rank == first2.Rank)
        {
            return first2.IsTrumpSuit(trump) ? meld2 : meld1;
        }

        return first1.Rank > first2.Rank ? meld1 : meld2;
    }

    public override string ToString()
    {
        var text = "Meld Type: " + Type;
        return Cards is { Count: > 0 }
            ? text + " With cards:" + string.Concat(Cards.Select(c => "\n" + c))
            : text + " with no cards.";
    }

    internal bool TopCardIsTrump(TrumpType trump) => Cards is { Count: > 0 } && Cards[0].IsTrumpSuit(trump);

    // Insertion sort: hands are short, and it sorts in place without allocating.
    private static void SortByMeldOrderDescending(List<Card> cards)
    {
        for (var i = 1; i < cards.Count; i++)
        {
            var card = cards[i];
            var key = CardRankOrder.MeldRankOrder(card);
            var j = i - 1;
            while (j >= 0 && CardRankOrder.MeldRankOrder(cards[j]) < key)
            {
                cards[j + 1] = cards[j];
                j--;
            }

            cards[j + 1] = card;
        }
    }
}
