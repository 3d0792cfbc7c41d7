namespace Vuzizo.Game.Signals;

/// <summary>The table socket opened again; the missed messages are asked for.</summary>
public sealed record ReconnectSuccessSignal;
