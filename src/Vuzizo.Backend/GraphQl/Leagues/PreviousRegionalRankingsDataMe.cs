using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The player's league state with the previous season's regional rankings.</summary>
public class PreviousRegionalRankingsDataMe
{
    public LeagueResponse? leagues;
}
