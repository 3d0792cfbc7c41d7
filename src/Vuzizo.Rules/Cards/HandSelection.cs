using System.Collections;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics.X86;

namespace Vuzizo.Rules.Cards;

/// <summary>
/// Some of a list's cards, in the list's order, read off the list itself: a bit per card names the ones kept, so that
/// picking them out writes nothing. It reads the list as it is when read, so it is used before the list changes (before
/// the card is played) and copied with <see cref="ToList"/> to be kept.
/// </summary>
public readonly struct HandSelection : IReadOnlyList<Card>
{
    // Bit i keeps card i; All keeps every card of the list, however many.
    private const int All = -1;

    private readonly List<Card> _cards;
    private readonly int _kept;

    private HandSelection(List<Card> cards, int kept)
    {
        _cards = cards;
        _kept = kept;
    }

    public int Count
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => _kept == All ? _cards.Count : BitOperations.PopCount((uint)_kept);
    }

    /// <summary>Whether every card of the list is kept.</summary>
    public bool IsWhole => _kept == All;

    /// <summary>The kept card at <paramref name="index"/> among the kept ones.</summary>
    public Card this[int index]
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            if (_kept == All)
            {
                return _cards[index];
            }

            if ((uint)index >= (uint)Count)
            {
                throw new ArgumentOutOfRangeException(nameof(index), index, $"The selection keeps {Count} cards.");
            }

            return _cards[PlaceOf(_kept, index)];
        }
    }

    /// <summary>Every card of <paramref name="cards"/>.</summary>
    internal static HandSelection Whole(List<Card> cards) => new(cards, All);

    /// <summary>
    /// The cards of <paramref name="cards"/> whose bit is set in <paramref name="kept"/>, bit i for card i: at most 31
    /// cards, and no bit past the last card.
    /// </summary>
    internal static HandSelection Of(List<Card> cards, int kept) =>
        new(cards, kept == (1 << cards.Count) - 1 ? All : kept);

    /// <summary>
    /// The kept cards as a list: the list itself when every card is kept, otherwise <paramref name="answer"/> filled
    /// again with them. Every card is written there and the place moves on only past a kept one, so that random cards
    /// make no branch to mispredict.
    /// </summary>
    internal List<Card> AsList(List<Card> answer)
    {
        if (_kept == All)
        {
            return _cards;
        }

        var cards = CollectionsMarshal.AsSpan(_cards);
        CollectionsMarshal.SetCount(answer, cards.Length);
        var into = CollectionsMarshal.AsSpan(answer);
        var at = 0;
        for (var i = 0; i < cards.Length; i++)
        {
            into[at] = cards[i];
            at += (_kept >> i) & 1;
        }

        CollectionsMarshal.SetCount(answer, at);
        return answer;
    }

    /// <summary>A new list of the kept cards.</summary>
    public List<Card> ToList()
    {
        var list = new List<Card>(Count);
        foreach (var card in this)
        {
            list.Add(card);
        }

        return list;
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<Card> IEnumerable<Card>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The place in the list of the kept card at <paramref name="index"/> among the kept ones.</summary>
    private static int PlaceOf(int kept, int index)
    {
        if (Bmi2.IsSupported)
        {
            return BitOperations.TrailingZeroCount(Bmi2.ParallelBitDeposit(1u << index, (uint)kept));
        }

        var left = (uint)kept;
        for (var n = 0; n < index; n++)
        {
            left &= left - 1;
        }

        return BitOperations.TrailingZeroCount(left);
    }

    /// <summary>The kept cards in order, without an allocation.</summary>
    public struct Enumerator : IEnumerator<Card>
    {
        private readonly HandSelection _selection;
        private int _place;

        internal Enumerator(HandSelection selection)
        {
            _selection = selection;
            _place = -1;
        }

        public readonly Card Current => _selection._cards[_place];

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            var count = _selection._cards.Count;
            do
            {
                _place++;
            }
            while (_place < count && _selection._kept != All && ((_selection._kept >> _place) & 1) == 0);

            return _place < count;
        }

        public void Reset() => _place = -1;

        public readonly void Dispose()
        {
        }
    }
}
