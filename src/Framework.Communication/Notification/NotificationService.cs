/*
 * Supplies the steps that the chart in NotificationServiceFsm runs, and turns what the socket
 * receives into WhenNotificationReceived. TryStart waits for a URL; then it builds the stream,
 * initializes the base class and feeds account, network and life-cycle changes in as events. A
 * connection is made in steps: Authenticate stores a handle, CreateWebSocket puts its token into
 * the URL, ConnectWebSocket and ValidateWebSocket settle the outcome, and ProcessWebSocket reads
 * until the socket drops. _webSocket and _authentication carry the state between these steps, and
 * a disconnection goes back to the chart as evClosed or evError.
 */
using System.Collections;
using System.Globalization;
using System.Reactive.Disposables;
using System.Reactive.Linq;
using System.Reactive.Subjects;
using Engine.Injection;
using Engine.Logging;
using Engine.Routines;
using Engine.Threading;
using Framework.Core.V1;
using Framework.Fsm.V1;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Pelorin.Common.V1;

namespace Framework.Communication.V1.Impl;

/// <summary>
/// Keeps the notification socket: authenticates it with the current token, reads received texts in batches on the
/// main thread, drops duplicate ids, acknowledges new messages, asks for the unacknowledged ones after every
/// reconnection and announces long outages. Its ping times are the network quality of the communication package.
/// </summary>
[FsmService]
public sealed class NotificationService : NotificationServiceFsm, INotificationService, INetworkQualityMonitor, IInitializable
{
    public const int WebSocketReadBatchLimit = 100;
    public const float WebSocketReadFrequency = 0.5f;
    public const int WebSocketPingIntervalInSeconds = 5;
    public static readonly TimeSpan LongOutageThreshold = TimeSpan.FromMinutes(5);

    private readonly CompositeDisposable _subscriptions = new();
    private readonly SerialDisposable _authenticationSubscription = new();
    private readonly AcknowledgeLog _acknowledgeLog = new();
    private readonly RequestDelay _reconnectDelay = new(1f, 2f, 10f);
    private readonly Subject<ILongServiceOutage> _outages = new();
    /// <summary>
    /// A subscription to this placeholder ends at once with the error and does not move over to the
    /// real stream later; the property has to be read again, which also retries the start.
    /// </summary>
    private IObservable<IReceivedNotification> _whenNotificationReceived =
        Observable.Throw<IReceivedNotification>(new InvalidOperationException("Service not initialized yet"));
    private readonly List<(DateTimeOffset At, IReceivedNotification Notification)> _recent = [];
    private Subject<IReceivedNotification>? _received;
    private TimeSpan _messageExpirationTime;
    private ObservableProperty<bool> _isConnected = null!;
    private IWebSocket? _webSocket;
    private IAuthentication? _authentication;
    private DateTime _lastOperationTime = DateTime.MinValue;
    private DateTime _suspensionDisabledUntil = DateTime.MinValue;

    // The settings may be bound after the service's container has started (the start-up binds them once the backend
    // is chosen): the service then starts at the first look at its notifications after they are bound. Without any,
    // it stays disabled.
    [Inject(Optional = true)]
    private NotificationConfig? _config = null;

    [Inject]
    private DiContainer _container = null!;

    /// <summary>
    /// Set only once a URL was found, so that every earlier TryStart looks for the settings again.
    /// </summary>
    private bool _started;
    private bool _reportedDisabled;

    [Inject]
    private IAuthenticationService _authenticationService = null!;

    [Inject]
    private IAccountService _accountService = null!;

    [Inject]
    private INetworkStatusService _networkStatusService = null!;

    [Inject]
    private IFactory<IWebSocket> _webSockets = null!;

    [Inject]
    private ILifeCycleEventSource _lifeCycle = null!;

    [Inject]
    private DateTimeProvider _dateTimeProvider = null!;

    [Inject]
    private MainThreadScheduler _scheduler = null!;

    public IObservable<IReceivedNotification> WhenNotificationReceived
    {
        get
        {
            TryStart();
            return _whenNotificationReceived;
        }
    }

    public IObservable<ILongServiceOutage> WhenLongServiceOutage => _outages.ObserveOnMainThread(_scheduler);

    public IObservableProperty<bool> IsConnected => _isConnected;

    public TimeSpan AveragePingTime => _webSocket?.AveragePingTime ?? TimeSpan.Zero;

