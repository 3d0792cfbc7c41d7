using Engine.Routines;

namespace Vuzizo.Game.Servers.Tasks;

/// <summary>A single timed action started by <see cref="DelayedTaskIssuer.ScheduleSoloTask"/>; stopping it before it fires cancels it.</summary>
public sealed class SoloTask
{
    private readonly IRoutineHost _host;
    private RoutineHandle? _handle;

    internal SoloTask(IRoutineHost host, double dueTime)
    {
        _host = host;
        DueTime = dueTime;
    }

    /// <summary>The game time at which the action runs.</summary>
    public double DueTime { get; }

    /// <summary>True once the action has run or the task was stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Cancels the action if it has not run; stopping twice, or after it ran, does nothing.</summary>
    public void Stop()
    {
        if (IsDone)
        {
            return;
        }

        IsDone = true;
        if (_handle is not null)
        {
            _host.StopRoutine(_handle);
        }
    }

    internal void Attach(RoutineHandle handle) => _handle = handle;

    internal void MarkDone() => IsDone = true;
}
