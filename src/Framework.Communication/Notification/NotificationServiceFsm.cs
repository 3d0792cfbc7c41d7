using System.Collections;
using Framework.Core.V1;
using Framework.Fsm.V1;

namespace Framework.Communication.V1.Impl;

/// <summary>
/// The chart of the notification socket: authenticated, connected, validated, read, closed and opened again. The
/// first processed connection of the service's life asks for no replay; every later one does, and one that follows
/// more than 5 minutes without processing also announces the outage. A lost connection is opened again after the
/// service's reconnect delay.
/// </summary>
public abstract class NotificationServiceFsm : SupervisedFsmService
{
    protected IFsmEvent? evOnline;
    protected IFsmEvent? evOffline;
    protected IFsmEvent? evMessage;
    protected IFsmEvent? evAuthenticationRejected;
    protected IFsmEvent? evAppBackground;
    protected IFsmEvent? evAppForeground;
    protected IFsmEvent? evError;
    protected IFsmEvent? evClosed;
    protected IFsmEvent? evStop;
    protected IFsmEvent? evUserIdChanged;

    // Set by the first connection that reaches processing; kept across restarts of the machine.
    private bool _requestOldMessages;

    public abstract void RequestOldMessages();

    public abstract void AnnounceLongOutage();

    public abstract void CreateWebSocket();

    public abstract void SetConnected(bool value);

    public abstract void ValidateWebSocket(IFsmDoDelegateArgs args);

    public abstract void Authenticate(IFsmDoDelegateArgs args);

    public abstract void SendMessage(IFsmEffectDelegateArgs args);

    public abstract void CloseWebSocket();

    public abstract void ResetReconnectDelay();

    public abstract void SaveLastOperationTime();

    public abstract bool WasLongOutage();

    public abstract bool IsOnline();

    public abstract bool IsAppInFocus();

    public abstract IEnumerator ConnectWebSocket();

    public abstract IEnumerator ProcessWebSocket();

    public abstract IEnumerator WaitReconnectDelay();

    public override void DefineFsm(IFsmCreateDelegateArgs args)
    {
        ArgumentNullException.ThrowIfNull(args);
        var domain = args.Domain;
        var appBackground = domain.CreateEvent("evAppBackground");
        var stop = domain.CreateEvent("evStop");
        var message = domain.CreateEvent("evMessage");
        var online = domain.CreateEvent("evOnline");
        var userIdChanged = domain.CreateEvent("evUserIdChanged");
        var authenticationRejected = domain.CreateEvent("evAuthenticationRejected");
        var offline = domain.CreateEvent("evOffline");
        var error = domain.CreateEvent("evError");
        var closed = domain.CreateEvent("evClosed");
        var appForeground = domain.CreateEvent("evAppForeground");

        var top = args.Editor;
        var initial = top.Initial("Initial");
        var active = top.State("Active");
        var activeNest = active.Nest();
        var activeInitial = activeNest.Initial("Initial");
        var offlineState = activeNest.State("Offline");
        var onlineState = activeNest.State("Online");
        var onlineNest = onlineState.Nest();
        var onlineInitial = onlineNest.Initial("Initial");
        var authenticated = onlineNest.State("Authenticated");
        authenticated.Entry(CreateWebSocket);
        authenticated.Exit(CloseWebSocket);
        var authenticatedNest = authenticated.Nest();
        var connecting = authenticatedNest.State("Connecting");
        connecting.Do(ConnectWebSocket);
        var processing = authenticatedNest.State("Processing");
        processing.Entry(() => SetConnected(true));
        processing.Do(ProcessWebSocket);
        processing.Exit(() =>
        {
            ResetReconnectDelay();
            SaveLastOperationTime();
            SetConnected(false);
        });
        var validating = authenticatedNest.State("Validating");
        validating.Do(ValidateWebSocket);
        var requestOld = authenticatedNest.Choice("Request old messages?");
        var tooLong = authenticatedNest.Choice("Too long in background?");
        var authenticating = onlineNest.State("Authenticating");
        authenticating.Do(Authenticate);
        var reconnectDelay = activeNest.State("Reconnect Delay");
        reconnectDelay.Do(WaitReconnectDelay);
        var isOnline = activeNest.Choice("Is online?");
        var background = top.State("Background");
        var inFocus = top.Choice("In focus?");
        var final = top.Final("Final");

        initial.Transition().Effect(() =>
        {
            evOnline = online;
            evOffline = offline;
            evMessage = message;
            evAuthenticationRejected = authenticationRejected;
            evAppBackground = appBackground;
            evAppForeground = appForeground;
            evError = error;
            evClosed = closed;
            evStop = stop;
            evUserIdChanged = userIdChanged;
        }).Target(inFocus);
        inFocus.Transition().Condition(IsAppInFocus).Target(active);
        inFocus.Transition().Target(background);
        active.Event(appBackground).Target(background);
        active.Event(stop).Target(final);
        active.Event(message).Defer();
        activeInitial.Transition().Target(isOnline);
        isOnline.Transition().Condition(IsOnline).Target(onlineState);
        isOnline.Transition().Target(offlineState);
        offlineState.Event(online).Target(onlineState);
        onlineState.Event(userIdChanged).Target(authenticating);
        onlineState.Event(authenticationRejected).Target(authenticating);
        onlineState.Event(offline).Target(offlineState);
        onlineState.Event(error).Effect(() => OnFaulty()).Target(reconnectDelay);
        onlineInitial.Transition().Target(authenticating);

        // A lost connection waits the reconnect delay before the next attempt, so that a server that drops every
        // connection is not hammered.
        authenticated.Event(closed).Target(reconnectDelay);
        connecting.Transition().Target(validating);
        validating.Transition().Target(requestOld);
        requestOld.Transition().Condition(() => _requestOldMessages).Target(tooLong);
        requestOld.Transition().Effect(() => _requestOldMessages = true).Target(processing);
        tooLong.Transition().Condition(WasLongOutage).Effect(() =>
        {
            RequestOldMessages();
            AnnounceLongOutage();
        }).Target(processing);
        tooLong.Transition().Effect(RequestOldMessages).Target(processing);
        processing.Event(message).Effect(SendMessage);
        authenticating.Transition().Target(connecting);
        reconnectDelay.Transition().Target(onlineState);
        background.Event(appForeground).Target(active);
        background.Event(stop).Target(final);
        background.Event(message).Defer();
    }
}
