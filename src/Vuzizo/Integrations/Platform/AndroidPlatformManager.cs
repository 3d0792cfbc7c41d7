/*
 * Connects the shared platform manager to Android's services, with results coming back through
 * callbacks. Initialisation creates the update and review managers; until then, review requests
 * open the store page and update requests finish at once. An update needs two calls in order: the
 * status request stores the update information, and the update request then uses it. Store and
 * permission requests run as routines on the frame runner and poll until they end, while the
 * install-id backup goes through the Google manager's cloud record.
 */
using System.Collections;
using Engine.Device;
using Engine.Lifecycle;
using Engine.Logging;
using Engine.Routines;
using Engine.Signals;
using Vuzizo.App.Constants;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Storage;
using Vuzizo.App.Utilities;
using Vuzizo.Integrations.Android;
using Vuzizo.Integrations.Apple;
using Vuzizo.Integrations.Firebase;
using Vuzizo.Integrations.Google;

namespace Vuzizo.Integrations.Platform;

/// <summary>
/// The platform manager of the Android build: the app's plug-in for notifications and the advertising id, the
/// store's review and in-app update, the cloud save of the install id and the Firebase push token. The store and
/// permission requests are routines stepped once per frame. The install-id backup is saved only into a cloud record
/// loaded in this run (loaded first when it was not), so a record it never read is never replaced.
/// </summary>
public sealed class AndroidPlatformManager : PlatformManager
{
    private readonly IAndroidPlatform _android;
    private readonly INotificationHelper _notifications;
    private readonly IAdvertisingHelper _advertising;
    /// <summary>
    /// Kept here too because the base class holds its own device field privately.
    /// </summary>
    private readonly IDeviceInfo _device;
    /// <summary>
    /// Both store managers are null until InitializeInternal creates them, and the request methods
    /// check for that.
    /// </summary>
    private IInAppUpdateManager? _updateManager;
    private IReviewManager? _reviewManager;
    /// <summary>
    /// Set by a successful status request and cleared when an update fails or is aborted; null
    /// means there is nothing to start.
    /// </summary>
    private AppUpdateInfo? _appUpdateInfo;
    /// <summary>
    /// Shared between OnAppPause, which sets it, and the Update routine, which clears it at its
    /// start and stops waiting once it is true.
    /// </summary>
    private bool _canAbortUpdate;

    public AndroidPlatformManager(
        SignalBus signalBus,
        ILocalStorageManager storage,
        IGoogleManager google,
        IAppleManager apple,
        IFirebaseManager firebase,
        FrameDelayRunner frameDelayRunner,
        IDeviceInfo device,
        ISystemShell shell,
        ApplicationLifecycle lifecycle,
        IAndroidPlatform android,
        INotificationHelper notifications,
        IAdvertisingHelper advertising,
        Func<Guid>? newGuid = null)
        : base(signalBus, storage, google, apple, firebase, frameDelayRunner, device, shell, lifecycle, newGuid)
    {
        // Only the three services added here are checked; the base constructor has already checked
        // the others, the device included.
        ArgumentNullException.ThrowIfNull(android);
        ArgumentNullException.ThrowIfNull(notifications);
        ArgumentNullException.ThrowIfNull(advertising);
        _android = android;
        _notifications = notifications;
        _advertising = advertising;
        _device = device;
    }

    /// <summary>
    /// False while no status is known, since null never equals 2; an availability of 3, an update
    /// already in progress, also gives false.
    /// </summary>
    public override bool HasInAppUpdateAvailable => _appUpdateInfo?.UpdateAvailability == AppUpdateInfo.UpdateAvailable;

    /// <summary>
    /// The base class derives NotificationPermissionStatusId from this, so it reports Authorized or
    /// Denied and never NotDetermined.
    /// </summary>
    public override bool HasNotificationsEnabled => _notifications.AreNotificationsEnabledFromContext();

    /// <summary>Computed again from the device class on every read.</summary>
    public override PlatformType PlatformType
    {
        get => PlatformUtility.GetPlatformType(_device);
        set => base.PlatformType = value;
    }

    public override string Name => "Android";

    public override string PushToken => Firebase.PushToken;

    public override string VendorId => _android.SecureAndroidId;

    public override void OnAppPause(AppPauseSignal signal)
    {
        ArgumentNullException.ThrowIfNull(signal);
        if (!signal.IsPaused)
        {
            // Only the return from a pause counts: an update still unfinished when the app is
            // resumed is given up on the routine's next step.
            _canAbortUpdate = true;
        }
    }

