/*
 * Checks the WebSocket client's public behaviour against real backend routes: queued texts,
 * sending, closing from either side, lost connections, refused addresses and the activity lines it
 * records. A test creates a socket through the bed, connects it, and pumps simulated frames until
 * the awaited state shows, since what the network delivers becomes visible to the test only as
 * frames run. Outcomes are read from the socket's Error and CloseCode, from the bed's activity
 * list and from the host's log messages. The backend is shared by the tests of the class, while
 * each test has its own bed.
 */
using Engine.Logging;
using Engine.Net.WebSockets;
using Fixtures;
using Fixtures.WebSockets;
using Framework.Communication.Tests.Support;
using Framework.Communication.V1.Impl;

namespace Framework.Communication.Tests.Network.Sockets;

public sealed class WebSocketTests(BackendHost host) : IClassFixture<BackendHost>, IDisposable
{
    private readonly SocketBed _bed = new();

    private BackendFixture Backend => host.Backend;

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void Texts_ComeOutOfTheQueueInArrivalOrder_OnePerReceive()
    {
        var socket = _bed.NewSocket(Backend.WebSocketUrl("/ws/echo"));
        _bed.Connect(socket);
        // An empty queue yields null at once instead of waiting, which is what lets ReceiveTexts
        // drain it in a loop.
        Assert.Null(socket.Receive());

        Assert.True(socket.Send("one"));
        Assert.True(socket.Send("two"));
        Assert.True(socket.Send("three"));

        Assert.Equal(["one", "two", "three"], ReceiveTexts(socket, 3));
        Assert.Null(socket.Receive());
        Assert.Null(socket.Error);
        socket.Close();
    }

    [Fact]
    public void TextsWrittenInOneBurst_AllWaitInTheQueue()
    {
        var socket = _bed.NewSocket(Backend.WebSocketUrl("/raw/texts?count=5"));
        _bed.Connect(socket);

        Assert.Equal(["text-1", "text-2", "text-3", "text-4", "text-5"], ReceiveTexts(socket, 5));
        socket.Close();
    }

    [Fact]
    public void Connect_RecordsConnectingOpenAndTheLocalEndPoint_WithTheTokenMasked()
    {
        var socket = _bed.NewSocket(Backend.WebSocketUrl("/ws/echo?Authorization=Bearer%20secret-token&x=1"));

        _bed.Connect(socket);

        var id = socket.InstanceId;
        var lines = _bed.Activity;
        // The connecting line must come first and keep the rest of the query: only the
        // Authorization value is replaced by the mask, and x=1 survives.
        Assert.Equal($"ws,{id},connecting,{Backend.WebSocketUrl("/ws/echo")}?Authorization={LogRedactor.Mask}&x=1", lines[0]);
        Assert.Contains($"ws,{id},open,", lines);
        Assert.Matches($@"^ws,{id},endPoint,127\.0\.0\.1:\d+$", lines.Single(l => l.Contains(",endPoint,")));
        Assert.DoesNotContain(lines, l => l.Contains("secret-token"));
        socket.Close();
    }

    [Fact]
    public void InstanceIds_CountUpPerObject()
    {
        var first = _bed.NewSocket(Backend.WebSocketUrl("/ws/echo"));
        var second = _bed.NewSocket(Backend.WebSocketUrl("/ws/echo"));

        // Compared relative to the first id, because sockets made by earlier tests have already
        // moved the counter on.
        Assert.Equal(first.InstanceId + 1, second.InstanceId);
    }

    [Theory]
    [InlineData(1008, "User not authenticated")]
    [InlineData(1000, "bye")]
    [InlineData(4001, "")]
    public void ServerClose_GivesClosedWithTheReason_AndTheCode(int code, string reason)
    {
        var socket = _bed.NewSocket(Backend.WebSocketUrl($"/ws/close?code={code}&reason={Uri.EscapeDataString(reason)}"));

        _bed.Connect(socket);
        // CloseCode stays 0 until the connection has ended, so a nonzero value is the signal that
        // the close was handled.
        _bed.Pump(() => socket.CloseCode != 0);

        // The prefix is kept for an empty reason too: the 4001 case expects "Closed " with its
        // trailing space.
        Assert.Equal("Closed " + reason, socket.Error);
        Assert.Equal(code, socket.CloseCode);
        Assert.False(socket.IsAlive());
        Assert.False(socket.Send("late"));
        Assert.Contains($"ws,{socket.InstanceId},close,{code},{reason}", _bed.Activity);
    }

