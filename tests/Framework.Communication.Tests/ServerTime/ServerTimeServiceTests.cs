/*
 * Checks how the server time service turns one answer from the backend into a running clock, and
 * how it behaves when the answer is late or incomplete. Service and clock are created on first use
 * from the bed's host, so advancing that host's frames moves the time they report. After an answer
 * the time is the server's value plus the seconds passed since it was read; a failed update leaves
 * the earlier basis in force. The backend is shared by the tests, so each one restores it when
 * disposed.
 */
using Fixtures;
using Fixtures.GraphQl;
using Fixtures.Http;
using Framework.Communication.Tests.Support;
using Framework.Communication.V1;
using Framework.Communication.V1.Impl;
using Pelorin.Common.V1;

namespace Framework.Communication.Tests.ServerTime;

public sealed class ServerTimeServiceTests(BackendHost host) : IClassFixture<BackendHost>, IDisposable
{
    private readonly BackendBed _bed = new(host.Backend);
    private V1.Impl.ServerTime? _clock;
    private ServerTimeService? _service;

    private BackendFixture Fixture => host.Backend;

    private GraphQlModule GraphQl => Fixture.Module<GraphQlModule>();

    private V1.Impl.ServerTime Clock => _clock ??= new V1.Impl.ServerTime(new DateTimeProvider(_bed.Http.Host.Clock), _bed.Http.Host.Clock);

    private ServerTimeService Service => _service ??= new ServerTimeService(
        new Lazy<IGraphQlService>(() => _bed.GraphQl), new ServerTimeService.Config(), Clock, _bed.Http.Host.Scheduler);

    public void Dispose()
    {
        Fixture.Script(GraphQlModule.PublicPath).Clear();
        // The expected values below start from this number, and one test sets it to null.
        GraphQl.ServerUnixTime = 1_000_000;
        _bed.Dispose();
    }

    [Fact]
    public void BeforeAnyAnswer_TheClockIsTheDevicesOwn()
    {
        var utc = _bed.Http.Host.Clock.UtcNow;

        Assert.Equal((utc - DateTimeProvider.UnixEpoch).TotalSeconds, Service.Time.Value.GetInterpolatedTime());
        Assert.Equal(_bed.Http.Host.Clock.LocalNow, Service.Time.Value.GetTime());
    }

    [Fact]
    public void AnAnswerReadAtFiveSeconds_GivesTwoSecondsMoreAtSeven()
    {
        var pushed = new List<double>();
        using var watch = Service.Time.Observe().Subscribe(t => pushed.Add(t.GetInterpolatedTime()));
        AdvanceTo(5);

        var (time, error) = Await(Service.Update());
        // The answer was read at 5 with 1,000,000, so at 7 the clock gives 1,000,000 + (7 - 5) =
        // 1,000,002.
        AdvanceTo(7);

        Assert.Null(error);
        Assert.Same(Service.Time.Value, time);
        Assert.Equal(1_000_002, Service.Time.Value.GetInterpolatedTime());
        Assert.Equal(1_000_002.0.ToDateTime(), Service.Time.Value.GetTime());
        // One push is the current value handed over on subscribing, the other comes from the
        // update.
        Assert.Equal(2, pushed.Count);
    }

    [Fact]
    public void ConcurrentUpdates_ShareOneRequest()
    {
        var before = Fixture.Requests.To(GraphQlModule.PublicPath).Count;

        var first = Service.Update();
        var second = Service.Update();
        var (a, _) = Await(first);
        // Subscribed only after the first update has finished, so the shared result must still be
        // available to a late subscriber without another request.
        var (b, _) = Await(second);

        Assert.Same(a, b);
        Assert.Equal(before + 1, Fixture.Requests.To(GraphQlModule.PublicPath).Count);
        // Sharing ends with the request: an update asked for after completion sends a new one.
        Await(Service.Update());
        Assert.Equal(before + 2, Fixture.Requests.To(GraphQlModule.PublicPath).Count);
    }

    [Fact]
    public void ATimeOutAfterASuccess_KeepsTheEarlierBasis()
    {
        AdvanceTo(5);
        Await(Service.Update());
        Fixture.Script(GraphQlModule.PublicPath).Then(ScriptedAnswer.Text("{\"data\":{\"serverUnixTime\":5}}").After(TimeSpan.FromSeconds(3)));
        // Each frame with a request in flight advances the clock by a whole second, so the
        // service's time-out is reached before the delayed answer. Had its value 5 been taken, the
        // time would be far below the one expected.
        _bed.Http.InFlightDelta = _ => 1f;
        var pushed = 0;
        using var watch = Service.Time.Observe().Subscribe(_ => pushed++);

        var (_, error) = Await(Service.Update());

        Assert.IsType<TimeoutException>(error);
        Assert.Equal(1_000_000 + _bed.Http.Host.Clock.RealTimeSinceStart - 5, Service.Time.Value.GetInterpolatedTime(), 3);
        // Only the value given on subscribing was counted; a failed update publishes nothing.
        Assert.Equal(1, pushed);
        Assert.Contains(_bed.Http.Host.Messages, m => m.Text.Contains("Error fetching ServerUnixTime! "));
    }

    [Fact]
    public void AnAnswerWithoutTheTime_IsRefused_AndKeepsTheEarlierBasis()
    {
        AdvanceTo(5);
        Await(Service.Update());
        GraphQl.ServerUnixTime = null;

        var (_, error) = Await(Service.Update());

        // A missing time is reported as an error to the caller and is not read as zero.
        Assert.IsType<FormatException>(error);
        Assert.Equal(1_000_000 + _bed.Http.Host.Clock.RealTimeSinceStart - 5, Service.Time.Value.GetInterpolatedTime(), 3);
    }

    /// <summary>
    /// Takes a time since the start, not a step, and covers the difference in a single frame. It
    /// must therefore lie ahead of the current time.
    /// </summary>
    private void AdvanceTo(double seconds) => _bed.Http.Host.Frame((float)(seconds - _bed.Http.Host.Clock.RealTimeSinceStart));

    /// <summary>
    /// Ends on completion or on error, and returns the error instead of throwing it. The time is
    /// null if no value came before the end. Idle frames add no time, so waiting by itself does not
    /// shift the values the tests compare.
    /// </summary>
    private (IServerTime? Time, Exception? Error) Await(IObservable<IServerTime> update)
    {
        IServerTime? time = null;
        Exception? error = null;
        var done = false;
        using var subscription = update.Subscribe(t => time = t, e => (error, done) = (e, true), () => done = true);
        _bed.Http.Pump(() => done, idleDelta: 0f);
        return (time, error);
    }
}
