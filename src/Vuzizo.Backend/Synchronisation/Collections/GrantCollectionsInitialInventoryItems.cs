namespace Vuzizo.Backend.Synchronisation;

/// <summary>The answer to granting an album's starting goods.</summary>
public class GrantCollectionsInitialInventoryItems
{
    public List<TransactionShopGoodUpdate>? grantedItems;

    public string? status;
}
