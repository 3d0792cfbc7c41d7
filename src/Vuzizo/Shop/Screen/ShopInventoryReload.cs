using Vuzizo.Inventory;

namespace Vuzizo.Shop.Screen;

/// <summary>The shop's inventory reload through the inventory manager.</summary>
public sealed class ShopInventoryReload(InventoryManager inventory) : IShopInventoryReload
{
    private readonly InventoryManager _inventory = inventory ?? throw new ArgumentNullException(nameof(inventory));

    public void FetchServerData() => _inventory.FetchServerData();
}
