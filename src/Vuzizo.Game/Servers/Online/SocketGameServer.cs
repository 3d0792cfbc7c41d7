using Engine.Signals;
using Vuzizo.Game.Servers.Sockets.Messages;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Melds;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Game.Servers.Online;

/// <summary>
/// A game on the game server as the game manager holds it: loading starts the lobby's automatch, the local player's
/// actions go to the app's online game server, and leaving leaves lobby and table once. The variant servers only
/// name their variant: it picks the settings, the make-bid signal (the Vuzizo one for Vuzizo and VuzizoWithMelds,
/// the Coinche one for Coinche and Contree) and whether a take travels without its goal.
/// </summary>
public abstract class SocketGameServer : IServer
{
    private readonly ILocalAccount _account;
    private readonly SignalBus _signalBus;
    private readonly bool _vuzizoBidding;

    protected SocketGameServer(ILocalAccount account, SignalBus signalBus, GameModeConfig modes, Lobby lobby, GameServer gameServer, GameVariantId variant)
    {
        ArgumentNullException.ThrowIfNull(modes);
        _account = account ?? throw new ArgumentNullException(nameof(account));
        _signalBus = signalBus ?? throw new ArgumentNullException(nameof(signalBus));
        GameModeSettings = modes.Get(variant);
        Lobby = lobby ?? throw new ArgumentNullException(nameof(lobby));
        GameServer = gameServer ?? throw new ArgumentNullException(nameof(gameServer));
        _vuzizoBidding = variant is GameVariantId.Vuzizo or GameVariantId.VuzizoWithMelds;
        GameServer.GameModeSettings = GameModeSettings;
        GameServer.MakeBidSignal = _vuzizoBidding ? new MakeVuzizoBidSignal() : new MakeCoincheBidSignal();
    }

    public GameModeSettings GameModeSettings { get; }

    /// <summary>The app's online game server; none after <see cref="LeaveGame"/>.</summary>
    public GameServer? GameServer { get; private set; }

    /// <summary>The app's lobby; none after <see cref="LeaveGame"/>.</summary>
    public Lobby? Lobby { get; private set; }

    public virtual void LoadGame(GameInformation gameInfo)
    {
        ArgumentNullException.ThrowIfNull(gameInfo);
        gameInfo.Variant = GameModeSettings.Variant;
        gameInfo.LocalPlayer = _account;
        if (GameServer is not null)
        {
            GameServer.GameInformation = gameInfo;
        }

        Lobby?.AutomatchGame(gameInfo);
        _signalBus.Fire(new LoadGameSignal(gameInfo));
    }

    public virtual void AppPauseChanged(bool isPaused) => GameServer?.SendAppFocusChangeMessage(isPaused);

    public virtual void LeaveGame()
    {
        if (Lobby is null || GameServer is null)
        {
            return;
        }

        Lobby.LeaveLobby();
        GameServer.LeaveTable();
        Lobby = null;
        GameServer = null;
    }

    /// <summary>Sends the offer; in the Vuzizo variants a take travels with goal 0, since the server knows the goal of a take.</summary>
    public virtual void OfferMade(BidOffer offer)
    {
        ArgumentNullException.ThrowIfNull(offer);
        if (_vuzizoBidding)
        {
            offer.SetVuzizoServerGoal();
        }

        GameServer?.SendEvent(new BidMessage(offer));
    }

    public virtual void PlayMade(Card card) => GameServer?.PlayMade(card);

    /// <summary>Tells the server the player shows his meld; the server knows which one.</summary>
    public virtual void ShowMeld(Meld meld) => GameServer?.SendEvent(new ShowMeldMessage());

    public virtual void SendChatMessage(string message)
    {
        if (GameServer is { IsChatClosed: false } server)
        {
            server.SendEvent(new SendChatMessage(message));
        }
    }
}
