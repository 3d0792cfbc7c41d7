using System.Collections;
using Engine.Hosting;
using Engine.Routines;

namespace Engine.Tests.Routines;

/// <summary>
/// The frame waits the start's timeline reads: each yield of nothing, named by the routine that made it, a wrapped
/// routine by the one it wraps, and only while they are recorded.
/// </summary>
public class RoutineFrameWaitTests
{
    [Fact]
    public void EachFrameWait_IsNamedByTheRoutineThatYieldedIt_FrameByFrame()
    {
        var host = new HeadlessHost();
        host.RoutineScheduler.RecordsFrameWaits = true;
        host.Routines.StartRoutine(Outer());
        host.Routines.StartRoutine(new Wrapper(Wrapped()));
        host.Routines.StartRoutine(Delay());

        var frames = new List<string[]> { host.RoutineScheduler.TakeFrameWaits().ToArray() };
        for (var i = 0; i < 3; i++)
        {
            host.Frame(0.5f);
            frames.Add(host.RoutineScheduler.TakeFrameWaits().ToArray());
        }

        // Started: Outer waits in its nested routine, the wrapped one in itself; a timed wait is no frame wait.
        Assert.Equal(["Inner", "Wrapped"], frames[0]);
        Assert.Equal(["Inner", "Wrapped"], frames[1]);
        Assert.Equal(["Outer"], frames[2]);
        Assert.Empty(frames[3]);
    }

    [Fact]
    public void NotRecorded_NothingIsKept()
    {
        var host = new HeadlessHost();
        host.Routines.StartRoutine(Outer());
        host.Frame(0.5f);

        Assert.Empty(host.RoutineScheduler.TakeFrameWaits());
    }

    private static IEnumerator Outer()
    {
        yield return Inner();
        yield return null;
    }

    private static IEnumerator Inner()
    {
        yield return null;
        yield return null;
    }

    private static IEnumerator Wrapped()
    {
        yield return null;
        yield return null;
    }

    private static IEnumerator Delay()
    {
        yield return new WaitSeconds(0.75f);
    }

    private sealed class Wrapper(IEnumerator inner) : IEnumerator, IRoutineWrapper
    {
        public IEnumerator Inner => inner;

        public object? Current => inner.Current;

        public bool MoveNext() => inner.MoveNext();

        public void Reset() => throw new NotSupportedException();
    }
}
