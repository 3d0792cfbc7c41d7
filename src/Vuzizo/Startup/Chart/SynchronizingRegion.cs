/*
 * Builds the part of the chart that brings the player's account and data up to date. The
 * constructor creates the vertices and attaches their activities, and Wire adds the transitions
 * group by group. After the version check, the first load and the permission steps the flow splits
 * at _isNewUser: a new user picks a login or plays as a guest, a returning one passes through the
 * restore loop. Both ways meet at _accountReady and continue through asset manager, localisation
 * and user set-up to the final. Retry counts and failure flags live in the chart state S, where
 * effects write them and guards and waits read them.
 */
using Framework.Fsm.V1;
using Vuzizo.Backend.GraphQl;

namespace Vuzizo.Startup.Chart;

/// <summary>
/// "Synchronizing": version check, user-data load, in-app update, terms, notification permission, then the
/// sign-in choice of a new user or the restore of a returning user's provider logins, and the set-up of the game's
/// user. A lost connection leaves for "Incomplete sync", which resumes the interrupted step through "History",
/// except in the states that wait for the user or a long load, which keep it back.
/// </summary>
/// <remarks>
/// The version check and the user-data load are retried with a growing pause and a limit: a check that fails while
/// online is tried again after 1 s, 2 s, 4 s and 8 s, and a load that fails is followed by a token refresh and a
/// reload after the same pauses; the fifth failure in a row shows the synchronisation warning instead of looping on.
/// A check that the host never answered shows the warning at once.
/// </remarks>
internal sealed class SynchronizingRegion : StartupChartRegion
{
    private readonly IFsmVertexEditor _initial;
    private readonly IFsmVertexEditor _final;
    private readonly IFsmStateEditor _backUpRestore;
    private readonly IFsmStateEditor _backUpStart;
    private readonly IFsmStateEditor _checkingVersion;
    private readonly IFsmStateEditor _completeAccountSetup;
    private readonly IFsmStateEditor _initializeAssetManager;
    private readonly IFsmStateEditor _initializeLocalization;
    /// <summary>
    /// The three loads run the same activity and differ in their wiring: _loadUserData is the first
    /// load and has the retry loop, _loadUserDataRestore follows an override in the restore loop,
    /// and _loadingUserData follows a new user's login. The last two have no route of their own for
    /// E.Error, so their failure goes to the outer state and shows the warning.
    /// </summary>
    private readonly IFsmStateEditor _loadUserData;
    private readonly IFsmStateEditor _loadUserDataRestore;
    private readonly IFsmStateEditor _loadingFacebookData;
    private readonly IFsmStateEditor _loadingUserData;
    private readonly IFsmStateEditor _overrideRestore;
    private readonly IFsmStateEditor _overrideStart;
    /// <summary>
    /// The three refreshes differ in where they lead: Restart goes back to the first load after a
    /// failed attempt, Restore links a returning user's provider, and Start links the login a new
    /// user has just made.
    /// </summary>
    private readonly IFsmStateEditor _refreshTokenRestart;
    private readonly IFsmStateEditor _refreshTokenRestore;
    private readonly IFsmStateEditor _refreshTokenStart;
    private readonly IFsmStateEditor _requestInAppUpdate;
    private readonly IFsmStateEditor _requestInAppUpdateStatus;
    private readonly IFsmStateEditor _requestTrackingPermission;
    private readonly IFsmStateEditor _restoreThirdPartyData;
    private readonly IFsmStateEditor _selectingAccount;
    private readonly IFsmStateEditor _showNotificationPermission;
    private readonly IFsmStateEditor _showProfileEditor;
    private readonly IFsmStateEditor _showTerms;
    private readonly IFsmStateEditor _waitingVersionCheckRetry;
    private readonly IFsmStateEditor _waitingLoadRetry;
    private readonly IFsmStateEditor _accountCanceled;
    private readonly IFsmStateEditor _restoreAccount;
    private readonly IFsmStateEditor _startingAccount;
    private readonly Dictionary<StartupProvider, IFsmStateEditor> _canceledProviders;
    private readonly Dictionary<StartupProvider, IFsmStateEditor> _restoreProviders;
    private readonly Dictionary<StartupProvider, IFsmStateEditor> _startingProviders;
    /// <summary>
    /// _accountA and _accountC both decide whether a failed link still needs a logout: A on the new
    /// user's way back to the account selector, C inside the restore loop. The choice "Account B?"
    /// has no field because _userSetup holds it as its Account vertex.
    /// </summary>
    private readonly IFsmVertexEditor _accountA;
    private readonly IFsmVertexEditor _accountC;
    private readonly Dictionary<StartupProvider, IFsmVertexEditor> _restoreChoices;
    private readonly IFsmVertexEditor _assetManagerOnline;
    private readonly IFsmVertexEditor _canShowNotificationPermission;
    private readonly IFsmVertexEditor _hasInAppUpdate;
    private readonly IFsmVertexEditor _hasTermsAccepted;
    private readonly IFsmVertexEditor _isNewUser;
    private readonly IFsmVertexEditor _showProfileEditorChoice;
    private readonly IFsmVertexEditor _retryVersionCheck;
    private readonly IFsmVertexEditor _retryLoadUserData;
    private readonly IFsmVertexEditor _accountReady;
    private readonly IFsmVertexEditor _accountRestore;
    private readonly IFsmVertexEditor _assetManagerOnlineDone;
    private readonly IFsmVertexEditor _inAppUpdateFlowDone;
    private readonly IFsmVertexEditor _loginDone;
    private readonly IFsmVertexEditor _logoutDone;
    private readonly IFsmVertexEditor _notificationPermissionFlowDone;
    private readonly IFsmVertexEditor _preFinal;
    private readonly IFsmVertexEditor _reselectAccount;
    private readonly IFsmVertexEditor _restoreAbort;
    private readonly IFsmVertexEditor _restoreComplete;
    private readonly IFsmVertexEditor _setupDone;
    private readonly IFsmVertexEditor _termsAccepted;
    private readonly IFsmVertexEditor _thirdPartyLoginFailed;
    private readonly IFsmVertexEditor _thirdPartyLoginFailedRestore;
    private readonly IFsmVertexEditor _userReady;
    private readonly UserSetupVertices _userSetup;

