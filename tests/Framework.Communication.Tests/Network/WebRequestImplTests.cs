/*
 * Exercises the web request implementation end to end: scripted answers from a real local backend
 * or a raw server go in, and attempts, delays, timeouts and the final response are checked. The
 * bed runs a request's Send routine frame by frame on a simulated clock, so retry delays cost no
 * real time. Its proxies record when an attempt was sent and with which timeouts, which makes them
 * the way to count attempts that never reach a server. The backend is shared by the class, so the
 * scripted tests take a fresh path to keep their answers and request counts apart.
 */
using IPAddress = System.Net.IPAddress;
using IPEndPoint = System.Net.IPEndPoint;
using System.Net.Sockets;
using System.Text;
using Engine.Logging;
using Fixtures;
using Fixtures.Clients;
using Fixtures.Http;
using Framework.Communication.Tests.Support;
using Framework.Communication.V1.Impl;
using Pelorin.Common.Network.V1;
using Method = Pelorin.Common.Network.V1.WebRequest.Specification.MethodType;

namespace Framework.Communication.Tests.Network;

public class WebRequestImplTests(BackendHost host) : IClassFixture<BackendHost>
{
    private readonly HttpBed _bed = new();

    private BackendFixture Backend => host.Backend;

    /// <summary>
    /// The columns are the scripted statuses, the attempts expected, the final status, success, and
    /// the seconds between attempts. Of the statuses here, 408, 429, 502, 503 and 504 are retried,
    /// while 401, 404 and 500 end the request at once. Five 504s show the delay growing 1, 3, 5, 7
    /// and stopping at 8.
    /// </summary>
    public static TheoryData<int[], int, long, bool, double[]> Statuses => new()
    {
        { [503, 503, 200], 3, 200, true, [1, 3] },
        { [408, 200], 2, 200, true, [1] },
        { [429, 200], 2, 200, true, [1] },
        { [502, 200], 2, 200, true, [1] },
        { [504, 504, 504, 504, 504, 200], 6, 200, true, [1, 3, 5, 7, 8] },
        { [404], 1, 404, false, [] },
        { [401], 1, 401, false, [] },
        { [500], 1, 500, false, [] },
    };

    /// <summary>
    /// The Guid gives a script and its recorded requests a path that no other test on the shared
    /// backend uses.
    /// </summary>
    private static string UniquePath(string name) => $"/engine/{name}/{Guid.NewGuid():N}";

    [Theory]
    [MemberData(nameof(Statuses))]
    public void Status_DecidesRetriesAndTheirDelays(int[] statuses, int attempts, long finalStatus, bool success, double[] gaps)
    {
        var path = UniquePath("status");
        Backend.Script(path).Then([.. statuses.Select(s => ScriptedAnswer.Text("body " + s, s))]);

        var response = _bed.Send(WebRequest.Specification.Builder.WithUrl(Backend.Url(path)).WithMethod(Method.Get))!;

        Assert.Equal(attempts, Backend.Requests.To(path).Count);
        // Without an expected checksum, ChecksumPassed simply follows success, so both are
        // compared with the same value.
        Assert.Equal((finalStatus, success, success), (response.StatusCode, response.Success, response.ChecksumPassed));
        Assert.Equal(gaps, _bed.Proxies.Gaps());
        Assert.Equal("body " + finalStatus, response.Text);
        if (success)
        {
            Assert.Null(response.ErrorMessage);
        }
        else
        {
            // A failure still keeps the body as Text, while ErrorMessage is built from the status
            // line, the code with its error kind, the URL and the host address.
            Assert.StartsWith($"HTTP/1.1 {finalStatus} ", response.ErrorMessage);
            Assert.Contains($"({finalStatus}/HttpError) {Backend.Url(path)} (host IP: ", response.ErrorMessage);
        }
    }

    /// <summary>
    /// The limit is inclusive, so an answer of exactly that many bytes is kept and one more fails.
    /// The third case has that same excess byte but no posted body, and is kept because the API
    /// limit does not apply to it.
    /// </summary>
    public static TheoryData<bool, long, bool> AnswerSizes => new()
    {
        // whether the request posts a body, the answer's length, whether it is kept
        { true, new WebRequestImpl.Config().MaxApiAnswerBytes, true },
        { true, new WebRequestImpl.Config().MaxApiAnswerBytes + 1, false },
        { false, new WebRequestImpl.Config().MaxApiAnswerBytes + 1, true },
    };

