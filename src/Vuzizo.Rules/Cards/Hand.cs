using System.Runtime.InteropServices;

namespace Vuzizo.Rules.Cards;

/// <summary>The cards a player holds, in the order received; the table follows it through <see cref="CardAddedEvent"/>.</summary>
public sealed class Hand
{
    public const int Size = 8;

    public List<Card> Cards { get; } = new(Size);

    /// <summary>The answer of the last search for playable cards that allowed only some of the hand's cards.</summary>
    internal List<Card> Playable { get; } = new(Size);

    /// <summary>Raised after each card added, with the hand as sender.</summary>
    public event EventHandler<CardAddedArgs>? CardAddedEvent;

    public void AddCard(Card card)
    {
        ArgumentNullException.ThrowIfNull(card);

        // Written through the list's storage: adding to a list of a class with subclasses checks the type of each card.
        var count = Cards.Count;
        CollectionsMarshal.SetCount(Cards, count + 1);
        CollectionsMarshal.AsSpan(Cards)[count] = card;
        CardAddedEvent?.Invoke(this, new CardAddedArgs(card));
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

        // Suit and rank compared here rather than through the equality operator, which is not inlined.
        var (suit, rank) = (card.Suit, card.Rank);
        var held = CollectionsMarshal.AsSpan(Cards);
        for (var i = 0; i < held.Length; i++)
        {
            if (held[i].Suit == suit && held[i].Rank == rank)
            {
                Cards.RemoveAt(i);
                return;
            }
        }
    }

    public void Reset() => Cards.Clear();

    public override string ToString() => "Hand with cards:" + string.Concat(Cards.Select(c => "\n" + c));
}
