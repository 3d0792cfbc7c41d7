using System.Numerics;
using Engine.Geometry;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;

namespace Vuzizo.Wheel.Elements;

/// <summary>A rim light of the free wheel, across which a shine sweeps upright on screen whatever the wheel's angle.</summary>
public sealed class FreeFortuneWheelCircleElement : FortuneWheelCircleElement
{
    public const float SweepDuration = 1;

    private Color shineColor;

    public Node ShineObject { get; set; } = null!;

    public Graphic ShineImageElement { get; set; } = null!;

    /// <summary>The part turned back to upright before a sweep.</summary>
    public RectTransform RotationRectTransform { get; set; } = null!;

    public RectTransform ShineRectTransform { get; set; } = null!;

    public bool IsShining => ShineObject.ActiveSelf;

    /// <summary>Learns the shine's colour and hides it; once, before the first sweep.</summary>
    public void Initialize()
    {
        shineColor = ShineImageElement.Color;
        HideShine();
    }

    /// <summary>Places the shine below (upwards sweep) or above the light and returns its sweep across it.</summary>
    public Tween AnimateShowShine(bool isUp)
    {
        ShineObject.SetActive(true);
        var parentRotation = RotationRectTransform.Node.Parent?.Transform.WorldRotation ?? 0;
        RotationRectTransform.Rotation = -parentRotation;
        var d = MathF.Abs(ShineRectTransform.Rect.Height) + MathF.Abs(ShineRectTransform.SizeDelta.Y);
        ShineRectTransform.AnchoredPosition = new Vector2(0, isUp ? -d : d);
        ShineImageElement.Color = shineColor;
        return ShineRectTransform.DOAnchorPos(new Vector2(0, isUp ? d : -d), SweepDuration);
    }

    public void HideShine()
    {
        ShineObject.SetActive(false);
        ShineImageElement.Alpha = 0;
    }
}
