using Engine.Tweening;
using Engine.UI.Tweens;
using Engine.UI.Widgets;

namespace Vuzizo.Wheel.Elements;

/// <summary>A rim bulb of the premium wheel: a soft shine and a light.</summary>
public sealed class PremiumFortuneWheelCircleElement : FortuneWheelCircleElement
{
    public const float FadeDuration = 0.1f;
    public const float ShineAlpha = 0.5f;

    public Graphic ShineImageElement { get; set; } = null!;

    public Graphic LightImageElement { get; set; } = null!;

    public bool HasVisibleShine { get; private set; }

    public void Initialize()
    {
        HideLight();
        HideShine();
    }

    public Tween AnimateShowShine() => ShineImageElement.DOFade(ShineAlpha, FadeDuration).OnComplete(ShowShine);

    public Tween AnimateShowLight() => LightImageElement.DOFade(1, FadeDuration).OnComplete(ShowLight);

    public Tween AnimateHideLight() => LightImageElement.DOFade(0, FadeDuration).OnComplete(HideLight);

    public void ShowShine()
    {
        ShineImageElement.Alpha = ShineAlpha;
        HasVisibleShine = true;
    }

    /// <summary>Fades the shine out; whether it counts as visible is the light's to clear.</summary>
    public void HideShine() => ShineImageElement.Alpha = 0;

    public void ShowLight() => LightImageElement.Alpha = 1;

    public void HideLight()
    {
        LightImageElement.Alpha = 0;
        HasVisibleShine = false;
    }
}
