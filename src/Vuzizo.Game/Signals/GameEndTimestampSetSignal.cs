namespace Vuzizo.Game.Signals;

/// <summary>The date and time at which the game ended.</summary>
public sealed record GameEndTimestampSetSignal(DateTime GameEndTs);
