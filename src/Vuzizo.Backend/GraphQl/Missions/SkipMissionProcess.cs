using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Swaps a mission for another; any non-empty status succeeds, with the missions after the swap.</summary>
public sealed class SkipMissionProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly ExceptionStyle Style = new("SkipMissionProcess: raw result: ");

    public void Execute(string id, Action<MissionsResponse>? onSuccess, Action<Exception>? onError)
    {
        var request = new SkipMissionRequest();
        request.variables.id = id;
        Style.Handle(
            Send(request),
            ParseKind.Utility,
            (SkipMissionResponse r) => r.data?.skipMission,
            onSuccess,
            onError,
            missions => !string.IsNullOrEmpty(missions.status));
    }
}
