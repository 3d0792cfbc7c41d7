namespace Vuzizo.App.Tables;

/// <summary>A player's league: region and division (none without league data).</summary>
public class PlayerModelLeagues
{
    public int RegionId { get; set; }

    public string? DivisionId { get; set; }
}
