namespace Vuzizo.Inventory.Grid;

/// <summary>One category of the inventory grid: a name and its item cells in display order.</summary>
public interface IInventoryCategoryModel
{
    int Count { get; }

    /// <summary>The category's name; empty for the title's category.</summary>
    string Name { get; set; }

    IInventoryCellModel this[int index] { get; }
}
