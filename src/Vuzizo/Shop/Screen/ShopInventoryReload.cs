using Vuzizo.App.Inventory;

namespace Vuzizo.Shop.Screen;

/// <summary>The shop's inventory reload through the inventory manager.</summary>
public sealed class ShopInventoryReload(IInventoryManager inventory) : IShopInventoryReload
{
    private readonly IInventoryManager _inventory = inventory ?? throw new ArgumentNullException(nameof(inventory));

    public void FetchServerData() => _inventory.FetchServerData();
}
