/*
 * Builds a test bed around the mission and quest managers and also lends its fakes to other beds.
 * The constructor declares the signals, subscribes its recorders and then wires the managers to
 * scripted operations. A manager call that needs the backend only leaves its callbacks in a list,
 * and the test plays the server by invoking one of them, which runs the manager's answer handling
 * on the spot. Effects are then read from the recorded signals, scheduled tasks, toasts and host
 * messages. Time passes only as the host's frames run, because mission ticks, routines and the
 * clock all hang on that host.
 */
using Engine.Frames;
using Engine.Hosting;
using Engine.Signals;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Inventory;
using Vuzizo.App.Schedule;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Missions;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Missions;

/// <summary>
/// The mission and quest managers over scripted backend operations, the real schedule manager and a headless host
/// whose frames tick the missions; their signals are recorded in order.
/// </summary>
internal sealed class MissionsBed
{
    public MissionsBed(IInventoryManager? inventory = null)
    {
        // The host made last takes the engine's log, so the beds this one borrows from come first.
        var storage = new StorageBed().Start();
        // A caller that wants to inspect the inventory passes its own manager, and must have built
        // that bed before this one for the log to stay with this host. With null, a private
        // inventory bed is made here, still ahead of the host.
        Inventory = inventory ?? new Vuzizo.Tests.Inventory.InventoryBed().Manager;
        Host = new HeadlessHost();
        Bus.DeclareSignal<MissionManagerUpdatedSignal>();
        Bus.DeclareSignal<MissionManagerMissionClaimedSignal>();
        Bus.DeclareSignal<QuestManagerUpdatedSignal>();
        Bus.DeclareSignal<QuestManagerQuestClaimedSignal>();
        Bus.DeclareSignal<ScheduleManagerFinishedSignal>();
        // The subscriptions are made before the managers exist, so whatever they fire from
        // construction on lands in the list. Signals are turned into short texts so that a test
        // can compare a whole sequence, order included, with one list.
        Bus.Subscribe<MissionManagerUpdatedSignal>(_ => Fired.Add("missions updated"));
        Bus.Subscribe<MissionManagerMissionClaimedSignal>(s => Fired.Add("claimed " + s.ClaimMissionResponseClaimMission.id));
        Bus.Subscribe<QuestManagerUpdatedSignal>(_ => Fired.Add("quest updated"));
        Bus.Subscribe<QuestManagerQuestClaimedSignal>(s => Fired.Add($"step {s.ClaimQuestRewardsResponseQuestUpdateRewardInfo.step} claimed"));
        // The recorder wraps a working schedule manager, so a task is both noted for the test and
        // truly queued on the host's routines.
        Schedule = new RecordingSchedule(new ScheduleManager(Bus, storage, Host.Routines));
        Toasts = new MissionToasts(Schedule, Pack, Views, Host.Clock);
        Missions = new MissionManager(Bus, Operations, Toasts, new FrameDelayRunner(Host.Routines), Debug);
        // The mission manager gets its ticks from the host's loop, so its timed work moves only
        // when a test runs frames.
        Host.Loop.Register(FramePhase.Tickables, Missions.Tick);
        Quest = new QuestManager(Bus, QuestOperations, Inventory);
    }

    public HeadlessHost Host { get; }

    public SignalBus Bus { get; } = new();

    public List<string> Fired { get; } = [];

    public RecordingSchedule Schedule { get; }

    public ScriptedMissionOperations Operations { get; } = new();

    public ScriptedQuestOperations QuestOperations { get; } = new();

    public SettablePack Pack { get; } = new();

    public RecordingToastViews Views { get; } = new();

    public RecordingDebug Debug { get; } = new();

    public MissionToasts Toasts { get; }

    public MissionManager Missions { get; }

    public QuestManager Quest { get; }

    public IInventoryManager Inventory { get; }

    /// <summary>
    /// This is a lazy query over the host's messages. It is evaluated anew at each enumeration, so
    /// a test that reads it after acting sees messages logged since the bed was built.
    /// </summary>
    public IEnumerable<string> Warnings => Host.Messages.Where(m => m.Type == Engine.Logging.LogType.Warning).Select(m => m.Text);

    public IEnumerable<string> Errors => Host.Messages.Where(m => m.Type == Engine.Logging.LogType.Error).Select(m => m.Text);

    /// <summary>
    /// The defaults describe a started-from-nothing mission, 0 of 3. A test names only what matters
    /// to it, so Mission("a", progress: 3) is complete because progress has met the goal.
    /// </summary>
    public static MissionsResponseMission Mission(string id, int progress = 0, int goal = 3, int difficulty = 1, int delay = 0, bool isNew = false) => new()
    {
        id = id,
        progress = progress,
        goal = goal,
        difficulty = difficulty,
        delayNotificationInSec = delay,
        hasNewFlag = isNew,
        rewardQuestPoints = 10,
    };

    /// <summary>
    /// The status is the one the mission manager treats as success, and the end time is a fixed
    /// Unix second rather than one relative to a clock. Tests that depend on time left need an
    /// answer of their own.
    /// </summary>
    public static MissionsResponse Answer(params MissionsResponseMission[] missions) => new()
    {
        status = MissionManager.SuccessStatus,
        endTsInSec = 1_767_100_000,
        skipRemaining = 2,
        missions = [.. missions],
    };

