using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;
using Vuzizo.Table.Layout;

namespace Vuzizo.Table;

/// <summary>
/// The table's root: it keeps the built parts and fits the table into the part of the screen free of notches and
/// rounded corners, following every change of the window's size or safe area.
/// </summary>
public sealed class TableRoot : Component
{
    private Rect _fitted;
    private Vector2 _screen;

    /// <summary>The parts built under this root; set by the layout.</summary>
    public TableParts? Parts { get; set; }

    /// <summary>Anchors the root to the safe area's share of the screen.</summary>
    public void Fit()
    {
        if (Node.World is not { } world)
        {
            return;
        }

        var screen = world.ScreenSize;
        var safe = world.SafeArea;
        if (safe == _fitted && screen == _screen)
        {
            return;
        }

        _fitted = safe;
        _screen = screen;
        var t = Transform;

        // Screen pixels grow downwards; anchors grow upwards.
        t.AnchorMin = new Vector2(safe.X / screen.X, 1 - (safe.Y + safe.Height) / screen.Y);
        t.AnchorMax = new Vector2((safe.X + safe.Width) / screen.X, 1 - safe.Y / screen.Y);
        t.SizeDelta = Vector2.Zero;
        t.AnchoredPosition = Vector2.Zero;
    }

    protected override void Awake() => Fit();

    protected override void Update() => Fit();
}
