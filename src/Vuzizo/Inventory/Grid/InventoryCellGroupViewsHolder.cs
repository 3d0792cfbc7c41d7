using System.Numerics;
using Engine.Injection;
using Engine.Signals;
using Engine.UI.Recycling;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Inventory.Grid;

/// <summary>
/// One row of the inventory grid: the title ("Header") and category ("Category") labels and a fixed number of cells,
/// each made from the cell template through the container; the row forwards its cells' tile taps.
/// </summary>
public sealed class InventoryCellGroupViewsHolder : ViewsHolder
{
    private readonly List<InventoryCellViewsHolder> _cells = [];

    public Signal<InventoryCellModel> OnTileClickedSignal { get; } = new();

    public IReadOnlyList<InventoryCellViewsHolder> Cells => _cells;

    public Node? Category { get; private set; }

    public Node? Header { get; private set; }

    public TextElement? CategoryTextElement { get; private set; }

    public TextElement? HeaderTextElement { get; private set; }

    /// <summary>The left inset of the row's cells.</summary>
    public float LeftInset { get; set; }

    /// <summary>Makes <paramref name="cellCount"/> cells from <paramref name="cellTemplate"/> under the row, with their injections.</summary>
    public void CreateCells(DiContainer diContainer, ViewTemplate cellTemplate, int cellCount)
    {
        ArgumentNullException.ThrowIfNull(diContainer);
        ArgumentNullException.ThrowIfNull(cellTemplate);
        for (var i = 0; i < cellCount; i++)
        {
            var root = (Node)diContainer.InstantiateTemplate(cellTemplate, Root).Root;
            var cell = new InventoryCellViewsHolder(root);
            cell.OnTileClickedSignal.AddListener(OnTileClickedSignal.Invoke);
            _cells.Add(cell);
        }
    }

    public override void CollectViews()
    {
        Category = Root.Find("Category");
        Header = Root.Find("Header");
        CategoryTextElement = Category?.GetComponentInChildren<TextElement>(includeInactive: true);
        HeaderTextElement = Header?.GetComponentInChildren<TextElement>(includeInactive: true);
    }

    /// <summary>Places the shown cells one after another from the inset, centred in the row's height.</summary>
    public void PlaceCells(Vector2 cellSize, float spacing)
    {
        var x = LeftInset;
        foreach (var cell in _cells.Where(c => c.Root.ActiveSelf))
        {
            var t = cell.Root.Transform;
            t.AnchorMin = t.AnchorMax = new Vector2(0, 0.5f);
            t.Pivot = new Vector2(0, 0.5f);
            t.SizeDelta = cellSize;
            t.AnchoredPosition = new Vector2(x, 0);
            x += cellSize.X + spacing;
        }
    }
}
