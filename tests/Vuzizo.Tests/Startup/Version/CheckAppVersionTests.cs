/*
 * Runs the version check's routine to its end and compares the requests sent, the callbacks called
 * and the console line written. Where no answer from a server matters, Drain steps the routine by
 * hand over RecordingRequests, which opens no connection. The tests of answers, retries and
 * silence run it on an HttpBed against a local server instead. The last test covers the client
 * version number, which involves no routine.
 */
using Fixtures;
using Fixtures.Clients;
using Fixtures.GameClient;
using Fixtures.Http;
using Fixtures.Version;
using Framework.Communication.V1;
using Framework.Core.V1;
using Pelorin.Common.Network.V1;
using Vuzizo.Startup.Version;
using Vuzizo.Tests.Startup.Client;

namespace Vuzizo.Tests.Startup.Version;

public class CheckAppVersionTests
{
    // The console the check writes its line to.
    private readonly Engine.Hosting.HeadlessHost _host = new();

    [Fact]
    public void TheCheck_AsksTheConfiguredAddressOfThisVersion_OnceWithItsTimeOutAndRetries()
    {
        Request.UseBackendLogId(() => GraphQlClientBed.DeviceId);
        var config = new StandInRuntimeConfig("backend.example/");
        config.Load(Vuzizo.App.Storage.RuntimeConfigType.Live);
        var requests = new RecordingRequests();

        // Both callbacks are null, which also shows that a successful answer with an empty text
        // needs neither.
        Drain(new CheckAppVersionProcess(config, requests, new LoopbackDevice { AppVersion = "3.4.5" }).Execute(null, null));

        var sent = Assert.Single(requests.Sent);
        // The configured address already ends in a slash, so the scheme goes before it and the
        // path follows directly.
        Assert.Equal("https://backend.example/social/rest/bel/version/android/3.4.5?guest_id=device-1", sent.Url);
        // Five retries come on top of the first attempt, which makes the six requests expected of
        // the unavailable answer below.
        Assert.Equal((WebRequest.Specification.MethodType.Get, TimeSpan.FromSeconds(30), 5u), (sent.Method, sent.Timeout, sent.MaxRetries));
        // Each Dispose call counts, so this fails for a request left open and for one disposed
        // twice.
        Assert.Equal(1, requests.Disposed);
    }

    [Theory]
    [InlineData("3.4")]
    [InlineData("1.2.3.4")]
    [InlineData("")]
    public void AVersionNotOfThreeParts_IsUsableWithoutARequest(string version)
    {
        var config = new StandInRuntimeConfig("backend.example/");
        config.Load(Vuzizo.App.Storage.RuntimeConfigType.Live);
        var requests = new RecordingRequests();

        // Either callback would throw out of Drain and fail the test, so finishing normally proves
        // that neither was called.
        Drain(new CheckAppVersionProcess(config, requests, new LoopbackDevice { AppVersion = version }).Execute(() => throw new InvalidOperationException("outdated"), _ => throw new InvalidOperationException("error")));

        Assert.Empty(requests.Sent);
        // The line is written although no request follows; for 3.4 it reports versionParts: 2.
        Assert.Contains(_host.Messages, m => m.Text == $"## Execute ## version: {version} versionParts: {version.Split('.').Length} device: android runTimeConfigService.CurrentConfig.checkVersion: True");
    }

