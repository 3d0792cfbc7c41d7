using System.Collections;
using System.Reactive.Disposables;
using System.Reactive.Linq;
using System.Reactive.Subjects;
using System.Runtime.CompilerServices;
using System.Text;
using Engine.Injection;
using Engine.Routines;
using Engine.Threading;
using Framework.Core.V1;

namespace Framework.Communication.V1.Impl;

/// <summary>
/// An Atmosphere socket over one <see cref="IWebSocket"/> at a time. A close with 1008 (or the reason "User not
/// authenticated") right after connecting rejects the token; the authentication service then delivers a fresh one
/// and a new connection is made. Query keys and values are URL-escaped; the URL carries the token, so it is never
/// logged here.
/// </summary>
public class AtmosphereWebSocket : IAtmosphereWebSocket, INetworkQualityMonitor
{
    public const int TokenRefusedCloseCode = 1008;

    private const string NotAuthenticatedError = "Closed User not authenticated";

    private static readonly string[] AtmosphereKeys =
    [
        "X-mode=FULL", "X-playertype=money", "X-Atmosphere-Framework=2.1.7", "X-Atmosphere-tracking-id=0",
        "X-Atmosphere-Transport=websocket", "X-Atmosphere-TrackMessageSize=true", "X-Cache-Date=0", "X-atmo-protocol=true",
    ];

    private readonly IAuthenticationService _authenticationService;
    private readonly IRoutine _routines;
    private readonly IFactory<IWebSocket> _webSockets;
    private readonly MainThreadScheduler _scheduler;
    private readonly Subject<string> _receiverSubject = new();
    private readonly CompositeDisposable _authenticationSubscriptions = [];
    private ConnectionConfig? _config;
    private IAuthentication? _authentication;
    private IWebSocket? _webSocket;
    private bool _closeRequested;
    private bool _isDisposed;
    private RoutineHandle? _connectRoutine;
    private ReplaySubject<IAtmosphereWebSocket>? _connectionsSubject;

    public AtmosphereWebSocket(
        IAuthenticationService authenticationService,
        IRoutine routines,
        IFactory<IWebSocket> webSockets,
        MainThreadScheduler scheduler)
    {
        ArgumentNullException.ThrowIfNull(authenticationService);
        ArgumentNullException.ThrowIfNull(routines);
        ArgumentNullException.ThrowIfNull(webSockets);
        ArgumentNullException.ThrowIfNull(scheduler);
        _authenticationService = authenticationService;
        _routines = routines;
        _webSockets = webSockets;
        _scheduler = scheduler;
    }

    public virtual IObservable<string> WhenReceived => _receiverSubject.ObserveOnMainThread(_scheduler);

    public virtual IObservable<IAtmosphereWebSocket>? WhenConnected => _connectionsSubject?.ObserveOnMainThread(_scheduler);

    public virtual INetworkQualityMonitor NetworkQualityMonitor => this;

    public virtual TimeSpan AveragePingTime => _webSocket?.AveragePingTime ?? TimeSpan.Zero;

    public virtual TimeSpan LastPingTime => _webSocket?.LastPingTime ?? TimeSpan.Zero;

    public virtual IObservable<IAtmosphereWebSocket> Connect(ConnectionConfig config) => Connect(config, null, 0);

    /// <summary>As <see cref="Connect(ConnectionConfig)"/>, naming the caller's source location to the authentication service.</summary>
    public virtual IObservable<IAtmosphereWebSocket> Connect(
        ConnectionConfig config,
        [CallerFilePath] string? sourceFilePath = "",
        [CallerLineNumber] int sourceLineNumber = 0)
    {
        ObjectDisposedException.ThrowIf(_isDisposed, nameof(AtmosphereWebSocket));
        if (_connectionsSubject is not null)
        {
            throw new InvalidOperationException("Already connected");
        }

        _connectionsSubject = new ReplaySubject<IAtmosphereWebSocket>(1);
        ArgumentNullException.ThrowIfNull(config);
        _config = config;
        _authenticationSubscriptions.Add(_authenticationService
            .Authenticate(sourceFilePath ?? nameof(AtmosphereWebSocket), sourceLineNumber)
            .Subscribe(OnAuthenticated));
        return _connectionsSubject.ObserveOnMainThread(_scheduler);
    }

    public virtual bool Send(string data)
    {
        if (_isDisposed || _closeRequested || _webSocket is not { } socket)
        {
            return false;
        }

        return socket.Send(data);
    }

    public virtual void Suspend()
    {
        if (_closeRequested)
        {
            return;
        }

        DropSocket();
    }

    public virtual void Close()
    {
        if (_closeRequested)
        {
            return;
        }

        _closeRequested = true;
        DropSocket();
    }

