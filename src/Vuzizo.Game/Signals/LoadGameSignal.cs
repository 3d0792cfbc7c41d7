using Vuzizo.Game.Setup;

namespace Vuzizo.Game.Signals;

/// <summary>A game server loaded the game described.</summary>
public sealed record LoadGameSignal(GameInformation GameInformation);
