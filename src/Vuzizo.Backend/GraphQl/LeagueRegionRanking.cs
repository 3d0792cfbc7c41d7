namespace Vuzizo.Backend.GraphQl;

/// <summary>One region's standing in a season.</summary>
public class LeagueRegionRanking
{
    public long points { get; set; }

    public int position { get; set; }

    public int regionId { get; set; }
}
