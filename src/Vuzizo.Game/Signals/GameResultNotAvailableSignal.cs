namespace Vuzizo.Game.Signals;

#pragma warning disable IDE1006 // The documented name.
/// <summary>No valid result will come for the game: the failure text, or "Results not available anymore.".</summary>
public sealed record GameResultNotAvailableSignal(string error);
#pragma warning restore IDE1006
