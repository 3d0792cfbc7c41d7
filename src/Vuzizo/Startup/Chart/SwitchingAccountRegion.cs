/*
 * Declares the nested states of a login started from the main menu, and those shown when the
 * connection is lost meanwhile. The constructor creates the vertices and attaches their
 * activities; Wire then joins them with transitions. On the straight path control runs from the
 * provider's login through token refresh, backup and user-data load to the user set-up and Final
 * B. A declined overwrite or a failed refresh goes through _restoreToken and the logout test to
 * Final A instead. The chart state S carries the reload flag out of the region.
 */
using Framework.Fsm.V1;

namespace Vuzizo.Startup.Chart;

/// <summary>
/// "Switching account": a provider login asked for in the main menu, with the token refresh, the overwrite question,
/// the backup, the reload of the user data and the set-up; "Final A" ends it without a change of account, "Final B"
/// after the switch. A connection lost during the switch shows "Offline while switching accounts", whose return
/// online resumes the switch through "History".
/// </summary>
/// <remarks>
/// A reload of the user data that fails ends the switch with the synchronisation warning: the data loaded before
/// belongs to the previous account and is never handed on or set up under the new one; the main menu's refresh then
/// reloads the new account's data.
/// </remarks>
internal sealed class SwitchingAccountRegion : StartupChartRegion
{
    private readonly IFsmStateEditor _backUp;
    private readonly IFsmStateEditor _loadingUserData;
    private readonly IFsmStateEditor _overrideAccount;
    private readonly IFsmStateEditor _refreshingToken;
    private readonly IFsmStateEditor _resolvingConflict;
    private readonly IFsmStateEditor _warningError;
    private readonly IFsmStateEditor _starting;
    private readonly IFsmStateEditor _canceled;
    private readonly Dictionary<StartupProvider, IFsmStateEditor> _canceledProviders;
    private readonly IFsmVertexEditor _accountLogout;
    private readonly IFsmVertexEditor _loggedOut;
    private readonly IFsmVertexEditor _restoreToken;
    private readonly IFsmVertexEditor _history;
    private readonly IFsmVertexEditor _finalA;
    private readonly IFsmVertexEditor _finalB;
    private readonly UserSetupVertices _userSetup;
    private readonly IFsmStateEditor _offlineMenu;
    private readonly IFsmStateEditor _offlinePlaying;
    private readonly IFsmVertexEditor _offlineIsOnline;

    public SwitchingAccountRegion(StartupChart chart)
        : base(chart)
    {
        var region = chart.SwitchingAccount.Nest();
        _backUp = region.State("Back Up Third Party Data");
        var loadingFacebookData = region.State("Loading Facebook data");
        _loadingUserData = region.State("Loading user data");
        _overrideAccount = region.State("Override Account");
        _refreshingToken = region.State("Refreshing token");
        _resolvingConflict = region.State("Resolving conflict");
        _warningError = region.State("Warning Error");
        _starting = region.State("Starting 3rd Party Account");
        StartingProviders = ProviderStates(_starting.Nest());
        _canceled = region.State("3rd Party Account Canceled");
        _canceledProviders = ProviderStates(_canceled.Nest());
        _accountLogout = region.Choice("Account Logout?");
        var account = region.Choice("Account?");
        var facebookChoice = region.Choice("Facebook?");
        var hasAnotherAccount = region.Choice("Has Another Account?");
        var facebook = region.Junction("Facebook");
        var guest = region.Junction("Guest");
        _loggedOut = region.Junction("Logged out");
        _restoreToken = region.Junction("Restore Token");
        var thirdPartyUser = region.Junction("Third Party User");
        _history = region.ShallowHistory("History");
        _finalA = region.Final("Final A");
        _finalB = region.Final("Final B");
        _userSetup = new UserSetupVertices(account, facebookChoice, hasAnotherAccount, facebook, guest, thirdPartyUser, loadingFacebookData);

        var offline = chart.OfflineWhileSwitchingAccounts.Nest();
        _offlineMenu = offline.State("In main menu");
        _offlinePlaying = offline.State("Playing game");
        _offlineIsOnline = offline.Choice("is online?");
        AddActivities();
    }

    /// <summary>The provider logins a main-menu login request enters.</summary>
    public IReadOnlyDictionary<StartupProvider, IFsmStateEditor> StartingProviders { get; }

