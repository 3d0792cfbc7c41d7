namespace Vuzizo.Backend.Synchronisation;

/// <summary>Whether an opening completed the album, and its rewards.</summary>
public class CollectionsPackOpenAlbumFinishedInfo
{
    public bool finishedDueToPackOpening;

    public List<CollectionsTransactionShopGoodUpdate>? rewards;
}
