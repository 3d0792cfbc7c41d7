namespace Vuzizo.Game.Signals;

/// <summary>The lobby socket opened and the automatch request goes out.</summary>
public sealed record LobbyConnectedSignal;