    public TimeSpan LastPingTime => _webSocket?.LastPingTime ?? TimeSpan.Zero;

    internal AcknowledgeLog AcknowledgeLog => _acknowledgeLog;

    [Inject]
    public void Construct() => _isConnected = new ObservableProperty<bool>(false, _scheduler);

    /// <summary>
    /// Does not call the base here: TryStart does so once there is a URL, so a disabled service
    /// never initializes it.
    /// </summary>
    public override void Initialize() => TryStart();

    private void TryStart()
    {
        if (_started)
        {
            return;
        }

        // Bound late: the app's start-up binds the settings once the backend's configuration has come, and each later
        // subscription tries again; until then, and in compositions that never bind them (the package's installer
        // tests), the service stays off.
        var config = _config ?? _container.TryResolve<NotificationConfig>() ?? new NotificationConfig();
        if (string.IsNullOrEmpty(config.RemoteUrl))
        {
            if (!_reportedDisabled)
            {
                _reportedDisabled = true;
                EngineConsole.Log("INotificationService is disabled");
                EngineConsole.Log("INetworkQualityMonitor is disabled");
            }

            return;
        }

        _config = config;
        _started = true;

        _received = new Subject<IReceivedNotification>();
        _messageExpirationTime = config.MessageExpirationTime;
        _whenNotificationReceived = Observable.Create<IReceivedNotification>(observer =>
        {
            // The notifications of the last expiration time first, then the live ones.
            DropExpired();
            foreach (var (_, notification) in _recent)
            {
                observer.OnNext(notification);
            }

            return _received.Subscribe(observer);
        }).ObserveOnMainThread(_scheduler);
        // Comes after the stream is ready and before the subscriptions below, whose first values
        // may trigger events; an event that is still null would swallow them.
        base.Initialize();

        var account = _accountService.Account;
        // Starts with the account already present, so a user signed in before the start counts
        // too. Only the id is compared: accounts with the ids A, A, B trigger twice, and a missing
        // account counts as the id null.
        var accounts = account.Value is { } current ? account.Observe().StartWith(current) : account.Observe();
        _subscriptions.Add(accounts
            .Select(a => a?.UserId)
            .DistinctUntilChanged()
            .Subscribe(_ => evUserIdChanged?.Trigger()));
        _subscriptions.Add(_networkStatusService.Status.Observe().Subscribe(status =>
        {
            if (status.IsOnline)
            {
                evOnline?.Trigger();
            }
            else
            {
                evOffline?.Trigger();
            }
        }));
        Listen(_lifeCycle.OnEnterBackgroundEvent, () =>
        {
            // After DisableSuspend the background event is withheld until that time has passed;
            // MinValue lets it through at once.
            if (_dateTimeProvider.UtcNow > _suspensionDisabledUntil)
            {
                evAppBackground?.Trigger();
            }
        });
        Listen(_lifeCycle.OnEnterForegroundEvent, () => evAppForeground?.Trigger());
    }

    public void Send(object value)
    {
        ArgumentNullException.ThrowIfNull(value);
        // The record travels as the event's data, from which SendMessage takes it; while evMessage
        // is null it is dropped.
        evMessage?.Trigger(new Message(value));
    }

    /// <summary>
    /// Each call replaces the earlier limit and may shorten it: 10 minutes followed at once by 1
    /// minute leaves 1 minute.
    /// </summary>
    public void DisableSuspend(TimeSpan duration) => _suspensionDisabledUntil = _dateTimeProvider.UtcNow + duration;

    public void EnableSuspend() => _suspensionDisabledUntil = DateTime.MinValue;

    public override void Dispose()
    {
        // Goes first, while the subjects still take values: an Rx Subject throws
        // ObjectDisposedException when a value is pushed after its disposal.
        evStop?.Trigger();
        _subscriptions.Dispose();
        _received?.Dispose();
        _outages.Dispose();
        _authenticationSubscription.Dispose();
        base.Dispose();
    }

    public override void AttachLogger(IFsmDelegatedLogger logger)
    {
        ArgumentNullException.ThrowIfNull(logger);
        logger.Attach();
    }

