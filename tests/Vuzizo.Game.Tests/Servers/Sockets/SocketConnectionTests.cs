/*
 * Tests the socket connection and the lobby and table connections against fake sockets and a
 * headless host. What the fake socket reports is queued on the dispatcher, and the handlers run
 * when the host's Frame is called, so a test arranges socket activity first, runs a frame and then
 * reads the recorded events. The cases cover opening, message order, broken frames, failures,
 * closing, reconnecting and sending. The last two tests check the addresses, the query values and
 * the farewell message of the lobby.
 */
using Engine.Hosting;
using Fixtures.GameClient;
using Vuzizo.Game.Servers.Sockets;
using Vuzizo.Game.Servers.Sockets.Messages;
using Vuzizo.Game.Setup;

namespace Vuzizo.Game.Tests.Servers.Sockets;

public class SocketConnectionTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the host, the sockets and
    /// the event list start out fresh and aren't shared between tests.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly FakeAtmosphereSockets _sockets = new();
    private readonly List<string> _events = [];
    private readonly SocketConnection _connection;

    public SocketConnectionTests()
    {
        _connection = new SocketConnection(_sockets, _host.Dispatcher);
        _connection.ConnectedEvent += (_, _) => _events.Add("connected");
        _connection.MessageEvent += (_, e) => _events.Add($"message {e.Message.Type} {e.Message.Id}");
        _connection.ClosedWithErrorEvent += (_, e) => _events.Add("error " + e.Error);
    }

    [Fact]
    public void OpeningIsRaisedOnTheMainLoopAfterTheSocketReportsIt()
    {
        var parameters = new Dictionary<string, string> { ["a"] = "1" };
        _connection.Connect("wss://host/x", parameters);
        var socket = _sockets.Last;

        Assert.Equal(("wss://host/x", TimeSpan.FromSeconds(5)), (socket.Config!.url, socket.Config.pingInterval));
        Assert.Same(parameters, socket.Config.parameters);
        Assert.Same(socket, _connection.Socket);
        // Connect has already stored the socket, but having one isn't the same as being connected;
        // that takes the socket's own report.
        Assert.False(_connection.IsConnected());

        socket.Open();

        Assert.True(_connection.IsConnected());
        // The state changes at once while the event waits, so IsConnected can be true before a
        // ConnectedEvent handler has run.
        Assert.Empty(_events);
        _host.Frame();
        Assert.Equal(["connected"], _events);
    }

    [Fact]
    public void EveryRecordOfAFrameIsRaisedInOrderAlsoToALateHandler()
    {
        _connection.Connect("wss://host/x", null);
        _sockets.Last.Open();
        _sockets.Last.Received.OnNext("57|[{\"id\":1,\"key\":\"trickEnd\"},{\"id\":2,\"key\":\"nextTurn\",\"value\":3}]");
        // This frame holds no opening brace, so it adds neither a message nor an error to the
        // events.
        _sockets.Last.Received.OnNext("4|ping");
        var late = new List<int>();
        // The handler is added after the frames arrived but before the host runs, and it still
        // gets both records, because the event is raised only during the host's frame.
        _connection.MessageEvent += (_, e) => late.Add(e.Message.Id);

        _host.Frame();

        Assert.Equal(["connected", "message TrickEnd 1", "message NextTurn 2"], _events);
        Assert.Equal([1, 2], late);
    }

    /// <summary>
    /// A frame that can't be read costs just itself: the next one is still delivered, and no error
    /// event is raised.
    /// </summary>
    [Fact]
    public void UnreadableFrameIsDroppedAndTheConnectionStaysUp()
    {
        _connection.Connect("wss://host/x", null);
        _sockets.Last.Open();
        _sockets.Last.Received.OnNext("9|{broken");
        _sockets.Last.Received.OnNext("{\"id\":4,\"key\":\"gameEnd\"}");

        _host.Frame();

        Assert.Equal(["connected", "message GameEnd 4"], _events);
        Assert.True(_connection.IsConnected());
    }

    [Theory]
    [InlineData(true, "Unexpected closure")]
    [InlineData(false, "Network changed")]
    public void FailureToOpenOrABrokenStreamClosesWithTheSocketsError(bool beforeOpening, string error)
    {
        _connection.Connect("wss://host/x", null);
        if (beforeOpening)
        {
            _sockets.Last.FailToOpen(error);
        }
        else
        {
            _sockets.Last.Open();
            _sockets.Last.Break(error);
        }

        _host.Frame();

        // Only the last event is compared, because in the row that opens first a connected event
        // may come before the error.
        Assert.Equal("error " + error, _events[^1]);
        Assert.Equal(SocketConnectionState.ClosedWithError, _connection.State);
        Assert.Null(_connection.Socket);
    }

    /// <summary>
    /// Opening and one message are still waiting when Close is called, and neither may reach a
    /// handler afterwards. The later break must not raise an error, close the socket a second time
    /// or turn the state into ClosedWithError.
    /// </summary>
    [Fact]
    public void ClientCloseRaisesNothingAfterwards()
    {
        _connection.Connect("wss://host/x", null);
        var socket = _sockets.Last;
        socket.Open();
        socket.Received.OnNext("{\"id\":1,\"key\":\"trickEnd\"}");

        _connection.Close();
        socket.Break("Unexpected closure");
        _host.Frame();

        Assert.Empty(_events);
        Assert.Equal(1, socket.CloseCalls);
        Assert.Equal(SocketConnectionState.Closed, _connection.State);
    }

    [Fact]
    public void ReconnectingIgnoresTheEarlierSocket()
    {
        _connection.Connect("wss://host/x", null);
        var first = _sockets.Last;
        first.Open();
        // This frame delivers the first connected event before the second Connect, which is why
        // two of them are expected below.
        _host.Frame();

        _connection.Connect("wss://host/x", null);
        // The old socket still speaks after it has been replaced. Its message and its break must
        // both be dropped, or the break would take down the new connection.
        first.Received.OnNext("{\"id\":9,\"key\":\"trickEnd\"}");
        first.Break("Closed");
        _sockets.Last.Open();
        _host.Frame();

        Assert.Equal(2, _sockets.Made.Count);
        Assert.Equal(["connected", "connected"], _events);
        Assert.Same(_sockets.Last, _connection.Socket);
    }

    [Fact]
    public void SendWritesTheRecordsJsonAndNeedsASocket()
    {
        // With no socket yet, the message is dropped without an exception and isn't kept for
        // later, so Sent holds one entry at the end. The second call needs just a socket from
        // Connect, not an opened one.
        _connection.SendMessage(new ShowMeldMessage());
        _connection.Connect("wss://host/x", null);

        _connection.SendMessage(new ShowMeldMessage());

        Assert.Equal(["{\"id\":0,\"eventName\":\"showMeld\"}"], _sockets.Last.Sent);
    }

    [Fact]
    public void LobbyConnectsToItsPathAndSaysGoodbyeOnlyWhenConnected()
    {
        var lobby = new LobbyConnection(_sockets, _host.Dispatcher, new Bases());

        lobby.Connect();
        var first = _sockets.Last;
        // The first socket was never opened, so leaving closes it without sending anything. The
        // second one is open and gets the leaveLobby message as well as the close.
        lobby.LeaveLobby();
        lobby.Connect();
        _sockets.Last.Open();
        lobby.LeaveLobby();

        Assert.Equal("wss://lobby.example/social/ws/bel/lobby/v2", first.Config!.url);
        Assert.Null(first.Config.parameters);
        Assert.Empty(first.Sent);
        Assert.Equal(1, first.CloseCalls);
        Assert.Equal(["{\"id\":0,\"key\":\"leaveLobby\"}"], _sockets.Last.Sent);
        Assert.Equal(1, _sockets.Last.CloseCalls);
    }

    // The Atmosphere socket escapes query values itself, so the table hands them on as they are: escaping them
    // here as well would reach the server as "%257B..." instead of the join object.
    [Fact]
    public void TableSocketEscapesThePathAndLeavesTheQueryValuesToTheSocket()
    {
        // The id holds a space, slashes and a question mark, which unescaped would add path
        // segments or start a query. The server name holds an ampersand and an equals sign to show
        // that query values stay untouched.
        var table = new Table
        {
            Id = "t 1/../x?y",
            GameId = "77_2",
            GameServer = "gs&evil=1",
            LocalPlayer = new FixtureAccount { PelorinId = "u\"1" },
        };

        new GameServerConnection(_sockets, _host.Dispatcher, new Bases()).Connect(table);
        var config = _sockets.Last.Config!;

        Assert.Equal("wss://socket.example/pl/atmosphere/gameserver/table/t%201%2F..%2Fx%3Fy", config.url);
        Assert.Equal(["X-Join-Table", "X-Fixed-FE"], config.parameters!.Keys);
        Assert.Equal(table.EventString(), config.parameters["X-Join-Table"]);
        Assert.Equal("gs&evil=1", config.parameters["X-Fixed-FE"]);
    }

    /// <summary>
    /// Both addresses end in a slash, and the expected URLs have a single slash at the join, so the
    /// paths appended to them must not add another.
    /// </summary>
    private sealed class Bases : IServerCommunication
    {
        public string BaseLobbyUrl => "wss://lobby.example/";

        public string BaseSocketUrl => "wss://socket.example/pl/";
    }
}
