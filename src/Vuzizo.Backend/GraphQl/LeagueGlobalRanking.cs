namespace Vuzizo.Backend.GraphQl;

/// <summary>One season's global ranking: its end, the player's own line and the best players in order.</summary>
public class LeagueGlobalRanking
{
    public long endTs { get; set; }

    public LeagueGlobalRankingUser? ownRanking { get; set; }

    public List<LeagueGlobalRankingUser>? rankings { get; set; }
}
