/*
 * Answers the platform requests of the start-up from settable properties, with no device behind
 * them. Most methods first add their own name to Calls, so a test can check what was asked and in
 * which order. Requests that take callbacks invoke them before returning, so the caller's next
 * step runs inside the request; a reply property decides between success, error and silence where
 * one exists. The install id is held in the storage's preference record rather than here, and the
 * cloud backup is a separate property that the two backup methods read and write.
 */
using System.Text;
using Vuzizo.App.Constants;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Storage;
using Vuzizo.App.Utilities;
using Vuzizo.Integrations.Platform;

namespace Vuzizo.Tests.Startup.Client;

/// <summary>
/// The platform as a desktop without vendors answers it, with every answer settable: the install id in the preference
/// record, no advertising id, no cloud save (no backup, and an error when it is written), no update and no permissions.
/// </summary>
public sealed class StandInPlatform(ILocalStorageManager storage) : IPlatformManager
{
    public const string DefaultAdvertisingId = "00000000-0000-0000-0000-000000000000";

    public List<string> Calls { get; } = [];

    /// <summary>
    /// Reads and writes through the shared preference record, so an id set here is seen by
    /// everything using the same storage. The setter turns null into an empty string and saves at
    /// once.
    /// </summary>
    public string InstallId
    {
        get => storage.Preference.DeviceId;
        set
        {
            storage.Preference.DeviceId = value ?? string.Empty;
            storage.Save();
        }
    }

    public string VendorId { get; set; } = "vendor-1";

    public string AdvertisingIdDefault => DefaultAdvertisingId;

    public TrackingAuthorizationId TrackingAuthorizationStatus { get; set; } = TrackingAuthorizationId.NotAvailable;

    public bool HasInAppUpdateAvailable { get; set; }

    /// <summary>The id the advertising request answers; empty by default, as no advertising SDK runs.</summary>
    public string AdvertisingId { get; set; } = string.Empty;

    /// <summary>
    /// Succeed hands AdvertisingId to the success callback, Fail and Cancel both go to the error
    /// callback, and any other value invokes neither, which leaves the caller waiting.
    /// </summary>
    public VendorReply AdvertisingReply { get; set; } = VendorReply.Succeed;

    /// <summary>The install id kept in the cloud save; none by default.</summary>
    public string? InstallIdBackup { get; set; }

    /// <summary>
    /// Governs only the reading of the backup; BackupRefreshReply governs the writing, so one can
    /// work while the other fails.
    /// </summary>
    public VendorReply BackupReply { get; set; } = VendorReply.Succeed;

    /// <summary>Whether writing the cloud save works; it fails by default, since there is no cloud save.</summary>
    public VendorReply BackupRefreshReply { get; set; } = VendorReply.Fail;

    public List<NotificationTypeId[]> NotificationRequests { get; } = [];

    public int QuitCount { get; private set; }

    public bool HasActiveHomeButton { get; set; }

    public bool HasNotificationsEnabled { get; set; }

    /// <summary>A permission state of its own (such as not asked yet); by default it follows <see cref="HasNotificationsEnabled"/>.</summary>
    public NotificationPermissionStatusId? PermissionStatus { get; set; }

    /// <summary>
    /// An explicit PermissionStatus wins over the switch: with HasNotificationsEnabled true and
    /// PermissionStatus set to Denied the answer is Denied, and with PermissionStatus null it is
    /// Authorized.
    /// </summary>
    public NotificationPermissionStatusId NotificationPermissionStatusId =>
        PermissionStatus ?? (HasNotificationsEnabled ? NotificationPermissionStatusId.Authorized : NotificationPermissionStatusId.Denied);

    public PlatformType PlatformType { get; set; } = PlatformType.Basis;

    public string Name => "Desktop";

    public string PushToken { get; set; } = string.Empty;

    /// <summary>The web pages opened, in order.</summary>
    public List<string> OpenedUrls { get; } = [];

    public bool HasMinOSVersion(int major, int minor) => true;

    public void OnAppFocus(AppFocusSignal signal) => Calls.Add(nameof(OnAppFocus));

    public void OnAppPause(AppPauseSignal signal) => Calls.Add(nameof(OnAppPause));

