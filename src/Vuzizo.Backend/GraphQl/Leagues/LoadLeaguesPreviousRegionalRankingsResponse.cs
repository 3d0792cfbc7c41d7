namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to the previous season's regional rankings.</summary>
public class LoadLeaguesPreviousRegionalRankingsResponse
{
    public PreviousRegionalRankingsData? data;
}
