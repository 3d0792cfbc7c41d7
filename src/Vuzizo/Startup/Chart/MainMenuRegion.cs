/*
 * Builds the part of the chart that runs once the player has reached the menu. The constructor
 * creates the vertices and activities, and Wire adds the transitions, some of which lead into
 * other regions. "Active" starts in "Updating", which checks the version, loads user data when
 * S.ReloadUserData asks for it, sets the user up and then rests. A logout moves to "Restore",
 * which loops over the providers until none is left, then sets the reload flag and re-enters
 * "Active". Events the inner states do not handle, such as a ban or an outdated version, are
 * answered by "In main menu" itself.
 */
using Framework.Fsm.V1;

namespace Vuzizo.Startup.Chart;

/// <summary>
/// The idle phase: "In main menu" with its refresh cycle ("Active", "Updating", "Error") and its answer to logouts
/// ("Restore", which logs the remaining providers in again and reloads the user data), "Playing game", "Is online A?"
/// and "In offline main menu".
/// </summary>
/// <remarks>
/// A logout asked for while "Restore" runs is kept (the first of each provider) and carried out once the restore has
/// ended, instead of being dropped.
/// </remarks>
internal sealed class MainMenuRegion : StartupChartRegion
{
    private readonly IFsmVertexEditor _menuInitial;
    private readonly IFsmStateEditor _active;
    private readonly IFsmStateEditor _restore;
    private readonly IFsmVertexEditor _canReload;
    private readonly IFsmVertexEditor _reload;
    private readonly IFsmVertexEditor _restoreJunction;
    private readonly IFsmVertexEditor _activeInitial;
    private readonly IFsmStateEditor _error;
    private readonly IFsmStateEditor _updating;
    private readonly IFsmVertexEditor _updatingInitial;
    private readonly IFsmStateEditor _checkingVersion;
    private readonly IFsmStateEditor _loadingUserData;
    private readonly IFsmVertexEditor _reloadChoice;
    private readonly IFsmVertexEditor _versionCheckNeeded;
    private readonly IFsmVertexEditor _syncDone;
    private readonly IFsmVertexEditor _syncPostActions;
    private readonly IFsmVertexEditor _updatingHistory;
    private readonly IFsmVertexEditor _updatingFinal;
    /// <summary>
    /// Groups the vertices of the user setup, so that WireUserSetup can connect them; the region
    /// itself refers to them only through this field.
    /// </summary>
    private readonly UserSetupVertices _userSetup;
    private readonly IFsmStateEditor _backUp;
    private readonly IFsmStateEditor _overrideRestore;
    private readonly IFsmStateEditor _refreshToken;
    private readonly IFsmStateEditor _resolvingConflict;
    private readonly IFsmStateEditor _restoreAccount;
    /// <summary>
    /// One login state per provider, nested in "Restore Third Party Account", so a single
    /// transition on that parent can answer the success of each.
    /// </summary>
    private readonly Dictionary<StartupProvider, IFsmStateEditor> _restoreProviders;
    private readonly IFsmVertexEditor _restoreAccountChoice;
    /// <summary>
    /// Filled in the constructor and read in WireRestore, where each choice decides whether its
    /// provider is to be logged in again.
    /// </summary>
    private readonly Dictionary<StartupProvider, IFsmVertexEditor> _restoreChoices = [];
    private readonly IFsmVertexEditor _accountRestore;
    private readonly IFsmVertexEditor _loginDone;
    private readonly IFsmVertexEditor _logoutDone;
    private readonly IFsmVertexEditor _restoreAbort;
    private readonly IFsmVertexEditor _restoreComplete;
    private readonly IFsmVertexEditor _thirdPartyLoginFailed;

