namespace Vuzizo.Backend.GraphQl;

/// <summary>Who won with which scores, and who sat where.</summary>
public class GameOutcome
{
    /// <summary>The player's team won.</summary>
    public bool win;

    /// <summary>The player's team's score.</summary>
    public int score;

    public int opponentScore;

    public Participant[]? participants;
}
