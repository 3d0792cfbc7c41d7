/*
 * Drives ScheduleManager through its queues and checks which tasks start, in what order and when a
 * queue reports itself finished. Tests add tasks built by Held or Named, call WorkOff, and step
 * the host's frames where a completion has to be noticed by the manager's routine. The tasks and
 * the subscription to the finished signal write to one shared list, so a single comparison covers
 * both order and absence of events. A Held task stays running until the test calls its stored
 * callback, while a Named one completes inside its own operation.
 */
using Engine.Logging;
using Engine.Signals;
using Vuzizo.App.Schedule;
using Vuzizo.App.Storage;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.App.Schedule;

public class ScheduleManagerTests
{
    private readonly StorageBed _storage = new();
    /// <summary>
    /// The manager reads the current user from this same object, so a test switches users by
    /// writing PelorinId here before it calls OnSynchronizationDone.
    /// </summary>
    private readonly LocalStorageManager _preferences;
    private readonly SignalBus _bus = new();
    private readonly ScheduleManager _manager;
    /// <summary>
    /// Holds "start" lines from Held, "run" lines from Named and "finished" lines from the signal,
    /// in the order they happen. Comparing the whole list therefore also proves that no unexpected
    /// task or signal came.
    /// </summary>
    private readonly List<string> _log = [];
    /// <summary>
    /// Completion callbacks by task id. An entry exists only once the task has started, so calling
    /// one too early throws a KeyNotFoundException instead of passing unnoticed.
    /// </summary>
    private readonly Dictionary<ScheduleId, Action> _finish = [];

    public ScheduleManagerTests()
    {
        _preferences = _storage.Start();
        // The signal is declared before the subscription, and both precede the manager, so a
        // finished queue is recorded from the first test step on.
        _bus.DeclareSignal<ScheduleManagerFinishedSignal>();
        _bus.Subscribe<ScheduleManagerFinishedSignal>(s => _log.Add("finished " + s.QueueId));
        _manager = new ScheduleManager(_bus, _preferences, _storage.Host.Routines);
    }

    [Fact]
    public void TasksWithoutOwnPriority_RunInTheOrderOfTheirIds_EachOnlyWhenItsRequirementHolds()
    {
        var offerAllowed = false;
        // The offer is added first but sorts second, and its requirement reads the captured
        // variable, so the test can open it later without touching the queue.
        _manager.Add(ScheduleQueueId.Menu, Held(ScheduleId.MenuSpecialOffer, () => offerAllowed), false);
        _manager.Add(ScheduleQueueId.Menu, Held(ScheduleId.MenuWelcomeBonus), false);

        _manager.WorkOff(ScheduleQueueId.Menu);
        Assert.Equal(["start MenuWelcomeBonus"], _log);

        _finish[ScheduleId.MenuWelcomeBonus]();
        _storage.Host.Frames(3);
        // Completing the first task does not start the offer while its requirement is false. No
        // "finished Menu" appears either, because the blocked offer is still in the queue.
        Assert.Equal(["start MenuWelcomeBonus"], _log);

        offerAllowed = true;
        // Nothing started the offer when the flag changed; the requirement is asked again when the
        // queue is next worked off.
        _manager.WorkOff(ScheduleQueueId.Menu);
        Assert.Equal(["start MenuWelcomeBonus", "start MenuSpecialOffer"], _log);
    }

    // The queue is sorted as tasks come: the order they were added in does not decide, their priority does (their id
    // when they have none of their own), and tasks of equal priority keep the order they came in.
    [Theory]
    [InlineData("MenuSpecialOffer:-1 MenuWelcomeBonus:-1", "welcome bonus", "offer")]
    [InlineData("MenuWelcomeBonus:-1 MenuSpecialOffer:-1", "welcome bonus", "offer")]
    [InlineData("MenuWelcomeBonus:-1 MenuSpecialOffer:5", "offer", "welcome bonus")]
    [InlineData("MenuWelcomeBonus:7 MenuSpecialOffer:7", "welcome bonus", "offer")]
    [InlineData("MenuSpecialOffer:7 MenuWelcomeBonus:7", "offer", "welcome bonus")]
    public void EveryAllowedTask_RunsInTheOrderOfItsPriority_WhateverTheOrderItWasAddedIn(string added, string first, string second)
    {
        foreach (var entry in added.Split(' '))
        {
            // Each entry is "id:priority", and -1 means no priority of its own. With
            // "MenuWelcomeBonus:-1 MenuSpecialOffer:5" the offer runs first, since 5 sorts before
            // the welcome bonus's id; with 7 and 7 the order of adding decides.
            var (id, priority) = (Enum.Parse<ScheduleId>(entry.Split(':')[0]), int.Parse(entry.Split(':')[1], System.Globalization.CultureInfo.InvariantCulture));
            _manager.Add(ScheduleQueueId.Menu, Named(id, id == ScheduleId.MenuSpecialOffer ? "offer" : "welcome bonus", priority), false);
        }

        _manager.WorkOff(ScheduleQueueId.Menu);
        _storage.Host.Frames(3);

        // The filter drops the "finished" line that the emptied queue also writes to the log.
        Assert.Equal(["run " + first, "run " + second], _log.Where(l => l.StartsWith("run ", StringComparison.Ordinal)));
    }

