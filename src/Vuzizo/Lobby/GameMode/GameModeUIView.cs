/*
 * Exposes the game-mode screen's widgets to its controller and plays the screen's opening and
 * closing animations. Build must supply the parts first, because the widget properties read from
 * them. Initialize then records the background's colour, which TransitionIn needs as its target.
 * Both transitions store their sequence in one field, so that a later transition or Dispose can
 * deal with the one before it.
 */
using Engine.Geometry;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.EngineSide;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Lobby.GameMode;

/// <summary>
/// The game-mode screen's view: a panel of one tile per variant that slides in from the left over a dimmed
/// background; exactly one tile is on.
/// </summary>
public partial class GameModeUIView : UIView, IBuiltView<GameModeParts>
{
    public const float SlideSeconds = 0.4f;
    public const float FadeSeconds = 0.2f;

    private Color _backgroundColor = Color.Black.WithAlpha(0);
    private Sequence? _transitionSequence;
    private ViewParts<GameModeParts> _parts;

    public ButtonElement BackgroundButtonElement => Parts.BackgroundButtonElement;

    public ButtonElement ConfirmButtonElement => Parts.ConfirmButtonElement;

    public ButtonElement RulesButtonElement => Parts.RulesButtonElement;

    public TextButtonElement TutorialButtonElement => Parts.TutorialButtonElement;

    public ViewTemplate TileTemplate => Parts.TileTemplate;

    public ToggleGroup ToggleGroup => Parts.ToggleGroup;

    public RectTransform ContainerRect => Parts.ContainerRect;

    public RectTransform ContentRect => Parts.ContentRect;

    private GameModeParts Parts => _parts.Of(this);

    public void Build(GameModeParts parts) => _parts.Set(parts, this);

    public override void Initialize()
    {
        base.Initialize();
        if (Background is { } background)
        {
            // Read before any transition runs, because TransitionIn overwrites the image's colour
            // with transparent black and the designed shade could not be recovered from it.
            _backgroundColor = background.Color;
        }
    }

    /// <summary>Slides out, then the screen goes for good.</summary>
    public override void Escape() => HideAndDestroy();

    public override void Dispose()
    {
        base.Dispose();
        // Without completion the tweens stop where they are instead of jumping to their end values
        // on a disposed view.
        _transitionSequence.KillSafe(complete: false);
    }

    protected override void TransitionIn(Action done)
    {
        _transitionSequence.Finalize(TweenFinalizeId.CompleteInvokeOnly);
        var sequence = Tween.Sequence();
        var content = ContentRect;
        // Puts the panel just beyond the left edge; with a width of 520 it slides from -520 to 0.
        content.AnchoredPosition = new System.Numerics.Vector2(-content.Rect.Width, 0);
        sequence.Join(content.DOAnchorPos(System.Numerics.Vector2.Zero, SlideSeconds).SetEase(Ease.OutQuart));

        if (Background is { } image)
        {
            image.Color = Color.Black.WithAlpha(0);
            // Joined tweens run side by side: the fade ends after 0.2 seconds, halfway through the
            // 0.4 second slide, so the slide determines when done is called.
            sequence.Join(image.DOColor(_backgroundColor, FadeSeconds).SetEase(Ease.Linear));
        }

        sequence.OnComplete(done);
        _transitionSequence = sequence;
    }

    protected override void TransitionOut(Action done)
    {
        if (PlayAnimationSound)
        {
            AudioManager.Play(ViewSound.PopupOut);
        }

        _transitionSequence.Finalize(TweenFinalizeId.CompleteInvokeOnly);
        var sequence = Tween.Sequence();
        var content = ContentRect;
        sequence.Join(content.DOAnchorPos(new System.Numerics.Vector2(-content.Rect.Width, 0), SlideSeconds).SetEase(Ease.OutQuart));

        if (Background is { } image)
        {
            // Fades from the colour the image has now, so closing during the fade-in causes no
            // jump in brightness.
            sequence.Join(image.DOColor(image.Color.WithAlpha(0), FadeSeconds).SetEase(Ease.Linear));
        }

        sequence.OnComplete(done);
        _transitionSequence = sequence;
    }

    /// <summary>
    /// Null when the button's node carries no image; the transitions then slide the panel without a
    /// fade.
    /// </summary>
    private Image? Background => BackgroundButtonElement.Node.GetComponent<Image>();
}
