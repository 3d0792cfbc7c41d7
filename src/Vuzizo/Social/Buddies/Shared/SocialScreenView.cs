using System.Numerics;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Vuzizo.App.EngineSide;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Social.Buddies.Shared;

/// <summary>
/// The full screens of the social features (buddies, send-gifts, inbox): the content slides up from one view height
/// below to its place in 0.4 s (out-quart) and back down the same way with the popup-out sound; escaping destroys the
/// view once it is down. A transition started over a running one finishes that one first.
/// </summary>
public abstract class SocialScreenView : UIView
{
    public const float SlideSeconds = 0.4f;

    private Sequence? _transition;

    /// <summary>The part that slides.</summary>
    public abstract RectTransform SlidingRect { get; }

    /// <summary>One view height: the height of the whole screen the view stands on.</summary>
    public float ViewHeight => Node.World?.Root.Transform.Size.Y ?? Node.Transform.Rect.Height;

    public override void Escape() => HideAndDestroy();

    /// <summary>Without a transition a running slide completes at once (its callback runs) and the content rests in place.</summary>
    public override void Show(bool useTransition = true, Action? transitionDone = null)
    {
        if (!useTransition)
        {
            _transition.Finalize(TweenFinalizeId.CompleteInvokeOnly);
            SlidingRect.AnchoredPosition = Vector2.Zero;
        }

        base.Show(useTransition, transitionDone);
    }

    public override void Hide(bool useTransition = true, Action? transitionDone = null)
    {
        if (!useTransition)
        {
            _transition.Finalize(TweenFinalizeId.CompleteInvokeOnly);
        }

        base.Hide(useTransition, transitionDone);
    }

    public override void Dispose()
    {
        base.Dispose();
        _transition.KillSafe(complete: false);
    }

    protected override void TransitionIn(Action done)
    {
        _transition.Finalize(TweenFinalizeId.CompleteInvokeOnly);
        var rect = SlidingRect;
        rect.AnchoredPosition = new Vector2(0, -ViewHeight);
        _transition = Tween.Sequence().Join(rect.DOAnchorPos(Vector2.Zero, SlideSeconds).SetEase(Ease.OutQuart)).OnComplete(done);
    }

    protected override void TransitionOut(Action done)
    {
        if (PlayAnimationSound)
        {
            AudioManager.Play(ViewSound.PopupOut);
        }

        _transition.Finalize(TweenFinalizeId.CompleteInvokeOnly);
        var rect = SlidingRect;
        rect.AnchoredPosition = Vector2.Zero;
        _transition = Tween.Sequence().Join(rect.DOAnchorPos(new Vector2(0, -ViewHeight), SlideSeconds).SetEase(Ease.OutQuart)).OnComplete(done);
    }
}
