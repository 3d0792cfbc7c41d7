/*
 * Builds the state machine that drives web start-up and the main menu by attaching calls on one
 * StartupManagerCommon to a tree of vertices. The constructor creates the events and, through
 * TopVertices, the whole tree, but nothing is connected until Wire adds the activities and then
 * the transitions. At run time a state's activity calls the manager and either ends, which lets
 * the plain transition leave the state, or raises a bound event that selects another way out.
 * Events that come from outside the activities use the Published record, handed over on the first
 * transition. The _reloadUserData flag is the one mutable field here.
 */
using Framework.Fsm.V1;

namespace Vuzizo.Startup.Chart;

/// <summary>
/// Declares the web start-up chart: the boot with Facebook's start and login, the first synchronisation, the main
/// menu with its Facebook check and reloads, and the two ban flows. A boot step that fails (Facebook, user data,
/// assets, texts) waits a second in its error state and runs again, without a limit.
/// </summary>
internal sealed class WebStartupChart
{
    /// <summary>
    /// One fixed delay shared by the boot's error states and the menu's SyncError. It does not grow
    /// with repeated failures, so changing it alters the pace of all these retries at once.
    /// </summary>
    private const float RetryMilliseconds = 1000f;

    private readonly StartupManagerCommon _m;
    private readonly Action<Published> _publish;
    private readonly Published _events;
    /// <summary>
    /// One event serves all failing activities. Its meaning comes from the state that is active
    /// when it is raised, so a new activity bound to it needs a transition for it on its own state
    /// or on an enclosing one.
    /// </summary>
    private readonly IFsmEvent _error;
    private readonly IFsmEvent _canceled;
    private readonly IFsmEvent _accepted;
    private readonly IFsmEvent _bannedDeletion;
    private readonly IFsmEvent _offline;
    private readonly IFsmEvent _gameStarted;
    private readonly IFsmEvent _banned;
    private readonly IFsmEvent _foreground;
    private readonly IFsmEvent _success;
    private readonly IFsmEvent _online;
    private readonly IFsmEvent _gameEnded;

    // Set when a game starts from the main menu, cleared when a synchronisation completes; it outlives restarts.
    private bool _reloadUserData;

    /// <summary>
    /// Events come from the domain and vertices from the editor, and both must exist before Wire
    /// runs, because the activities and transitions refer to them. No manager method is called
    /// here.
    /// </summary>
    public WebStartupChart(StartupManagerCommon manager, IFsmCreateDelegateArgs args, Action<Published> publish)
    {
        _m = manager;
        _publish = publish;
        var d = args.Domain;
        _error = d.CreateEvent("evError");
        _canceled = d.CreateEvent("evCanceled");
        _accepted = d.CreateEvent("evAccepted");
        _bannedDeletion = d.CreateEvent("evBannedDeletion");
        _offline = d.CreateEvent("evOffline");
        _gameStarted = d.CreateEvent("evGameStarted");
        _banned = d.CreateEvent("evBanned");
        _foreground = d.CreateEvent("evForeground");
        _success = d.CreateEvent("evSuccess");
        _online = d.CreateEvent("evOnline");
        _gameEnded = d.CreateEvent("evGameEnded");
        // The arguments are positional and share one type, so swapping two still compiles and
        // silently crosses the events. Keep this order equal to the record's: offline, online,
        // game started, game ended, foreground, accepted.
        _events = new Published(_offline, _online, _gameStarted, _gameEnded, _foreground, _accepted);
        Top = new TopVertices(args.Editor);
    }

    private TopVertices Top { get; }

    /// <summary>Adds the activities and the transitions, in the order of the chart's table.</summary>
    public void Wire()
    {
        // The calls below only register delegates. The manager's conditions, effects and
        // activities run later, when the machine reaches them.
        AddActivities();
        WireBoot();
        WireMainMenu();
        WireBans();
    }

    /// <summary>
    /// Needs both a login and a third-party token; a login without a token counts as inactive and
    /// leads to a Facebook restart. It is passed as a delegate, so it is evaluated each time a
    /// choice is reached, not once at wiring.
    /// </summary>
    private bool IsFacebookActive() => _m.IsFacebookLoggedIn() && _m.HasFacebookThirdPartyToken();