    public MainMenuRegion(StartupChart chart)
        : base(chart)
    {
        var menu = chart.InMainMenu.Nest();
        _menuInitial = menu.Initial("Initial");
        _active = menu.State("Active");
        _restore = menu.State("Restore");
        _canReload = menu.Choice("Can Reload User Data?");
        _reload = menu.Junction("Reload");
        // Shares its name with the state "Restore" but lies outside it. The logouts meet here, so
        // the reset before the loop is written once.
        _restoreJunction = menu.Junction("Restore");

        var active = _active.Nest();
        _activeInitial = active.Initial("Initial");
        _error = active.State("Error");
        _updating = active.State("Updating");

        var updating = _updating.Nest();
        _updatingInitial = updating.Initial("Initial");
        _checkingVersion = updating.State("Checking version");
        var loadingFacebookData = updating.State("Loading Facebook data");
        _loadingUserData = updating.State("Loading user data");
        var account = updating.Choice("Account?");
        var facebookChoice = updating.Choice("Facebook?");
        var hasAnotherAccount = updating.Choice("Has Another Account?");
        _reloadChoice = updating.Choice("Reload user data?");
        _versionCheckNeeded = updating.Choice("Version check needed?");
        var facebook = updating.Junction("Facebook");
        var guest = updating.Junction("Guest");
        _syncDone = updating.Junction("Sync done");
        _syncPostActions = updating.Junction("Sync post actions");
        var thirdPartyUser = updating.Junction("Third Party User");
        // Remembers which direct substate of "Updating" was last active, so that a retry resumes
        // there and not at the version check.
        _updatingHistory = updating.ShallowHistory("History");
        _updatingFinal = updating.Final("Final");
        _userSetup = new UserSetupVertices(account, facebookChoice, hasAnotherAccount, facebook, guest, thirdPartyUser, loadingFacebookData);

        var restore = _restore.Nest();
        _backUp = restore.State("Back Up Third Party Data");
        _overrideRestore = restore.State("Override Account Restore");
        _refreshToken = restore.State("Refresh Token");
        _resolvingConflict = restore.State("Resolving Conflict");
        _restoreAccount = restore.State("Restore Third Party Account");
        _restoreProviders = ProviderStates(_restoreAccount.Nest(), provider => $"Start {provider.Name} Account");
        _restoreAccountChoice = restore.Choice("Account?");
        // The creation order has no effect on the restore; the sequence comes from
        // StartupProvider.RestoreOrder in WireRestore. A provider in that order must also be in
        // All, or its lookup in the dictionary throws.
        foreach (var provider in StartupProvider.All)
        {
            _restoreChoices[provider] = restore.Choice($"{provider.Name} Restore?");
        }

        _accountRestore = restore.Junction("Account Restore");
        _loginDone = restore.Junction("Login Done");
        _logoutDone = restore.Junction("Logout Done");
        _restoreAbort = restore.Junction("Restore Abort");
        _restoreComplete = restore.Junction("Restore Complete");
        _thirdPartyLoginFailed = restore.Junction("Third Party Login Failed");
        AddActivities();
    }

    public override void Wire()
    {
        WireIdle();
        WireMenu();
        WireUpdating();
        WireRestore();
    }

    private void AddActivities()
    {
        Chart.InMainMenu.Entry(M.EnableMainMenu);
        Chart.InOfflineMainMenu.Entry(M.EnableMainMenuForOffline);
        Chart.PlayingGame.Entry(() => M.OnHealthy());
        // Entry and exit form a pair, so the synchronizing flag is cleared however the state is
        // left, including by an event that the whole menu answers.
        _restore.Entry(() => M.SetSynchronizing(true));
        _restore.Exit(() => M.SetSynchronizing(false));
        // The pause before a retry: when the wait ends, the plain transition of "Error" leads to
        // the history vertex.
        _error.Do(() => M.Wait(1000));
        _checkingVersion.Do((IFsmRoutineDoDelegateArgs a) => M.CheckVersion(a.Activity.Bind(E.Outdated), a.Activity.Bind(E.Error)));
        _userSetup.LoadingFacebookData.Entry(() => M.SetSynchronizing(true));
        LoadFacebookData(_userSetup.LoadingFacebookData);
        _userSetup.LoadingFacebookData.Exit(() => M.SetSynchronizing(false));
        _loadingUserData.Entry(() => M.SetSynchronizing(true));
        // E.Error stays within the menu and is retried. E.Banned and E.BannedDeletion have no
        // transition inside "Updating", so they rise to "In main menu" and leave it.
        _loadingUserData.Do((IFsmRoutineDoDelegateArgs a) => M.LoadUserData(a.Activity.Bind(E.Error), a.Activity.Bind(E.Banned), a.Activity.Bind(E.BannedDeletion)));
        _loadingUserData.Exit(() => M.SetSynchronizing(false));
        _backUp.Do(() => M.BackUpThirdPartyData());
        _overrideRestore.Do((IFsmRoutineDoDelegateArgs a) => M.OverrideAccount(a.Activity.Bind(E.Error), false));
        _refreshToken.Do((IFsmRoutineDoDelegateArgs a) => M.RefreshToken(a.Activity.Bind(E.NotLinkable), a.Activity.Bind(E.Forbidden), a.Activity.Bind(E.Error)));
        _resolvingConflict.Do((IFsmDoDelegateArgs a) => M.ShowAccountOverwriteConfirmation(a.Activity.Bind(E.Accepted), a.Activity.Bind(E.Declined)));
        AddLogins(_restoreProviders, false);
    }

