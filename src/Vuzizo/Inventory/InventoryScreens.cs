using Vuzizo.Interface.Framework;
using Vuzizo.Inventory.Grant;
using Vuzizo.Inventory.Popup;
using Vuzizo.Inventory.Screen;

namespace Vuzizo.Inventory;

/// <summary>The inventory's screens: the inventory, an item's popup and the item grant.</summary>
public static class InventoryScreens
{
    public static IReadOnlyList<ScreenDeclaration> All { get; } = [InventoryTemplates.Screen, InventoryItemPopupTemplates.Screen, ItemGrantTemplates.Screen];
}
