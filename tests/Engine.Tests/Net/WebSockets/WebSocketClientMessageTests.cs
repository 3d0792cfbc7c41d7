/*
 * Exercises what a WebSocketClient sends and receives: order, fragmentation, size limits and
 * framing faults. The /ws paths are used for whole-message exchanges, while the /raw paths give
 * control over single frames, some of them through scripts that a test maps on the
 * RawWebSocketModule. Such a script must be mapped before the client connects to its path. Results
 * are read through SocketEvents, whose queue keeps messages in arrival order. A message over the
 * limit or a broken frame ends the connection with one error and a close code.
 */
using System.Text;
using Engine.Net.WebSockets;
using Fixtures;

namespace Engine.Tests.Net.WebSockets;

public class WebSocketClientMessageTests(FixtureHost host) : IClassFixture<FixtureHost>
{
    private BackendFixture Backend => host.Backend;

    [Fact]
    public async Task TextAndBinary_RoundTripThroughKestrel_InOrder()
    {
        var socket = await SocketEvents.OpenAsync(Backend.WebSocketUrl("/ws/echo"));

        socket.Client.Send("héllo ♠");
        socket.Client.Send(new byte[] { 0, 1, 255 });
        socket.Client.Send("");

        Assert.Equal(new WebSocketMessage(false, "héllo ♠", null), await socket.NextMessageAsync());
        var binary = await socket.NextMessageAsync();
        // The binary message is checked member by member so that its bytes are compared by
        // content.
        Assert.Equal((true, null), (binary.IsBinary, binary.Text));
        Assert.Equal(new byte[] { 0, 1, 255 }, binary.Data);
        Assert.Equal("", await socket.NextTextAsync());
        await socket.Client.CloseAsync();
    }

    [Fact]
    public async Task ManyMessagesOfMixedSizes_KeepTheirOrder()
    {
        var socket = await SocketEvents.OpenAsync(Backend.WebSocketUrl("/ws/echo"));
        // Every third message is 20,000 equal letters and the others are short: index 0 gives a
        // run of "a", 1 gives "message 1", 3 gives a run of "d". A short message overtaking a long
        // one would break the comparison below.
        var sent = Enumerable.Range(0, 200).Select(i => i % 3 == 0 ? new string((char)('a' + (i % 26)), 20_000) : $"message {i}").ToList();

        foreach (var text in sent)
        {
            socket.Client.Send(text);
        }

        foreach (var text in sent)
        {
            Assert.Equal(text, await socket.NextTextAsync());
        }

        await socket.Client.CloseAsync();
    }

    [Fact]
    public async Task SubProtocol_ChosenByTheServer_AndLocalEndPoint_AreReported()
    {
        var socket = await SocketEvents.OpenAsync(Backend.WebSocketUrl("/ws/echo"), null, "game.v2", "game.v1");

        Assert.Equal("game.v2", socket.Client.SubProtocol);
        var local = socket.Client.GetLocalEndPoint();
        Assert.NotNull(local);
        Assert.True(System.Net.IPAddress.IsLoopback(local.Address), local.ToString());
        // A port different from the server's shows that the address is the client's own end and
        // not the remote one.
        Assert.NotEqual(Backend.WebSocketBaseUrl.Port, local.Port);
        await socket.Client.CloseAsync();
        // Without a connection there is no local address, and the method returns null instead of
        // throwing.
        Assert.Null(new WebSocketClient(Backend.WebSocketUrl("/ws/echo"), []).GetLocalEndPoint());
    }

    [Fact]
    public async Task A64KiloByteMessage_RoundTrips()
    {
        var socket = await SocketEvents.OpenAsync(Backend.WebSocketUrl("/ws/echo"));
        // 65,536 ASCII characters are 65,536 bytes: exactly the default fragment size of Loopback,
        // and one more than a 16-bit frame length can express.
        var text = string.Concat(Enumerable.Range(0, 64 * 1024).Select(i => (char)('a' + (i % 26))));

        socket.Client.Send(text);

        Assert.Equal(text, await socket.NextTextAsync());
        await socket.Client.CloseAsync();
    }

