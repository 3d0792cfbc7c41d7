using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Loads this season's global ranking with at most <c>playerLimit</c> players. An answer with the league state
/// succeeds, with the ranking absent when the state has none; an answer without it fails.
/// </summary>
public sealed class LoadLeaguesGlobalRankingsProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    public void Execute(Action<LeaguesGlobalRankingRoot?> onSuccess, Action<string> onError, int playerLimit)
    {
        ArgumentNullException.ThrowIfNull(onSuccess);
        var request = new LoadLeaguesGlobalRankingsRequest();
        request.variables.limit = playerLimit;
        LeagueAnswers.Style.HandleWithMessage(
            Send(request),
            ParseKind.Library,
            (LoadLeaguesGlobalRankingsResponse r) => r.data?.me?.leagues,
            leagues => onSuccess(leagues.globalRanking),
            onError);
    }
}
