/*
 * Follows a WebSocketClient through connecting, closing, failing and disposal against a backend
 * fixture shared by the tests of this class. Most tests open a socket through SocketEvents, end it
 * from one side, then compare the client's close event, errors and state, in some cases also with
 * the close frames the backend recorded. Tests of failed connects build the client themselves and
 * attach SocketEvents before connecting, because OpenAsync throws when the socket does not open.
 * Such a failure arrives as an error event, not as an exception from ConnectAsync.
 */
using Engine.Net.WebSockets;
using Fixtures;

namespace Engine.Tests.Net.WebSockets;

public class WebSocketClientLifecycleTests(FixtureHost host) : IClassFixture<FixtureHost>
{
    private BackendFixture Backend => host.Backend;

    [Fact]
    public async Task ClientClose_SendsCodeAndReason_AndEndsWithThePeersAnswer()
    {
        var socket = await SocketEvents.OpenAsync(Backend.WebSocketUrl("/ws/echo?case=client-close"));

        await socket.Client.CloseAsync(4000, "bye now").WaitAsync(TimeSpan.FromSeconds(20));

        Assert.Equal(((ushort)4000, "bye now"), await socket.ClosedAsync());
        // The backend records the path without its query, and the unusual code and reason pick
        // this close out from those of other tests on the shared fixture.
        Assert.Contains(Backend.Sockets.Closes, c => c.Path == "/ws/echo" && c.Code == 4000 && c.Reason == "bye now");
        Assert.Empty(socket.Errors);
        Assert.Equal(WebSocketState.Closed, socket.Client.State);
    }

    [Theory]
    [InlineData(1000, "done")]
    [InlineData(1008, "User not authenticated")]
    [InlineData(4001, "")]
    public async Task ServerClose_IsReportedWithItsCodeAndReason_AndAnswered(int code, string reason)
    {
        // The reason is escaped because it may hold spaces, as in "User not authenticated".
        var socket = await SocketEvents.OpenAsync(Backend.WebSocketUrl($"/ws/close?code={code}&reason={Uri.EscapeDataString(reason)}"));

        Assert.Equal(((ushort)code, reason), await socket.ClosedAsync());
        Assert.Empty(socket.Errors);
        // The client's answer reaches the backend independently of the client's own close event,
        // so the test waits for it. The answer repeats the code but carries no reason.
        var answer = await Backend.Sockets.WaitForCloseAsync(c => c.Path == "/ws/close" && c.Code == code).WaitAsync(TimeSpan.FromSeconds(20));
        Assert.Equal("", answer.Reason);
    }

    [Fact]
    public async Task PeerThatNeverAnswersTheClose_IsDroppedAfterTheCloseTimeout()
    {
        var socket = await SocketEvents.OpenAsync(Backend.WebSocketUrl("/raw/no-close-reply"), SocketEvents.Loopback(closeSeconds: 0.5));

        await socket.Client.CloseAsync(1000, "");

        // The close sent was 1000, yet the event reports Abnormal, because no close frame came
        // back within the half second allowed.
        Assert.Equal(WebSocketCloseCode.Abnormal, (await socket.ClosedAsync()).Code);
        Assert.Contains("did not answer the close within 0.5 s", Assert.Single(socket.Errors));
    }

    /// <summary>
    /// A reset can surface with different wording from the platform, so the second row checks just
    /// the start of the text.
    /// </summary>
    [Theory]
    [InlineData("/raw/drop-mid-frame", false, "The connection ended in the middle of a frame")]
    [InlineData("/raw/reset-mid-frame", true, "The connection ")]
    public async Task ServerDroppingTheConnectionMidFrame_IsAnErrorAndAnAbnormalClose(string path, bool resetAfterOurText, string error)
    {
        var socket = await SocketEvents.OpenAsync(Backend.WebSocketUrl(path));
        if (resetAfterOurText)
        {
            // Only a text sent after the open tells the fixture the upgrade answer was read before its reset.
            socket.Client.Send("go");
        }

        Assert.Equal((WebSocketCloseCode.Abnormal, ""), await socket.ClosedAsync());
        Assert.StartsWith(error, Assert.Single(socket.Errors));
    }

    /// <summary>
    /// The first two rows have the loopback switch on but a host off loopback; the third has a
    /// loopback host with the switch off. Both conditions are needed for plain ws.
    /// </summary>
    [Theory]
    [InlineData("ws://example.com/socket", true, "refused off loopback")]
    [InlineData("ws://10.1.2.3:80/socket", true, "refused off loopback")]
    [InlineData("ws://127.0.0.1:9/socket", false, "development builds and tests only")]
    public async Task PlainWs_IsRefusedOffLoopback_AndWithoutTheDevelopmentSwitch(string url, bool allowLoopback, string reason)
    {
        var client = new WebSocketClient(url, [], new WebSocketClientOptions { AllowPlainWebSocketToLoopback = allowLoopback });
        var events = new SocketEvents(client);

        await client.ConnectAsync();

        Assert.Contains(reason, Assert.Single(events.Errors));
        Assert.Equal(WebSocketState.Closed, client.State);
        // WhenClosed must complete even though no connection was ever made, or code waiting for
        // the end of the client would hang.
        Assert.True(client.WhenClosed.IsCompleted);
    }

