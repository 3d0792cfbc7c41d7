using Engine.Hosting;
using Engine.Injection;
using Engine.Net.WebSockets;
using Engine.Randomness;
using Fixtures;
using Fixtures.Games;
using Framework.Communication.V1;
using Framework.Communication.V1.Impl;
using Framework.Core.V1;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Game.Servers.Sockets;
using Vuzizo.Game.Servers.Tasks;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Rules.Ai;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Settings;
using Vuzizo.Rules.Tricks;

namespace Fixtures.GameClient;

/// <summary>
/// A whole game against the backend fixture on loopback: the real sockets, connections, lobby, online game server
/// and variant server on a headless host, the local player's bids passed and cards chosen by the computer player.
/// Frames advance game time only while the client has paced steps to run or its broken table socket waits to be
/// opened again, so the client's clock never runs ahead while a message or a connection is on its way.
/// </summary>
public sealed class OnlineGameRun
{
    public const int MaxFrames = 20_000_000;

    private readonly AppLifecycleHost _lifecycle;
    private readonly List<Trick> _roundTricks = [];
    private readonly SeededRandom _random = new(11);
    private bool _tableOpened;

    public OnlineGameRun(BackendFixture backend, GameVariantId variant)
    {
        _lifecycle = new AppLifecycleHost(Host.Lifecycle, Host.Routines, Host.Scheduler);
        Services.BaseLobbyUrl = backend.WebSocketUrl("/");
        Services.BaseSocketUrl = backend.WebSocketUrl("/");
        var sockets = new AtmosphereSockets(this);
        Tasks = new DelayedTaskIssuer(Host.Routines, Host.Clock);
        var robots = new FixtureRobots("R1", "R2", "R3");
        var services = new OnlineGameServices(Account, robots, Signals.Bus, Tasks, Services, Services, Services, Services, Services, Services, Host.Clock, new SeededRandom(5));
        Connection = new GameServerConnection(sockets, Host.Dispatcher, Services);
        GameServer = new GameServer(Connection, services);
        Connection.ConnectedEvent += (_, _) => _tableOpened = true;
        Lobby = new Lobby(new LobbyConnection(sockets, Host.Dispatcher, Services), Account, Signals.Bus, Services, Services, Services, Host.Routines, Host.Clock);
        var modes = new GameModeConfig
        {
            Modes = Enum.GetValues<GameVariantId>().Select(v => new TableOptions { Variant = v }.Settings()).ToList(),
        };
        Server = variant switch
        {
            GameVariantId.Vuzizo => new SocketVuzizoGameServer(Account, Signals.Bus, modes, Lobby, GameServer),
            GameVariantId.VuzizoWithMelds => new SocketVuzizoWithMeldsGameServer(Account, Signals.Bus, modes, Lobby, GameServer),
            GameVariantId.Coinche => new SocketCoincheGameServer(Account, Signals.Bus, modes, Lobby, GameServer),
            _ => new SocketContreeGameServer(Account, Signals.Bus, modes, Lobby, GameServer),
        };
        Signals.Bus.Subscribe<JoinTable>(join => GameServer.JoinTable(join.Table));
        Signals.Bus.Subscribe<MakeVuzizoBidSignal>(_ => Server.OfferMade(new BidOffer(null, true, TrumpType.None, 0)));
        Signals.Bus.Subscribe<MakeCoincheBidSignal>(_ => Server.OfferMade(new BidOffer(null, true, TrumpType.None, 0)));
        Signals.Bus.Subscribe<MakePlaySignal>(OnMakePlay);
        Signals.Bus.Subscribe<RoundStartSignal>(_ => _roundTricks.Clear());
        Signals.Bus.Subscribe<EndTrickSignal>(end => _roundTricks.Add(end.Trick));
        Signals.Bus.Subscribe<MenuShowSignal>(_ => Server.LeaveGame());
    }

    public HeadlessHost Host { get; } = new();

    public FakeOnlineServices Services { get; } = new();

    public SignalLog Signals { get; } = new();

    public FixtureAccount Account { get; } = new() { PelorinId = "me", Name = "Me" };

    public GameInformation Game { get; } = new() { Type = GameType.Standard, Id = 2, EntryFee = 50 };

    public DelayedTaskIssuer Tasks { get; }

    public GameServerConnection Connection { get; }

    public GameServer GameServer { get; }

    public Lobby Lobby { get; }

    public SocketGameServer Server { get; }

    public int Frames { get; private set; }

    public EndGameSignal? End => Signals.Of<EndGameSignal>().FirstOrDefault();

    /// <summary>Loads the game and pumps frames until it ended or the player was sent back.</summary>
    public void Play(Action? eachFrame = null)
    {
        Server.LoadGame(Game);
        while (End is null && Services.Alerts.Count == 0)
        {
            if (Frames >= MaxFrames)
            {
                throw new TimeoutException(
                    $"The game did not end within {MaxFrames} frames; last message {GameServer.LastMessageId}, tracked: "
                    + string.Join("; ", Signals.Of<TrackErrorSignal>().Select(t => t.Message)));
            }

            eachFrame?.Invoke();
            Step();
        }

        // Let the queue finish what the end of the game left.
        for (var i = 0; i < 100 && Tasks.IsRunning; i++)
        {
            Step();
        }
    }

    // A frame of 1/3 s while steps are paced or the broken table socket has no new attempt under way, else a frame without time.
    private void Step()
    {
        var busy = Tasks.IsRunning || (_tableOpened && Connection.Socket is null);
        Host.Frame(busy ? 1f / 3f : 0f);
        Frames++;
    }

    private void OnMakePlay(MakePlaySignal play)
    {
        if (play.HighestMeld is { } meld)
        {
            Server.ShowMeld(meld);
        }

        var local = GameServer.LocalPlayer!;
        var trick = GameServer.CurrentTrick is { IsDone: false } open ? open : new Trick(GameServer.Contract, _roundTricks.Count == 0);
        var players = GameServer.Players.Select(p => p!).ToList();
        var context = new GameServerContext(trick, players, [.. _roundTricks]);
        var nonPlayable = local.Hand.Cards.Where(c => !play.PlayableCards.Contains(c)).ToList();
        var card = new AIContext(context, play.PlayableCards, nonPlayable, _random).GetCardFromTrick();
        Server.PlayMade(new Card(card.Suit, card.Rank));
    }

    private sealed class AtmosphereSockets(OnlineGameRun run) : IFactory<IAtmosphereWebSocket>, IFactory<IWebSocket>
    {
        private readonly FixedAuthentication _authentication = new();
        private readonly LoopbackDevice _device = new();

        public IAtmosphereWebSocket Create() => new AtmosphereWebSocket(_authentication, run._lifecycle, this, run.Host.Scheduler);

        IWebSocket IFactory<IWebSocket>.Create() =>
            new WebSocket(run._lifecycle, run.Host.Clock, _device, new Framework.Core.V1.DummyAntiCheatLog(), new WebSocketClientOptions { AllowPlainWebSocketToLoopback = true });
    }
}
