using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the previous season's standing of the regions for the season-end popup; an answer without it fails.</summary>
public sealed class LoadLeaguesPreviousRegionalRankingsProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    public void Execute(Action<List<LeagueRegionRanking>> onSuccess, Action<string> onError) =>
        LeagueAnswers.Style.HandleWithMessage(
            Send(new LoadLeaguesPreviousRegionalRankingsRequest()),
            ParseKind.Library,
            (LoadLeaguesPreviousRegionalRankingsResponse r) => r.data?.me?.leagues?.regionalRankingsPreviousSeason,
            onSuccess,
            onError);
}
