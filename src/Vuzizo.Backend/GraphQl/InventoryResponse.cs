namespace Vuzizo.Backend.GraphQl;

/// <summary>A player's inventory: the currencies and the items by category.</summary>
public class InventoryResponse
{
    public Currencies? currencies { get; set; }

    public List<InventoryCategoryWithItems>? inventoryCategories { get; set; }
}
