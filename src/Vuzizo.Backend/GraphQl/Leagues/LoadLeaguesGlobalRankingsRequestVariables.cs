namespace Vuzizo.Backend.GraphQl;

/// <summary>The variables of the global-ranking load.</summary>
public class LoadLeaguesGlobalRankingsRequestVariables
{
    /// <summary>How many players.</summary>
    public int limit;
}
