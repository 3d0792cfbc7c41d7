/*
 * Slides the inventory screen in and out and gives the controller access to its built parts. Build
 * must store the parts before anything else is used, since the properties and transitions read
 * them. An animated Show or Hide reaches TransitionIn or TransitionOut, which end the slide still
 * running, place the content at its start and begin a new one. Without a transition, Show and Hide
 * end the running slide themselves, as no transition will do it for them.
 */
using System.Numerics;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.EngineSide;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;
using Vuzizo.Inventory.Grid;

namespace Vuzizo.Inventory.Screen;

/// <summary>The inventory screen's view: it slides up from one view height below and back down, and goes for good when escaped.</summary>
public partial class InventoryUIView : UIView, IBuiltView<InventoryParts>
{
    public const float SlideSeconds = 0.4f;

    private Sequence? transitionSequence;
    private ViewParts<InventoryParts> _parts;

    public ButtonElement CloseButtonElement => Parts.CloseButtonElement;

    public ViewTemplate LinkTemplate => Parts.LinkTemplate;

    public Node LinkContainer => Parts.LinkContainer;

    public InventoryGridAdapter InventoryGridAdapter => Parts.InventoryGridAdapter;

    private InventoryParts Parts => _parts.Of(this);

    public void Build(InventoryParts parts) => _parts.Set(parts, this);

    /// <summary>Gives a link the look of its focus: the focused one on walnut, the others on paper.</summary>
    public static void PaintLink(InventoryLinkButtonElement link)
    {
        ArgumentNullException.ThrowIfNull(link);
        // Reads IsFocused, so SetFocus has to be called first, as the controller's SetFocusLink
        // does. A link without a button, or whose target is not an Image, keeps its colour.
        if (link.Button?.TargetGraphic is Image face)
        {
            face.Color = link.IsFocused ? Palette.Walnut : Palette.PaperShade;
        }
    }

    public override void Escape() => HideAndDestroy();

    public override void Show(bool useTransition = true, Action? transitionDone = null)
    {
        if (!useTransition)
        {
            // Ended before the base call, so that an old slide does not go on moving content that
            // is now shown at once.
            transitionSequence.Finalize(TweenFinalizeId.CompleteInvokeOnly);
            transitionSequence = null;
        }

        base.Show(useTransition, transitionDone);
    }

    public override void Hide(bool useTransition = true, Action? transitionDone = null)
    {
        if (!useTransition)
        {
            transitionSequence.Finalize(TweenFinalizeId.CompleteInvokeOnly);
            transitionSequence = null;
        }

        base.Hide(useTransition, transitionDone);
    }

    public override void Dispose()
    {
        base.Dispose();
        transitionSequence.KillSafe(complete: false);
    }

    protected override void TransitionIn(Action done)
    {
        transitionSequence.Finalize(TweenFinalizeId.CompleteInvokeOnly);
        var content = Parts.ContentRect;
        // Negative Y is below: with a height of 1080 the content starts at -1080 and moves up to
        // 0. It is placed before the sequence starts, so the slide begins there wherever an
        // earlier one stopped.
        content.AnchoredPosition = new Vector2(0, -Height);
        transitionSequence = Tween.Sequence().Append(content.DOAnchorPos(Vector2.Zero, SlideSeconds).SetEase(Ease.OutQuart)).OnComplete(done);
    }

    protected override void TransitionOut(Action done)
    {
        transitionSequence.Finalize(TweenFinalizeId.CompleteInvokeOnly);
        var content = Parts.ContentRect;
        // Starts from the resting place even if the screen was hidden halfway through sliding in.
        content.AnchoredPosition = Vector2.Zero;
        transitionSequence = Tween.Sequence().Append(content.DOAnchorPos(new Vector2(0, -Height), SlideSeconds).SetEase(Ease.OutQuart)).OnComplete(done);
    }

    /// <summary>
    /// The height of the world's root is the distance that takes the content fully out of sight;
    /// the content's own height stands in while the node belongs to no world.
    /// </summary>
    private float Height => Node.World?.Root.Transform.Size.Y ?? Parts.ContentRect.Size.Y;
}