    public SynchronizingRegion(StartupChart chart)
        : base(chart)
    {
        var region = chart.Synchronizing.Nest();
        _initial = region.Initial("Initial");
        _final = region.Final("Final");
        // SyncFaultRegions.Wire takes this vertex as the target for a return online, so this
        // constructor has to run before that region is wired.
        History = region.ShallowHistory("History");
        _backUpRestore = region.State("Back Up Third Party Data Restore");
        _backUpStart = region.State("Back Up Third Party Data Start");
        _checkingVersion = region.State("Checking version");
        _completeAccountSetup = region.State("Complete Account Setup");
        _initializeAssetManager = region.State("Initialize AssetManager");
        _initializeLocalization = region.State("Initialize LocalizationManager");
        _loadUserData = region.State("Load User Data");
        _loadUserDataRestore = region.State("Load User Data Restore");
        _loadingFacebookData = region.State("Loading Facebook data");
        _loadingUserData = region.State("Loading user data");
        _overrideRestore = region.State("Override Account Restore");
        _overrideStart = region.State("Override Account Start");
        _refreshTokenRestart = region.State("Refresh Token Restart");
        _refreshTokenRestore = region.State("Refresh Token Restore");
        _refreshTokenStart = region.State("Refresh Token Start");
        _requestInAppUpdate = region.State("Request In App Update");
        _requestInAppUpdateStatus = region.State("Request In App Update Status");
        _requestTrackingPermission = region.State("Request Tracking Permission");
        _restoreThirdPartyData = region.State("Restore Third Party Data");
        _selectingAccount = region.State("Selecting account");
        _showNotificationPermission = region.State("Show Notification Permission Request");
        _showProfileEditor = region.State("Show Profile Editor");
        _showTerms = region.State("Show Terms And Conditions");
        _waitingVersionCheckRetry = region.State("Waiting Version Check Retry");
        _waitingLoadRetry = region.State("Waiting Load User Data Retry");
        _accountCanceled = region.State("3rd party account canceled");
        _canceledProviders = ProviderStates(_accountCanceled.Nest());
        _restoreAccount = region.State("Restore 3rd Party Account");
        _restoreProviders = ProviderStates(_restoreAccount.Nest());
        _startingAccount = region.State("Starting 3rd party account");
        _startingProviders = ProviderStates(_startingAccount.Nest());
        _accountA = region.Choice("Account A?");
        var accountB = region.Choice("Account B?");
        _accountC = region.Choice("Account C?");
        // The restore choices are created in between the other choices, so the dictionary is
        // filled step by step. Its filling order has no bearing on the order of the attempts,
        // which comes from StartupProvider.RestoreOrder.
        _restoreChoices = new() { [StartupProvider.Amazon] = region.Choice("Amazon Restore?") };
        _restoreChoices[StartupProvider.Apple] = region.Choice("Apple Restore?");
        _assetManagerOnline = region.Choice("AssetManager Online?");
        _canShowNotificationPermission = region.Choice("Can Show Notification Permission Request?");
        _restoreChoices[StartupProvider.Facebook] = region.Choice("Facebook Restore?");
        var facebookChoice = region.Choice("Facebook?");
        _restoreChoices[StartupProvider.Google] = region.Choice("Google Restore?");
        var hasAnotherAccount = region.Choice("Has Another Account?");
        _hasInAppUpdate = region.Choice("Has In App Update Available?");
        _hasTermsAccepted = region.Choice("Has Terms And Conditions Accepted?");
        _isNewUser = region.Choice("Is New User?");
        _showProfileEditorChoice = region.Choice("Show Profile Editor?");
        _retryVersionCheck = region.Choice("Retry Version Check?");
        _retryLoadUserData = region.Choice("Retry Load User Data?");
        _accountReady = region.Junction("Account Ready");
        _accountRestore = region.Junction("Account Restore");
        _assetManagerOnlineDone = region.Junction("AssetManager Online Done");
        var facebook = region.Junction("Facebook");
        var guest = region.Junction("Guest");
        _inAppUpdateFlowDone = region.Junction("In App Update Flow Done");
        _loginDone = region.Junction("Login Done");
        _logoutDone = region.Junction("Logout Done");
        _notificationPermissionFlowDone = region.Junction("Notification Permission Flow Done");
        _preFinal = region.Junction("Pre Final");
        _reselectAccount = region.Junction("Reselect account");
        _restoreAbort = region.Junction("Restore Abort");
        _restoreComplete = region.Junction("Restore Complete");
        _setupDone = region.Junction("Setup Done");
        _termsAccepted = region.Junction("Terms And Conditions Accepted");
        _thirdPartyLoginFailed = region.Junction("Third Party Login Failed");
        _thirdPartyLoginFailedRestore = region.Junction("Third Party Login Failed Restore");
        var thirdPartyUser = region.Junction("Third Party User");
        _userReady = region.Junction("User Ready");
        // The choices and junctions are passed by position and share one type, so swapped
        // arguments would compile and misroute the set-up. SwitchingAccountRegion passes its own
        // vertices in the same order.
        _userSetup = new UserSetupVertices(accountB, facebookChoice, hasAnotherAccount, facebook, guest, thirdPartyUser, _loadingFacebookData);
        AddActivities();
    }

