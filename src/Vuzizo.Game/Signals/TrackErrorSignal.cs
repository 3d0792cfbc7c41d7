namespace Vuzizo.Game.Signals;

/// <summary>An inconsistent game state, reported to tracking.</summary>
public sealed record TrackErrorSignal(string Message, string? StackTrace);
