namespace Vuzizo.Game.Signals;

/// <summary>The table socket broke.</summary>
public sealed record DisconnectedSignal;