    /// <summary>Resumes the step that a lost connection interrupted, or starts afresh when none was recorded.</summary>
    public IFsmVertexEditor History { get; }

    public override void Wire()
    {
        WireState();
        WireStates();
        WireProviders();
        WireChoices();
        WireJunctions();
        WireRetries();
        // In these states a lost connection does not interrupt the step. Three of them,
        // _accountCanceled, _restoreAccount and _startingAccount, contain one state per provider,
        // which the shallow History would not remember: leaving them on E.Offline would lose which
        // provider was in use. A new state with nested states needs the same care.
        foreach (var state in new[] { _accountCanceled, _initializeAssetManager, _initializeLocalization, _restoreAccount, _selectingAccount, _showTerms, _startingAccount })
        {
            DeferOffline(state);
        }
    }

    private void AddActivities()
    {
        var sync = Chart.Synchronizing;
        // Leaving for "Incomplete sync" runs the exits, and the return through History runs the
        // entries again, so the synchronising mark and the preloader are off in the offline menu
        // and back on when the step resumes.
        sync.Entry(() => M.SetSynchronizing(true));
        sync.Entry(M.ShowPreloader);
        sync.Exit(() => M.SetSynchronizing(false));
        sync.Exit(M.HidePreloader);
        // The preloader gives way while the user has to read or choose something, and returns on
        // exit for the next step. If the outer state is left at the same time, its own exit runs
        // after the inner one and hides the preloader for good.
        _accountCanceled.Entry(M.HidePreloader);
        _accountCanceled.Exit(M.ShowPreloader);
        _selectingAccount.Entry(M.HidePreloader);
        _selectingAccount.Do((IFsmDoDelegateArgs a) => M.ShowAccountSelector(
            a.Activity.Bind(E.GuestUser), a.Activity.Bind(E.FacebookUser), a.Activity.Bind(E.AppleUser), a.Activity.Bind(E.GoogleUser), a.Activity.Bind(E.AmazonUser)));
        _selectingAccount.Exit(M.ShowPreloader);
        AddLoginWarnings(_canceledProviders);

        _backUpRestore.Do(() => M.BackUpThirdPartyData());
        _backUpStart.Do(() => M.BackUpThirdPartyData());
        _checkingVersion.Do((IFsmRoutineDoDelegateArgs a) => M.CheckVersion(a.Activity.Bind(E.Outdated), a.Activity.Bind(E.Error)));
        _completeAccountSetup.Do(() => M.CompleteAccountSetup());
        _initializeAssetManager.Do((IFsmRoutineDoDelegateArgs a) => M.AssetManagerInitialize(true, a.Activity.Bind(E.Error)));
        _initializeLocalization.Do((IFsmRoutineDoDelegateArgs a) => M.LocalizationManagerInitialize(a.Activity.Bind(E.Error)));
        foreach (var load in new[] { _loadUserData, _loadUserDataRestore, _loadingUserData })
        {
            load.Do((IFsmRoutineDoDelegateArgs a) => M.LoadUserData(a.Activity.Bind(E.Error), a.Activity.Bind(E.Banned), a.Activity.Bind(E.BannedDeletion)));
        }

        LoadFacebookData(_loadingFacebookData);
        _overrideRestore.Do((IFsmRoutineDoDelegateArgs a) => M.OverrideAccount(a.Activity.Bind(E.Error), false));
        // The flag is true only for the override that follows a new user's first login; the
        // restore loop and the switch from the main menu pass false.
        _overrideStart.Do((IFsmRoutineDoDelegateArgs a) => M.OverrideAccount(a.Activity.Bind(E.Error), true));

        // Before a reload every failure of the refresh counts as an error.
        _refreshTokenRestart.Do((IFsmRoutineDoDelegateArgs a) => M.RefreshToken(a.Activity.Bind(E.Error), a.Activity.Bind(E.Error), a.Activity.Bind(E.Error)));
        foreach (var refresh in new[] { _refreshTokenRestore, _refreshTokenStart })
        {
            refresh.Do((IFsmRoutineDoDelegateArgs a) => M.RefreshToken(a.Activity.Bind(E.NotLinkable), a.Activity.Bind(E.Forbidden), a.Activity.Bind(E.Error)));
        }

        // Both in-app update states go onward on E.Success alone and bind no error event, so the
        // manager has to raise it whatever the outcome, or the start-up waits here.
        _requestInAppUpdate.Do((IFsmDoDelegateArgs a) => M.RequestInAppUpdate(a.Activity.Bind(E.Success)));
        _requestInAppUpdateStatus.Do((IFsmDoDelegateArgs a) => M.RequestInAppUpdateStatus(a.Activity.Bind(E.Success)));
        _requestTrackingPermission.Do(() => M.RequestPermissionTracking());
        AddLogins(_restoreProviders, true);
        AddLogins(_startingProviders, true);

        _restoreThirdPartyData.Do(() => M.RestoreThirdPartyData());
        _showNotificationPermission.Do((IFsmDoDelegateArgs a) => M.ShowNotificationPermissionRequest(a.Activity.Bind(E.Accepted)));
        _showProfileEditor.Do((IFsmDoDelegateArgs a) => M.ShowProfileEditor(a.Activity.Bind(E.Continue), a.Activity.Bind(E.Error)));
        _showProfileEditor.Exit(M.ShowPreloader);
        _showTerms.Do((IFsmDoDelegateArgs a) => M.ShowTermsAndConditions(a.Activity.Bind(E.Accepted)));
        // The count is read inside the lambda, when the wait begins. By then it includes the
        // failure that led here: a count of 1 gives a pause of 1 s, and a count of 4 gives 8 s.
        // Computing the delay while the chart is built would fix it at the count of that moment.
        _waitingVersionCheckRetry.Do(() => M.Wait(StartupChartState.RetryDelayMilliseconds(S.VersionCheckFailures)));
        _waitingLoadRetry.Do(() => M.Wait(StartupChartState.RetryDelayMilliseconds(S.LoadUserDataFailures)));
    }

