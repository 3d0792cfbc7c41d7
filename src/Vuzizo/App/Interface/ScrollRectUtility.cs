using Engine.Geometry;
using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.App.Interface;

/// <summary>The normalised scroll positions that bring a target into a scroll view, on the horizontal (0) or vertical (1) axis.</summary>
public static class ScrollRectUtility
{
    /// <summary>
    /// <paramref name="distance"/> as a share of how far the content can scroll: its bounds' size less the viewport's,
    /// both in the viewport's space. Content that exactly fits cannot scroll, so any distance is 0 of it.
    /// </summary>
    public static float NormalizeScrollDistance(ScrollRect scrollRect, int axis, float distance)
    {
        var viewport = Viewport(scrollRect);
        var content = RectTransformUtility.TransformBoundsTo(scrollRect.Content?.Transform, viewport);
        var room = Along(content.Size.X, content.Size.Y, axis) - Along(viewport.Rect.Width, viewport.Rect.Height, axis);
        return room == 0f ? 0f : distance / room;
    }

    /// <summary>The position on the axis that centres the target in the viewport.</summary>
    public static float GetTargetNormalizedCenter(ScrollRect scrollRect, RectTransform target, int axis)
    {
        var (view, bounds) = ViewAndTarget(scrollRect, target);
        var distance = Along(view.Center.X, view.Center.Y, axis) - Along(bounds.Center.X, bounds.Center.Y, axis);
        return Current(scrollRect, axis) - NormalizeScrollDistance(scrollRect, axis, distance);
    }

    /// <summary>The position on the axis that puts the target's left or lower edge on the viewport's.</summary>
    public static float GetTargetNormalizedAtStart(ScrollRect scrollRect, RectTransform target, int axis)
    {
        var (view, bounds) = ViewAndTarget(scrollRect, target);
        var distance = Along(view.X, view.Y, axis) - Along(bounds.X, bounds.Y, axis);
        return Current(scrollRect, axis) - NormalizeScrollDistance(scrollRect, axis, distance);
    }

    private static (Rect View, Rect Target) ViewAndTarget(ScrollRect scrollRect, RectTransform target)
    {
        var viewport = Viewport(scrollRect);
        return (viewport.Rect, RectTransformUtility.TransformBoundsTo(target ?? throw new ArgumentNullException(nameof(target)), viewport));
    }

    private static RectTransform Viewport(ScrollRect scrollRect)
    {
        ArgumentNullException.ThrowIfNull(scrollRect);
        return scrollRect.Viewport?.Transform ?? scrollRect.Transform;
    }

    private static float Current(ScrollRect scrollRect, int axis) =>
        CheckAxis(axis) == 0 ? scrollRect.HorizontalNormalizedPosition : scrollRect.VerticalNormalizedPosition;

    private static float Along(float x, float y, int axis) => CheckAxis(axis) == 0 ? x : y;

    private static int CheckAxis(int axis) =>
        axis is 0 or 1 ? axis : throw new ArgumentOutOfRangeException(nameof(axis), axis, "A scroll axis is 0 (horizontal) or 1 (vertical).");
}
