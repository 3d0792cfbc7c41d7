/*
 * Plays the popup's opening and closing animation and hands its built parts to the controller.
 * Build must run first, because the properties and both transitions read the parts it stores.
 * TransitionIn and TransitionOut share one sequence field, so a new transition first completes the
 * one before it, then sets its own start values and animates from there.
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
using Vuzizo.App.Widgets.Inventory;

namespace Vuzizo.Inventory.Popup;

/// <summary>
/// The item popup's view: its panel zooms in from nothing while the veil darkens to the template's colour, and
/// shrinks away while the veil clears; it goes for good when escaped.
/// </summary>
public partial class InventoryItemPopupUIView : UIView, IBuiltView<InventoryItemPopupParts>
{
    public const float InSeconds = 0.4f;
    public const float OutSeconds = 0.2f;

    /// <summary>
    /// Only a default: Build replaces it with the colour the template gave the veil, which has to
    /// be saved because the transitions overwrite the image's colour.
    /// </summary>
    private Color backgroundColor = Color.Black.WithAlpha(0.75f);
    private Sequence? transitionSequence;
    private ViewParts<InventoryItemPopupParts> _parts;

    public InventoryItemElement ItemElement => Parts.ItemElement;

    public TextElement TitleTextElement => Parts.TitleTextElement;

    public TextElement MessageTextElement => Parts.MessageTextElement;

    public Node TimerBlock => Parts.TimerBlock;

    public TextElement TimerTextElement => Parts.TimerTextElement;

    public LoaderTextButtonElement ButtonElement => Parts.ButtonElement;

    public ButtonElement CloseButtonElement => Parts.CloseButtonElement;

    public RectTransform ContentRectTransform => Parts.ContentRectTransform;

    public Image BackgroundImage => Parts.BackgroundImage;

    private InventoryItemPopupParts Parts => _parts.Of(this);

    public void Build(InventoryItemPopupParts parts)
    {
        _parts.Set(parts, this);
        backgroundColor = parts.BackgroundImage.Color;
    }

    public override void Escape() => HideAndDestroy();

    public override void Dispose()
    {
        base.Dispose();
        // Killed without completing, so closing the view early does not jump to the end values of
        // a torn down popup.
        transitionSequence.KillSafe(complete: false);
    }

    protected override void TransitionIn(Action done)
    {
        // Has to come before the start values below: completing an unfinished transition writes
        // its end values, which would otherwise overwrite them.
        transitionSequence.Finalize(TweenFinalizeId.Complete);
        Parts.CanvasGroup.Interactable = true;
        ContentRectTransform.Scale = Vector2.Zero;
        BackgroundImage.Color = Color.Black.WithAlpha(0);
        // Both tweens are joined, so they run side by side and done is called after 0.4 seconds,
        // not 0.8. OutBack carries the panel a little past full size before it settles.
        transitionSequence = Tween.Sequence()
            .Join(ContentRectTransform.DOScale(1f, InSeconds).SetEase(Ease.OutBack))
            .Join(BackgroundImage.DOColor(backgroundColor, InSeconds).SetEase(Ease.OutQuart))
            .OnComplete(done);
    }

    protected override void TransitionOut(Action done)
    {
        transitionSequence.Finalize(TweenFinalizeId.Complete);
        // Stops input on the popup while it shrinks, so a second press cannot reach its buttons;
        // TransitionIn turns it on again.
        Parts.CanvasGroup.Interactable = false;
        ContentRectTransform.Scale = Vector2.One;
        BackgroundImage.Color = backgroundColor;
        transitionSequence = Tween.Sequence()
            .Join(ContentRectTransform.DOScale(0f, OutSeconds).SetEase(Ease.InBack))
            .Join(BackgroundImage.DOColor(Color.Black.WithAlpha(0), OutSeconds).SetEase(Ease.OutQuart))
            .OnComplete(done);
    }
}
