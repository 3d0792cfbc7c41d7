using Vuzizo.App.Inventory;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Inventory.Grant;

/// <summary>Opens the item grant screen: each granted item zooms in, then its amount flies to its balance.</summary>
public class ItemGrantViewModel : ViewModel<ItemGrantUIView, ItemGrantUIViewController>
{
    /// <summary>The granted items in display order; each <c>Amount</c> is the amount granted, not the new total.</summary>
    public IReadOnlyList<InventoryItem> InventoryItems { get; set; } = [];

    /// <summary>Called once when the view has finished showing.</summary>
    public Action? OnReadyAction { get; set; }

    public override ViewId Id => ViewId.ItemGrant;
}
