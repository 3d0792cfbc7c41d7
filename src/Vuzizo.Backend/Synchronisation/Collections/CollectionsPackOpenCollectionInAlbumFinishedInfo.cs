namespace Vuzizo.Backend.Synchronisation;

/// <summary>A collection an opening completed and its rewards.</summary>
public class CollectionsPackOpenCollectionInAlbumFinishedInfo
{
    public int collectionInAlbumId;

    public List<CollectionsTransactionShopGoodUpdate>? rewards;
}
