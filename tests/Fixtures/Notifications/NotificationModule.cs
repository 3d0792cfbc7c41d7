using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Newtonsoft.Json.Linq;

namespace Fixtures.Notifications;

/// <summary>
/// The notification socket "/social/ws/bel/v2/notification/{device}?Authorization=Bearer%20{token}". The test pushes
/// numbered notifications (ids from 1, or again from 1 after <see cref="RestartNumbering"/>), repeats one
/// (<see cref="ResendAsync"/>), sends raw texts, or drops every connection without a close handshake. The module keeps
/// what clients send: acknowledgements remove a notification from the pending ones, and a replay request
/// ("key":"replay", condition "NOT_ACKED") sends every pending one again, oldest first. A connection whose token is
/// <see cref="RefusedToken"/> is closed with <see cref="RefusalCloseCode"/> and <see cref="RefusalReason"/>, 1008 "User not
/// authenticated" unless set.
/// </summary>
public sealed class NotificationModule : IFixtureModule
{
    public const string Path = "/social/ws/bel/v2/notification";

    private readonly object _gate = new();
    private readonly List<Session> _sessions = [];
    private readonly List<(int Id, string Text)> _pending = [];
    private readonly ConcurrentQueue<string> _received = new();
    private readonly ConcurrentQueue<int> _acks = new();
    private readonly ConcurrentQueue<string> _connections = new();
    private int _nextId = 1;
    private int _replayRequests;

    /// <summary>A bearer token whose connections are closed with <see cref="RefusalCloseCode"/>.</summary>
    public string? RefusedToken { get; set; }

    /// <summary>The close code of a refusal: 1008 as the backend sends it, or another to leave the reason alone to tell.</summary>
    public int RefusalCloseCode { get; set; } = (int)WebSocketCloseStatus.PolicyViolation;

    /// <summary>The close reason of a refusal.</summary>
    public string RefusalReason { get; set; } = "User not authenticated";

    /// <summary>The path and query of every accepted upgrade, in order.</summary>
    public IReadOnlyList<string> Connections => [.. _connections];

    /// <summary>Every text the clients sent, in arrival order.</summary>
    public IReadOnlyList<string> Received => [.. _received];

    /// <summary>The ids acknowledged, in arrival order.</summary>
    public IReadOnlyList<int> Acks => [.. _acks];

    public int ReplayRequests => Volatile.Read(ref _replayRequests);

    /// <summary>Connections currently open.</summary>
    public int OpenSessions
    {
        get
        {
            lock (_gate)
            {
                return _sessions.Count;
            }
        }
    }

    /// <summary>Pushes a notification with the next id, a "key" and a "value", to every open connection; returns the id.</summary>
    public async Task<int> PushAsync(string key, JToken? value = null)
    {
        int id;
        string text;
        lock (_gate)
        {
            id = _nextId++;
            text = new JObject { ["id"] = id, ["key"] = key, ["value"] = value ?? JValue.CreateNull() }.ToString(Newtonsoft.Json.Formatting.None);
            _pending.Add((id, text));
        }

        await SendToAllAsync(text);
        return id;
    }

    /// <summary>Pushes a notification with the next id, a "key", a "type" and a "value", to every open connection; returns the id.</summary>
    public async Task<int> PushAsync(string key, string type, JToken? value)
    {
        int id;
        string text;
        lock (_gate)
        {
            id = _nextId++;
            text = new JObject { ["id"] = id, ["key"] = key, ["type"] = type, ["value"] = value ?? JValue.CreateNull() }.ToString(Newtonsoft.Json.Formatting.None);
            _pending.Add((id, text));
        }

        await SendToAllAsync(text);
        return id;
    }

    /// <summary>Sends the notification pushed under <paramref name="id"/> once more.</summary>
    public Task ResendAsync(int id)
    {
        string text;
        lock (_gate)
        {
            text = _pending.Single(p => p.Id == id).Text;
        }

        return SendToAllAsync(text);
    }

    /// <summary>Sends a text as it stands, numbered or not.</summary>
    public Task SendTextAsync(string text) => SendToAllAsync(text);

    /// <summary>The server's numbering starts again at 1; the pending notifications are forgotten.</summary>
    public void RestartNumbering()
    {
        lock (_gate)
        {
            _nextId = 1;
            _pending.Clear();
        }
    }

