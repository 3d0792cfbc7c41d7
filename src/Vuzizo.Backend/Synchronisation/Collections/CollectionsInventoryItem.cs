namespace Vuzizo.Backend.Synchronisation;

/// <summary>An inventory item a collection transaction changed.</summary>
public class CollectionsInventoryItem
{
    public string? name;

    public long amount;

    public InventoryItemClientConfig? clientConfig;
}
