namespace Vuzizo.Backend.GraphQl;

/// <summary>A finished season's result for the player: points, place, division, season and rewards.</summary>
public class LeagueUserReward
{
    public long points { get; set; }

    public int position { get; set; }

    public string? divisionId { get; set; }

    public string? seasonId { get; set; }

    public List<LeagueReward>? rewards { get; set; }
}
