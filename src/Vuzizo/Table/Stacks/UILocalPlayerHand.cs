using System.Collections;
using System.Numerics;
using Engine.Device;
using Engine.Injection;
using Engine.Signals;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Interface.Audio;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Cards.Sorting;
using Vuzizo.Rules.Melds;
using Vuzizo.Rules.Settings;
using Vuzizo.Table.Cards;
using Vuzizo.Table.Melds;

namespace Vuzizo.Table.Stacks;

/// <summary>
/// The local player's hand: face up, it marks the cards that may be played, turns a tap or a card dropped on the trick
/// area into <see cref="PlayMadeSignal"/>, raises the cards of the meld offered on the meld button, and moves down out
/// of the bidding panel's way during the auction.
/// </summary>
public class UILocalPlayerHand : UIPlayerHand
{
    /// <summary>Seconds of the move down for the auction and back up.</summary>
    public const float LowerDuration = 0.3f;

    private Vector2 _originalPosition;
    private bool _hasOriginalPosition;
    private Tween? _lowerTween;

    /// <summary>The rectangle a dragged card is dropped into to be played.</summary>
    public RectTransform? TrickArea { get; set; }

    /// <summary>The radius of a raised card: a selected one, or one of the meld offered.</summary>
    public float MeldOffset { get; set; } = 1440f;

    public UIMeldButton? MeldButton { get; set; }

    /// <summary>Where the hand rests during a Vuzizo auction (anchored position).</summary>
    public Vector2 LoweredPositionVuzizo { get; set; }

    /// <summary>Where the hand rests during a Coinche auction (anchored position).</summary>
    public Vector2 LoweredPositionCoinche { get; set; }

    [Inject]
    public SignalBus SignalBus { get; set; } = null!;

    [Inject]
    public IInputSource? Input { get; set; }

    /// <summary>The game being played; set by the table view.</summary>
    public GameInformation? GameInformation { get; set; }

    /// <summary>The hand's resting place, taken when it is created.</summary>
    public Vector2 OriginalPosition => _originalPosition;

    /// <summary>Every card may be acted on by the local player, or none.</summary>
    public bool CanPlayCard
    {
        set
        {
            foreach (var uiCard in Cards)
            {
                uiCard.IsInteractable = value;
            }
        }
    }

    /// <summary>Every card may be picked up, or none.</summary>
    public bool CanSelectCard
    {
        set
        {
            foreach (var uiCard in Cards)
            {
                uiCard.IsSelectable = value;
            }
        }
    }

    /// <summary>The meld offered on the meld button, or none; setting it shows or hides the button and lays the hand out again.</summary>
    public Meld? AvailableMeld
    {
        get => MeldButton?.Meld;
        set
        {
            if (MeldButton is { } button)
            {
                button.Meld = value;
            }

            UpdateCards(Variables.CardAnimationDuration);
        }
    }

    /// <summary>Moves the hand down for the auction (the variant decides where) or back to where it rests.</summary>
    public bool LoweredCards
    {
        set
        {
            _lowerTween?.Kill();
            _lowerTween = null;
            Vector2 target;
            if (!value)
            {
                target = _originalPosition;
            }
            else if (GameInformation?.Variant is GameVariantId.Vuzizo or GameVariantId.VuzizoWithMelds)
            {
                target = LoweredPositionVuzizo;
            }
            else if (GameInformation?.Variant is GameVariantId.Coinche or GameVariantId.Contree)
            {
                target = LoweredPositionCoinche;
            }
            else
            {
                return;
            }

            _lowerTween = Transform.DOAnchorPos(target, LowerDuration);
        }
    }

    /// <summary>The <see cref="UIPlayerHand"/> addition, then face up and followed: played, lifted, let go, selected.</summary>
    public override void AddCard(UICard uiCard, bool newCard)
    {
        base.AddCard(uiCard, newCard);
        uiCard.IsVisible = true;
        uiCard.PlayedEvent += CardPlayed;
        uiCard.OnDragStartEvent += CardDragStart;
        uiCard.DraggedEvent += CardDragged;
        uiCard.SelectChangedEvent += CardSelectionChanged;
    }

