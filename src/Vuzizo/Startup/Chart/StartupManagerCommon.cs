using System.Collections;
using Framework.Core.V1;
using Framework.Fsm.V1;

namespace Vuzizo.Startup.Chart;

/// <summary>
/// The start-up and login chart's vocabulary: the events the manager triggers from outside, and every guard,
/// routine and action the chart calls. A chart class declares the states over these operations; the startup manager
/// implements them. Events passed in are the chart's, bound to the calling do-activity, so an answer that comes after
/// the state was left is dropped. A routine ends once its work has finished, whatever the outcome: an event it
/// triggers is processed first.
/// </summary>
public abstract class StartupManagerCommon : SupervisedFsmService
{
    // The manager's handles on the chart's events: set by the chart's first transition, so they stay null until the
    // chart has started; a chart may leave any of them null (the mobile chart never raises a background event).
    protected IFsmEvent? evOffline;
    protected IFsmEvent? evOnline;
    protected IFsmEvent? evOutdated;
    protected IFsmEvent? evDeclined;
    protected IFsmEvent? evAccepted;
    protected IFsmEvent? evGameStarted;
    protected IFsmEvent? evGameEnded;
    protected IFsmEvent? evBackendConfigSelected;
    protected IFsmEvent? evLogoutAmazon;
    protected IFsmEvent? evLogoutApple;
    protected IFsmEvent? evLogoutFacebook;
    protected IFsmEvent? evLogoutGoogle;
    protected IFsmEvent? evAmazonUser;
    protected IFsmEvent? evAppleUser;
    protected IFsmEvent? evFacebookUser;
    protected IFsmEvent? evGoogleUser;
    protected IFsmEvent? evForeground;
    protected IFsmEvent? evBackground;
    protected IFsmEvent? evDeleteAccount;
    protected IFsmEvent? evDeleteAccountDelayed;

    // Guards.

    /// <summary>True when user data may be reloaded now: neither the fortune wheel nor the shop is open.</summary>
    public abstract bool CanReloadUserData();

    /// <summary>True when Amazon's login is to be restored in this restore pass: not yet restored, connected or logged in, SDK ready.</summary>
    public abstract bool CanRestoreAmazonAccount();

    /// <summary>As <see cref="CanRestoreAmazonAccount"/>, for Apple.</summary>
    public abstract bool CanRestoreAppleAccount();

    /// <summary>True when Facebook is connected and initialized, not logged in, and not yet restored in this pass.</summary>
    public abstract bool CanRestoreFacebookAccount();

    /// <summary>As <see cref="CanRestoreAmazonAccount"/>, for Google.</summary>
    public abstract bool CanRestoreGoogleAccount();

    public abstract bool CanShowNotificationPermissionRequest();

    /// <summary>True when the profile editor is to be offered at the end of a synchronisation.</summary>
    public abstract bool CanShowProfileEditor();

    public abstract bool HasAssetManagerOfflineInitialized();

    public abstract bool HasAssetManagerOnlineInitialized();

    public abstract bool HasFacebookInitialized();

    public abstract bool HasFacebookThirdPartyToken();

    public abstract bool HasPelorinAccount();

    /// <summary>True when an in-app update is available, allowed by its feature flag and not asked for in the last 24 hours.</summary>
    public abstract bool HasInAppUpdateAvailable();

    /// <summary>True when the platform holds a non-empty install id.</summary>
    public abstract bool HasInstallId();

    /// <summary>True when the main-menu view already exists.</summary>
    public abstract bool HasMenuInitialized();

    /// <summary>True when the preference record holds a backend configuration type.</summary>
    public abstract bool HasSavedBackendConfig();

    public abstract bool HasTermsAndConditionsAccepted();

    /// <summary>True when a provider token is held for the current login.</summary>
    public abstract bool HasThirdPartyToken();

    public abstract bool HasEngineServicesManagerInitialized();

    public abstract bool IsAndroid();

    public abstract bool IsAmazonAccount();

    public abstract bool IsAppleAccount();

    public abstract bool IsFacebookAccount();

    public abstract bool IsFacebookConnected();

    public abstract bool IsFacebookLoggedIn();

    public abstract bool IsGoogleAccount();

    /// <summary>True for a production build.</summary>
    public abstract bool IsLiveBuild();

    /// <summary>True while the user counts as new on this device.</summary>
    public abstract bool IsNewUser();

    public abstract bool IsOnline();

    /// <summary>True when the account has a provider login.</summary>
    public abstract bool IsThirdPartyAccount();

    /// <summary>True when no version check has completed in this run, or the last one is more than an hour old.</summary>
    public abstract bool IsVersionCheckNeeded();

