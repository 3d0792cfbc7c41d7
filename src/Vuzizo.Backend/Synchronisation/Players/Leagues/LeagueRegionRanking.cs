namespace Vuzizo.Backend.Synchronisation;

/// <summary>One region's standing in a season.</summary>
public class LeagueRegionRanking
{
    public long points;

    public int position;

    public int regionId;
}
