namespace Vuzizo.Backend.Synchronisation;

/// <summary>One collection within an album.</summary>
public class AlbumCollection
{
    public int collectionId;

    public List<CollectionClientProperty>? clientProperties;

    public bool enabled;

    /// <summary>The collection holds items the player has not seen.</summary>
    public bool hasNewItems;

    public int itemsMaxCount;

    /// <summary>Recounted by <see cref="UpdateWithNewItems"/>.</summary>
    public long itemsOwnedCount;

    public List<CollectionItem>? items;

    /// <summary>The reward for completing the collection.</summary>
    public CollectionRewardInfo? rewardInfo;

    /// <summary>
    /// Takes a newly revealed item's statuses into every entry of the same name, marks the collection as holding new
    /// items when one matched, and recounts the owned items either way.
    /// </summary>
    public void UpdateWithNewItems(CollectionItem updatedItem)
    {
        ArgumentNullException.ThrowIfNull(updatedItem);
        if (items is null)
        {
            itemsOwnedCount = 0;
            return;
        }

        foreach (var item in items)
        {
            if (item is not null && item.name is not null && item.name == updatedItem.name)
            {
                item.status = updatedItem.status;
                item.shinyStatus = updatedItem.shinyStatus;
                hasNewItems = true;
            }
        }

        itemsOwnedCount = items.Count(item => item is { IsOwned: true });
    }
}
