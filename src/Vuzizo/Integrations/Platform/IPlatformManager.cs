using Vuzizo.App.EngineSide;
using Vuzizo.App.Manager;
using Vuzizo.App.Utilities;

namespace Vuzizo.Integrations.Platform;

/// <summary>
/// The one facade to what the device offers: the install id and its cloud backup, device and advertising ids,
/// notification and tracking permissions, the store's review and update, alerts, web pages, quitting, the screen's
/// sleep and the icon badge. Every callback may be absent.
/// </summary>
public interface IPlatformManager : IPlatformServices
{
    bool HasActiveHomeButton { get; set; }

    NotificationPermissionStatusId NotificationPermissionStatusId { get; }

    PlatformType PlatformType { get; set; }

    string AdvertisingIdDefault { get; }

    /// <summary>The preference record's install id; setting it saves the record.</summary>
    string InstallId { get; set; }

    string Name { get; }

    string PushToken { get; }

    string VendorId { get; }

    TrackingAuthorizationId TrackingAuthorizationStatus { get; }

    bool HasMinOSVersion(int major, int minor);

    /// <summary>Makes and stores a new install id: a random GUID's text as UTF-8 in Base64, 48 characters.</summary>
    void CreateInstallId();

    void OnAppFocus(AppFocusSignal signal);

    void OnAppPause(AppPauseSignal signal);

    void OnFirebaseManagerPushTokenReceived();

    void OpenAlert(string title, string message, string? confirm);

    void Quit();

    void RefreshInstallIdBackup(Action? onSuccess, Action<Exception>? onError);

    /// <summary>The advertising id and whether ad tracking is limited.</summary>
    void RequestAdvertisingInfo(Action<string, bool>? onSuccess, Action<Exception>? onError);

    /// <summary>The install id of the cloud backup, or null; failures also answer null.</summary>
    void RequestInstallIdBackup(Action<string?>? onDone);

    void RequestInAppReview(Action? onDone);

    void RequestUrlAppReview();

    void ResetApplicationBadge();
}