    private void WireState()
    {
        // These are the fallback routes for nested states without their own. E.Error matters most:
        // asset manager, localisation, the token refresh before a reload and the two later loads
        // rely on it to reach the warning. A nested state that handles E.Error itself, such as
        // _checkingVersion, keeps its failure inside the region.
        var sync = Chart.Synchronizing;
        sync.Event(E.BannedDeletion).Target(Chart.BannedDeletion);
        sync.Event(E.Offline).Target(Chart.IncompleteSync);
        sync.Transition().Target(Chart.IsOnlineA);
        sync.Event(E.Outdated).Target(Chart.ShowAppUpdate);
        sync.Event(E.Banned).Target(Chart.WarningBanned);
        sync.Event(E.Error).Target(Chart.WarningError);
    }

    private void WireStates()
    {
        // Only a fresh start passes through here. A return through History skips this vertex and
        // keeps the counts, so a connection that comes and goes does not grant a new set of
        // attempts.
        _initial.Transition().Effect(S.ResetRetries).Target(_checkingVersion);
        _accountCanceled.Event(E.Continue).Target(_selectingAccount);
        _backUpRestore.Transition().Target(_restoreComplete);
        // The login is completed between backup and load, as in the switch from the main menu, but
        // under the id "boot_initial". The load that follows fetches the data of the account just
        // linked.
        _backUpStart.Transition().Effect(() => M.CompleteThirdPartyLogin("boot_initial")).Target(_loadingUserData);
        // The flag is written anew on each failure, so an earlier timeout does not stick, and an
        // event without an exception gives false. The failure is not counted here:
        // _retryVersionCheck counts it once it has ruled out a missing connection, so failures
        // while offline use up no attempts.
        _checkingVersion.Event(E.Error)
            .Effect((IFsmEffectDelegateArgs a) => S.VersionCheckUnanswered = a.Event?.Data<Exception>() is TimeoutException)
            .Target(_retryVersionCheck);
        // Success sets the count back to zero, so the limit applies to failures in a row and not
        // to their total.
        _checkingVersion.Transition().Effect(() =>
        {
            S.VersionCheckFailures = 0;
            M.VersionCheckCompleted();
        }).Target(_loadUserData);
        _completeAccountSetup.Transition().Target(_showProfileEditorChoice);
        _initializeAssetManager.Transition().Target(_assetManagerOnlineDone);
        _initializeLocalization.Transition().Target(_userSetup.Account);
        // The failure is counted before the choice is reached, because its guards read both
        // values. An event without an exception counts as readable and takes the normal retry
        // path.
        _loadUserData.Event(E.Error).Effect((IFsmEffectDelegateArgs a) =>
        {
            S.LoadUserDataFailures++;
            S.LoadUserDataUnreadable = a.Event?.Data<Exception>() is UnreadableAnswerException;
        }).Target(_retryLoadUserData);
        _loadUserData.Transition().Effect(() =>
        {
            S.LoadUserDataFailures = 0;
            M.ProcessUserData();
        }).Target(_requestInAppUpdateStatus);
        // After an override the data is loaded and processed again before the backup, while a
        // plain refresh goes straight to the backup with the data from the first load. The new
        // user's path needs no such extra state, since _backUpStart leads to a load in either
        // case.
        _loadUserDataRestore.Transition().Effect(M.ProcessUserData).Target(_backUpRestore);
        _loadingUserData.Transition().Effect(M.ProcessUserData).Target(_accountReady);
        _overrideRestore.Transition().Target(_loadUserDataRestore);
        _overrideRestore.Event(E.Error).Target(_thirdPartyLoginFailedRestore);
        _overrideStart.Transition().Target(_backUpStart);
        _overrideStart.Event(E.Error).Target(_thirdPartyLoginFailed);
        // Closes the retry loop of load, pause, token refresh and load. The refresh has no retry
        // of its own: if it fails, E.Error reaches the outer state and the warning appears, even
        // when attempts are left.
        _refreshTokenRestart.Transition().Target(_loadUserData);
        _refreshTokenRestore.Transition().Target(_backUpRestore);
        // A login that cannot be linked overrides the account without asking, here and for a new
        // user; only the switch from the main menu shows a confirmation first.
        _refreshTokenRestore.Event(E.NotLinkable).Target(_overrideRestore);
        _refreshTokenRestore.Event(E.Forbidden).Target(_thirdPartyLoginFailedRestore);
        _refreshTokenRestore.Event(E.Error).Target(_thirdPartyLoginFailedRestore);
        _refreshTokenStart.Transition().Target(_backUpStart);
        _refreshTokenStart.Event(E.NotLinkable).Target(_overrideStart);
        _refreshTokenStart.Event(E.Forbidden).Target(_thirdPartyLoginFailed);
        _refreshTokenStart.Event(E.Error).Target(_thirdPartyLoginFailed);
        _requestInAppUpdate.Event(E.Success).Target(_inAppUpdateFlowDone);
        _requestInAppUpdateStatus.Event(E.Success).Target(_hasInAppUpdate);
        _requestTrackingPermission.Transition().Target(_restoreThirdPartyData);
        _restoreThirdPartyData.Transition().Target(_accountRestore);
        _showNotificationPermission.Event(E.Accepted).Target(_notificationPermissionFlowDone);
        // A profile editor that fails is treated like one that was finished, so it cannot hold up
        // the end of the synchronisation.
        _showProfileEditor.Event(E.Continue).Target(_preFinal);
        _showProfileEditor.Event(E.Error).Target(_preFinal);
        _showTerms.Event(E.Accepted).Target(_termsAccepted);
    }

