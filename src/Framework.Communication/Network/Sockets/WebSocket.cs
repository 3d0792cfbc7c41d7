using System.Collections;
using System.Collections.Concurrent;
using System.Net;
using Engine.Device;
using Engine.Injection;
using Engine.Logging;
using Engine.Net.WebSockets;
using Engine.Routines;
using Engine.Timing;
using Framework.Core.V1;

namespace Framework.Communication.V1.Impl;

/// <summary>
/// The framework's text WebSocket over the engine's RFC 6455 client. The client's events arrive on its reader
/// thread and only touch the receive queue and single atomic fields; the owner polls them on the main thread.
/// Pings of its own measure the round-trip time when <see cref="PingInterval"/> is above zero.
/// </summary>
public partial class WebSocket : IWebSocket
{
    private static int _lastInstanceId = -1;

    private static readonly LogLevel[] LogLevels =
    [
        LogLevel.Trace, LogLevel.Debug, LogLevel.Info,
        LogLevel.Warn, LogLevel.Error, LogLevel.Fatal,
    ];

    private readonly IRoutine _routines;
    private readonly IClock _clock;
    private readonly IDeviceInfo _device;
    private readonly IAntiCheatLog _activityLog;
    private readonly WebSocketClientOptions? _clientOptions;
    private readonly ConcurrentQueue<string> _received = new();
    private readonly int _instanceId = Interlocked.Increment(ref _lastInstanceId);
    private Uri? _url;
    private volatile Ending? _ending;
    private volatile bool _connected;
    private volatile bool _closed;
    private bool _connectStarted;
    private IPEndPoint? _localEndPoint;
    private string? _lastAliveState;
    private WebSocketClient? _client;

    /// <param name="clientOptions">
    /// Settings of the engine client; development builds and tests allow plain ws to loopback here. The defaults
    /// (wss only) when not bound.
    /// </param>
    public WebSocket(
        IRoutine routines,
        IClock clock,
        IDeviceInfo device,
        IAntiCheatLog activityLog,
        // The app's scenes bind no options: the engine client's defaults, wss only, are the release build's.
        [Inject(Optional = true)] WebSocketClientOptions? clientOptions = null)
    {
        ArgumentNullException.ThrowIfNull(routines);
        ArgumentNullException.ThrowIfNull(clock);
        ArgumentNullException.ThrowIfNull(device);
        ArgumentNullException.ThrowIfNull(activityLog);
        _routines = routines;
        _clock = clock;
        _device = device;
        _activityLog = activityLog;
        _clientOptions = clientOptions;
    }

    ~WebSocket()
    {
        if (!_closed)
        {
            _client?.Dispose();
        }
    }

    public virtual TimeSpan PingInterval { get; set; }

