namespace Vuzizo.Game.Signals;

/// <summary>No valid result will come for the game: the failure text, or "Results not available anymore.".</summary>
public sealed record GameResultNotAvailableSignal(string error);