    /// <summary>Ends the object and closes its connection, if one is open.</summary>
    public virtual void Dispose()
    {
        if (_isDisposed)
        {
            return;
        }

        Close();
        _isDisposed = true;
        _authenticationSubscriptions.Dispose();
        _connectionsSubject?.Dispose();
        _receiverSubject.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The socket URL: the address (wss when it has no scheme), the token, the Atmosphere keys and the owner's parameters.</summary>
    protected internal string BuildUrl()
    {
        var url = _config!.url ?? "";
        var builder = new StringBuilder(url.Contains("://", StringComparison.Ordinal) ? url : "wss://" + url);
        var token = _authentication?.Token;
        builder.Append("?Authorization=").Append(Escape(token?.Authorization)).Append("%20").Append(Escape(token?.Data));
        foreach (var key in AtmosphereKeys)
        {
            builder.Append('&').Append(key);
        }

        foreach (var (key, value) in _config.parameters ?? new Dictionary<string, string>())
        {
            if (!string.IsNullOrWhiteSpace(key))
            {
                builder.Append('&').Append(Escape(key)).Append('=').Append(Escape(value));
            }
        }

        return builder.ToString();
    }

    private static string Escape(string? text) => Uri.EscapeDataString(text ?? "");

    private void OnAuthenticated(IAuthentication authentication)
    {
        _authentication = authentication;
        _authenticationSubscriptions.Add(authentication.WhenRejected.Subscribe(rejected =>
        {
            if (_connectRoutine is { } routine)
            {
                _routines.StopRoutine(routine);
                _connectRoutine = null;
            }

            rejected.Retry();
        }));
        StartConnect();
    }

    private void StartConnect()
    {
        if (_connectRoutine is not null)
        {
            Log.Warn("Duplicate StartConnect");
            return;
        }

        _connectRoutine = _routines.StartRoutine(ConnectRoutine());
    }

    private IEnumerator ConnectRoutine()
    {
        if (_isDisposed)
        {
            yield break;
        }

        var socket = _webSockets.Create();
        try
        {
            socket.Url = new Uri(BuildUrl());
        }
        catch (Exception e) when (e is ArgumentException or UriFormatException)
        {
            _connectionsSubject!.OnError(e);
            yield break;
        }

        socket.PingInterval = _config!.pingInterval;
        socket.SubProtocol = _config.subProtocol;
        _webSocket = socket;
        yield return socket.Connect();
        if (_isDisposed)
        {
            yield break;
        }

        var authentication = _authentication;
        if (IsTokenRefused(socket))
        {
            RejectToken(socket, authentication);
            yield break;
        }

        authentication?.SetCompleted();
        if (_closeRequested || _webSocket is null || socket.CloseCode != 0 || socket.Error is not null)
        {
            _connectionsSubject!.OnError(new AtmosphereSocketException("Unexpected closure"));
            socket.Close();
            _webSocket = null;
            yield break;
        }

        _connectionsSubject!.OnNext(this);
        _connectionsSubject.OnCompleted();
        var received = false;
        while (true)
        {
            if (_isDisposed || _closeRequested)
            {
                yield break;
            }

            if (_webSocket is not { } current)
            {
                _receiverSubject.OnError(new AtmosphereSocketException("Unexpected closure"));
                yield break;
            }

            // A socket publishes how it ended before it counts as closed, so once IsAlive has been asked, the error
            // and code read after it agree with it.
            var alive = current.IsAlive();
            var error = current.Error;
            var code = current.CloseCode;

            // The server's refusal may land a moment after the open: before the first text it still means the
            // token, and the new connection serves the same subscribers.
            if (!received && (code == TokenRefusedCloseCode || error == NotAuthenticatedError))
            {
                RejectToken(current, authentication);
                yield break;
            }

            if (error is not null)
            {
                _receiverSubject.OnError(new AtmosphereSocketException(error));
                yield break;
            }

            if (!alive && code == 0)
            {
                _receiverSubject.OnError(new AtmosphereSocketException("Network changed"));
                yield break;
            }

            if (current.Receive() is { } text)
            {
                received = true;
                _receiverSubject.OnNext(text);
            }

            yield return null;
        }
    }

    private static bool IsTokenRefused(IWebSocket socket) =>
        socket.CloseCode == TokenRefusedCloseCode || socket.Error == NotAuthenticatedError;

    private void RejectToken(IWebSocket socket, IAuthentication? authentication)
    {
        socket.Close();
        if (ReferenceEquals(_webSocket, socket))
        {
            _webSocket = null;
        }

        authentication?.SetRejected();
    }

    private void DropSocket()
    {
        _webSocket?.Close();
        _webSocket = null;
    }
}

/// <summary>An Atmosphere connection that ended: "Unexpected closure", "Network changed" or the socket's error.</summary>
public sealed class AtmosphereSocketException(string message) : Exception(message);
