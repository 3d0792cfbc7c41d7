/*
 * Pins down how MockFsmRoutineRunner steps its routines: one MoveNext call advances every running
 * routine by one step and tells whether any was still active. The tests feed it small iterators
 * that log as they advance, then compare the log, the returned values and the runner's counters.
 */
using System.Collections;
using Framework.Fsm.V1;
using Framework.Fsm.V1.Impl.Utils;

namespace Framework.StateMachines.Tests.Utils;

public class MockFsmRoutineRunnerTests
{
    private sealed class Args : IFsmRoutineArgs
    {
        public Args(IEnumerator routine) => Routine = routine;

        public IEnumerator Routine { get; }
    }

    /// <summary>
    /// An iterator's body runs only when it is stepped, and it logs before it yields, so the log
    /// shows how far it got. With a count of 2 it yields twice and ends at the third step.
    /// </summary>
    private static IEnumerator Steps(int count, List<string>? log = null, string name = "")
    {
        for (var i = 1; i <= count; i++)
        {
            log?.Add(name + i);
            yield return null;
        }
    }

    [Fact]
    public void WithoutRoutinesNothingIsActive() => Assert.False(new MockFsmRoutineRunner().MoveNext());

    [Fact]
    public void RoutineOfTwoStepsIsActiveTwiceThenCountsAsCompleted()
    {
        var runner = new MockFsmRoutineRunner();
        runner.StartRoutine(new Args(Steps(2)));

        // The array's calls run from left to right: two steps yield, the third finds the end and
        // returns false. The further call below must not count the routine as completed again.
        Assert.Equal(new[] { true, true, false }, new[] { runner.MoveNext(), runner.MoveNext(), runner.MoveNext() });
        Assert.Equal(1, runner.CompletedTotal);
        Assert.Equal(1, runner.StartedTotal);
        Assert.False(runner.MoveNext());
        Assert.Equal(1, runner.CompletedTotal);
    }

    [Fact]
    public void StoppedRoutineIsNeverSteppedAgainAndASecondStopDoesNothing()
    {
        var runner = new MockFsmRoutineRunner();
        var log = new List<string>();
        var handle = runner.StartRoutine(new Args(Steps(3, log, "a")));
        runner.StartRoutine(new Args(Steps(3, log, "b")));
        runner.MoveNext();

        handle.Stop();
        handle.Stop();
        runner.MoveNext();

        // Both routines took their first step before the stop; afterwards only b moves on, and it
        // alone remains in Routines.
        Assert.Equal(new[] { "a1", "b1", "b2" }, log);
        Assert.Single(runner.Routines);
    }

    [Fact]
    public void YieldedNestedRoutineAdvancesInTheSamePass()
    {
        var runner = new MockFsmRoutineRunner();
        var log = new List<string>();
        runner.StartRoutine(new Args(Outer()));

        runner.MoveNext();

        // A single pass runs Outer up to its yield and also takes the first step of the routine it
        // yielded; "inner2" would need another pass.
        Assert.Equal(new[] { "outer", "inner1" }, log);

        IEnumerator Outer()
        {
            log.Add("outer");
            yield return Steps(2, log, "inner");
        }
    }
}
