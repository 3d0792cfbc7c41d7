using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Runtime.CompilerServices;
using System.Text;

namespace Engine.Net.WebSockets;

/// <summary>
/// An RFC 6455 client over <see cref="TcpClient"/> and <see cref="SslStream"/> that can ping with a
/// payload and reports pongs. One object serves one connection. A reader thread per connection raises
/// the events; handlers must only touch locked state that the main thread polls. Sending never waits
/// for the network: a message that answers the peer is written at once when nothing else is being
/// written, others are queued and gathered, and frames go out in the order they were sent.
/// </summary>
public sealed class WebSocketClient : IDisposable
{
    private readonly WebSocketClientOptions _options;
    private readonly object _gate = new();
    private readonly TaskCompletionSource _closed = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly ManualResetEventSlim _closeWritten = new();
    private volatile WebSocketState _state = WebSocketState.New;
    private TcpClient? _tcp;
    private Stream? _stream;
    private WebSocketSender? _sender;
    private CancellationTokenSource? _connectCancel;
    private Timer? _closeTimer;
    private ushort _sentCloseCode;
    private string? _pendingError;
    private int _finished;
    private volatile bool _closeFrameReceived;

    /// <param name="url">A ws or wss URL.</param>
    /// <param name="subProtocols">Sub-protocols to offer, in order of preference; may be empty.</param>
    /// <param name="options">Limits and the plain-ws switch; the defaults when null.</param>
    public WebSocketClient(string url, IReadOnlyList<string> subProtocols, WebSocketClientOptions? options = null)
    {
        ArgumentNullException.ThrowIfNull(url);
        ArgumentNullException.ThrowIfNull(subProtocols);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            throw new ArgumentException($"Not an absolute WebSocket URL: '{Redact(url)}'", nameof(url));
        }

        if (uri.Scheme != "ws" && uri.Scheme != "wss")
        {
            throw new ArgumentException($"A WebSocket URL needs the ws or wss scheme, not '{uri.Scheme}'", nameof(url));
        }

        foreach (var protocol in subProtocols)
        {
            if (string.IsNullOrWhiteSpace(protocol) || protocol.Any(c => c <= ' ' || c >= 127 || c == ','))
            {
                throw new ArgumentException($"Not a valid sub-protocol name: '{protocol}'", nameof(subProtocols));
            }
        }

