using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;

namespace Vuzizo.App.Interface;

/// <summary>
/// Rectangle arithmetic of placed nodes in world space. The four corners are read into one shared array, so the
/// operations allocate nothing; main thread only, as the scene is.
/// </summary>
public static class RectTransformUtility
{
    private static readonly Vector2[] Corners = new Vector2[4];

    /// <summary>The rectangle from the source's first world corner (bottom left) to its third (top right).</summary>
    public static Rect GetWorldRect(RectTransform source)
    {
        ArgumentNullException.ThrowIfNull(source);
        source.GetWorldCorners(Corners);
        return Rect.FromMinMax(Corners[0], Corners[2]);
    }

    /// <summary>The target's world rectangle lies inside the source's; the edges may touch.</summary>
    public static bool Contains(RectTransform source, RectTransform target)
    {
        var outer = GetWorldRect(source);
        var inner = GetWorldRect(target);
        return inner.X >= outer.X && inner.Y >= outer.Y && inner.XMax <= outer.XMax && inner.YMax <= outer.YMax;
    }

    /// <summary>The bounds of the source's four world corners in the target's local space; empty bounds at the origin for no source.</summary>
    public static Rect TransformBoundsTo(RectTransform? source, RectTransform target)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (source is null)
        {
            return default;
        }

        source.GetWorldCorners(Corners);
        for (var i = 0; i < Corners.Length; i++)
        {
            Corners[i] = target.InverseTransformPoint(Corners[i]);
        }

        return Rect.Bounds(Corners);
    }
}
