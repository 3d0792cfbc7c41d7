/*
 * Exercises the Atmosphere socket over real connections to the fixture server: the address it
 * builds, the renewal of a refused token, the delivery of texts, and the ways a connection ends.
 * The tests' factory records each underlying socket it makes, so a reconnection shows as a second
 * entry. Progress needs frames, so a test starts an operation, pumps the bed until the result
 * shows, and sometimes runs a few frames more to catch an event too many. Receive streams are
 * subscribed before connecting so that nothing early is missed.
 */
using Engine.Injection;
using Fixtures;
using Framework.Communication.Tests.Support;
using Framework.Communication.V1;
using Framework.Communication.V1.Impl;
using Framework.Core.V1;

namespace Framework.Communication.Tests.Network.Sockets;

public sealed class AtmosphereWebSocketTests(BackendHost host) : IClassFixture<BackendHost>, IDisposable
{
    /// <summary>
    /// These keys stand between the token and the caller's parameters. The tests compare the whole
    /// string, so their order counts as well as their values.
    /// </summary>
    private const string AtmosphereQuery =
        "&X-mode=FULL&X-playertype=money&X-Atmosphere-Framework=2.1.7&X-Atmosphere-tracking-id=0" +
        "&X-Atmosphere-Transport=websocket&X-Atmosphere-TrackMessageSize=true&X-Cache-Date=0&X-atmo-protocol=true";

    private readonly SocketBed _bed = new();
    private readonly FakeAuthenticationService _authentication = new();
    /// <summary>
    /// Sockets are listed in the order they were made: index 0 is the first connection and index 1
    /// the one after a renewed token.
    /// </summary>
    private readonly List<WebSocket> _sockets = [];
    /// <summary>
    /// The factory reads this when it makes its first socket, so a test has to set it before
    /// connecting.
    /// </summary>
    private bool _firstConnectWaitsForTheClose;

    private BackendFixture Backend => host.Backend;

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void TheUrl_CarriesTheToken_TheAtmosphereKeys_AndTheEscapedParameters()
    {
        var atmosphere = NewAtmosphere();
        // The blank names must be dropped. The value "t 1&x=2" has to arrive as t%201%26x%3D2, as
        // an unescaped & would start a parameter of its own.
        var parameters = new Dictionary<string, string> { ["table"] = "t 1&x=2", [""] = "gone", ["  "] = "gone too", ["mode"] = "bel" };

        Connect(atmosphere, new ConnectionConfig { url = Backend.WebSocketUrl("/raw/echo"), parameters = parameters });

        Assert.Equal(
            Backend.WebSocketUrl("/raw/echo") + "?Authorization=Bearer%20token-1" + AtmosphereQuery + "&table=t%201%26x%3D2&mode=bel",
            _sockets.Single().Url!.OriginalString);
        // The server's view is compared too, since the client's url alone would not show a change
        // made on the way.
        Assert.Equal("?Authorization=Bearer%20token-1" + AtmosphereQuery + "&table=t%201%26x%3D2&mode=bel", Backend.Requests.To("/raw/echo").Last().Query);
        atmosphere.Close();
    }

    [Fact]
    public void AnAddressWithoutScheme_GetsWss()
    {
        var atmosphere = NewAtmosphere();
        var failures = new List<Exception>();
        // Nothing needs to answer at this address: the attempt is expected to fail, and the url
        // can be read from the recorded socket afterwards.
        atmosphere.Connect(new ConnectionConfig { url = "127.0.0.1:1/atmosphere" }).Subscribe(_ => { }, failures.Add);

        _bed.Pump(() => failures.Count == 1);

        Assert.StartsWith("wss://127.0.0.1:1/atmosphere?Authorization=Bearer%20token-1&X-mode=FULL", _sockets.Single().Url!.OriginalString);
        Assert.Equal("Unexpected closure", failures.Single().Message);
    }