    private void AddActivities()
    {
        var t = Top;
        // The parameter type written in each lambda selects the overload of Do. Routine activities
        // here report failures through events and leave by the plain transition when they end,
        // while callback activities with a success event leave through that event.
        t.EngineServicesInitialization.Do((IFsmRoutineDoDelegateArgs a) => _m.EngineServicesManagerInitialize(a.Activity.Bind(_error)));
        t.AssetsOfflineInitialization.Do((IFsmRoutineDoDelegateArgs a) => _m.AssetManagerInitialize(false, a.Activity.Bind(_error)));
        t.MenuInitialization.Do((IFsmDoDelegateArgs a) => _m.MenuInitialize(a.Activity.Bind(_success), a.Activity.Bind(_error)));
        t.ActivateCommunication.Do(() => _m.ActivateCommunication());
        t.InitializingFacebook.Do((IFsmDoDelegateArgs a) => _m.InitializeFacebook(a.Activity.Bind(_success), a.Activity.Bind(_error)));
        // The two Facebook error states of the boot call OnFaulty on each entry, so once per
        // failed attempt. The other retry states only wait.
        t.FacebookInitError.Entry(() => _m.OnFaulty());
        t.FacebookInitError.Do(() => _m.Wait(RetryMilliseconds));
        // Both failure callbacks go to the same event, so the chart does not tell them apart. The
        // last argument is true here and false in RestartingFacebook, which is the only difference
        // between the two calls.
        t.StartingFacebookSession.Do((IFsmDoDelegateArgs a) => _m.StartFacebookAccount(a.Activity.Bind(_success), a.Activity.Bind(_error), a.Activity.Bind(_error), true));
        t.FacebookStartError.Entry(() => _m.OnFaulty());
        t.FacebookStartError.Do(() => _m.Wait(RetryMilliseconds));
        // Three outcomes besides normal completion: an error retries, a ban leads to the warning,
        // and a ban for deletion leads to the revoke dialogue. The menu's UserData state binds the
        // same three events.
        t.LoadingUserData.Do((IFsmRoutineDoDelegateArgs a) => _m.LoadUserData(a.Activity.Bind(_error), a.Activity.Bind(_banned), a.Activity.Bind(_bannedDeletion)));
        t.LoadUserDataError.Do(() => _m.Wait(RetryMilliseconds));
        t.ShowTerms.Do((IFsmDoDelegateArgs a) => _m.ShowTermsAndConditions(a.Activity.Bind(_accepted)));
        t.InitializeAssets.Do((IFsmRoutineDoDelegateArgs a) => _m.AssetManagerInitialize(true, a.Activity.Bind(_error)));
        t.AssetsInitError.Do(() => _m.Wait(RetryMilliseconds));
        t.InitializeTexts.Do((IFsmRoutineDoDelegateArgs a) => _m.LocalizationManagerInitialize(a.Activity.Bind(_error)));
        t.TextsInitError.Do(() => _m.Wait(RetryMilliseconds));
        // No success event is bound; the activity's own arguments are passed along, and success
        // leaves by the plain transition.
        t.LoadFacebookData.Do((IFsmDoDelegateArgs a) => _m.LoadFacebookData(a.Activity.Bind(_error), a));
        t.LoadFacebookDataError.Do(() => _m.Wait(RetryMilliseconds));
        t.CompleteAccountSetup.Do(() => _m.CompleteAccountSetup());
        t.InMainMenu.Entry(_m.EnableMainMenu);
        // Entry and exit sit on the outer Synchronizing state, so the flag stays true through
        // loading, the error wait and a Facebook restart. It is also reset when the state is left
        // early, for example by going offline or by a ban.
        t.Synchronizing.Entry(() => _m.SetSynchronizing(true));
        t.Synchronizing.Exit(() => _m.SetSynchronizing(false));
        t.SyncError.Do(() => _m.Wait(RetryMilliseconds));
        t.RestartingFacebook.Do((IFsmDoDelegateArgs a) => _m.StartFacebookAccount(a.Activity.Bind(_success), a.Activity.Bind(_error), a.Activity.Bind(_error), false));
        // All three failure callbacks raise the one error event, which the enclosing Synchronizing
        // state turns into SyncError.
        t.RefreshingToken.Do((IFsmRoutineDoDelegateArgs a) => _m.RefreshToken(a.Activity.Bind(_error), a.Activity.Bind(_error), a.Activity.Bind(_error)));
        t.UserData.Do((IFsmRoutineDoDelegateArgs a) => _m.LoadUserData(a.Activity.Bind(_error), a.Activity.Bind(_banned), a.Activity.Bind(_bannedDeletion)));
        t.FacebookData.Do((IFsmDoDelegateArgs a) => _m.LoadFacebookData(a.Activity.Bind(_error), a));
        t.InOfflineMainMenu.Entry(_m.EnableMainMenuForOffline);
        t.PlayingGame.Entry(() => _m.OnHealthy());
        t.WarningBanned.Do((IFsmDoDelegateArgs a) => _m.ShowBannedWarning(a));
        // Placed on the enclosing state so that the preloader is hidden whether the flow completes
        // or is cancelled.
        t.BannedDeletion.Exit(_m.HidePreloader);
        t.ShowBannedDeletion.Do((IFsmDoDelegateArgs a) => _m.ShowBannedDeletion(a.Activity.Bind(_accepted), a.Activity.Bind(_canceled)));
        t.BannedRefreshToken.Do((IFsmRoutineDoDelegateArgs a) => _m.RefreshToken(a.Activity.Bind(_error), a.Activity.Bind(_error), a.Activity.Bind(_error)));
        t.RevokeAccountDeletion.Do(() => _m.RevokeAccountDeletion());
    }

