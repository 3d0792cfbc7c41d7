using Engine.Signals;
using Engine.Tweening;
using Engine.UI.Tweens;

namespace Vuzizo.Interface.Widgets;

/// <summary>The veil behind the main menu's booster panel: it fades in and out in a quarter second and reports its alpha as it goes.</summary>
public sealed class MenuBoosterDarkenerImageElement : ImageElement
{
    public const float FadeSeconds = 0.25f;

    private Sequence? _transitionSequence;

    public bool IsVisible { get; private set; }

    /// <summary>Raised with the veil's alpha on every step of a fade and when it is shown or hidden.</summary>
    public Signal<float> OnDarkenerAlphaSignal { get; } = new();

    public bool IsPlayingTransitionSequence => _transitionSequence is { IsPlaying: true };

    public Sequence AnimateShow() => Fade(1, Show);

    public Sequence AnimateHide() => Fade(0, Hide);

    public void Show() => Set(true);

    public void Hide() => Set(false);

    public void StopTransitionAnimation() => TweenEndings.Stop(_transitionSequence);

    public void InvokeDarkenerAlphaSignal() => OnDarkenerAlphaSignal.Invoke(Image?.Alpha ?? 0);

    private Sequence Fade(float alpha, Action done)
    {
        StopTransitionAnimation();
        var image = Image ?? throw new InvalidOperationException($"{this} has no image to fade.");
        _transitionSequence = Tween.Sequence()
            .Append(image.DOFade(alpha, FadeSeconds))
            .OnUpdate(InvokeDarkenerAlphaSignal)
            .OnComplete(done);
        return _transitionSequence;
    }

    private void Set(bool visible)
    {
        IsVisible = visible;
        if (Image is { } image)
        {
            image.Alpha = visible ? 1 : 0;
        }

        InvokeDarkenerAlphaSignal();
    }
}
