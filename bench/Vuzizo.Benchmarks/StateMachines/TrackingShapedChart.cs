using Framework.Fsm.V1;
using Framework.Fsm.V1.Impl;

namespace Vuzizo.Benchmarks.StateMachines;

/// <summary>
/// The 47 vertices of the tracking category's chart, with its regions, forks, join, choices and junctions. Guards
/// read plain fields; do activities never complete on their own (their timers and sends never end here).
/// </summary>
internal sealed class TrackingShapedChart
{
    public bool Foreground = true;
    public int Stored;
    public int Saved;

    public TrackingShapedChart()
    {
        var domain = new FsmFactoryImpl().CreateDomain();
        EvRequest = domain.CreateEvent("evRequest");
        EvAppBackground = domain.CreateEvent("evAppBackground");
        EvAppForeground = domain.CreateEvent("evAppForeground");
        Fsm = domain.CreateFsm(args => Define(args.Editor, domain), null);
    }

    public IFsm Fsm { get; }

    public IFsmEvent EvRequest { get; }

    public IFsmEvent EvAppBackground { get; }

    public IFsmEvent EvAppForeground { get; }

    private bool CanStoreMore() => Stored < 1_000_000;

    private bool IsBatchFull() => false;

    private bool HasStored() => Stored > 0;

