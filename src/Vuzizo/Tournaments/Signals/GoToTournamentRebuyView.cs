namespace Vuzizo.Tournaments.Signals;

/// <summary>The player asked for a new series of tournament games: the rebuy popup opens over the overlay.</summary>
public sealed class GoToTournamentRebuyView;
