namespace Vuzizo.Game.Signals;

/// <summary>The player closed a tournament result: the overlay points at the restart when the series is played out.</summary>
public sealed class HighlightTournamentRetry;