    private void WireProviders()
    {
        // Success is handled on the enclosing state, so it needs no route per provider. Failures
        // differ: a failed restore goes to _logoutDone and on to the next round of the loop, while
        // a new user's failed login shows that provider's warning and then the selector again.
        _restoreAccount.Event(E.Success).Target(_loginDone);
        _startingAccount.Event(E.Success).Target(_refreshTokenStart);
        WireFailedLogins(_restoreProviders, "boot", _ => _logoutDone);

        // A new user's failed login is undone without a source id, so no change of the connection is reported.
        WireFailedLogins(_startingProviders, null, provider => _canceledProviders[provider]);

        _selectingAccount.Event(E.AmazonUser).Target(_startingProviders[StartupProvider.Amazon]);
        _selectingAccount.Event(E.AppleUser).Target(_startingProviders[StartupProvider.Apple]);
        _selectingAccount.Event(E.FacebookUser).Target(_startingProviders[StartupProvider.Facebook]);
        _selectingAccount.Event(E.GoogleUser).Target(_startingProviders[StartupProvider.Google]);
        // A guest skips token refresh, backup and the second load, and goes on with the user data
        // loaded before the selector was shown.
        _selectingAccount.Event(E.GuestUser).Effect(M.StartGuestAccount).Target(_userReady);
    }