    [Fact]
    public async Task LongMessage_IsSentInFragments_ThatTheServerJoins()
    {
        var options = SocketEvents.Loopback(fragmentSize: 1000);
        // The "é" takes two bytes in UTF-8, so 4,501 characters become 4,502 bytes. With fragments
        // of 1,000 bytes that makes four full frames and one of 502, which is the frames=5
        // expected below.
        var text = new string('x', 4500) + "é";
        var kestrel = await SocketEvents.OpenAsync(Backend.WebSocketUrl("/ws/echo"), options);
        var counter = await SocketEvents.OpenAsync(Backend.WebSocketUrl("/raw/frames"), options);

        kestrel.Client.Send(text);
        counter.Client.Send(text);
        // A message of exactly the fragment size must go out as one frame, with no empty frame
        // after it.
        counter.Client.Send(new byte[1000]);

        Assert.Equal(text, await kestrel.NextTextAsync());
        Assert.Equal("frames=5;bytes=4502", await counter.NextTextAsync());
        Assert.Equal("frames=1;bytes=1000", await counter.NextTextAsync());
        await Task.WhenAll(kestrel.Client.CloseAsync(), counter.Client.CloseAsync());
    }

    [Fact]
    public async Task FragmentedMessageFromTheServer_ArrivesWhole()
    {
        var socket = await SocketEvents.OpenAsync(Backend.WebSocketUrl("/ws/fragmented?text=hello%20in%20pieces&parts=4"));

        Assert.Equal("hello in pieces", await socket.NextTextAsync());
        await socket.Client.CloseAsync();
    }

    [Fact]
    public async Task PingBetweenFragments_IsAnswered_AndTheMessageArrivesWhole()
    {
        // A control frame may sit between the fragments of a message, so the client has to answer
        // the ping without losing the "ab" it already holds. Echo starts after the three frames
        // are sent, so the text reporting the pong follows "abcd".
        Backend.Module<Fixtures.WebSockets.RawWebSocketModule>().Map("/raw/ping-inside-message", c =>
        {
            c.SendFrame(WebSocketOpcode.Text, "ab"u8, fin: false);
            c.SendFrame(WebSocketOpcode.Ping, [0x05, 0x00]);
            c.SendFrame(WebSocketOpcode.Continuation, "cd"u8, fin: true);
            c.Echo(onPong: pong => c.SendText("pong=" + Convert.ToHexString(pong)));
        });
        var socket = await SocketEvents.OpenAsync(Backend.WebSocketUrl("/raw/ping-inside-message"));

        Assert.Equal("abcd", await socket.NextTextAsync());
        Assert.Equal("pong=0500", await socket.NextTextAsync());
        await socket.Client.CloseAsync();
    }

    /// <summary>
    /// The limit is inclusive: 1000 bytes pass and 1001 do not.
    /// </summary>
    [Theory]
    [InlineData(1000, true)]
    [InlineData(1001, false)]
    public async Task MessageSize_UpToTheLimitIsDelivered_OverItClosesWith1009(int bytes, bool delivered)
    {
        var socket = await SocketEvents.OpenAsync(Backend.WebSocketUrl($"/ws/big?bytes={bytes}"), SocketEvents.Loopback(maxMessageBytes: 1000));

        if (delivered)
        {
            Assert.Equal(bytes, (await socket.NextTextAsync()).Length);
            await socket.Client.CloseAsync();
            return;
        }

        Assert.Equal(WebSocketCloseCode.MessageTooBig, (await socket.ClosedAsync()).Code);
        Assert.Contains("over the limit of 1000 bytes", Assert.Single(socket.Errors));
        Assert.Contains(Backend.Sockets.Closes, c => c.Path == "/ws/big" && c.Code == 1009);
    }

    [Fact]
    public async Task MessageOver16MiB_ClosesWith1009_ByDefault()
    {
        // The limit of 16 MiB comes from the default argument of SocketEvents.Loopback, and the
        // 16,777,217 bytes requested are one over it.
        var socket = await SocketEvents.OpenAsync(Backend.WebSocketUrl($"/ws/big?bytes={(16 * 1024 * 1024) + 1}"));

        Assert.Equal((WebSocketCloseCode.MessageTooBig, "Message too big"), await socket.ClosedAsync());
        Assert.Equal(WebSocketState.Closed, socket.Client.State);
    }

