namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// A player's league state: region, division, season, the player's place in the division group, pending season
/// rewards and the rankings. The player lists ask only for the region and the division; the rest stays at defaults.
/// </summary>
public class LeagueResponse
{
    /// <summary>Number of regions; the leagues manager counts one more than this.</summary>
    public int regionAmount { get; set; }

    /// <summary>The player's division; "-1" when in none.</summary>
    public string? divisionId { get; set; }

    /// <summary>Unix time of the season's end.</summary>
    public long endTs { get; set; }

    /// <summary>The player has played in a league season before.</summary>
    public bool participatedBefore { get; set; }

    /// <summary>The player's region; it may be edited only while it is 0 or more.</summary>
    public int regionId { get; set; }

    public string? seasonId { get; set; }

    public LeagueDivisionInfo? divisionInfo { get; set; }

    /// <summary>The player's place in the division group.</summary>
    public LeagueDivisionInstanceInfo? divisionInstanceInfo { get; set; }

    /// <summary>The ranking of the player's division group.</summary>
    public List<LeagueDivisionInstanceInfo>? ranking { get; set; }

    /// <summary>Results of finished seasons not yet confirmed; the first is the pending season reward.</summary>
    public List<LeagueUserReward>? rewards { get; set; }

    /// <summary>Standing of the regions this season.</summary>
    public List<LeagueRegionRanking>? regionalRankings { get; set; }

    /// <summary>Standing of the regions last season.</summary>
    public List<LeagueRegionRanking>? regionalRankingsPreviousSeason { get; set; }

    public LeaguesGlobalRankingRoot? globalRanking { get; set; }
}