    public void OnFirebaseManagerPushTokenReceived() => Calls.Add(nameof(OnFirebaseManagerPushTokenReceived));

    public void OpenAlert(string title, string message, string? confirm) => Calls.Add(nameof(OpenAlert));

    /// <summary>
    /// Nothing is opened; the address is only recorded.
    /// </summary>
    public void OpenUrl(string value)
    {
        Calls.Add(nameof(OpenUrl));
        OpenedUrls.Add(value);
    }

    public void RequestInAppReview(Action? onDone)
    {
        Calls.Add(nameof(RequestInAppReview));
        onDone?.Invoke();
    }

    public void SetApplicationBadge(int count) => Calls.Add(nameof(SetApplicationBadge));

    public void SetSleepModeActive(bool value) => Calls.Add(nameof(SetSleepModeActive));

    /// <summary>
    /// Encodes the 36-character text of a new GUID as Base64, which gives 48 characters without
    /// padding (36 / 3 * 4). Assigning through InstallId also stores and saves it.
    /// </summary>
    public void CreateInstallId()
    {
        Calls.Add(nameof(CreateInstallId));
        InstallId = Convert.ToBase64String(Encoding.UTF8.GetBytes(Guid.NewGuid().ToString()));
    }

    public void RequestAdvertisingInfo(Action<string, bool>? onSuccess, Action<Exception>? onError)
    {
        Calls.Add(nameof(RequestAdvertisingInfo));
        switch (AdvertisingReply)
        {
            case VendorReply.Succeed:
                onSuccess?.Invoke(AdvertisingId, false);
                break;
            case VendorReply.Fail or VendorReply.Cancel:
                onError?.Invoke(new InvalidOperationException("No advertising id on this device"));
                break;
        }
    }

    public void RequestPermissionTracking(Action? onDone)
    {
        Calls.Add(nameof(RequestPermissionTracking));
        onDone?.Invoke();
    }

    /// <summary>
    /// Keeps the requested array itself, not a copy, and records it before the callback so that the
    /// callback already sees it. The permission state is left as it was.
    /// </summary>
    public void RequestPermissionNotification(NotificationTypeId[] ids, Action? onDone)
    {
        Calls.Add(nameof(RequestPermissionNotification));
        NotificationRequests.Add(ids);
        onDone?.Invoke();
    }

    public void RequestInAppUpdate(Action? onDone)
    {
        Calls.Add(nameof(RequestInAppUpdate));
        onDone?.Invoke();
    }

    public void RequestInAppUpdateStatus(Action? onDone)
    {
        Calls.Add(nameof(RequestInAppUpdateStatus));
        onDone?.Invoke();
    }

    public void ResetApplicationBadge() => Calls.Add(nameof(ResetApplicationBadge));

    /// <summary>
    /// Never leaves the callback uninvoked. Fail and Cancel answer null, which looks to the caller
    /// the same as a successful read while InstallIdBackup is null.
    /// </summary>
    public void RequestInstallIdBackup(Action<string?>? onDone)
    {
        Calls.Add(nameof(RequestInstallIdBackup));
        if (BackupReply != VendorReply.Never)
        {
            onDone?.Invoke(BackupReply == VendorReply.Succeed ? InstallIdBackup : null);
        }
    }

    /// <summary>
    /// On success the current install id is copied into the backup before the callback runs, so a
    /// backup read from within the callback gets the new id. A failure leaves the earlier backup
    /// untouched.
    /// </summary>
    public void RefreshInstallIdBackup(Action? onSuccess, Action<Exception>? onError)
    {
        Calls.Add(nameof(RefreshInstallIdBackup));
        switch (BackupRefreshReply)
        {
            case VendorReply.Succeed:
                InstallIdBackup = InstallId;
                onSuccess?.Invoke();
                break;
            case VendorReply.Fail or VendorReply.Cancel:
                onError?.Invoke(new InvalidOperationException("No cloud-save record"));
                break;
        }
    }

    public void RequestUrlAppReview() => Calls.Add(nameof(RequestUrlAppReview));

    /// <summary>
    /// Only counts the request; the test process keeps running.
    /// </summary>
    public void Quit()
    {
        Calls.Add(nameof(Quit));
        QuitCount++;
    }
}
