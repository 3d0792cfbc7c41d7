/*
 * Collects the JSON pushes of the fixture's notification socket so that a test can read them one
 * at a time. ConnectAsync opens the socket and waits for the server to count a session; from then
 * on the message callback parses each object into a blocking queue, and Next takes from that queue
 * with a time limit.
 */
using System.Collections.Concurrent;
using Engine.Net.WebSockets;
using Fixtures;
using Fixtures.Notifications;
using Newtonsoft.Json.Linq;

namespace Vuzizo.Game.Tests.Online.Fixture;

/// <summary>A bare client of the fixture's notification socket: every notification it receives, as an object.</summary>
internal sealed class NotificationListener : IAsyncDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    private readonly WebSocketClient _socket;
    private readonly BlockingCollection<JObject> _received = [];
    /// <summary>
    /// Continuations run asynchronously so that the code awaiting the connection does not run
    /// inside the socket's own callback.
    /// </summary>
    private readonly TaskCompletionSource _open = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private NotificationListener(string url)
    {
        _socket = new WebSocketClient(url, [], new WebSocketClientOptions { AllowPlainWebSocketToLoopback = true });
        _socket.OnOpen += () => _open.TrySetResult();
        // The Try variants let the first outcome win: an error after a successful opening changes
        // nothing here.
        _socket.OnError += error => _open.TrySetException(new IOException(error));
        _socket.OnMessage += message =>
        {
            // Text that does not start with a brace is dropped, as are frames without text.
            if (message.Text is { } text && text.StartsWith('{'))
            {
                _received.Add(JObject.Parse(text));
            }
        };
    }

    /// <summary>Listens as a signed-in device, with the fixture's pushes from now on.</summary>
    public static async Task<NotificationListener> ConnectAsync(BackendFixture backend)
    {
        ArgumentNullException.ThrowIfNull(backend);
        var url = backend.WebSocketBaseUrl.AbsoluteUri.TrimEnd('/') + NotificationModule.Path + "/device-1?Authorization=Bearer%20token-1";
        var listener = new NotificationListener(url);
        // The task is discarded because the outcome arrives through OnOpen or OnError, awaited on
        // the next line.
        _ = listener._socket.ConnectAsync();
        await listener._open.Task.WaitAsync(Patience);
        // The client can see the socket open before the server has registered the session, and a
        // push in that gap would be missed. Polls up to 200 times 10 ms, about two seconds.
        for (var i = 0; i < 200 && backend.Module<NotificationModule>().OpenSessions == 0; i++)
        {
            await Task.Delay(10);
        }

        return listener;
    }

    /// <summary>The next notification, or none within <paramref name="wait"/>.</summary>
    public JObject? Next(TimeSpan? wait = null) => _received.TryTake(out var notification, wait ?? Patience) ? notification : null;

    public async ValueTask DisposeAsync()
    {
        await _socket.CloseAsync().WaitAsync(Patience);
        _socket.Dispose();
    }
}
