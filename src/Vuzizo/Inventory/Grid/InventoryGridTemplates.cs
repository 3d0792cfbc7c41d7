using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Vuzizo.App.Widgets;
using Vuzizo.Interface.Style;
using Vuzizo.App.Widgets.Inventory;

namespace Vuzizo.Inventory.Grid;

/// <summary>
/// The grid's row: the title in gold on the felt ("Header") or a category's name in chalk over a thin gold rule
/// ("Category"), both hidden until the row is bound, and the cells the grid adds.
/// </summary>
public static class InventoryGridTemplates
{
    public static readonly ViewTemplate Row = new("inventory.gridRow", BuildRow);

    /// <summary>A grid over the node's whole rectangle, with the inventory tile as its cell.</summary>
    public static InventoryGridAdapter Grid(Node node)
    {
        ArgumentNullException.ThrowIfNull(node);
        var grid = node.AddComponent<InventoryGridAdapter>();
        grid.Parameters.ItemPrefab = Row;
        grid.Parameters.CellTemplate = InventoryWidgetTemplates.Tile;
        grid.Parameters.CellSize = InventoryWidgetTemplates.TileSize;
        grid.Parameters.CellSpacing = Spacing.M;
        grid.Parameters.Spacing = Spacing.M;
        grid.Parameters.LabelRowHeight = 56;
        grid.Parameters.Padding = new Engine.Geometry.Padding(Spacing.M, Spacing.M, Spacing.M, Spacing.L);
        return grid;
    }

    private static Node BuildRow()
    {
        var root = new Node("InventoryRow");
        var header = Ui.Stretched(root, "Header");
        InventoryUi.Text(header, "Title", new Vector2(600, 48), new Vector2(0.5f), default, TextStyle.HeaderTitle);
        var category = Ui.Stretched(root, "Category");
        var name = InventoryUi.Text(category, "Name", new Vector2(600, 40), new Vector2(0, 0.5f), new Vector2(Spacing.M, 0), TextStyle.OnFelt);
        // The name starts where its rule does, as a section's title reads, rather than floating over the rule's middle.
        if (name.Text is { } label)
        {
            label.Alignment = Engine.UI.Layout.TextAnchor.MiddleLeft;
        }

        var rule = Ui.Box(category, "Rule", new Vector2(0, 2), new Vector2(0.5f, 0));
        rule.Transform.AnchorMin = new Vector2(0, 0);
        rule.Transform.AnchorMax = new Vector2(1, 0);
        rule.Transform.SizeDelta = new Vector2(-2 * Spacing.M, 2);
        Ui.Fill(rule, Palette.Gold.WithAlpha(0.6f));
        header.SetActive(false);
        category.SetActive(false);
        return root;
    }
}
