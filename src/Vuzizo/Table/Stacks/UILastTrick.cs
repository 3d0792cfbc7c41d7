using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Tricks;
using Vuzizo.Table.Fading;

namespace Vuzizo.Table.Stacks;

/// <summary>
/// The last-trick panel: the previous trick in four small cards, the winner's marked. A new trick slides the cards away,
/// changes them and slides them back; without a trick a caption says there is none yet.
/// </summary>
public class UILastTrick : Component
{
    /// <summary>The vertical position of the sliding panel while it is away.</summary>
    public const float AwayPosition = 120f;

    private float _unhiddenPosition;
    private Tween? _slide;
    private readonly PanelFade _fade = new();

    /// <summary>The four small cards, by seat number.</summary>
    public UILastTrickCard?[] Cards { get; set; } = new UILastTrickCard?[4];

    /// <summary>The sliding panel that holds the cards.</summary>
    public RectTransform? CardsParent { get; set; }

    /// <summary>Slide speed in layout units per second.</summary>
    public float CardAnimationSpeed { get; set; } = 5f;

    /// <summary>Shown while there is no last trick.</summary>
    public Node? LastTrickText { get; set; }

    public CanvasGroup? CanvasGroup { get; set; }

    /// <summary>The panel's shown vertical position, taken when the panel is created.</summary>
    public float UnhiddenPosition => _unhiddenPosition;

    /// <summary>Shows <paramref name="value"/> after the panel slid away, or the caption and no cards at once.</summary>
    public Trick? LastTrick
    {
        set
        {
            if (value is not null)
            {
                LastTrickText?.SetActive(false);
                _slide?.Kill();
                _slide = Slide(AwayPosition)?.OnComplete(() => ShowTrick(value));
                return;
            }

            _slide?.Kill();
            _slide = null;
            LastTrickText?.SetActive(true);
            foreach (var card in Cards)
            {
                card?.SetContent(null, TrumpType.None, false);
            }

            if (CardsParent is { } panel)
            {
                panel.AnchoredPosition = panel.AnchoredPosition with { Y = AwayPosition };
            }
        }
    }

    /// <summary>Each seat's card of <paramref name="trick"/>, the winner marked, then the panel slides back.</summary>
    public void ShowTrick(Trick trick)
    {
        ArgumentNullException.ThrowIfNull(trick);
        var winner = trick.CurrentWinner;
        var trump = trick.Contract?.Trump ?? TrumpType.None;
        foreach (var play in trick.Plays)
        {
            if (play.Player.Index < Cards.Length && Cards[play.Player.Index] is { } card)
            {
                card.SetContent(play.Card, trump, ReferenceEquals(play.Player, winner));
            }
        }

        _slide?.Kill();
        _slide = Slide(_unhiddenPosition);
    }

    /// <summary>Fades the panel in over a second, or shows it at once.</summary>
    public void Show(bool animate = true) => _fade.Show(CanvasGroup, animate);

    /// <summary>Fades the panel out over a second, or hides it at once.</summary>
    public void Hide(bool animate = true) => _fade.Hide(CanvasGroup, animate);

    protected override void Awake()
    {
        _unhiddenPosition = CardsParent?.AnchoredPosition.Y ?? 0f;
        LastTrick = null;
    }

    private Tweener<float>? Slide(float y) =>
        CardsParent?.DOAnchorPosY(y, CardAnimationSpeed).SetSpeedBased();
}
