using Vuzizo.Game.Setup;

namespace Vuzizo.Game.Signals;

/// <summary>The setup of a game on the game server stopped at <paramref name="State"/>.</summary>
public sealed record GameSetupErrorSignal(GameSetupState State, string? ErrorCode, string? ErrorMessage);
