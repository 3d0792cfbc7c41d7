using Vuzizo.Backend.GraphQl;

namespace Vuzizo.Missions;

/// <summary>A quest step's rewards were claimed: the goods the server granted for that step.</summary>
public sealed class QuestManagerQuestClaimedSignal
{
    public ClaimQuestRewardsResponseQuestUpdateRewardInfo ClaimQuestRewardsResponseQuestUpdateRewardInfo { get; set; } = null!;
}
