using Engine.Logging;
using Framework.Communication.V1;
using Framework.Core.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Changes the player's league region. Success hands back the region of the call, which the leagues manager stores;
/// the answer only says whether the server took it.
/// </summary>
public sealed class UpdateLeaguesRegionProcess
{
    private readonly IGraphQlService _graphQlService;

    public UpdateLeaguesRegionProcess(IGraphQlService graphQlService)
    {
        ArgumentNullException.ThrowIfNull(graphQlService);
        _graphQlService = graphQlService;
    }

    public void UpdateRegion(int regionId, string? regionName, Action<int> onSuccess, Action<string> onError, string? updateCause)
    {
        ArgumentNullException.ThrowIfNull(onSuccess);
        ArgumentNullException.ThrowIfNull(onError);
        var request = new UpdateLeaguesRegionRequest
        {
            variables = new UpdateLeaguesRegionRequestVariables { regionId = regionId, updateCause = updateCause, regionName = regionName },
        };
        OneOutcome.Subscribe(
            _graphQlService.MakePrivateRequest(request),
            answer => OnResponse(answer, regionId, onSuccess, onError),
            error => onError("UpdateLeaguesRegionProcess: error: " + AnswerExcerpt.Of(error.Message)));
    }

    private static void OnResponse(string answer, int regionId, Action<int> onSuccess, Action<string> onError)
    {
        Log.Debug("UpdateLeaguesRegionProcess: raw response: " + AnswerExcerpt.ForDebug(answer));
        if (string.IsNullOrEmpty(answer))
        {
            onError("Response Data is null.");
            return;
        }

        bool updated;
        try
        {
            updated = GraphQlJson.Read<UpdateLeaguesRegionResponse>(answer, ParseKind.Utility)?.data?.updateLeaguesRegion ?? false;
        }
        catch (ArgumentException)
        {
            updated = false;
        }

        if (updated)
        {
            onSuccess(regionId);
        }
        else
        {
            onError("Region could not be updated.");
        }
    }
}
