using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Missions;

/// <summary>The quest manager's backend: its reload, with the quest's client settings, and the claim of a step's rewards.</summary>
public interface IQuestOperations
{
    void Load(Action<QuestResponse, QuestClientConfig> onSuccess, Action<Exception> onError);

    void ClaimRewards(int step, Action<ClaimQuestRewardsResponseClaimQuestRewards> onSuccess, Action<Exception> onError);
}
