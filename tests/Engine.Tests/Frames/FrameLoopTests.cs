/*
 * Drives a HeadlessHost frame by frame and compares the order list, which callbacks append to,
 * with what the frame loop should have run. The tests cover the order of the phases, skipped
 * drawing, registrations changed in the middle of a phase, failing tickables, RunUntil and paused
 * time. xUnit makes a new instance of the class for each test, so host, clock and list start fresh
 * every time.
 */
using System.Collections;
using System.Reactive.Concurrency;
using Engine.Frames;
using Engine.Hosting;
using Engine.Injection;

namespace Engine.Tests.Frames;

public class FrameLoopTests
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _order = new();

    [Fact]
    public void AFrame_RunsItsStepsInOrder()
    {
        foreach (var phase in Enum.GetValues<FramePhase>())
        {
            // Each phase records its own name, so the list shows on which side of that callback
            // the loop's built-in work falls.
            _host.Loop.Register(phase, () => _order.Add(phase.ToString()));
        }

        _host.Loop.AddTickable(new Tickable(() => _order.Add("tick")));
        _host.Lifecycle.ApplicationFocus += _ => _order.Add("focus");
        // The focus change is only reported here and has to wait for the frame: raised at once,
        // its entry would be lost in the Clear below.
        _host.Lifecycle.ReportFocus(false);
        _host.Dispatcher.Enqueue(() => _order.Add("drain"));
        _host.Scheduler.Schedule(TimeSpan.FromSeconds(0.01), () => _order.Add("timer"));
        _host.Routines.StartRoutine(Routine());
        _order.Clear();

        _host.Frame();

        // Built-in work comes before the callbacks registered for the same phase: the tickable's
        // "tick" precedes "Tickables", and "end of frame" follows "Draw" but precedes
        // "EndOfFrame".
        Assert.Equal(
            ["Input", "focus", "drain", "timer", "Dispatch", "routine", "Routines", "tick", "Tickables", "Components",
             "DetachDestroyed", "Layout", "Draw", "end of frame", "EndOfFrame"],
            _order);
        Assert.Equal(1, _host.Clock.FrameCount);

        IEnumerator Routine()
        {
            yield return null;
            _order.Add("routine");
            yield return Engine.Routines.Yield.EndOfFrame;
            _order.Add("end of frame");
        }
    }

    [Fact]
    public void WithDrawingOff_TheDrawPhaseIsSkipped()
    {
        _host.Loop.Register(FramePhase.Draw, () => _order.Add("draw"));
        _host.Loop.DrawEnabled = false;
        _host.Frame();
        _host.Loop.DrawEnabled = true;
        _host.Frame();

        Assert.Single(_order);
    }

    [Fact]
    public void ARegistrationDisposedMidPhase_DoesNotRunAgain_AndOneAddedMidPhaseWaitsForTheNextFrame()
    {
        // Declared before the first callback, which captures the variable and reads it only once
        // the frame runs, when it holds the second registration.
        IDisposable? second = null;
        _host.Loop.Register(FramePhase.Components, () =>
        {
            _order.Add("first");
            second?.Dispose();
            _host.Loop.Register(FramePhase.Components, () => _order.Add("added"));
        });
        second = _host.Loop.Register(FramePhase.Components, () => _order.Add("second"));

        _host.Frame();

        Assert.Equal(["first"], _order);
    }

    [Fact]
    public void AThrowingTickable_IsLoggedAndTheOthersStillTick()
    {
        _host.Loop.AddTickable(new Tickable(() => throw new InvalidOperationException("tick failed")));
        _host.Loop.AddTickable(new Tickable(() => _order.Add("second")));

        // The exception comes from the host, which turns an unexpected logged error into a throw;
        // "second" in the list shows that the phase went on past the failing tickable.
        var error = Assert.Throws<UnexpectedLogException>(() => _host.Frame());

        Assert.Contains("tick failed", error.Message);
        Assert.Equal(["second"], _order);
    }

    [Fact]
    public void RunUntil_ReturnsTheFramesItTook_AndThrowsWhenTheConditionNeverHolds()
    {
        Assert.Equal(0, _host.RunUntil(() => true, 5));
        Assert.Equal(3, _host.RunUntil(() => _host.Clock.FrameCount == 3, 10));
        var error = Assert.Throws<TimeoutException>(() => _host.RunUntil(() => false, 4));
        Assert.Contains("4 frames", error.Message);
        // The frames add up over the three calls: 0 + 3 + 4 = 7, so the run that timed out still
        // counts its frames.
        Assert.Equal(7, _host.Clock.FrameCount);
    }

    [Fact]
    public void PausingStopsEngineTimeFromThatFrame_RealTimeGoesOn()
    {
        _host.Frame(0.1f);
        _host.Lifecycle.ReportPause(true);
        _host.Frames(3, 0.1f);

        // One running frame of 0.1 s gives 0.1 of engine time; the three paused ones add only to
        // real time, 0.1 + 3 × 0.1 = 0.4.
        Assert.Equal(0.1, _host.Clock.Time, 5);
        Assert.Equal(0.4, _host.Clock.RealTimeSinceStart, 5);

        _host.Lifecycle.ReportPause(false);
        _host.Frame(0.1f);
        Assert.Equal(0.2, _host.Clock.Time, 5);
    }

    private sealed class Tickable(Action tick) : ITickable
    {
        public void Tick() => tick();
    }
}
