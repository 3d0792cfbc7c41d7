using System.Collections;
using Engine.Hosting;
using Framework.Core.V1;
using Framework.Fsm.V1;

namespace Framework.Core.Tests.Services;

public class FsmRoutineRunnerTests
{
    [Fact]
    public void Routine_RunsFromTheStartUntilStopped()
    {
        var engine = new HeadlessHost();
        var steps = new List<int>();
        var running = new FsmRoutineRunner(engine.Routines).StartRoutine(new Args(Count(steps)));
        Assert.Equal([0], steps);

        engine.Frame();
        running.Stop();
        running.Stop();
        engine.Frames(2);

        Assert.Equal([0, 1], steps);
    }

    private static IEnumerator Count(List<int> steps)
    {
        for (var i = 0; ; i++)
        {
            steps.Add(i);
            yield return null;
        }
    }

    private sealed record Args(IEnumerator Routine) : IFsmRoutineArgs;
}
