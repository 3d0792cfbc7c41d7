using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Table.Screen;

/// <summary>What the table needs of the tournament manager: the current tournament data for the tournament result popup.</summary>
public interface ITournamentData
{
    SyncTournamentsResponse? TournamentData { get; }
}
