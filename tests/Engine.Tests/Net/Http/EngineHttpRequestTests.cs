using System.Net;
using System.Net.Sockets;
using System.Text;
using Engine.Net.Http;
using Fixtures;
using Fixtures.Http;

namespace Engine.Tests.Net.Http;

public class EngineHttpRequestTests(FixtureHost host) : IClassFixture<FixtureHost>
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private readonly HttpRequestFactory _factory = new(PlainHttpPolicy.LoopbackOnly);

    private BackendFixture Backend => host.Backend;

    private async Task<EngineHttpRequest> SendAsync(string url, string method = "GET", Action<EngineHttpRequest>? prepare = null)
    {
        var request = _factory.Create(url, method);
        request.DownloadBuffer = new HttpDownloadBuffer();
        request.Timeout = 20;
        prepare?.Invoke(request);
        var operation = request.SendWebRequest();
        await operation.WhenDone.WaitAsync(Patience);
        Assert.True(operation.IsDone);
        Assert.Equal(1f, operation.Progress);
        return request;
    }

    [Theory]
    [InlineData(200, HttpRequestResult.Success, null)]
    [InlineData(204, HttpRequestResult.Success, null)]
    [InlineData(304, HttpRequestResult.Success, null)]
    [InlineData(400, HttpRequestResult.ProtocolError, "HTTP/1.1 400 Bad Request")]
    [InlineData(401, HttpRequestResult.ProtocolError, "HTTP/1.1 401 Unauthorized")]
    [InlineData(404, HttpRequestResult.ProtocolError, "HTTP/1.1 404 Not Found")]
    [InlineData(500, HttpRequestResult.ProtocolError, "HTTP/1.1 500 Internal Server Error")]
    [InlineData(503, HttpRequestResult.ProtocolError, "HTTP/1.1 503 Service Unavailable")]
    public async Task Status_DecidesTheResult_AndTheErrorText(int status, HttpRequestResult result, string? error)
    {
        var path = $"/status/{status}";
        var body = status is 204 or 304 ? "" : $"body of {status}";
        Backend.Script(path).Always(ScriptedAnswer.Text(body, status));

        var request = await SendAsync(Backend.Url(path));

        Assert.Equal((result, (long)status, error), (request.Result, request.ResponseCode, request.Error));
        Assert.Equal(result == HttpRequestResult.ProtocolError, request.IsHttpError);
        Assert.False(request.IsNetworkError);
        Assert.Equal(body, request.DownloadBuffer!.Text);
    }

    [Theory]
    [InlineData(1_000, 1_000, true)]
    [InlineData(1_001, 1_000, false)]
    [InlineData(40_000, 16_384, false)]
    [InlineData(40_000, 40_000, true)]
    [InlineData(0, 1, true)]
    public async Task ABodyOverTheBuffersLimit_FailsTheTransfer_AndKeepsNothing(int length, long limit, bool kept)
    {
        var path = $"/limit/{length}/{limit}";
        var body = new byte[length];
        Array.Fill(body, (byte)'x');
        Backend.Script(path).Always(new ScriptedAnswer { Body = body });

        var request = await SendAsync(Backend.Url(path), prepare: r => r.DownloadBuffer = new HttpDownloadBuffer(limit));

        if (kept)
        {
            Assert.Equal((HttpRequestResult.Success, length), (request.Result, request.DownloadBuffer!.Data!.Length));
            return;
        }

        Assert.Equal((HttpRequestResult.ConnectionError, true), (request.Result, request.IsNetworkError));
        Assert.Equal($"The answer from 127.0.0.1 is longer than its limit of {limit} bytes", request.Error);
        Assert.Null(request.DownloadBuffer!.Data);
    }

    [Fact]
    public async Task ABodyWithoutALength_IsCountedAsItComes_AndTheReadStopsAtTheLimit()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        const long Endless = 100L * 1024 * 1024;
        var sent = 0L;
        var server = Task.Run(async () =>
        {
            using var client = await listener.AcceptTcpClientAsync();
            var stream = client.GetStream();
            var head = new byte[4096];
            _ = await stream.ReadAsync(head);
            await stream.WriteAsync(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n"));
            var chunk = new byte[64 * 1024];
            try
            {
                while (sent < Endless)
                {
                    await stream.WriteAsync(chunk);
                    sent += chunk.Length;
                }
            }
            catch (IOException)
            {
                // The client hung up once the body passed its limit.
            }
        });

        var request = await SendAsync($"http://127.0.0.1:{port}/endless", prepare: r => r.DownloadBuffer = new HttpDownloadBuffer(256 * 1024));
        await server.WaitAsync(Patience);

        Assert.Equal((HttpRequestResult.ConnectionError, "The answer from 127.0.0.1 is longer than its limit of 262144 bytes"), (request.Result, request.Error));
        Assert.Null(request.DownloadBuffer!.Data);
        Assert.True(sent < Endless, $"the server wrote {sent} bytes");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void ABufferWithoutRoom_IsRefused(long limit) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new HttpDownloadBuffer(limit));

    [Fact]
    public void ABufferMadeWithoutALimit_TakesTheDefault() =>
        Assert.Equal(HttpDownloadBuffer.DefaultMaxBytes, new HttpDownloadBuffer().MaxBytes);

    [Fact]
    public async Task Probe_Answers204()
    {
        var request = await SendAsync(Backend.Url("/gen_204"));

        Assert.Equal((HttpRequestResult.Success, 204L), (request.Result, request.ResponseCode));
    }

    [Fact]
    public async Task Headers_GoOutInOrder_ContentTypeOnTheBody_EmptyValuesUnchecked()
    {
        var path = "/headers";
        var upload = Encoding.UTF8.GetBytes("{\"a\":1}");

        var request = await SendAsync(Backend.Url(path), "POST", r =>
        {
            r.SetRequestHeader("X-Zeta", "1");
            r.SetRequestHeader("Content-Type", "application/json");
            r.SetRequestHeader("X-Alpha", "2");
            r.SetRequestHeader("Accept", "");
            r.SetRequestHeader("Accept-Encoding", "");
            r.SetRequestHeader("X-Mid", "3");
            r.SetRequestHeader("x-zeta", "4");
            r.UploadBuffer = upload;
        });

        var received = Backend.Requests.To(path).Single();
        Assert.Equal("POST", received.Method);
        Assert.Equal(upload, received.Body);
        Assert.Equal("application/json", received.Header("Content-Type"));
        Assert.Equal(("", ""), (received.Header("Accept"), received.Header("Accept-Encoding")));
        var custom = received.Headers.Where(h => h.Key.StartsWith("X-", StringComparison.OrdinalIgnoreCase)).ToList();
        Assert.Equal(["X-Zeta=4", "X-Alpha=2", "X-Mid=3"], custom.Select(h => $"{h.Key}={h.Value}"));
        Assert.Equal("4", request.GetRequestHeader("X-ZETA"));
        Assert.Equal(HttpRequestResult.ProtocolError, request.Result);
    }

    [Fact]
    public async Task ResponseHeadersAndBody_AreKeptAsSent_WithoutDecompression()
    {
        var path = "/compressed";
        byte[] gzipLooking = [0x1F, 0x8B, 0x08, 0x00, 0x01, 0x02];
        Backend.Script(path).Always(new ScriptedAnswer { Body = gzipLooking }
            .WithHeader("Content-Encoding", "gzip")
            .WithHeader("X-Second", "b")
            .WithHeader("X-First", "a"));

        var request = await SendAsync(Backend.Url(path));

        Assert.Equal(gzipLooking, request.DownloadBuffer!.Data);
        Assert.Equal("gzip", request.GetResponseHeader("content-encoding"));
        var custom = request.ResponseHeaders.Where(h => h.Key.StartsWith("X-", StringComparison.Ordinal)).Select(h => h.Key);
        Assert.Equal(["X-Second", "X-First"], custom);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public async Task TimeoutOfZeroOrLess_MeansOneSecond_NeverNone(int timeout)
    {
        var path = $"/slow/{timeout}";
        Backend.Script(path).Always(ScriptedAnswer.Text("late").After(TimeSpan.FromSeconds(6)));

        var request = await SendAsync(Backend.Url(path), prepare: r => r.Timeout = timeout);

        Assert.Equal((HttpRequestResult.ConnectionError, "Request timeout after 1 s"), (request.Result, request.Error));
        Assert.Null(request.DownloadBuffer!.Data);
    }

    [Fact]
    public async Task AnswerWithinTheTimeout_Arrives()
    {
        var path = "/slowish";
        Backend.Script(path).Always(ScriptedAnswer.Text("in time").After(TimeSpan.FromMilliseconds(300)));

        var request = await SendAsync(Backend.Url(path), prepare: r => r.Timeout = 1);

        Assert.Equal((HttpRequestResult.Success, "in time"), (request.Result, request.DownloadBuffer!.Text));
    }

    [Theory]
    [InlineData(5, HttpRequestResult.Success, null)]
    [InlineData(6, HttpRequestResult.ConnectionError, "Redirect limit of 5 exceeded")]
    public async Task Redirects_AreFollowedAtMostFiveTimes(int hops, HttpRequestResult result, string? error)
    {
        var prefix = $"/hops{hops}";
        for (var i = 0; i < hops; i++)
        {
            Backend.Script($"{prefix}/{i}").Always(ScriptedAnswer.Redirect($"{prefix}/{i + 1}"));
        }

        Backend.Script($"{prefix}/{hops}").Always(ScriptedAnswer.Text("arrived"));

        var request = await SendAsync(Backend.Url($"{prefix}/0"));

        Assert.Equal(result, request.Result);
        if (error is null)
        {
            Assert.Equal(("arrived", 200L), (request.DownloadBuffer!.Text, request.ResponseCode));
        }
        else
        {
            Assert.StartsWith(error, request.Error);
            Assert.Empty(Backend.Requests.To($"{prefix}/{hops}"));
        }
    }

    [Theory]
    [InlineData("http://example.com/elsewhere", "Redirect to plain http off loopback refused")]
    [InlineData("ftp://127.0.0.1/file", "unsupported scheme 'ftp'")]
    public async Task RedirectOffTheRules_IsRefused(string target, string error)
    {
        var path = "/bad-redirect/" + target.Split(':')[0];
        Backend.Script(path).Always(ScriptedAnswer.Redirect(target));

        var request = await SendAsync(Backend.Url(path));

        Assert.Equal(HttpRequestResult.ConnectionError, request.Result);
        Assert.Contains(error, request.Error);
        Assert.Equal(302, request.ResponseCode);
    }

    [Theory]
    [InlineData(303, "GET", 0)]
    [InlineData(302, "GET", 0)]
    [InlineData(307, "POST", 4)]
    [InlineData(308, "POST", 4)]
    public async Task RedirectOfAPost_KeepsOrDropsMethodAndBody(int status, string method, int bodyLength)
    {
        var path = $"/post-redirect/{status}";
        Backend.Script(path).Always(ScriptedAnswer.Redirect($"{path}/target", status));
        Backend.Script($"{path}/target").Always(ScriptedAnswer.Text("ok"));

        await SendAsync(Backend.Url(path), "POST", r =>
        {
            r.UploadBuffer = "data"u8.ToArray();
            r.SetRequestHeader("Content-Type", "text/plain");
        });

        var followed = Backend.Requests.To($"{path}/target").Single();
        Assert.Equal((method, bodyLength), (followed.Method, followed.Body.Length));
        Assert.Equal(bodyLength > 0, followed.HasHeader("Content-Type"));
    }

    [Theory]
    [InlineData("127.0.0.1", true)]
    [InlineData("localhost", false)]
    public async Task Authorization_FollowsRedirectsOnlyWithinTheOrigin(string targetHost, bool forwarded)
    {
        var path = $"/auth-redirect/{targetHost}";
        var target = $"http://{targetHost}:{Backend.BaseUrl.Port}{path}/target";
        Backend.Script(path).Always(ScriptedAnswer.Redirect(target));
        Backend.Script($"{path}/target").Always(ScriptedAnswer.Text("ok"));

        var request = await SendAsync(Backend.Url(path), prepare: r => r.SetRequestHeader("Authorization", "Bearer abc"));

        Assert.Equal(HttpRequestResult.Success, request.Result);
        Assert.Equal("Bearer abc", Backend.Requests.To(path).Single().Header("Authorization"));
        Assert.Equal(forwarded ? "Bearer abc" : null, Backend.Requests.To($"{path}/target").Single().Header("Authorization"));
    }

    [Fact]
    public async Task ClosedPort_IsANetworkError()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();

        var request = await SendAsync($"http://127.0.0.1:{port}/nothing");

        Assert.Equal(HttpRequestResult.ConnectionError, request.Result);
        Assert.True(request.IsNetworkError);
        Assert.Equal($"Cannot connect to destination host 127.0.0.1:{port}", request.Error);
        Assert.Equal(0, request.ResponseCode);
    }

    [Fact]
    public async Task UntrustedCertificate_IsANetworkError()
    {
        var request = await SendAsync(Backend.SecureUrl("/tls-only"));

        Assert.Equal(HttpRequestResult.ConnectionError, request.Result);
        Assert.StartsWith("Unable to complete SSL connection with 127.0.0.1", request.Error);
        Assert.Empty(Backend.Requests.To("/tls-only"));
    }

    [Fact]
    public async Task Abort_EndsATransferInFlight()
    {
        var path = "/abort";
        Backend.Script(path).Always(ScriptedAnswer.Text("never").After(TimeSpan.FromSeconds(20)));
        var request = _factory.Create(Backend.Url(path), "GET");
        request.Timeout = 30;
        var operation = request.SendWebRequest();

        request.Abort();
        await operation.WhenDone.WaitAsync(Patience);

        Assert.Equal((HttpRequestResult.ConnectionError, "Request aborted"), (request.Result, request.Error));
        request.Dispose();
    }

    [Fact]
    public async Task AServerThatTakesTheConnectionAndSaysNothing_FailsAtTheAnswerLimit()
    {
        using var server = new RawHttpServer();
        using var request = _factory.Create(server.Url("/mute"), "GET");
        request.Timeout = 60;
        request.AnswerTimeout = 1;

        await request.SendWebRequest().WhenDone.WaitAsync(Patience);

        Assert.Equal((true, true, 0L), (request.IsNetworkError, request.IsUnanswered, request.ResponseCode));
        Assert.Equal("No answer from 127.0.0.1 within 1 s", request.Error);
    }

    // The limit is on the headers only: a body that comes slowly after them keeps the rest of the time-out.
    [Fact]
    public async Task AnAnswerThatHasBegun_IsReadPastTheAnswerLimit()
    {
        using var server = new RawHttpServer
        {
            Answer = async (stream, token) =>
            {
                await RawHttpServer.WriteAsync(stream, "HTTP/1.1 200 OK\r\nContent-Length: 10\r\nConnection: close\r\n\r\nhello", token);
                await Task.Delay(TimeSpan.FromSeconds(1.5), token);
                await RawHttpServer.WriteAsync(stream, "world", token);
            },
        };
        using var request = _factory.Create(server.Url("/slow-body"), "GET");
        request.Timeout = 60;
        request.AnswerTimeout = 1;
        request.DownloadBuffer = new HttpDownloadBuffer(1024);

        await request.SendWebRequest().WhenDone.WaitAsync(Patience);

        Assert.Equal((HttpRequestResult.Success, false, "helloworld"), (request.Result, request.IsUnanswered, request.DownloadBuffer.Text));
    }

    [Fact]
    public async Task WithoutADownloadBuffer_TheBodyIsNotKept()
    {
        var path = "/no-buffer";
        Backend.Script(path).Always(ScriptedAnswer.Text("body"));

        var request = await SendAsync(Backend.Url(path), prepare: r => r.DownloadBuffer = null);

        Assert.Equal((HttpRequestResult.Success, null), (request.Result, request.DownloadBuffer));
    }

    [Fact]
    public async Task ARequest_IsSentOnce_AndFixedOnceSent()
    {
        var path = "/once";
        Backend.Script(path).Always(ScriptedAnswer.Text("x"));
        var request = await SendAsync(Backend.Url(path));

        Assert.Throws<InvalidOperationException>(() => request.SendWebRequest());
        Assert.Throws<InvalidOperationException>(() => request.SetRequestHeader("X-Late", "1"));
        Assert.Throws<InvalidOperationException>(() => request.Timeout = 3);
        Assert.Single(Backend.Requests.To(path));
    }

    [Theory]
    [InlineData("X-Bad", "a\r\nInjected: yes")]
    [InlineData("X-Bad\n", "a")]
    [InlineData("X:Bad", "a")]
    public void HeaderWithALineBreak_IsRefused(string name, string value)
    {
        var request = _factory.Create(Backend.Url("/x"), "GET");

        Assert.Throws<ArgumentException>(() => request.SetRequestHeader(name, value));
    }
}
