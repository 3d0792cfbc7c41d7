using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Claims the rewards of a quest step. Any non-empty status succeeds: the quest manager treats all but "SUCCESS" as
/// a failed claim.
/// </summary>
public sealed class ClaimQuestRewardsProcess
{
    private static readonly ExceptionStyle Style = new("ClaimQuestRewardsProcess: raw result: ");

    private readonly IGraphQlService _graphQlService;

    public ClaimQuestRewardsProcess(IGraphQlService graphQlService)
    {
        ArgumentNullException.ThrowIfNull(graphQlService);
        _graphQlService = graphQlService;
    }

    public void Execute(int step, Action<ClaimQuestRewardsResponseClaimQuestRewards>? onSuccess, Action<Exception>? onError)
    {
        var request = new ClaimQuestRewardsRequest();
        request.variables.step = step;
        Style.Handle(
            _graphQlService.MakePrivateRequest(request),
            ParseKind.Utility,
            (ClaimQuestRewardsResponse r) => r.data?.claimQuestRewards,
            onSuccess,
            onError,
            claimed => !string.IsNullOrEmpty(claimed.status));
    }
}
