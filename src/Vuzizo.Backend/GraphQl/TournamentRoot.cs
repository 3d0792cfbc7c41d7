namespace Vuzizo.Backend.GraphQl;

/// <summary>The tournaments of the synchronised user data.</summary>
public class TournamentRoot
{
    public List<SyncTournamentsResponse>? current { get; set; }
}
