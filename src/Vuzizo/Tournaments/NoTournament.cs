using Vuzizo.Backend.Synchronisation;
using Vuzizo.Table.Screen;

namespace Vuzizo.Tournaments;

/// <summary>
/// The running tournament while this build has no tournament manager: none is ever synchronised, so the carousel has no
/// tournament table and the table no tournament result to show.
/// </summary>
public sealed class NoTournament : ITournamentManager, ITournamentData
{
    public SyncTournamentsResponse? TournamentData => null;
}