    public virtual Uri? Url
    {
        get => _url;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (!value.IsAbsoluteUri)
            {
                throw new ArgumentException($"A socket address must be absolute: '{LogRedactor.Redact(value.OriginalString)}'", nameof(value));
            }

            if (value.Scheme != "ws" && value.Scheme != "wss")
            {
                throw new ArgumentException("Unsupported protocol: " + value.Scheme, nameof(value));
            }

            _url = value;
        }
    }

    public virtual string? Error => _ending?.Error;

    public virtual int CloseCode => _ending?.CloseCode ?? 0;

    public virtual string? SubProtocol { get; set; }

    /// <summary>The id of this object in activity-log lines: 0 for the first socket of the run, then 1, 2…</summary>
    public int InstanceId => _instanceId;

    public virtual IEnumerator Connect()
    {
        var url = _url ?? throw new InvalidOperationException("WebSocket ## Connect needs a Url first");
        if (_connectStarted || _closed)
        {
            throw new InvalidOperationException($"WebSocket ## {_instanceId} was connected once already; make a new one");
        }

        _connectStarted = true;
        return ConnectRoutine(url);
    }

    /// <summary>Sends one text frame; a failure is logged as a warning and returned as false.</summary>
    public virtual bool Send(string message)
    {
        ArgumentNullException.ThrowIfNull(message);
        var client = _client;
        if (client is null)
        {
            Log.Warn($"WebSocket ## Send failed on socket {_instanceId}: it is not connected");
            return false;
        }

        try
        {
            client.Send(message);
            return true;
        }
        catch (InvalidOperationException e)
        {
            Log.Warn($"WebSocket ## Send failed on socket {_instanceId}: {e.Message}");
            return false;
        }
    }

    public virtual string? Receive() => _received.TryDequeue(out var text) ? text : null;

    /// <summary>How many received texts wait in the queue.</summary>
    internal int QueuedCount => _received.Count;

    public virtual void Close()
    {
        StopPingRoutines();
        var client = _client;
        if (client is null)
        {
            if (!_connectStarted)
            {
                EngineConsole.LogWarning("Closing socket which was not opened first.");
            }

            _closed = true;
            return;
        }

        Unsubscribe(client);
        _connected = false;
        _closed = true;
        try
        {
            _ = client.CloseAsync();
        }
        catch (Exception e) when (e is InvalidOperationException or ObjectDisposedException)
        {
            Log.Debug($"WebSocket ## Close of socket {_instanceId} failed: {e.Message}");
        }

        _client = null;
    }

    public virtual bool IsAlive()
    {
        if (_closed)
        {
            return false;
        }

        var endPoint = _localEndPoint;
        if (endPoint is null)
        {
            return Alive("yes,probably", true);
        }

        try
        {
            var interfaces = _device.NetworkInterfaces;
            if (interfaces.Count == 0)
            {
                return Alive("yes,probably", true);
            }

            var local = Normalize(endPoint.Address);
            foreach (var networkInterface in interfaces)
            {
                foreach (var address in networkInterface.Addresses)
                {
                    if (IPAddress.TryParse(address, out var parsed) && Normalize(parsed).Equals(local))
                    {
                        return Alive("yes", true);
                    }
                }
            }

            return Alive("no", false);
        }
        catch (Exception e) when (e is System.Net.NetworkInformation.NetworkInformationException or InvalidOperationException or IOException)
        {
            Log.Debug($"WebSocket ## Listing the network interfaces failed: {e.Message}");
            return Alive("yes,probably", true);
        }
    }

    private IEnumerator ConnectRoutine(Uri url)
    {
        Record("connecting", url.AbsoluteUri);
        var client = new WebSocketClient(url.AbsoluteUri, SubProtocol is null ? [] : [SubProtocol], _clientOptions)
        {
            LogLevel = WebSocketLogLevel.Warn,
        };
        var pingsActive = PingInterval.TotalMilliseconds > 0;
        if (pingsActive)
        {
            _pingSamples = [];
            _stopwatch = new PingStopwatch(_clock);
        }

        client.LogOutput = (level, message, file, line) => Log.Add(LogLevels[(int)level], message, file, line);
        client.OnOpen += OnOpen;
        client.OnMessage += OnMessage;
        client.OnError += OnError;
        client.OnClose += OnClose;
        _client = client;
        _ = client.ConnectAsync();

        while (!_connected && _ending is null && !_closed)
        {
            yield return null;
        }

        RecordLocalEndPoint(client);
        if (pingsActive && _connected && _ending is null && _client is not null)
        {
            client.OnPong += OnPong;
            StartPingRoutines();
        }

        yield return null;
    }

    private void RecordLocalEndPoint(WebSocketClient client)
    {
        try
        {
            _localEndPoint = client.GetLocalEndPoint();
        }
        catch (Exception e) when (e is ObjectDisposedException or System.Net.Sockets.SocketException)
        {
            Log.Debug($"WebSocket ## The local end point of socket {_instanceId} is not available: {e.Message}");
            _localEndPoint = null;
        }

        try
        {
            Record("endPoint", _localEndPoint is { } endPoint ? $"{Normalize(endPoint.Address)}:{endPoint.Port}" : "");
        }
        catch (Exception e) when (e is FormatException or InvalidOperationException)
        {
            Record("endPoint", "error");
        }
    }

    private void OnOpen()
    {
        // Recorded first, so that the main thread, which waits for the flag, sees the line before its own.
        Record("open", "");
        _connected = true;
    }

    private void OnMessage(WebSocketMessage message)
    {
        if (message.IsBinary)
        {
            Log.Warn("Binary message not supported");
            return;
        }

        _received.Enqueue(message.Text ?? "");
    }

    private void OnError(string message)
    {
        Record("error", message);
        _ending = new Ending(message, 0);
        _closed = true;
    }

    private void OnClose(ushort code, string reason)
    {
        // Our client reports a lost connection as an error and then as close 1006 without a reason: the error
        // says more, so it stays.
        Record("close", $"{code},{reason}");
        var earlier = _ending?.Error;
        _ending = new Ending(code == WebSocketCloseCode.Abnormal && earlier is not null ? earlier : "Closed " + reason, code);
        _closed = true;
    }

    private void Unsubscribe(WebSocketClient client)
    {
        client.OnMessage -= OnMessage;
        client.OnOpen -= OnOpen;
        client.OnError -= OnError;
        client.OnClose -= OnClose;
        client.OnPong -= OnPong;
    }

    private bool Alive(string state, bool alive)
    {
        if (state != _lastAliveState)
        {
            _lastAliveState = state;
            Record("alive", state);
        }

        return alive;
    }

    /// <summary>How the connection ended, published in one write before the closed flag, so both values always agree.</summary>
    private sealed record Ending(string Error, int CloseCode);

    private static IPAddress Normalize(IPAddress address) => address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;

    // Socket URLs and server texts may carry a token; the activity log keeps them masked.
    private void Record(string type, string data) => _activityLog.LogEvent($"ws,{_instanceId},{type},{LogRedactor.Redact(data)}");
}
