/*
 * Builds the chart in DefineFsm and leaves its actions and conditions to the abstract members. A
 * fork starts three regions: the monitor, the server check and the status. They work together
 * through events: the monitor raises evNetworkStatusChange for the server check, which raises
 * evOnline and evOffline for the status region, where SetOnline and SetOffline are called. The
 * start, stop and URL events reach a derived class through the three protected fields, which are
 * null until the chart's first transition sets them.
 */
using System.Collections;
using Framework.Core.V1;
using Framework.Fsm.V1;

namespace Framework.Communication.V1.Impl;

/// <summary>
/// The chart of the network status: a monitor of the platform's reachability, a server check that probes in a loop
/// (every 60 s while the probe succeeds, every 5 s while it fails, at once when the reachability changes), and the
/// published status, which changes only between online and offline.
/// </summary>
public abstract class NetworkStatusServiceFsm : SupervisedFsmService
{
    protected IFsmEvent? eventUrlUpdate;
    protected IFsmEvent? eventStart;
    protected IFsmEvent? eventStop;

    /// <summary>
    /// Consumed by the chart: when true, the server region goes straight to the looping check and
    /// clears the flag, so one setting serves one entry.
    /// </summary>
    public abstract bool IsResume { get; set; }

    public abstract bool IsServerCheckSuccess();

    public abstract bool IsNetworkReachable();

    public abstract bool IsValidUrl();

    public abstract void SetOffline();

    public abstract void SetNetworkType();

    public abstract void SetOnline();

    public abstract IEnumerator MonitorNetworkStatus(IFsmEvent onChange);

    public abstract IEnumerator CheckServer();

    public abstract IEnumerator Wait(int seconds);

    public override void DefineFsm(IFsmCreateDelegateArgs args)
    {
        ArgumentNullException.ThrowIfNull(args);
        var domain = args.Domain;
        var evStart = domain.CreateEvent("evStart");
        var evStop = domain.CreateEvent("evStop");
        var evUrlUpdate = domain.CreateEvent("evUrlUpdate");
        var evNetworkStatusChange = domain.CreateEvent("evNetworkStatusChange");
        var evOnline = domain.CreateEvent("evOnline");
        var evOffline = domain.CreateEvent("evOffline");

        var top = args.Editor;
        var initial = top.Initial("Initial");
        var monitor = top.State("Network Monitor");
        monitor.Do(() => MonitorNetworkStatus(evNetworkStatusChange));
        var server = top.State("Server");

        var serverNest = server.Nest();
        var serverInitial = serverNest.Initial("Initial");
        var idle = serverNest.State("Idle");
        var looping = serverNest.State("Looping Check");

        var loopingNest = looping.Nest();
        var loopingInitial = loopingNest.Initial("Initial");
        var active = loopingNest.State("Active");

        var activeNest = active.Nest();
        var checking = activeNest.State("Checking");
        checking.Do(() => CheckServer());
        var error = activeNest.State("Error");
        error.Entry(entry => entry.Trigger(evOffline));
        error.Do(() => Wait(5));
        // Has neither an activity nor a transition of its own: the check rests here until the
        // reachability changes, the loop is stopped or the URL is updated.
        var offline = activeNest.State("Offline");
        offline.Entry(entry => entry.Trigger(evOffline));
        var success = activeNest.State("Success");
        success.Entry(entry => entry.Trigger(evOnline));
        success.Do(() => Wait(60));
        var isSuccess = activeNest.Choice("Is server check success?");
        var waitDone = activeNest.Junction("Wait done");
        var final = activeNest.Final("Final");

        // Lies outside Active, so a reachability change does not lead out of it; only evUrlUpdate
        // and evStop of the enclosing state do.
        var invalidUrl = loopingNest.State("Invalid URL");
        invalidUrl.Entry(entry =>
        {
            entry.Trigger(evOffline);
            OnFaulty();
        });
        var isReachable = loopingNest.Choice("Is network reachable?");
        var isValidUrl = loopingNest.Choice("Is valid URL?");
        var recheck = loopingNest.Junction("Re check join");

        var isResume = serverNest.Choice("Is resume?");

        var status = top.State("Status");
        var statusNest = status.Nest();
        var statusInitial = statusNest.Initial("Initial");
        var statusOffline = statusNest.State("Offline");
        statusOffline.Entry(SetOffline);
        var statusOnline = statusNest.State("Online");
        statusOnline.Entry(() =>
        {
            // Comes first because SetOnline publishes the type that SetNetworkType stores.
            SetNetworkType();
            SetOnline();
        });
        var unknown = statusNest.State("Unknown");
        var fork = top.Fork("Fork");

        initial.Transition().Effect(() =>
        {
            eventStart = evStart;
            eventStop = evStop;
            eventUrlUpdate = evUrlUpdate;
        }).Target(fork);
        fork.Transition().Target(monitor);
        fork.Transition().Target(server);
        fork.Transition().Target(status);

        serverInitial.Transition().Target(isResume);
        isResume.Transition().Condition(() => IsResume).Effect(() => IsResume = false).Target(looping);
        isResume.Transition().Target(idle);
        idle.Event(evStart).Target(looping);
        looping.Event(evStop).Target(idle);
        looping.Event(evUrlUpdate).Target(isValidUrl);

        loopingInitial.Transition().Target(isValidUrl);
        isValidUrl.Transition().Condition(IsValidUrl).Target(recheck);
        isValidUrl.Transition().Target(invalidUrl);
        recheck.Transition().Target(isReachable);
        isReachable.Transition().Condition(IsNetworkReachable).Target(checking);
        isReachable.Transition().Target(offline);
        // Interrupts whatever Active is doing, even a 60-second wait, and tests the reachability
        // again.
        active.Event(evNetworkStatusChange).Target(recheck);
        // Taken when Active reaches its final state, which closes the loop: a failed probe goes
        // through Checking, Error, 5 seconds of waiting and Final, then to the reachability test
        // and, if that passes, to Checking again.
        active.Transition().Target(recheck);

        checking.Transition().Target(isSuccess);
        isSuccess.Transition().Condition(IsServerCheckSuccess).Target(success);
        isSuccess.Transition().Target(error);
        error.Transition().Target(waitDone);
        success.Transition().Target(waitDone);
        // Runs after the wait of a failed probe as well as of a successful one: being offline is
        // not reported as a fault, unlike an invalid URL.
        waitDone.Transition().Effect(() => OnHealthy()).Target(final);

        // The first result leaves Unknown either way, so even a first offline result runs
        // SetOffline and its log entry.
        statusInitial.Transition().Target(unknown);
        unknown.Event(evOnline).Target(statusOnline);
        unknown.Event(evOffline).Target(statusOffline);
        statusOffline.Event(evOnline).Target(statusOnline);
        // The empty effect handles the event without leaving the state, so the entry action, and
        // with it the publishing and logging, does not repeat with every probe.
        statusOffline.Event(evOffline).Effect(() => { });
        statusOnline.Event(evOffline).Target(statusOffline);
        statusOnline.Event(evOnline).Effect(() => { });
    }
}
