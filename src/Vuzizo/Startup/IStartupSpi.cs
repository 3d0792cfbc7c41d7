using System.Collections;
using Vuzizo.App.Configuration;
using Vuzizo.App.Storage;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Servers.Online;

namespace Vuzizo.Startup;

/// <summary>
/// What the start-up chart reaches of the game: the managers, views and popups, the preloader, analytics, the
/// platform logins, the install-id backup and the permissions. Only the startup manager calls it, on the main thread.
/// A routine is stepped once per frame by the caller until it ends. Every callback may be absent, except the error
/// callback of <see cref="DeleteAccount"/>.
/// </summary>
public interface IStartupSpi
{
    /// <summary>The user data of the last synchronisation; none before the first.</summary>
    AllUserData? GetUserData();

    bool HasTermsAndConditionsAccepted();

    bool IsAmazonAccount();

    bool IsAppleAccount();

    bool IsFacebookAccount();

    bool IsGoogleAccount();

    bool IsNewUser();

    bool IsLiveBuild();

    bool IsThirdPartyAccount();

    /// <summary>Initializes the online (true) or offline (false) asset manager.</summary>
    IEnumerator AssetManagerInitialize(bool online, Action? onError);

    /// <summary>Runs the app-version check; an up-to-date app calls neither callback.</summary>
    IEnumerator CheckVersion(Action? onOutdated, Action<Exception>? onError);

    IEnumerator CompleteAccountSetup();

    /// <summary>Deletes the account at once, or marks it for deletion when <paramref name="isDelayed"/>.</summary>
    IEnumerator DeleteAccount(bool isDelayed, Action onError);

    /// <summary>Synchronises all user data; a banned player gets <paramref name="onBanned"/>, one marked for deletion <paramref name="onBannedDeletion"/>.</summary>
    IEnumerator LoadUserData(Action? onBanned, Action? onBannedDeletion, Action<Exception>? onError);

    /// <summary>Loads the remote texts.</summary>
    IEnumerator LocalizationManagerInitialize(Action? onError);

    IEnumerator RefreshInstallIdBackup();

    /// <summary>Restores the install id from its backup; <paramref name="onNotAvailable"/> when there is none.</summary>
    IEnumerator RestoreInstallId(Action? onNotAvailable);

    /// <summary>Revokes the pending deletion of the account.</summary>
    IEnumerator RevokeAccountDeletion();

    RuntimeConfig LoadRuntimeConfig(RuntimeConfigType configType);

    /// <summary>Deletes the stored backend token.</summary>
    void DeleteToken();

    void GenerateInstallId();

    void HideBackendSelector();

    void HidePreloader();

    void MarkAsRestoredInstallId();

    /// <summary>Hands the loaded user data to the game.</summary>
    void ProcessUserData();

    void QuitApp();

    /// <summary>The hook for a repeated boot, before the backend configuration is applied again.</summary>
    void Reset();

    /// <summary>Shows the loading screen again.</summary>
    void RestorePreloader();

    void ShowNotificationPermissionRequest(Action? onDone);

    void ShowProfileEditor(Action? onDone, Action? onError);

    void SetIsNewUser(bool value);

    /// <summary>Switches the loading screen's mode: "minimum", "accountDelete" or "accountDeleteRevoke".</summary>
    void SetPreloader(string state);

    /// <summary>Marks the named loading step done.</summary>
    void SetPreloaderFlag(string value);

    void SetProfileUpdateTrigger(string value);

    void SetTermsAndConditionsFlag();

    void SetupAmazonUser(bool isBootSetup);

    void SetupAppleUser(bool isBootSetup);

    void SetupFacebookUser(bool isBootSetup);

    void SetupGoogleUser(bool isBootSetup);

    void SetupGuestUser(bool isBootSetup);

    /// <summary>Asks whether the device account may be replaced by the provider's account.</summary>
    void ShowAccountOverwriteConfirmation(Action? onAccepted, Action? onDeclined);

    /// <summary>Shows the sign-in choice.</summary>
    void ShowAccountSelector(Action? onGuestSelected, Action? onFacebookSelected, Action? onAppleSelected, Action? onGoogleSelected, Action? onAmazonSelected);

    void ShowAmazonWarning(Action? onDone);

    void ShowAppleWarning(Action? onDone);

    /// <summary>The update-required dialog.</summary>
    void ShowAppUpdate(Action? onAccepted);

    /// <summary>The development backend selector.</summary>
    void ShowBackendSelector(Action<RuntimeConfigType>? onSelected);

    /// <summary>The dialog for a banned account marked for deletion: accept to revoke the deletion, cancel to quit.</summary>
    void ShowBannedDeletion(Action? onAccepted, Action? onCanceled);

    void ShowFacebookWarning(Action? onDone);

    void ShowGoogleWarning(Action? onDone);

    /// <summary>Opens the alert of the preset.</summary>
    void ShowWarning(ViewPresetId id, Action? onConfirm, Action? onCancel);

    void ShowTermsAndConditions(Action? onAccepted);

    /// <summary>Tells the game that loading is done.</summary>
    void StartApp();
}
