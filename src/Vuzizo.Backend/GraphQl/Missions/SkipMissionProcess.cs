using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Swaps a mission for another; any non-empty status succeeds, with the missions after the swap.</summary>
public sealed class SkipMissionProcess
{
    private static readonly ExceptionStyle Style = new("SkipMissionProcess: raw result: ");

    private readonly IGraphQlService _graphQlService;

    public SkipMissionProcess(IGraphQlService graphQlService)
    {
        ArgumentNullException.ThrowIfNull(graphQlService);
        _graphQlService = graphQlService;
    }

    public void Execute(string id, Action<MissionsResponse>? onSuccess, Action<Exception>? onError)
    {
        var request = new SkipMissionRequest();
        request.variables.id = id;
        Style.Handle(
            _graphQlService.MakePrivateRequest(request),
            ParseKind.Utility,
            (SkipMissionResponse r) => r.data?.skipMission,
            onSuccess,
            onError,
            missions => !string.IsNullOrEmpty(missions.status));
    }
}
