using Engine.Tweening;
using Engine.UI.Tweens;

namespace Vuzizo.Interface.Widgets;

/// <summary>A small information button that fades in and out; hidden it is transparent and takes no taps.</summary>
public sealed class InfoButtonElement : ButtonElement
{
    public bool IsVisible { get; private set; }

    public void Show() => Set(true);

    public void Hide() => Set(false);

    /// <summary>A sequence that fades the button in over <paramref name="duration"/> when it is hidden, and shows it when it completes.</summary>
    public Sequence AnimateShow(float duration) => Animate(!IsVisible, 1, duration, Show);

    /// <summary>A sequence that fades the button out over <paramref name="duration"/> when it is shown, and hides it when it completes.</summary>
    public Sequence AnimateHide(float duration) => Animate(IsVisible, 0, duration, Hide);

    private Sequence Animate(bool fades, float alpha, float duration, Action done)
    {
        var sequence = Tween.Sequence().OnComplete(done);
        if (fades && Button?.TargetGraphic is { } graphic)
        {
            sequence.Append(graphic.DOFade(alpha, duration));
        }

        return sequence;
    }

    private void Set(bool visible)
    {
        IsVisible = visible;
        if (Button is not { } button)
        {
            return;
        }

        if (button.TargetGraphic is { } graphic)
        {
            graphic.Alpha = visible ? 1 : 0;
        }

        button.Interactable = visible;
    }
}
