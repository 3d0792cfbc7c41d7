using Engine.Signals;
using Vuzizo.Game.Setup;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Game.Servers.Online;

/// <summary>A Coinche game on the game server.</summary>
public sealed class SocketCoincheGameServer(ILocalAccount account, SignalBus signalBus, GameModeConfig modes, Lobby lobby, GameServer gameServer)
    : SocketGameServer(account, signalBus, modes, lobby, gameServer, GameVariantId.Coinche);