    [Fact]
    public async Task AHeaderAnnouncingTooMuch_IsClosedWith1009AtOnce_AndAQuietPeerIsDropped()
    {
        Backend.Module<Fixtures.WebSockets.RawWebSocketModule>().Map("/raw/announce-a-terabyte", c =>
        {
            // The header announces a final binary frame with a 64-bit length of 2^40, or
            // 1,099,511,627,776 bytes, but one payload byte follows. The client must therefore
            // refuse on the header alone; waiting for the payload would never end.
            c.SendRaw([0x82, 127, 0, 0, 1, 0, 0, 0, 0, 0, (byte)'x']);
            c.Echo(answerClose: false);
        });
        var socket = await SocketEvents.OpenAsync(Backend.WebSocketUrl("/raw/announce-a-terabyte"), SocketEvents.Loopback(maxMessageBytes: 1000, closeSeconds: 0.5));

        // The client sends 1009, but this peer does not answer closes, so after half a second its
        // own event says Abnormal. The backend's record below shows the code that was sent.
        Assert.Equal(WebSocketCloseCode.Abnormal, (await socket.ClosedAsync()).Code);
        Assert.Contains("1099511627776 bytes or more is over the limit of 1000 bytes", Assert.Single(socket.Errors));
        await Backend.Sockets.WaitForCloseAsync(c => c.Path == "/raw/announce-a-terabyte" && c.Code == WebSocketCloseCode.MessageTooBig).WaitAsync(TimeSpan.FromSeconds(20));
        Assert.Equal(WebSocketState.Closed, socket.Client.State);
    }

    /// <summary>
    /// Each row breaks one rule of the protocol: text that is not valid UTF-8, a masked frame from
    /// a server, a continuation with no message begun, and a new text frame inside an unfinished
    /// message. The first is a fault of content and has its own code; the rest are protocol errors.
    /// </summary>
    public static TheoryData<string, byte[], int> Faults => new()
    {
        { "/raw/bad-utf8", [0x81, 0x02, 0xC3, 0x28], WebSocketCloseCode.InvalidPayload },
        { "/raw/masked", [0x81, 0x81, 1, 2, 3, 4, 0x60], WebSocketCloseCode.ProtocolError },
        { "/raw/stray-continuation", [0x80, 0x01, 0x61], WebSocketCloseCode.ProtocolError },
        { "/raw/interleaved", [0x01, 0x01, 0x61, 0x81, 0x01, 0x62], WebSocketCloseCode.ProtocolError },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public async Task ServerBreakingTheFraming_IsClosedWithTheMatchingCode(string path, byte[] frames, int code)
    {
        Backend.Module<Fixtures.WebSockets.RawWebSocketModule>().Map(path, c =>
        {
            c.SendRaw(frames);
            // Echo keeps the server reading after the bad frames, so it can answer the client's
            // close and the client reports its own code instead of Abnormal.
            c.Echo();
        });
        var socket = await SocketEvents.OpenAsync(Backend.WebSocketUrl(path));

        Assert.Equal(code, (await socket.ClosedAsync()).Code);
        Assert.Single(socket.Errors);
    }

    [Fact]
    public async Task Send_ThrowsUnlessOpen()
    {
        // Sending is refused on both sides of the open state: before connecting and after closing,
        // for text and for binary.
        var fresh = new WebSocketClient(Backend.WebSocketUrl("/ws/echo"), [], SocketEvents.Loopback());
        Assert.Throws<InvalidOperationException>(() => fresh.Send("early"));

        var socket = await SocketEvents.OpenAsync(Backend.WebSocketUrl("/ws/echo"));
        await socket.Client.CloseAsync();

        var error = Assert.Throws<InvalidOperationException>(() => socket.Client.Send("late"));
        Assert.Contains("not open (state Closed)", error.Message);
        Assert.Throws<InvalidOperationException>(() => socket.Client.Send(Encoding.UTF8.GetBytes("late")));
    }
}
