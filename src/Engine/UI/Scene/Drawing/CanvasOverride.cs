using Engine.UI.Scene;

namespace Engine.UI.Widgets;

/// <summary>
/// Draws its subtree after (or before) the rest by its own sorting order; the root draws at order 0 and
/// equal orders keep tree order. Raycasts follow the same order.
/// </summary>
public sealed class CanvasOverride : Component
{
    private int _sortingOrder;
    private bool _overrideSorting = true;

    public bool OverrideSorting { get => _overrideSorting; set { _overrideSorting = value; MarkLayoutDirty(); } }

    public int SortingOrder { get => _sortingOrder; set { _sortingOrder = value; MarkLayoutDirty(); } }
}
