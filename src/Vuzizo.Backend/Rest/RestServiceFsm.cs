/*
 * Defines in DefineFsm when requests are held, sent and repeated, and leaves the actions and
 * conditions to the subclass through abstract methods. The subclass drives the chart by triggering
 * the protected events, which the initial transition publishes. "Active" nests focus, then
 * connectivity, then the sending cycle, so a request is sent only when the app is activated, in
 * focus and online. The queue is the chart's own event deferral: a request event waits until
 * "Ready" takes it.
 */
using System.Collections;
using Framework.Core.V1;
using Framework.Fsm.V1;

namespace Vuzizo.Backend.Rest;

/// <summary>
/// The chart of the REST service. Requests made before the first activation are reported once and held; once active,
/// a request is taken only in "Ready", so requests go out strictly one after another, with at least one frame between
/// the end of one and the start of the next ("Sent"). Going to the background or offline while one is in flight waits
/// until it has finished; coming back before that cancels the change. A conflict leaves "Active" and comes back.
/// </summary>
public abstract class RestServiceFsm : SupervisedFsmService
{
    /// <summary>
    /// These are null until the chart's initial transition has run, so a trigger from outside must
    /// allow for null.
    /// </summary>
    protected IFsmEvent? evOnline;
    protected IFsmEvent? evOffline;
    protected IFsmEvent? evAppFocus;
    protected IFsmEvent? evAppBackground;
    protected IFsmEvent? evRequest;
    protected IFsmEvent? evBadSession;
    protected IFsmEvent? evBanned;
    protected IFsmEvent? evConflict;
    protected IFsmEvent? evActivate;

    // Set by the first activation and kept across restarts of the chart, which then enter "Active" at once.
    private bool _activated;

    /// <summary>
    /// Called as the effect of leaving "Ready", before "Sending" starts; it must store the request
    /// carried by the event, since the sending activity takes no arguments.
    /// </summary>
    public abstract void SetPendingRequest(IFsmDelegateArgs args);

    public abstract void ClearPendingRequest();

    public abstract void HandleConflict(IFsmDelegateArgs args);

    public abstract void OnBanned();

    public abstract void ReportEarlyRequest(IFsmDelegateArgs args);

    public abstract bool HasPendingRequest();

    public abstract bool IsOnline();

    public abstract bool IsAppInFocus();

    public abstract IEnumerator SendPendingRequest();

    public abstract IEnumerator SkipFrame();

