/*
 * Hands QuestManager's loads and reward claims to one process each; neither method returns a
 * value, so the outcome is read in the callbacks.
 */
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Missions;

/// <summary>The quest manager's backend over the quest operations.</summary>
public sealed class QuestOperations : IQuestOperations
{
    private readonly LoadQuestProcess _load;
    private readonly ClaimQuestRewardsProcess _claim;

    public QuestOperations(LoadQuestProcess load, ClaimQuestRewardsProcess claim)
    {
        ArgumentNullException.ThrowIfNull(load);
        ArgumentNullException.ThrowIfNull(claim);
        _load = load;
        _claim = claim;
    }

    public void Load(Action<QuestResponse, QuestClientConfig> onSuccess, Action<Exception> onError) => _load.Execute(onSuccess, onError);

    /// <summary>
    /// Passes the callbacks on unchanged: a refused claim is told by the answer's status, which
    /// QuestManager checks in onSuccess.
    /// </summary>
    public void ClaimRewards(int step, Action<ClaimQuestRewardsResponseClaimQuestRewards> onSuccess, Action<Exception> onError) =>
        _claim.Execute(step, onSuccess, onError);
}