    [Theory]
    [MemberData(nameof(AnswerSizes))]
    public void AnAnswerOverTheLimitOfItsKind_FailsTheRequest(bool postsABody, long length, bool kept)
    {
        var path = UniquePath("answer-size");
        Backend.Script(path).Always(new ScriptedAnswer { Body = new byte[length] });
        var description = WebRequest.Specification.Builder.WithUrl(Backend.Url(path)).WithRetries(0);
        description = postsABody ? description.WithMethod(Method.Post).WithBody("{\"query\":\"{me {userId }}\"}") : description.WithMethod(Method.Get);

        var response = _bed.Send(description)!;

        Assert.Equal(kept, response.Success);
        if (kept)
        {
            Assert.Equal(length, response.Data!.Length);
        }
        else
        {
            // The only failing case asks for the limit plus one byte, so length - 1 is the limit
            // that the message must name.
            Assert.Contains($"is longer than its limit of {length - 1} bytes", response.ErrorMessage, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void NoRetries_MakesOneAttemptWhateverTheFailure()
    {
        var path = UniquePath("no-retries");
        Backend.Script(path).Always(ScriptedAnswer.WithStatus(503));

        // A 503 is normally retried, so a single recorded request can only come from the retry
        // count of zero.
        var response = _bed.Send(WebRequest.Specification.Builder.WithUrl(Backend.Url(path)).WithRetries(0))!;

        Assert.Single(Backend.Requests.To(path));
        Assert.Equal((503L, false), (response.StatusCode, response.Success));
    }

    [Theory]
    [InlineData(2.5, 0f, 1)] // the first delay of 1 s would leave less than 2 s
    [InlineData(10, 9f, 1)] // the first attempt used 9 s of a 10 s budget
    [InlineData(10, 6f, 2)] // 4 s left, 1 s delay: a second attempt, whose 3 s delay leaves too little
    public void Budget_StopsRetriesWhenLessThanTwoSecondsWouldBeLeft(double budget, float firstAttemptSeconds, int attempts)
    {
        var path = UniquePath("budget");
        Backend.Script(path).Always(ScriptedAnswer.WithStatus(503));
        // Only the first in-flight frame advances the clock, so the first attempt alone consumes
        // budget. With 10 s and 6 s used, 4 s remain; the 1 s delay leaves 3 s, enough for a
        // second attempt, but the next delay of 3 s would leave none.
        _bed.InFlightDelta = frame => frame == 0 ? firstAttemptSeconds : 0f;

        var response = _bed.Send(WebRequest.Specification.Builder.WithUrl(Backend.Url(path)).WithTimeout(TimeSpan.FromSeconds(budget)))!;

        Assert.Equal(attempts, Backend.Requests.To(path).Count);
        Assert.False(response.Success);
    }

    /// <summary>
    /// The attempt's timeout is cut to whole seconds: 2.9 becomes 2, and 0.5 would become 0 and is
    /// raised to 1. A budget of 0 means no budget, and the attempt then gets 300 s.
    /// </summary>
    [Theory]
    [InlineData(0.5, 1)]
    [InlineData(2.9, 2)]
    [InlineData(0, 300)]
    public void AttemptTimeout_IsTheWholeSecondsLeft_NeverBelowOne(double budget, int seconds)
    {
        var path = UniquePath("timeout");
        Backend.Script(path).Always(ScriptedAnswer.Text("ok"));

        _bed.Send(WebRequest.Specification.Builder.WithUrl(Backend.Url(path)).WithTimeout(TimeSpan.FromSeconds(budget)));

        Assert.Equal([seconds], _bed.Proxies.Timeouts);
    }

    [Fact]
    public void ChecksumThatNeverMatches_IsRetriedAndReportedAsFailure()
    {
        var path = UniquePath("md5");
        Backend.Script(path).Always(ScriptedAnswer.Text("payload"));
        // A well-formed hash of different content, so the check fails by mismatch and not by
        // format.
        var other = Md5Checksum.Hash(Encoding.UTF8.GetBytes("other payload"));

        var response = _bed.Send(WebRequest.Specification.Builder.WithUrl(Backend.Url(path)).WithMethod(Method.Get)
            .WithMd5Checksum(other).WithRetries(2))!;

        // One first attempt plus two retries: a mismatch follows the same delays as a retryable
        // status.
        Assert.Equal(3, Backend.Requests.To(path).Count);
        Assert.Equal([1.0, 3.0], _bed.Proxies.Gaps());
        // The status stays 200 because the transfer itself worked; callers must look at Success,
        // not at the status, to notice a damaged file.
        Assert.Equal((false, false, 200L), (response.Success, response.ChecksumPassed, response.StatusCode));
        Assert.StartsWith("Error invalid file " + Backend.Url(path) + " (host IP: ", response.ErrorMessage);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Checksum_MatchesOnlyInLowerCase(bool upperCase, bool passes)
    {
        var path = UniquePath("md5-case");
        Backend.Script(path).Always(ScriptedAnswer.Text("payload"));
        var hash = Md5Checksum.Hash(Encoding.UTF8.GetBytes("payload"));

        // No retries, so the upper-case hash fails after one attempt instead of going through the
        // delays.
        var response = _bed.Send(WebRequest.Specification.Builder.WithUrl(Backend.Url(path)).WithMethod(Method.Get)
            .WithMd5Checksum(upperCase ? hash.ToUpperInvariant() : hash).WithRetries(0))!;

        Assert.Equal((passes, passes), (response.Success, response.ChecksumPassed));
    }

    [Fact]
    public void ConnectionRefused_IsANetworkErrorAndRetried()
    {
        // Binding to port 0 lets the system pick a free port; once the listener is stopped nothing
        // listens there, and connecting is refused.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();

        var response = _bed.Send(WebRequest.Specification.Builder.WithUrl($"http://127.0.0.1:{port}/x").WithRetries(1))!;

        // No server sees these attempts, so they are counted at the proxies: the first and its one
        // retry. Status 0 means that no HTTP answer came.
        Assert.Equal(2, _bed.Proxies.SendTimes.Count);
        Assert.Equal((false, 0L), (response.Success, response.StatusCode));
        Assert.Contains("(0/NetworkError)", response.ErrorMessage);
    }

    [Fact]
    public void APut_SendsItsJsonBodyWithThatMethod()
    {
        var path = UniquePath("put");
        // An answer of 204 has no body, yet it counts as success.
        Backend.Script(path).Always(ScriptedAnswer.WithStatus(204));

        var response = _bed.Send(WebRequest.Specification.Builder.WithUrl(Backend.Url(path)).WithMethod(Method.Put).WithBody("{\"amount\":3}").WithRetries(0))!;

        var sent = Assert.Single(Backend.Requests.To(path));
        Assert.Equal(("PUT", "{\"amount\":3}"), (sent.Method, sent.BodyText));
        Assert.Equal("application/json", sent.Header("Content-Type"));
        Assert.True(response.Success);
    }

    [Theory]
    [InlineData(Method.Head)]
    [InlineData(Method.Create)]
    public void UnsupportedMethod_MakesNoTransfer(Method method)
    {
        WebRequest.IResponse? response;
        // The request logs an exception for the method, so the host is told to expect one for the
        // duration of this send.
        using (_bed.Host.ExpectLoggedExceptions())
        {
            response = _bed.Send(WebRequest.Specification.Builder.WithUrl(Backend.Url("/never")).WithMethod(method));
        }

        // The method is rejected before anything is sent, but the caller still gets a response,
        // with status 0 and the reason in ErrorMessage, instead of an exception.
        Assert.Empty(_bed.Proxies.SendTimes);
        Assert.Equal((false, 0L, (string?)null), (response!.Success, response.StatusCode, response.Text));
        Assert.Equal($"Unsupported WebRequest method: '{method}'", response.ErrorMessage);
        Assert.Contains(_bed.Host.Messages, m => m.Text.Contains($"Unsupported WebRequest method: '{method}'; StackTrace: "));
    }

    [Fact]
    public void SecondSend_DoesNothingButLog()
    {
        var path = UniquePath("twice");
        Backend.Script(path).Always(ScriptedAnswer.Text("ok"));
        using var request = _bed.Factory.Create(WebRequest.Specification.Builder.WithUrl(Backend.Url(path)));
        var first = _bed.Send(request);

        // The second routine must run through without a transfer and leave the first response
        // object in place, which the Same check below relies on.
        _bed.Run(request.Send());

        Assert.Same(first, request.Response);
        Assert.Single(Backend.Requests.To(path));
        Assert.Contains(_bed.Host.Messages, m => m.Type == LogType.Error && m.Text.EndsWith("Multiple calls are not allowed"));
    }

    [Fact]
    public void DisposeWhileInFlight_EndsTheRoutineWithoutResponse()
    {
        var path = UniquePath("dispose");
        Backend.Script(path).Always(ScriptedAnswer.Text("late").After(TimeSpan.FromSeconds(20)));
        var request = _bed.Factory.Create(WebRequest.Specification.Builder.WithUrl(Backend.Url(path)));
        // Started by hand instead of through the bed's Send, because the test has to act while the
        // request is still in flight.
        var handle = _bed.Host.Routines.StartRoutine(request.Send());
        // Steps of 0 s keep the simulated clock still, so no timeout can strike while the request
        // travels in real time; the frame count bounds the wait if it never arrives.
        _bed.Pump(() => Backend.Requests.To(path).Count == 1 || _bed.Host.Clock.FrameCount > 100_000, 0);

        request.Dispose();
        _bed.Pump(() => handle.IsDone);

        // Disposal ends the routine without a response, so a caller has to expect null here, and
        // it does not start another attempt.
        Assert.Null(request.Response);
        Assert.Single(_bed.Proxies.SendTimes);
    }

    [Fact]
    public void HostAddressLookup_NeverHoldsUpTheRequest()
    {
        var path = UniquePath("slow-dns");
        Backend.Script(path).Always(ScriptedAnswer.WithStatus(404));
        // This task is never completed, so a request that waited for the lookup would never
        // finish. The message shows the cache's pending text in place of an address.
        var neverAnswers = new TaskCompletionSource<System.Net.IPAddress[]>();
        var addresses = new Engine.Net.Http.HostAddressCache((_, _) => neverAnswers.Task, _bed.Host.Clock, TimeSpan.FromMinutes(1));
        var factory = new WebRequestFactory(_bed.Config, _bed.Proxies, _bed.Host.Clock, addresses);

        var response = _bed.Send(factory.Create(WebRequest.Specification.Builder.WithUrl(Backend.Url(path))))!;

        Assert.EndsWith("(host IP: " + Engine.Net.Http.HostAddressCache.Pending + ")", response.ErrorMessage);
    }

    [Fact]
    public void ErrorMessage_MasksTokensInTheUrl()
    {
        var path = UniquePath("masked");
        Backend.Script(path).Always(ScriptedAnswer.WithStatus(404));

        var response = _bed.Send(WebRequest.Specification.Builder.WithUrl(Backend.Url(path) + "?Authorization=Bearer%20secret-token&x=1"))!;

        // The error message repeats the URL and may end up in logs, so the token value is masked
        // while the other parameters stay readable.
        Assert.DoesNotContain("secret-token", response.ErrorMessage);
        Assert.Contains("?Authorization=***&x=1", response.ErrorMessage);
    }

    /// <summary>
    /// The attempts made are the smaller of retries plus one and the unanswered attempts allowed: 5
    /// and 2 give min(6, 2) = 2, 0 and 2 give min(1, 2) = 1, and 2 and 3 give min(3, 3) = 3.
    /// </summary>
    public static TheoryData<uint, int, int> SilentServers => new()
    {
        // retries, unanswered attempts allowed, attempts made
        { 5, 2, 2 }, // a silent server is asked again once, then the request fails whatever retries are left
        { 0, 2, 1 },
        { 5, 1, 1 },
        { 2, 3, 3 },
    };

    [Theory]
    [MemberData(nameof(SilentServers))]
    public void AServerThatSaysNothing_EndsTheRequestAfterItsUnansweredAttempts(uint retries, int unansweredAttempts, int attempts)
    {
        using var server = new RawHttpServer();
        // The factory takes its own config for a short silence limit but the bed's proxies and
        // clock, so the attempts are still recorded where the test counts them.
        var factory = new WebRequestFactory(new QuickSilence(unansweredAttempts), _bed.Proxies, _bed.Host.Clock, _bed.HostAddresses);

        var response = _bed.Send(factory.Create(WebRequest.Specification.Builder.WithUrl(server.Url("/mute")).WithRetries(retries)))!;

        Assert.Equal(attempts, _bed.Proxies.SendTimes.Count);
        // Unanswered separates a silent host from other failures with status 0.
        Assert.Equal((false, 0L, true), (response.Success, response.StatusCode, response.Unanswered));
        Assert.StartsWith($"No answer from 127.0.0.1 within 1 s (0/NetworkError) {server.Url("/mute")} (host IP: ", response.ErrorMessage);
    }

    public static TheoryData<string?, bool, long> AfterASilentAttempt => new()
    {
        // what the server sends on every later connection (null: nothing), the response's Unanswered, its status
        { null, true, 0 },
        { "HTTP/1.1 500 Internal Server Error\r\nContent-Length: 0\r\nConnection: close\r\n\r\n", false, 500 },
        { "HTTP/1.1 200 OK\r\nContent-Length: 2\r\nConnection: close\r\n\r\nok", false, 200 },
    };

    // Only a host that never answered the last attempt is a silent one: an error answer after a silent attempt is a
    // failing host, whose caller keeps its own retries.
    [Theory]
    [MemberData(nameof(AfterASilentAttempt))]
    public void TheResponse_SaysWhetherTheHostLeftTheLastAttemptUnanswered(string? later, bool unanswered, long status)
    {
        // Counts connections so that the first one hangs until its token is cancelled and later
        // ones get the given answer; the increment is interlocked because the server may run the
        // callback on another thread.
        var connections = 0;
        using var server = new RawHttpServer
        {
            Answer = (stream, token) => Interlocked.Increment(ref connections) == 1 || later is null
                ? Task.Delay(Timeout.Infinite, token)
                : RawHttpServer.WriteAsync(stream, later, token),
        };
        var factory = new WebRequestFactory(new QuickSilence(2, answerSeconds: 3), _bed.Proxies, _bed.Host.Clock, _bed.HostAddresses);

        var response = _bed.Send(factory.Create(WebRequest.Specification.Builder.WithUrl(server.Url("/then")).WithMethod(Method.Get)))!;

        // Two attempts in every case, for different reasons: silence uses up the allowance of two,
        // 500 is not a status that is retried, and 200 succeeds.
        Assert.Equal((unanswered, status, 2), (response.Unanswered, response.StatusCode, _bed.Proxies.SendTimes.Count));
    }

    [Fact]
    public void ASilentAttemptThenAnAnswer_Succeeds()
    {
        var connections = 0;
        using var server = new RawHttpServer
        {
            Answer = (stream, token) => Interlocked.Increment(ref connections) == 1
                ? Task.Delay(Timeout.Infinite, token)
                : RawHttpServer.WriteAsync(stream, "HTTP/1.1 200 OK\r\nContent-Length: 2\r\nConnection: close\r\n\r\nok", token),
        };
        // Two unanswered attempts are allowed and only the first is silent, so the retry still
        // takes place and its answer decides the result.
        var factory = new WebRequestFactory(new QuickSilence(2), _bed.Proxies, _bed.Host.Clock, _bed.HostAddresses);

        var response = _bed.Send(factory.Create(WebRequest.Specification.Builder.WithUrl(server.Url("/late")).WithMethod(Method.Get)))!;

        Assert.Equal((true, "ok"), (response.Success, response.Text));
        Assert.Equal(2, _bed.Proxies.SendTimes.Count);
    }

    [Fact]
    public void EveryAttempt_CarriesTheAnswerLimit()
    {
        var path = UniquePath("limit");
        Backend.Script(path).Then(ScriptedAnswer.Text("ok", 200));

        _bed.Send(WebRequest.Specification.Builder.WithUrl(Backend.Url(path)).WithMethod(Method.Get));

        // The scripted 200 ends the request after one attempt, so exactly one answer limit is
        // recorded.
        Assert.Equal([10], _bed.Proxies.AnswerTimeouts);
    }
}