    // Routines.

    /// <summary>Activates the communication services on its first run in the process; ends at once on later runs.</summary>
    public abstract IEnumerator ActivateCommunication();

    /// <summary>Initializes the online or offline asset manager; <paramref name="evError"/> on failure.</summary>
    public abstract IEnumerator AssetManagerInitialize(bool online, IFsmEvent evError);

    /// <summary>Backs up the provider link data.</summary>
    public abstract IEnumerator BackUpThirdPartyData();

    /// <summary>Runs the app-version check: <paramref name="evOutdated"/> for an outdated app, <paramref name="evError"/> with the error on failure.</summary>
    public abstract IEnumerator CheckVersion(IFsmEvent evOutdated, IFsmEvent evError);

    /// <summary>Waits one frame, then runs the game's account set-up.</summary>
    public abstract IEnumerator CompleteAccountSetup();

    /// <summary>Waits one frame, then <paramref name="seconds"/> of real time, then triggers <paramref name="fsmEvent"/>.</summary>
    public abstract IEnumerator DelayEvent(float seconds, IFsmEvent fsmEvent);

    /// <summary>Deletes the account at once, or marks it for delayed deletion; <paramref name="evError"/> on failure.</summary>
    public abstract IEnumerator DeleteAccount(bool isDelayed, IFsmEvent evError);

    /// <summary>Synchronises all user data; <paramref name="evBanned"/> for a banned user, <paramref name="evBannedDeletion"/> for an account marked for deletion, <paramref name="evError"/> with the error on failure.</summary>
    public abstract IEnumerator LoadUserData(IFsmEvent evError, IFsmEvent evBanned, IFsmEvent evBannedDeletion);

    /// <summary>Loads the remote texts; <paramref name="onError"/> on failure.</summary>
    public abstract IEnumerator LocalizationManagerInitialize(IFsmEvent onError);

    /// <summary>Replaces the device's account by the provider's; <paramref name="isEmptyAccount"/> when the device account is a fresh one.</summary>
    public abstract IEnumerator OverrideAccount(IFsmEvent evError, bool isEmptyAccount);

    public abstract IEnumerator RefreshInstallIdBackup();

    /// <summary>Refreshes the backend token with the held provider token: <paramref name="evNotLinkable"/> for "ACCOUNTS_NOT_LINKABLE", <paramref name="evForbidden"/> for "FORBIDDEN", <paramref name="evError"/> for other failures.</summary>
    public abstract IEnumerator RefreshToken(IFsmEvent evNotLinkable, IFsmEvent evForbidden, IFsmEvent evError);

    /// <summary>Asks for the tracking permission where it is enabled.</summary>
    public abstract IEnumerator RequestPermissionTracking();

    /// <summary>Restores the install id from its backup; <paramref name="evNotAvailable"/> when there is none.</summary>
    public abstract IEnumerator RestoreInstallId(IFsmEvent evNotAvailable);

    /// <summary>Restores the provider link data.</summary>
    public abstract IEnumerator RestoreThirdPartyData();

    /// <summary>Revokes the pending deletion of the account.</summary>
    public abstract IEnumerator RevokeAccountDeletion();

    /// <summary>Initializes the engine's online services; <paramref name="evError"/> on failure.</summary>
    public abstract IEnumerator EngineServicesManagerInitialize(IFsmEvent evError);

    /// <summary>Waits one frame, then <paramref name="milliseconds"/> of real time.</summary>
    public abstract IEnumerator Wait(float milliseconds);

    /// <summary>Waits one frame, then 5 seconds of real time.</summary>
    public abstract IEnumerator WaitOnline();

    // Actions.

    /// <summary>Lets tracking send without a user.</summary>
    public abstract void ActivateAnonymousTracking();

    /// <summary>Marks Facebook and Google as already restored in this restore pass.</summary>
    public abstract void BlockAccountRestore();

    /// <summary>Sets the held provider token aside, for <see cref="RestoreThirdPartyToken"/>.</summary>
    public abstract void ClearThirdPartyToken();

    /// <summary>Records the held token's provider as the main provider, announces the login, saves and sets the token aside; a non-empty <paramref name="executor"/> also names the profile's source and the reported change.</summary>
    public abstract void CompleteThirdPartyLogin(string executor);

    /// <summary>Deletes the stored backend token.</summary>
    public abstract void DeleteToken();

    /// <summary>Tells the game to show the online main menu.</summary>
    public abstract void EnableMainMenu();

    /// <summary>Tells the game to show the offline main menu.</summary>
    public abstract void EnableMainMenuForOffline();