    /// <summary>Aborts every open connection without a close frame.</summary>
    public void Drop()
    {
        lock (_gate)
        {
            foreach (var session in _sessions)
            {
                session.Context.Abort();
            }
        }
    }

    /// <summary>
    /// Aborts the connections a former test left open, so that they receive nothing more, and forgets the pushes,
    /// what was received and the refusal set; ids start at 1 again.
    /// </summary>
    public void Reset()
    {
        Drop();
        lock (_gate)
        {
            _sessions.Clear();
            _pending.Clear();
            _nextId = 1;
        }

        _received.Clear();
        _acks.Clear();
        _connections.Clear();
        Interlocked.Exchange(ref _replayRequests, 0);
        RefusedToken = null;
        RefusalCloseCode = (int)WebSocketCloseStatus.PolicyViolation;
        RefusalReason = "User not authenticated";
    }

    public void Map(WebApplication app, BackendFixture fixture) => app.Map(Path + "/{device}", ServeAsync);

    private async Task ServeAsync(HttpContext context)
    {
        if (!context.WebSockets.IsWebSocketRequest)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        _connections.Enqueue(context.Request.Path + context.Request.QueryString);
        var cancel = context.RequestAborted;
        var authorization = context.Request.Query["Authorization"].ToString();
        try
        {
            if (authorization.Length == 0 || (RefusedToken is { } refused && authorization == "Bearer " + refused))
            {
                await socket.CloseAsync((WebSocketCloseStatus)RefusalCloseCode, RefusalReason, cancel);
                return;
            }

            var session = new Session(context, socket);
            lock (_gate)
            {
                _sessions.Add(session);
            }

            try
            {
                await ReceiveAsync(session, cancel);
            }
            finally
            {
                lock (_gate)
                {
                    _sessions.Remove(session);
                }
            }
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException or IOException)
        {
            // The connection was dropped; nothing is left to answer.
        }
    }

    private async Task ReceiveAsync(Session session, CancellationToken cancel)
    {
        var buffer = new byte[64 * 1024];
        while (true)
        {
            using var message = new MemoryStream();
            WebSocketReceiveResult result;
            do
            {
                result = await session.Socket.ReceiveAsync(buffer, cancel);
                message.Write(buffer, 0, result.Count);
            }
            while (!result.EndOfMessage);

            if (result.MessageType == WebSocketMessageType.Close)
            {
                await session.Socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", cancel);
                return;
            }

            var text = Encoding.UTF8.GetString(message.ToArray());
            _received.Enqueue(text);
            await HandleAsync(session, text);
        }
    }

    private async Task HandleAsync(Session session, string text)
    {
        JObject request;
        try
        {
            request = JObject.Parse(text);
        }
        catch (Newtonsoft.Json.JsonReaderException)
        {
            return;
        }

        switch (request.Value<string>("key"))
        {
            case "ack" when int.TryParse(request["value"]?.Value<string>("id"), out var id):
                _acks.Enqueue(id);
                lock (_gate)
                {
                    _pending.RemoveAll(p => p.Id == id);
                }

                break;
            case "replay" when request["value"]?.Value<string>("condition") == "NOT_ACKED":
                Interlocked.Increment(ref _replayRequests);
                List<string> pending;
                lock (_gate)
                {
                    pending = [.. _pending.Select(p => p.Text)];
                }

                foreach (var replayed in pending)
                {
                    await session.SendAsync(replayed);
                }

                break;
        }
    }

    private async Task SendToAllAsync(string text)
    {
        List<Session> sessions;
        lock (_gate)
        {
            sessions = [.. _sessions];
        }

        foreach (var session in sessions)
        {
            await session.SendAsync(text);
        }
    }

    private sealed class Session(HttpContext context, WebSocket socket)
    {
        private readonly SemaphoreSlim _sending = new(1, 1);

        public HttpContext Context { get; } = context;

        public WebSocket Socket { get; } = socket;

        public async Task SendAsync(string text)
        {
            await _sending.WaitAsync();
            try
            {
                await Socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, CancellationToken.None);
            }
            catch (Exception e) when (e is WebSocketException or OperationCanceledException or IOException or ObjectDisposedException)
            {
                // A dropped connection loses what was being sent to it, as a real one would.
            }
            finally
            {
                _sending.Release();
            }
        }
    }
}
