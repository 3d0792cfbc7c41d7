using System.Collections;
using Engine.Routines;
using Engine.Timing;

namespace Vuzizo.Game.Servers.Tasks;

/// <summary>
/// Paces a game: one first-in-first-out queue of steps, each followed by its pause in game time (the scaled clock),
/// so that the table can show one step before the next arrives; beside it, single timed tasks that can be stopped
/// (a turn timer). One instance serves the whole app and every game server.
/// </summary>
public sealed class DelayedTaskIssuer
{
    private readonly IRoutineHost _routines;
    private readonly IClock _clock;
    private readonly Queue<DelayedTask> _tasks = new();
    private readonly List<SoloTask> _soloTasks = [];
    private bool _isRunning;
    private double _pauseEnd;

    public DelayedTaskIssuer(IRoutineHost routines, IClock clock)
    {
        ArgumentNullException.ThrowIfNull(routines);
        ArgumentNullException.ThrowIfNull(clock);
        _routines = routines;
        _clock = clock;
    }

    /// <summary>True while the issuing routine is active: running a step or in the pause after one.</summary>
    public bool IsRunning => _isRunning;

    /// <summary>Steps waiting in the queue.</summary>
    public int PendingTaskCount => _tasks.Count;

    /// <summary>Solo tasks that have neither run nor been stopped.</summary>
    public int ActiveSoloTaskCount
    {
        get
        {
            _soloTasks.RemoveAll(t => t.IsDone);
            return _soloTasks.Count;
        }
    }

    /// <summary>
    /// The earliest game time at which the issuer has work to do (the end of the current pause, or a solo task's
    /// time); null when it has none. Lets a driver move a fake clock straight to the next step.
    /// </summary>
    internal double? NextWakeTime
    {
        get
        {
            double? next = _isRunning ? _pauseEnd : null;
            foreach (var task in _soloTasks)
            {
                if (!task.IsDone && (next is null || task.DueTime < next))
                {
                    next = task.DueTime;
                }
            }

            return next;
        }
    }

    /// <summary>
    /// Appends a step that runs <paramref name="action"/> and then waits <paramref name="delay"/> seconds. On an idle
    /// queue the action runs before this call returns. A missing action is ignored.
    /// </summary>
    public void ScheduleTask(Action? action, float delay)
    {
        if (action is null)
        {
            return;
        }

        _tasks.Enqueue(new DelayedTask(action, delay));
        if (!_isRunning)
        {
            _routines.StartRoutine(Issue());
        }
    }

    /// <summary>Empties the queue: nothing queued runs any more; a step already run keeps its pause.</summary>
    public void StopAllTasks() => _tasks.Clear();

    /// <summary>
    /// Runs <paramref name="action"/> once after <paramref name="delay"/> seconds of game time, apart from the queue;
    /// the returned task stops it. A missing action is ignored and gives no task.
    /// </summary>
    public SoloTask? ScheduleSoloTask(Action? action, float delay)
    {
        if (action is null)
        {
            return null;
        }

        if (float.IsNaN(delay))
        {
            throw new ArgumentOutOfRangeException(nameof(delay), delay, "A solo task's delay needs a number of seconds.");
        }

        var task = new SoloTask(_routines, _clock.Time + delay);
        _soloTasks.RemoveAll(t => t.IsDone);
        _soloTasks.Add(task);
        task.Attach(_routines.StartRoutine(RunSolo(task, action, delay)));
        return task;
    }

    private IEnumerator Issue()
    {
        _isRunning = true;
        try
        {
            while (_tasks.Count > 0)
            {
                var task = _tasks.Dequeue();
                task.Action();

                // A pause of 0 still waits for the next frame.
                _pauseEnd = _clock.Time + Math.Max(0, task.Delay);
                yield return new WaitSeconds(task.Delay);
            }
        }
        finally
        {
            // Also when an action throws or the routine is stopped, so that the next task starts the queue again.
            _isRunning = false;
        }
    }

    private static IEnumerator RunSolo(SoloTask task, Action action, float delay)
    {
        yield return new WaitSeconds(delay);
        if (task.IsDone)
        {
            yield break;
        }

        task.MarkDone();
        action();
    }
}