    /// <summary>
    /// The signal carries no token; listeners read it from PushToken.
    /// </summary>
    public override void OnFirebaseManagerPushTokenReceived() => SignalBus.Fire(new PlatformManagerPushTokenReceivedSignal());

    public override void OpenAlert(string title, string message, string? confirm) => _android.ShowAlert(title, message, confirm);

    public override void RefreshInstallIdBackup(Action? onSuccess, Action<Exception>? onError)
    {
        if (Google.CloudSaveModel is null)
        {
            onError?.Invoke(new InvalidOperationException("Could not save install id, because the cloud save model is null"));
            return;
        }

        // The record must be loaded before it is changed, so the merge waits for the load's
        // success callback, and a failed load ends without saving.
        if (!Google.IsCloudSaveLoaded)
        {
            Google.LoadCloudSave(
                () => MergeInstallId(onSuccess, onError),
                error =>
                {
                    EngineConsole.LogWarning($"PlatformManager ## Failed to perform install id backup! Error: {error.Message}");
                    onError?.Invoke(error);
                });
            return;
        }

        MergeInstallId(onSuccess, onError);
    }

    public override void RequestAdvertisingInfo(Action<string, bool>? onSuccess, Action<Exception>? onError)
    {
        // The info object is disposed when the method returns, so its values are read, and the
        // callbacks run, within this scope.
        using var info = _advertising.GetInfo();
        if (info.GetException() is { } failure)
        {
            // Only the message is carried over into a new exception; the type and stack of the
            // plug-in's failure are not.
            onError?.Invoke(new InvalidOperationException(failure.Message));
            return;
        }

        var id = info.GetId();
        if (string.IsNullOrEmpty(id))
        {
            id = DefaultAdvertisingId;
        }

        // The default id always counts as limited: an empty id is reported as the all-zero default
        // with true, even if IsLimited() says false.
        onSuccess?.Invoke(id, info.IsLimited() || id == DefaultAdvertisingId);
    }

    public override void RequestInstallIdBackup(Action<string?>? onDone) =>
        Google.LoadCloudSave(
            () =>
            {
                // A missing model gives null, just as a failed load does, so the callback cannot
                // tell the two apart.
                var installId = Google.CloudSaveModel?.InstallId;
                EngineConsole.Log("PlatformManager ## Successful loaded install id! Value: " + installId);
                onDone?.Invoke(installId);
            },
            error =>
            {
                EngineConsole.LogWarning($"PlatformManager ## Could not request install id backup! Error: {error.Message}");
                onDone?.Invoke(null);
            });

    /// <summary>
    /// The ids play no part in the request; one permission is asked for whatever they contain.
    /// </summary>
    public override void RequestPermissionNotification(NotificationTypeId[] ids, Action? onDone) =>
        FrameDelayRunner.StartRoutine(NotificationPermission(onDone));

    public override void RequestInAppReview(Action? onDone)
    {
        if (_reviewManager is null)
        {
            RequestUrlAppReview();
            onDone?.Invoke();
            return;
        }

        FrameDelayRunner.StartRoutine(Review(_reviewManager, onDone));
    }

    public override void RequestInAppUpdate(Action? onDone)
    {
        if (_updateManager is null || _appUpdateInfo is null)
        {
            onDone?.Invoke();
            return;
        }

        FrameDelayRunner.StartRoutine(Update(_updateManager, _appUpdateInfo, onDone));
    }

    public override void RequestInAppUpdateStatus(Action? onDone)
    {
        if (_updateManager is null)
        {
            onDone?.Invoke();
            return;
        }

        FrameDelayRunner.StartRoutine(UpdateStatus(_updateManager, onDone));
    }

    public override void RequestUrlAppReview() => _android.OpenUrl("market://details?id=" + _android.ApplicationIdentifier);

    protected override void InitializeInternal()
    {
        _updateManager = _android.CreateInAppUpdateManager();
        _reviewManager = _android.CreateReviewManager();
        _android.SetBridgeDebugLogging(false);
        RequestPushToken();
    }

    protected override void RequestPushToken()
    {
        // Without permission no token is requested. This runs at initialisation and again after a
        // permission request, so a permission granted later still leads to a token.
        if (HasNotificationsEnabled)
        {
            Firebase.RequestPushToken();
        }
    }

