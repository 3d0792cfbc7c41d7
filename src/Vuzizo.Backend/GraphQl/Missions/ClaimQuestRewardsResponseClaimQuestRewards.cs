using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to claiming a quest step.</summary>
public class ClaimQuestRewardsResponseClaimQuestRewards
{
    public QuestResponseTimeLimitedQuestInfo? info;

    public bool newQuest;

    public string? status;

    public ClaimQuestRewardsResponseRewardsInfo? rewardsInfo;
}
