namespace Vuzizo.Game.GraphQl;

/// <summary>A player's league as the player lists carry it: region and division.</summary>
public class LeagueResponse
{
    public int regionId { get; set; }

    public string? divisionId { get; set; }
}
