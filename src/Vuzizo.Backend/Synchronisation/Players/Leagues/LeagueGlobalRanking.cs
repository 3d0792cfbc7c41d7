namespace Vuzizo.Backend.Synchronisation;

/// <summary>One season's global ranking: its end, the player's own line and the best players in order.</summary>
public class LeagueGlobalRanking
{
    public long endTs;

    public LeagueGlobalRankingUser? ownRanking;

    public List<LeagueGlobalRankingUser>? rankings;
}
