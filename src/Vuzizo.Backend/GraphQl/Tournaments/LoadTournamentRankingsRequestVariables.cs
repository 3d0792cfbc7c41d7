namespace Vuzizo.Backend.GraphQl;

/// <summary>The variables of the ranking load.</summary>
public class LoadTournamentRankingsRequestVariables
{
    /// <summary>The variant's server code.</summary>
    public string? variant;

    /// <summary>How many lines; 0 for all.</summary>
    public int limit;

    /// <summary>Only the player's own line.</summary>
    public bool onlyme;
}
