/*
 * Sets one running count beside a list of goals, each with its own threshold and rewards.
 */
namespace Vuzizo.Backend.Synchronisation;

/// <summary>Progress of the finished-missions goals.</summary>
public class MissionsResponseMissionsFinishedAmountInfo
{
    public bool collectable;

    public long missionsFinishedAmount;

    public List<MissionsResponseMissionsFinishedAmountRewards>? missionsFinishedGoals;
}
