using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Tournaments.Status;

/// <summary>One game of the series: its number from 1, its score record when played, and whether it is the next to play.</summary>
public sealed record TournamentGameSlot(int Number, SyncTournamentsEntryScoreResponse? Score, bool Playable)
{
    public TournamentGameLook Look => Score is not null ? TournamentGameLook.Closed : Playable ? TournamentGameLook.Play : TournamentGameLook.Open;
}
