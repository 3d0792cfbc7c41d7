using Vuzizo.App.Inventory;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Inventory.Popup;

/// <summary>Opens the popup of one inventory item.</summary>
public class InventoryItemPopupViewModel : PopupViewModel<InventoryItemPopupUIView, InventoryItemPopupUIViewController>
{
    public InventoryItem? InventoryItem { get; set; }

    /// <summary>Run after the popup was closed with its shop button.</summary>
    public Action? OnShopAction { get; set; }

    public override ViewId Id => ViewId.InventoryItemPopup;
}
