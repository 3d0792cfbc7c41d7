using Engine.Signals;
using Engine.UI.Layout;
using Engine.UI.Scene;

namespace Vuzizo.Interface.Elements;

/// <summary>
/// The row of table tiles of the main menu's carousel: at each re-layout it puts the active tiles in their
/// configured order and announces the re-layout in the next frame. It re-orders only when the child count or the
/// screen size changed, or after <see cref="ForceLayout"/>.
/// </summary>
public class TableLayoutGroup : HorizontalLayoutGroup
{
    private bool _hasSignalPending;
    private int _lastCount = -1;
    private float _lastHeight;
    private float _lastWidth;

    /// <summary>Raised in the frame after each re-layout.</summary>
    public Signal OnLayoutHorizontalSignal { get; } = new();

    /// <summary>Makes the next layout pass re-order.</summary>
    public void ForceLayout()
    {
        _lastCount = -1;
        MarkLayoutDirty();
    }

    public override void CalculateLayoutInputHorizontal()
    {
        var screen = Node.World?.ScreenSize ?? default;
        var count = Node.Children.Count;
        if (count == _lastCount && screen.Y == _lastHeight && screen.X == _lastWidth)
        {
            // Nothing is collected again: the tiles keep the places of their sorted order while the carousel brings
            // the centred one to the front of the drawing order.
            return;
        }

        _lastCount = count;
        _lastHeight = screen.Y;
        _lastWidth = screen.X;
        // A tile destroyed in this frame stays a child until the frame's detach step: it is no longer placed.
        var tiles = Node.Children
            .Where(c => c.ActiveSelf && !c.IsDestroyed)
            .Select(c => (Node: c, Tile: c.GetComponent<ITableTile>()))
            .Where(t => t.Tile is not null)
            .ToList();

        // Largest first, each moved to the front: the tiles end in ascending order, equal ones in reverse.
        foreach (var (node, _) in tiles.OrderByDescending(t => t.Tile!.SiblingIndex))
        {
            node.SetAsFirstSibling();
        }

        base.CalculateLayoutInputHorizontal();
        if (tiles.Count > 0)
        {
            tiles[^1].Node.SetAsLastSibling();
        }

        _hasSignalPending = true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ForceLayout();
    }

    protected override void Update()
    {
        base.Update();
        if (_hasSignalPending)
        {
            _hasSignalPending = false;
            OnLayoutHorizontalSignal.Invoke();
        }
    }
}
