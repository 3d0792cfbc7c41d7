namespace Vuzizo.Backend.Synchronisation;

/// <summary>One short album the player may choose.</summary>
public class ShortAlbumChoice
{
    public int shortAlbumId;

    /// <summary>The collections enabled in this short album.</summary>
    public List<int>? enabledCollections;

    public List<CollectionReward>? albumRewards;

    public List<CollectionReward>? allRewards;

    public List<CollectionClientProperty>? clientProperties;
}