    private void WireChoices()
    {
        // The effect on the way in has just restored the third-party token, so the guard sees the
        // token after that step. Both branches end at _reselectAccount, which clears the token
        // before the user chooses again.
        _accountA.Transition().Target(_reselectAccount);
        _accountA.Transition().Condition(M.HasThirdPartyToken).Effect(() => M.Logout(null)).Target(_reselectAccount);
        // Facebook is not in the list because it has its own choice, junction and data load among
        // the set-up vertices. The switch from the main menu makes the same call with its own
        // provider order, false and "settings".
        WireUserSetup(_userSetup, [StartupProvider.Apple, StartupProvider.Google, StartupProvider.Amazon], true, "boot", _setupDone);
        // Unlike _accountA, this logout carries the id "boot", and both branches lead back into
        // the loop: a provider whose link fails does not stop the others from being restored.
        _accountC.Transition().Condition(M.HasThirdPartyToken).Effect(() => M.Logout("boot")).Target(_restoreAbort);
        _accountC.Transition().Target(_restoreAbort);

        // The effect belongs to the way out to _userReady, when no provider is left to restore;
        // the main provider and the profile type are thus refreshed after the whole loop and not
        // after each login.
        WireRestoreChoices(_restoreChoices, _restoreProviders, () =>
        {
            M.RefreshMainThirdPartyProvider();
            M.RefreshProfileType();
        }, _userReady);
        // An asset manager that is already initialised is not initialised again. The state is then
        // never entered, so the preloader flag is set on this transition instead.
        _assetManagerOnline.Transition().Condition(M.HasAssetManagerOnlineInitialized)
            .Effect(() => M.SetPreloaderFlag("AssetManagerOnlineInitialize")).Target(_assetManagerOnlineDone);
        _assetManagerOnline.Transition().Target(_initializeAssetManager);
        // For the optional steps from here on, the guarded transition enters the step and the
        // plain one goes around it. The terms are the other way round: the plain transition shows
        // them, and only a recorded acceptance leads past.
        _canShowNotificationPermission.Transition().Target(_notificationPermissionFlowDone);
        _canShowNotificationPermission.Transition().Condition(M.CanShowNotificationPermissionRequest).Target(_showNotificationPermission);
        _hasInAppUpdate.Transition().Target(_inAppUpdateFlowDone);
        _hasInAppUpdate.Transition().Condition(M.HasInAppUpdateAvailable).Target(_requestInAppUpdate);
        _hasTermsAccepted.Transition().Target(_showTerms);
        _hasTermsAccepted.Transition().Condition(M.HasTermsAndConditionsAccepted).Target(_termsAccepted);
        _isNewUser.Transition().Target(_requestTrackingPermission);
        _isNewUser.Transition().Condition(M.IsNewUser).Target(_selectingAccount);
        _showProfileEditorChoice.Transition().Target(_preFinal);
        _showProfileEditorChoice.Transition().Condition(M.CanShowProfileEditor).Target(_showProfileEditor);
    }

