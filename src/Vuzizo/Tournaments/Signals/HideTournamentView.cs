namespace Vuzizo.Tournaments.Signals;

/// <summary>The tournament overlay is to close and hand back to the menu.</summary>
public sealed class HideTournamentView;
