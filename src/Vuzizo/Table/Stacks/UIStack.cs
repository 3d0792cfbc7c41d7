using Engine.UI.Scene;
using Vuzizo.Rules.Cards;
using Vuzizo.Table.Cards;

namespace Vuzizo.Table.Stacks;

/// <summary>
/// A group of card objects on the table: the deck, a hand, the trick area, a win stack or a meld display. Card objects
/// move in from other stacks rather than being made anew; a card object belongs to at most one stack at a time, and
/// the stack's node is its parent in the display.
/// </summary>
public class UIStack : Component
{
    private readonly List<UICard> _cards = new(8);

    /// <summary>The card objects, in order (a hand's order is its drawing order).</summary>
    public List<UICard> Cards => _cards;

    /// <summary>The table's stack container; it sets itself when it starts.</summary>
    public UIStackContainer? StackContainer { get; set; }

    /// <summary>
    /// Takes a card object for <paramref name="card"/> from the container (the object already showing it, a blank one,
    /// or a new one), puts it under this stack where it stands on screen and adds it.
    /// </summary>
    public UICard AddCard(Card? card, bool allowFromDeck)
    {
        var container = StackContainer
            ?? throw new InvalidOperationException($"{this} has no stack container yet, so it cannot take the card {card}.");
        var uiCard = container.GetCard(card, allowFromDeck, this, out var newCard);
        uiCard.Node.SetParent(Node, keepWorld: true);
        AddCard(uiCard, newCard);
        return uiCard;
    }

    public void AddCards(IEnumerable<Card> cards, bool allowFromDeck)
    {
        ArgumentNullException.ThrowIfNull(cards);
        foreach (var card in cards)
        {
            AddCard(card, allowFromDeck);
        }
    }

    /// <summary>
    /// Moves the object showing <paramref name="card"/> out of <paramref name="stack"/> into this one; without such an
    /// object a blank one of that stack takes the card, and without either the card comes as <see cref="AddCard(Card, bool)"/> gives it.
    /// </summary>
    public UICard AddCardFromStack(Card? card, UIStack stack)
    {
        ArgumentNullException.ThrowIfNull(stack);
        var shown = card ?? Card.Blank;
        var uiCard = stack.RemoveCard(shown.Suit, shown.Rank);
        if (uiCard is null)
        {
            uiCard = stack.RemoveCard(CardSuitType.None, CardRankType.None);
            if (uiCard is null)
            {
                return AddCard(shown, false);
            }

            uiCard.Card = shown;
        }

        uiCard.Node.SetParent(Node, keepWorld: true);
        AddCard(uiCard, false);
        return uiCard;
    }

    public void AddCardsFromStack(IEnumerable<Card> cards, UIStack stack)
    {
        ArgumentNullException.ThrowIfNull(cards);
        foreach (var card in cards)
        {
            AddCardFromStack(card, stack);
        }
    }

    /// <summary>Takes out the first object showing the card (none means the blank card).</summary>
    public UICard? RemoveCard(Card? card)
    {
        var shown = card ?? Card.Blank;
        return RemoveCard(shown.Suit, shown.Rank);
    }

    /// <summary>Adds an object that is already under this stack.</summary>
    public virtual void AddCard(UICard uiCard, bool newCard) => Append(uiCard);

    /// <summary>Takes out the first object whose card has that suit and rank, after its clean-up; none when there is none.</summary>
    public virtual UICard? RemoveCard(CardSuitType suit, CardRankType rank)
    {
        for (var i = 0; i < _cards.Count; i++)
        {
            var uiCard = _cards[i];
            var shown = uiCard.Card ?? Card.Blank;
            if (shown.Suit == suit && shown.Rank == rank)
            {
                _cards.RemoveAt(i);
                CardCleanup(uiCard);
                return uiCard;
            }
        }

        return null;
    }

    /// <summary>Undoes what the stack did to a card object when it took it.</summary>
    public virtual void CardCleanup(UICard card)
    {
    }

    /// <summary>Cleans up and destroys every card object of the stack, then empties it.</summary>
    public void CleanUp()
    {
        foreach (var uiCard in _cards)
        {
            CardCleanup(uiCard);
            uiCard.Node.Destroy();
        }

        _cards.Clear();
    }

    /// <summary>Appends to the list; the overrides of <see cref="AddCard(UICard, bool)"/> start from here.</summary>
    protected void Append(UICard uiCard)
    {
        ArgumentNullException.ThrowIfNull(uiCard);
        _cards.Add(uiCard);
    }
}