    private void Define(IFsmEditor e, IFsmDomain domain)
    {
        var evSuspended = domain.CreateEvent("evSuspended");
        var evError = domain.CreateEvent("evError");
        var evNetQualityChanged = domain.CreateEvent("evNetQualityChanged");
        var evSendStored = domain.CreateEvent("evSendStored");
        var evConfigUpdated = domain.CreateEvent("evConfigUpdated");
        var evGameBusy = domain.CreateEvent("evGameBusy");
        var evOffline = domain.CreateEvent("evOffline");
        var evGameIdle = domain.CreateEvent("evGameIdle");
        var evOnline = domain.CreateEvent("evOnline");
        var evActivated = domain.CreateEvent("evActivated");
        FsmPlainDoDelegate wait = _ => { };

        var initial = e.Initial("Initial");
        var active = e.State("Active");
        var a = active.Nest();
        var aInitial = a.Initial("Initial");
        var buffering = a.State("Buffering");
        var b = buffering.Nest();
        var bWaiting = b.State("Waiting Request");
        var canStoreNext = b.Choice("Can store next?");
        var bCanStore = b.Choice("Can store?");
        var store = b.Junction("Store");
        var delayingRetry = a.State("Delaying Retry");
        var delayingSend = a.State("Delaying Send");
        var aPreFork = a.State("Pre Fork");
        var sending = a.State("Sending");
        var aWaiting = a.State("Waiting Request");
        var waitingSend = a.State("Waiting Send");
        var aCanStore = a.Choice("Can store?");
        var hasStored = a.Choice("Has stored?");
        var bufferReady = a.Junction("Buffer Ready");
        var aFork = a.Fork("Fork");
        var monitoring = e.State("Monitoring Conditions");
        var m = monitoring.Nest();
        var mInitial = m.Initial("Initial");
        var appBackground = m.State("App In Background");
        var appForeground = m.State("App In Foreground");
        var badNetwork = m.State("Bad Network");
        var fulfilled = m.State("Fulfilled");
        var gameBusy = m.State("Game Busy");
        var gameIdle = m.State("Game Idle");
        var goodNetwork = m.State("Good Network");
        var monitoringNetwork = m.State("Monitoring Network");
        var offline = m.State("Offline");
        var online = m.State("Online");
        var mPreFork = m.State("Pre Fork");
        var unfulfilled = m.State("Unfulfilled");
        var isForeground = m.Choice("Is app in foreground?");
        var isFulfilled = m.Choice("Is fulfilled?");
        var isGameIdle = m.Choice("Is game idle?");
        var isGoodNetwork = m.Choice("Is good network?");
        var isOnline = m.Choice("Is online?");
        var forkA = m.Fork("Fork A");
        var forkB = m.Fork("Fork B");
        var join = m.Join("Join");
        var topPreFork = e.State("Pre Fork");
        var ready = e.State("Ready");
        var suspended = e.State("Suspended");
        var s = suspended.Nest();
        var sInitial = s.Initial("Initial");
        var sWaiting = s.State("Waiting Request");
        var sCanStore = s.Choice("Can store?");
        var topFork = e.Fork("Fork");

        buffering.Do(wait);
        buffering.Exit(() => Saved = Stored);
        delayingRetry.Do(wait);
        delayingSend.Do(wait);
        sending.Entry(() => { });
        sending.Do(wait);
        sending.Event(evNetQualityChanged).DeferLastOnly();
        monitoringNetwork.Do(wait);
        fulfilled.Entry(args => args.Trigger(evActivated));
        unfulfilled.Entry(args => args.Trigger(evSuspended));

        initial.Transition().Effect(() => Stored = 0).Target(topPreFork);
        active.Event(evSuspended).Target(suspended);
        aInitial.Transition().Target(aPreFork);
        buffering.Transition().Target(bufferReady);
        bWaiting.Event(EvRequest).Target(bCanStore);
        canStoreNext.Transition().Target(bufferReady);
        canStoreNext.Transition().Condition(() => !IsBatchFull() && CanStoreMore()).Target(bWaiting);
        bCanStore.Transition().Effect(() => { }).Target(bufferReady);
        bCanStore.Transition().Condition(CanStoreMore).Target(store);
        store.Transition().Effect(() => Stored++).Target(canStoreNext);
        delayingRetry.Transition().Target(sending);
        delayingSend.Transition().Target(hasStored);
        aPreFork.Transition().Target(aFork);
        sending.Event(evError).Target(delayingRetry);
        sending.Transition().Effect(() => Stored = 0).Target(delayingSend);
        aWaiting.Event(EvRequest).Target(aCanStore);
        waitingSend.Event(evSendStored).Condition(HasStored).Target(sending);
        aCanStore.Transition().Condition(CanStoreMore).Target(store);
        aCanStore.Transition().Effect(() => { }).Target(aWaiting);
        hasStored.Transition().Condition(HasStored).Target(sending);
        hasStored.Transition().Target(waitingSend);
        bufferReady.Transition().Effect(args => args.Trigger(evSendStored)).Target(aWaiting);
        aFork.Transition().Target(hasStored);
        aFork.Transition().Target(aWaiting);
        monitoring.Event(evConfigUpdated).Target(monitoring);
        mInitial.Transition().Target(mPreFork);
        appBackground.Event(EvAppForeground).Target(appForeground);
        appForeground.Event(EvAppBackground).Target(appBackground);
        appForeground.Transition().Target(join);
        badNetwork.Event(evNetQualityChanged).Condition(() => true).Target(goodNetwork);
        fulfilled.Event(EvAppBackground).Target(unfulfilled);
        fulfilled.Event(evGameBusy).Target(unfulfilled);
        fulfilled.Event(evOffline).Target(unfulfilled);
        fulfilled.Event(evNetQualityChanged).Condition(() => false).Target(unfulfilled);
        gameBusy.Event(evGameIdle).Target(gameIdle);
        gameIdle.Event(evGameBusy).Target(gameBusy);
        gameIdle.Transition().Target(join);
        goodNetwork.Event(evNetQualityChanged).Condition(() => false).Target(badNetwork);
        goodNetwork.Transition().Target(join);
        offline.Event(evOnline).Target(online);
        online.Transition().Target(join);
        online.Event(evOffline).Target(offline);
        mPreFork.Transition().Target(forkA);
        unfulfilled.Transition().Target(forkB);
        isForeground.Transition().Target(appBackground);
        isForeground.Transition().Condition(() => Foreground).Target(appForeground);
        isFulfilled.Transition().Condition(() => Foreground).Target(fulfilled);
        isFulfilled.Transition().Target(unfulfilled);
        isGameIdle.Transition().Target(gameBusy);
        isGameIdle.Transition().Condition(() => true).Target(gameIdle);
        isGoodNetwork.Transition().Target(badNetwork);
        isGoodNetwork.Transition().Condition(() => true).Target(goodNetwork);
        isOnline.Transition().Target(offline);
        isOnline.Transition().Condition(() => true).Target(online);
        forkA.Transition().Target(isFulfilled);
        forkA.Transition().Target(monitoringNetwork);
        forkB.Transition().Target(isForeground);
        forkB.Transition().Target(isGameIdle);
        forkB.Transition().Target(isGoodNetwork);
        forkB.Transition().Target(isOnline);
        join.Transition().Target(fulfilled);
        topPreFork.Transition().Target(topFork);
        ready.Event(evActivated).Target(active);
        ready.Event(evSuspended).Target(suspended);
        suspended.Event(evActivated).Target(active);
        sInitial.Transition().Target(sWaiting);
        sWaiting.Event(EvRequest).Target(sCanStore);
        sCanStore.Transition().Effect(() => { }).Target(sWaiting);
        sCanStore.Transition().Condition(CanStoreMore).Effect(() => Saved = ++Stored).Target(sWaiting);
        topFork.Transition().Target(monitoring);
        topFork.Transition().Target(ready);
    }
}
