using System.Collections.Concurrent;
using System.Text;
using Engine.Net.WebSockets;
using Fixtures.WebSockets;
using Newtonsoft.Json.Linq;

namespace Fixtures.Games;

/// <summary>
/// One table of the fixture's game server. It numbers every message it sends (ids from 1, per table), keeps them
/// all so that "cachedMessages" can send again every message after a given id, survives its client's socket
/// breaking (the game waits; a new connection to the same table picks up), answers chat with the echo of the
/// client's own message, and hands the client's game events (bids, cards, meld showings, turn time-outs) to the
/// game, which runs on a thread of its own from the first connection on.
/// </summary>
public sealed class FixtureTable
{
    private readonly object _sendGate = new();
    private readonly List<string> _sent = [];
    private readonly Dictionary<string, int> _occurrences = [];
    private readonly BlockingCollection<JObject> _gameEvents = [];
    private readonly ConcurrentQueue<JObject> _received = new();
    private readonly ConcurrentQueue<string> _joinTexts = new();
    private readonly CancellationTokenSource _stop = new();
    private readonly TaskCompletionSource _over = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private RawWebSocketConnection? _connection;
    private Thread? _gameThread;
    private int _connections;

    internal FixtureTable(string id, TableOptions options, string userId)
    {
        Id = id;
        Options = options;
        UserId = userId;
        Game = new FixtureGame(this, options);
    }

    public string Id { get; }

    public TableOptions Options { get; }

    /// <summary>The user id the client is expected to join with; its "X-Join-Table" text replaces it when it names one.</summary>
    public string UserId { get; internal set; }

    /// <summary>The game played at this table: its scores, rounds and the client's faults.</summary>
    public FixtureGame Game { get; }

    /// <summary>Every object the client sent on the table socket, in order.</summary>
    public IReadOnlyList<JObject> Received => [.. _received];

    /// <summary>The client's events of one name, such as "bid" or "cachedMessages", in order.</summary>
    public IReadOnlyList<JObject> ReceivedEvents(string eventName) =>
        _received.Where(e => (string?)e["eventName"] == eventName).ToList();

    /// <summary>The "X-Join-Table" texts of the connections, in order.</summary>
    public IReadOnlyList<string> JoinTexts => [.. _joinTexts];

    /// <summary>Every message sent so far (also the withheld ones), by id − 1.</summary>
    public IReadOnlyList<string> SentMessages
    {
        get
        {
            lock (_sendGate)
            {
                return [.. _sent];
            }
        }
    }

    /// <summary>How many socket connections the client opened to the table.</summary>
    public int ConnectionCount => Volatile.Read(ref _connections);

    public bool IsConnected
    {
        get
        {
            lock (_sendGate)
            {
                return _connection is not null;
            }
        }
    }

    /// <summary>Completes when the game has ended or stopped (the client left, or the fixture stopped).</summary>
    public Task WhenOver => _over.Task;

    internal CancellationToken Stopping => _stop.Token;

    /// <summary>Drops the client's socket now, without a close frame.</summary>
    public void DropSocket()
    {
        lock (_sendGate)
        {
            _connection?.AbortAfterSent();
            _connection = null;
        }
    }

    internal void Stop() => _stop.Cancel();

    /// <summary>Serves one connection of the client until it ends; starts the game at the first one.</summary>
    internal void Serve(RawWebSocketConnection connection)
    {
        var joinText = connection.Query["X-Join-Table"].ToString();
        _joinTexts.Enqueue(joinText);

        // Read through any further escaping a client put on the text (the recorded text keeps it for the tests).
        var readable = joinText;
        for (var i = 0; i < 3 && !readable.Contains('{') && readable.Contains('%'); i++)
        {
            readable = Uri.UnescapeDataString(readable);
        }

        if (GameWire.ReadClientText(readable) is { } join && (string?)join["userId"] is { Length: > 0 } userId)
        {
            UserId = userId;
        }

        lock (_sendGate)
        {
            _connection?.Abort();
            _connection = connection;
            Write(connection, GameWire.HandshakeFrame(Guid.NewGuid().ToString()));
        }

        if (Interlocked.Increment(ref _connections) == 1)
        {
            _gameThread = new Thread(RunGame) { IsBackground = true, Name = "fixture table " + Id };
            _gameThread.Start();
        }

        try
        {
            ReadClient(connection);
        }
        finally
        {
            lock (_sendGate)
            {
                if (ReferenceEquals(_connection, connection))
                {
                    _connection = null;
                }
            }
        }
    }

