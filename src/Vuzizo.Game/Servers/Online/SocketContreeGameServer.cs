using Engine.Signals;
using Vuzizo.Game.Setup;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Game.Servers.Online;

/// <summary>A Contree game on the game server.</summary>
public sealed class SocketContreeGameServer(ILocalAccount account, SignalBus signalBus, GameModeConfig modes, Lobby lobby, GameServer gameServer)
    : SocketGameServer(account, signalBus, modes, lobby, gameServer, GameVariantId.Contree);
