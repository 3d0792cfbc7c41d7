namespace Vuzizo.Backend.Synchronisation;

/// <summary>The duplicate points of the current album.</summary>
public class CollectionsDuplicates
{
    /// <summary>Before this time the duplicates reward cannot be claimed again.</summary>
    public long collectCooldownUntilTs;

    public List<CollectionsDuplicatesRewardSlotType>? rewardSlotTypeList;

    /// <summary>Points needed for the reward.</summary>
    public int pointsRewardGoal;

    /// <summary>Points collected.</summary>
    public int pointsRewardProgress;
}