    /// <summary>
    /// The activity ends with the first handle. The subscription stays open after that, so a later
    /// handle replaces the stored one without completing the activity again.
    /// </summary>
    public override void Authenticate(IFsmDoDelegateArgs args)
    {
        ArgumentNullException.ThrowIfNull(args);
        var activity = args.Activity;
        var subscriptions = new CompositeDisposable();

        // Each attempt replaces the previous one's subscriptions instead of piling them up.
        _authenticationSubscription.Disposable = subscriptions;
        subscriptions.Add(_authenticationService.Authenticate(SourceFile(), 0).Subscribe(handle =>
        {
            _authentication = handle;
            subscriptions.Add(handle.WhenRejected.Subscribe(_ => evAuthenticationRejected?.Trigger()));
            if (!activity.IsCompleted)
            {
                activity.Complete();
            }
        }));
    }

    public override void CreateWebSocket()
    {
        // The token is read anew for each socket, so a reconnection uses the handle stored last.
        // TryStart has kept a config with a non-empty URL before it initializes the base.
        var token = _authentication?.Token.Data ?? "";
        var url = (_config?.RemoteUrl ?? "").Replace(NotificationConfig.TokenPlaceholder, token, StringComparison.Ordinal);
        var socket = _webSockets.Create();
        socket.Url = new Uri(url);
        socket.PingInterval = TimeSpan.FromSeconds(WebSocketPingIntervalInSeconds);
        _webSocket = socket;
    }

    public override IEnumerator ConnectWebSocket()
    {
        var socket = _webSocket;
        if (socket is null)
        {
            yield break;
        }

        yield return socket.Connect();
        // Only a refused token rejects the handle. Every other outcome, a failed connection
        // included, completes it, and ValidateWebSocket judges the connection itself.
        if (IsTokenRefused(socket))
        {
            RejectAuthentication();
        }
        else
        {
            _authentication?.SetCompleted();
        }
    }

    public override void ValidateWebSocket(IFsmDoDelegateArgs args)
    {
        ArgumentNullException.ThrowIfNull(args);
        if (IsWebSocketConnected())
        {
            args.Activity.Complete();
            return;
        }

        HandleDisconnection();
    }

    public override IEnumerator ProcessWebSocket()
    {
        while (true)
        {
            if (!IsWebSocketConnected())
            {
                HandleDisconnection();
                yield break;
            }

            // ReadMessage returns false when nothing is waiting and also for a text it cannot
            // parse; either ends the batch, and the rest is read in the next pass, 0.5 s later.
            for (var read = 0; read < WebSocketReadBatchLimit && ReadMessage(); read++)
            {
            }

            OnHealthy();
            yield return new WaitSecondsRealtime(WebSocketReadFrequency);
        }
    }

    public override IEnumerator WaitReconnectDelay()
    {
        yield return new WaitSecondsRealtime(_reconnectDelay.Delay());
    }

    public override void SendMessage(IFsmEffectDelegateArgs args)
    {
        ArgumentNullException.ThrowIfNull(args);
        if (args.Event?.Data<Message>() is { } message)
        {
            SendRecord(message.value);
        }
    }

    public override void RequestOldMessages() => SendRecord(new GetOldMessagesRequest());

    public override void AnnounceLongOutage() => _outages.OnNext(LongServiceOutageInternal.Instance);

    /// <summary>
    /// Measured from the last SaveLastOperationTime, and strictly: a gap of exactly 5:00 is not
    /// long, 5:01 is. Before the first save the time is MinValue, which gives true.
    /// </summary>
    public override bool WasLongOutage() => _dateTimeProvider.Now - _lastOperationTime > LongOutageThreshold;

    public override void SaveLastOperationTime() => _lastOperationTime = _dateTimeProvider.Now;

    public override void SetConnected(bool value) => _isConnected.OnNext(value);

    public override void CloseWebSocket()
    {
        _webSocket?.Close();
        // A null socket makes the ping times zero and makes HandleDisconnection raise evError
        // rather than evClosed.
        _webSocket = null;
    }

    public override void ResetReconnectDelay() => _reconnectDelay.Reset();

    public override bool IsOnline() => _networkStatusService.Status.Value?.IsOnline ?? false;

    public override bool IsAppInFocus() => _lifeCycle.InFocus;

    protected override void OnBeforeRestart() => _webSocket = null;

    /// <summary>
    /// Called without an argument, so the compiler fills in this source file's path, which is
    /// passed to the authentication service.
    /// </summary>
    private static string SourceFile([System.Runtime.CompilerServices.CallerFilePath] string path = "") => path;

