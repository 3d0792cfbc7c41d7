namespace Vuzizo.Backend.Synchronisation;

/// <summary>
/// A player's league state: region, division, season, place in the division group, pending rewards and rankings.
/// </summary>
public class LeagueResponse
{
    /// <summary>Number of regions; the leagues manager counts one more than this.</summary>
    public int regionAmount;

    /// <summary>The player's division; "-1" when in none.</summary>
    public string? divisionId;

    /// <summary>When the season ends.</summary>
    public long endTs;

    /// <summary>The player has played in a league season before.</summary>
    public bool participatedBefore;

    /// <summary>The player's region; it may be edited only while it is 0 or more.</summary>
    public int regionId;

    public string? seasonId;

    public LeagueDivisionInfo? divisionInfo;

    /// <summary>The player's place in the division group.</summary>
    public LeagueDivisionInstanceInfo? divisionInstanceInfo;

    /// <summary>The ranking of the player's division group.</summary>
    public List<LeagueDivisionInstanceInfo>? ranking;

    /// <summary>Results of finished seasons not yet confirmed; the first is the pending season reward.</summary>
    public List<LeagueUserReward>? rewards;

    /// <summary>Standing of the regions this season.</summary>
    public List<LeagueRegionRanking>? regionalRankings;

    /// <summary>Standing of the regions last season.</summary>
    public List<LeagueRegionRanking>? regionalRankingsPreviousSeason;

    public LeaguesGlobalRankingRoot? globalRanking;
}
