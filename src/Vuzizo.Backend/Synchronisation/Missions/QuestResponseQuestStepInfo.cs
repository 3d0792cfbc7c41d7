/*
 * Forms one entry of the quest's stepInfoList, with its own number, goal, rewards and claimed
 * state.
 */
namespace Vuzizo.Backend.Synchronisation;

/// <summary>One step of the quest.</summary>
public class QuestResponseQuestStepInfo
{
    public int goal;

    public bool rewardCollected;

    public List<QuestResponseReward>? rewards;

    public int step;

    public int totalPoints;
}
