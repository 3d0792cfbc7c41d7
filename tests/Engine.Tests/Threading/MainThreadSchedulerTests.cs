/*
 * Checks the Rx scheduler that runs work on the main thread by the host's fake clock. Scheduling
 * or emitting a value only queues work; advancing a frame moves the clock and drains what is due.
 * Timeouts and replay windows can therefore be tested without waiting, by counting frames.
 */
using System.Reactive.Concurrency;
using System.Reactive.Linq;
using System.Reactive.Subjects;
using Engine.Hosting;
using Engine.Threading;

namespace Engine.Tests.Threading;

public class MainThreadSchedulerTests
{
    private readonly HeadlessHost _host = new();

    [Fact]
    public void Now_IsTheClocksUtc()
    {
        _host.AdvanceWall(TimeSpan.FromHours(3));

        // The expected 15:00 is the fake clock's noon start plus the three hours.
        Assert.Equal(new DateTimeOffset(2026, 1, 1, 15, 0, 0, TimeSpan.Zero), _host.Scheduler.Now);
    }

    [Fact]
    public void ImmediateWork_RunsAtTheNextDrain_EvenFromTheMainThread()
    {
        var ran = 0;
        _host.Scheduler.Schedule(() => ran++);

        Assert.Equal(0, ran);
        _host.Frame();
        Assert.Equal(1, ran);
    }

    [Fact]
    public void TimedWork_RunsAtTheFirstDrainAtOrPastItsTime_AndCanBeCancelled()
    {
        var ran = new List<string>();
        // The later item is scheduled first, so the expected order can come only from the due
        // times. With 0.1 s frames, 0.15 s is reached in the second frame and 0.25 s in the third.
        _host.Scheduler.Schedule(TimeSpan.FromSeconds(0.25), () => ran.Add("late " + _host.Clock.FrameCount));
        _host.Scheduler.Schedule(TimeSpan.FromSeconds(0.15), () => ran.Add("early " + _host.Clock.FrameCount));
        var cancelled = _host.Scheduler.Schedule(TimeSpan.FromSeconds(0.1), () => ran.Add("cancelled"));
        cancelled.Dispose();

        _host.Frames(4, 0.1f);

        // Frame k (count k - 1 while it runs) sees k * 0.1 s.
        Assert.Equal(["early 1", "late 2"], ran);
    }

    [Fact]
    public void ObserveOnMainThread_DeliversOtherThreadsValuesOneDrainLater()
    {
        var subject = new Subject<int>();
        var received = new List<(int Value, bool OnMain)>();
        using var subscription = subject.ObserveOnMainThread(_host.Scheduler)
            .Subscribe(v => received.Add((v, _host.Dispatcher.IsMainThread)));

        OtherThread.Run(() =>
        {
            subject.OnNext(1);
            subject.OnNext(2);
        });

        Assert.Empty(received);
        _host.Frame();
        Assert.Equal([(1, true), (2, true)], received);
    }

    [Fact]
    public void ObserveOnMainThread_StopsDeliveringOnceDisposed()
    {
        var subject = new Subject<int>();
        var received = new List<int>();
        var subscription = subject.ObserveOnMainThread(_host.Scheduler).Subscribe(received.Add);
        // This value is already queued when the subscription is disposed, so the frame below must
        // drop it; the second value comes after the disposal.
        subject.OnNext(1);
        subscription.Dispose();
        subject.OnNext(2);

        _host.Frame();

        Assert.Empty(received);
    }

    [Fact]
    public void Timeout_FollowsTheFakeClock()
    {
        var never = new Subject<int>();
        Exception? failure = null;
        using var subscription = never.Timeout(TimeSpan.FromSeconds(10), _host.Scheduler)
            .Subscribe(_ => { }, e => failure = e);

        // 29 frames of a third of a second make about 9.67 s, short of the timeout, and two more
        // make 10.33 s. The thirtieth would land on 10 s, where rounding could decide either way.
        _host.Frames(29, 1f / 3f);
        Assert.Null(failure);
        _host.Frames(2, 1f / 3f);
        Assert.IsType<TimeoutException>(failure);
    }

    [Fact]
    public void ReplayWindow_ForgetsValuesOlderThanItsWindowOnTheFakeClock()
    {
        var replay = new ReplaySubject<int>(TimeSpan.FromSeconds(10), _host.Scheduler);
        replay.OnNext(1);
        // Value 1 is 6 s old when 2 arrives, and 15 more frames add 5 s. At the subscription 1 is
        // 11 s old, past the 10 s window, and 2 is 5 s old.
        _host.Frames(18, 1f / 3f);
        replay.OnNext(2);
        _host.Frames(15, 1f / 3f);

        var seen = new List<int>();
        using var subscription = replay.Subscribe(seen.Add);
        // The replayed values are delivered through the scheduler, so a frame has to run before
        // the list is checked.
        _host.Frame();

        Assert.Equal([2], seen);
    }

    [Fact]
    public void ThrowingTimedWork_IsLoggedAndLaterWorkStillRuns()
    {
        var ran = false;
        // Both items are due at 0.1 s, so the single 0.2 s frame runs them in one drain, and the
        // failure of the first must not stop the second.
        _host.Scheduler.Schedule(TimeSpan.FromSeconds(0.1), () => throw new InvalidOperationException("timer failed"));
        _host.Scheduler.Schedule(TimeSpan.FromSeconds(0.1), () => ran = true);

        using (_host.ExpectLoggedExceptions())
        {
            _host.Frame(0.2f);
        }

        Assert.True(ran);
        Assert.Contains("timer failed", Assert.Single(_host.Messages).Text);
    }
}
