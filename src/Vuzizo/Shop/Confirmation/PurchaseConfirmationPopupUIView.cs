/*
 * Plays the popup's entry and exit and gives the controller access to the parts its template
 * built. Build has to supply the parts before Initialize, which reads the veil's colour from them.
 * Both transitions share one tween field, so each ends the one before it, and both switch the
 * popup's input as they start.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.Tweening;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.EngineSide;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;
using Vuzizo.Shop.Tiles;

namespace Vuzizo.Shop.Confirmation;

/// <summary>The confirmation's view: its body scales up out-back in 0.4 s over a veil that darkens, and shrinks away in-back in 0.2 s.</summary>
public partial class PurchaseConfirmationPopupUIView : UIView, IBuiltView<PurchaseConfirmationParts>
{
    private ViewParts<PurchaseConfirmationParts> _parts;
    private Tween? _transition;
    /// <summary>
    /// The veil's full colour, kept apart from the image because the transitions change the image's
    /// own colour.
    /// </summary>
    private Color backgroundColor = Color.Black.WithAlpha(0);

    public Image BackgroundImage => Parts.BackgroundImage;

    public Engine.UI.Scene.RectTransform ContentRectTransform => Parts.ContentRectTransform;

    public ShopV2ItemElement ItemElement => Parts.ItemElement;

    public TextButtonElement PriceButtonElement => Parts.PriceButtonElement;

    public TextElement TitleTextElement => Parts.TitleTextElement;

    public Button CloseButton => Parts.CloseButton;

    private PurchaseConfirmationParts Parts => _parts.Of(this);

    public void Build(PurchaseConfirmationParts parts) => _parts.Set(parts, this);

    public override void Initialize()
    {
        base.Initialize();
        // Read before any transition makes the veil transparent; read later, the veil could fade
        // to the wrong colour.
        backgroundColor = BackgroundImage.Color;
        Hide(false);
    }

    public override void Escape() => HideAndDestroy();

    protected override void TransitionIn(Action done)
    {
        // Ends a transition still under way, so that two tweens do not write the same scale and
        // colour.
        TweenExtension.Finalize(_transition, TweenFinalizeId.Complete);
        // Input opens at the start, so the buttons can be pressed while the body is still growing.
        SetInput(true);
        ContentRectTransform.Scale = Vector2.Zero;
        BackgroundImage.Color = Color.Black.WithAlpha(0);
        _transition = Tween.Sequence().SetTarget(this)
            .Join(ContentRectTransform.DOScale(1f, 0.4f).SetEase(Ease.OutBack))
            .Join(BackgroundImage.DOColor(backgroundColor, 0.4f).SetEase(Ease.OutQuart))
            .OnComplete(done);
    }

    protected override void TransitionOut(Action done)
    {
        TweenExtension.Finalize(_transition, TweenFinalizeId.Complete);
        // Blocks the buttons first, so a tap during the shrinking does not reach them.
        SetInput(false);
        ContentRectTransform.Scale = Vector2.One;
        BackgroundImage.Color = backgroundColor;
        _transition = Tween.Sequence().SetTarget(this)
            .Join(ContentRectTransform.DOScale(0f, 0.2f).SetEase(Ease.InBack))
            .Join(BackgroundImage.DOColor(Color.Black.WithAlpha(0), 0.2f).SetEase(Ease.OutQuart))
            .OnComplete(() =>
            {
                // Listeners of the signal run after the transition has been reported done.
                done();
                OnHideDoneSignal.Invoke();
            });
    }

    /// <summary>Takes touches or lets none through to the popup's buttons.</summary>
    public void SetInput(bool value)
    {
        // Does nothing without a CanvasGroup; the template adds one to the root.
        if (Node.GetComponent<CanvasGroup>() is { } group)
        {
            group.BlocksRaycasts = value;
        }
    }

    protected override void OnDestroy()
    {
        // Stops the tween before the base tears the view down, so it does not go on writing to its
        // parts.
        TweenExtension.Finalize(_transition, TweenFinalizeId.Kill);
        base.OnDestroy();
    }
}
