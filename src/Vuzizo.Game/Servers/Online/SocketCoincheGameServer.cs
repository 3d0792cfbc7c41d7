using Engine.Signals;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Game.Servers.Online;

/// <summary>A Coinche game on the game server.</summary>
public sealed class SocketCoincheGameServer : SocketGameServer
{
    public SocketCoincheGameServer(ILocalAccount account, SignalBus signalBus, GameModeConfig modes, Lobby lobby, GameServer gameServer)
        : base(account, signalBus, (modes ?? throw new ArgumentNullException(nameof(modes))).Get(GameVariantId.Coinche), lobby, gameServer, new MakeCoincheBidSignal())
    {
    }
}
