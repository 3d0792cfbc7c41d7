using System.Numerics;
using Engine.Device;
using Engine.Geometry;
using Engine.Injection;
using Engine.Tweening;
using Engine.UI.Input;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.Interface.Theming;
using Vuzizo.Rules.Cards;

namespace Vuzizo.Table.Cards;

/// <summary>
/// One card object on the table: it shows a <see cref="Rules.Cards.Card"/> face up or face down, coloured by its
/// trump and playable state, glows while it may be played, and turns the pointer into selection, an upward flick that
/// lifts it, and taps. The stacks move card objects between them and listen to their events; a card knows nothing of
/// stacks or rules.
/// </summary>
public class UICard : Component, IPointerClickHandler, IPointerEnterHandler, IPointerDownHandler, IPointerExitHandler
{
    /// <summary>A flick must move the pointer more than this many squared pixels between two frames.</summary>
    public const float FlickMinSquaredDistance = 150f;

    /// <summary>A flick must point less than this many degrees away from straight up.</summary>
    public const float FlickMaxAngle = 30f;

    /// <summary>Seconds of the turn upright when a drag starts.</summary>
    public const float DragRotateDuration = 0.5f;

    public const float GlowFadeDuration = 0.2f;

    public const float GlowPulseDuration = 1f;

    public const float GlowPulseAlpha = 0.5f;

    // Pointer positions are floats: a move that lies on a boundary as far as float arithmetic can tell starts no drag.
    private const float BoundaryTolerance = 1e-3f;

    private Card? _card;
    private bool _isVisible = true;
    private bool _isTrump;
    private bool _isPlayable;
    private bool _isInteractable;
    private bool _isSelectable;
    private bool _isSelected;
    private bool _isHovered;
    private bool _isDragging;
    private Vector2 _previousMousePos;
    private Tween? _glowTween;
    private bool _subscribed;

    /// <summary>The image that shows the face or the back.</summary>
    public Image? CardImage { get; set; }

    public Color NormalColor { get; set; } = Color.White;

    public Color TrumpColor { get; set; } = Color.White;

    public Color UnplayableTrumpColor { get; set; } = Color.Grey;

    public Color UnplayableColor { get; set; } = Color.Grey;

    /// <summary>The glow image, shown while the card is interactable.</summary>
    public Image? Glow { get; set; }

    /// <summary>The theme's card pictures.</summary>
    [Inject]
    public SpriteSwapper? SpriteSwapper { get; set; }

    [Inject]
    public IInputSource? Input { get; set; }

    public event CardEventHandler<PlayedArgs>? PlayedEvent;

    public event CardEventHandler<OnDragStartArgs>? OnDragStartEvent;

    /// <summary>Raised when a drag ends.</summary>
    public event CardEventHandler<DraggedArgs>? DraggedEvent;

    public event CardEventHandler<SelectChangedArgs>? SelectChangedEvent;

    /// <summary>The card shown, or none; setting it (even to the same card) refreshes the image and the colour.</summary>
    public Card? Card
    {
        get => _card;
        set
        {
            _card = value;
            RefreshImage();
            RefreshColor();
        }
    }

    /// <summary>Face up.</summary>
    public bool IsVisible
    {
        get => _isVisible;
        set
        {
            if (_isVisible == value)
            {
                return;
            }

            _isVisible = value;
            RefreshImage();
            RefreshColor();
        }
    }

    /// <summary>Of the trump suit of the contract in force or the one previewed.</summary>
    public bool IsTrump
    {
        get => _isTrump;
        set
        {
            if (_isTrump == value)
            {
                return;
            }

            _isTrump = value;
            RefreshColor();
        }
    }

    /// <summary>Legal to play now; a change stops a drag without its end event.</summary>
    public bool IsPlayable
    {
        get => _isPlayable;
        set
        {
            if (_isPlayable == value)
            {
                return;
            }

            _isPlayable = value;
            _isDragging = false;
            RefreshColor();
        }
    }

    /// <summary>The local player may act on the card now; a change stops a drag without its end event and starts or stops the glow.</summary>
    public bool IsInteractable
    {
        get => _isInteractable;
        set
        {
            if (_isInteractable == value)
            {
                return;
            }

            _isInteractable = value;
            _isDragging = false;
            RefreshColor();
            HandleGlow();
        }
    }

