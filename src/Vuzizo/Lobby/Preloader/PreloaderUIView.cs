using Engine.Tweening;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.EngineSide;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Lobby.Preloader;

/// <summary>The loading screen: the bar that fills step by step, creeping towards the next step while it is pending, and the step's line.</summary>
public sealed class PreloaderUIView : UIView, IBuiltView<PreloaderParts>
{
    public const float FillSeconds = 0.1f;
    public const float CreepSeconds = 2f;

    private Tween? _fillTween;
    private ViewParts<PreloaderParts> _parts;

    /// <summary>A horizontally filled image: its fill amount, 0 to 1, is the bar.</summary>
    public Image LoadingFillImage => _parts.Of(this).LoadingFillImage;

    /// <summary>The step's line; none in the program's first frame, whose look has no controller to write it.</summary>
    public TextElement? LoadingTextElement => _parts.Of(this).LoadingTextElement;

    public float FillAmount
    {
        get => LoadingFillImage.FillAmount;
        set => LoadingFillImage.FillAmount = value;
    }

    public void Build(PreloaderParts parts) => _parts.Set(parts, this);

    /// <summary>The bar goes to <paramref name="value"/> in 0.1 s (out-quart), then <paramref name="onDone"/>.</summary>
    public void AnimateFill(float value, Action? onDone)
    {
        _fillTween.KillSafe(complete: false);
        _fillTween = Tween.To(() => FillAmount, v => FillAmount = v, value, FillSeconds).SetEase(Ease.OutQuart).OnComplete(() => onDone?.Invoke());
    }

    /// <summary>The bar creeps halfway to <paramref name="value"/> every 2 s (out-quad), never passing it.</summary>
    public void AnimateFillContinues(float value)
    {
        _fillTween.KillSafe(complete: false);
        _fillTween = null;
        if (FillAmount >= value)
        {
            return;
        }

        var halfway = FillAmount + (value - FillAmount) / 2;
        _fillTween = Tween.To(() => FillAmount, v => FillAmount = v, halfway, CreepSeconds).SetEase(Ease.OutQuad)
            .OnComplete(() => AnimateFillContinues(value));
    }

    /// <summary>The bar at once at <paramref name="value"/>, without an animation.</summary>
    public void SetFill(float value)
    {
        _fillTween.KillSafe(complete: false);
        _fillTween = null;
        FillAmount = value;
    }

    public override void Dispose()
    {
        base.Dispose();
        _fillTween.KillSafe(complete: false);
    }
}