    /// <summary>Reports the end of the new-user funnel and clears the new-user flag.</summary>
    public abstract void FinishSynchronization();

    public abstract void GenerateInstallId();

    public abstract void HidePreloader();

    /// <summary>Starts the Facebook SDK; triggers one of the two events.</summary>
    public abstract void InitializeFacebook(IFsmEvent evSuccess, IFsmEvent evError);

    /// <summary>Loads the Facebook user data: completes the activity of <paramref name="args"/> on success, triggers <paramref name="evError"/> on failure.</summary>
    public abstract void LoadFacebookData(IFsmEvent evError, IFsmDoDelegateArgs args);

    /// <summary>Logs out of the held token's provider.</summary>
    public abstract void Logout(string? executor);

    /// <summary>Unlinks and logs out of Amazon; a non-empty <paramref name="executor"/> is the source id the change is reported under.</summary>
    public abstract void LogoutAmazon(string? executor);

    /// <summary>As <see cref="LogoutAmazon"/>, for Apple.</summary>
    public abstract void LogoutApple(string? executor);

    /// <summary>As <see cref="LogoutAmazon"/>, for Facebook.</summary>
    public abstract void LogoutFacebook(string? executor);

    /// <summary>As <see cref="LogoutAmazon"/>, for Google.</summary>
    public abstract void LogoutGoogle(string? executor);

    /// <summary>Sets the new-user flag.</summary>
    public abstract void MarkAsNewUser();

    /// <summary>Records that the install id was kept or restored.</summary>
    public abstract void MarkAsRestoredInstallId();

    /// <summary>Creates the main-menu view: <paramref name="evSuccess"/> when its controller is ready, <paramref name="evError"/> on failure.</summary>
    public abstract void MenuInitialize(IFsmEvent evSuccess, IFsmEvent evError);

    /// <summary>Marks Amazon as restored in this restore pass.</summary>
    public abstract void PrepareRestoreAmazonAccount();

    /// <summary>Marks Apple as restored in this restore pass.</summary>
    public abstract void PrepareRestoreAppleAccount();

    /// <summary>Marks Facebook as restored in this restore pass and takes the stored Facebook token.</summary>
    public abstract void PrepareRestoreFacebookAccount();

    /// <summary>Marks Google as restored in this restore pass.</summary>
    public abstract void PrepareRestoreGoogleAccount();

    /// <summary>For a new user, sends the Facebook first-launch event.</summary>
    public abstract void ProcessPostFacebookInitialize();

    /// <summary>Hands the loaded user data to the game.</summary>
    public abstract void ProcessUserData();

    public abstract void QuitApp();

    /// <summary>Re-derives the main provider from the preference record.</summary>
    public abstract void RefreshMainThirdPartyProvider();

    /// <summary>Re-derives the profile's name and avatar source from the preference record.</summary>
    public abstract void RefreshProfileType();

    /// <summary>Starts the in-app update; <paramref name="evSuccess"/> when done.</summary>
    public abstract void RequestInAppUpdate(IFsmEvent evSuccess);

    /// <summary>Asks the store for the in-app update's status; <paramref name="evSuccess"/> when done.</summary>
    public abstract void RequestInAppUpdateStatus(IFsmEvent evSuccess);

    /// <summary>The hook for a repeated boot, called before the backend configuration is applied again.</summary>
    public abstract void Reset();

    /// <summary>Clears the four "restored" marks.</summary>
    public abstract void ResetAccountRestore();

    public abstract void ResetApplicationBadge();

    /// <summary>Brings back the token set aside by <see cref="ClearThirdPartyToken"/> when no token is held.</summary>
    public abstract void RestoreThirdPartyToken();

    /// <summary>Stores the runtime configuration type carried by the triggering event as the saved backend type.</summary>
    public abstract void SaveBackendConfig(IFsmDelegateArgs args);

    /// <summary>Switches the loading screen's mode: "minimum", "accountDelete" or "accountDeleteRevoke".</summary>
    public abstract void SetPreloader(string state);

    /// <summary>Marks the named loading step done.</summary>
    public abstract void SetPreloaderFlag(string value);

    /// <summary>Publishes the synchronising flag.</summary>
    public abstract void SetSynchronizing(bool active);

    public abstract void SetTermsAndConditionsFlag();

    /// <summary>Sets the game's user up from the loaded user data as an Amazon user; <paramref name="isBootSetup"/> in the synchronisation of a boot.</summary>
    public abstract void SetupAmazonUser(bool isBootSetup);

    public abstract void SetupAppleUser(bool isBootSetup);

    public abstract void SetupFacebookUser(bool isBootSetup);

