using Engine.Injection;
using Engine.Tweening;
using Engine.UI.Scene;
using Vuzizo.App.Interface;
using Vuzizo.Interface.Audio;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Tricks;

namespace Vuzizo.Table.Stacks;

/// <summary>
/// The trick area: it follows the model trick, flies each played card out of its player's hand, face up and turned the
/// right way, to that seat's place in the trick, and at the trick's end sends the cards to the winner's win stack.
/// </summary>
public class UITrick : UIStack
{
    private Trick? _trick;

    /// <summary>Where each seat's played card comes to rest, by seat number.</summary>
    public RectTransform?[] CardPositions { get; set; } = new RectTransform?[4];

    /// <summary>The four win stacks, by seat number.</summary>
    public UIStack?[] PlayerPositions { get; set; } = new UIStack?[4];

    /// <summary>The four hands, by seat number.</summary>
    public UIStack?[] PlayerStacks { get; set; } = new UIStack?[4];

    /// <summary>The parent of a card while it flies.</summary>
    public Node? CardPlayLayer { get; set; }

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    /// <summary>The round's contract, set by the table view when it is known.</summary>
    public BidOffer? Contract { get; set; }

    /// <summary>The model trick followed; setting it destroys the objects still in the area and follows the new trick's plays.</summary>
    public Trick? Trick
    {
        get => _trick;
        set
        {
            if (_trick is not null)
            {
                _trick.PlayAddedEvent -= PlayAdded;
            }

            _trick = value;
            CleanUp();
            if (_trick is not null)
            {
                _trick.PlayAddedEvent += PlayAdded;
            }
        }
    }

    /// <summary>The trick's cards, last played first, go to the win stack of the trick's winner.</summary>
    public void TrickEnded()
    {
        var winner = _trick?.CurrentWinner;
        if (winner is null || Stack(PlayerPositions, winner.Index, "win stack") is not { } winStack)
        {
            return;
        }

        for (var i = Cards.Count - 1; i >= 0; i--)
        {
            winStack.AddCard(Cards[i].Card, allowFromDeck: false);
        }
    }

    /// <summary>The won cards become blank cards, so that the next deck can reuse their objects.</summary>
    public void RoundEnded()
    {
        foreach (var winStack in PlayerPositions)
        {
            if (winStack is null)
            {
                continue;
            }

            foreach (var uiCard in winStack.Cards)
            {
                uiCard.Card = Rules.Cards.Card.Blank;
            }
        }
    }

    private void PlayAdded(object? sender, PlayAddedArgs args)
    {
        var play = args.AddedPlay;
        var seat = play.Player.Index;
        AudioManager.PlaySfx(AudioGroup.GamePlayCardStart);
        if (Stack(PlayerStacks, seat, "hand") is not { } hand)
        {
            return;
        }

        var uiCard = AddCardFromStack(play.Card, hand);
        if (CardPlayLayer is { } layer)
        {
            uiCard.Node.SetParent(layer, keepWorld: true);
        }

        uiCard.StopMoves();
        uiCard.IsTrump = Contract is not null && play.Card.IsTrumpSuit(Contract.Trump);
        uiCard.IsPlayable = false;
        uiCard.IsVisible = true;
        uiCard.IsInteractable = false;
        uiCard.Transform.ToUprightRotation();
        if (CardPositions.ElementAtOrDefault(seat) is not { } place)
        {
            throw new InvalidOperationException($"{this} has no card place for seat {seat}.");
        }

        UIDeck.MoveTo(uiCard, place).OnComplete(() =>
        {
            AudioManager.PlaySfx(AudioGroup.GamePlayCardEnd);

            // A trick that ended while the card flew has already sent it on.
            if (Cards.Contains(uiCard))
            {
                uiCard.Node.SetParent(Node, keepWorld: true);
            }
        });
        uiCard.Node.SetAsLastSibling();
    }

    private UIStack? Stack(UIStack?[] stacks, int seat, string what) =>
        seat >= 0 && seat < stacks.Length ? stacks[seat] : throw new InvalidOperationException($"{this} has no {what} for seat {seat}.");
}
