/*
 * Holds an album's rewards as separate lists, each null until filled and set independently of the
 * others.
 */
namespace Vuzizo.Backend.Synchronisation;

/// <summary>The rewards of an album.</summary>
public class AlbumRewardInfo
{
    public List<CollectionReward>? albumRewards;

    public List<CollectionReward>? allRewards;

    public List<CollectionReward>? collectedRewards;

    public List<CollectionReward>? allCollectionInAlbumRewards;
}
