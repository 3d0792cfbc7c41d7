/*
 * Runs one matching attempt as a small state machine over a lobby connection. AutomatchGame stores
 * the game and connects; the connection's events then drive the rest: OnConnected starts the
 * countdown and sends the request, OnMessage follows the server's answers, and OnClosedWithError
 * handles a broken socket. Success and failure both end in LeaveLobby, which closes the
 * connection, stops the countdown and uses CurrentSetupState to tell them apart: None means there
 * is nothing to report. The game information outlives LeaveLobby, so an alert's retry can connect
 * again for the same game.
 */
using System.Collections;
using Engine.Routines;
using Engine.Signals;
using Engine.Timing;
using Framework.Core.V1;
using Vuzizo.Game.Servers.Sockets;
using Vuzizo.Game.Servers.Sockets.Messages;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;

namespace Vuzizo.Game.Servers.Online;

/// <summary>
/// Finds a table for a game on the game server: opens the lobby socket, sends the automatch request and waits up to
/// 75 s for the server to name the table and the game, then closes the socket and announces the table with
/// <see cref="JoinTable"/>. Kicks, error codes, the time-out and a lost connection end the matching with an alert
/// (a duplicate login and the first lost connection offer a retry) and a setup error naming the state reached.
/// </summary>
public sealed class Lobby
{
    public const float AutomatchTime = 60f;
    public const float MatchingTimerAddition = 15f;

    private readonly LobbyConnection _connection;
    private readonly ILocalAccount _account;
    private readonly SignalBus _signalBus;
    private readonly IGameAlerts _alerts;
    private readonly ICollectionPacks _collections;
    private readonly IDeclineTeamMatchingProcess _declineTeamMatching;
    private readonly IRoutineHost _routines;
    private readonly IClock _clock;
    /// <summary>
    /// Set by AutomatchGame and kept after LeaveLobby, since Reconnect passes no game of its own
    /// and OnConnected does nothing while this is null.
    /// </summary>
    private GameInformation? _gameInfo;
    private RoutineHandle? _timeoutTimer;
    /// <summary>
    /// Cleared only by AutomatchGame, not by Reconnect, so one matching offers a single retry after
    /// a lost connection, however long the retry lasted.
    /// </summary>
    private bool _didLoseConnection;

    public Lobby(
        LobbyConnection connection,
        ILocalAccount account,
        SignalBus signalBus,
        IGameAlerts alerts,
        ICollectionPacks collections,
        IDeclineTeamMatchingProcess declineTeamMatching,
        IRoutineHost routines,
        IClock clock)
    {
        _connection = connection ?? throw new ArgumentNullException(nameof(connection));
        _account = account ?? throw new ArgumentNullException(nameof(account));
        _signalBus = signalBus ?? throw new ArgumentNullException(nameof(signalBus));
        _alerts = alerts ?? throw new ArgumentNullException(nameof(alerts));
        _collections = collections ?? throw new ArgumentNullException(nameof(collections));
        _declineTeamMatching = declineTeamMatching ?? throw new ArgumentNullException(nameof(declineTeamMatching));
        _routines = routines ?? throw new ArgumentNullException(nameof(routines));
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
        // The handlers are attached once here, because each attempt and retry reuses the same
        // connection; attaching them on connect would handle every message several times.
        _connection.ConnectedEvent += (_, _) => OnConnected();
        _connection.MessageEvent += (_, args) => OnMessage(args.Message);
        _connection.ClosedWithErrorEvent += (_, args) => OnClosedWithError(args.Error);
    }

    /// <summary>The seconds the matching waits for the game after the socket opened.</summary>
    public static float MatchingTime => AutomatchTime + MatchingTimerAddition;

    /// <summary>The last error or kick reason, or none.</summary>
    public string? LastError { get; private set; }

    /// <summary>
    /// Moves from LobbyConnect to Automatch when the socket opens, to LobbyTableJoin when a table
    /// is named, and back to None on success or after LeaveLobby.
    /// </summary>
    public GameSetupState CurrentSetupState { get; private set; }

    /// <summary>The table the server named, or none.</summary>
    public Table? CurrentTable { get; private set; }

    /// <summary>Starts matching the game.</summary>
    public void AutomatchGame(GameInformation info)
    {
        ArgumentNullException.ThrowIfNull(info);
        LastError = null;
        CurrentSetupState = GameSetupState.LobbyConnect;
        _didLoseConnection = false;
        _gameInfo = info;
        CurrentTable = null;
        _connection.Connect();
    }

    /// <summary>Ends matching; a setup still under way is reported as failed at the state it reached.</summary>
    public void LeaveLobby()
    {
        Log.Info("Lobby ## LeaveLobby ##");
        if (CurrentSetupState != GameSetupState.None)
        {
            // Before the socket has opened the reason comes from the connection; later it is the
            // error code, kick reason or socket error kept here. It must be read before LastError
            // is cleared below. After a time-out it is normally null.
            var message = CurrentSetupState == GameSetupState.LobbyConnect ? _connection.LastError : LastError;
            _signalBus.Fire(new GameSetupErrorSignal(CurrentSetupState, null, message));
            CurrentSetupState = GameSetupState.None;
        }

        LastError = null;
        _connection.LeaveLobby();
        StopTimer();
    }

