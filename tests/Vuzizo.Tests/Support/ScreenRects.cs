using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;

namespace Vuzizo.Tests.Support;

/// <summary>Where a laid-out node stands in the window, in screen pixels (y down), for the layout tests.</summary>
internal static class ScreenRects
{
    public static Rect Of(UiWorld world, RectTransform t)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        t.GetWorldCorners(corners);
        for (var i = 0; i < 4; i++)
        {
            corners[i] = world.CanvasToScreen(corners[i]);
        }

        return Rect.Bounds(corners);
    }

    /// <summary>Whether <paramref name="inner"/> lies within <paramref name="outer"/>, give or take half a pixel of rounding.</summary>
    public static bool Inside(Rect outer, Rect inner) =>
        inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.XMax <= outer.XMax + 0.5f && inner.YMax <= outer.YMax + 0.5f;

    /// <summary>Whether two rectangles share any area (touching edges do not).</summary>
    public static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
}