    /// <summary>May be picked up; turning it off also deselects the card.</summary>
    public bool IsSelectable
    {
        get => _isSelectable;
        set
        {
            if (_isSelectable == value)
            {
                return;
            }

            _isSelectable = value;
            if (!value)
            {
                IsSelected = false;
            }
        }
    }

    /// <summary>
    /// The pointer is down on the card. Selecting is refused for a face-down or non-selectable card, and during the
    /// turn (interactable) for a card that may not be played.
    /// </summary>
    public bool IsSelected
    {
        get => _isSelected;
        set
        {
            if (_isSelected == value)
            {
                return;
            }

            if (value && ((_isInteractable && !_isPlayable) || !_isVisible || !_isSelectable))
            {
                return;
            }

            _previousMousePos = PointerPosition;
            _isSelected = value;
            OnSelectChanged(new SelectChangedArgs(_isSelected, _isHovered));
        }
    }

    public bool IsHovered
    {
        get => _isHovered;
        set
        {
            if (_isHovered == value)
            {
                return;
            }

            _isHovered = value;
            OnSelectChanged(new SelectChangedArgs(_isSelected, _isHovered));
        }
    }

    /// <summary>The card follows the pointer. Starting stops its moves, turns it upright and draws it above its siblings.</summary>
    public bool IsDragging
    {
        get => _isDragging;
        set
        {
            if (_isDragging == value)
            {
                return;
            }

            _isDragging = value;
            if (value)
            {
                StopMoves();
                var upright = -(Node.Parent?.Transform.WorldRotation ?? 0f);
                Transform.DORotate(upright, DragRotateDuration);
                Node.SetAsLastSibling();
                OnOnDragStart(OnDragStartArgs.Empty);
            }
            else
            {
                OnDragged(DraggedArgs.Empty);
            }
        }
    }

    /// <summary>True for no card and for the blank card, which stand for a face that is not known.</summary>
    public bool IsBlank => _card is null || _card.Suit == CardSuitType.None;

    /// <summary>Stops every running move, turn and scaling of the card.</summary>
    public void StopMoves() => Tween.KillAll(Transform);

    /// <summary>Moves the glow under another parent (the deck keeps all glows on one layer beneath the hands).</summary>
    public void SetGlowParent(Node parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        Glow?.Node.SetParent(parent, keepWorld: true);
    }

    public void OnPlayed(PlayedArgs args) => PlayedEvent?.Invoke(this, args);

    public void OnOnDragStart(OnDragStartArgs args) => OnDragStartEvent?.Invoke(this, args);

    public void OnDragged(DraggedArgs args) => DraggedEvent?.Invoke(this, args);

    public void OnSelectChanged(SelectChangedArgs args) => SelectChangedEvent?.Invoke(this, args);

    public void OnPointerDown(PointerEventData e) => IsSelected = true;

    /// <summary>Sliding a held pointer across the hand selects the card under it.</summary>
    public void OnPointerEnter(PointerEventData e)
    {
        if (Input?.Pointer.Held == true)
        {
            IsSelected = true;
        }
    }

    public void OnPointerExit(PointerEventData e)
    {
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (_isInteractable && _isPlayable && !_isDragging)
        {
            OnPlayed(PlayedArgs.Empty);
        }
    }

    /// <summary>
    /// The upward flick: the pointer moved more than <see cref="FlickMinSquaredDistance"/> squared pixels since the last
    /// sample, less than <see cref="FlickMaxAngle"/> degrees away from straight up.
    /// </summary>
    public static bool IsMovingUpwardsFast(Vector2 previous, Vector2 current)
    {
        // Screen pixels grow downwards; up is negative y.
        var dx = current.X - previous.X;
        var up = previous.Y - current.Y;
        if (dx * dx + up * up <= FlickMinSquaredDistance + BoundaryTolerance)
        {
            return false;
        }

        var angle = MathF.Atan2(MathF.Abs(dx), up) * (180f / MathF.PI);
        return angle < FlickMaxAngle - BoundaryTolerance;
    }

    protected override void Start()
    {
        if (SpriteSwapper is { } swapper && !_subscribed)
        {
            swapper.UpdateEvent += OnThemeUpdated;
            _subscribed = true;
        }

        RefreshImage();
    }