    [Fact]
    public void ConnectionLostMidFrame_KeepsTheClientsError_WithCode1006()
    {
        // The connection ends with a FIN after part of a frame; a reset could overtake the upgrade answer itself.
        var socket = _bed.NewSocket(Backend.WebSocketUrl("/raw/drop-mid-frame"));

        _bed.Connect(socket);
        _bed.Pump(() => socket.CloseCode != 0);

        Assert.Equal(WebSocketCloseCode.Abnormal, socket.CloseCode);
        Assert.NotNull(socket.Error);
        // A close frame produces an error starting with "Closed "; here none arrived, so the
        // client's own error text must remain and code 1006 stands in for the missing one.
        Assert.DoesNotMatch("^Closed ", socket.Error);
        Assert.Contains($"ws,{socket.InstanceId},error,{socket.Error}", _bed.Activity);
        Assert.False(socket.IsAlive());
    }

    [Fact]
    public void PlainWs_IsRefusedWithoutTheLoopbackAllowance_AndConnectEnds()
    {
        // Replaces the bed's options with the defaults, which lack the loopback allowance; it has
        // to happen before NewSocket so that the socket is built with them.
        _bed.ClientOptions = new WebSocketClientOptions();
        var socket = _bed.NewSocket(Backend.WebSocketUrl("/ws/echo?Authorization=Bearer%20refused-token"));

        _bed.Connect(socket);

        Assert.StartsWith("Plain ws is refused", socket.Error);
        // A refusal before any connection sets Error but leaves CloseCode at 0, so code waiting
        // for a failed connect must not look at CloseCode alone.
        Assert.Equal(0, socket.CloseCode);
        Assert.False(socket.IsAlive());
        // Other tests call the same echo path on the shared backend, so the token unique to this
        // test is what proves that no request went out.
        Assert.DoesNotContain(Backend.Requests.To("/ws/echo"), r => r.Query.Contains("refused-token"));
    }

    [Theory]
    [InlineData("http://127.0.0.1/x", "http")]
    [InlineData("https://example.org/x", "https")]
    [InlineData("ftp://example.org/x", "ftp")]
    public void Url_WithAnotherScheme_IsRejected(string url, string scheme)
    {
        var socket = _bed.NewSocket(Backend.WebSocketUrl("/ws/echo"));

        // The scheme is checked in the Url setter, so a bad address fails on assignment and not
        // later in Connect.
        var error = Assert.Throws<ArgumentException>(() => socket.Url = new Uri(url));

        Assert.StartsWith("Unsupported protocol: " + scheme, error.Message);
    }

    [Fact]
    public void Send_ThatCannotLeave_ReturnsFalseWithAWarning()
    {
        var socket = _bed.NewSocket(Backend.WebSocketUrl("/ws/echo"));
        Assert.False(socket.Send("before connect"));

        _bed.Connect(socket);
        socket.Close();
        Assert.False(socket.Send("after close"));

        // One warning for the send before Connect and one for the send after Close; neither
        // throws.
        Assert.Equal(2, _bed.Host.Messages.Count(m => m.Type == LogType.Warning && m.Text.Contains("Send failed")));
    }

    [Fact]
    public void Close_OfANeverConnectedSocket_OnlyWarns()
    {
        var socket = _bed.NewSocket(Backend.WebSocketUrl("/ws/echo"));

        socket.Close();

        Assert.Contains(_bed.Host.Messages, m => m.Type == LogType.Warning && m.Text == "Closing socket which was not opened first.");
        // Closing without a connection leaves no trace besides the warning: no activity line and
        // no error.
        Assert.Empty(_bed.Activity);
        Assert.Null(socket.Error);
    }

