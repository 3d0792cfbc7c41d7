namespace Vuzizo.Backend.Synchronisation;

/// <summary>A player's inventory: the currencies and the items by category.</summary>
public class InventoryResponse
{
    public Currencies? currencies;

    public List<InventoryCategoryWithItems>? inventoryCategories;
}
