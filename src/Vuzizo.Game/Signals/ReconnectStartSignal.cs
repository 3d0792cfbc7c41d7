namespace Vuzizo.Game.Signals;

/// <summary>The table socket is being opened again after a break.</summary>
public sealed record ReconnectStartSignal;