    /// <summary>
    /// Two kinds of closure count as a refused token here: code 1008, whatever this reason says,
    /// and code 4000 with the text "User not authenticated".
    /// </summary>
    [Theory]
    [InlineData(1008, "policy")]
    [InlineData(4000, "User not authenticated")]
    public void ARefusedToken_GivesOneReauthentication_AndOneEmission(int code, string reason)
    {
        var atmosphere = NewAtmosphere();
        // The cases share the server, so a fresh key marks each one's own first connection.
        var key = Guid.NewGuid().ToString("N");
        var emitted = 0;

        Connect(atmosphere, new ConnectionConfig
        {
            url = Backend.WebSocketUrl("/raw/refuse-first"),
            parameters = new Dictionary<string, string> { ["key"] = key, ["code"] = code.ToString(), ["reason"] = reason },
        }, () => emitted++);
        // Connect has returned after the first emission, so here the refusal comes while the
        // socket is already receiving. The second recorded socket is the reconnection.
        _bed.Pump(() => _authentication.Rejected == 1 && _sockets.Count == 2);
        // A recorded socket need not be open yet; its open line in the activity log shows that the
        // second connection stands before the counts are read.
        _bed.Pump(() => _bed.Activity.Contains($"ws,{_sockets[1].InstanceId},open,"));
        // A few more frames give a wrong second emission the chance to appear.
        _bed.Host.Frames(3);

        Assert.Equal(1, emitted);
        Assert.Equal((2, 1), (_authentication.Issued, _authentication.Rejected));
        // The server's close may be seen before or after the first connection is counted as
        // completed, so both numbers are right.
        Assert.InRange(_authentication.Completed, 1, 2);
        Assert.Equal(2, _sockets.Count);
        Assert.Contains("Authorization=Bearer%20token-2", Backend.Requests.To("/raw/refuse-first").Last().Query);
        atmosphere.Close();
    }

    [Fact]
    public void ARefusalSeenWhenTheConnectEnds_GivesOneReauthentication_AndOneEmission()
    {
        // This holds the first connect back until the close is there, so the caller's only
        // emission belongs to the second socket.
        _firstConnectWaitsForTheClose = true;
        var atmosphere = NewAtmosphere();
        var key = Guid.NewGuid().ToString("N");
        var emitted = 0;

        Connect(atmosphere, new ConnectionConfig
        {
            url = Backend.WebSocketUrl("/raw/refuse-first"),
            parameters = new Dictionary<string, string> { ["key"] = key, ["code"] = "1008", ["reason"] = "User not authenticated" },
        }, () => emitted++);
        _bed.Host.Frames(3);

        Assert.Equal(1, emitted);
        // This confirms that the first socket really met the refusal, without which the test would
        // not cover the case it is for.
        Assert.Equal(1008, _sockets[0].CloseCode);
        Assert.Equal((2, 1), (_authentication.Issued, _authentication.Rejected));
        Assert.Equal(2, _sockets.Count);
        Assert.Contains("Authorization=Bearer%20token-2", Backend.Requests.To("/raw/refuse-first").Last().Query);
        atmosphere.Close();
    }

    [Fact]
    public void TwoTextsArrivingTogether_ComeOutInTwoConsecutiveFrames()
    {
        var atmosphere = NewAtmosphere();
        var received = new List<(string Text, long Frame)>();
        using var subscription = atmosphere.WhenReceived.Subscribe(t => received.Add((t, _bed.Host.Clock.FrameCount)));
        Connect(atmosphere, new ConnectionConfig { url = Backend.WebSocketUrl("/raw/commands") });

        // Both texts wait in the socket's queue before the next frame runs.
        Assert.True(atmosphere.Send("burst:2"));
        // Waiting without pumping is deliberate: a frame run in between could deliver the first
        // text before the second has arrived.
        Assert.True(SpinWait.SpinUntil(() => _sockets.Single().QueuedCount == 2, TimeSpan.FromSeconds(20)));
        _bed.Pump(() => received.Count == 2);

        Assert.Equal(["text-1", "text-2"], received.Select(r => r.Text));
        // At most one text is delivered per frame, so a text queued behind another comes out one
        // frame later.
        Assert.Equal(received[0].Frame + 1, received[1].Frame);
        atmosphere.Close();
    }

