using Engine.Signals;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Game.Servers.Online;

/// <summary>A Contree game on the game server.</summary>
public sealed class SocketContreeGameServer : SocketGameServer
{
    public SocketContreeGameServer(ILocalAccount account, SignalBus signalBus, GameModeConfig modes, Lobby lobby, GameServer gameServer)
        : base(account, signalBus, (modes ?? throw new ArgumentNullException(nameof(modes))).Get(GameVariantId.Contree), lobby, gameServer, new MakeCoincheBidSignal())
    {
    }
}