    [Fact]
    public void ARunningParallelTask_KeepsASequentialOneWaitingUntilItCompletes()
    {
        _manager.Add(ScheduleQueueId.Menu, Held(ScheduleId.MenuWelcomeBonus), false);
        // Added second, yet started first, because its id sorts before the welcome bonus. Being
        // parallel does not let the sequential task start beside it, even when the queue is worked
        // off twice.
        _manager.Add(ScheduleQueueId.Menu, Held(ScheduleId.MenuTutorial, parallel: true), false);

        _manager.WorkOff(ScheduleQueueId.Menu);
        _manager.WorkOff(ScheduleQueueId.Menu);
        Assert.Equal(["start MenuTutorial"], _log);

        _finish[ScheduleId.MenuTutorial]();
        // One frame is enough for the routine to see the completion. No further WorkOff is called,
        // so the completion itself moves the queue on.
        _storage.Host.Frame();

        Assert.Equal(["start MenuTutorial", "start MenuWelcomeBonus"], _log);
    }

    [Theory]
    [InlineData(false, "first")]
    [InlineData(true, "second")]
    public void AUniqueTaskAddedTwice_StaysOnce_TheFirstOrTheOverridingOne(bool canOverride, string expected)
    {
        // Named without an identifier makes the task unique, so the second Add with the same id
        // cannot lengthen the queue. The override flag only decides which of the two survives:
        // false keeps "first", true puts "second" in its place.
        _manager.Add(ScheduleQueueId.Menu, Named(ScheduleId.MenuUIAnimation, "first"), false);
        _manager.Add(ScheduleQueueId.Menu, Named(ScheduleId.MenuUIAnimation, "second"), canOverride);

        Assert.Equal(1, _manager.GetQueueLength(ScheduleQueueId.Menu));
        _manager.WorkOff(ScheduleQueueId.Menu);
        // Only the first entry is compared, as the emptied queue may add its "finished" line after
        // it.
        Assert.Equal(["run " + expected], _log.Take(1));
    }

    [Fact]
    public void AThrowingOperation_CountsAsComplete_AndTheNextTaskStarts()
    {
        _manager.Add(ScheduleQueueId.Menu, new ScheduledTask(ScheduleId.MenuIdfa, _ => throw new InvalidOperationException("prompt broke"), null), false);
        _manager.Add(ScheduleQueueId.Menu, Held(ScheduleId.MenuTableUnlock), false);

        _manager.WorkOff(ScheduleQueueId.Menu);

        // The next task starts within the same WorkOff call, without a frame in between, so the
        // exception neither reaches the caller nor blocks the queue.
        Assert.Equal(["start MenuTableUnlock"], _log);
        Assert.Contains(_storage.Host.Messages, m => m.Type == LogType.Warning && m.Text.StartsWith("ScheduledTask ## Execution exception! Id: MenuIdfa, Error: ", StringComparison.Ordinal));
        // The failed task is gone, and the one left is the held task: a running task still counts
        // towards the length until it completes.
        Assert.Equal(1, _manager.GetQueueLength(ScheduleQueueId.Menu));
    }

    [Fact]
    public void TheLastTaskCompleting_FiresFinishedOnce_WithItsQueue()
    {
        _manager.Add(ScheduleQueueId.Toast, Held(ScheduleId.MissionToast), false);
        _manager.WorkOff(ScheduleQueueId.Toast);
        // Working off a queue that holds nothing must not fire the signal, or "finished Menu"
        // would show up in the log below.
        _manager.WorkOff(ScheduleQueueId.Menu);

        _finish[ScheduleId.MissionToast]();
        _storage.Host.Frames(2);
        // Working the queue off again after it has emptied must not report it finished a second
        // time.
        _manager.WorkOff(ScheduleQueueId.Toast);

        Assert.Equal(["start MissionToast", "finished Toast"], _log);
        Assert.Equal(0, _manager.GetQueueLength(ScheduleQueueId.Toast));
    }

    [Fact]
    public void ATaskCompletingAtOnce_WorksTheQueueOffFromItsRoutine()
    {
        // Both tasks share one id. Their identifiers make Named create them as not unique, so they
        // can stand in the queue side by side, ordered by priorities 0 and 1.
        _manager.Add(ScheduleQueueId.DeepLink, Named(ScheduleId.DeepLinkQueue, "a", priority: 0, identifier: "a"), false);
        _manager.Add(ScheduleQueueId.DeepLink, Named(ScheduleId.DeepLinkQueue, "b", priority: 1, identifier: "b"), false);

        _manager.WorkOff(ScheduleQueueId.DeepLink);

        // No frame is stepped: a task that calls its callback inside its operation lets the next
        // one run, and the queue finish, before WorkOff returns.
        Assert.Equal(["run a", "run b", "finished DeepLink"], _log);
    }

