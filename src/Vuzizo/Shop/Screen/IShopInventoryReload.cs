namespace Vuzizo.Shop.Screen;

/// <summary>Reloads the inventory from the server after a grant, so that the header boxes show the server's balances.</summary>
public interface IShopInventoryReload
{
    void FetchServerData();
}