    [Fact]
    public void ASwitchedOffCheck_AsksNothing()
    {
        var config = new StandInRuntimeConfig("backend.example/") { CheckVersion = false };
        config.Load(Vuzizo.App.Storage.RuntimeConfigType.Live);
        var requests = new RecordingRequests();

        Drain(new CheckAppVersionProcess(config, requests, new LoopbackDevice { AppVersion = "1.2.3" }).Execute(null, null));

        Assert.Empty(requests.Sent);
        // Unlike a version with the wrong number of parts, a switched-off check ends before it
        // writes its line.
        Assert.DoesNotContain(_host.Messages, m => m.Text.Contains("## Execute ##", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each row holds the case, the scripted status (null leaves the answer to the version module),
    /// the callback expected (empty for none) and the number of requests. A 500 is reported after
    /// one request, while a 503 is asked for 1 + 5 = 6 times before its error is reported.
    /// </summary>
    public static TheoryData<string, int?, string, int> Answers() => new()
    {
        { "outdated", null, "outdated", 1 },
        { "usable", null, "", 1 },
        { "no content", 204, "", 1 },
        { "server error", 500, nameof(InvalidOperationException), 1 },
        { "unavailable", 503, nameof(InvalidOperationException), 6 },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public async Task TheAnswer_CallsAtMostOneCallback_AndOnlyTransientErrorsAreRetried(string answer, int? status, string expected, int requests)
    {
        // Each row gets its own backend, because it changes the answers and counts the requests.
        await using var backend = await BackendFixture.StartAsync();
        var path = VersionCheckModule.PathOf("1.2.3");
        if (answer == "outdated")
        {
            backend.Module<VersionCheckModule>().Outdated["1.2.3"] = true;
        }

        if (status is { } code)
        {
            // The status is scripted for each request to the path, so a retry meets the same error
            // and the retries run out.
            backend.Script(path).Always(ScriptedAnswer.WithStatus(code));
        }

        var http = new HttpBed();
        var config = new StandInRuntimeConfig(backend.BaseUrl.Authority + "/");
        config.Load(Vuzizo.App.Storage.RuntimeConfigType.Live);
        var calls = new List<string>();
        var routine = new CheckAppVersionProcess(config, new LoopbackOverHttp(http.Factory), new LoopbackDevice { AppVersion = "1.2.3" })
            .Execute(() => calls.Add("outdated"), e => calls.Add(e.GetType().Name));
        var handle = http.Host.Routines.StartRoutine(routine);

        http.Pump(() => handle.IsDone);

        // The whole list is compared, so a second callback fails the test as much as a wrong one.
        Assert.Equal(expected == "" ? [] : [expected], calls);
        Assert.Equal(requests, backend.Requests.To(path).Count);
    }

    // A silent host is told apart from a failing one, whose errors the start-up retries: its check ends after the
    // request's own two silent attempts, without the retries the check allows for errors.
    [Fact]
    public void AHostThatTakesTheConnectionAndNeverAnswers_FailsTheCheckAsATimeOut()
    {
        using var server = new RawHttpServer();
        var http = new HttpBed(new QuickSilence());
        var config = new StandInRuntimeConfig($"127.0.0.1:{server.Port}/");
        config.Load(Vuzizo.App.Storage.RuntimeConfigType.Live);
        var errors = new List<Exception>();

        http.Run(new CheckAppVersionProcess(config, new LoopbackOverHttp(http.Factory), new LoopbackDevice { AppVersion = "1.2.3" })
            .Execute(() => throw new InvalidOperationException("outdated"), errors.Add));

        // The error arrives once for the whole check, not once for each silent attempt.
        var error = Assert.IsType<TimeoutException>(Assert.Single(errors));
        Assert.StartsWith("No answer from 127.0.0.1 within 1 s", error.Message);
        Assert.Equal(2, server.Connections);
    }

    /// <summary>
    /// With three numeric parts the first counts millions, so 10.0.1 gives 10 * 1,000,000 + 1 =
    /// 10,000,001; with two it counts thousands, so 2.15 gives 2 * 1000 + 15 = 2015. Four parts and
    /// a part that is no number share one result, which is not such a sum.
    /// </summary>
    [Theory]
    [InlineData("1.2.3.4", 1003)]
    [InlineData("10.0.1", 10_000_001)]
    [InlineData("2.15", 2015)]
    [InlineData("1.2.x", 1003)]
    public void TheClientVersion_IsTheVersionAsOneNumber_ComputedOnce(string version, int expected)
    {
        var device = new LoopbackDevice { AppVersion = version };
        var service = new ClientVersionService(device);

        Assert.Equal(expected, service.GetClientVersion());
        // The device now reports another version, so an unchanged result shows that the first one
        // was kept.
        device.AppVersion = "9.9.9";
        Assert.Equal(expected, service.GetClientVersion());
    }

    /// <summary>
    /// Steps a routine without a host, so no frame or clock advances between steps. A yielded
    /// enumerator runs to its end before the one that yielded it resumes; other yielded values are
    /// skipped. It suits only routines that do not wait for time to pass.
    /// </summary>
    private static void Drain(System.Collections.IEnumerator routine)
    {
        var stack = new Stack<System.Collections.IEnumerator>([routine]);
        while (stack.Count > 0)
        {
            // A finished routine is popped and disposed, and the next pass resumes the one below
            // it.
            if (!stack.Peek().MoveNext())
            {
                (stack.Pop() as IDisposable)?.Dispose();
            }
            else if (stack.Peek().Current is System.Collections.IEnumerator nested)
            {
                stack.Push(nested);
            }
        }
    }

    /// <summary>Keeps the requests asked for; each one ends at once with a success.</summary>
    private sealed class RecordingRequests : WebRequest.Factory.IRoutineBased
    {
        public List<WebRequest.Specification> Sent { get; } = [];

        public int Disposed { get; private set; }

        /// <summary>
        /// The request is recorded when it is created, so it counts even if Send is never stepped.
        /// </summary>
        public WebRequest.IRoutineBased Create(WebRequest.Specification description)
        {
            Sent.Add(description);
            return new Done(this);
        }

        /// <summary>
        /// Request and response are one object, so the successful response can be read even before
        /// Send runs.
        /// </summary>
        private sealed class Done(RecordingRequests owner) : WebRequest.IRoutineBased, WebRequest.IResponse
        {
            public WebRequest.IResponse? Response => this;

            public bool Success => true;

            public string? Text => "";

            public byte[]? Data => [];

            public long StatusCode => 200;

            public string? ErrorMessage => null;

            public bool ChecksumPassed => true;

            public System.Collections.IEnumerator Send()
            {
                // Ends on the first step, so Drain returns to the check at once.
                yield break;
            }

            public void Dispose() => owner.Disposed++;
        }
    }
}
