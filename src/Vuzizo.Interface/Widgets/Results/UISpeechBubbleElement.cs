using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Interface.Widgets;

/// <summary>A speech bubble with a localized text that fades in and out; a new fade first completes the running one.</summary>
public sealed class UISpeechBubbleElement : Component
{
    private Tween? _fade;

    public TextElement? BubbleTextElement { get; set; }

    /// <summary>The bubble's object.</summary>
    public Node? BubbleContainer { get; set; }

    public CanvasGroup? Group { get; set; }

    /// <summary>Seconds of a fade.</summary>
    public float FadeTime { get; set; } = 0.3f;

    /// <summary>Shows the bubble; with <paramref name="fade"/> from transparent, after <paramref name="delay"/>.</summary>
    public void Show(bool fade, float delay = 0)
    {
        if (fade && Group is { } group)
        {
            group.Alpha = 0;
        }

        BubbleContainer?.SetActive(true);
        if (fade)
        {
            FadeIn(delay);
        }
    }

    public void FadeIn(float delay = 0, Action? onDone = null) => Fade(1, delay, onDone);

    /// <summary>Hides the bubble; with <paramref name="fade"/> once it has faded out.</summary>
    public void Hide(bool fade)
    {
        if (fade)
        {
            FadeOut(() => BubbleContainer?.SetActive(false));
        }
        else
        {
            BubbleContainer?.SetActive(false);
        }
    }

    public void FadeOut(Action? onDone = null) => Fade(0, 0, onDone);

    public void SetTextLocalized(string key) => BubbleTextElement?.SetLocaleKey(key);

    protected override void OnDestroy() => TweenEndings.Stop(_fade);

    private void Fade(float alpha, float delay, Action? onDone)
    {
        TweenEndings.Finish(_fade);
        var group = Group ?? throw new InvalidOperationException($"{this} has no group to fade.");
        _fade = group.DOFade(alpha, FadeTime).SetDelay(delay);
        if (onDone is not null)
        {
            _fade.OnComplete(onDone);
        }
    }
}
