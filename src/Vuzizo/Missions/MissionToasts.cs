using Engine.Timing;
using Vuzizo.App.Schedule;

namespace Vuzizo.Missions;

/// <summary>
/// The mission toasts in the schedule manager's <c>Toast</c> queue: one task per pushed progress, shown after the
/// mission's delay on the frame clock; the toast of a pack-collecting mission first waits until a pack won in a game
/// has been shown. A toast is queued at the queue's length, but never below a toast still waiting, so that with the
/// queue's stable order toasts show first come, first served.
/// </summary>
public sealed class MissionToasts
{
    /// <summary>The missions of collecting a pack, whose toast must not cover the won pack's animation.</summary>
    public static readonly IReadOnlySet<string> PackMissionIds = new HashSet<string>(StringComparer.Ordinal)
    {
        "collection_collect_pack_or_higher_type_1",
        "collection_collect_pack_or_higher_type_2",
        "collection_collect_pack_or_higher_type_3",
        "collection_collect_pack_or_higher_type_4",
        "collection_collect_pack_or_higher_type_5",
    };

    private readonly IScheduleManager _schedule;
    private readonly IPackAnimationPending _collection;
    private readonly IMissionToastViews _views;
    private readonly IClock _clock;
    private readonly List<(ScheduledTask Task, int Priority)> _waiting = [];

    public MissionToasts(IScheduleManager schedule, IPackAnimationPending collection, IMissionToastViews views, IClock clock)
    {
        ArgumentNullException.ThrowIfNull(schedule);
        ArgumentNullException.ThrowIfNull(collection);
        ArgumentNullException.ThrowIfNull(views);
        ArgumentNullException.ThrowIfNull(clock);
        _schedule = schedule;
        _collection = collection;
        _views = views;
        _clock = clock;
    }

    /// <summary>Queues the toast of a mission that moved from <paramref name="progressOld"/> to <paramref name="progressNew"/> after <paramref name="delaySeconds"/>.</summary>
    public void Add(string missionId, int progressOld, int progressNew, int delaySeconds)
    {
        ArgumentNullException.ThrowIfNull(missionId);
        _waiting.RemoveAll(entry => entry.Task.IsComplete);
        var priority = _schedule.GetQueueLength(ScheduleQueueId.Toast);
        foreach (var (_, waiting) in _waiting)
        {
            priority = Math.Max(priority, waiting);
        }

        var task = new ScheduledTask(
            ScheduleId.MissionToast,
            parallel: false,
            unique: false,
            priority,
            done => _views.Show(new MissionToastViewModel
            {
                ProgressNew = progressNew,
                ProgressOld = progressOld,
                MissionId = missionId,
                OnDisposeAction = done,
                OnErrorAction = _ => done(),
            }),
            Requirement(missionId, delaySeconds),
            identifier: null);
        _waiting.Add((task, priority));
        _schedule.Add(ScheduleQueueId.Toast, task, canOverride: false);
    }

    public void WorkOff() => _schedule.WorkOff(ScheduleQueueId.Toast);

    /// <summary>
    /// Counts the delay down by the frame time, once per frame however often the queue asks (a completing task works
    /// the queue off again within the frame); a pack mission's delay starts only once no won pack waits to be shown.
    /// </summary>
    private Func<bool> Requirement(string missionId, int delaySeconds)
    {
        var remaining = (double)delaySeconds;
        var countedFrame = -1L;
        var waitsForPack = PackMissionIds.Contains(missionId);
        return () =>
        {
            if (waitsForPack && _collection.HasGrantedPackPending())
            {
                return false;
            }

            if (countedFrame != _clock.FrameCount)
            {
                countedFrame = _clock.FrameCount;
                remaining -= _clock.DeltaTime;
            }

            return remaining <= 0;
        };
    }
}
