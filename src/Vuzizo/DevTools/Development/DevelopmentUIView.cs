using System.Numerics;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Tweens;
using Vuzizo.App.EngineSide;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.DevTools.Development;

/// <summary>
/// The development menu's view: hidden when created, it slides up from one view height below and back down, and goes
/// for good when escaped.
/// </summary>
public partial class DevelopmentUIView : UIView, IBuiltView<DevelopmentParts>
{
    public const float SlideSeconds = 0.4f;

    private ViewParts<DevelopmentParts> _parts;

    public ButtonElement CloseButtonElement => Parts.CloseButtonElement;

    public IReadOnlyList<DevelopmentTabUIElement> TabUIElements => Parts.TabUIElements;

    public ViewTemplate TileTemplate => Parts.TileTemplate;

    public Node TileContainer => Parts.TileContainer;

    /// <summary>The running transition, if any.</summary>
    public Sequence? TransitionSequence { get; private set; }

    private DevelopmentParts Parts => _parts.Of(this);

    public void Build(DevelopmentParts parts)
    {
        _parts.Set(parts, this);
        Node.SetActive(false);
    }

    public override void Escape() => HideAndDestroy();

    public override void Show(bool useTransition = true, Action? transitionDone = null)
    {
        if (!useTransition)
        {
            TransitionSequence.Finalize(TweenFinalizeId.CompleteInvokeOnly);
            TransitionSequence = null;
        }

        base.Show(useTransition, transitionDone);
    }

    public override void Hide(bool useTransition = true, Action? transitionDone = null)
    {
        if (!useTransition)
        {
            TransitionSequence.Finalize(TweenFinalizeId.CompleteInvokeOnly);
            TransitionSequence = null;
        }

        base.Hide(useTransition, transitionDone);
    }

    public override void Dispose()
    {
        base.Dispose();
        TransitionSequence.KillSafe(complete: false);
    }

    protected override void TransitionIn(Action done)
    {
        TransitionSequence.Finalize(TweenFinalizeId.CompleteInvokeOnly);
        var content = Parts.ContentRect;
        content.AnchoredPosition = new Vector2(0, -Height);
        TransitionSequence = Tween.Sequence().Append(content.DOAnchorPos(Vector2.Zero, SlideSeconds).SetEase(Ease.OutQuart)).OnComplete(done);
    }

    protected override void TransitionOut(Action done)
    {
        TransitionSequence.Finalize(TweenFinalizeId.CompleteInvokeOnly);
        var content = Parts.ContentRect;
        content.AnchoredPosition = Vector2.Zero;
        TransitionSequence = Tween.Sequence().Append(content.DOAnchorPos(new Vector2(0, -Height), SlideSeconds).SetEase(Ease.OutQuart)).OnComplete(done);
    }

    private float Height => Node.World?.Root.Transform.Size.Y ?? Parts.ContentRect.Size.Y;
}