    private void WireJunctions()
    {
        _accountReady.Transition().Target(_assetManagerOnline);
        // Each round starts again at the head of RestoreOrder, which is Apple, and not after the
        // provider tried last.
        _accountRestore.Transition().Target(_restoreChoices[StartupProvider.RestoreOrder[0]]);
        _assetManagerOnlineDone.Transition().Target(_initializeLocalization);
        _inAppUpdateFlowDone.Transition().Target(_hasTermsAccepted);
        _loginDone.Transition().Target(_refreshTokenRestore);
        _logoutDone.Transition().Target(_restoreComplete);
        _notificationPermissionFlowDone.Transition().Target(_isNewUser);
        // The ways with and without the profile editor meet here, so FinishSynchronization runs
        // once per completed synchronisation and before the outer state goes on to IsOnlineA.
        _preFinal.Transition().Effect(M.FinishSynchronization).Target(_final);
        _reselectAccount.Transition().Effect(M.ClearThirdPartyToken).Target(_selectingAccount);
        _restoreAbort.Transition().Target(_restoreComplete);
        // Successful and failed restores both pass here, and the token is cleared before the next
        // provider is tried. The loop ends only when no provider can be restored, so CanRestore
        // has to turn false for a provider once it has been tried; otherwise the same login would
        // start again.
        _restoreComplete.Transition().Effect(M.ClearThirdPartyToken).Target(_accountRestore);
        _setupDone.Transition().Target(_completeAccountSetup);
        // The flag is set on both ways, after a fresh acceptance and when the terms had been
        // accepted before.
        _termsAccepted.Transition().Effect(M.SetTermsAndConditionsFlag).Target(_canShowNotificationPermission);
        _thirdPartyLoginFailed.Transition().Effect(M.RestoreThirdPartyToken).Target(_accountA);
        _thirdPartyLoginFailedRestore.Transition().Effect(M.RestoreThirdPartyToken).Target(_accountC);
        _userReady.Transition().Target(_accountReady);
    }