    [Fact]
    public async Task Close_SendsTheCloseFrame_AndReportsNothingBack()
    {
        var socket = _bed.NewSocket(Backend.WebSocketUrl("/ws/echo?case=close"));
        _bed.Connect(socket);

        socket.Close();
        // Waits for what the backend received, in real time; the 20 s limit turns a close frame
        // that never arrives into a failure instead of a hang.
        var close = await Backend.Sockets.WaitForCloseAsync(c => c.Path == "/ws/echo" && c.Code == WebSocketCloseCode.Normal).WaitAsync(TimeSpan.FromSeconds(20));
        // Gives the socket a few frames in which it could report the close, so that the checks for
        // no error and no close code mean something.
        _bed.Host.Frames(3);

        Assert.Equal(WebSocketCloseCode.Normal, close.Code);
        Assert.Null(socket.Error);
        Assert.Equal(0, socket.CloseCode);
        Assert.False(socket.IsAlive());
        Assert.DoesNotContain(_bed.Activity, l => l.Contains(",close,"));
        // A closed socket is spent: connecting again throws, and a caller needs a new object.
        Assert.Throws<InvalidOperationException>(() => socket.Connect());
    }

    [Fact]
    public void BinaryMessages_AreDroppedWithAWarning_TextsAroundThemStay()
    {
        // The binary frame sits between two texts, so receiving both shows that dropping it
        // neither ends the connection nor disturbs the queue order.
        Backend.Module<RawWebSocketModule>().Map("/raw/mixed", c =>
        {
            c.SendText("before");
            c.SendFrame(WebSocketOpcode.Binary, [1, 2, 3]);
            c.SendText("after");
            c.Echo();
        });
        var socket = _bed.NewSocket(Backend.WebSocketUrl("/raw/mixed"));
        _bed.Connect(socket);

        Assert.Equal(["before", "after"], ReceiveTexts(socket, 2));
        _bed.Host.Frame();
        Assert.Contains(_bed.Host.Messages, m => m.Type == LogType.Warning && m.Text.EndsWith("Binary message not supported"));
        socket.Close();
    }

    public static TheoryData<string[], bool, string> InterfaceCases => new()
    {
        { ["127.0.0.1"], true, "yes" },
        { ["10.0.0.5", "::ffff:127.0.0.1"], true, "yes" },
        { ["10.0.0.5", "fe80::1%2"], false, "no" },
        { [], true, "yes,probably" },
    };

    [Theory]
    [MemberData(nameof(InterfaceCases))]
    public void IsAlive_AsksWhetherTheLocalAddressStillBelongsToTheDevice(string[] addresses, bool alive, string state)
    {
        var socket = _bed.NewSocket(Backend.WebSocketUrl("/ws/echo"));
        _bed.Connect(socket);
        // Changed only after connecting, when the socket already has a local address to look for
        // among the interfaces.
        _bed.Device.NetworkInterfaces = addresses.Length == 0
            ? []
            : [new Engine.Device.NetworkInterfaceInfo("eth0", true, false, addresses)];

        // Asked twice on purpose: the same answer is recorded once, so repeated polling does not
        // flood the activity list.
        Assert.Equal(alive, socket.IsAlive());
        Assert.Equal(alive, socket.IsAlive());

        Assert.Single(_bed.Activity, $"ws,{socket.InstanceId},alive,{state}");
        socket.Close();
        // After Close the answer is false even in the cases whose interfaces would still say
        // alive.
        Assert.False(socket.IsAlive());
    }

    /// <summary>
    /// Collects texts over as many frames as they need. A single pass empties the queue, so the
    /// list can end up longer than count, and a surplus text then fails the caller's comparison
    /// instead of going unnoticed.
    /// </summary>
    private List<string> ReceiveTexts(WebSocket socket, int count)
    {
        var texts = new List<string>();
        _bed.Pump(() =>
        {
            while (socket.Receive() is { } text)
            {
                texts.Add(text);
            }

            return texts.Count >= count;
        });
        return texts;
    }
}
