using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;

namespace Vuzizo.Interface.Widgets;

/// <summary>
/// Keeps a rectangle out of the screen's cut-outs: its horizontal anchors follow the safe area's left and right edges
/// (its full height is kept). It refits only in a frame in which the safe area, the surface's pixel size or the
/// surface's rectangle changed.
/// </summary>
public sealed class SafeAreaElement : Component
{
    private Rect _lastSurfaceRect;
    private Rect _lastPixelRect;
    private Rect _lastSafeArea;

    /// <summary>The drawing surface's rectangle; its world gives the screen's pixels and safe area.</summary>
    public RectTransform? Surface { get; set; }

    /// <summary>The rectangle kept inside the safe area.</summary>
    public RectTransform? Fitted { get; set; }

    protected override void Update()
    {
        if (Surface is not { Node.World: { } world } surface || Fitted is not { } fitted)
        {
            return;
        }

        var safe = world.SafeArea;
        var pixels = new Rect(0, 0, world.ScreenSize.X, world.ScreenSize.Y);
        var rect = surface.Rect;
        if (safe == _lastSafeArea && pixels == _lastPixelRect && rect == _lastSurfaceRect)
        {
            return;
        }

        _lastSafeArea = safe;
        _lastPixelRect = pixels;
        _lastSurfaceRect = rect;
        fitted.AnchorMin = new Vector2(safe.X / pixels.Width, 0);
        fitted.AnchorMax = new Vector2((safe.X + safe.Width) / pixels.Width, 1);
    }
}
