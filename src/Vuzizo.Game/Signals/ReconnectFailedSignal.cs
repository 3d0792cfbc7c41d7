namespace Vuzizo.Game.Signals;

/// <summary>A reconnection of the table socket failed.</summary>
public sealed record ReconnectFailedSignal(string? ErrorCode, string? ErrorMessage);
