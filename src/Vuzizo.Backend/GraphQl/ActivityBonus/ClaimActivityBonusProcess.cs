using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Claims the reward of one slot of an activity bonus. Any present result succeeds, with or without a status: the
/// fortune-wheel and shop screens tell "granted" from a refused claim. A failure reaches the caller without a reason,
/// which goes to the framework logger.
/// </summary>
public sealed class ClaimActivityBonusProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly StatusStyle Style = new(
        "ClaimActivityBonusProcess: raw result: ",
        "ClaimActivityBonusProcess: Error: Could not parse response: ",
        "ClaimActivityBonusProcess: Error: {0}");

    public void Execute(int slot, string type, string source, Action<ActivityBonusClaimResult> onClaimActivityBonusSuccess, Action onClaimActivityBonusError)
    {
        var request = new ClaimActivityBonusRequest();
        request.variables.slot = slot;
        request.variables.type = type;
        request.variables.source = source;
        Style.Handle(
            Send(request),
            ParseKind.Utility,
            (ClaimActivityBonusResponse r) => r.data?.claimActivityBonusOfType,
            result => result.status ?? string.Empty,
            _ => true,
            onClaimActivityBonusSuccess,
            onClaimActivityBonusError,
            result => result.goodsUpdates?.Count ?? 0);
    }
}