    private void WireBoot()
    {
        var t = Top;
        // The events are published before any other step, so their receiver has them before the
        // first activity starts.
        t.Initial.Transition().Effect(() => _publish(_events)).Target(t.EngineServicesChoice);
        // The choices in this chart list the conditional transition first and the unconditional
        // one as the fallback. Here an engine that is already initialised skips its initialisation
        // and goes straight to the junction where both paths meet.
        t.EngineServicesChoice.Transition().Condition(_m.HasEngineServicesManagerInitialized).Target(t.EngineServicesReady);
        t.EngineServicesChoice.Transition().Target(t.EngineServicesInitialization);
        t.EngineServicesInitialization.Transition().Target(t.EngineServicesReady);
        // Engine services, offline assets and the menu have no retry state. Their failure ends in
        // a terminate vertex, unlike the later boot steps.
        t.EngineServicesInitialization.Event(_error).Target(t.EngineServicesFailed);
        t.EngineServicesReady.Transition().Target(t.AssetsOfflineChoice);
        t.AssetsOfflineChoice.Transition().Condition(_m.HasAssetManagerOfflineInitialized).Target(t.AssetsOfflineReady);
        t.AssetsOfflineChoice.Transition().Target(t.AssetsOfflineInitialization);
        t.AssetsOfflineInitialization.Transition().Target(t.AssetsOfflineReady);
        t.AssetsOfflineInitialization.Event(_error).Target(t.AssetsFailed);
        t.AssetsOfflineReady.Transition().Target(t.MenuInitialization);
        t.MenuInitialization.Event(_success).Effect(() =>
        {
            _m.UseWebGLConfig();
            _m.ActivateAnonymousTracking();
        }).Target(t.ActivateCommunication);
        // A menu failure shares the terminate vertex of the offline assets, so the vertex reached
        // does not tell which of the two steps failed.
        t.MenuInitialization.Event(_error).Target(t.AssetsFailed);
        // StartApp is an effect of leaving the state, so it runs after ActivateCommunication and
        // before Facebook is initialised.
        t.ActivateCommunication.Transition().Effect(_m.StartApp).Target(t.InitializingFacebook);
        t.InitializingFacebook.Event(_success).Target(t.StartingFacebookSession);
        t.InitializingFacebook.Event(_error).Target(t.FacebookInitError);
        t.FacebookInitError.Transition().Target(t.InitializingFacebook);
        t.StartingFacebookSession.Event(_success).Target(t.FacebookReady);
        t.StartingFacebookSession.Event(_error).Target(t.FacebookStartError);
        // A failed session start repeats only the session start; Facebook's initialisation is not
        // run again.
        t.FacebookStartError.Transition().Target(t.StartingFacebookSession);
        // This junction is also the return point of the deletion flow. Entering it shows the
        // preloader again and reloads the user data, so an account that has just been revoked
        // passes through the same checks as at boot.
        t.FacebookReady.Transition().Effect(_m.ShowPreloader).Target(t.LoadingUserData);
        // Runs only after a load that completed. The menu's reload runs ProcessUserData alone, so
        // the provider and the profile type are refreshed on this path only.
        t.LoadingUserData.Transition().Effect(() =>
        {
            _m.ProcessUserData();
            _m.RefreshMainThirdPartyProvider();
            _m.RefreshProfileType();
        }).Target(t.TermsChoice);
        t.LoadingUserData.Event(_error).Target(t.LoadUserDataError);
        t.LoadingUserData.Event(_banned).Target(t.WarningBanned);

        // An account marked for deletion is offered the revoke at boot too, as in the menu, instead of going on
        // without any user data.
        t.LoadingUserData.Event(_bannedDeletion).Target(t.BannedDeletion);
        t.LoadUserDataError.Transition().Target(t.LoadingUserData);
        t.TermsChoice.Transition().Condition(_m.HasTermsAndConditionsAccepted).Target(t.TermsAccepted);
        t.TermsChoice.Transition().Target(t.ShowTerms);
        t.ShowTerms.Event(_accepted).Target(t.TermsAccepted);
        // Both paths meet here, so the flag is set even when the terms had already been accepted.
        t.TermsAccepted.Transition().Effect(_m.SetTermsAndConditionsFlag).Target(t.InitializeAssets);
        t.InitializeAssets.Transition().Target(t.InitializeTexts);
        t.InitializeAssets.Event(_error).Target(t.AssetsInitError);
        t.AssetsInitError.Transition().Target(t.InitializeAssets);
        t.InitializeTexts.Transition().Target(t.LoadFacebookData);
        t.InitializeTexts.Event(_error).Target(t.TextsInitError);
        t.TextsInitError.Transition().Target(t.InitializeTexts);
        t.LoadFacebookData.Transition().Effect(() => _m.SetupFacebookUser(false)).Target(t.CompleteAccountSetup);
        t.LoadFacebookData.Event(_error).Target(t.LoadFacebookDataError);
        t.LoadFacebookDataError.Transition().Target(t.LoadFacebookData);
        // The preloader shown at FacebookReady is hidden only here on the normal path, so it stays
        // up through the retries of user data, assets, texts and Facebook data.
        t.CompleteAccountSetup.Transition().Effect(() =>
        {
            _m.HidePreloader();
            _m.FinishSynchronization();
        }).Target(t.IsOnline);
        // Reached at the end of the boot and again after each game, so a connection lost during
        // play leads to the offline menu.
        t.IsOnline.Transition().Condition(_m.IsOnline).Target(t.InMainMenu);
        t.IsOnline.Transition().Target(t.InOfflineMainMenu);
    }