    private void WireRetries()
    {
        // A check that fails offline is a connectivity problem: the offline menu, resumed when online.
        _retryVersionCheck.Transition().Condition(() => !M.IsOnline()).Target(Chart.IncompleteSync);

        // A host that took the connection and never answered was already asked again by the check itself, and each
        // such check lasts its whole answer limit: further rounds would keep the player waiting for minutes where a
        // host that answers with errors gets its warning within seconds.
        _retryVersionCheck.Transition().Condition(() => S.VersionCheckUnanswered).Target(Chart.WarningError);
        // The current failure is not yet in the count, hence the + 1. With the limit of five, the
        // first failure finds 0, tests 1 < 5, raises the count to 1 and waits 1 s; the fourth
        // raises it to 4 and waits 8 s; the fifth tests 5 < 5 and falls through to the warning.
        _retryVersionCheck.Transition().Condition(() => S.VersionCheckFailures + 1 < StartupChartState.RetryLimit)
            .Effect(() => S.VersionCheckFailures++).Target(_waitingVersionCheckRetry);
        _retryVersionCheck.Transition().Target(Chart.WarningError);
        _waitingVersionCheckRetry.Transition().Target(_checkingVersion);
        // An answer that came whole but could not be read comes the same way again: the player hears at once, and the
        // alert's retry asks again, instead of a minute of pauses and token refreshes meant for a failing network.
        _retryLoadUserData.Transition().Condition(() => S.LoadUserDataUnreadable).Target(Chart.WarningError);
        // Here the failure was already counted on the way in, so the count is compared as it is: 1
        // to 4 lead to a pause, 5 to the warning. Adding 1 as in the version check would cost one
        // attempt.
        _retryLoadUserData.Transition().Condition(() => S.LoadUserDataFailures < StartupChartState.RetryLimit).Target(_waitingLoadRetry);
        _retryLoadUserData.Transition().Target(Chart.WarningError);
        _waitingLoadRetry.Transition().Target(_refreshTokenRestart);
    }
}
