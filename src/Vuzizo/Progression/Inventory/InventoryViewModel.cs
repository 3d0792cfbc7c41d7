/*
 * Ties the Inventory view id to its view and controller, without extra parameters.
 */
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Progression.Inventory;

/// <summary>Opens the Inventory screen.</summary>
public class InventoryViewModel : ViewModel<InventoryUIView, InventoryUIViewController>
{
    public override ViewId Id => ViewId.Inventory;
}
