namespace Vuzizo.Backend.Synchronisation;

/// <summary>One player's line in a tournament ranking.</summary>
public class TournamentPlayerRanking
{
    /// <summary>The entry's highest score.</summary>
    public long highestScore;

    /// <summary>The rank.</summary>
    public int ranking;

    public PLUser? user;
}
