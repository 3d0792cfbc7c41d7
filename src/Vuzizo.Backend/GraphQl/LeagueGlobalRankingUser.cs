namespace Vuzizo.Backend.GraphQl;

/// <summary>One player's line in a global ranking.</summary>
public class LeagueGlobalRankingUser
{
    public long points { get; set; }

    public int position { get; set; }

    public PLUser? user { get; set; }
}
