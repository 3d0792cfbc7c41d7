using Vuzizo.Game.Setup;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Game.Signals;

/// <summary>Play begins: the four players in seat order, the variant's settings in force and the game's description.</summary>
public sealed record StartGameSignal(List<Player> Players, GameModeSettings Settings, GameInformation GameInformation);
