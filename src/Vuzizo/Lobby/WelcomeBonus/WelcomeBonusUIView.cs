/*
 * Holds the built parts and runs the screen's animations on them. The parts must be set through
 * Build before Initialize, which reads the veil's colour for both transitions. Opening and closing
 * share one sequence field, as they animate the same scale and colour. The rays turn in a separate
 * tween, started by the controller, until the view is destroyed.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.EngineSide;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Lobby.WelcomeBonus;

/// <summary>
/// The welcome bonus over a dimmed menu: the body grows out-back in 0.4 s while the veil darkens, and shrinks in-back
/// in 0.2 s while it clears; the rays behind the chips turn once every 20 s.
/// </summary>
public partial class WelcomeBonusUIView : UIView, IBuiltView<WelcomeBonusParts>
{
    public const float RaysSeconds = 20f;

    private ViewParts<WelcomeBonusParts> _parts;
    /// <summary>
    /// The veil's colour as built, which opening fades to and closing fades from with alpha 0 as
    /// its target.
    /// </summary>
    private Color backgroundColor;
    private Tween? transitionSequence;
    private Tween? raysTween;

    public CanvasGroup Group => Parts.Group;

    public Image BackgroundImage => Parts.BackgroundImage;

    public Image RaysImage => Parts.RaysImage;

    public RectTransform ContentRectTransform => Parts.ContentRectTransform;

    public IReadOnlyList<RectTransform> AnimationWaypoints => Parts.AnimationWaypoints;

    public ButtonElement ConfirmButtonElement => Parts.ConfirmButtonElement;

    public TextElement AmountTextElement => Parts.AmountTextElement;

    private WelcomeBonusParts Parts => _parts.Of(this);

    public void Build(WelcomeBonusParts parts) => _parts.Set(parts, this);

    public override void Initialize()
    {
        base.Initialize();
        // Must be read before the first opening, which overwrites the image's colour with
        // transparent black.
        backgroundColor = BackgroundImage.Color;
        Hide(false);
    }

    public override void Escape() => HideAndDestroy();

    public void StartRays()
    {
        TweenExtension.Finalize(raysTween, TweenFinalizeId.Complete);
        // Linear easing and a full turn make the endless loop seamless: 360 degrees in 20 s is a
        // steady 18 degrees a second.
        raysTween = RaysImage.Transform.DORotateBy(-360, RaysSeconds).SetEase(Ease.Linear).SetLoops(-1).SetTarget(this);
    }

    /// <summary>
    /// Both tweens start together, so the veil is done at 0.2 s, halfway through the body's 0.4 s,
    /// and done runs when the longer one ends.
    /// </summary>
    protected override void TransitionIn(Action done)
    {
        TweenExtension.Finalize(transitionSequence, TweenFinalizeId.CompleteInvokeOnly);
        BackgroundImage.Color = Color.Black.WithAlpha(0);
        ContentRectTransform.Scale = Vector2.Zero;
        transitionSequence = Tween.Sequence().SetTarget(this)
            .Join(ContentRectTransform.DOScale(1f, 0.4f).SetEase(Ease.OutBack))
            .Join(BackgroundImage.DOColor(backgroundColor, 0.2f).SetEase(Ease.Linear))
            .OnComplete(done);
    }

    protected override void TransitionOut(Action done)
    {
        if (PlayAnimationSound)
        {
            AudioManager.Play(ViewSound.PopupOut);
        }

        // An opening may still be running, so it is finalised before its field is overwritten.
        TweenExtension.Finalize(transitionSequence, TweenFinalizeId.CompleteInvokeOnly);
        transitionSequence = Tween.Sequence().SetTarget(this)
            .Join(ContentRectTransform.DOScale(0f, 0.2f).SetEase(Ease.InBack))
            .Join(BackgroundImage.DOColor(backgroundColor.WithAlpha(0), 0.2f).SetEase(Ease.Linear))
            .OnComplete(() =>
            {
                // The caller's callback runs before the signal, so listeners hear of the hiding
                // only after the transition has been reported done.
                done();
                OnHideDoneSignal.Invoke();
            });
    }

    protected override void OnDestroy()
    {
        // Tweens are killed before the base teardown; the rays loop has no end of its own.
        TweenExtension.Finalize(transitionSequence, TweenFinalizeId.Kill);
        TweenExtension.Finalize(raysTween, TweenFinalizeId.Kill);
        base.OnDestroy();
    }
}