    private void WireMainMenu()
    {
        var t = Top;
        // Declared on the outer state, so it applies in every nested state, even in the middle of
        // a synchronisation. Coming back online enters at MenuInitial, and an interrupted reload
        // starts again because its flag is still set.
        t.InMainMenu.Event(_offline).Target(t.InOfflineMainMenu);
        // The flag only records that a reload is due. Example: start a game, end it while online,
        // and InMainMenu is entered again; with Facebook active, ReloadChoice then sees true and
        // goes to Synchronizing instead of Idle.
        t.InMainMenu.Event(_gameStarted).Effect(() => _reloadUserData = true).Target(t.PlayingGame);
        t.InMainMenu.Event(_banned).Target(t.WarningBanned);
        t.InMainMenu.Event(_bannedDeletion).Target(t.BannedDeletion);
        t.MenuInitial.Transition().Target(t.MenuFacebookChoice);
        t.MenuFacebookChoice.Transition().Condition(IsFacebookActive).Target(t.ReloadChoice);
        // The target lies inside Synchronizing, so that state is entered too and a full load
        // follows the restart, whatever the value of _reloadUserData.
        t.MenuFacebookChoice.Transition().Target(t.RestartingFacebook);
        t.ReloadChoice.Transition().Condition(() => _reloadUserData).Target(t.Synchronizing);
        t.ReloadChoice.Transition().Target(t.Idle);
        // Returning to the foreground matters only while idle and only if Facebook has become
        // inactive; otherwise the event has no effect here.
        t.Idle.Event(_foreground).Condition(() => !IsFacebookActive()).Target(t.RestartingFacebook);
        // Taken when the nested region reaches SyncFinal. Clearing the flag here and not on entry
        // keeps the reload due if the synchronisation is left early.
        t.Synchronizing.Transition().Effect(() => _reloadUserData = false).Target(t.Idle);
        // Catches errors from every nested state, which is why Loading, RestartingFacebook and
        // RefreshingToken declare no error transition of their own.
        t.Synchronizing.Event(_error).Target(t.SyncError);
        t.SyncInitial.Transition().Target(t.Loading);
        t.Loading.Transition().Target(t.SyncFinal);
        t.LoadingInitial.Transition().Target(t.UserData);
        t.UserData.Transition().Effect(_m.ProcessUserData).Target(t.FacebookData);
        t.FacebookData.Transition().Effect(() => _m.SetupFacebookUser(false)).Target(t.LoadingFinal);
        t.SyncError.Transition().Target(t.SyncFacebookChoice);
        // Shallow history resumes the part of Loading that was last active. Example: if
        // FacebookData fails while Facebook stays active, the retry goes back to FacebookData
        // after the wait and does not load or process the user data again.
        t.SyncFacebookChoice.Transition().Condition(IsFacebookActive).Target(t.LoadingHistory);
        t.SyncFacebookChoice.Transition().Target(t.RestartingFacebook);
        t.RestartingFacebook.Event(_success).Target(t.RefreshingToken);
        // Targets Loading itself and not its history, so after a restart and a new token both
        // parts are loaded from the beginning.
        t.RefreshingToken.Transition().Target(t.Loading);
        t.InOfflineMainMenu.Event(_online).Target(t.InMainMenu);
        // Unlike the online menu, this leaves _reloadUserData as it was, so an offline game does
        // not by itself ask for a reload.
        t.InOfflineMainMenu.Event(_gameStarted).Target(t.PlayingGame);
        t.PlayingGame.Event(_gameEnded).Target(t.IsOnline);
    }