    [Fact]
    public void HasTask_MatchesTheIdentifierByValue()
    {
        // The string constructor builds a separate instance with equal content. The identifier is
        // held as an object, so a comparison by reference would miss it and the second check below
        // would fail.
        _manager.Add(ScheduleQueueId.DeepLink, Named(ScheduleId.DeepLinkQueue, "x", identifier: new string("com.pelorin.vuzizo://?open=shop")), false);
        // A task without an identifier stands in the same queue, so the search has to pass over it
        // without failing.
        _manager.Add(ScheduleQueueId.DeepLink, Held(ScheduleId.DeepLinkQueue), false);

        Assert.True(_manager.HasTask(ScheduleQueueId.DeepLink, ScheduleId.DeepLinkQueue));
        Assert.True(_manager.HasTask(ScheduleQueueId.DeepLink, ScheduleId.DeepLinkQueue, "com.pelorin.vuzizo://?open=shop"));
        Assert.False(_manager.HasTask(ScheduleQueueId.DeepLink, ScheduleId.DeepLinkQueue, "com.pelorin.vuzizo://?open=inbox"));
        Assert.False(_manager.HasTask(ScheduleQueueId.Menu, ScheduleId.DeepLinkQueue));
        // A queue that never received a task has length zero rather than causing an error.
        Assert.Equal(0, _manager.GetQueueLength(ScheduleQueueId.Basis));
    }

    [Fact]
    public void ASynchronisationForAnotherUser_EmptiesEveryQueue_TheFirstOneNone()
    {
        _preferences.Preference.PelorinId = "user-1";
        _manager.Add(ScheduleQueueId.Menu, Held(ScheduleId.MenuOpenShop), false);
        _manager.Add(ScheduleQueueId.Toast, Held(ScheduleId.MissionToast), false);
        _manager.Add(ScheduleQueueId.DeepLink, Held(ScheduleId.DeepLinkQueue), false);

        // The first call has no earlier user to compare with and the second sees the same one, so
        // all three tasks remain. Only the change to "user-2" empties the queues.
        _manager.OnSynchronizationDone();
        _manager.OnSynchronizationDone();
        Assert.Equal(3, new[] { ScheduleQueueId.Menu, ScheduleQueueId.Toast, ScheduleQueueId.DeepLink }.Sum(_manager.GetQueueLength));

        _preferences.Preference.PelorinId = "user-2";
        _manager.OnSynchronizationDone();

        Assert.Equal(0, new[] { ScheduleQueueId.Menu, ScheduleQueueId.Toast, ScheduleQueueId.DeepLink }.Sum(_manager.GetQueueLength));
    }

    [Fact]
    public void ARunningTaskDroppedWithItsQueue_FinishesWithoutReviving_TheQueue()
    {
        _preferences.Preference.PelorinId = "user-1";
        // This first synchronisation makes "user-1" the known user; without it the later one would
        // count as the first and drop nothing.
        _manager.OnSynchronizationDone();
        _manager.Add(ScheduleQueueId.Menu, Held(ScheduleId.MenuOpenShop), false);
        _manager.WorkOff(ScheduleQueueId.Menu);

        _preferences.Preference.PelorinId = "user-2";
        _manager.OnSynchronizationDone();
        // The callback outlives its queue. Calling it now must neither bring the task back nor
        // fire "finished Menu", which the log comparison would reveal.
        _finish[ScheduleId.MenuOpenShop]();
        _storage.Host.Frames(2);

        Assert.Equal(["start MenuOpenShop"], _log);
        Assert.False(_manager.HasTask(ScheduleQueueId.Menu, ScheduleId.MenuOpenShop));
    }

    /// <summary>A task that records its start and completes when the test calls its finish.</summary>
    private ScheduledTask Held(ScheduleId id, Func<bool>? requirement = null, bool parallel = false) =>
        new(id, parallel, false, -1, done =>
        {
            _log.Add("start " + id);
            // The callback is kept by id, so a second held task with the same id would replace the
            // first one's entry once it starts.
            _finish[id] = done;
        }, requirement, null);

    /// <summary>A unique task that records its name and completes at once.</summary>
    private ScheduledTask Named(ScheduleId id, string name, int priority = -1, object? identifier = null) =>
        new(id, false, identifier is null, priority, done =>
        {
            _log.Add("run " + name);
            // Completes before the operation returns, which is the case where the manager sees a
            // task done without waiting for a frame.
            done();
        }, null, identifier is null ? null : () => identifier);
}
