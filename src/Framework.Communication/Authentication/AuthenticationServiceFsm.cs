/*
 * Builds the state chart that decides when a token is loaded, refreshed, handed out or withdrawn,
 * and leaves the work itself to the abstract members. DefineFsm creates the events, then the
 * states with their routines, then the transitions. Control first runs through a start-up part
 * until a token exists, then forks into token validity and connectivity, beside the gate that was
 * opened to neither until then. These concurrent parts influence one another through the
 * token-ready and token-missing events and through the state kept by the implementing service.
 */
using System.Collections;
using Framework.Core.V1;
using Framework.Fsm.V1;

namespace Framework.Communication.V1.Impl;

/// <summary>
/// The chart of the authentication service. Three concerns run side by side once the first token exists: the
/// gate ("Waiting Token" or "Token Present"; token requests wait while it is closed), the validity of the current
/// token ("Token Ready" or "Missing Token"), and connectivity with the scheduled refresh, the running refresh and
/// the retry delay. Before the first token only the gate and a start-up part run.
/// </summary>
public abstract class AuthenticationServiceFsm : SupervisedFsmService
{
    /// <summary>
    /// These fields stay null until the chart's first transition fills them, and callers read null
    /// as a chart that has not started.
    /// </summary>
    protected IFsmEvent? evAssignToken;
    protected IFsmEvent? evTokenRejected;
    protected IFsmEvent? evTokenReady;
    protected IFsmEvent? evTokenMissing;
    protected IFsmEvent? evOnline;
    protected IFsmEvent? evOffline;
    protected IFsmEvent? evForceRefresh;

    public abstract void OnRefreshSuccess();

    public abstract void AddForcedRefreshRequest(IFsmEffectDelegateArgs args);

    /// <summary>
    /// Reached only while forced requests are pending; it must empty their list, or the next choice
    /// would again see a forced refresh.
    /// </summary>
    public abstract void OnRefreshError(IFsmEffectDelegateArgs args);

    public abstract void Clear3rdPartyTokens();

    public abstract void ResetRetryTimer();

    public abstract void ClearCurrentToken();

    public abstract void LoadStoredToken();

    public abstract void AssignToken(IFsmEffectDelegateArgs args);

    public abstract bool IsForcedRefresh();

    public abstract bool Has3rdPartyTokens();

    public abstract bool IsCurrentTokenFaulty(IFsmConditionDelegateArgs args);

    public abstract bool HasStoredToken();

    public abstract bool IsOnline();

    public abstract bool IsTokenValid();

    public abstract IEnumerator RetryTimer();

    public abstract IEnumerator RefreshTimer();

    /// <summary>
    /// The routine triggers evError or evRejected to report a failure; simply running to its end
    /// means that a token was obtained and made current.
    /// </summary>
    public abstract IEnumerator RefreshToken(IFsmEvent evError, IFsmEvent evRejected, IFsmRoutineDoActivity activity);

    public abstract IEnumerator Delay(int milliseconds);

    /// <summary>Answers a forced refresh that arrives while the device is offline: no refresh will come for it.</summary>
    public abstract void RejectOfflineRefresh(IFsmEffectDelegateArgs args);