    private void WireBans()
    {
        var t = Top;
        // The warning has one way out: once its activity ends, the application quits.
        t.WarningBanned.Transition().Effect(_m.QuitApp).Target(t.Final);
        // Taken when the nested flow reaches BannedFinal. The exit action hides the preloader
        // first, then the junction's own transition shows it again for the new load.
        t.BannedDeletion.Transition().Target(t.FacebookReady);
        // The nested dialogue raises the cancel event but has no transition for it, so this outer
        // one handles it and leaves the whole flow.
        t.BannedDeletion.Event(_canceled).Effect(_m.QuitApp).Target(t.Final);
        // The token is deleted before the dialogue opens, so accepting must obtain a new one
        // before the deletion can be revoked.
        t.BannedInitial.Transition().Effect(() =>
        {
            _m.SetPreloader("accountDeleteRevoke");
            _m.DeleteToken();
        }).Target(t.ShowBannedDeletion);
        t.ShowBannedDeletion.Event(_accepted).Effect(_m.ShowPreloader).Target(t.BannedRefreshToken);
        t.BannedRefreshToken.Transition().Target(t.RevokeAccountDeletion);
        // A failed refresh skips the revoke but still completes the flow. The user data is then
        // loaded again, and if the account is still reported as marked for deletion, the dialogue
        // returns.
        t.BannedRefreshToken.Event(_error).Target(t.BannedFinal);
        t.RevokeAccountDeletion.Transition().Target(t.BannedFinal);
    }