    /// <summary>Declines a team match on the player's behalf; the answer is only logged.</summary>
    public void DeclineTeamMatch(string? userId)
    {
        if (string.IsNullOrEmpty(userId))
        {
            return;
        }

        _declineTeamMatching.Execute(
            userId,
            response => Log.Info("Lobby ## DeclineTeamMatch ## response: " + response),
            error => Log.Info("Lobby ## DeclineTeamMatch ## error: " + error));
    }

    private void OnConnected()
    {
        if (_gameInfo is null)
        {
            return;
        }

        // Stops any earlier countdown first, so that two never run side by side and the older one
        // cannot end the newer attempt.
        StopTimer();
        _timeoutTimer = _routines.StartRoutine(MatchingTimer());
        CurrentSetupState = GameSetupState.Automatch;
        var askForPack = _collections.CanAskForCollectionsPack(_gameInfo);
        _signalBus.Fire(new LobbyConnectedSignal());
        _connection.SendMessage(new StartAutomatchMessage(_gameInfo, askForPack));
    }

    private void OnMessage(ISocketMessage message)
    {
        Log.Info($"Lobby ## LobbyMessage ## type => {message.Type}");
        switch (message.Type)
        {
            // The type and the message class must both match; a message that fits no case is only
            // logged.
            case SocketMessageType.TableCreated when message is TableCreatedMessage created:
                CurrentSetupState = GameSetupState.LobbyTableJoin;
                CurrentTable = NewTable(created.tableId);
                break;
            case SocketMessageType.StartGame when message is StartGameMessage start:
                // Set to None before LeaveLobby runs below, which would otherwise report this
                // successful matching as a setup error.
                CurrentSetupState = GameSetupState.None;
                // The game can start without a table message before it; then a table is built
                // here, and CurrentTable stays null.
                var table = CurrentTable ?? NewTable(start.tableId);
                table.Id = start.tableId;
                table.GameId = start.gameId;
                table.GameServer = start.gameserverName;
                table.IsLocalMode = start.localMode;
                if (_gameInfo is not null)
                {
                    _gameInfo.MatchId = table.MatchId;
                }

                // The lobby is left before JoinTable is fired, so its socket and countdown have
                // ended when listeners start on the table.
                LeaveLobby();
                _signalBus.Fire(new JoinTable(table));
                break;
            case SocketMessageType.Kicked:
                Kicked((message as KickMessage)?.reason);
                break;
            case SocketMessageType.Error:
                // A missing error code becomes "Unknown error", which falls to the generic alert.
                LastError = (message as ErrorMessage)?.errorCode ?? "Unknown error";
                switch (LastError)
                {
                    case "notEnoughPlayers":
                        Error(ErrorId.NotEnoughPlayers);
                        break;
                    case "teammateLeft":
                        _signalBus.Fire(new TeamMatchAbortedByTeammateSignal());
                        Error(ErrorId.TeammateLeft);
                        break;
                    default:
                        Error(ErrorId.Generic);
                        break;
                }

                break;
        }
    }

    private Table NewTable(string? id) => new() { Id = id, GameInfo = _gameInfo, LocalPlayer = _account };

    private void Kicked(string? reason)
    {
        Log.Info("Lobby ## Kicked ## reason => " + reason);
        LastError = reason;
        // Any other reason, null included, ends with the generic alert and the menu; a duplicate
        // login shows the menu only if the player cancels or closes the alert.
        if (reason != "duplicateLogin")
        {
            Error(ErrorId.Generic);
            return;
        }

        _alerts.Open(new GameAlert(ViewPresetId.DuplicateLogin)
        {
            OnConfirmAction = Reconnect,
            OnCancelAction = ShowMenu,
            OnCloseAction = ShowMenu,
        });
        LeaveLobby();
    }

    /// <summary>
    /// LeaveLobby comes last and sends LastError with the setup error, so callers set LastError
    /// beforehand.
    /// </summary>
    private void Error(ErrorId reason)
    {
        _alerts.Open(new GameAlert(reason));
        ShowMenu();
        LeaveLobby();
    }

    private void OnClosedWithError(string error)
    {
        LastError = error;
        // Reports the failure at the state reached and resets it to None; a retry then starts
        // again from LobbyConnect.
        LeaveLobby();
        if (_didLoseConnection)
        {
            _alerts.Open(new GameAlert(ErrorId.NoInternetToPlay));
            ShowMenu();
            return;
        }

        _didLoseConnection = true;
        _alerts.Open(new GameAlert(ErrorId.NoInternetWithRetry)
        {
            UseOwnCanvas = true,
            OnConfirmAction = Reconnect,
            OnCancelAction = ShowMenu,
            OnCloseAction = ShowMenu,
        });
    }

    private void Reconnect()
    {
        CurrentSetupState = GameSetupState.LobbyConnect;
        _connection.Connect();
    }

    private void ShowMenu() => _signalBus.Fire(new MenuShowSignal { IsAnimated = false });

    private IEnumerator MatchingTimer()
    {
        // Counted from the opened socket: opened at 100 s, it expires at 175 s. A TableCreated
        // message does not extend it.
        var end = _clock.Time + MatchingTime;
        while (_clock.Time < end)
        {
            yield return null;
        }

        // Cleared first, so that StopTimer, reached through Error and LeaveLobby, does not stop
        // the routine that is still running.
        _timeoutTimer = null;
        Error(ErrorId.Generic);
    }

    private void StopTimer()
    {
        if (_timeoutTimer is { } timer)
        {
            _timeoutTimer = null;
            _routines.StopRoutine(timer);
        }
    }
}
