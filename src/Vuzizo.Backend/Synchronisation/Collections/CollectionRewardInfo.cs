namespace Vuzizo.Backend.Synchronisation;

/// <summary>The reward for completing a collection.</summary>
public class CollectionRewardInfo
{
    public List<CollectionReward>? rewardsForCompletion;

    public string? status;
}