    /// <summary>The six events the chart hands the manager.</summary>
    internal sealed record Published(IFsmEvent Offline, IFsmEvent Online, IFsmEvent GameStarted, IFsmEvent GameEnded, IFsmEvent Foreground, IFsmEvent Accepted);

    /// <summary>The chart's vertices, created in the order of its table.</summary>
    private sealed class TopVertices
    {
        public TopVertices(IFsmEditor top)
        {
            Initial = top.Initial("Initial");
            EngineServicesChoice = top.Choice("EngineServicesManager Initialized?");
            EngineServicesInitialization = top.State("EngineServicesManager Initialization");
            EngineServicesReady = top.Junction("EngineServicesManager Initialized");
            AssetsOfflineChoice = top.Choice("AssetManager Offline?");
            AssetsOfflineInitialization = top.State("AssetManager Offline Initialization");
            AssetsOfflineReady = top.Junction("AssetManager Offline Ready");
            MenuInitialization = top.State("Menu Initialization");
            ActivateCommunication = top.State("Activate Communication");
            InitializingFacebook = top.State("Initializing Facebook");
            FacebookInitError = top.State("Facebook init error");
            StartingFacebookSession = top.State("Starting Facebook session");
            FacebookStartError = top.State("Facebook start error");
            FacebookReady = top.Junction("Facebook Ready");
            LoadingUserData = top.State("Loading user data");
            LoadUserDataError = top.State("Load user data error");
            TermsChoice = top.Choice("Has Terms And Conditions Accepted?");
            ShowTerms = top.State("Show Terms And Conditions");
            TermsAccepted = top.Junction("Terms And Conditions Accepted");
            InitializeAssets = top.State("Initialize AssetManager");
            AssetsInitError = top.State("AssetManager init error");
            InitializeTexts = top.State("Initialize LocalizationManager");
            TextsInitError = top.State("LocalizationManager init error");
            LoadFacebookData = top.State("Load Facebook data");
            LoadFacebookDataError = top.State("Load Facebook data error");
            CompleteAccountSetup = top.State("Complete Account Setup");
            IsOnline = top.Choice("Is online?");
            InMainMenu = top.State("In main menu");
            InOfflineMainMenu = top.State("In offline main menu");
            PlayingGame = top.State("Playing game");
            WarningBanned = top.State("Warning Banned");
            BannedDeletion = top.State("Banned Deletion");
            Final = top.Final("Final");
            AssetsFailed = top.Terminate("Restart Reason AssetManager");
            EngineServicesFailed = top.Terminate("Restart Reason EngineServicesManager Initialization Failed");

            // A nested region is opened from its parent's editor, so the parent state has to be
            // created first. Labels such as "Initial" repeat between regions; the wiring uses the
            // properties, not the labels.
            var banned = BannedDeletion.Nest();
            BannedInitial = banned.Initial("Initial");
            ShowBannedDeletion = banned.State("Show Banned Deletion");
            BannedRefreshToken = banned.State("Refresh Token");
            RevokeAccountDeletion = banned.State("Revoke Account Deletion");
            BannedFinal = banned.Final("Final");

            var menu = InMainMenu.Nest();
            MenuInitial = menu.Initial("Initial");
            MenuFacebookChoice = menu.Choice("Is Facebook active?");
            ReloadChoice = menu.Choice("Reload user data?");
            Idle = menu.State("Idle");
            Synchronizing = menu.State("Synchronizing");

            var sync = Synchronizing.Nest();
            SyncInitial = sync.Initial("Initial");
            Loading = sync.State("Loading");
            SyncError = sync.State("Error");
            SyncFacebookChoice = sync.Choice("Is Facebook active?");
            RestartingFacebook = sync.State("Restarting Facebook");
            RefreshingToken = sync.State("Refreshing token");
            SyncFinal = sync.Final("Final");

            var loading = Loading.Nest();
            LoadingInitial = loading.Initial("Initial");
            UserData = loading.State("User data");
            FacebookData = loading.State("Facebook data");
            LoadingHistory = loading.ShallowHistory("History");
            LoadingFinal = loading.Final("Final");
        }

