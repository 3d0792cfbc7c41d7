using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Tournaments;

/// <summary>The running tournament.</summary>
public interface ITournamentManager
{
    /// <summary>The synchronised tournament, or none.</summary>
    SyncTournamentsResponse? TournamentData { get; }
}
