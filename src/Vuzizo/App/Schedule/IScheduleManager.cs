namespace Vuzizo.App.Schedule;

/// <summary>
/// Three named queues of scheduled tasks: each runs one task at a time in priority order (parallel tasks beside it),
/// a task only while its requirement holds, and is worked off again whenever a task completes.
/// </summary>
public interface IScheduleManager
{
    /// <summary>The queue holds a task of that id.</summary>
    bool HasTask(ScheduleQueueId value, ScheduleId id);

    /// <summary>The queue holds a task of that id whose identifier equals <paramref name="identifier"/> (a task without one never matches).</summary>
    bool HasTask(ScheduleQueueId value, ScheduleId id, object identifier);

    /// <summary>The tasks of the queue, started or not; 0 for a queue never used.</summary>
    int GetQueueLength(ScheduleQueueId value);

    /// <summary>
    /// Queues a task in priority order (equal priorities in the order added); a second unique task of the same id
    /// is dropped, or replaces the first with <paramref name="canOverride"/>. Nothing starts until the next work-off.
    /// </summary>
    void Add(ScheduleQueueId id, ScheduledTask value, bool canOverride);

    /// <summary>Clears every queue when another user has logged in since the last synchronisation.</summary>
    void OnSynchronizationDone();

    /// <summary>Drops the completed tasks and starts what may start.</summary>
    void WorkOff(ScheduleQueueId value);
}
