using System.Collections;

namespace Engine.Routines;

/// <summary>
/// A routine host over the host's <see cref="RoutineScheduler"/>, optionally bound to an owner whose routines end
/// silently when it is disabled or destroyed. Scene components each have one; so do long-lived services.
/// </summary>
public sealed class RoutineHost : IRoutineHost
{
    private readonly RoutineScheduler _scheduler;
    private readonly IRoutineOwner? _owner;

    public RoutineHost(RoutineScheduler scheduler, IRoutineOwner? owner = null)
    {
        ArgumentNullException.ThrowIfNull(scheduler);
        _scheduler = scheduler;
        _owner = owner;
    }

    public RoutineHandle StartRoutine(IEnumerator routine) => _scheduler.Start(routine, _owner, this);

    public void StopRoutine(RoutineHandle handle)
    {
        ArgumentNullException.ThrowIfNull(handle);
        _scheduler.Stop(handle);
    }

    /// <summary>Stops every routine this host started.</summary>
    public void StopAllRoutines() => _scheduler.StopAll(this);
}
