using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.Interface.Widgets;

/// <summary>
/// The normalised scroll positions that bring a target into view: centred in the viewport, or with its leading edge on
/// the viewport's leading edge. Distances are taken in the viewport's space (the scroll view's own rectangle when it
/// has no viewport) and divided by how far the content can move; the results are not clamped.
/// </summary>
internal static class ScrollTargets
{
    /// <summary>The position on <paramref name="axis"/> (0 horizontal) that puts the target's centre at the viewport's centre.</summary>
    public static float Center(ScrollRect scroll, RectTransform target, int axis)
    {
        var viewport = View(scroll);
        var bounds = BoundsIn(target, viewport);
        var distance = Along(viewport.Rect.Center, axis) - Along(bounds.Center, axis);
        return Current(scroll, axis) - Normalize(scroll, axis, distance);
    }

    /// <summary>The position on <paramref name="axis"/> that puts the target's lower or left edge on the viewport's.</summary>
    public static float AtStart(ScrollRect scroll, RectTransform target, int axis)
    {
        var viewport = View(scroll);
        var bounds = BoundsIn(target, viewport);
        var distance = Along(viewport.Rect.Min, axis) - Along(bounds.Min, axis);
        return Current(scroll, axis) - Normalize(scroll, axis, distance);
    }

    /// <summary>
    /// True when <paramref name="target"/>'s world rectangle lies within <paramref name="source"/>'s; edges may touch, within
    /// a hundredth of a unit, so that a tile scrolled exactly onto the edge counts as inside.
    /// </summary>
    public static bool Contains(RectTransform source, RectTransform target)
    {
        const float touch = 0.01f;
        var outer = WorldRect(source);
        var inner = WorldRect(target);
        return inner.X >= outer.X - touch && inner.Y >= outer.Y - touch && inner.XMax <= outer.XMax + touch && inner.YMax <= outer.YMax + touch;
    }

    private static float Normalize(ScrollRect scroll, int axis, float distance)
    {
        var viewport = View(scroll);
        var content = scroll.Content is { } c ? BoundsIn(c.Transform, viewport) : default;
        var movable = Along(content.Size, axis) - Along(viewport.Rect.Size, axis);
        return movable == 0 ? 0 : distance / movable;
    }

    private static float Current(ScrollRect scroll, int axis) => axis == 0 ? scroll.HorizontalNormalizedPosition : scroll.VerticalNormalizedPosition;

    private static RectTransform View(ScrollRect scroll) => (scroll.Viewport ?? scroll.Node).Transform;

    private static float Along(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private static Rect WorldRect(RectTransform t)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        t.GetWorldCorners(corners);
        return Rect.Bounds(corners);
    }

    private static Rect BoundsIn(RectTransform source, RectTransform space)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        source.GetWorldCorners(corners);
        for (var i = 0; i < 4; i++)
        {
            corners[i] = space.InverseTransformPoint(corners[i]);
        }

        return Rect.Bounds(corners);
    }
}
