/*
 * Ties the inventory view and its controller together under the id ViewId.Inventory.
 */
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Inventory.Screen;

/// <summary>Opens the inventory screen.</summary>
public class InventoryViewModel : ViewModel<InventoryUIView, InventoryUIViewController>
{
    public override ViewId Id => ViewId.Inventory;
}
