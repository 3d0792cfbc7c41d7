using Vuzizo.Managers;

namespace Vuzizo.Integrations.Platform;

/// <summary>
/// The platform as the start-up uses it: the install id and its cloud backup, the device's identifiers, the in-app
/// update, the permissions, the badge, the store page and quitting. Each callback is called once, on the main thread;
/// every callback may be absent.
/// </summary>
public interface IPlatformManager
{
    /// <summary>The install id, kept in the preference record; writing saves the record.</summary>
    string InstallId { get; set; }

    /// <summary>The engine's unique device identifier.</summary>
    string VendorId { get; }

    /// <summary>The advertising id used when the platform gives none.</summary>
    string AdvertisingIdDefault { get; }

    TrackingAuthorizationId TrackingAuthorizationStatus { get; }

    bool HasInAppUpdateAvailable { get; }

    /// <summary>Makes a new install id (a GUID's text, UTF-8 and Base64 encoded) the install id.</summary>
    void CreateInstallId();

    /// <summary>Calls one of the two once: the advertising id and whether tracking is limited, or the error.</summary>
    void RequestAdvertisingInfo(Action<string, bool>? onSuccess, Action<Exception>? onError);

    void RequestPermissionTracking(Action? onDone);

    /// <summary>Asks the system for notification permission; <paramref name="onDone"/> when the request has finished.</summary>
    void RequestPermissionNotification(NotificationTypeId[] ids, Action? onDone);

    void RequestInAppUpdate(Action? onDone);

    void RequestInAppUpdateStatus(Action? onDone);

    void ResetApplicationBadge();

    /// <summary>Loads the cloud save and calls <paramref name="onDone"/> with its install id, or with none when loading fails.</summary>
    void RequestInstallIdBackup(Action<string?>? onDone);

    /// <summary>Writes the install id into the cloud save when it differs; the error also when there is no cloud-save record.</summary>
    void RefreshInstallIdBackup(Action? onSuccess, Action<Exception>? onError);

    /// <summary>Opens the app's page in the store.</summary>
    void RequestUrlAppReview();

    /// <summary>Ends the app.</summary>
    void Quit();
}