    public override void Wire()
    {
        // These routes apply in whichever nested state is active, unless that state handles or
        // defers the event itself. E.Error has no route at this level, so an activity that can
        // raise it needs one on its own state, as _loadingUserData, _overrideAccount and
        // _refreshingToken have. The transition without an event follows either final.
        var switching = Chart.SwitchingAccount;
        switching.Event(E.BannedDeletion).Target(Chart.BannedDeletion);
        switching.Event(E.Offline).Target(_offlineMenu);
        switching.Transition().Target(Chart.IsOnlineA);
        switching.Event(E.Banned).Target(Chart.WarningBanned);
        _canceled.Event(E.Continue).Target(_finalA);
        // The login is completed after the backup and before the load. If the connection is lost
        // during the load, History re-enters the load itself, so this effect is not run a second
        // time.
        _backUp.Transition().Effect(() => M.CompleteThirdPartyLogin("settings")).Target(_loadingUserData);
        _loadingUserData.Transition().Effect(M.ProcessUserData).Target(_userSetup.Account);
        _loadingUserData.Event(E.Error).Effect(() => S.ReloadUserData = true).Target(_warningError);
        // Confirming completes the activity and cancelling raises E.Canceled, but both end the
        // switch alike: the retry is left to the reload flag set on the way in.
        _warningError.Transition().Target(_finalA);
        _warningError.Event(E.Canceled).Target(_finalA);
        _overrideAccount.Transition().Target(_backUp);
        _overrideAccount.Event(E.Error).Target(_restoreToken);
        _refreshingToken.Transition().Target(_backUp);
        _refreshingToken.Event(E.NotLinkable).Target(_resolvingConflict);
        _refreshingToken.Event(E.Forbidden).Target(_restoreToken);
        _refreshingToken.Event(E.Error).Target(_restoreToken);
        _resolvingConflict.Event(E.Accepted).Target(_overrideAccount);
        _resolvingConflict.Event(E.Declined).Target(_restoreToken);
        _starting.Event(E.Success).Target(_refreshingToken);
        WireFailedLogins(StartingProviders, null, provider => _canceledProviders[provider]);

        // Reached from _restoreToken, whose effect has already run, so the guard tests the token
        // as it stands after the restore. With a token left, the login is logged out first; either
        // way _loggedOut then clears it.
        _accountLogout.Transition().Condition(M.HasThirdPartyToken).Effect(() => M.Logout(null)).Target(_loggedOut);
        _accountLogout.Transition().Target(_loggedOut);
        WireUserSetup(_userSetup, [StartupProvider.Google, StartupProvider.Apple, StartupProvider.Amazon], false, "settings", _finalB);
        _loggedOut.Transition().Effect(M.ClearThirdPartyToken).Target(_finalA);
        _restoreToken.Transition().Effect(M.RestoreThirdPartyToken).Target(_accountLogout);
        // History is shallow: it would remember _starting or _canceled but not the provider state
        // inside. Keeping E.Offline back in these two avoids losing which login was under way; the
        // question and the warning stay open for the user's answer.
        DeferOffline(_canceled);
        DeferOffline(_resolvingConflict);
        DeferOffline(_starting);
        DeferOffline(_warningError);

        // History starts the interrupted state's activity again from its beginning, so the token
        // refresh, the override, the backup and the load must all tolerate a second run.
        _offlineMenu.Event(E.Online).Target(_history);
        _offlineMenu.Event(E.GameStarted).Target(_offlinePlaying);
        // E.Online has no route during a game, so a connection that returns meanwhile raises
        // nothing here. The choice therefore asks for the current status; going straight to the
        // menu would leave it waiting for an event that has already passed.
        _offlinePlaying.Event(E.GameEnded).Target(_offlineIsOnline);
        _offlineIsOnline.Transition().Condition(M.IsOnline).Target(_history);
        _offlineIsOnline.Transition().Target(_offlineMenu);
    }

    private void AddActivities()
    {
        Chart.SwitchingAccount.Entry(() => M.SetSynchronizing(true));
        Chart.SwitchingAccount.Exit(() => M.SetSynchronizing(false));
        _backUp.Do(() => M.BackUpThirdPartyData());
        LoadFacebookData(_userSetup.LoadingFacebookData);
        _loadingUserData.Do((IFsmRoutineDoDelegateArgs a) => M.LoadUserData(a.Activity.Bind(E.Error), a.Activity.Bind(E.Banned), a.Activity.Bind(E.BannedDeletion)));
        _overrideAccount.Do((IFsmRoutineDoDelegateArgs a) => M.OverrideAccount(a.Activity.Bind(E.Error), false));
        _refreshingToken.Do((IFsmRoutineDoDelegateArgs a) => M.RefreshToken(a.Activity.Bind(E.NotLinkable), a.Activity.Bind(E.Forbidden), a.Activity.Bind(E.Error)));
        _resolvingConflict.Do((IFsmDoDelegateArgs a) => M.ShowAccountOverwriteConfirmation(a.Activity.Bind(E.Accepted), a.Activity.Bind(E.Declined)));
        _warningError.Do((IFsmDoDelegateArgs a) => M.ShowSyncWarning(a, a.Activity.Bind(E.Canceled)));
        AddLogins(StartingProviders, false);
        AddLoginWarnings(_canceledProviders);

        _offlineMenu.Entry(M.EnableMainMenuForOffline);
    }
}
