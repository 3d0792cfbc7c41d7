namespace Vuzizo.Inventory.Grid;

/// <summary>What a cell of the inventory grid holds.</summary>
public enum InventoryCellType
{
    /// <summary>An item tile.</summary>
    Tiles = 0,

    /// <summary>Part of a category's name row.</summary>
    Category = 1,

    /// <summary>Part of the title row.</summary>
    Header = 2,

    /// <summary>An empty filler that completes a row.</summary>
    ForRowCompletion = 3,
}
