namespace Vuzizo.Backend.GraphQl;

/// <summary>The rewards a quest claim granted, per step.</summary>
public class ClaimQuestRewardsResponseRewardsInfo
{
    public List<ClaimQuestRewardsResponseQuestUpdateRewardInfo>? grantedRewardsPerStep;

    public string? status;
}
