using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.Rest;

/// <summary>One good a validated purchase changed.</summary>
public class PurchaseValidationResponseGoodUpdate
{
    /// <summary>The item as it now stands.</summary>
    public InventoryCategoryItem? item;

    public long changeAmount;

    public InventoryCategoryItem? Item => item;

    public long ChangeAmount => changeAmount;
}