    /// <summary>
    /// Each choice below pairs a conditional transition with an unconditional one that serves as
    /// its else branch.
    /// </summary>
    public override void DefineFsm(IFsmCreateDelegateArgs args)
    {
        ArgumentNullException.ThrowIfNull(args);
        var domain = args.Domain;
        var forceRefresh = domain.CreateEvent("evForceRefresh");
        var assignToken = domain.CreateEvent("evAssignToken");
        var tokenReady = domain.CreateEvent("evTokenReady");
        var online = domain.CreateEvent("evOnline");
        var offline = domain.CreateEvent("evOffline");
        var tokenMissing = domain.CreateEvent("evTokenMissing");
        var refreshError = domain.CreateEvent("evTokenRefreshError");
        var refreshRejected = domain.CreateEvent("evTokenRefreshRejected");
        var tokenRejected = domain.CreateEvent("evTokenRejected");

        var top = args.Editor;
        var topInitial = top.Initial("Initial");
        var main = top.State("Main");
        // Deferring keeps these two events until a state handles them: token requests until the
        // gate opens, and a forced refresh while, for example, the device is offline at start-up.
        main.Event(forceRefresh).Defer();
        main.Event(assignToken).Defer();
        var mainNest = main.Nest();
        var mainInitial = mainNest.Initial("Initial");
        var managing = mainNest.State("Managing Token");
        var mt = managing.Nest();
        var mtInitial = mt.Initial("Initial");
        var missingToken = mt.State("Missing Token");
        missingToken.Entry(entry =>
        {
            // The token is cleared before the event goes out, so a token request processed ahead
            // of the gate's closing finds none and is asked again instead of receiving the
            // withdrawn token.
            ClearCurrentToken();
            entry.Trigger(tokenMissing);
        });
        var offlineState = mt.State("Offline");
        var offlineAtStartup = mt.State("Offline at Startup");

        var onlineState = mt.State("Online");
        // Coming online starts the retry delays over, whatever they had grown to before.
        onlineState.Entry(ResetRetryTimer);
        var on = onlineState.Nest();
        var delayRefresh = on.State("Delay Refresh");
        delayRefresh.Do(() => RetryTimer());
        var refreshScheduled = on.State("Refresh Scheduled");
        refreshScheduled.Do(() => RefreshTimer());
        var refreshing = on.State("Refreshing");
        refreshing.Do(activity => RefreshToken(refreshError, refreshRejected, activity));
        // Overrides the transition on the enclosing state, which would restart the running
        // refresh; a demand made meanwhile is taken up once this state is left.
        refreshing.Event(forceRefresh).Defer();
        var forcedRefreshChoice = on.Choice("Forced refresh?");
        var hasTokensChoice = on.Choice("Has tokens?");
        var preRefresh = on.Junction("Pre refresh");

        // Mirrors the online state for the time before the first token: there is no scheduled
        // refresh, and success leads to the fork instead of back to a timer.
        var onlineAtStartup = mt.State("Online at Startup");
        onlineAtStartup.Entry(ResetRetryTimer);
        var os = onlineAtStartup.Nest();
        var delayRefreshStartup = os.State("Delay Refresh");
        delayRefreshStartup.Do(() => RetryTimer());
        var initialDelay = os.State("Initial Delay");
        // Pauses 0.2 s before the first request, but only when the device is online at start;
        // coming online later leads directly to the refresh.
        initialDelay.Do(() => Delay(200));
        var refreshingStartup = os.State("Refreshing");
        refreshingStartup.Do(activity => RefreshToken(refreshError, refreshRejected, activity));
        refreshingStartup.Event(forceRefresh).Defer();
        var forcedRefreshStartup = os.Choice("Forced refresh?");
        var hasTokensStartup = os.Choice("Has tokens?");

        var postFork = mt.State("Post fork");
        var postInitial = mt.State("Post Initial");
        var preForkMt = mt.State("Pre fork");
        var tokenReadyState = mt.State("Token Ready");
        var hasStoredToken = mt.Choice("Has stored token?");
        var isForcedRefresh = mt.Choice("Is forced refresh?");
        var isOnlineStartup = mt.Choice("Is online startup?");
        var isOnline = mt.Choice("Is online?");
        var isTokenValid = mt.Choice("Is token valid?");
        var refreshNeeded = mt.Choice("Refresh needed?");
        var invalidToken = mt.Junction("Invalid token");
        var forkMt = mt.Fork("Fork");

        var preFork = mainNest.State("Pre Fork");
        var tokenPresent = mainNest.State("Token Present");
        var waitingToken = mainNest.State("Waiting Token");
        var topFork = top.Fork("Fork");

        // The events are published before Main is entered, so the service can trigger them as soon
        // as the chart can react.
        topInitial.Transition().Effect(() =>
        {
            evAssignToken = assignToken;
            evTokenRejected = tokenRejected;
            evTokenReady = tokenReady;
            evTokenMissing = tokenMissing;
            evOnline = online;
            evOffline = offline;
            evForceRefresh = forceRefresh;
        }).Target(main);
        mainInitial.Transition().Target(preFork);
        preFork.Transition().Target(topFork);
        // From here token management and the gate run side by side, with the gate closed until the
        // first token-ready event.
        topFork.Transition().Target(managing);
        topFork.Transition().Target(waitingToken);
        waitingToken.Event(tokenReady).Target(tokenPresent);
        tokenPresent.Event(tokenMissing).Target(waitingToken);
        // Without a target the gate stays open, so the deferred requests can be served one after
        // another.
        tokenPresent.Event(assignToken).Effect(AssignToken);

        mtInitial.Transition().Target(postInitial);
        postInitial.Transition().Target(hasStoredToken);
        // The load is an effect of this transition because the next choice judges the token it
        // puts in memory.
        hasStoredToken.Transition().Condition(HasStoredToken).Effect(LoadStoredToken).Target(isTokenValid);
        hasStoredToken.Transition().Target(invalidToken);
        isTokenValid.Transition().Condition(IsTokenValid).Target(preForkMt);
        // An expired token must leave memory here, since WaitForToken takes any current token as
        // its answer.
        isTokenValid.Transition().Effect(ClearCurrentToken).Target(invalidToken);
        invalidToken.Transition().Target(isOnlineStartup);
        isOnlineStartup.Transition().Condition(IsOnline).Target(initialDelay);
        isOnlineStartup.Transition().Target(offlineAtStartup);
        offlineAtStartup.Event(online).Target(refreshingStartup);
        onlineAtStartup.Event(offline).Target(offlineAtStartup);
        // A forced refresh cuts the initial pause or a retry delay short; during a running refresh
        // the deferral above applies instead.
        onlineAtStartup.Event(forceRefresh).Effect(AddForcedRefreshRequest).Target(refreshingStartup);
        initialDelay.Transition().Target(refreshingStartup);
        delayRefreshStartup.Transition().Target(refreshingStartup);
        refreshingStartup.Event(refreshError).Target(forcedRefreshStartup);
        refreshingStartup.Event(refreshRejected).Target(hasTokensStartup);
        // Taken when the refresh routine ends without an error or a rejection; the forced requests
        // are answered before the gate opens.
        refreshingStartup.Transition().Effect(() =>
        {
            OnRefreshSuccess();
            OnHealthy();
        }).Target(preForkMt);
        // Both branches lead to the delay, but this one first fails the forced requests and
        // empties their list. The retry is therefore an ordinary one, without forced account
        // linking unless a new request arrives.
        forcedRefreshStartup.Transition().Condition(IsForcedRefresh).Effect(OnRefreshError).Target(delayRefreshStartup);
        forcedRefreshStartup.Transition().Target(delayRefreshStartup);
        // Clearing the third-party tokens before the delay means the retry builds its request from
        // a storage that no longer holds them.
        hasTokensStartup.Transition().Condition(Has3rdPartyTokens).Effect(Clear3rdPartyTokens).Target(forcedRefreshStartup);
        hasTokensStartup.Transition().Target(forcedRefreshStartup);

        preForkMt.Transition().Target(forkMt);
        forkMt.Transition().Target(postFork);
        // The event opens the gate, while the other branch starts the connectivity part.
        forkMt.Transition().Effect(effect => effect.Trigger(tokenReady)).Target(tokenReadyState);
        // The condition ignores a late rejection of an older token, which would otherwise withdraw
        // a newer one that still works.
        tokenReadyState.Event(tokenRejected).Condition(IsCurrentTokenFaulty).Target(missingToken);
        // A forced refresh gives up the current token at once, so new token requests wait for its
        // replacement.
        tokenReadyState.Event(forceRefresh).Target(missingToken);
        missingToken.Event(tokenReady).Target(tokenReadyState);
        postFork.Transition().Target(isOnline);
        isOnline.Transition().Condition(IsOnline).Target(isForcedRefresh);
        isOnline.Transition().Target(offlineState);
        // A forced request still listed goes straight to a refresh instead of waiting for the
        // timer.
        isForcedRefresh.Transition().Condition(IsForcedRefresh).Target(refreshing);
        isForcedRefresh.Transition().Target(refreshScheduled);
        offlineState.Event(online).Target(refreshNeeded);
        offlineState.Event(forceRefresh).Effect(RejectOfflineRefresh);
        // A missing token counts as invalid, so one withdrawn while offline is replaced on return;
        // a token that is still valid only gets its timer again.
        refreshNeeded.Transition().Condition(() => IsForcedRefresh() || !IsTokenValid()).Target(refreshing);
        refreshNeeded.Transition().Target(refreshScheduled);
        // Going offline leaves a running refresh or delay. Forced requests already collected stay
        // listed, and the choice above resumes them when the device is online again.
        onlineState.Event(offline).Target(offlineState);
        onlineState.Event(forceRefresh).Effect(AddForcedRefreshRequest).Target(refreshing);
        refreshScheduled.Transition().Target(preRefresh);
        // A withdrawn token ends the timer early, since waiting for its expiry would leave the
        // gate closed until then.
        refreshScheduled.Event(tokenMissing).Target(preRefresh);
        preRefresh.Transition().Effect(ResetRetryTimer).Target(refreshing);
        refreshing.Event(refreshError).Target(forcedRefreshChoice);
        refreshing.Event(refreshRejected).Target(hasTokensChoice);
        // The refresh routine has already made the new token current, so token-ready can bring
        // validity back from Missing Token and reopen the gate. The move to Refresh Scheduled then
        // starts a timer for the new token.
        refreshing.Transition().Effect(effect =>
        {
            effect.Trigger(tokenReady);
            OnRefreshSuccess();
            OnHealthy();
        }).Target(refreshScheduled);
        // Follows the same rule as at start-up: pending forced requests get the failure now, and
        // the retry goes on without them.
        forcedRefreshChoice.Transition().Condition(IsForcedRefresh).Effect(OnRefreshError).Target(delayRefresh);
        forcedRefreshChoice.Transition().Target(delayRefresh);
        hasTokensChoice.Transition().Condition(Has3rdPartyTokens).Effect(Clear3rdPartyTokens).Target(forcedRefreshChoice);
        hasTokensChoice.Transition().Target(forcedRefreshChoice);
        // Failure, delay and refresh form a loop with no limit on the rounds; a successful refresh
        // or going offline leaves it.
        delayRefresh.Transition().Target(refreshing);
    }
}
