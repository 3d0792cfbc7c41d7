/*
 * Lets a test talk to the lobby and table sockets in a blocking, step-by-step style. Socket
 * callbacks check and parse each incoming frame into a blocking queue, and Next and Until take
 * from it on the test's side. A close or an error completes the queue, which is how a reader tells
 * an ended connection from a silent one.
 */
using System.Collections.Concurrent;
using Engine.Net.WebSockets;
using Newtonsoft.Json.Linq;

namespace Vuzizo.Game.Tests.Online.Fixture;

/// <summary>
/// A bare client of the fixture's game sockets for the fixture's own tests: it reads "length|json" frames into
/// objects (frames without JSON are counted apart) and sends JSON objects as they are.
/// </summary>
internal sealed class WireClient : IAsyncDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    private readonly WebSocketClient _socket;
    private readonly BlockingCollection<JObject> _messages = [];
    private readonly TaskCompletionSource _open = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private WireClient(string url)
    {
        _socket = new WebSocketClient(url, [], new WebSocketClientOptions { AllowPlainWebSocketToLoopback = true });
        _socket.OnOpen += () => _open.TrySetResult();
        _socket.OnError += error =>
        {
            // Before the opening this fails ConnectAsync; afterwards it has no effect, and
            // completing the queue is what tells the reader.
            _open.TrySetException(new IOException(error));
            _messages.CompleteAdding();
        };
        // Messages already queued can still be read after this; Next gives null once they are used
        // up.
        _socket.OnClose += (_, _) => _messages.CompleteAdding();
        _socket.OnMessage += message =>
        {
            var text = message.Text ?? "";
            var bar = text.IndexOf('|');
            if (bar < 0 || !text.Contains('{'))
            {
                // Interlocked because the callback may run on another thread than the test reading
                // the count.
                Interlocked.Increment(ref BareFrames);
                return;
            }

            // The prefix counts the characters after the bar: for 7|{"a":1} the text has 9
            // characters and the bar is at 1, so 9 - 1 - 1 = 7.
            Assert.Equal(text.Length - bar - 1, int.Parse(text[..bar], System.Globalization.CultureInfo.InvariantCulture));
            _messages.Add(JObject.Parse(text[(bar + 1)..]));
        };
    }

    /// <summary>
    /// A field rather than a property, since Interlocked.Increment needs a reference to it.
    /// </summary>
    public int BareFrames;

    public static async Task<WireClient> ConnectAsync(string url)
    {
        var client = new WireClient(url);
        _ = client._socket.ConnectAsync();
        await client._open.Task.WaitAsync(Patience);
        return client;
    }

    /// <summary>The next message; null when the connection ended first.</summary>
    public JObject? Next()
    {
        try
        {
            if (_messages.TryTake(out var message, Patience))
            {
                return message;
            }

            // TryTake gives false both for a finished queue and for a timeout. Only the finished
            // one becomes null; silence throws, and the TimeoutException is not caught below.
            return _messages.IsCompleted ? null : throw new TimeoutException("No message came from the fixture.");
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Messages up to and including the first of <paramref name="key"/>.</summary>
    public List<JObject> Until(string key)
    {
        // The messages returned are consumed, so a later call sees only what came after them. The
        // time limit applies to each message, not to the whole wait.
        var seen = new List<JObject>();
        while (Next() is { } message)
        {
            seen.Add(message);
            if ((string?)message["key"] == key)
            {
                return seen;
            }
        }

        throw new InvalidOperationException($"The connection ended before a \"{key}\" came.");
    }

    /// <summary>
    /// Outgoing messages are compact JSON without the length prefix that incoming frames carry.
    /// </summary>
    public void Send(JObject message) => _socket.Send(message.ToString(Newtonsoft.Json.Formatting.None));

    public void SendEvent(string name, JObject? properties = null)
    {
        var e = new JObject { ["id"] = 0, ["eventName"] = name };
        if (properties is not null)
        {
            e["eventProperties"] = properties;
        }

        Send(e);
    }

    public async ValueTask DisposeAsync()
    {
        // Closes before disposing, and limits the wait so that an unanswered close fails the test
        // instead of hanging it.
        await _socket.CloseAsync().WaitAsync(Patience);
        _socket.Dispose();
    }
}
