using System.Numerics;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Vuzizo.Rules.Cards;

/// <summary>
/// The cards a player holds, in the order received; the table follows it through <see cref="CardAddedEvent"/>.
/// <see cref="Cards"/> is changed only through the hand's own methods.
/// </summary>
public sealed class Hand
{
    public const int Size = 8;

    // The held cards' codes (Card.Code), one byte per card in hand order from the lowest byte, the bytes past the last
    // card zero: the searches of a play compare all of them at once instead of reading each card. Kept while the hand
    // holds at most Size cards that all have a code; a hand that ever held others is searched card by card until it
    // is emptied.
    private ulong _codes;
    private int _coded;
    private bool _codable = true;

    public List<Card> Cards { get; } = new(Size);

    /// <summary>The answer of the last search for playable cards that allowed only some of the hand's cards.</summary>
    internal List<Card> Playable { get; } = new(Size);

    /// <summary>
    /// Whether the codes stand for the cards: every card had a code, there are at most <see cref="Size"/>, and the list
    /// was not changed behind the hand's back (which is caught only where it changed the count).
    /// </summary>
    internal bool IsCoded => _codable && _coded == Cards.Count;

    /// <summary>The held cards' codes, one byte per card in hand order; meaningful only while <see cref="IsCoded"/>.</summary>
    internal ulong Codes => _codes;

    /// <summary>Raised after each card added, with the hand as sender.</summary>
    public event EventHandler<CardAddedArgs>? CardAddedEvent;

    /// <summary>A bit per held card whose code's bits under <paramref name="mask"/> equal <paramref name="value"/>'s, bit i for card i.</summary>
    internal static int Matching(ulong codes, int count, byte mask, byte value)
    {
        var lanes = Vector128.CreateScalar(codes).AsByte() & Vector128.Create(mask);
        var equal = (int)Vector128.Equals(lanes, Vector128.Create(value)).ExtractMostSignificantBits();
        return equal & ((1 << count) - 1);
    }

    /// <summary>A bit per held card of the suit, bit i for card i; only while <see cref="IsCoded"/>.</summary>
    internal int OfSuit(CardSuitType suit) => Matching(_codes, _coded, 0xF0, (byte)((int)suit << 4));

    public void AddCard(Card card)
    {
        ArgumentNullException.ThrowIfNull(card);

        // Written through the list's storage: adding to a list of a class with subclasses checks the type of each card.
        var count = Cards.Count;
        Code(card, count);
        CollectionsMarshal.SetCount(Cards, count + 1);
        CollectionsMarshal.AsSpan(Cards)[count] = card;
        CardAddedEvent?.Invoke(this, new CardAddedArgs(card));
    }

    /// <summary>Whether anyone follows <see cref="CardAddedEvent"/>.</summary>
    internal bool HasListeners => CardAddedEvent is not null;

    /// <summary>
    /// Adds the cards in the order a deck deals them off its top, the last first, without raising
    /// <see cref="CardAddedEvent"/> (for a hand without listeners); nothing is added when one of them is missing.
    /// </summary>
    internal void AddFromTop(ReadOnlySpan<Card> top)
    {
        foreach (var card in top)
        {
            ArgumentNullException.ThrowIfNull(card, nameof(top));
        }

        var count = Cards.Count;
        CollectionsMarshal.SetCount(Cards, count + top.Length);
        var into = CollectionsMarshal.AsSpan(Cards)[count..];
        for (var n = 0; n < into.Length; n++)
        {
            var card = top[^(n + 1)];
            into[n] = card;
            Code(card, count + n);
        }
    }

    public void AddCards(IEnumerable<Card> cards)
    {
        foreach (var card in cards)
        {
            AddCard(card);
        }
    }

    /// <summary>Removes the first card of the same suit and rank; nothing happens when none is held.</summary>
    public void RemoveCard(Card card)
    {
        if (card is null)
        {
            return;
        }

        var held = CollectionsMarshal.AsSpan(Cards);
        int at;
        if (IsCoded && card.Code != Card.NoCode)
        {
            var found = Matching(_codes, held.Length, 0xFF, card.Code);
            if (found == 0)
            {
                return;
            }

            at = BitOperations.TrailingZeroCount(found);

            // The bytes above the card's move down one place over it.
            var below = (1UL << (8 * at)) - 1;
            _codes = (_codes & below) | ((_codes >> 8) & ~below);
            _coded--;
        }
        else
        {
            at = FindByComparing(held, card);
            if (at < 0)
            {
                return;
            }
        }

        // The few cards after it move down one by one, which costs less than the copy of a removal from the middle.
        for (var i = at; i < held.Length - 1; i++)
        {
            held[i] = held[i + 1];
        }

        Cards.RemoveAt(held.Length - 1);
        if (Cards.Count == 0)
        {
            Reset();
        }
    }

    public void Reset()
    {
        Cards.Clear();
        _codes = 0;
        _coded = 0;
        _codable = true;
    }

    public override string ToString() => "Hand with cards:" + string.Concat(Cards.Select(c => "\n" + c));

    /// <summary>Takes the code of the card coming in at <paramref name="place"/>, or gives the codes up.</summary>
    private void Code(Card card, int place)
    {
        if (_codable && _coded == place && place < Size && card.Code != Card.NoCode)
        {
            _codes |= (ulong)card.Code << (8 * place);
            _coded = place + 1;
        }
        else
        {
            _codable = false;
        }
    }

    /// <summary>The place of the first held card of the same suit and rank, −1 for none.</summary>
    private static int FindByComparing(ReadOnlySpan<Card> held, Card card)
    {
        var (suit, rank) = (card.Suit, card.Rank);
        for (var i = 0; i < held.Length; i++)
        {
            if (held[i].Suit == suit && held[i].Rank == rank)
            {
                return i;
            }
        }

        return -1;
    }
}
