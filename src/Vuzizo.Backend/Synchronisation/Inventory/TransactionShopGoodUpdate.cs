namespace Vuzizo.Backend.Synchronisation;

/// <summary>One good changed by a server transaction.</summary>
public class TransactionShopGoodUpdate
{
    /// <summary>By how much the transaction changed the good; shown as the amount granted.</summary>
    public long changeAmount;

    public InventoryCategoryItem? item;
}
