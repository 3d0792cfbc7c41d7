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

        // Suit and rank compared here rather than through the equality operator, which is not inlined. Every held card is
        // compared, last to first, and the first match is kept without a branch: the played card's place is random, and
        // a loop that stopped there would mispredict its exit.
        var (suit, rank) = (card.Suit, card.Rank);
        var held = CollectionsMarshal.AsSpan(Cards);
        var at = -1;
        for (var i = held.Length - 1; i >= 0; i--)
        {
            at = (held[i].Suit == suit) & (held[i].Rank == rank) ? i : at;
        }

        if (at < 0)
        {
            return;
        }

        // The few cards after it move down one by one, which costs less than the copy of a removal from the middle.
        for (var i = at; i < held.Length - 1; i++)
        {
            held[i] = held[i + 1];
        }

        Cards.RemoveAt(held.Length - 1);
    }

    public void Reset() => Cards.Clear();

    public override string ToString() => "Hand with cards:" + string.Concat(Cards.Select(c => "\n" + c));
}