    private void WireIdle()
    {
        var menu = Chart.InMainMenu;
        // This dictionary belongs to the account-switching region, which is constructed after this
        // one. It can therefore be read here but not in the constructor.
        var starting = Chart.Switching.StartingProviders;
        menu.Event(E.DeleteAccount).Target(Chart.AccountDeletion);
        menu.Event(E.DeleteAccountDelayed).Target(Chart.AccountDeletionDelayed);
        menu.Event(E.AmazonUser).Target(starting[StartupProvider.Amazon]);
        menu.Event(E.AppleUser).Target(starting[StartupProvider.Apple]);
        menu.Event(E.BannedDeletion).Target(Chart.BannedDeletion);
        menu.Event(E.FacebookUser).Target(starting[StartupProvider.Facebook]);
        menu.Event(E.GoogleUser).Target(starting[StartupProvider.Google]);
        menu.Event(E.Offline).Target(Chart.InOfflineMainMenu);

        // The game's end reloads the user data it changed; a game started offline has nothing to reload.
        menu.Event(E.GameStarted).Effect(() => S.ReloadUserData = true).Target(Chart.PlayingGame);
        menu.Event(E.Outdated).Target(Chart.ShowAppUpdate);
        menu.Event(E.Banned).Target(Chart.WarningBanned);
        Chart.InOfflineMainMenu.Event(E.Online).Target(menu);
        Chart.InOfflineMainMenu.Event(E.GameStarted).Target(Chart.PlayingGame);
        Chart.PlayingGame.Event(E.GameEnded).Target(Chart.IsOnlineA);
        // The connection is checked again because it may have changed during the game; no offline
        // event is handled while playing.
        Chart.IsOnlineA.Transition().Condition(M.IsOnline).Target(menu);
        Chart.IsOnlineA.Transition().Target(Chart.InOfflineMainMenu);
    }

    private void WireMenu()
    {
        _menuInitial.Transition().Target(_active);
        // Both answers of this choice end in "Active", which is thereby left and entered again.
        // "Updating" starts over each time, so coming to the foreground renews the version check
        // question even if no user data is to be reloaded.
        _active.Event(E.Foreground).Target(_canReload);
        // The logout runs as the transition's effect, before the restore looks at the providers,
        // so the choices see the state after it. The event's data is passed as a string, or null
        // when there is no event.
        _active.Event(E.LogoutFacebook).Effect((IFsmEffectDelegateArgs a) => M.LogoutFacebook(a.Event?.Data<string>())).Target(_restoreJunction);
        _active.Event(E.LogoutGoogle).Effect((IFsmEffectDelegateArgs a) => M.LogoutGoogle(a.Event?.Data<string>())).Target(_restoreJunction);
        _active.Event(E.LogoutApple).Effect((IFsmEffectDelegateArgs a) => M.LogoutApple(a.Event?.Data<string>())).Target(_restoreJunction);
        _active.Event(E.LogoutAmazon).Effect((IFsmEffectDelegateArgs a) => M.LogoutAmazon(a.Event?.Data<string>())).Target(_restoreJunction);
        // The branch without a condition is the fallback, although it is declared first; the
        // reload is taken when its condition holds.
        _canReload.Transition().Target(_active);
        _canReload.Transition().Condition(M.CanReloadUserData).Target(_reload);
        _reload.Transition().Effect(() => S.ReloadUserData = true).Target(_active);
        // The target lies inside "Restore", so entering it also enters that state and runs its
        // entry. "Restore" has no initial vertex of its own.
        _restoreJunction.Transition().Effect(M.ResetAccountRestore).Target(_accountRestore);
        foreach (var logout in new[] { E.LogoutFacebook, E.LogoutGoogle, E.LogoutApple, E.LogoutAmazon })
        {
            _restore.Event(logout).DeferFirstOnly();
        }

        _activeInitial.Transition().Target(_updating);
        // If "Loading user data" failed, for example, the retry enters that state directly, with
        // S.ReloadUserData still true, and does not check the version again.
        _error.Transition().Target(_updatingHistory);
        _updating.Event(E.Error).Target(_error);
    }

