namespace Vuzizo.Backend.Synchronisation;

/// <summary>A good a collection transaction changed.</summary>
public class CollectionsTransactionShopGoodUpdate
{
    public long changeAmount;

    public CollectionsInventoryItem? item;
}
