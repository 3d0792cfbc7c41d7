namespace Vuzizo.Backend.Synchronisation;

/// <summary>The score of one tournament match of the player.</summary>
public class SyncTournamentsEntryScoreResponse
{
    public string? matchId;

    public int score;

    public string? MatchId => matchId;

    public int Score
    {
        get => score;
        set => score = value;
    }
}
