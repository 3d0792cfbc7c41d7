namespace Vuzizo.Backend.Synchronisation;

/// <summary>One album in full.</summary>
public class Album
{
    public int id;

    public List<CollectionClientProperty>? clientProperties;

    public long endTs;

    public long expireTs;

    /// <summary>From when the end-of-album warning shows; 0 means that <see cref="endTs"/> serves instead.</summary>
    public long endWarningTs;

    /// <summary>The album's starting goods wait to be granted.</summary>
    public bool initialInventoryItemsAvailable;

    /// <summary>The short album in play.</summary>
    public int shortAlbumId;

    public List<AlbumCollection>? collectionList;

    public CollectionsPackInfo? packInfo;

    public AlbumRewardInfo? rewardInfo;

    public ShortAlbumChoiceInfo? shortAlbumChoiceInfo;

    public CollectionsDuplicates? duplicates;
}
