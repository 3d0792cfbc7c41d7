using System.Collections;
using Framework.Fsm.V1;

namespace Framework.Fsm.V1.Impl.Utils;

/// <summary>
/// A routine runner stepped by explicit calls instead of once per frame: one <see cref="MoveNext()"/> is one frame.
/// It drives a chart's routine do activities without the engine's frame loop.
/// </summary>
public sealed class MockFsmRoutineRunner : IFsmRoutineRunner
{
    private int completedTotal;
    private int startedTotal;
    private readonly List<RunningRoutine> routines = new();

    /// <summary>How many routines ran to their end.</summary>
    public int CompletedTotal => completedTotal;

    /// <summary>How many routines were started.</summary>
    public int StartedTotal => startedTotal;

    /// <summary>The routines started and not yet stopped, completed ones included.</summary>
    public IReadOnlyList<IFsmRunningRoutine> Routines => routines;

    public IFsmRunningRoutine StartRoutine(IFsmRoutineArgs args)
    {
        ArgumentNullException.ThrowIfNull(args);
        startedTotal++;
        var handle = new RunningRoutine(args, this);
        routines.Add(handle);
        return handle;
    }

    /// <summary>Steps every running routine once; true when at least one has not ended.</summary>
    public bool MoveNext()
    {
        var anyActive = false;
        foreach (var handle in routines.ToArray())
        {
            if (handle.completed || handle.args is null)
            {
                continue;
            }

            var routine = handle.args.Routine;
            if (routine.MoveNext())
            {
                if (routine.Current is IEnumerator nested)
                {
                    nested.MoveNext();
                }

                anyActive = true;
            }
            else
            {
                handle.completed = true;
                completedTotal++;
            }
        }

        return anyActive;
    }

    /// <summary>Advances <paramref name="routine"/> and, after each step, the nested routine that step produced, down to the first step that yields no routine.</summary>
    public static void MoveNext(IEnumerator routine)
    {
        var current = routine;
        while (current.MoveNext() && current.Current is IEnumerator nested)
        {
            current = nested;
        }
    }

    private sealed class RunningRoutine : IFsmRunningRoutine
    {
        internal IFsmRoutineArgs? args;
        private MockFsmRoutineRunner? routineRunner;
        internal bool completed;

        public RunningRoutine(IFsmRoutineArgs args, MockFsmRoutineRunner routineRunner)
        {
            this.args = args;
            this.routineRunner = routineRunner;
        }

        public void Stop()
        {
            if (routineRunner is null)
            {
                return;
            }

            routineRunner.routines.Remove(this);
            routineRunner = null;
            args = null;
        }
    }
}
