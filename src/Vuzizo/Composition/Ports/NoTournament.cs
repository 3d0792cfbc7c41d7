using Vuzizo.Backend.Synchronisation;
using Vuzizo.Tournaments;

namespace Vuzizo.Composition.Ports;

/// <summary>The running tournament while this build has no tournament manager: none is ever synchronised, so the carousel has no tournament table.</summary>
public sealed class NoTournament : ITournamentManager
{
    public SyncTournamentsResponse? TournamentData => null;
}
