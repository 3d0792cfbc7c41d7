namespace Vuzizo.Inventory.Grid;

/// <summary>A category of the inventory grid with its item cells.</summary>
public sealed class InventoryCategoryModel : IInventoryCategoryModel
{
    public string Name { get; set; } = string.Empty;

    public InventoryCellModel[] Items { get; set; } = [];

    public int Count => Items.Length;

    public IInventoryCellModel this[int index] => Items[index];

    public override string ToString() => $"{Name}({Count})";
}
