using System.Collections;
using System.Reactive;
using Engine.Injection;
using Framework.Communication.V1;
using Engine.Hosting;
using Engine.Routines;
using Framework.Core.V1;
using Vuzizo.App.Preloader;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Startup.Provider;

public sealed partial class StartupSpi
{
    /// <summary>The pause after a loading step, so that the preloader shows its progress.</summary>
    public const float StepPause = 0.1f;

    public IEnumerator AssetManagerInitialize(bool online, Action? onError)
    {
        var failed = false;
        yield return online
            ? _assetManagerInitializeProcess.Initialize(_userData, () => failed = true)
            : _assetManagerInitializeProcess.InitializeOffline(() => failed = true);
        _preloaderManager.SetFlag(online ? PreloaderFlag.AssetManagerOnlineInitialize : PreloaderFlag.AssetManagerOfflineInitialize);
        if (failed)
        {
            SyncConnection.Failed();
            onError?.Invoke();
            yield break;
        }

        if (online && _userData?.me?.specialEvents is { Count: > 0 } specialEvents)
        {
            _specialEventManager.Setup(specialEvents);
        }
    }

    public IEnumerator CheckVersion(Action? onOutdated, Action<Exception>? onError) =>
        _checkAppVersionProcess.Execute(onOutdated, error =>
        {
            SyncConnection.Failed();
            onError?.Invoke(error);
        });

    public IEnumerator CompleteAccountSetup()
    {
        _preloaderManager.SetFlag(PreloaderFlag.Account);
        yield return new WaitSecondsRealtime(StepPause);
    }

    /// <summary>A failed deletion keeps the backend token and ends at once; a done one removes the token.</summary>
    public IEnumerator DeleteAccount(bool isDelayed, Action onError)
    {
        ArgumentNullException.ThrowIfNull(onError);
        bool? succeeded = null;
        _deleteUserProcess.Execute(isDelayed, answer => succeeded = answer.IsSuccess, _ => succeeded = false);
        while (succeeded is null)
        {
            yield return null;
        }

        _preloaderManager.SetFlag(PreloaderFlag.AccountDelete);
        if (succeeded == false)
        {
            Log.Error($"StartupSpi ## Failed to delete user! Delayed: {isDelayed}, " + "UserId: " + Preference.PelorinId + ", InstallId: " + _platformManager.InstallId);
            onError();
            yield break;
        }

        DeleteToken();
        yield return new WaitSecondsRealtime(StepPause);
    }

    /// <summary>
    /// The longest a user-data load waits for a backend token before it fails. The token service retries for as
    /// long as the device is online; its first failed refresh ends the wait sooner. Longer than one silent refresh
    /// takes to fail, so that a slow token still arrives in time.
    /// </summary>
    public static readonly TimeSpan TokenWaitLimit = TimeSpan.FromSeconds(30);

    [Inject]
    private Lazy<ITokenService> _tokenService = null!;

    /// <summary>
    /// Loads all user data. A banned player, or one whose account is marked for deletion, gets only the id and name
    /// from the banned endpoint, and the data of the last synchronisation stay. Without a token within
    /// <see cref="TokenWaitLimit"/> (or once the token's refresh failed) the load fails without a request; a token
    /// that comes later is kept for the next load.
    /// </summary>
    public IEnumerator LoadUserData(Action? onBanned, Action? onBannedDeletion, Action<Exception>? onError)
    {
        Exception? error = null;
        bool? markedForDeletion = null;
        var token = new PendingAnswer<Unit>(_tokenService.Value.WaitForToken(TokenWaitLimit));
        while (!token.IsDone)
        {
            yield return null;
        }

        if (token.Error is { } tokenError)
        {
            Log.Warn("StartupSpi ## The user data are not loaded: " + tokenError.Message);
            SyncConnection.Failed();
            onError?.Invoke(tokenError);
            yield break;
        }

        yield return _loadAllUserDataProcess.Execute(e => error = e, marked => markedForDeletion = marked);
        if (error is not null)
        {
            SyncConnection.Failed();
            onError?.Invoke(error);
            yield break;
        }

        if (markedForDeletion is null)
        {
            _userData = _loadAllUserDataProcess.LoadAllUserDataResponse?.data;
            SyncConnection.Loaded();
            yield break;
        }

        SyncConnection.Failed();
        yield return _loadBannedUserDataProcess.Execute(e => error = e);
        if (error is not null)
        {
            onError?.Invoke(error);
            yield break;
        }

        var me = _loadBannedUserDataProcess.LoadBannedUserDataResponse?.data?.me;
        _account.SetUserId(me?.userId ?? string.Empty);
        _account.Name = me?.profile?.name ?? string.Empty;
        (markedForDeletion == true ? onBannedDeletion : onBanned)?.Invoke();
    }

