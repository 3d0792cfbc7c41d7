namespace Vuzizo.Backend.Synchronisation;

/// <summary>The answer to opening a pack.</summary>
public class OpenCollectionsPackResult
{
    /// <summary>The album's rewards after the opening.</summary>
    public AlbumRewardInfo? rewardInfo;

    public CollectionsPackOpenDuplicatesUpdate? duplicatesUpdate;

    /// <summary>The items the pack revealed.</summary>
    public List<CollectionsPackOpenGrantedOrDuplicateItem>? grantedAndDuplicateItems;

    /// <summary>Collections and album that the pack completed.</summary>
    public OpenCollectionPackFinishedInfo? finishedInfo;

    /// <summary>"SUCCESS" on success.</summary>
    public string? status;

    /// <summary>The opened pack's stock afterwards.</summary>
    public CollectionsPackOpenPackItemInfo? packItemUpdate;
}
