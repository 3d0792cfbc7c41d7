using Engine.Logging;
using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Confirms a finished season's result; only the status "SUCCESS" succeeds, with the season rewards granted (absent
/// when the answer lists none). A failure reaches the caller without a reason, which goes to the framework logger.
/// </summary>
public sealed class ConfirmLeaguesResultProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly StatusStyle Style = new(
        "ConfirmLeaguesResult: ",
        "ConfirmLeaguesResult: Error: Could not parse response: ",
        "ConfirmLeaguesResult: Error: {0}",
        "ConfirmLeaguesResult: Error: status was: ");

    public void Execute(string seasonId, Action<List<TransactionShopGoodUpdate>?> onConfirmLeaguesResultSuccess, Action onConfirmLeaguesResultError)
    {
        ArgumentNullException.ThrowIfNull(onConfirmLeaguesResultSuccess);
        EngineConsole.Log("## ConfirmLeaguesResult ## seasonId: " + seasonId);
        var request = new ConfirmLeaguesResultRequest();
        request.variables.id = seasonId;
        Style.Handle(
            Send(request),
            ParseKind.Utility,
            (ConfirmLeaguesResultResponse r) => r.data?.confirmLeaguesResult,
            result => result.status,
            status => status == "SUCCESS",
            result => onConfirmLeaguesResultSuccess(result.goodsUpdates),
            onConfirmLeaguesResultError,
            result => result.goodsUpdates?.Count ?? 0);
    }
}
