namespace Vuzizo.Backend.GraphQl;

/// <summary>A player's league result of a game.</summary>
public class LeaguesOutcome
{
    /// <summary>Rank in the division after the game; 1 is best.</summary>
    public int currentPosition;

    public string? divisionId;

    public int previousPosition;

    public long points;
}
