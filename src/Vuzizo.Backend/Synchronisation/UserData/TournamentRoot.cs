namespace Vuzizo.Backend.Synchronisation;

/// <summary>The tournaments of the synchronised user data.</summary>
public class TournamentRoot
{
    public List<SyncTournamentsResponse>? current;

    public TournamentRankings? currentRanking;
}