    [Fact]
    public void AServerClose_WhileReceiving_FailsTheReceiveStreamWithTheSocketsError()
    {
        var atmosphere = NewAtmosphere();
        Exception? failure = null;
        using var subscription = atmosphere.WhenReceived.Subscribe(_ => { }, e => failure = e);
        Connect(atmosphere, new ConnectionConfig { url = Backend.WebSocketUrl("/raw/commands") });

        // The server is told to close with code 1001 and the reason "bye"; the reason reappears in
        // the error text.
        atmosphere.Send("close:1001:bye");
        _bed.Pump(() => failure is not null);

        Assert.Equal("Closed bye", failure!.Message);
    }

    [Fact]
    public void ALocalAddressGoneFromTheDevice_FailsWithNetworkChanged()
    {
        var atmosphere = NewAtmosphere();
        Exception? failure = null;
        using var subscription = atmosphere.WhenReceived.Subscribe(_ => { }, e => failure = e);
        Connect(atmosphere, new ConnectionConfig { url = Backend.WebSocketUrl("/raw/echo") });

        _bed.Device.NetworkInterfaces = [new Engine.Device.NetworkInterfaceInfo("eth0", true, false, ["10.1.2.3"])];
        _bed.Pump(() => failure is not null);

        Assert.Equal("Network changed", failure!.Message);
        atmosphere.Close();
    }

    [Fact]
    public void Suspend_FailsTheReceiveStreamWithUnexpectedClosure_Close_EndsItQuietly()
    {
        var suspended = NewAtmosphere();
        Exception? failure = null;
        using var first = suspended.WhenReceived.Subscribe(_ => { }, e => failure = e);
        Connect(suspended, new ConnectionConfig { url = Backend.WebSocketUrl("/raw/echo") });
        // Suspend counts as a lost connection for the listener: it gets an error, which Close
        // would not give.
        suspended.Suspend();
        _bed.Pump(() => failure is not null);
        Assert.Equal("Unexpected closure", failure!.Message);

        var closed = NewAtmosphere();
        // Values, errors and completion all raise the same counter, so zero means complete
        // silence.
        var events = 0;
        using var second = closed.WhenReceived.Subscribe(_ => events++, _ => events++, () => events++);
        Connect(closed, new ConnectionConfig { url = Backend.WebSocketUrl("/raw/echo") });
        Assert.True(closed.Send("echo me"));
        // Closing right after the send also covers the echo, which must not come out any more. The
        // second Close and the later Suspend find nothing left to end and must stay silent too.
        closed.Close();
        closed.Close();
        closed.Suspend();
        _bed.Host.Frames(5);

        Assert.Equal(0, events);
        // A send after the close is answered with false and not with an exception, so a late
        // sender needs no check beforehand.
        Assert.False(closed.Send("after close"));
    }

    [Fact]
    public async Task Dispose_ClosesTheSocket()
    {
        var atmosphere = NewAtmosphere();
        var path = "/raw/echo";
        Connect(atmosphere, new ConnectionConfig { url = Backend.WebSocketUrl(path), parameters = new Dictionary<string, string> { ["case"] = "dispose" } });

        atmosphere.Dispose();

        // The close is awaited on the server's side with the normal code 1000, which shows that
        // Dispose ended the connection properly and did not just drop the object.
        var close = await Backend.Sockets.WaitForCloseAsync(c => c.Path == path && c.Code == 1000).WaitAsync(TimeSpan.FromSeconds(20));
        Assert.Equal(1000, close.Code);
        // The exception comes from the call itself, before there is a stream to subscribe to.
        Assert.Throws<ObjectDisposedException>(() => atmosphere.Connect(new ConnectionConfig { url = Backend.WebSocketUrl(path) }));
    }

