using Vuzizo.App.Constants;

namespace Vuzizo.App.Manager;

/// <summary>
/// What the managers ask of the platform manager: the screen's sleep, web pages, the notification and tracking
/// permissions, the icon badge and the store's in-app update. Callbacks may be absent.
/// </summary>
public interface IPlatformServices
{
    /// <summary>The user allows the app's notifications on the device.</summary>
    bool HasNotificationsEnabled { get; }

    /// <summary>The store's last update status offers an update.</summary>
    bool HasInAppUpdateAvailable { get; }

    /// <summary>Opens an absolute http or https address in the browser; anything else is refused.</summary>
    void OpenUrl(string value);

    void RequestInAppUpdate(Action? onDone);

    void RequestInAppUpdateStatus(Action? onDone);

    void RequestPermissionNotification(NotificationTypeId[] ids, Action? onDone);

    void RequestPermissionTracking(Action? onDone);

    void SetApplicationBadge(int count);

    /// <summary>True: the screen sleeps after the system's time-out; false: it stays on.</summary>
    void SetSleepModeActive(bool value);
}
