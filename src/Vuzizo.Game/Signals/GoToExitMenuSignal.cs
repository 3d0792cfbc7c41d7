namespace Vuzizo.Game.Signals;

/// <summary>The player asked to leave the game: the exit box opens.</summary>
public sealed record GoToExitMenuSignal;
