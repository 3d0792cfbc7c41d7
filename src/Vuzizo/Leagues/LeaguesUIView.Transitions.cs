using System.Numerics;
using Engine.Tweening;
using Engine.UI.Tweens;
using Vuzizo.App.EngineSide;

namespace Vuzizo.Leagues;

/// <summary>
/// The leagues view's slide: up from one view height below its place in 0.4 s (out-quart), and back down the same way
/// with the popup-out sound; a slide started over a running one completes that one first.
/// </summary>
public partial class LeaguesUIView
{
    public const float SlideSeconds = 0.4f;

    private Sequence? TransitionSequence;

    /// <summary>One view height: the height of the screen the view stands on.</summary>
    private float ViewHeight => Node.World?.Root.Transform.Size.Y ?? Node.Transform.Rect.Height;

    protected override void TransitionIn(Action done)
    {
        TransitionSequence.Finalize(TweenFinalizeId.CompleteInvokeOnly);
        SlidingRect.AnchoredPosition = new Vector2(0, -ViewHeight);
        TransitionSequence = Tween.Sequence().Join(SlidingRect.DOAnchorPos(Vector2.Zero, SlideSeconds).SetEase(Ease.OutQuart)).OnComplete(done);
    }

    protected override void TransitionOut(Action done)
    {
        if (PlayAnimationSound)
        {
            AudioManager.Play(Vuzizo.Interface.Framework.ViewSound.PopupOut);
        }

        TransitionSequence.Finalize(TweenFinalizeId.CompleteInvokeOnly);
        SlidingRect.AnchoredPosition = Vector2.Zero;
        TransitionSequence = Tween.Sequence().Join(SlidingRect.DOAnchorPos(new Vector2(0, -ViewHeight), SlideSeconds).SetEase(Ease.OutQuart)).OnComplete(done);
    }

    private void KillTransition() => TransitionSequence.KillSafe(complete: false);
}