    [Fact]
    public void ConnectMisuse_FailsLoudly_AndSendBeforeTheConnectionIsFalse()
    {
        var atmosphere = NewAtmosphere();
        Assert.Null(atmosphere.WhenConnected);
        Assert.False(atmosphere.Send("too early"));

        // The call without a config throws, yet it still counts as the connect: WhenConnected is
        // set afterwards and the valid call that follows is told "Already connected". A caller has
        // to go on with a new object.
        Assert.Throws<ArgumentNullException>("config", () => atmosphere.Connect(null!));
        Assert.Equal("Already connected", Assert.Throws<InvalidOperationException>(
            () => atmosphere.Connect(new ConnectionConfig { url = Backend.WebSocketUrl("/raw/echo") })).Message);
        Assert.NotNull(atmosphere.WhenConnected);
    }

    [Fact]
    public void PingTimes_AreThoseOfTheCurrentConnection()
    {
        var atmosphere = NewAtmosphere();
        Assert.Equal(TimeSpan.Zero, atmosphere.NetworkQualityMonitor.AveragePingTime);
        // The short interval brings the first ping after a second of the host's time.
        Connect(atmosphere, new ConnectionConfig { url = Backend.WebSocketUrl("/raw/echo"), pingInterval = TimeSpan.FromSeconds(1) });

        _bed.Pump(() => _bed.Activity.Any(l => l.Contains(",ping,")), 0.01f);

        // The monitor has to show the value of the current underlying socket; after Close there is
        // none, and it goes back to zero.
        Assert.Equal(_sockets.Single().LastPingTime, atmosphere.NetworkQualityMonitor.LastPingTime);
        atmosphere.Close();
        Assert.Equal(TimeSpan.Zero, atmosphere.NetworkQualityMonitor.LastPingTime);
    }

    /// <summary>
    /// Objects made by one test share the authentication, the frames and the list of recorded
    /// sockets, so Single on that list fits only tests with one connection.
    /// </summary>
    private AtmosphereWebSocket NewAtmosphere() =>
        new(_authentication, _bed.Lifecycle, new Sockets(this), _bed.Host.Scheduler);

    /// <summary>
    /// Pumps until the first emission or failure and fails the test on the latter. The subscription
    /// stays after the return, so onConnected also counts later emissions, which the tests for a
    /// single emission rely on.
    /// </summary>
    private void Connect(AtmosphereWebSocket atmosphere, ConnectionConfig config, Action? onConnected = null)
    {
        var connected = false;
        Exception? failure = null;
        atmosphere.Connect(config).Subscribe(_ => { connected = true; onConnected?.Invoke(); }, e => failure = e);
        _bed.Pump(() => connected || failure is not null);
        Assert.Null(failure);
    }

    private sealed class Sockets(AtmosphereWebSocketTests test) : IFactory<IWebSocket>
    {
        public IWebSocket Create()
        {
            // Only the first socket can be the delayed one. The reconnection gets an ordinary
            // socket, as waiting for a close there would keep the accepted connection from ever
            // being reported.
            var bed = test._bed;
            var socket = test._firstConnectWaitsForTheClose && test._sockets.Count == 0
                ? new ConnectEndingAfterTheClose(bed.Lifecycle, bed.Host.Clock, bed.Device, bed.ActivityLog, bed.ClientOptions)
                : new WebSocket(bed.Lifecycle, bed.Host.Clock, bed.Device, bed.ActivityLog, bed.ClientOptions);
            test._sockets.Add(socket);
            return socket;
        }
    }

    // A socket whose connect ends only once the server's close has come, so that the refusal is seen at connect
    // time rather than while receiving.
    private sealed class ConnectEndingAfterTheClose(
        IRoutine routines,
        Engine.Timing.IClock clock,
        Engine.Device.IDeviceInfo device,
        IAntiCheatLog log,
        Engine.Net.WebSockets.WebSocketClientOptions options)
        : WebSocket(routines, clock, device, log, options)
    {
        /// <summary>
        /// The base connect is stepped by hand so that its own waits still reach the scheduler, and
        /// the extra wait begins once it has run out.
        /// </summary>
        public override System.Collections.IEnumerator Connect()
        {
            var connect = base.Connect();
            while (connect.MoveNext())
            {
                yield return connect.Current;
            }

            // An error ends the wait as well as a close code, since a connect that failed without
            // a close would otherwise wait for ever.
            while (CloseCode == 0 && Error is null)
            {
                yield return null;
            }
        }
    }
}
