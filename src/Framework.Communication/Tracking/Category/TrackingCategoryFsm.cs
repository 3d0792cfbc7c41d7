/*
 * Builds the state chart that decides when a tracking category queues, sends or holds its events.
 * DefineFsm declares the states first and the transitions second, and uses the abstract members as
 * guards, effects and timed routines, so a subclass supplies the queue, the network and the timers
 * while the order of calls is fixed here. Two top regions run side by side: one judges the
 * conditions and raises evActivated or evSuspended, the other answers by moving between Active and
 * Suspended. The event fields a subclass uses to drive the chart are null until the initial
 * transition has run.
 */
using System.Collections;
using Framework.Core.V1;
using Framework.Fsm.V1;

namespace Framework.Communication.V1.Impl;

/// <summary>
/// The chart of a tracking category. One region watches the sending conditions (online, foreground, no game where
/// configured, good network) and switches the category between active and suspended; while active, one region
/// buffers incoming events and another sends the queue in batches, with a retry delay after a failure and a pause
/// after a success; while suspended, events are only queued. Either way the queue is saved as each event is queued,
/// so that an event whose call has returned survives a crash while its batch is still being gathered.
/// </summary>
public abstract class TrackingCategoryFsm : IFsmService
{
    // Published when the chart starts; absent before.
    protected IFsmEvent? evRequest;
    protected IFsmEvent? evOnline;
    protected IFsmEvent? evOffline;
    protected IFsmEvent? evAppBackground;
    protected IFsmEvent? evAppForeground;
    protected IFsmEvent? evGameIdle;
    protected IFsmEvent? evGameBusy;
    protected IFsmEvent? evConfigUpdated;

    public abstract IFsm Fsm { get; set; }

#pragma warning disable IDE1006 // The documented names.
    /// <summary>
    /// Read each time Buffering is entered, so a new value applies from the next round and leaves a
    /// running timer alone.
    /// </summary>
    public abstract TimeSpan bufferTime { get; set; }

    /// <summary>
    /// Read after each failed send. ResetRetryTimer is called only after a success, so an
    /// implementation can lengthen the delay over consecutive failures.
    /// </summary>
    public abstract TimeSpan retryDelay { get; }

    public abstract TimeSpan sendDelay { get; }
#pragma warning restore IDE1006

    public abstract void Setup();

    public abstract bool IsBatchFull();

    /// <summary>
    /// Guards each path to StoreRequest, and is asked again after storing while buffering, so that
    /// a queue without room ends the round early.
    /// </summary>
    public abstract bool CanStoreMore();

    public abstract void DiscardRequest(IFsmDelegateArgs args);

    public abstract void WarnStorageFull();

    public abstract void StoreRequest(IFsmDelegateArgs args);

    public abstract void DeleteSentFromStorage();

    public abstract void SaveStorage();

    public abstract void ResetRetryTimer();

    public abstract bool HasStored();

    public abstract bool IsNetworkGood();

    public abstract bool IsAppInForeground();

    public abstract bool IsOnline();

    public abstract bool IsGameIdle();

    public abstract void FormBatchFromStored();

    public abstract IEnumerator StartTimer(TimeSpan time);

    /// <summary>
    /// Must raise evError on failure: a routine that merely finishes counts as a success, and its
    /// batch is then deleted from the queue.
    /// </summary>
    public abstract IEnumerator SendBatch(IFsmRoutineDoDelegateArgs args, IFsmEvent evError);

    /// <summary>
    /// Has to raise evChanged when the answer of IsNetworkGood may have changed, because a network
    /// state already entered does not poll it.
    /// </summary>
    public abstract IEnumerator MonitorNetwork(IFsmEvent evChanged);

