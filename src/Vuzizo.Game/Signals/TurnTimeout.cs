namespace Vuzizo.Game.Signals;

/// <summary>The local player's turn ran out.</summary>
public sealed record TurnTimeout;