    protected override void Update()
    {
        var pointer = Input?.Pointer ?? default;
        if (pointer.Released)
        {
            IsDragging = false;
            IsSelected = false;
        }

        if (!_isInteractable)
        {
            return;
        }

        if (_isDragging)
        {
            if (Node.World is { } world)
            {
                Transform.WorldPosition = world.ScreenToCanvas(pointer.Position);
            }
        }
        else if (_isSelected && _isPlayable && pointer.Held)
        {
            IsDragging = IsMovingUpwardsFast(_previousMousePos, pointer.Position);
            _previousMousePos = pointer.Position;
        }

        FollowWithGlow();
    }

    protected override void OnDisable()
    {
        _glowTween?.Kill();
        _glowTween = null;
        if (Glow is { IsDestroyed: false } glow)
        {
            glow.Alpha = 0;
            glow.Node.SetActive(false);
        }
    }

    protected override void OnDestroy()
    {
        if (_subscribed && SpriteSwapper is { } swapper)
        {
            swapper.UpdateEvent -= OnThemeUpdated;
            _subscribed = false;
        }

        // The glow lives on the deck's glow layer once the card passed the deck: it goes with its card.
        if (Glow is { IsDestroyed: false } glow && !IsUnderCard(glow.Node))
        {
            glow.Node.Destroy();
        }
    }

    private Vector2 PointerPosition => Input?.Pointer.Position ?? default;

    private bool IsUnderCard(Node node)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            if (n == Node)
            {
                return true;
            }
        }

        return false;
    }

    private void OnThemeUpdated(SpriteSwapper swapper, UpdateArgs args) => RefreshImage();

    private void RefreshImage()
    {
        if (_card is null || CardImage is null || SpriteSwapper is not { } swapper)
        {
            return;
        }

        // A blank card's face is not known: face up or down, it can only show its back.
        CardImage.Sprite = _isVisible && !IsBlank
            ? swapper.GetCard(FaceName(_card))
            : swapper.GetCardBack();
    }

    /// <summary>The theme sprite of a face: "Card" with the suit's and the rank's names, as "CardHeartsAce".</summary>
    public static string FaceName(Card card)
    {
        ArgumentNullException.ThrowIfNull(card);
        return $"Card{card.Suit}{card.Rank}";
    }

    private void RefreshColor()
    {
        if (CardImage is null)
        {
            return;
        }

        CardImage.Color = ColorFor(_isVisible, _isTrump, _isPlayable, _isInteractable);
    }

    /// <summary>The colour of the card image for the card's state.</summary>
    public Color ColorFor(bool isVisible, bool isTrump, bool isPlayable, bool isInteractable)
    {
        if (!isVisible)
        {
            return NormalColor;
        }

        if (isInteractable && !isPlayable)
        {
            return isTrump ? UnplayableTrumpColor : UnplayableColor;
        }

        return isTrump ? TrumpColor : NormalColor;
    }

    private void HandleGlow()
    {
        if (Glow is not { IsDestroyed: false } glow)
        {
            return;
        }

        _glowTween?.Kill();
        _glowTween = null;
        if (_isInteractable)
        {
            FollowWithGlow();
            glow.Node.SetActive(true);
            _glowTween = glow.DOFade(1f, GlowFadeDuration).OnComplete(() =>
                _glowTween = glow.DOFade(GlowPulseAlpha, GlowPulseDuration).SetLoops(-1, LoopType.Yoyo));
        }
        else
        {
            _glowTween = glow.DOFade(0f, GlowFadeDuration).OnComplete(() =>
            {
                _glowTween = null;
                glow.Node.SetActive(false);
            });
        }
    }

    // The glow sits where the card is, turned as it is, at the scale of the card's parent.
    private void FollowWithGlow()
    {
        if (Glow is not { IsDestroyed: false } glow || IsUnderCard(glow.Node))
        {
            return;
        }

        var g = glow.Transform;
        var glowParent = glow.Node.Parent?.Transform;
        var cardParentScale = Node.Parent?.Transform.WorldScale ?? Vector2.One;
        var glowParentScale = glowParent?.WorldScale ?? Vector2.One;
        g.Rotation = Transform.WorldRotation - (glowParent?.WorldRotation ?? 0f);
        g.Scale = new Vector2(
            glowParentScale.X == 0 ? 0 : cardParentScale.X / glowParentScale.X,
            glowParentScale.Y == 0 ? 0 : cardParentScale.Y / glowParentScale.Y);
        g.WorldPosition = Transform.WorldPosition;
    }
}
