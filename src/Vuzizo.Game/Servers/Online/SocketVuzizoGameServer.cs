using Engine.Signals;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Game.Servers.Online;

/// <summary>A Vuzizo game on the game server.</summary>
public sealed class SocketVuzizoGameServer : SocketGameServer
{
    public SocketVuzizoGameServer(ILocalAccount account, SignalBus signalBus, GameModeConfig modes, Lobby lobby, GameServer gameServer)
        : base(account, signalBus, (modes ?? throw new ArgumentNullException(nameof(modes))).Get(GameVariantId.Vuzizo), lobby, gameServer, new MakeVuzizoBidSignal())
    {
    }

    /// <summary>A take travels with goal 0: the server knows the goal of a take.</summary>
    public override void OfferMade(BidOffer offer)
    {
        ArgumentNullException.ThrowIfNull(offer);
        offer.SetVuzizoServerGoal();
        base.OfferMade(offer);
    }
}
