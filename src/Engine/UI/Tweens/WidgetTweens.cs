/*
 * Builds tweens that animate one widget property from its current value to an end value over a
 * duration. Each method hands Tween.To a getter and a setter that capture the widget, so progress
 * is written through the property and its own rules, such as clamping, apply at every step. The
 * tweener is then tied to the widget with SetTarget and returned for further chaining. Nothing is
 * stored here.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.Tweening;
using Engine.UI.Layout;
using Engine.UI.Widgets;

namespace Engine.UI.Tweens;

/// <summary>Tween shortcuts for widgets: fades, colours, fills, spacing and scroll positions; each targets its widget.</summary>
public static class WidgetTweens
{
    public static Tweener<float> DOFade(this Graphic g, float end, float duration) =>
        Tween.To(() => g.Alpha, v => g.Alpha = v, end, duration).SetTarget(g);

    public static Tweener<Color> DOColor(this Graphic g, Color end, float duration) =>
        Tween.To(() => g.Color, v => g.Color = v, end, duration).SetTarget(g);

    public static Tweener<float> DOFade(this CanvasGroup group, float end, float duration) =>
        Tween.To(() => group.Alpha, v => group.Alpha = v, end, duration).SetTarget(group);

    /// <summary>
    /// FillAmount clamps to [0, 1], so with an end of 1.5 the image is full once the tweened value
    /// passes 1, and the rest of the duration shows no change.
    /// </summary>
    public static Tweener<float> DOFillAmount(this Image image, float end, float duration) =>
        Tween.To(() => image.FillAmount, v => image.FillAmount = v, end, duration).SetTarget(image);

    public static Tweener<float> DOFade(this SoftMask mask, float end, float duration) =>
        Tween.To(() => mask.Alpha, v => mask.Alpha = v, end, duration).SetTarget(mask);

    public static Tweener<float> DOSpacing(this HorizontalOrVerticalLayoutGroup group, float end, float duration) =>
        Tween.To(() => group.Spacing, v => group.Spacing = v, end, duration).SetTarget(group);

    public static Tweener<Vector2> DONormalizedPos(this ScrollRect scroll, Vector2 end, float duration) =>
        Tween.To(() => scroll.NormalizedPosition, v => scroll.NormalizedPosition = v, end, duration).SetTarget(scroll);

    public static Tweener<float> DOHorizontalNormalizedPos(this ScrollRect scroll, float end, float duration) =>
        Tween.To(() => scroll.HorizontalNormalizedPosition, v => scroll.HorizontalNormalizedPosition = v, end, duration).SetTarget(scroll);

    public static Tweener<float> DOVerticalNormalizedPos(this ScrollRect scroll, float end, float duration) =>
        Tween.To(() => scroll.VerticalNormalizedPosition, v => scroll.VerticalNormalizedPosition = v, end, duration).SetTarget(scroll);

    /// <summary>
    /// Progress scales the span set by ArcFraction: with ArcFraction 0.5, an end of 0.5 leaves a
    /// sweep of 360 × 0.5 × 0.5 = 90 degrees. The setter clamps to [0, 1].
    /// </summary>
    public static Tweener<float> DOProgress(this ArcGraphic arc, float end, float duration) =>
        Tween.To(() => arc.Progress, v => arc.Progress = v, end, duration).SetTarget(arc);

    public static Tweener<float> DOArcFraction(this ArcGraphic arc, float end, float duration) =>
        Tween.To(() => arc.ArcFraction, v => arc.ArcFraction = v, end, duration).SetTarget(arc);
}
