namespace Vuzizo.Game.Signals;

/// <summary>The player asked to leave a tournament game: the tournament's exit box opens.</summary>
public sealed record GoToTournamentExitMenuSignal;