    public override void CardCleanup(UICard card)
    {
        ArgumentNullException.ThrowIfNull(card);
        card.PlayedEvent -= CardPlayed;
        card.OnDragStartEvent -= CardDragStart;
        card.DraggedEvent -= CardDragged;
        card.SelectChangedEvent -= CardSelectionChanged;
    }

    /// <summary>A selected card stands raised; so does a hovered card that may be picked up, and every card of the meld offered.</summary>
    public override float GetOffset(UICard card)
    {
        ArgumentNullException.ThrowIfNull(card);
        if (card.IsSelected)
        {
            return MeldOffset;
        }

        var inMeld = IsInAvailableMeld(card);
        if (card.IsHovered && card.IsPlayable && card.IsSelectable && !inMeld)
        {
            return HoverOffset;
        }

        return inMeld ? MeldOffset : Offset;
    }

    public override void RoundStarted()
    {
        CleanUp();
        AvailableMeld = null;
        CanSelectCard = false;
    }

    public void TrickStarted() => CanSelectCard = true;

    /// <summary>The turn to play: every card may be acted on, and exactly the <paramref name="playableCards"/> may be played.</summary>
    public void PlayCard(IReadOnlyCollection<Card> playableCards)
    {
        ArgumentNullException.ThrowIfNull(playableCards);
        CanPlayCard = true;
        foreach (var uiCard in Cards)
        {
            uiCard.IsPlayable = uiCard.Card is { } card && playableCards.Contains(card);
        }
    }

    public void TurnEnded()
    {
        CanPlayCard = false;
        AvailableMeld = null;
    }

    /// <summary>Previews <paramref name="trump"/>: the hand sorts and marks its cards as under that trump.</summary>
    public void SetTrumpSort(TrumpType trump)
    {
        CardSort = SortFor(trump);
        foreach (var uiCard in Cards)
        {
            uiCard.IsTrump = IsTrump(uiCard, trump);
        }
    }

    /// <summary>Drops the trump preview after a pass.</summary>
    public void BidPass()
    {
        CardSort = new DefaultCardSort();
        foreach (var uiCard in Cards)
        {
            uiCard.IsTrump = false;
        }
    }

    /// <summary>The meld button's action: announces the meld offered and takes the offer back.</summary>
    public void OnShowMeldClicked()
    {
        PlaySound(AudioGroup.GeneralClick);
        if (MeldButton?.Meld is { } meld)
        {
            SignalBus.Fire(new ShowMeldSignal(meld));
        }

        AvailableMeld = null;
    }

    /// <summary>While the meld is shown the cards cannot be played.</summary>
    public override IEnumerator ShowMeldAnimation(Meld meld)
    {
        CanPlayCard = false;
        yield return base.ShowMeldAnimation(meld);
        CanPlayCard = true;
    }

    protected override void Awake()
    {
        _originalPosition = Transform.AnchoredPosition;
        _hasOriginalPosition = true;
    }

    protected override void OnDisable()
    {
        _lowerTween?.Kill();
        _lowerTween = null;
        if (_hasOriginalPosition)
        {
            Transform.AnchoredPosition = _originalPosition;
        }
    }

    private bool IsInAvailableMeld(UICard card) =>
        AvailableMeld?.Cards is { } cards && card.Card is { } shown && cards.Contains(shown);

    private void CardDragStart(UICard sender, OnDragStartArgs args) => PlaySound(AudioGroup.GamePlayCardStart);

    // A card let go over the trick area is played; anywhere else it goes back into the fan.
    private void CardDragged(UICard sender, DraggedArgs args)
    {
        PlaySound(AudioGroup.GamePlayCardStart);
        var pointer = Input?.Pointer.Position;
        if (pointer is { } screen && TrickArea is { } area && area.Node.World is not null && area.ContainsScreenPoint(screen))
        {
            CardPlayed(sender, PlayedArgs.Empty);
            return;
        }

        UpdateCards(Variables.CardAnimationDuration);
    }

    private void CardPlayed(UICard sender, PlayedArgs args)
    {
        CanPlayCard = false;
        AvailableMeld = null;
        if (sender.Card is { } card)
        {
            SignalBus.Fire(new PlayMadeSignal(card));
        }

        UpdateCards(Variables.CardAnimationDuration);
    }

    private void CardSelectionChanged(UICard sender, SelectChangedArgs args) =>
        UpdateCards(Variables.CardSelectAnimationDuration, args.IsHovered);
}
