using Engine.Routines;
using Engine.Signals;
using Vuzizo.App.Storage;

namespace Vuzizo.App.Schedule;

/// <summary>
/// Serialises what competes for the player's attention in the main menu: tutorials, bonuses, offers, prompts, toasts
/// and deep links. Task routines run on the manager's routine host, so a completion (synchronous or later) works
/// its queue off from the task's routine, never from inside <see cref="Add"/>. All on the main thread.
/// </summary>
public sealed class ScheduleManager : IScheduleManager, IDisposable
{
    private readonly Dictionary<ScheduleQueueId, List<ScheduledTask>> _queues = [];
    private readonly SignalBus _signalBus;
    private readonly ILocalStorageManager _storage;
    private readonly IRoutineHost _routines;
    private string _lastUserId = string.Empty;

    public ScheduleManager(SignalBus signalBus, ILocalStorageManager storage, IRoutineHost routines)
    {
        ArgumentNullException.ThrowIfNull(signalBus);
        ArgumentNullException.ThrowIfNull(storage);
        ArgumentNullException.ThrowIfNull(routines);
        _signalBus = signalBus;
        _storage = storage;
        _routines = routines;
    }

    public bool HasTask(ScheduleQueueId value, ScheduleId id) =>
        _queues.TryGetValue(value, out var tasks) && tasks.Exists(task => task.Id == id);

    public bool HasTask(ScheduleQueueId value, ScheduleId id, object identifier) =>
        _queues.TryGetValue(value, out var tasks) &&
        tasks.Exists(task => task.Id == id && task.GetIdentifier() is { } own && own.Equals(identifier));

    public int GetQueueLength(ScheduleQueueId value) => _queues.TryGetValue(value, out var tasks) ? tasks.Count : 0;

    public void Add(ScheduleQueueId id, ScheduledTask value, bool canOverride)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (!_queues.TryGetValue(id, out var tasks))
        {
            tasks = _queues[id] = [];
        }

        var replaced = false;
        if (value.IsUnique && tasks.FindIndex(task => task.Id == value.Id) is var at and >= 0)
        {
            if (!canOverride)
            {
                return;
            }

            tasks[at] = value;
            replaced = true;
        }

        value.OnCompleteSignal.AddListener(() => WorkOff(id));
        if (!replaced)
        {
            tasks.Add(value);
        }

        // OrderBy is stable: tasks of equal priority keep the order in which they were added.
        var ordered = tasks.OrderBy(task => task.Priority).ToList();
        tasks.Clear();
        tasks.AddRange(ordered);
    }

    public void WorkOff(ScheduleQueueId value)
    {
        if (!_queues.TryGetValue(value, out var tasks))
        {
            return;
        }

        if (tasks.RemoveAll(task => task.IsComplete) > 0 && tasks.Count == 0)
        {
            _signalBus.Fire(new ScheduleManagerFinishedSignal { QueueId = value });
            return;
        }

        // A task that completes at once works the queue off again from inside this loop, so it walks a snapshot.
        foreach (var task in tasks.ToArray())
        {
            if (task.IsParallel && !task.IsExecuted && task.IsExecutable)
            {
                task.Start(_routines);
            }
        }

        if (!_queues.TryGetValue(value, out tasks) || tasks.Exists(task => task.IsExecuted))
        {
            return;
        }

        tasks.Find(task => !task.IsExecuted && task.IsExecutable)?.Start(_routines);
    }

    public void OnSynchronizationDone()
    {
        var userId = _storage.Preference.PelorinId ?? string.Empty;
        if (string.IsNullOrEmpty(_lastUserId))
        {
            _lastUserId = userId;
            return;
        }

        if (!string.Equals(userId, _lastUserId, StringComparison.Ordinal))
        {
            _lastUserId = userId;
            _queues.Clear();
        }
    }

    public void Dispose() => _queues.Clear();
}