    /// <summary>Real managers on another bed's host, bus and queues, over scripted operations nobody answers.</summary>
    public static (MissionManager Missions, QuestManager Quest) Idle(HeadlessHost host, SignalBus bus, IScheduleManager schedule, IInventoryManager inventory)
    {
        // The toasts, pack, views and operations made here are not returned. A caller can drive
        // the managers but cannot answer their requests, so a load or claim started on them stays
        // pending.
        var toasts = new MissionToasts(schedule, new SettablePack(), new RecordingToastViews(), host.Clock);
        var missions = new MissionManager(bus, new ScriptedMissionOperations(), toasts, new FrameDelayRunner(host.Routines), new RecordingDebug());
        return (missions, new QuestManager(bus, new ScriptedQuestOperations(), inventory));
    }

    /// <summary>Synchronises these missions and forgets the signals that fired.</summary>
    public MissionsBed With(params MissionsResponseMission[] missions)
    {
        // The answer is applied straight to the manager, without going through a load, so no entry
        // appears among the recorded operations. Clearing comes second because the update itself
        // fires signals; it drops earlier ones as well.
        Missions.UpdateData(Answer(missions));
        Fired.Clear();
        return this;
    }

    /// <summary>
    /// Each call appends its arguments and both callbacks and returns at once. The request stays
    /// open until the test invokes Success or Error, so a test can look at the state in between,
    /// and the length of a list tells how many requests were sent.
    /// </summary>
    internal sealed class ScriptedMissionOperations : IMissionOperations
    {
        public List<(Action<MissionsResponse> Success, Action<Exception> Error)> Loads { get; } = [];

        public List<(string Id, Action<ClaimMissionResponseClaimMission> Success, Action<Exception> Error)> Claims { get; } = [];

        public List<(string Id, Action<MissionsResponse> Success, Action<Exception> Error)> Swaps { get; } = [];

        public List<(Action Success, Action<Exception> Error)> NewTagRemovals { get; } = [];

        public List<(string Location, Action Success, Action<Exception> Error)> OpenScreenEvents { get; } = [];

        public void Load(Action<MissionsResponse> onSuccess, Action<Exception> onError) => Loads.Add((onSuccess, onError));

        public void Claim(string id, Action<ClaimMissionResponseClaimMission> onSuccess, Action<Exception> onError) => Claims.Add((id, onSuccess, onError));

        public void Swap(string id, Action<MissionsResponse> onSuccess, Action<Exception> onError) => Swaps.Add((id, onSuccess, onError));

        public void RemoveNewTag(Action onSuccess, Action<Exception> onError) => NewTagRemovals.Add((onSuccess, onError));

        public void SendOpenScreenEvent(string location, Action onSuccess, Action<Exception> onError) => OpenScreenEvents.Add((location, onSuccess, onError));
    }

    /// <summary>
    /// Works like the mission operations, except that a load succeeds with two values, the quest
    /// and its client settings, since the manager takes both from one answer.
    /// </summary>
    internal sealed class ScriptedQuestOperations : IQuestOperations
    {
        public List<(Action<QuestResponse, QuestClientConfig> Success, Action<Exception> Error)> Loads { get; } = [];

        public List<(int Step, Action<ClaimQuestRewardsResponseClaimQuestRewards> Success, Action<Exception> Error)> Claims { get; } = [];

        public void Load(Action<QuestResponse, QuestClientConfig> onSuccess, Action<Exception> onError) => Loads.Add((onSuccess, onError));

        public void ClaimRewards(int step, Action<ClaimQuestRewardsResponseClaimQuestRewards> onSuccess, Action<Exception> onError) =>
            Claims.Add((step, onSuccess, onError));
    }

    /// <summary>The real queues, keeping every task added to them.</summary>
    internal sealed class RecordingSchedule(IScheduleManager inner) : IScheduleManager
    {
        /// <summary>
        /// Holds tasks in the order they were added and never drops them, so a task that has
        /// already been worked off can still be examined. The override flag is passed on but not
        /// kept.
        /// </summary>
        public List<(ScheduleQueueId Queue, ScheduledTask Task)> Added { get; } = [];

        public bool HasTask(ScheduleQueueId value, ScheduleId id) => inner.HasTask(value, id);

        public bool HasTask(ScheduleQueueId value, ScheduleId id, object identifier) => inner.HasTask(value, id, identifier);

        public int GetQueueLength(ScheduleQueueId value) => inner.GetQueueLength(value);

        public void Add(ScheduleQueueId id, ScheduledTask value, bool canOverride)
        {
            // Recording comes before forwarding, so the attempt is kept even if the inner queue
            // turns the task down or runs it immediately.
            Added.Add((id, value));
            inner.Add(id, value, canOverride);
        }

        public void OnSynchronizationDone() => inner.OnSynchronizationDone();

        public void WorkOff(ScheduleQueueId value) => inner.WorkOff(value);
    }

    /// <summary>
    /// The test sets the flag by hand to stand for a granted pack whose animation is still to come;
    /// it starts as false.
    /// </summary>
    internal sealed class SettablePack : IPackAnimationPending
    {
        public bool IsPending { get; set; }

        public bool HasGrantedPackPending() => IsPending;
    }

    /// <summary>Keeps every toast asked for; the test closes or fails them.</summary>
    internal sealed class RecordingToastViews : IMissionToastViews
    {
        public List<MissionToastViewModel> Shown { get; } = [];

        public void Show(MissionToastViewModel toast) => Shown.Add(toast);
    }

    internal sealed class RecordingDebug : IMissionProgressDebug
    {
        public List<(string MissionId, Action<string> Error)> Increments { get; } = [];

        /// <summary>
        /// Nothing is incremented here. The error callback is kept so that a test can report a
        /// failure back to the manager.
        /// </summary>
        public void Increment(string missionId, Action<string> onError) => Increments.Add((missionId, onError));
    }
}