        /// <summary>
        /// Pseudo-vertices are exposed as vertex editors and states as state editors. In this chart
        /// only the states carry activities and event transitions.
        /// </summary>
        public IFsmVertexEditor Initial { get; }

        public IFsmVertexEditor EngineServicesChoice { get; }

        public IFsmStateEditor EngineServicesInitialization { get; }

        public IFsmVertexEditor EngineServicesReady { get; }

        public IFsmVertexEditor AssetsOfflineChoice { get; }

        public IFsmStateEditor AssetsOfflineInitialization { get; }

        public IFsmVertexEditor AssetsOfflineReady { get; }

        public IFsmStateEditor MenuInitialization { get; }

        public IFsmStateEditor ActivateCommunication { get; }

        public IFsmStateEditor InitializingFacebook { get; }

        public IFsmStateEditor FacebookInitError { get; }

        public IFsmStateEditor StartingFacebookSession { get; }

        public IFsmStateEditor FacebookStartError { get; }

        public IFsmVertexEditor FacebookReady { get; }

        public IFsmStateEditor LoadingUserData { get; }

        public IFsmStateEditor LoadUserDataError { get; }

        public IFsmVertexEditor TermsChoice { get; }

        public IFsmStateEditor ShowTerms { get; }

        public IFsmVertexEditor TermsAccepted { get; }

        public IFsmStateEditor InitializeAssets { get; }

        public IFsmStateEditor AssetsInitError { get; }

        public IFsmStateEditor InitializeTexts { get; }

        public IFsmStateEditor TextsInitError { get; }

        public IFsmStateEditor LoadFacebookData { get; }

        public IFsmStateEditor LoadFacebookDataError { get; }

        public IFsmStateEditor CompleteAccountSetup { get; }

        public IFsmVertexEditor IsOnline { get; }

        public IFsmStateEditor InMainMenu { get; }

        public IFsmStateEditor InOfflineMainMenu { get; }

        public IFsmStateEditor PlayingGame { get; }

        public IFsmStateEditor WarningBanned { get; }

        public IFsmStateEditor BannedDeletion { get; }

        public IFsmVertexEditor Final { get; }

        public IFsmVertexEditor AssetsFailed { get; }

        public IFsmVertexEditor EngineServicesFailed { get; }

        public IFsmVertexEditor BannedInitial { get; }

        public IFsmStateEditor ShowBannedDeletion { get; }

        public IFsmStateEditor BannedRefreshToken { get; }

        public IFsmStateEditor RevokeAccountDeletion { get; }

        public IFsmVertexEditor BannedFinal { get; }

        public IFsmVertexEditor MenuInitial { get; }

        public IFsmVertexEditor MenuFacebookChoice { get; }

        public IFsmVertexEditor ReloadChoice { get; }

        public IFsmStateEditor Idle { get; }

        public IFsmStateEditor Synchronizing { get; }

        public IFsmVertexEditor SyncInitial { get; }

        public IFsmStateEditor Loading { get; }

        public IFsmStateEditor SyncError { get; }

        public IFsmVertexEditor SyncFacebookChoice { get; }

        public IFsmStateEditor RestartingFacebook { get; }

        public IFsmStateEditor RefreshingToken { get; }

        public IFsmVertexEditor SyncFinal { get; }

        public IFsmVertexEditor LoadingInitial { get; }

        public IFsmStateEditor UserData { get; }

        public IFsmStateEditor FacebookData { get; }

        /// <summary>
        /// Lives inside Loading but is targeted from the synchronisation region, to resume a load
        /// that failed.
        /// </summary>
        public IFsmVertexEditor LoadingHistory { get; }

        public IFsmVertexEditor LoadingFinal { get; }
    }
}
