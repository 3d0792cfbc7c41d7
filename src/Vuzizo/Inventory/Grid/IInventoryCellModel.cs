using Vuzizo.App.Inventory;

namespace Vuzizo.Inventory.Grid;

/// <summary>One cell of the inventory grid.</summary>
public interface IInventoryCellModel
{
    IInventoryCategoryModel? ParentCategory { get; set; }

    int Id { get; set; }

    InventoryCellType Type { get; set; }

    InventoryItem? InventoryItem { get; set; }
}
