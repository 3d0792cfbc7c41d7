/*
 * Sends the league query, which takes no variables, and unwraps the answer null-safely, so a gap
 * at any level counts as a missing record under the shared league style.
 */
using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the player's league state.</summary>
public sealed class LoadLeaguesDataProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    public void Execute(Action<LeagueResponse> onSuccess, Action<string> onError) =>
        LeagueAnswers.Style.HandleWithMessage(
            Send(new LoadLeaguesDataRequest()),
            ParseKind.Library,
            (LoadLeaguesDataResponse r) => r.data?.me?.leagues,
            onSuccess,
            onError);
}
