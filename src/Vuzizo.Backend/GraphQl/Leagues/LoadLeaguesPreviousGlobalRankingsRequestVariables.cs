namespace Vuzizo.Backend.GraphQl;

/// <summary>The variables of the previous global-ranking load.</summary>
public class LoadLeaguesPreviousGlobalRankingsRequestVariables
{
    /// <summary>How many players.</summary>
    public int limit;
}
