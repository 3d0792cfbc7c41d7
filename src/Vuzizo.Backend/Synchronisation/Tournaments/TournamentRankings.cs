namespace Vuzizo.Backend.Synchronisation;

/// <summary>The current ranking of one tournament variant.</summary>
public class TournamentRankings
{
    /// <summary>The variant's server code.</summary>
    public string? variant;

    /// <summary>The local player's own line; may be absent.</summary>
    public TournamentPlayerRanking? userRanking;

    /// <summary>The ranked lines, in the order the backend sends them.</summary>
    public List<TournamentPlayerRanking>? rankingList;
}
