namespace Vuzizo.Backend.Synchronisation;

/// <summary>An item a pack revealed, with its new statuses.</summary>
public class CollectionsPackOpenGrantedOrDuplicateItem
{
    public int collectionId;

    public CollectionItem? item;
}
