using Framework.Core.V1;
using Vuzizo.Game.Servers.Local;
using Vuzizo.Game.Servers.Sockets;
using Vuzizo.Game.Servers.Sockets.Messages;
using Vuzizo.Game.Servers.Tasks;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Settings;
using Vuzizo.Rules.Tricks;

namespace Vuzizo.Game.Servers.Online;

/// <summary>
/// Follows one game on the game server through the table socket: keeps the numbered messages in sequence and asks
/// for the missed ones, turns each message into the game model and the same game signals as the on-device server,
/// paced through the delayed-task queue, runs the local player's turn timer, reconnects every 2 s after a break
/// for up to 30 s, and leaves the table. Seats in messages are server seats; the model uses local seats, the local
/// player at 0. The variant servers put it behind <see cref="IServer"/>.
/// </summary>
public sealed partial class GameServer
{
    public const float ReconnectionTimeout = 30f;
    public const float ReconnectDelay = 2f;

    /// <summary>How long a request for missed messages may go unanswered before the table socket is opened again.</summary>
    public const float MissedMessagesTimeout = 10f;

    /// <summary>Requests for missed messages left unanswered in a row before the player is sent back.</summary>
    public const int MissedMessagesAttempts = 3;

    private const int Seats = Variables.MaxPlayers;
    private readonly GameServerConnection _connection;
    private readonly OnlineGameServices _services;
    private readonly DelayedTaskIssuer _tasks;
    private readonly Player?[] _players = new Player?[Seats];
    private SoloTask? _turnTimer;
    private SoloTask? _reconnectingTimeout;
    private SoloTask? _reconnectRoutine;
    private SoloTask? _missedMessagesTimer;
    private int _unansweredRequests;
    private BidOffer? _contract;
    private GamePhase _currentGamePhase = GamePhase.GameEnd;
    private Table? _currentTable;
    private Trick? _currentTrick;
    private Card? _proposedTrump;
    private SocketGameScores? _scores;
    private int _lastMessageId;
    private int _waitingForMessage;
    private int _localPlayerIndex;
    private int _trickCount;
    private double _startGameTs;
    private bool _getMissingMessages;
    private bool _reconnectAvailable;
    private bool _sendingAutoHiMessage;
    private bool _didReceiveStart;

    public GameServer(GameServerConnection connection, OnlineGameServices services)
    {
        _connection = connection ?? throw new ArgumentNullException(nameof(connection));
        _services = services ?? throw new ArgumentNullException(nameof(services));
        _tasks = services.Tasks;
        _connection.ConnectedEvent += (_, _) => OnConnected();
        _connection.MessageEvent += (_, args) => OnMessage(args.Message);
        _connection.ClosedWithErrorEvent += (_, args) => OnClosedWithError(args.Error);
    }

    /// <summary>The variant's settings, set by the variant server; the game start sets its target score.</summary>
    public GameModeSettings? GameModeSettings { get; set; }

    /// <summary>The game being played, set when a game loads.</summary>
    public GameInformation? GameInformation { get; set; }

    /// <summary>The variant's reusable make-bid signal, set by the variant server.</summary>
    public MakeBidSignal? MakeBidSignal { get; set; }

    public string? LastError { get; private set; }

    /// <summary>The local player, or none.</summary>
    public Player? LocalPlayer { get; private set; }

    public bool ServerGameEnded { get; private set; }

    public bool IsChatClosed { get; private set; }

    public GameSetupState CurrentSetupState { get; private set; }

    public GamePhase CurrentGamePhase => _currentGamePhase;

    /// <summary>The seats: in server order until the game starts, then in local order.</summary>
    public IReadOnlyList<Player?> Players => _players;

    public SocketGameScores? Scores => _scores;

    public Trick? CurrentTrick => _currentTrick;

    public BidOffer? Contract => _contract;

    /// <summary>The id of the last message handled; 0 before the first.</summary>
    public int LastMessageId => _lastMessageId;

    /// <summary>
    /// The turn time of the current phase from the synchronised configuration, in whole seconds; 15 in other phases,
    /// without a configuration, and for a configured time under one second.
    /// </summary>
    public float TurnTime
    {
        get
        {
            var core = _services.Configuration.CoreGame;
            var vuzizo = GameModeSettings?.Variant is GameVariantId.Vuzizo or GameVariantId.VuzizoWithMelds;
            var milliseconds = (core, _currentGamePhase) switch
            {
                (null, _) => 0,
                (_, GamePhase.Bidding1) => vuzizo ? core.biddingPhase_Bel : core.biddingPhase_Coi,
                (_, GamePhase.Trick) => vuzizo ? core.playPhase_Bel : core.playPhase_Coi,
                _ => 0,
            };
            // Whole seconds, the remainder dropped. A time under one second (an unset 0 among them) would drop to a
            // zero turn, whose timer runs out as the turn starts and times the player out before he can move: such a
            // value gives the default turn instead.
            return milliseconds >= 1000 ? milliseconds / 1000 : Variables.TurnTime;
        }
    }

