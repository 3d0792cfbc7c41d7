using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Claims a finished mission. Any non-empty status succeeds: the mission manager judges it; an empty or absent one
/// is a failure.
/// </summary>
public sealed class ClaimMissionProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly ExceptionStyle Style = new("ClaimMissionProcess: raw result: ");

    public void Execute(string id, Action<ClaimMissionResponseClaimMission>? onSuccess, Action<Exception>? onError)
    {
        var request = new ClaimMissionRequest();
        request.variables.id = id;
        Style.Handle(
            Send(request),
            ParseKind.Utility,
            (ClaimMissionResponse r) => r.data?.claimMission,
            onSuccess,
            onError,
            claimed => !string.IsNullOrEmpty(claimed.status));
    }
}