    public IEnumerator LocalizationManagerInitialize(Action? onError)
    {
        Exception? error = null;
        var done = false;
        var source = new RemoteLocaleSource(_userData?.configuration?.localization_manager?.Locales, _userData?.urls?.media);
        _localizationManager.LoadRemoteLocale(source, () => done = true, e =>
        {
            error = e;
            done = true;
        });
        while (!done)
        {
            yield return null;
        }

        _preloaderManager.SetFlag(PreloaderFlag.LocalizationManagerInitialize);
        if (error is not null)
        {
            Log.Warn("StartupSpi ## " + error.Message);
            SyncConnection.Failed();
            onError?.Invoke();
        }

        yield return new WaitSecondsRealtime(StepPause);
    }

    /// <summary>A failed refresh is only reported: the start-up goes on as if it had worked.</summary>
    public IEnumerator RefreshInstallIdBackup()
    {
        var done = false;
        _platformManager.RefreshInstallIdBackup(() => done = true, e =>
        {
            Log.Warn("StartupSpi ## " + e.Message);
            done = true;
        });
        while (!done)
        {
            yield return null;
        }
    }

    /// <summary>
    /// Takes the install id back from the cloud save unless the restore is switched off. A cloud save that does
    /// not answer within the vendor limit counts as no backup.
    /// </summary>
    public IEnumerator RestoreInstallId(Action? onNotAvailable)
    {
        if (_enginePrefs.HasKey(RestoreDeviceIdActiveKey) && _enginePrefs.GetInt(RestoreDeviceIdActiveKey) == 0)
        {
            onNotAvailable?.Invoke();
            yield break;
        }

        var answered = false;
        string? backup = null;
        _platformManager.RequestInstallIdBackup(id =>
        {
            backup = id;
            answered = true;
        });
        yield return VendorAnswer.Await(() => answered, _clock, inTime =>
        {
            if (!inTime)
            {
                Log.Warn($"StartupSpi ## The install-id backup did not answer within {VendorAnswer.Limit.TotalSeconds} s; a new install id is made");
            }
        });
        if (string.IsNullOrWhiteSpace(backup))
        {
            onNotAvailable?.Invoke();
            yield break;
        }

        _platformManager.InstallId = backup;
    }

    /// <summary>A failed revoke is only reported: the synchronisation that follows tells whether the account is still marked.</summary>
    public IEnumerator RevokeAccountDeletion()
    {
        bool? succeeded = null;
        _removeMarkForDeletionProcess.Execute(answer => succeeded = answer.IsSuccess, _ => succeeded = false);
        while (succeeded is null)
        {
            yield return null;
        }

        _preloaderManager.SetFlag(PreloaderFlag.AccountDeleteRevoke);
        if (succeeded == false)
        {
            Log.Error("StartupSpi ## Failed to remove mark for deletion! UserId: " + Preference.PelorinId + ", InstallId: " + _platformManager.InstallId);
        }

        yield return new WaitSecondsRealtime(StepPause);
    }
}