    public virtual void DefineFsm(IFsmCreateDelegateArgs args)
    {
        ArgumentNullException.ThrowIfNull(args);
        var domain = args.Domain;
        var evSuspendedEvent = domain.CreateEvent("evSuspended");
        var evRequestEvent = domain.CreateEvent("evRequest");
        var evError = domain.CreateEvent("evError");
        var evNetQualityChanged = domain.CreateEvent("evNetQualityChanged");
        var evSendStored = domain.CreateEvent("evSendStored");
        var evConfigUpdatedEvent = domain.CreateEvent("evConfigUpdated");
        var evAppForegroundEvent = domain.CreateEvent("evAppForeground");
        var evAppBackgroundEvent = domain.CreateEvent("evAppBackground");
        var evGameBusyEvent = domain.CreateEvent("evGameBusy");
        var evOfflineEvent = domain.CreateEvent("evOffline");
        var evGameIdleEvent = domain.CreateEvent("evGameIdle");
        var evOnlineEvent = domain.CreateEvent("evOnline");
        var evActivated = domain.CreateEvent("evActivated");

        var top = args.Editor;
        var initial = top.Initial("Initial");

        var active = top.State("Active");
        var activeNest = active.Nest();
        var activeInitial = activeNest.Initial("Initial");
        var buffering = activeNest.State("Buffering");
        // The timer runs from the first event of a round. Later requests move between nested
        // states without leaving Buffering, so they do not restart it.
        buffering.Do(() => StartTimer(bufferTime));
        buffering.Exit(SaveStorage);
        var bufferingNest = buffering.Nest();
        var bufferingWaiting = bufferingNest.State("Waiting Request");
        var canStoreNext = bufferingNest.Choice("Can store next?");
        var bufferingCanStore = bufferingNest.Choice("Can store?");
        var store = bufferingNest.Junction("Store");
        var delayingRetry = activeNest.State("Delaying Retry");
        delayingRetry.Do(() => StartTimer(retryDelay));
        var delayingSend = activeNest.State("Delaying Send");
        delayingSend.Do(() => StartTimer(sendDelay));
        var activePreFork = activeNest.State("Pre Fork");
        var sending = activeNest.State("Sending");
        // The batch is formed on each entry, so a retry reads the queue again; a failed send has
        // deleted nothing from it.
        sending.Entry(FormBatchFromStored);
        sending.Do(doArgs => SendBatch(doArgs, doArgs.Activity.Bind(evError)));
        var activeWaiting = activeNest.State("Waiting Request");
        var waitingSend = activeNest.State("Waiting Send");
        var activeCanStore = activeNest.Choice("Can store?");
        var hasStored = activeNest.Choice("Has stored?");
        var bufferReady = activeNest.Junction("Buffer Ready");
        var activeFork = activeNest.Fork("Fork");

        var monitoring = top.State("Monitoring Conditions");
        var monitoringNest = monitoring.Nest();
        var monitoringInitial = monitoringNest.Initial("Initial");
        var background = monitoringNest.State("App In Background");
        var foreground = monitoringNest.State("App In Foreground");
        var badNetwork = monitoringNest.State("Bad Network");
        var fulfilled = monitoringNest.State("Fulfilled");
        fulfilled.Entry(entry => entry.Trigger(evActivated));
        var gameBusy = monitoringNest.State("Game Busy");
        var gameIdle = monitoringNest.State("Game Idle");
        var goodNetwork = monitoringNest.State("Good Network");
        var monitoringNetwork = monitoringNest.State("Monitoring Network");
        monitoringNetwork.Do(() => MonitorNetwork(evNetQualityChanged));
        var offline = monitoringNest.State("Offline");
        var online = monitoringNest.State("Online");
        var monitoringPreFork = monitoringNest.State("Pre Fork");
        var unfulfilled = monitoringNest.State("Unfulfilled");
        // Raised on every entry, also when the first check at start fails, which is what moves
        // Ready to Suspended.
        unfulfilled.Entry(entry => entry.Trigger(evSuspendedEvent));
        var isForeground = monitoringNest.Choice("Is app in foreground?");
        var isFulfilled = monitoringNest.Choice("Is fulfilled?");
        var isGameIdle = monitoringNest.Choice("Is game idle?");
        var isGoodNetwork = monitoringNest.Choice("Is good network?");
        var isOnline = monitoringNest.Choice("Is online?");
        var forkA = monitoringNest.Fork("Fork A");
        var forkB = monitoringNest.Fork("Fork B");
        var join = monitoringNest.Join("Join");

        var topPreFork = top.State("Pre Fork");
        var ready = top.State("Ready");
        var suspended = top.State("Suspended");
        var suspendedNest = suspended.Nest();
        var suspendedInitial = suspendedNest.Initial("Initial");
        var suspendedWaiting = suspendedNest.State("Waiting Request");
        var suspendedCanStore = suspendedNest.Choice("Can store?");
        var topFork = top.Fork("Fork");

        // The events are published and Setup has run before the fork, so both are in place when
        // the first condition is tested and the first request can arrive.
        initial.Transition().Effect(() =>
        {
            evRequest = evRequestEvent;
            evOnline = evOnlineEvent;
            evOffline = evOfflineEvent;
            evAppBackground = evAppBackgroundEvent;
            evAppForeground = evAppForegroundEvent;
            evGameIdle = evGameIdleEvent;
            evGameBusy = evGameBusyEvent;
            evConfigUpdated = evConfigUpdatedEvent;
            Setup();
        }).Target(topPreFork);
        // Applies in whichever nested states Active is in. A batch still being sent has not been
        // deleted, so it stays queued and is picked up after reactivation.
        active.Event(evSuspendedEvent).Target(suspended);
        activeInitial.Transition().Target(activePreFork);
        buffering.Transition().Target(bufferReady);
        bufferingWaiting.Event(evRequestEvent).Target(bufferingCanStore);
        canStoreNext.Transition().Target(bufferReady);
        // With a batch size of 3 and room to spare, the first two events lead back to waiting and
        // the third to Buffer Ready, before the timer ends. The unguarded branch is the fallback,
        // although it is declared first.
        canStoreNext.Transition().Condition(() => !IsBatchFull() && CanStoreMore()).Target(bufferingWaiting);
        // A refusal also ends the round, so a full queue is offered for sending at once instead of
        // waiting for the timer.
        bufferingCanStore.Transition().Effect(Refuse).Target(bufferReady);
        bufferingCanStore.Transition().Condition(CanStoreMore).Target(store);
        store.Transition().Effect(effect =>
        {
            StoreRequest(effect);
            SaveStorage();
        }).Target(canStoreNext);
        delayingRetry.Transition().Target(sending);
        delayingSend.Transition().Target(hasStored);
        activePreFork.Transition().Target(activeFork);
        sending.Event(evError).Target(delayingRetry);
        // Sent events leave the queue only here. Saving must follow the deletion, or the stored
        // copy would still hold them and they would be sent again after a restart.
        sending.Transition().Effect(() =>
        {
            DeleteSentFromStorage();
            SaveStorage();
            ResetRetryTimer();
        }).Target(delayingSend);
        // Deferred while a batch is under way, keeping just the latest change, so that a ping
        // swing does not suspend Active and cut the send off.
        sending.Event(evNetQualityChanged).DeferLastOnly();
        activeWaiting.Event(evRequestEvent).Target(activeCanStore);
        waitingSend.Event(evSendStored).Condition(HasStored).Target(sending);
        // Store lies inside Buffering, so this first request enters that state and starts its
        // timer.
        activeCanStore.Transition().Condition(CanStoreMore).Target(store);
        activeCanStore.Transition().Effect(Refuse).Target(activeWaiting);
        // Waiting Send is the one state that reacts to evSendStored, so a signal raised during a
        // send or a delay starts nothing. Testing the queue again after each pause picks up the
        // events that signal was for.
        hasStored.Transition().Condition(HasStored).Target(sending);
        hasStored.Transition().Target(waitingSend);
        bufferReady.Transition().Effect(effect => effect.Trigger(evSendStored)).Target(activeWaiting);
        activeFork.Transition().Target(hasStored);
        activeFork.Transition().Target(activeWaiting);

        // Re-entering the state runs the whole check again, so new settings can activate or
        // suspend the category without any other condition changing.
        monitoring.Event(evConfigUpdatedEvent).Target(monitoring);
        monitoringInitial.Transition().Target(monitoringPreFork);
        background.Event(evAppForegroundEvent).Target(foreground);
        foreground.Event(evAppBackgroundEvent).Target(background);
        foreground.Transition().Target(join);
        badNetwork.Event(evNetQualityChanged).Condition(IsNetworkGood).Target(goodNetwork);
        fulfilled.Event(evAppBackgroundEvent).Target(unfulfilled);
        fulfilled.Event(evGameBusyEvent).Target(unfulfilled);
        fulfilled.Event(evOfflineEvent).Target(unfulfilled);
        fulfilled.Event(evNetQualityChanged).Condition(() => !IsNetworkGood()).Target(unfulfilled);
        gameBusy.Event(evGameIdleEvent).Target(gameIdle);
        gameIdle.Event(evGameBusyEvent).Target(gameBusy);
        gameIdle.Transition().Target(join);
        goodNetwork.Event(evNetQualityChanged).Condition(() => !IsNetworkGood()).Target(badNetwork);
        goodNetwork.Transition().Target(join);
        offline.Event(evOnlineEvent).Target(online);
        online.Transition().Target(join);
        online.Event(evOfflineEvent).Target(offline);
        monitoringPreFork.Transition().Target(forkA);
        // After reporting the suspension, the four conditions are tested separately, each in its
        // own branch that then follows its own events.
        unfulfilled.Transition().Target(forkB);
        isForeground.Transition().Target(background);
        isForeground.Transition().Condition(IsAppInForeground).Target(foreground);
        // Used only on entry to the monitoring state; later changes go through the events of
        // Fulfilled or the four branches.
        isFulfilled.Transition().Condition(() => IsOnline() && IsAppInForeground() && IsGameIdle() && IsNetworkGood()).Target(fulfilled);
        isFulfilled.Transition().Target(unfulfilled);
        isGameIdle.Transition().Target(gameBusy);
        isGameIdle.Transition().Condition(IsGameIdle).Target(gameIdle);
        isGoodNetwork.Transition().Target(badNetwork);
        isGoodNetwork.Transition().Condition(IsNetworkGood).Target(goodNetwork);
        isOnline.Transition().Target(offline);
        isOnline.Transition().Condition(IsOnline).Target(online);
        forkA.Transition().Target(isFulfilled);
        forkA.Transition().Target(monitoringNetwork);
        forkB.Transition().Target(isForeground);
        forkB.Transition().Target(isGameIdle);
        forkB.Transition().Target(isGoodNetwork);
        forkB.Transition().Target(isOnline);
        // Passes only when all four branches are in their good state together. If the app is
        // online, idle and on a good network but in the background, the join waits for
        // evAppForeground; a branch that turns bad meanwhile goes back to its bad state.
        join.Transition().Target(fulfilled);

        topPreFork.Transition().Target(topFork);
        ready.Event(evActivated).Target(active);
        ready.Event(evSuspendedEvent).Target(suspended);
        suspended.Event(evActivated).Target(active);
        suspendedInitial.Transition().Target(suspendedWaiting);
        suspendedWaiting.Event(evRequestEvent).Target(suspendedCanStore);
        suspendedCanStore.Transition().Effect(Refuse).Target(suspendedWaiting);
        // Nothing is signalled for sending here. On activation the fork inside Active enters "Has
        // stored?", which finds what was queued meanwhile.
        suspendedCanStore.Transition().Condition(CanStoreMore).Effect(effect =>
        {
            StoreRequest(effect);
            SaveStorage();
        }).Target(suspendedWaiting);
        topFork.Transition().Target(monitoring);
        topFork.Transition().Target(ready);
    }

    /// <summary>
    /// Shared by the three "Can store?" choices; the refused request is discarded, and events
    /// already queued are kept.
    /// </summary>
    private void Refuse(IFsmEffectDelegateArgs args)
    {
        DiscardRequest(args);
        WarnStorageFull();
    }
}
