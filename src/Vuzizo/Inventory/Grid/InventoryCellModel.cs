using Vuzizo.App.Inventory;

namespace Vuzizo.Inventory.Grid;

/// <summary>A cell of the inventory grid; the cell view bound to it applies its item again when <see cref="Update"/> runs.</summary>
public sealed class InventoryCellModel : IInventoryCellModel
{
    public IInventoryCategoryModel? ParentCategory { get; set; }

    /// <summary>-1 on the cells the grid makes itself.</summary>
    public int Id { get; set; }

    public InventoryCellType Type { get; set; } = InventoryCellType.Tiles;

    public InventoryItem? InventoryItem { get; set; }

    public event Action? OnPropertyChange;

    public void Update() => OnPropertyChange?.Invoke();

    public override string ToString() => $"{Type}({ParentCategory?.Name}, {InventoryItem?.Name})";
}
