namespace Vuzizo.Backend.GraphQl;

/// <summary>The score of one tournament game of the player.</summary>
public class SyncTournamentsEntryScoreResponse
{
    public string? matchId { get; set; }

    public int score { get; set; }
}
