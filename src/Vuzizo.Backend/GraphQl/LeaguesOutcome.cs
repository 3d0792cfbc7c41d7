namespace Vuzizo.Backend.GraphQl;

/// <summary>A player's league result.</summary>
public class LeaguesOutcome
{
    /// <summary>Rank in the division after the game, 1 is best.</summary>
    public int currentPosition { get; set; }

    public string? divisionId { get; set; }

    public int previousPosition { get; set; }

    public long points { get; set; }
}
