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
/// actions go to the app's online game server, and leaving leaves lobby and table once. The variant servers give
/// it their settings and make-bid signal.
/// </summary>
public abstract class SocketGameServer : IServer
{
    private readonly ILocalAccount _account;
    private readonly SignalBus _signalBus;

    protected SocketGameServer(ILocalAccount account, SignalBus signalBus, GameModeSettings settings, Lobby lobby, GameServer gameServer, MakeBidSignal makeBidSignal)
    {
        _account = account ?? throw new ArgumentNullException(nameof(account));
        _signalBus = signalBus ?? throw new ArgumentNullException(nameof(signalBus));
        GameModeSettings = settings ?? throw new ArgumentNullException(nameof(settings));
        Lobby = lobby ?? throw new ArgumentNullException(nameof(lobby));
        GameServer = gameServer ?? throw new ArgumentNullException(nameof(gameServer));
        GameServer.GameModeSettings = settings;
        GameServer.MakeBidSignal = makeBidSignal ?? throw new ArgumentNullException(nameof(makeBidSignal));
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

    public virtual void OfferMade(BidOffer offer)
    {
        ArgumentNullException.ThrowIfNull(offer);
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