    /// <summary>Joins the table the lobby announced.</summary>
    public void JoinTable(Table table)
    {
        ArgumentNullException.ThrowIfNull(table);
        _startGameTs = _services.Clock.RealTimeSinceStart;
        _didReceiveStart = false;
        LastError = null;
        CurrentSetupState = GameSetupState.LobbyTableJoin;
        _currentTable = table;
        _connection.Connect(table);
        ServerGameEnded = false;
        IsChatClosed = false;
    }

    public void SendEvent(ISocketMessage message) => _connection.SendMessage(message);

    public void SendAppFocusChangeMessage(bool isBackground) => SendEvent(new AppFocusChangeMessage(isBackground));

    /// <summary>Leaves the table: stops everything pending, tells the server when connected and forgets the game.</summary>
    public void LeaveTable()
    {
        StopWaitingForMissed();
        if (_connection.IsConnected())
        {
            SendEvent(new LeaveGameMessage());
        }

        _connection.Close();
        if (CurrentSetupState != GameSetupState.None)
        {
            _services.SignalBus.Fire(new GameSetupErrorSignal(CurrentSetupState, null, LastError));
            CurrentSetupState = GameSetupState.None;
        }

        LastError = null;
        _tasks.StopAllTasks();
        Stop(ref _reconnectRoutine);
        Stop(ref _reconnectingTimeout);
        Stop(ref _turnTimer);
        _currentTable = null;
        Array.Fill(_players, null);
        LocalPlayer = null;
        _contract = null;
        _currentTrick = null;
        _scores = null;
        _proposedTrump = null;
        _trickCount = 0;
        _lastMessageId = 0;
        _waitingForMessage = 0;
        _unansweredRequests = 0;
        _reconnectAvailable = false;
        _getMissingMessages = false;
        _sendingAutoHiMessage = false;
        _didReceiveStart = false;
        _currentGamePhase = GamePhase.GameEnd;
    }

    private void OnConnected()
    {
        if (GameInformation?.AbortRequested == true)
        {
            LeaveTable();
            return;
        }

        CurrentSetupState = GameSetupState.GameStart;
        _reconnectAvailable = true;
        Stop(ref _reconnectingTimeout);
        if (_getMissingMessages)
        {
            CurrentSetupState = GameSetupState.None;
            _services.SignalBus.Fire(new ReconnectSuccessSignal());
            _getMissingMessages = false;
            RequestMissedMessages();
        }
    }

    private void OnClosedWithError(string error)
    {
        LastError = error;
        StopWaitingForMissed();
        _services.SignalBus.Fire(new DisconnectedSignal());
        Stop(ref _reconnectRoutine);
        _reconnectRoutine = _tasks.ScheduleSoloTask(() => _tasks.ScheduleTask(AfterBreak, 0f), ReconnectDelay);
    }

    private void AfterBreak()
    {
        _reconnectRoutine = null;
        if (_getMissingMessages)
        {
            _services.SignalBus.Fire(new ReconnectFailedSignal(null, LastError));
        }

        _reconnectingTimeout ??= _tasks.ScheduleSoloTask(
            () =>
            {
                _reconnectingTimeout = null;
                _reconnectAvailable = false;
                Kick(ErrorId.NoInternetToPlay);
            },
            ReconnectionTimeout);
        if (_reconnectAvailable)
        {
            Reconnect();
        }
    }

    private void Reconnect()
    {
        if (_currentTable is not null && _lastMessageId != 0)
        {
            LastError = null;
            _getMissingMessages = true;
            _services.SignalBus.Fire(new ReconnectStartSignal());
            if (GameInformation is not null)
            {
                GameInformation.AbortRequested = false;
            }

            _connection.Connect(_currentTable);
            return;
        }

        LastError = _currentTable is not null ? "Cannot sync messages" : "No table to connect to";
        Kick(ErrorId.NoInternetToPlay);
    }

    private void Kick(ErrorId reason)
    {
        if (_getMissingMessages)
        {
            _services.SignalBus.Fire(new ReconnectFailedSignal(null, LastError));
            _getMissingMessages = false;
        }

        var tournament = GameInformation?.Type == GameType.Tournament;
        LeaveTable();
        if (reason == ErrorId.TournamentJoinTimeout && tournament && GameInformation is not null)
        {
            _services.SignalBus.Fire(new EndTournamentGameSignal(GameInformation, null, true));
        }

        _services.Alerts.Open(new GameAlert(reason));
        _services.SignalBus.Fire(new MenuShowSignal { IsAnimated = false });
    }

    // A message that leaves the game unplayable (a round without both teams' scores, a deal short of cards): the
    // game is left as after a server error, never continued with a half-built model.
    private void BrokenGame(string problem)
    {
        Track(problem);
        LastError = problem;
        Kick(ErrorId.Generic);
    }

    private void Track(string message)
    {
        var text = _didReceiveStart ? message : message + " and no game start event received";
        Log.Warn("GameServer ## " + text);
        _services.SignalBus.Fire(new TrackErrorSignal(text, null));
    }

    private void Queue(float delay, Action action) => _tasks.ScheduleTask(action, delay);

    private static void Stop(ref SoloTask? task)
    {
        task?.Stop();
        task = null;
    }

    private int ToLocalIndex(int server) => (server + Seats - _localPlayerIndex) % Seats;

    private int ToServerIndex(int local) => (local + _localPlayerIndex) % Seats;

    private static bool IsSeat(int seat) => seat is >= 0 and < Seats;
}
