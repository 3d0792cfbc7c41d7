/*
 * Gives the shop's controller its built widgets and moves the whole view in and out. Build stores
 * the parts that the widget properties read, so it has to run before they are used. Show and Hide
 * end a held slide when no transition is wanted and then leave the work to the base class.
 * TransitionIn and TransitionOut both go through Slide, which keeps its tween in
 * transitionSequence so that a later call can end it.
 */
using System.Numerics;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;
using Vuzizo.Shop.Screen;
using Vuzizo.Shop.Tiles;

namespace Vuzizo.Shop;

/// <summary>
/// The shop's full-screen view: it slides up from one view height below in 0.4 s (out-quart) and back down the same
/// way; escaping destroys it after the slide.
/// </summary>
public partial class ShopV2UIView : UIView, IBuiltView<ShopV2Parts>
{
    public const float SlideSeconds = 0.4f;

    private ViewParts<ShopV2Parts> _parts;
    private Tween? transitionSequence;

    public ButtonElement CloseButtonElement => Parts.CloseButtonElement;

    public ItemBalanceElement ChipItemBalanceElement => Parts.ChipItemBalanceElement;

    public AvatarUIElement AvatarUIElement => Parts.AvatarUIElement;

    public ItemBalanceElement PackItemBalanceElement => Parts.PackItemBalanceElement;

    public ItemBalanceElement InventoryItemBalanceElement => Parts.InventoryItemBalanceElement;

    public LoaderElement LoaderElement => Parts.LoaderElement;

    public ShopV2TileScrollRectElement<ShopV2TileElement> TileScrollRectElement => Parts.TileScrollRectElement;

    public ViewTemplate LinkTemplate => Parts.LinkTemplate;

    public RectTransform LinkContainer => Parts.LinkContainer;

    public CanvasGroup LinkGroup => Parts.LinkGroup;

    private ShopV2Parts Parts => _parts.Of(this);

    public void Build(ShopV2Parts parts) => _parts.Set(parts, this);

    public override void Initialize()
    {
        base.Initialize();
        // The view starts hidden without a slide, so that the first Show has something to bring
        // in.
        Hide(false);
    }

    public override void Escape() => HideAndDestroy();

    public override void Show(bool useTransition = true, Action? transitionDone = null)
    {
        if (!useTransition)
        {
            TweenExtension.Finalize(transitionSequence, TweenFinalizeId.CompleteInvokeOnly);
        }

        base.Show(useTransition, transitionDone);
    }

    public override void Hide(bool useTransition = true, Action? transitionDone = null)
    {
        if (!useTransition)
        {
            TweenExtension.Finalize(transitionSequence, TweenFinalizeId.CompleteInvokeOnly);
        }

        base.Hide(useTransition, transitionDone);
    }

    protected override void TransitionIn(Action done) => Slide(-Height, 0, done);

    /// <summary>
    /// The base's done callback runs before OnHideDoneSignal, so listeners hear of the hide after
    /// the transition has been reported as finished.
    /// </summary>
    protected override void TransitionOut(Action done) => Slide(0, -Height, () =>
    {
        done();
        OnHideDoneSignal.Invoke();
    });

    protected override void OnDestroy()
    {
        // The tween writes to this view's transform, so it is killed before the base tears the
        // view down.
        TweenExtension.Finalize(transitionSequence, TweenFinalizeId.Kill);
        base.OnDestroy();
    }

    /// <summary>
    /// Read anew for each slide, so the distance follows the view's present size: at a height of
    /// 800 the view moves between y = -800 and y = 0.
    /// </summary>
    private float Height => Node.Transform.Size.Y;

    private void Slide(float from, float to, Action done)
    {
        // The former slide is completed before the start position is set; otherwise two tweens
        // would write AnchoredPosition at once.
        TweenExtension.Finalize(transitionSequence, TweenFinalizeId.Complete);
        var t = Node.Transform;
        t.AnchoredPosition = new Vector2(0, from);
        transitionSequence = Tween.To(() => t.AnchoredPosition, p => t.AnchoredPosition = p, new Vector2(0, to), SlideSeconds)
            .SetEase(Ease.OutQuart).SetTarget(this).OnComplete(done);
    }
}
