using System.Collections;
using Engine.Injection;
using Engine.Routines;
using Vuzizo.Interface.Audio;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Cards.Sorting;
using Vuzizo.Rules.Melds;
using Vuzizo.Rules.Settings;
using Vuzizo.Table.Cards;

namespace Vuzizo.Table.Stacks;

/// <summary>
/// A seat's hand: it follows a model <see cref="Rules.Cards.Hand"/> (each card dealt to the model moves a card object
/// into it), keeps its cards in the order of the sort in force, marks the contract's trumps, shows backs, and lays an
/// announced meld out on the seat's meld display for a while.
/// </summary>
public class UIPlayerHand : UIHand
{
    private readonly List<Card> _sortScratch = new(8);
    private readonly List<UICard> _orderScratch = new(8);
    private Hand? _hand;
    private BidOffer? _contract;
    private ICardSort _cardSort = new DefaultCardSort();

    /// <summary>Seconds a shown meld stays out.</summary>
    public float MeldShowDuration { get; set; } = 2f;

    /// <summary>The stack where a shown meld's cards are laid out, face up.</summary>
    public UIStack? ShowMeldStack { get; set; }

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    /// <summary>The model hand followed; setting it empties the stack and follows the new one's card additions.</summary>
    public Hand? Hand
    {
        get => _hand;
        set
        {
            if (_hand is not null)
            {
                _hand.CardAddedEvent -= CardAddedToHand;
            }

            _hand = value;
            CleanUp();
            if (_hand is not null)
            {
                _hand.CardAddedEvent += CardAddedToHand;
            }
        }
    }

    /// <summary>The contract in force: it chooses the sort and marks the trumps of every card.</summary>
    public BidOffer? Contract
    {
        get => _contract;
        set
        {
            _contract = value;
            _cardSort = SortFor(value is null ? TrumpType.None : value.Trump);
            foreach (var uiCard in Cards)
            {
                uiCard.IsTrump = value is not null && IsTrump(uiCard, value.Trump);
            }

            UpdateCards(Variables.CardAnimationDuration);
        }
    }

    public ICardSort CardSort
    {
        get => _cardSort;
        set
        {
            _cardSort = value ?? throw new ArgumentNullException(nameof(value));
            UpdateCards(Variables.CardAnimationDuration);
        }
    }

    /// <summary>
    /// Appends the card, lets the sort fix its suit order, lays the hand out with the card face up, then turns it face
    /// down (the other seats show backs) and marks it as a trump of the contract or not.
    /// </summary>
    public override void AddCard(UICard uiCard, bool newCard)
    {
        Append(uiCard);
        _cardSort.SetSuitOrder(CardsOfHand());
        uiCard.IsVisible = true;
        UpdateCards(Variables.CardAnimationDuration);
        uiCard.IsVisible = false;
        uiCard.IsTrump = _contract is not null && IsTrump(uiCard, _contract.Trump);
    }

    /// <summary>Sorts the cards with the sort in force, then lays the fan out.</summary>
    public override void UpdateCards(float duration = Variables.CardAnimationDuration, bool isHovered = false)
    {
        SortCards();
        base.UpdateCards(duration, false);
    }

    public virtual void RoundStarted() => CleanUp();

    /// <summary>Lays a sequence or four of a kind out on the meld display for <see cref="MeldShowDuration"/>; the vuzizo and rebelote move no card.</summary>
    public void ShowMeld(Meld meld)
    {
        ArgumentNullException.ThrowIfNull(meld);
        if (meld.Type is MeldType.None or MeldType.Vuzizo or MeldType.Rebelote)
        {
            return;
        }

        // An inactive seat shows nothing and runs no routine.
        if (IsActiveAndEnabled)
        {
            StartRoutine(ShowMeldAnimation(meld));
        }
    }

    /// <summary>The meld's cards go to the meld display, stay there <see cref="MeldShowDuration"/>, and come back.</summary>
    public virtual IEnumerator ShowMeldAnimation(Meld meld)
    {
        var display = ShowMeldStack;
        var cards = meld.Cards ?? [];
        if (display is null)
        {
            yield break;
        }

        display.AddCardsFromStack(cards, this);
        yield return new WaitSeconds(MeldShowDuration);
        AddCardsFromStack(cards, display);
    }

    /// <summary>Empties the meld display when it holds cards.</summary>
    public void ClearMeldStack()
    {
        if (ShowMeldStack is { Cards.Count: > 0 } display)
        {
            display.CleanUp();
        }
    }

    /// <summary>The sort of a trump kind: the plain one without trump, the all-trump one, or the one of a trump suit.</summary>
    public static ICardSort SortFor(TrumpType trump) => trump switch
    {
        TrumpType.None => new DefaultCardSort(),
        TrumpType.All => new AllTrumpCardSort(),
        _ => new TrumpCardSort(trump),
    };

    protected static bool IsTrump(UICard uiCard, TrumpType trump) => uiCard.Card?.IsTrumpSuit(trump) == true;

    protected void PlaySound(AudioGroup group) => AudioManager.PlaySfx(group);

    private void CardAddedToHand(object? sender, CardAddedArgs args)
    {
        AddCard(args.AddedCard, allowFromDeck: true);
        PlaySound(AudioGroup.GamePlayCardStart);
    }

    private List<Card> CardsOfHand()
    {
        _sortScratch.Clear();
        foreach (var uiCard in Cards)
        {
            _sortScratch.Add(uiCard.Card ?? Card.Blank);
        }

        return _sortScratch;
    }

    // The sort orders cards; the objects follow: each sorted card takes the first object not yet placed that shows it.
    private void SortCards()
    {
        var cards = Cards;
        if (cards.Count < 2)
        {
            return;
        }

        var sorted = _cardSort.Sort(CardsOfHand());
        _orderScratch.Clear();
        foreach (var card in sorted)
        {
            for (var i = 0; i < cards.Count; i++)
            {
                var candidate = cards[i];
                if (!_orderScratch.Contains(candidate) && (candidate.Card ?? Card.Blank) == card)
                {
                    _orderScratch.Add(candidate);
                    break;
                }
            }
        }

        cards.Clear();
        cards.AddRange(_orderScratch);
    }
}
