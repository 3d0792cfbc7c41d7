namespace Vuzizo.Backend.Synchronisation;

/// <summary>One player's line in a global ranking.</summary>
public class LeagueGlobalRankingUser
{
    public long points;

    public int position;

    public PLUser? user;
}
