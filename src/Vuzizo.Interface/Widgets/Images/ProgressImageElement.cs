using Engine.Tweening;
using Engine.UI.Tweens;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Interface.Widgets;

/// <summary>
/// A filled bar with a "current / max" label that counts in whole numbers while the bar fills. One fill runs at a
/// time: a new call first lets the previous one call back.
/// </summary>
public abstract class ProgressImageElement : ImageElement
{
    private Sequence? _progressSequence;

    public float Current { get; private set; }

    public float Max { get; private set; }

    /// <summary>Seconds a fill takes.</summary>
    protected abstract float FillSeconds { get; }

    /// <summary>The label that shows (current, max).</summary>
    protected abstract TextElement? ProgressLabel { get; }

    /// <summary>clamp(current ÷ max, 0, 1); an undefined ratio (0 of 0) is empty.</summary>
    public static float GetFillAmount(float current, float max)
    {
        var ratio = current / max;
        return float.IsNaN(ratio) ? 0 : Math.Clamp(ratio, 0, 1);
    }

    public void SetProgress(float current, float max)
    {
        TweenEndings.CompleteInvokeOnly(_progressSequence);
        Max = max;
        Current = current;
        ShowLabel();
        if (Image is { } image)
        {
            image.FillAmount = GetFillAmount(current, max);
        }
    }

    /// <summary>Fills the bar to <paramref name="value"/> of the max while the label counts to it in whole numbers.</summary>
    public Sequence AnimateProgress(float value)
    {
        TweenEndings.CompleteInvokeOnly(_progressSequence);
        var sequence = Tween.Sequence();
        if (Image is { } image)
        {
            sequence.Join(image.DOFillAmount(GetFillAmount(value, Max), FillSeconds));
        }

        sequence.Join(Tween.To(() => Current, v =>
        {
            Current = MathF.Round(v, MidpointRounding.ToEven);
            ShowLabel();
        }, value, FillSeconds));
        _progressSequence = sequence;
        return sequence;
    }

    protected override void OnDestroy() => TweenEndings.Stop(_progressSequence);

    private void ShowLabel() => ProgressLabel?.SetLocaleParameters(Current, Max);
}