    private void MergeInstallId(Action? onSuccess, Action<Exception>? onError)
    {
        // Read again because this may run from the load callback, after the model was first
        // checked.
        if (Google.CloudSaveModel is not { } record)
        {
            onError?.Invoke(new InvalidOperationException("Could not save install id, because the cloud save model is null"));
            return;
        }

        // An equal id needs no cloud write and counts as success. The comparison is ordinal
        // because upper and lower case differ in Base64.
        if (string.Equals(record.InstallId, InstallId, StringComparison.Ordinal))
        {
            onSuccess?.Invoke();
            return;
        }

        record.InstallId = InstallId;
        Google.SaveCloudSave(
            () =>
            {
                EngineConsole.Log("PlatformManager ## Successful saved install id! Value: " + record.InstallId);
                onSuccess?.Invoke();
            },
            error =>
            {
                EngineConsole.LogWarning($"PlatformManager ## Failed to perform install id backup! Error: {error.Message}");
                onError?.Invoke(error);
            });
    }

    private IEnumerator NotificationPermission(Action? onDone)
    {
        var request = _android.RequestNotificationPermission();
        // Every status other than pending ends the wait, refusals included; onDone gets no result,
        // so callers read HasNotificationsEnabled afterwards.
        while (request.Status == INotificationPermissionRequest.RequestPending)
        {
            yield return Yield.NextFrame;
        }

        EngineConsole.Log($"PlatformManager ## Finished notification request! Status: {request.Status}");
        RequestPushToken();
        onDone?.Invoke();
    }

    /// <summary>
    /// Runs in two stages, first asking the store for a review token and then launching the
    /// dialogue with it. A failure in either stage opens the store page instead, and onDone is
    /// called once on each path.
    /// </summary>
    private IEnumerator Review(IReviewManager reviews, Action? onDone)
    {
        var request = reviews.RequestReviewFlow();
        while (!request.IsDone)
        {
            yield return Yield.NextFrame;
        }

        if (request.Error != 0)
        {
            EngineConsole.LogError($"In-App-Review error! Request failed, Error: {request.Error}");
            RequestUrlAppReview();
            onDone?.Invoke();
            yield break;
        }

        // A request can finish without an error and still have no result, and the launch cannot go
        // ahead without one.
        if (request.Result is not { } info)
        {
            EngineConsole.LogError("In-App-Review error! PlayReviewInfo is null");
            RequestUrlAppReview();
            onDone?.Invoke();
            yield break;
        }

        var launch = reviews.LaunchReviewFlow(info);
        while (!launch.IsDone)
        {
            yield return Yield.NextFrame;
        }

        if (launch.Error != 0)
        {
            EngineConsole.LogError($"In-App-Review error! Launch failed, Error: {launch.Error}");
            RequestUrlAppReview();
        }

        onDone?.Invoke();
    }

    private IEnumerator UpdateStatus(IInAppUpdateManager updates, Action? onDone)
    {
        var request = updates.GetAppUpdateInfo();
        while (!request.IsDone)
        {
            yield return Yield.NextFrame;
        }

        // Both conditions are needed, since error 0 with a null result also ends in the warning.
        // On failure, information from an earlier request is kept.
        if (request.Error == 0 && request.Result is { } info)
        {
            _appUpdateInfo = info;
        }
        else
        {
            EngineConsole.LogWarning($"PlatformManager ## InAppUpdate status request failed! Error: {request.Error}");
        }

        onDone?.Invoke();
    }

    private IEnumerator Update(IInAppUpdateManager updates, AppUpdateInfo info, Action? onDone)
    {
        // Cleared before the start, because an earlier resume may have left it true and the wait
        // would then end at once.
        _canAbortUpdate = false;
        var request = updates.StartUpdate(info, new AppUpdateOptions(Immediate: true, AllowAssetPackDeletion: false));
        while (!request.IsDone && !_canAbortUpdate)
        {
            yield return Yield.NextFrame;
        }

        // The wait also ends on an abort, when the request itself may still be running with error
        // 0, so the flag is tested beside the error.
        if (request.Error != 0 || _canAbortUpdate)
        {
            EngineConsole.LogWarning($"PlatformManager ## Failed to process InAppUpdate! Error: {request.Error}, Abort: {_canAbortUpdate}");
            // Makes HasInAppUpdateAvailable false, and further update requests finish at once
            // until a new status request succeeds.
            _appUpdateInfo = null;
        }

        onDone?.Invoke();
    }
}
