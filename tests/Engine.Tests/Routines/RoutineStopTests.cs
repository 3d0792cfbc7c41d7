/*
 * Starts small iterator routines on a headless host, pumps frames by hand and checks the handle's
 * End together with the trail the bodies leave in _log. StartRoutine runs a body up to its first
 * yield at once, so failures and endings may come before any frame. An exception logged during a
 * pumped frame makes Frame throw unless the test opens an ExpectLoggedExceptions scope. xUnit
 * builds a new instance per test, so host and log start empty.
 */
using System.Collections;
using Engine.Hosting;
using Engine.Logging;
using Engine.Routines;

namespace Engine.Tests.Routines;

/// <summary>How routines end: stopped from outside or inside, with their owner, on an error.</summary>
public class RoutineStopTests
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _log = new();

    [Fact]
    public void StopFromOutside_EndsTheRoutineAndTheOneNestedInIt()
    {
        var handle = _host.Routines.StartRoutine(Outer());
        _host.Frame();

        // Both iterators are suspended inside a try here; ending them runs the finally blocks, the
        // nested one first, and "outer resumed" is not logged.
        _host.Routines.StopRoutine(handle);
        _host.Frames(3);

        Assert.Equal(["outer", "inner", "inner finally", "outer finally"], _log);
        Assert.Equal(RoutineEnd.Stopped, handle.End);

        IEnumerator Outer()
        {
            try
            {
                _log.Add("outer");
                yield return Inner();
                _log.Add("outer resumed");
            }
            finally
            {
                _log.Add("outer finally");
            }
        }

        IEnumerator Inner()
        {
            try
            {
                _log.Add("inner");
                while (true)
                {
                    yield return null;
                }
            }
            finally
            {
                _log.Add("inner finally");
            }
        }
    }

    [Fact]
    public void StopFromInside_EndsWhenTheSegmentReturns()
    {
        // Declared ahead because the body captures it. The leading yield in StopsItself lets
        // StartRoutine return and fill it before the stop reads it.
        RoutineHandle? self = null;
        self = _host.Routines.StartRoutine(StopsItself());
        _host.Frames(3);

        Assert.Equal(["before stop", "rest of segment"], _log);
        Assert.Equal(RoutineEnd.Stopped, self.End);

        IEnumerator StopsItself()
        {
            yield return null;
            _log.Add("before stop");
            // Running code cannot be cut off, so the stop takes effect at the next yield: the rest
            // of the segment is logged, "after stop" is not.
            _host.Routines.StopRoutine(self!);
            _log.Add("rest of segment");
            yield return null;
            _log.Add("after stop");
        }
    }

    [Fact]
    public void StoppingAnEndedRoutine_DoesNothing()
    {
        // Empty ends inside StartRoutine, so the stop comes too late to turn Finished into
        // Stopped.
        var handle = _host.Routines.StartRoutine(Empty());

        _host.Routines.StopRoutine(handle);

        Assert.Equal(RoutineEnd.Finished, handle.End);
    }

    [Fact]
    public void StopAllRoutines_EndsOnlyThatHostsRoutines()
    {
        // Both hosts share one scheduler, so the stop has to go by host.
        var mine = new RoutineHost(_host.RoutineScheduler);
        var a = mine.StartRoutine(Forever());
        var b = _host.Routines.StartRoutine(Forever());

        mine.StopAllRoutines();
        _host.Frame();

        Assert.True(a.IsDone);
        Assert.False(b.IsDone);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OwnerDisabledOrDestroyed_EndsItsRoutinesSilentlyAndForGood(bool waitingForEndOfFrame)
    {
        var owner = new Owner();
        var host = new RoutineHost(_host.RoutineScheduler, owner);
        var handle = host.StartRoutine(Counting(waitingForEndOfFrame));
        _host.Frame();
        // One resume has logged one step by now; the count is kept because later frames must add
        // nothing, even once the owner is enabled again.
        var stepsWhileActive = _log.Count;

        owner.IsActiveAndEnabled = false;
        _host.Frame();
        owner.IsActiveAndEnabled = true;
        _host.Frames(2);

        Assert.Equal(1, stepsWhileActive);
        Assert.Single(_log);
        Assert.Equal(RoutineEnd.OwnerInactive, handle.End);
        Assert.Empty(_host.Messages);
    }

    [Fact]
    public void StartingOnAnInactiveOwner_Throws()
    {
        var owner = new Owner { IsActiveAndEnabled = false };
        var host = new RoutineHost(_host.RoutineScheduler, owner);

        var error = Assert.Throws<InvalidOperationException>(() => host.StartRoutine(Forever()));

        Assert.Contains("Forever", error.Message);
        Assert.Contains("inactive", error.Message);
    }

    [Fact]
    public void AThrowingRoutine_EndsAndIsLogged_OthersGoOn()
    {
        var failing = _host.Routines.StartRoutine(Throws());
        var healthy = _host.Routines.StartRoutine(Counting(false));

        using (_host.ExpectLoggedExceptions())
        {
            _host.Frames(2);
        }

        Assert.Equal(RoutineEnd.Failed, failing.End);
        Assert.False(healthy.IsDone);
        var logged = Assert.Single(_host.Messages);
        Assert.Equal(LogType.Exception, logged.Type);
        Assert.Contains("broken on purpose", logged.Text);

        static IEnumerator Throws()
        {
            // Puts the throw in a pumped frame instead of inside StartRoutine.
            yield return null;
            throw new InvalidOperationException("broken on purpose");
        }
    }

    [Fact]
    public void AnUnknownYieldValue_EndsTheRoutineNamingTheValue()
    {
        // The value 42 is yielded in the first segment, so the routine has already failed when
        // StartRoutine returns and no frame is pumped that could throw.
        var handle = _host.Routines.StartRoutine(YieldsNumber());

        Assert.Equal(RoutineEnd.Failed, handle.End);
        var logged = Assert.Single(_host.Messages);
        Assert.Contains("YieldsNumber", logged.Text);
        Assert.Contains("System.Int32", logged.Text);

        static IEnumerator YieldsNumber()
        {
            yield return 42;
        }
    }

    [Fact]
    public void AnExceptionInAPumpedFrame_FailsTheFrameUnlessExpected()
    {
        _host.Routines.StartRoutine(ThrowsNextFrame());

        var error = Assert.Throws<UnexpectedLogException>(() => _host.Frame());

        Assert.Contains("not expected", error.Message);

        static IEnumerator ThrowsNextFrame()
        {
            yield return null;
            throw new InvalidOperationException("not expected");
        }
    }

    [Fact]
    public void StartingFromAnotherThread_Throws()
    {
        // The exception is caught on the other thread and handed back as a value, to be checked
        // here.
        var error = OtherThread.Run(() => Record.Exception(() => _host.Routines.StartRoutine(Forever())));

        Assert.IsType<Engine.Threading.WrongThreadException>(error);
    }

    private IEnumerator Counting(bool endOfFrame)
    {
        while (true)
        {
            yield return endOfFrame ? Yield.EndOfFrame : null;
            // Logged only after a resume, so the entries count resumes, not the start.
            _log.Add("step");
        }
    }

    private static IEnumerator Forever()
    {
        while (true)
        {
            yield return null;
        }
    }

    private static IEnumerator Empty()
    {
        yield break;
    }

    private sealed class Owner : IRoutineOwner
    {
        public bool IsActiveAndEnabled { get; set; } = true;

        public override string ToString() => "test owner";
    }
}