    /// <summary>Numbers and sends a message of <paramref name="key"/> whose other members are <paramref name="members"/>, following the script.</summary>
    internal void Send(string key, JObject? members = null)
    {
        if (Options.MessageDelay > TimeSpan.Zero)
        {
            Thread.Sleep(Options.MessageDelay);
        }

        int occurrence;
        lock (_sendGate)
        {
            occurrence = _occurrences[key] = _occurrences.GetValueOrDefault(key) + 1;
        }

        var steps = Options.Script.StepsFor(key, occurrence);
        foreach (var step in steps)
        {
            if (step.Action == TableScriptAction.Delay)
            {
                Thread.Sleep(step.Wait);
            }
            else if (step.Action == TableScriptAction.Inject)
            {
                var injected = (JObject)step.Message!.DeepClone();
                var injectedKey = (string?)injected["key"] ?? "";
                injected.Remove("key");
                SendNumbered(injectedKey, injected, TableScriptAction.Inject);
            }
        }

        var action = steps.Select(s => s.Action).FirstOrDefault(a => a is TableScriptAction.Skip or TableScriptAction.Repeat or TableScriptAction.Drop, TableScriptAction.Inject);
        SendNumbered(key, members ?? [], action);
    }

    /// <summary>The next game event the client sent, or null when none came within <paramref name="timeout"/> or the table stopped.</summary>
    internal JObject? NextGameEvent(TimeSpan timeout)
    {
        try
        {
            return _gameEvents.TryTake(out var e, (int)Math.Min(int.MaxValue, timeout.TotalMilliseconds), _stop.Token) ? e : null;
        }
        catch (OperationCanceledException)
        {
            return null;
        }
    }

    private void SendNumbered(string key, JObject members, TableScriptAction action)
    {
        lock (_sendGate)
        {
            var message = new JObject { ["id"] = _sent.Count + 1, ["key"] = key };
            foreach (var member in members.Properties())
            {
                message[member.Name] = member.Value;
            }

            var text = GameWire.Frame(GameWire.Text(message));
            _sent.Add(text);
            switch (action)
            {
                case TableScriptAction.Skip:
                    return;
                case TableScriptAction.Drop:
                    _connection?.AbortAfterSent();
                    _connection = null;
                    return;
                case TableScriptAction.Repeat:
                    TrySend(text);
                    TrySend(text);
                    return;
                default:
                    TrySend(text);
                    return;
            }
        }
    }

    // Called with the send gate held.
    private void TrySend(string text)
    {
        if (_connection is { } connection && !Write(connection, text))
        {
            _connection = null;
        }
    }

    private static bool Write(RawWebSocketConnection connection, string text)
    {
        try
        {
            connection.SendText(text);
            return true;
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException or InvalidOperationException)
        {
            // The client went away; the message stays in the log for a resend after it reconnects.
            return false;
        }
    }

    private void ReadClient(RawWebSocketConnection connection)
    {
        var message = new MemoryStream();
        while (!_stop.IsCancellationRequested && connection.ReadFrame() is var (header, payload))
        {
            switch (header.Opcode)
            {
                case WebSocketOpcode.Ping:
                    lock (_sendGate)
                    {
                        connection.SendFrame(WebSocketOpcode.Pong, payload);
                    }

                    break;
                case WebSocketOpcode.Close:
                    lock (_sendGate)
                    {
                        connection.SendFrame(WebSocketOpcode.Close, payload);
                    }

                    return;
                case WebSocketOpcode.Text or WebSocketOpcode.Continuation:
                    message.Write(payload);
                    if (header.Fin)
                    {
                        OnClientText(Encoding.UTF8.GetString(message.ToArray()));
                        message.SetLength(0);
                    }

                    break;
            }
        }
    }

    private void OnClientText(string text)
    {
        if (GameWire.ReadClientText(text) is not { } e)
        {
            return;
        }

        _received.Enqueue(e);
        var properties = e["eventProperties"] as JObject;
        switch ((string?)e["eventName"])
        {
            case "cachedMessages":
                if (!Options.Script.TakeCachedMessagesIgnore())
                {
                    Resend(int.TryParse((string?)properties?["lastMessageId"], out var last) ? last : 0);
                }

                break;
            case "sendChatMessage":
                Send("chatMessage", new JObject
                {
                    ["value"] = new JObject { ["srcUserIndex"] = Options.LocalSeat, ["message"] = (string?)properties?["msg"] ?? "" },
                });
                break;
            case "leaveGame":
                _stop.Cancel();
                break;
            case "bid" or "playCard" or "showMeld" or "clientTurnTimeout":
                _gameEvents.Add(e);
                break;
        }
    }

    private void Resend(int lastMessageId)
    {
        lock (_sendGate)
        {
            for (var id = Math.Max(0, lastMessageId); id < _sent.Count; id++)
            {
                TrySend(_sent[id]);
            }
        }
    }

    private void RunGame()
    {
        try
        {
            Game.Run();
        }
        catch (OperationCanceledException)
        {
            // The client left or the fixture stopped.
        }
        catch (Exception e)
        {
            Game.AddFault("The table's game failed: " + e);
        }
        finally
        {
            _over.TrySetResult();
        }
    }
}
