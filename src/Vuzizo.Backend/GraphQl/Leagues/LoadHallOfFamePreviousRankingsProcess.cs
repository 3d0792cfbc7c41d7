using Engine.Logging;
using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Loads the previous season's global ranking for the hall of fame. An answer without it fails, so that the popup
/// does not wait for ever.
/// </summary>
public sealed class LoadHallOfFamePreviousRankingsProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    /// <summary>Shown and switched by the development menu; nothing else reads it.</summary>
    public bool IsDebug { get; set; }

    public void Execute(Action<LeagueGlobalRanking> onSuccess, Action<string> onError, int limit)
    {
        EngineConsole.Log(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"## Execute ## limit is: {limit}"));
        var request = new LoadLeaguesPreviousGlobalRankingsRequest { variables = new LoadLeaguesPreviousGlobalRankingsRequestVariables { limit = limit } };
        LeagueAnswers.Style.HandleWithMessage(
            Send(request),
            ParseKind.Library,
            (LoadLeaguesPreviousGlobalRankingsResponse r) => r.data?.me?.leagues?.globalRanking?.previous,
            onSuccess,
            onError);
    }
}
