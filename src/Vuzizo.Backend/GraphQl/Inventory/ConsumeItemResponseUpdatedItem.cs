using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>A consumed item as it now stands.</summary>
public class ConsumeItemResponseUpdatedItem
{
    public long changeAmount;

    public InventoryCategoryItem? item;
}