    public abstract void SetupGoogleUser(bool isBootSetup);

    public abstract void SetupGuestUser(bool isBootSetup);

    /// <summary>Asks whether the device account may be replaced by the provider's account.</summary>
    public abstract void ShowAccountOverwriteConfirmation(IFsmEvent evAccepted, IFsmEvent evDeclined);

    /// <summary>Shows the sign-in choice and triggers the chosen event.</summary>
    public abstract void ShowAccountSelector(IFsmEvent evGuestUser, IFsmEvent evFacebookUser, IFsmEvent evAppleUser, IFsmEvent evGoogleUser, IFsmEvent evAmazonUser);

    /// <summary>The notice after a failed or cancelled Amazon login; <paramref name="evContinue"/> when closed.</summary>
    public abstract void ShowAmazonWarning(IFsmEvent evContinue);

    public abstract void ShowAppleWarning(IFsmEvent evContinue);

    /// <summary>The update-required dialog; <paramref name="evAccepted"/> when accepted.</summary>
    public abstract void ShowAppUpdate(IFsmEvent evAccepted);

    /// <summary>Shows the backend selector; the selection triggers "evBackendConfigSelected" with the chosen type.</summary>
    public abstract void ShowBackendConfigSelector(IFsmDoDelegateArgs args);

    /// <summary>The dialog for a banned account marked for deletion: <paramref name="evAccepted"/> to revoke the deletion, <paramref name="evCanceled"/> to quit.</summary>
    public abstract void ShowBannedDeletion(IFsmEvent evAccepted, IFsmEvent evCanceled);

    /// <summary>The user-banned alert; completes the activity of <paramref name="args"/> when closed.</summary>
    public abstract void ShowBannedWarning(IFsmDoDelegateArgs args);

    public abstract void ShowFacebookWarning(IFsmEvent evContinue);

    public abstract void ShowGoogleWarning(IFsmEvent evContinue);

    public abstract void ShowNotificationPermissionRequest(IFsmEvent evAccepted);

    /// <summary>Shows the loading screen again.</summary>
    public abstract void ShowPreloader();

    /// <summary>The profile editor: <paramref name="evContinue"/> when done, <paramref name="evError"/> on failure.</summary>
    public abstract void ShowProfileEditor(IFsmEvent evContinue, IFsmEvent evError);

    /// <summary>The synchronisation-failed alert: confirming completes the activity of <paramref name="args"/>, cancelling triggers <paramref name="evCanceled"/>.</summary>
    public abstract void ShowSyncWarning(IFsmDoDelegateArgs args, IFsmEvent evCanceled);

    public abstract void ShowTermsAndConditions(IFsmEvent evAccepted);

    /// <summary>Tells the game that loading is done.</summary>
    public abstract void StartApp();

    /// <summary>Runs Amazon's login: <paramref name="evSuccess"/> with the provider token held, <paramref name="evCanceled"/> when the user aborts, <paramref name="evError"/> on failure.</summary>
    public abstract void StartAmazonAccount(IFsmEvent evSuccess, IFsmEvent evCanceled, IFsmEvent evError, bool isBoot);

    public abstract void StartAppleAccount(IFsmEvent evSuccess, IFsmEvent evCanceled, IFsmEvent evError, bool isBoot);

    public abstract void StartFacebookAccount(IFsmEvent evSuccess, IFsmEvent evCanceled, IFsmEvent evError, bool isBoot);

    public abstract void StartGoogleAccount(IFsmEvent evSuccess, IFsmEvent evCanceled, IFsmEvent evError, bool isBoot);

    /// <summary>Logs out of every provider and, for a new user, reports the guest step of the funnel.</summary>
    public abstract void StartGuestAccount();

    public abstract void Track(int eventId);

    public abstract void UseLiveConfig();

    public abstract void UseSavedBackendConfig();

    public abstract void UseWebGLConfig();

    /// <summary>Records the time of the completed version check.</summary>
    public abstract void VersionCheckCompleted();

    /// <summary>
    /// The fatal-error alert, shown once the restart budget is spent and the chart stays terminated: its button
    /// quits the app, so the player is never left before a dead start-up.
    /// </summary>
    public abstract void ShowFatalError();

    protected override void OnFatalError() => ShowFatalError();

    /// <summary>The web chart's first transition hands the manager its six events; the others stay undefined.</summary>
    internal void UseWebEvents(WebStartupChart.Published events)
    {
        evOffline = events.Offline;
        evOnline = events.Online;
        evGameStarted = events.GameStarted;
        evGameEnded = events.GameEnded;
        evForeground = events.Foreground;
        evAccepted = events.Accepted;
    }
}
