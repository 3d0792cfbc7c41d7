using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.EngineSide;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Popups.Result;

/// <summary>
/// The player's league rank in the result popup: it fades in while it rises into place (or comes down into it) and
/// counts from the former rank to the new one. A new animation first completes the running one of its kind; a
/// destroyed element's animations end without their callbacks.
/// </summary>
public sealed class RankElement : Component
{
    public CanvasGroup? CanvasGroup { get; set; }

    public Image? Image { get; set; }

    /// <summary>The part that moves; without one the element's own rectangle does.</summary>
    public RectTransform? ContentRectTransform { get; set; }

    public TextElement? KeyTextElement { get; set; }

    /// <summary>The rank number, written as a plain whole number.</summary>
    public TextElement? ValueTextElement { get; set; }

    public Sequence? ContentSequence { get; private set; }

    public Tween? RankTween { get; private set; }

    /// <summary>Fades in (eased out) while the content rises by <paramref name="value"/> into its place (negative: comes down).</summary>
    public void AnimateFadeInVertical(float value, float duration, Action? onDone)
    {
        ContentSequence.Finalize(TweenFinalizeId.Complete);
        var content = ContentRectTransform ?? Transform;
        var home = content.AnchoredPosition.Y;
        content.AnchoredPosition = content.AnchoredPosition with { Y = home - value };
        var sequence = Tween.Sequence().Append(content.DOAnchorPosY(home, duration).SetEase(Ease.OutQuart));
        if (CanvasGroup is { } group)
        {
            sequence.Join(group.DOFade(1f, duration).SetEase(Ease.OutQuad));
        }

        ContentSequence = sequence.OnComplete(onDone);
    }

    /// <summary>Counts from <paramref name="from"/> to <paramref name="to"/> after <paramref name="delay"/>; the text keeps what it showed during the delay.</summary>
    public void AnimateRank(int from, int to, float duration, float delay, Action? onDone)
    {
        RankTween.Finalize(TweenFinalizeId.Complete);
        var count = from;
        RankTween = Tween.To(() => count, v =>
            {
                count = v;
                ValueTextElement?.SetText(v.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }, to, duration)
            .SetEase(Ease.OutQuart).SetDelay(delay).OnComplete(onDone);
    }

    protected override void OnDestroy()
    {
        ContentSequence.Finalize(TweenFinalizeId.Kill);
        RankTween.Finalize(TweenFinalizeId.Kill);
        base.OnDestroy();
    }
}
