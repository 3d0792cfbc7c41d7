using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Vuzizo.Rules.Cards;
using Vuzizo.Table.Cards;

namespace Vuzizo.Table.Stacks;

/// <summary>
/// Keeps every stack of a table and hands out card objects: the one already showing a card wherever it lies, else a
/// blank one to reuse, else a new one from the card template. The order of <see cref="Stacks"/> decides which stack
/// first gives up a matching or blank object.
/// </summary>
public class UIStackContainer : Component
{
    /// <summary>The card template new card objects are made from.</summary>
    public ViewTemplate? CardTemplate { get; set; }

    public UIDeck? Deck { get; set; }

    /// <summary>Every stack of the table, the deck included.</summary>
    public List<UIStack> Stacks { get; } = [];

    [Inject]
    public CardFactory? CardFactory { get; set; }

    /// <summary>Takes the first object showing that suit and rank out of the stacks in order, the deck only when allowed.</summary>
    public UICard? GetExistingCard(CardSuitType suit, CardRankType rank, bool allowFromDeck)
    {
        foreach (var stack in Stacks)
        {
            if (!allowFromDeck && stack == Deck)
            {
                continue;
            }

            if (stack.RemoveCard(suit, rank) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// A card object for <paramref name="card"/> (none reads as the blank card): the object already showing it,
    /// unchanged; else a blank object, when the deck asks from the first stack that has one and when the deck may be
    /// used from the deck; else a new object under the container (<paramref name="newCard"/> set). The last two get the card.
    /// </summary>
    public UICard GetCard(Card? card, bool allowFromDeck, UIStack forStack, out bool newCard)
    {
        var shown = card ?? Card.Blank;
        newCard = false;
        if (GetExistingCard(shown.Suit, shown.Rank, allowFromDeck) is { } existing)
        {
            return existing;
        }

        UICard? uiCard = null;
        if (forStack == Deck)
        {
            uiCard = GetExistingCard(CardSuitType.None, CardRankType.None, allowFromDeck);
        }

        if (uiCard is null && allowFromDeck)
        {
            uiCard = Deck?.RemoveCard(CardSuitType.None, CardRankType.None);
        }

        if (uiCard is null)
        {
            var template = CardTemplate ?? throw new InvalidOperationException($"{this} has no card template to make the card {shown} from.");
            var factory = CardFactory ?? throw new InvalidOperationException($"{this} has no card factory to make the card {shown} with.");
            uiCard = factory.Create(template);
            uiCard.Node.SetParent(Node, keepWorld: false);
            newCard = true;
        }

        uiCard.Card = shown;
        return uiCard;
    }

    // Set when the container wakes already, so that the table can be dealt to in the frame it is placed, and again
    // when it starts for stacks listed meanwhile.
    protected override void Awake() => Claim();

    protected override void Start() => Claim();

    private void Claim()
    {
        foreach (var stack in Stacks)
        {
            stack.StackContainer = this;
        }
    }
}
