using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.EngineSide;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Popups.Result;

/// <summary>
/// A gain of chips or XP with its icon that floats up while it fades. Its user sets the text, the icon and the alpha
/// before it starts an animation; a new animation first completes the running one, and a destroyed element's
/// animation ends without its callbacks.
/// </summary>
public sealed class GainElement : Component
{
    /// <summary>The element's alpha; without it the animations only move.</summary>
    public CanvasGroup? CanvasGroup { get; set; }

    /// <summary>The gain's icon; chips fly from it.</summary>
    public Image? Image { get; set; }

    public TextElement? TextElement { get; set; }

    /// <summary>The running animation, or none.</summary>
    public Sequence? Sequence { get; set; }

    /// <summary>Fades out while rising by <paramref name="value"/> (negative: down), both linear over <paramref name="duration"/>.</summary>
    public void AnimateFadeOutMoveVertical(float value, float duration, Action? onDone)
    {
        var sequence = Begin(value, out var move);
        sequence.Append(move(duration).SetEase(Ease.Linear));
        if (CanvasGroup is { } group)
        {
            sequence.Join(group.DOFade(0f, duration).SetEase(Ease.Linear));
        }

        sequence.OnComplete(onDone);
    }

    /// <summary>
    /// Fades in while rising by <paramref name="value"/> over <paramref name="durationIn"/> (the rise eased out),
    /// calls <paramref name="onFadeInMoveDone"/>, fades out over <paramref name="durationOut"/> and calls <paramref name="onDone"/>.
    /// </summary>
    public void AnimateFadeInOutMoveVertical(float value, float durationIn, float durationOut, Action? onFadeInMoveDone, Action? onDone)
    {
        var sequence = Begin(value, out var move);
        sequence.Append(move(durationIn).SetEase(Ease.OutQuad));
        if (CanvasGroup is { } group)
        {
            sequence.Join(group.DOFade(1f, durationIn).SetEase(Ease.Linear));
            sequence.AppendCallback(() => onFadeInMoveDone?.Invoke());
            sequence.Append(group.DOFade(0f, durationOut).SetEase(Ease.Linear));
        }
        else
        {
            sequence.AppendCallback(() => onFadeInMoveDone?.Invoke());
        }

        sequence.OnComplete(onDone);
    }

    protected override void OnDestroy()
    {
        Sequence.Finalize(TweenFinalizeId.Kill);
        Sequence = null;
        base.OnDestroy();
    }

    private Sequence Begin(float value, out Func<float, Tween> move)
    {
        Sequence.Finalize(TweenFinalizeId.Complete);
        var transform = Transform;
        var target = transform.AnchoredPosition.Y + value;
        move = duration => transform.DOAnchorPosY(target, duration);
        var sequence = Tween.Sequence();
        Sequence = sequence;
        return sequence;
    }
}
