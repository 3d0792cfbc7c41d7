using System.Collections;
using Engine.Logging;
using Engine.Routines;
using Engine.Signals;

namespace Vuzizo.App.Schedule;

/// <summary>
/// One piece of work for a queue of the schedule manager: an operation that reports completion through a callback,
/// started only while its requirement holds. A task goes queued, executed, complete; an operation that throws counts
/// as complete. <see cref="OnCompleteSignal"/> is raised once, after completion, from the task's routine.
/// </summary>
public sealed class ScheduledTask
{
    private readonly int _priority;
    private readonly Action<Action> _operation;
    private readonly Func<bool>? _requirement;
    private readonly Func<object?>? _identifier;

    public ScheduledTask(
        ScheduleId id,
        bool parallel,
        bool unique,
        int priority,
        Action<Action> operation,
        Func<bool>? requirement,
        Func<object?>? identifier)
    {
        ArgumentNullException.ThrowIfNull(operation);
        Id = id;
        IsParallel = parallel;
        IsUnique = unique;
        _priority = priority;
        _operation = operation;
        _requirement = requirement;
        _identifier = identifier;
    }

    /// <summary>Not parallel, not unique, ordered by its id, without identifier.</summary>
    public ScheduledTask(ScheduleId id, Action<Action> operation, Func<bool>? requirement)
        : this(id, false, false, -1, operation, requirement, null)
    {
    }

    public ScheduleId Id { get; }

    /// <summary>May start while another task of its queue runs.</summary>
    public bool IsParallel { get; }

    /// <summary>A queue holds one task of this id at most.</summary>
    public bool IsUnique { get; }

    /// <summary>The priority given at creation; a negative one reads as the id's value.</summary>
    public int Priority => _priority < 0 ? (int)Id : _priority;

    /// <summary>The requirement holds (a task without one always may run).</summary>
    public bool IsExecutable => _requirement?.Invoke() ?? true;

    public bool IsExecuted { get; private set; }

    public bool IsComplete { get; private set; }

    public Signal OnCompleteSignal { get; } = new();

    /// <summary>What tells this task from another of the same id, or none.</summary>
    public object? GetIdentifier() => _identifier?.Invoke();

    /// <summary>Starts the task on <paramref name="host"/>: its operation runs before this call returns.</summary>
    internal void Start(IRoutineHost host) => host.StartRoutine(Execute());

    private IEnumerator Execute()
    {
        if (IsExecuted)
        {
            yield break;
        }

        IsExecuted = true;
        EngineConsole.Log($"ScheduledTask ## Execution start! Id: {Id}");
        try
        {
            _operation(() => IsComplete = true);
        }
        catch (Exception e)
        {
            EngineConsole.LogWarning($"ScheduledTask ## Execution exception! Id: {Id}, Error: {e.Message}");
            IsComplete = true;
        }

        while (!IsComplete)
        {
            yield return Yield.NextFrame;
        }

        OnCompleteSignal.Invoke();
    }
}
