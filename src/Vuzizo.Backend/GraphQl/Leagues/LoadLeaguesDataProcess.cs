using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the player's league state.</summary>
public sealed class LoadLeaguesDataProcess
{
    private readonly IGraphQlService _graphQlService;

    public LoadLeaguesDataProcess(IGraphQlService graphQlService)
    {
        ArgumentNullException.ThrowIfNull(graphQlService);
        _graphQlService = graphQlService;
    }

    public void Execute(Action<LeagueResponse> onSuccess, Action<string> onError) =>
        LeagueAnswers.Style.HandleWithMessage(
            _graphQlService.MakePrivateRequest(new LoadLeaguesDataRequest()),
            ParseKind.Library,
            (LoadLeaguesDataResponse r) => r.data?.me?.leagues,
            onSuccess,
            onError);
}
