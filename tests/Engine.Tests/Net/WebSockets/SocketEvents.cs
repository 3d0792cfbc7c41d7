/*
 * Turns the callbacks of a WebSocketClient into tasks, queues and a list that a test can await or
 * inspect. The constructor subscribes to the events, so it has to run before ConnectAsync or early
 * events are lost; OpenAsync keeps that order and returns once the socket is open. Messages and
 * pongs are queued and consumed by reading, whereas the open and close results are kept and can be
 * awaited again. Waits are bounded, so a missing event fails the test instead of hanging it.
 */
using System.Threading.Channels;
using Engine.Net.WebSockets;

namespace Engine.Tests.Net.WebSockets;

/// <summary>Collects a client's events from its threads so that a test can await them in order.</summary>
internal sealed class SocketEvents
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    private readonly Channel<WebSocketMessage> _messages = Channel.CreateUnbounded<WebSocketMessage>();
    private readonly Channel<short> _pongs = Channel.CreateUnbounded<short>();
    /// <summary>
    /// Continuations run asynchronously so that test code awaiting the event does not run on the
    /// client's thread inside its event handler.
    /// </summary>
    private readonly TaskCompletionSource _opened = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource<(ushort Code, string Reason)> _closed = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly List<string> _errors = [];

    public SocketEvents(WebSocketClient client)
    {
        Client = client;
        client.OnOpen += () => _opened.TrySetResult();
        client.OnMessage += m => _messages.Writer.TryWrite(m);
        client.OnPong += v => _pongs.Writer.TryWrite(v);
        client.OnError += e =>
        {
            lock (_errors)
            {
                _errors.Add(e);
            }
        };
        // TrySetResult keeps the first close and ignores a later one, so a test that must count
        // closes adds its own handler.
        client.OnClose += (code, reason) => _closed.TrySetResult((code, reason));
    }

    public WebSocketClient Client { get; }

    public IReadOnlyList<string> Errors
    {
        get
        {
            lock (_errors)
            {
                // Returns a copy made under the lock, so a caller can enumerate it while the
                // client adds another error.
                return [.. _errors];
            }
        }
    }

    /// <summary>
    /// Counts pongs received but not yet taken by NextPongAsync.
    /// </summary>
    public int PongCount => _pongs.Reader.Count;

    /// <summary>Connects and waits for the open event.</summary>
    public static async Task<SocketEvents> OpenAsync(string url, WebSocketClientOptions? options = null, params string[] subProtocols)
    {
        var events = new SocketEvents(new WebSocketClient(url, subProtocols, options ?? Loopback()));
        await events.Client.ConnectAsync().WaitAsync(Patience);

        // A failed connect raises its error before the connect task completes; an open one raises
        // the open event before any other.
        if (events.Errors.Count > 0 && !events._opened.Task.IsCompleted)
        {
            throw new InvalidOperationException($"{url} did not open: {string.Join("; ", events.Errors)}");
        }

        await events._opened.Task.WaitAsync(Patience);
        return events;
    }

    /// <summary>
    /// Options for the plain ws fixture: the loopback switch is on, and a short close timeout keeps
    /// tests with a silent peer quick.
    /// </summary>
    public static WebSocketClientOptions Loopback(int maxMessageBytes = 16 * 1024 * 1024, int fragmentSize = 64 * 1024, double closeSeconds = 2) => new()
    {
        AllowPlainWebSocketToLoopback = true,
        MaxMessageBytes = maxMessageBytes,
        FragmentSize = fragmentSize,
        CloseTimeout = TimeSpan.FromSeconds(closeSeconds),
    };

    public async Task<WebSocketMessage> NextMessageAsync() => await _messages.Reader.ReadAsync().AsTask().WaitAsync(Patience);

    /// <summary>
    /// A null Text marks a binary message; an empty text message is not null and is returned as "".
    /// </summary>
    public async Task<string> NextTextAsync() => (await NextMessageAsync()).Text ?? throw new InvalidOperationException("A binary message came");

    public async Task<short> NextPongAsync() => await _pongs.Reader.ReadAsync().AsTask().WaitAsync(Patience);

    public Task<(ushort Code, string Reason)> ClosedAsync() => _closed.Task.WaitAsync(Patience);

    /// <summary>Pings and waits for the completion.</summary>
    public Task<bool> PingAsync(short value)
    {
        var done = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        Client.PingAsync(ok => done.TrySetResult(ok), value);
        return done.Task.WaitAsync(Patience);
    }
}
