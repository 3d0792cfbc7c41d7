using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Changes the player's league region. Success hands back the region of the call, which the leagues manager stores;
/// the answer only says whether the server took it.
/// </summary>
public sealed class UpdateLeaguesRegionProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly OwnTextStyle Style = new(
        "UpdateLeaguesRegionProcess: raw response: ",
        answer => string.IsNullOrEmpty(answer) ? "Response Data is null." : "Region could not be updated.",
        error => "UpdateLeaguesRegionProcess: error: " + AnswerExcerpt.Of(error.Message));

    public void UpdateRegion(int regionId, string? regionName, Action<int> onSuccess, Action<string> onError, string? updateCause)
    {
        ArgumentNullException.ThrowIfNull(onSuccess);
        ArgumentNullException.ThrowIfNull(onError);
        var request = new UpdateLeaguesRegionRequest
        {
            variables = new UpdateLeaguesRegionRequestVariables { regionId = regionId, updateCause = updateCause, regionName = regionName },
        };
        Style.Handle(
            Send(request),
            ParseKind.Utility,
            (UpdateLeaguesRegionResponse r) => r.data,
            _ => onSuccess(regionId),
            onError,
            data => data.updateLeaguesRegion);
    }
}