    public override void DefineFsm(IFsmCreateDelegateArgs args)
    {
        ArgumentNullException.ThrowIfNull(args);
        var domain = args.Domain;
        var accountChanged = domain.CreateEvent("evAccountChanged");
        var banned = domain.CreateEvent("evBanned");
        var conflict = domain.CreateEvent("evConflict");
        var request = domain.CreateEvent("evRequest");
        var appFocus = domain.CreateEvent("evAppFocus");
        var appBackground = domain.CreateEvent("evAppBackground");
        var online = domain.CreateEvent("evOnline");
        var offline = domain.CreateEvent("evOffline");
        var badSession = domain.CreateEvent("evBadSession");
        var activate = domain.CreateEvent("evActivate");

        var top = args.Editor;
        var initial = top.Initial("Initial");
        var isActivated = top.Choice("Is activated?");
        var activated = top.Junction("Activated");
        var standby = top.State("Standby");
        var buffering = top.State("Buffering");
        var bannedState = top.State("Banned");
        var conflictState = top.State("Conflict TODO");
        var active = top.State("Active");

        var activeNest = active.Nest();
        var activeInitial = activeNest.Initial("Initial");
        var inFocusChoice = activeNest.Choice("In focus?");
        var background = activeNest.State("In background");
        var inFocus = activeNest.State("In focus");

        var focusNest = inFocus.Nest();
        var focusInitial = focusNest.Initial("Initial");
        var isOnline = focusNest.Choice("Is online?");
        var offlineState = focusNest.State("Offline");
        var onlineState = focusNest.State("Online");

        var onlineNest = onlineState.Nest();
        var onlineInitial = onlineNest.Initial("Initial");
        var hasPendingRequest = onlineNest.Choice("Has pending request?");
        var ready = onlineNest.State("Ready");
        var sending = onlineNest.State("Sending");
        var sent = onlineNest.State("Sent");

        initial.Transition().Effect(() =>
        {
            evOnline = online;
            evOffline = offline;
            evAppFocus = appFocus;
            evAppBackground = appBackground;
            evRequest = request;
            evBadSession = badSession;
            evBanned = banned;
            evConflict = conflict;
            evActivate = activate;
        }).Target(isActivated);
        isActivated.Transition().Condition(() => _activated).Target(active);
        // The transition without a condition is the else branch, as in the other choices below.
        isActivated.Transition().Target(standby);

        standby.Event(activate).Target(activated);
        standby.Event(request).Effect(e =>
        {
            // Reports the first early request, then triggers it again so that "Buffering" can
            // defer it instead of losing it. With three requests before activation, the first is
            // reported and all three are held.
            ReportEarlyRequest(e);
            e.ReTrigger();
        }).Target(buffering);
        buffering.Event(activate).Target(activated);
        // Requests held for the previous account are dropped, so that they do not go out under the
        // new one.
        buffering.Event(accountChanged).Effect(e => e.CancelDeferred(request)).Target(buffering);
        buffering.Event(request).Defer();
        activated.Transition().Effect(() => _activated = true).Target(active);

        // Clearing on exit keeps a request from being sent again on return. After a conflict the
        // chart re-enters "Active", finds nothing pending and goes to "Ready".
        active.Exit(ClearPendingRequest);
        // Targeting "Active" itself leaves and re-enters it, so the exit action runs and focus and
        // connectivity are read anew.
        active.Event(accountChanged).Effect(e => e.CancelDeferred(request)).Target(active);
        active.Event(banned).Target(bannedState);
        active.Event(conflict).Target(conflictState);
        // Applies wherever no inner state takes the request: in the background, offline, or during
        // "Sending" and "Sent".
        active.Event(request).Defer();
        bannedState.Entry(OnBanned);
        bannedState.Event(accountChanged).Target(active);
        conflictState.Do(d =>
        {
            HandleConflict(d);
            // Completing the activity by hand lets the eventless transition below lead back to
            // "Active".
            d.Activity.Complete();
        });
        conflictState.Transition().Target(active);

        activeInitial.Transition().Target(inFocusChoice);
        inFocusChoice.Transition().Condition(IsAppInFocus).Target(inFocus);
        inFocusChoice.Transition().Target(background);
        // Enters "In focus" from its initial state, so connectivity is checked again; "In
        // background" itself does not react to online or offline.
        background.Event(appFocus).Target(inFocus);
        inFocus.Event(appBackground).Target(background);

        focusInitial.Transition().Target(isOnline);
        isOnline.Transition().Condition(IsOnline).Target(onlineState);
        isOnline.Transition().Target(offlineState);
        offlineState.Event(online).Target(onlineState);
        onlineState.Event(offline).Target(offlineState);

        onlineInitial.Transition().Target(hasPendingRequest);
        // Finds a request after a bad session, which returns here without clearing the field, so
        // the same request is sent once more.
        hasPendingRequest.Transition().Condition(HasPendingRequest).Target(sending);
        hasPendingRequest.Transition().Target(ready);
        ready.Event(request).Effect(SetPendingRequest).Target(sending);
        sending.Do(SendPendingRequest);
        sending.Transition().Effect(() =>
        {
            // Cleared before "Sent", so that a later entry to "Online" does not repeat a finished
            // request.
            ClearPendingRequest();
            OnHealthy();
        }).Target(sent);
        sending.Event(badSession).Target(hasPendingRequest);
        // If focus is lost and regained during one request, the deferred background event is
        // cancelled and the chart stays in focus; the next line does the same for the connection.
        sending.Event(appFocus).Effect(e => e.CancelDeferred(appBackground));
        sending.Event(online).Effect(e => e.CancelDeferred(offline));
        // Handling this at once would leave "Sending" in mid-request. Deferred, it is taken by "In
        // focus" once sending is over, and the offline event likewise by "Online".
        sending.Event(appBackground).DeferFirstOnly();
        sending.Event(offline).DeferFirstOnly();
        sent.Do(SkipFrame);
        sent.Transition().Target(ready);
    }
}
