namespace Vuzizo.Backend.Synchronisation;

/// <summary>A finished-missions goal and its rewards.</summary>
public class MissionsResponseMissionsFinishedAmountRewards
{
    public int rewardGoal;

    public List<MissionsResponseReward>? rewards;
}
