/*
 * Tests pings in both directions and the 16-bit value they carry, which travels as two bytes with
 * the low byte first. SocketEvents.PingAsync completes when the client reports the ping's outcome,
 * and the pong arrives separately through NextPongAsync. A completed ping therefore does not mean
 * that the peer has answered.
 */
using Engine.Net.WebSockets;
using Fixtures;

namespace Engine.Tests.Net.WebSockets;

public class WebSocketClientPingTests(FixtureHost host) : IClassFixture<FixtureHost>
{
    private BackendFixture Backend => host.Backend;

    /// <summary>
    /// The rows fix byte order and sign: 256 is 0x0100 and goes out as 00 01, while -32768 is
    /// 0x8000 and goes out as 00 80.
    /// </summary>
    [Theory]
    [InlineData((short)1, new byte[] { 0x01, 0x00 })]
    [InlineData((short)256, new byte[] { 0x00, 0x01 })]
    [InlineData((short)-1, new byte[] { 0xFF, 0xFF })]
    [InlineData(short.MaxValue, new byte[] { 0xFF, 0x7F })]
    [InlineData(short.MinValue, new byte[] { 0x00, 0x80 })]
    public async Task PingValue_TravelsLowByteFirst_AndComesBackInThePong(short value, byte[] wire)
    {
        var path = $"/raw/echo?case={value}";
        var socket = await SocketEvents.OpenAsync(Backend.WebSocketUrl(path));

        Assert.True(await socket.PingAsync(value));

        Assert.Equal(value, await socket.NextPongAsync());
        // The recorded bytes are checked too, because a client that swapped the bytes both when
        // sending and when reading would still get its value back.
        Assert.Contains(Backend.Sockets.Pings, p => p.SequenceEqual(wire));
        await socket.Client.CloseAsync();
    }

    [Fact]
    public async Task KestrelAnswersPings_WithTheirPayload()
    {
        var socket = await SocketEvents.OpenAsync(Backend.WebSocketUrl("/ws/echo"));

        Assert.True(await socket.PingAsync(0x1234));
        Assert.True(await socket.PingAsync(-2));

        Assert.Equal(0x1234, await socket.NextPongAsync());
        Assert.Equal(-2, await socket.NextPongAsync());
        await socket.Client.CloseAsync();
    }

    [Fact]
    public void PingCounter_WrapsTo_Minus32768_AtThe32768thPing()
    {
        short counter = 0;
        var sent = new List<short>();
        for (var ping = 1; ping <= 32769; ping++)
        {
            // Unchecked arithmetic lets 32767 + 1 become -32768 instead of throwing. The list
            // starts at the first ping, so index 32767 holds the 32768th.
            counter = unchecked((short)(counter + 1));
            sent.Add(counter);
        }

        Assert.Equal(((short)1, (short)32767, short.MinValue, (short)-32767), (sent[0], sent[32766], sent[32767], sent[32768]));
    }

    [Fact]
    public async Task ServerPing_IsAnsweredWithItsPayload()
    {
        var socket = await SocketEvents.OpenAsync(Backend.WebSocketUrl("/raw/ping?value=-32768"));

        // The server reports the pong it received as hex; 0080 is -32768 with its low byte first,
        // unchanged from the ping.
        Assert.Equal("pong=0080", await socket.NextTextAsync());
        await socket.Client.CloseAsync();
    }

    [Fact]
    public async Task WithheldPong_IsNeverReported_ButThePingCountsAsSent()
    {
        var socket = await SocketEvents.OpenAsync(Backend.WebSocketUrl("/raw/no-pong"));

        Assert.True(await socket.PingAsync(7));
        socket.Client.Send("after the ping");

        // The server handles frames in order: once the later message is echoed, a pong would have come first.
        Assert.Equal("after the ping", await socket.NextTextAsync());
        // The count can be read without waiting because of the echo above.
        Assert.Equal(0, socket.PongCount);
        await socket.Client.CloseAsync();
    }

    [Fact]
    public async Task PingWhenNotOpen_CompletesFalseAtOnce()
    {
        // The callbacks add to a plain list that is compared without any wait, so the test passes
        // only if PingAsync calls them before it returns.
        var results = new List<bool>();
        var fresh = new WebSocketClient(Backend.WebSocketUrl("/ws/echo"), [], SocketEvents.Loopback());
        fresh.PingAsync(results.Add, 1);

        var socket = await SocketEvents.OpenAsync(Backend.WebSocketUrl("/ws/echo"));
        await socket.Client.CloseAsync();
        socket.Client.PingAsync(results.Add, 2);

        Assert.Equal([false, false], results);
    }
}
