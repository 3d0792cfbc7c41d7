namespace Vuzizo.Backend.Synchronisation;

/// <summary>One inventory item as the backend sends it; its name is its identity.</summary>
public class InventoryCategoryItem
{
    public long amount;

    public long expireTs;

    public InventoryItemClientConfig? clientConfig;

    public PropertiesForActiveItems? active;

    public string? name;

    public string? type;
}
