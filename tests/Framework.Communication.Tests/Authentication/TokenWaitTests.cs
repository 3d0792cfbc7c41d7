using Fixtures;
using Fixtures.Auth;
using Fixtures.Clients;
using Fixtures.Http;
using Framework.Communication.Tests.Support;
using Framework.Communication.V1;

namespace Framework.Communication.Tests.Authentication;

/// <summary>
/// The bounded wait for a token: it ends with the token, with the first failed refresh, or at its limit, while the
/// service's own retries go on and a token that comes late is kept.
/// </summary>
public sealed class TokenWaitTests : IClassFixture<BackendHost>
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(30);

    private readonly BackendFixture _backend;

    public TokenWaitTests(BackendHost host)
    {
        _backend = host.Backend;
    }

    public static TheoryData<string, ScriptedAnswer> FailingEndpoints => new()
    {
        { "500", ScriptedAnswer.WithStatus(500) },
        { "silent", ScriptedAnswer.WithStatus(200).After(TimeSpan.FromMinutes(2)) },
        { "error status", TokenModule.Answer("ERROR") },
        { "forbidden", TokenModule.Answer("FORBIDDEN") },
        { "no token in a success", ScriptedAnswer.Text("{\"status\":\"SUCCESS\"}") },
    };

    [Theory]
    [MemberData(nameof(FailingEndpoints))]
    public void AFailingTokenEndpoint_EndsTheWaitAtItsFirstFailedRefresh_AndTheServiceKeepsRetrying(string name, ScriptedAnswer answer)
    {
        using var bed = new AuthBed(_backend, requests: new QuickSilence());
        _backend.Script(TokenModule.Path).Always(answer);
        bed.Start();
        var wait = Watch(bed);

        bed.Pump(() => wait.Ended);

        var error = Assert.IsType<TimeoutException>(wait.Error);
        Assert.Contains("refresh failed", error.Message, StringComparison.Ordinal);
        Assert.Single(bed.Requests);
        Assert.True(wait.EndedAt < Limit.TotalSeconds, $"{name}: the wait ended at {wait.EndedAt} s, its limit");

        // A later wait fails at once while the refreshes keep failing; the service asks again on its own.
        var next = Watch(bed);
        bed.Services.Http.Host.Frames(2);
        Assert.IsType<TimeoutException>(next.Error);
        Assert.Single(bed.Requests);
        bed.Pump(() => bed.Requests.Count >= 3);
        Assert.Null(bed.Service.CurrentToken);
    }

    [Fact]
    public void AFailedRefreshThenAToken_AnswersTheNextWaitAtOnce()
    {
        using var bed = new AuthBed(_backend);
        _backend.Script(TokenModule.Path).Then(ScriptedAnswer.WithStatus(500));
        bed.Start();
        var failed = Watch(bed);
        bed.Pump(() => failed.Ended);
        Assert.IsType<TimeoutException>(failed.Error);

        bed.Pump(() => bed.Service.CurrentToken is not null);
        var next = Watch(bed);
        bed.Services.Http.Host.Frames(2);

        Assert.True(next.Succeeded);
        Assert.Equal(2, bed.Requests.Count);
    }

    public static TheoryData<double, bool> TokenTimes => new()
    {
        // seconds after the wait began that the token can be asked for, whether the wait ends with it
        { 29, true },
        { 31, false },
    };

    // The settings the refresh needs come late, as the app's start-up binds them: no request is in flight meanwhile,
    // so the clock runs through the limit.
    [Theory]
    [MemberData(nameof(TokenTimes))]
    public void ATokenComingNearTheLimit_EndsTheWaitOnlyBeforeIt_AndIsKeptAfterIt(double tokenAt, bool answered)
    {
        using var bed = new AuthBed(_backend, configured: false);
        bed.Start();
        var wait = Watch(bed);
        var begun = bed.Now;

        bed.Wait(tokenAt);
        bed.Services.Container.Bind<AuthenticationConfig>().FromInstance(AuthBed.Config());
        bed.Pump(() => bed.Service.CurrentToken is not null);
        bed.Services.Http.Host.Frames(2);

        Assert.Equal(answered, wait.Succeeded);
        if (!answered)
        {
            var error = Assert.IsType<TimeoutException>(wait.Error);
            Assert.Equal("No token within 30 s", error.Message);
            Assert.InRange(wait.EndedAt - begun, Limit.TotalSeconds, Limit.TotalSeconds + 0.5);
        }

        // The token of a wait that gave up serves the next one, without another request.
        var next = Watch(bed);
        bed.Services.Http.Host.Frames(2);
        Assert.True(next.Succeeded);
        Assert.Single(bed.Requests);
        Assert.Equal(1, wait.Deliveries);
    }

    [Fact]
    public void AWaitWhileOffline_EndsAtItsLimit_AndTheTokenComesWithTheNetwork()
    {
        using var bed = new AuthBed(_backend);
        bed.Network.Preset(false);
        bed.Start();
        var wait = Watch(bed);

        bed.Pump(() => wait.Ended);

        Assert.IsType<TimeoutException>(wait.Error);
        Assert.Empty(bed.Requests);
        bed.Network.Set(true);
        bed.Pump(() => bed.Service.CurrentToken is not null);
        Assert.Equal(1, wait.Deliveries);
    }

    [Fact]
    public void AWaitLeftBeforeItsEnd_HearsNothingMore()
    {
        using var bed = new AuthBed(_backend);
        _backend.Script(TokenModule.Path).Always(ScriptedAnswer.WithStatus(500));
        bed.Network.Preset(false);
        bed.Start();
        var wait = new Watched();
        var subscription = bed.Service.WaitForToken(Limit).Subscribe(_ => wait.Deliveries++, _ => wait.Deliveries++, () => wait.Deliveries++);
        bed.Wait(1);
        subscription.Dispose();

        bed.Network.Set(true);
        bed.Pump(() => bed.Requests.Count >= 1);
        bed.Wait(Limit.TotalSeconds);

        Assert.Equal(0, wait.Deliveries);
    }

    [Fact]
    public void AWaitWithoutALimit_IsRefused()
    {
        using var bed = new AuthBed(_backend);

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => bed.Service.WaitForToken(TimeSpan.Zero));

        Assert.Equal("limit", error.ParamName);
    }

    private static Watched Watch(AuthBed bed)
    {
        var watched = new Watched();
        bed.Service.WaitForToken(Limit).Subscribe(
            _ => watched.Deliveries++,
            e =>
            {
                watched.Deliveries++;
                (watched.Error, watched.EndedAt) = (e, bed.Now);
            },
            () => (watched.Completed, watched.EndedAt) = (true, bed.Now));
        return watched;
    }

    /// <summary>What one wait heard: its values and errors are counted together, its end is timed.</summary>
    private sealed class Watched
    {
        public int Deliveries { get; set; }

        public Exception? Error { get; set; }

        public bool Completed { get; set; }

        public double EndedAt { get; set; }

        public bool Ended => Completed || Error is not null;

        public bool Succeeded => Completed && Error is null && Deliveries == 1;
    }
}
