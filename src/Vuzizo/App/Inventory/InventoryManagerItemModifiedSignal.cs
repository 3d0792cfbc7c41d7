using Vuzizo.App.Models;

namespace Vuzizo.App.Inventory;

/// <summary>One inventory item was set, also when its amount did not change; the reason lets screens pick their animation.</summary>
public sealed class InventoryManagerItemModifiedSignal
{
    public InventoryItem? InventoryItem { get; set; }

    public InventoryItemModifyId ModifiyId { get; set; }
}