    private void WireUpdating()
    {
        _updatingInitial.Transition().Target(_versionCheckNeeded);
        _checkingVersion.Transition().Effect(M.VersionCheckCompleted).Target(_reloadChoice);
        // The loaded data is processed before the account choice, since the setup that follows
        // decides by it.
        _loadingUserData.Transition().Effect(M.ProcessUserData).Target(_userSetup.Account);
        WireUserSetup(_userSetup, [StartupProvider.Apple, StartupProvider.Google, StartupProvider.Amazon], false, "settings", _syncDone);
        _reloadChoice.Transition().Condition(() => S.ReloadUserData).Target(_loadingUserData);
        // Skips the load and the user setup; only the post actions remain.
        _reloadChoice.Transition().Target(_syncPostActions);
        _versionCheckNeeded.Transition().Condition(M.IsVersionCheckNeeded).Target(_checkingVersion);
        _versionCheckNeeded.Transition().Target(_reloadChoice);
        // The flag is cleared only after the whole setup, so an error on the way leaves it true.
        // Example: a game sets it to true, the return to the menu loads the data and clears it
        // here, and the next pass through "Updating" goes straight to the post actions unless the
        // flag was set again.
        _syncDone.Transition().Effect(() => S.ReloadUserData = false).Target(_syncPostActions);
        // "Updating" has no plain transition of its own, so after its Final the menu stays idle in
        // "Active" until an event arrives.
        _syncPostActions.Transition().Effect(M.ResetApplicationBadge).Target(_updatingFinal);
    }

    private void WireRestore()
    {
        _backUp.Transition().Target(_restoreComplete);
        _overrideRestore.Transition().Target(_backUp);
        _overrideRestore.Event(E.Error).Target(_thirdPartyLoginFailed);
        _refreshToken.Transition().Target(_backUp);
        // The account conflict is put to the player: accepting overrides the account and goes on
        // to the backup, declining counts as a failed login.
        _refreshToken.Event(E.NotLinkable).Target(_resolvingConflict);
        _refreshToken.Event(E.Error).Target(_thirdPartyLoginFailed);
        _refreshToken.Event(E.Forbidden).Target(_thirdPartyLoginFailed);
        _resolvingConflict.Event(E.Accepted).Target(_overrideRestore);
        _resolvingConflict.Event(E.Declined).Target(_thirdPartyLoginFailed);
        // Set on the parent state, so it serves whichever provider's login state is active inside
        // it.
        _restoreAccount.Event(E.Success).Target(_loginDone);
        // Whatever the provider, a failed login leads to the same junction and the loop goes on
        // with the next round.
        WireFailedLogins(_restoreProviders, "restore", _ => _logoutDone);

        // The token is put back before this choice, on the way from "Third Party Login Failed".
        // With a token the provider is logged out, without one there is nothing to log out; both
        // paths then rejoin the loop.
        _restoreAccountChoice.Transition().Condition(M.HasThirdPartyToken).Effect(() => M.Logout("restore")).Target(_restoreAbort);
        _restoreAccountChoice.Transition().Target(_restoreAbort);

        // With no provider left the restore ends, and the main menu reloads the user data and sets the user up.
        WireRestoreChoices(_restoreChoices, _restoreProviders, () =>
        {
            M.BlockAccountRestore();
            M.RefreshMainThirdPartyProvider();
            M.RefreshProfileType();
        }, _reload);
        // The loop's entry: each round starts again at the first provider of RestoreOrder, not
        // behind the one just handled.
        _accountRestore.Transition().Target(_restoreChoices[StartupProvider.RestoreOrder[0]]);
        _loginDone.Transition().Target(_refreshToken);
        _logoutDone.Transition().Target(_restoreComplete);
        _restoreAbort.Transition().Target(_restoreComplete);
        // The token of the finished round is cleared before the next begins, so one provider's
        // token is not carried into the login of another.
        _restoreComplete.Transition().Effect(M.ClearThirdPartyToken).Target(_accountRestore);
        _thirdPartyLoginFailed.Transition().Effect(M.RestoreThirdPartyToken).Target(_restoreAccountChoice);
        // In these two states a login or a dialog is under way, and an E.Offline answered by "In
        // main menu" would abandon it for the offline menu.
        DeferOffline(_resolvingConflict);
        DeferOffline(_restoreAccount);
    }
}
