namespace Vuzizo.Backend.Synchronisation;

/// <summary>The player's packs of one type.</summary>
public class CollectionsPacksByType
{
    public List<CollectionsPackItem>? packItemList;

    public string? type;

    /// <summary>The number of packs of this type; 0 without a list.</summary>
    public long GetTotalAmount()
    {
        long total = 0;
        foreach (var pack in packItemList ?? [])
        {
            total += pack?.amount ?? 0;
        }

        return total;
    }
}
