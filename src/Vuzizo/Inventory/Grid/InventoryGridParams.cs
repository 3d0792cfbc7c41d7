using System.Numerics;
using Engine.UI.Recycling;
using Engine.UI.Templates;

namespace Vuzizo.Inventory.Grid;

/// <summary>The inventory grid's settings: the list's own, the cell template and size, and the height of a label row.</summary>
public sealed class InventoryGridParams : ListParams
{
    /// <summary>The template of an item cell, whose root holds an inventory tile.</summary>
    public ViewTemplate? CellTemplate { get; set; }

    public Vector2 CellSize { get; set; } = new(200, 240);

    /// <summary>Space between the cells of a row (<see cref="ListParams.Spacing"/> is between rows).</summary>
    public float CellSpacing { get; set; }

    /// <summary>The height of a title or category row.</summary>
    public float LabelRowHeight { get; set; } = 56;

    /// <summary>Cells a row holds at a viewport of <paramref name="width"/>: as many as fit, at least one.</summary>
    public int CellsPerRow(float width) =>
        Math.Max(1, (int)Math.Floor((width - Padding.Horizontal + CellSpacing + 0.001f) / (CellSize.X + CellSpacing)));
}