    /// <summary>
    /// 1008 is the WebSocket close code for a policy violation; the error text is the second sign
    /// of a refused token, and either is enough.
    /// </summary>
    private static bool IsTokenRefused(IWebSocket socket) =>
        socket.CloseCode == 1008 || socket.Error == "Closed User not authenticated";

    // A handle is rejected once; the next one comes with the next authentication.
    private void RejectAuthentication()
    {
        // The field is cleared before SetRejected runs, so a callback or a second call finds null
        // and cannot reject the same handle again.
        var authentication = _authentication;
        _authentication = null;
        authentication?.SetRejected();
    }

    private bool IsWebSocketConnected() =>
        _webSocket is { Error: null, CloseCode: 0 } socket && socket.IsAlive();

    private void HandleDisconnection()
    {
        var socket = _webSocket;
        Log.Info(string.Format(
            CultureInfo.InvariantCulture,
            "WebSocket error: '{0}', closeCode: {1}, url: '{2}'",
            SecretMask.Apply(socket?.Error) ?? "",
            socket?.CloseCode.ToString(CultureInfo.InvariantCulture) ?? "",
            SecretMask.Apply(socket?.Url?.AbsoluteUri) ?? ""));
        // The server may refuse the token only after the connection has opened; the handle learns it here then.
        if (socket is not null && IsTokenRefused(socket))
        {
            RejectAuthentication();
        }

        // evClosed stands for a socket that existed and failed, evError for none at all. Either
        // comes after the rejection above, so a refused handle is already gone when the event is
        // raised.
        if (socket is not null)
        {
            evClosed?.Trigger();
        }
        else
        {
            evError?.Trigger();
        }
    }

    /// <summary>
    /// True means that a text was handled and the batch may go on, which includes a dropped
    /// duplicate; null from Receive means that nothing is waiting.
    /// </summary>
    private bool ReadMessage()
    {
        var text = _webSocket?.Receive();
        if (text is null)
        {
            return false;
        }

        Log.Trace("Notification received: " + text);
        try
        {
            var value = JToken.Parse(text);
            // Only a JSON integer counts as an id: 7 gives 7, but "7", a missing id or a message
            // that is no object gives 0, and such a message is published without duplicate check
            // or acknowledgement.
            var id = value is JObject message && message["id"] is JValue { Type: JTokenType.Integer } idValue
                ? idValue.Value<int>()
                : 0;
            if (_acknowledgeLog.Acknowledge(id))
            {
                return true;
            }

            Publish(new ReceivedNotificationInternal(id, value, _dateTimeProvider.Now));
            if (id > 0)
            {
                SendRecord(new AckMessageRequest(id));
            }

            return true;
        }
        catch (Exception e) when (e is JsonException or InvalidCastException or OverflowException or FormatException)
        {
            // An id beyond the int range also ends here, through the OverflowException of the
            // conversion.
            Log.Error("Unexpected error while parsing message: '" + text + "'");
            return false;
        }
    }

    private void Publish(IReceivedNotification notification)
    {
        // Trimming at each new notification keeps expired ones from piling up when nobody
        // subscribes.
        DropExpired();
        _recent.Add((_scheduler.Now, notification));
        _received?.OnNext(notification);
    }

    private void DropExpired()
    {
        var oldest = _scheduler.Now - _messageExpirationTime;
        // With an expiration time of 60 s at 12:00:00, an entry from 11:59:00 stays and an older
        // one goes.
        _recent.RemoveAll(r => r.At < oldest);
    }

    private void SendRecord(object record)
    {
        var json = "";
        try
        {
            json = JsonConvert.SerializeObject(record, Formatting.None);
            // A missing socket and a refused send both end in a log entry: nothing is queued or
            // retried here, and the caller is not told.
            if (_webSocket?.Send(json) != true)
            {
                Log.Error(string.Format(CultureInfo.InvariantCulture, "SendText: message: {0} websocket-error: {1} exception: {2}", json, _webSocket?.Error, "not sent"));
            }
        }
        catch (JsonException e)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "SendText: message: {0} websocket-error: {1} exception: {2}", json, _webSocket?.Error, e));
        }
    }

    private void Listen(Engine.Signals.Signal signal, Action listener)
    {
        signal.AddListener(listener);
        // Removes the same delegate that was added, so the signal stops calling the service once
        // _subscriptions is disposed.
        _subscriptions.Add(Disposable.Create(() => signal.RemoveListener(listener)));
    }
}