        _options = options ?? new WebSocketClientOptions();
        _options.Validate();
        Uri = uri;
        SubProtocols = subProtocols.ToArray();
        DisplayUrl = uri.GetLeftPart(UriPartial.Path);
    }

    /// <summary>Raised on the reader thread once the connection is open.</summary>
    public event Action? OnOpen;

    /// <summary>Raised on the reader thread for every whole text or binary message.</summary>
    public event Action<WebSocketMessage>? OnMessage;

    /// <summary>Raised when the connection fails: a refused or failed connect, a protocol fault, a lost connection.</summary>
    public event Action<string>? OnError;

    /// <summary>
    /// Raised once for every connection that opened, when it has ended: the peer's close code and reason;
    /// the code sent when this client failed the connection for a protocol fault; 1006 when it ended
    /// without a close frame from the peer.
    /// </summary>
    public event Action<ushort, string>? OnClose;

    /// <summary>Raised for every pong with the value of its first two bytes, least significant first (0 when empty).</summary>
    public event Action<short>? OnPong;

    public Uri Uri { get; }

    /// <summary>The URL without its query, which may carry credentials; safe for log lines.</summary>
    public string DisplayUrl { get; }

    public IReadOnlyList<string> SubProtocols { get; }

    /// <summary>The sub-protocol the server chose, or null.</summary>
    public string? SubProtocol { get; private set; }

    public WebSocketState State => _state;

    /// <summary>Lowest level of the lines given to <see cref="LogOutput"/>.</summary>
    public WebSocketLogLevel LogLevel { get; set; } = WebSocketLogLevel.Warn;

    /// <summary>Where the client's log lines go; none when null.</summary>
    public WebSocketLogOutput? LogOutput { get; set; }

    /// <summary>Completes when the connection has ended and its last event was raised.</summary>
    public Task WhenClosed => _closed.Task;

    internal bool IsClosing => _state == WebSocketState.Closing;

    /// <summary>
    /// Starts connecting in the background; the result is an open or an error event. The returned task
    /// completes at the same moment and never fails. Throws when called twice.
    /// </summary>
    public Task ConnectAsync()
    {
        lock (_gate)
        {
            if (_state != WebSocketState.New)
            {
                throw new InvalidOperationException($"The WebSocket to {DisplayUrl} was connected once already (state {_state})");
            }

            _state = WebSocketState.Connecting;
        }

        if (Uri.Scheme == "ws" && !(Uri.IsLoopback && _options.AllowPlainWebSocketToLoopback))
        {
            var refusal = Uri.IsLoopback
                ? $"Plain ws is refused: {DisplayUrl} (allowed to loopback in development builds and tests only)"
                : $"Plain ws is refused off loopback: {DisplayUrl}; use wss";
            FailConnect(refusal);
            return Task.CompletedTask;
        }

        _connectCancel = new CancellationTokenSource(_options.ConnectTimeout);
        return Task.Run(ConnectCoreAsync);
    }

    /// <summary>Sends one text message. Throws when the connection is not open.</summary>
    public void Send(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (!OpenSender().TryEnqueueText(text))
        {
            throw NotOpen();
        }
    }

    /// <summary>Sends one binary message. Throws when the connection is not open.</summary>
    public void Send(ReadOnlySpan<byte> data)
    {
        if (!OpenSender().TryEnqueueMessage(WebSocketOpcode.Binary, data))
        {
            throw NotOpen();
        }
    }

    /// <summary>
    /// Sends a ping carrying <paramref name="data"/> as two bytes, least significant first, and then calls
    /// <paramref name="completed"/> with true when the frame was written, false when not. When the
    /// connection is not open, calls <c>completed(false)</c> at once.
    /// </summary>
    public void PingAsync(Action<bool> completed, short data)
    {
        ArgumentNullException.ThrowIfNull(completed);
        Span<byte> payload = stackalloc byte[2];
        BinaryPrimitives.WriteInt16LittleEndian(payload, data);
        var sender = _state == WebSocketState.Open ? _sender : null;
        if (sender is null || !sender.TryEnqueueControl(WebSocketOpcode.Ping, payload, ok => Guard("ping completion", () => completed(ok))))
        {
            Guard("ping completion", () => completed(false));
        }
    }

    /// <summary>
    /// Starts the close handshake with <paramref name="code"/> and <paramref name="reason"/> and drops the
    /// connection when the peer has not answered within the close time-out. While connecting, it ends the
    /// attempt, which reports an error. The task completes when the connection has ended.
    /// </summary>
    public Task CloseAsync(ushort code = WebSocketCloseCode.Normal, string reason = "")
    {
        ArgumentNullException.ThrowIfNull(reason);
        if (!WebSocketCloseCode.IsSendable(code))
        {
            throw new ArgumentOutOfRangeException(nameof(code), code, "Not a status code a close frame may carry");
        }

        if (Encoding.UTF8.GetByteCount(reason) > 123)
        {
            throw new ArgumentException($"A close reason holds at most 123 UTF-8 bytes: '{reason}'", nameof(reason));
        }

        lock (_gate)
        {
            if (_state is WebSocketState.New or WebSocketState.Connecting)
            {
                var wasConnecting = _state == WebSocketState.Connecting;
                _state = WebSocketState.Closed;
                _connectCancel?.Cancel();
                if (!wasConnecting)
                {
                    _closed.TrySetResult();
                }

                return _closed.Task;
            }
        }

        BeginClose(code, reason, waitForPeer: true);
        return _closed.Task;
    }

    /// <summary>The local address and port of the TCP connection; null when there is none. May throw once disposed.</summary>
    public IPEndPoint? GetLocalEndPoint() => _tcp?.Client?.LocalEndPoint as IPEndPoint;

    /// <summary>Drops the connection at once, without a close handshake and without further events.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            if (_state is WebSocketState.New or WebSocketState.Connecting)
            {
                _connectCancel?.Cancel();
            }

            _state = WebSocketState.Closed;
        }

        if (Interlocked.Exchange(ref _finished, 1) == 0)
        {
            Shutdown();
            _closed.TrySetResult();
        }
    }

    internal void ReaderStarted()
    {
        Log(WebSocketLogLevel.Debug, $"Open: {DisplayUrl}");
        Raise("open", () => OnOpen?.Invoke());
    }

    internal void DeliverMessage(WebSocketMessage message)
    {
        // Before the handlers, so that a reply sent from one goes out at once.
        _sender?.NoteHeard();
        var handler = OnMessage;
        if (handler is not null)
        {
            try
            {
                handler(message);
            }
            catch (Exception e)
            {
                Log(WebSocketLogLevel.Error, $"A message handler of {DisplayUrl} threw: {e}");
            }
        }
    }

    internal void DeliverPong(short value)
    {
        _sender?.NoteHeard();
        Raise("pong", () => OnPong?.Invoke(value));
    }

    internal void AnswerPing(ReadOnlySpan<byte> payload)
    {
        if (_state == WebSocketState.Open)
        {
            _sender?.TryEnqueueControl(WebSocketOpcode.Pong, payload, null);
        }
    }

    /// <summary>
    /// The peer's close frame came: a close the client did not start is answered with the same code.
    /// Either way the connection now ends when the peer drops it or the close time-out passes.
    /// </summary>
    internal void PeerClosed(ushort code)
    {
        bool mustAnswer;
        lock (_gate)
        {
            _closeFrameReceived = true;
            mustAnswer = _state == WebSocketState.Open;
            if (mustAnswer)
            {
                _state = WebSocketState.Closing;
            }
        }

        if (mustAnswer)
        {
            WriteClose(code == WebSocketCloseCode.NoStatus ? null : code, string.Empty);
            _closeWritten.Wait(_options.CloseTimeout);
        }

        ArmCloseTimer();
    }

    internal void Trace(string message) => Log(WebSocketLogLevel.Trace, message);

    internal void ProtocolFailure(ushort code, string message)
    {
        Log(WebSocketLogLevel.Warn, $"Protocol fault on {DisplayUrl}: {message}");
        NoteError(message);
        if (BeginClose(code, string.Empty, waitForPeer: false))
        {
            _closeWritten.Wait(_options.CloseTimeout);
        }

        Finish(code, string.Empty);
    }

    internal void MessageTooBig(long size)
    {
        NoteError($"A message of {size} bytes or more is over the limit of {_options.MaxMessageBytes} bytes");
        BeginClose(WebSocketCloseCode.MessageTooBig, "Message too big", waitForPeer: true);
    }

    internal void ConnectionEnded(Exception? failure, bool midFrame)
    {
        var wasOpen = _state == WebSocketState.Open;
        NoteError(failure switch
        {
            null when wasOpen => "The server closed the connection without a close frame",
            null => "The connection ended before the peer answered the close",
            EndOfStreamException e => e.Message,
            _ when midFrame => $"The connection was lost in the middle of a frame: {failure.Message}",
            _ when wasOpen => $"The connection was lost: {failure.Message}",
            _ => $"The connection was lost during the close: {failure.Message}",
        });
        Finish(WebSocketCloseCode.Abnormal, string.Empty);
    }

    private async Task ConnectCoreAsync()
    {
        var cancel = _connectCancel!.Token;
        try
        {
            var connection = await WebSocketConnector.ConnectAsync(Uri, SubProtocols, _options.EnabledSslProtocols, cancel).ConfigureAwait(false);
            if (!Opened(connection))
            {
                connection.Stream.Dispose();
                connection.Tcp.Dispose();
                FailConnect($"The connection to {DisplayUrl} was closed before it opened");
            }
        }
        catch (Exception e)
        {
            var reason = e switch
            {
                OperationCanceledException when _state != WebSocketState.Connecting =>
                    $"The connection to {DisplayUrl} was closed before it opened",
                OperationCanceledException =>
                    $"Connecting to {DisplayUrl} took longer than {_options.ConnectTimeout.TotalSeconds} s",
                _ => $"Connecting to {DisplayUrl} failed: {e.Message}",
            };
            FailConnect(reason);
        }
        finally
        {
            _connectCancel.Dispose();
        }
    }

    /// <summary>Takes the new connection unless the attempt was ended meanwhile.</summary>
    private bool Opened(WebSocketConnector.Connection connection)
    {
        var stream = connection.Stream;
        lock (_gate)
        {
            if (_state != WebSocketState.Connecting)
            {
                return false;
            }

            _tcp = connection.Tcp;
            _stream = stream;
            SubProtocol = connection.SubProtocol;
            _sender = new WebSocketSender(stream, _options.FragmentSize, WriteFailed);
            _state = WebSocketState.Open;
        }

        var receiver = new WebSocketReceiver(this, new WebSocketFrameReader(stream, WebSocketRole.Client, alreadyRead: connection.Leftover), _options.MaxMessageBytes);
        new Thread(receiver.Run) { IsBackground = true, Name = $"WebSocket reader {Uri.IdnHost}" }.Start();
        return true;
    }

    private void FailConnect(string reason)
    {
        lock (_gate)
        {
            _state = WebSocketState.Closed;
        }

        Log(WebSocketLogLevel.Warn, reason);
        if (Interlocked.Exchange(ref _finished, 1) == 0)
        {
            Raise("error", () => OnError?.Invoke(reason));
        }

        _closed.TrySetResult();
    }

    /// <summary>Sends our close frame once; false when the connection was not open.</summary>
    private bool BeginClose(ushort code, string reason, bool waitForPeer)
    {
        lock (_gate)
        {
            if (_state != WebSocketState.Open)
            {
                return false;
            }

            _state = WebSocketState.Closing;
            _sentCloseCode = code;
        }

        WriteClose(code, reason);
        if (waitForPeer)
        {
            ArmCloseTimer();
        }

        return true;
    }

    private void ArmCloseTimer()
    {
        lock (_gate)
        {
            _closeTimer ??= new Timer(_ => CloseTimedOut(), null, _options.CloseTimeout, Timeout.InfiniteTimeSpan);
        }
    }

    private void WriteClose(ushort? code, string reason)
    {
        var payload = new byte[code is null ? 0 : 2 + Encoding.UTF8.GetByteCount(reason)];
        if (code is { } status)
        {
            BinaryPrimitives.WriteUInt16BigEndian(payload, status);
            Encoding.UTF8.GetBytes(reason, payload.AsSpan(2));
        }

        if (_sender is null || !_sender.TryEnqueueControl(WebSocketOpcode.Close, payload, _ => _closeWritten.Set()))
        {
            _closeWritten.Set();
        }
    }

    internal void Finish(ushort code, string reason)
    {
        if (Interlocked.Exchange(ref _finished, 1) != 0)
        {
            return;
        }

        lock (_gate)
        {
            _state = WebSocketState.Closed;
        }

        Shutdown();
        var error = _pendingError;
        Log(WebSocketLogLevel.Debug, $"Closed {DisplayUrl}: {code} '{reason}' (sent {_sentCloseCode}){(error is null ? "" : ", " + error)}");
        if (error is not null)
        {
            Raise("error", () => OnError?.Invoke(error));
        }

        Raise("close", () => OnClose?.Invoke(code, reason));
        _closed.TrySetResult();
    }

    /// <summary>Keeps the first failure of the connection; later ones are consequences of it.</summary>
    private void NoteError(string error) => Interlocked.CompareExchange(ref _pendingError, error, null);

    private void CloseTimedOut()
    {
        if (!_closeFrameReceived)
        {
            NoteError($"The peer did not answer the close within {_options.CloseTimeout.TotalSeconds} s");
        }

        Shutdown();
    }

    private void WriteFailed(Exception failure)
    {
        NoteError($"Writing to {DisplayUrl} failed: {failure.Message}");
        Shutdown();
    }

    private void Shutdown()
    {
        lock (_gate)
        {
            _closeTimer?.Dispose();
        }

        _sender?.Stop();
        try
        {
            _tcp?.Client?.Shutdown(SocketShutdown.Both);
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            Log(WebSocketLogLevel.Trace, $"Shutdown of {DisplayUrl}: {e.Message}");
        }

        _stream?.Dispose();
        _tcp?.Dispose();
    }

    private WebSocketSender OpenSender() =>
        _state == WebSocketState.Open && _sender is { } sender ? sender : throw NotOpen();

    private InvalidOperationException NotOpen() => new($"The WebSocket to {DisplayUrl} is not open (state {_state})");

    private void Raise(string name, Action raise)
    {
        try
        {
            raise();
        }
        catch (Exception e)
        {
            Log(WebSocketLogLevel.Error, $"A {name} handler of {DisplayUrl} threw: {e}");
        }
    }

    private void Guard(string name, Action action) => Raise(name, action);

    private void Log(WebSocketLogLevel level, string message, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        if (level >= LogLevel)
        {
            LogOutput?.Invoke(level, message, file, line);
        }
    }

    private static string Redact(string url)
    {
        var query = url.IndexOf('?');
        return query < 0 ? url : url[..query] + "?…";
    }
}
