namespace Vuzizo.Backend.Synchronisation;

/// <summary>A finished season's result for the player: points, place, division, season and rewards.</summary>
public class LeagueUserReward
{
    public long points;

    public int position;

    public string? divisionId;

    public string? seasonId;

    public List<LeagueReward>? rewards;
}