    [Theory]
    [InlineData("/raw/silent", "took longer than 1 s")]
    [InlineData("/no-such-socket", "refused the upgrade: 'HTTP/1.1 404 Not Found'")]
    public async Task FailedConnect_IsOneErrorAndNoClose(string path, string reason)
    {
        // The one second limit is what ends the attempt on /raw/silent; the 404 path fails through
        // the server's answer.
        var options = new WebSocketClientOptions { AllowPlainWebSocketToLoopback = true, ConnectTimeout = TimeSpan.FromSeconds(1) };
        var client = new WebSocketClient(Backend.WebSocketUrl(path), [], options);
        var events = new SocketEvents(client);
        // ClosedAsync can only wait for a close, so its absence is proved by counting: closes must
        // still be 0 when the connect task has completed.
        var closes = 0;
        client.OnClose += (_, _) => closes++;

        await client.ConnectAsync().WaitAsync(TimeSpan.FromSeconds(20));

        Assert.Contains(reason, Assert.Single(events.Errors));
        Assert.Equal((WebSocketState.Closed, 0), (client.State, closes));
    }

    [Fact]
    public async Task Wss_ChecksTheServerCertificate()
    {
        // Default options are used, so the certificate check is the client's own, and the
        // fixture's certificate is expected to fail it.
        var client = new WebSocketClient(Backend.SecureWebSocketUrl("/ws/echo"), []);
        var events = new SocketEvents(client);

        await client.ConnectAsync().WaitAsync(TimeSpan.FromSeconds(20));

        var error = Assert.Single(events.Errors);
        // Case is ignored because the wording may come from the platform's TLS layer.
        Assert.Contains("certificate", error, StringComparison.OrdinalIgnoreCase);
        Assert.Equal(WebSocketState.Closed, client.State);
    }

    [Fact]
    public async Task ErrorTexts_LeaveOutTheQuery_WhichMayHoldAToken()
    {
        // The 404 path forces an error about this URL, and the escaped token in its query must not
        // show up in that text.
        var client = new WebSocketClient(Backend.WebSocketUrl("/no-such-socket?Authorization=Bearer%20secret"), [], SocketEvents.Loopback());
        var events = new SocketEvents(client);

        await client.ConnectAsync().WaitAsync(TimeSpan.FromSeconds(20));

        Assert.DoesNotContain("secret", Assert.Single(events.Errors));
    }

    [Fact]
    public async Task CloseWhileConnecting_EndsTheAttempt()
    {
        var client = new WebSocketClient(Backend.WebSocketUrl("/raw/silent"), [], SocketEvents.Loopback());
        var events = new SocketEvents(client);
        // The connect task is deliberately not awaited yet: the silent server keeps it pending, so
        // the close arrives during the attempt. Both tasks must then finish, and the abandoned
        // attempt is reported as one error.
        var connecting = client.ConnectAsync();

        await client.CloseAsync().WaitAsync(TimeSpan.FromSeconds(20));
        await connecting.WaitAsync(TimeSpan.FromSeconds(20));

        Assert.Equal(WebSocketState.Closed, client.State);
        Assert.Contains("closed before it opened", Assert.Single(events.Errors));
    }

    [Fact]
    public async Task Dispose_DropsTheConnectionWithoutFurtherEvents()
    {
        var socket = await SocketEvents.OpenAsync(Backend.WebSocketUrl("/ws/echo?case=dispose"));
        var closes = 0;
        socket.Client.OnClose += (_, _) => closes++;

        socket.Client.Dispose();
        // Dispose raises no close event, so WhenClosed is the signal that the connection has ended
        // and the counters can be read.
        await socket.Client.WhenClosed.WaitAsync(TimeSpan.FromSeconds(20));

        Assert.Equal((WebSocketState.Closed, 0), (socket.Client.State, closes));
        Assert.Empty(socket.Errors);
        Assert.Throws<InvalidOperationException>(() => socket.Client.Send("after dispose"));
    }

    [Fact]
    public async Task Connect_IsAcceptedOnce()
    {
        var socket = await SocketEvents.OpenAsync(Backend.WebSocketUrl("/ws/echo"));

        // The second call must throw directly and not through its task. The discard inside braces
        // makes the lambda an Action, which Assert.Throws can check synchronously.
        Assert.Throws<InvalidOperationException>(() => { _ = socket.Client.ConnectAsync(); });
        await socket.Client.CloseAsync();
    }

    /// <summary>
    /// The URL is checked in the constructor, so a bad one fails there and not as an error event
    /// during connecting.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1/socket")]
    [InlineData("not a url")]
    public void NonWebSocketUrl_IsRefusedAtOnce(string url) =>
        Assert.Throws<ArgumentException>(() => new WebSocketClient(url, []));

    /// <summary>
    /// SslProtocols.None means that the operating system chooses the versions, which would leave
    /// the allowed set open, so the constructor refuses it.
    /// </summary>
    [Fact]
    public void OnlyTls12And13_CanBeEnabled() =>
        Assert.Throws<ArgumentException>(() => new WebSocketClient(
            "wss://example.com/", [], new WebSocketClientOptions { EnabledSslProtocols = System.Security.Authentication.SslProtocols.None }));
}
