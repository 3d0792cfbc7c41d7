using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Claims the rewards of a quest step. Any non-empty status succeeds: the quest manager treats all but "SUCCESS" as
/// a failed claim.
/// </summary>
public sealed class ClaimQuestRewardsProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly ExceptionStyle Style = new("ClaimQuestRewardsProcess: raw result: ");

    public void Execute(int step, Action<ClaimQuestRewardsResponseClaimQuestRewards>? onSuccess, Action<Exception>? onError)
    {
        var request = new ClaimQuestRewardsRequest();
        request.variables.step = step;
        Style.Handle(
            Send(request),
            ParseKind.Utility,
            (ClaimQuestRewardsResponse r) => r.data?.claimQuestRewards,
            onSuccess,
            onError,
            claimed => !string.IsNullOrEmpty(claimed.status));
    }
}
