namespace Vuzizo.Backend.GraphQl;

/// <summary>Claims the rewards of a quest step.</summary>
public class ClaimQuestRewardsRequest
{
    public const string Document =
        "mutation($step:Int!) {claimQuestRewards(step:$step) {info {id allRewardsCollected endTs pointsForNext step stepInfoList {goal rewardCollected rewards {amount name clientConfig }step totalPoints }stepPoints totalPoints }newQuest status rewardsInfo {status grantedRewardsPerStep {step goodsUpdates {changeAmount item {amount clientConfig name type }}}}}}";

    public string query = Document;

    public ClaimQuestRewardsRequestVariables variables = new();
}
