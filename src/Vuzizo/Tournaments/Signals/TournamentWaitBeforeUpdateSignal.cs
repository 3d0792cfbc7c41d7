namespace Vuzizo.Tournaments.Signals;

/// <summary>Holds (<see cref="Wait"/> true) or releases the overlay's redraw while a join is under way.</summary>
public sealed record TournamentWaitBeforeUpdateSignal(bool Wait);
