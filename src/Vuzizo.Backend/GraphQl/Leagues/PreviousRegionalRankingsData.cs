namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of the previous season's regional rankings.</summary>
public class PreviousRegionalRankingsData
{
    public PreviousRegionalRankingsDataMe? me;
}
