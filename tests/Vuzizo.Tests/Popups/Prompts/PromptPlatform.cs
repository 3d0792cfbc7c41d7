/*
 * Stands in for the platform in the prompt tests, recording requests and answering them when the
 * test wants. Tracking and in-app review requests go through Request, which runs the callback
 * immediately or queues it in Pending, depending on AnswerAtOnce. With held answers, a test can
 * look at a prompt while it waits and then release it with AnswerNext. The status properties can
 * be set before a prompt opens.
 */
using Vuzizo.App.Constants;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Manager;
using Vuzizo.App.Utilities;
using Vuzizo.Integrations.Platform;

namespace Vuzizo.Tests.Popups.Prompts;

/// <summary>
/// The platform as the prompts ask it: the tracking status and its request (answered at once or held), the reviews
/// and the pages opened, all noted in <see cref="Calls"/>. Anything else is not the prompts' business and throws.
/// </summary>
internal sealed class PromptPlatform : IPlatformManager
{
    public List<string> Calls { get; } = [];

    /// <summary>The answers of requests still waiting.</summary>
    public List<Action> Pending { get; } = [];

    /// <summary>
    /// Looked at when a request arrives; changing it later does not release answers already held.
    /// </summary>
    public bool AnswerAtOnce { get; set; } = true;

    public TrackingAuthorizationId TrackingAuthorizationStatus { get; set; } = TrackingAuthorizationId.NotAvailable;

    public bool HasActiveHomeButton { get; set; } = true;

    public PlatformType PlatformType { get; set; } = PlatformType.Tablet;

    public NotificationPermissionStatusId NotificationPermissionStatusId => NotificationPermissionStatusId.NotDetermined;

    public string AdvertisingIdDefault => string.Empty;

    public string InstallId { get; set; } = "install-1";

    public string Name => "desktop";

    public string PushToken => string.Empty;

    public string VendorId => string.Empty;

    public bool HasNotificationsEnabled => false;

    public bool HasInAppUpdateAvailable => false;

    public void OpenUrl(string value) => Calls.Add("open " + value);

    public void RequestPermissionTracking(Action? onDone) => Request("tracking", onDone);

    public void RequestInAppReview(Action? onDone) => Request("in-app review", onDone);

    public void RequestUrlAppReview() => Calls.Add("store review");

    /// <summary>
    /// Releases the oldest held answer. It is removed before it runs, so an answer that makes
    /// another request finds a consistent queue. With nothing pending, the index access throws.
    /// </summary>
    public void AnswerNext()
    {
        var answer = Pending[0];
        Pending.RemoveAt(0);
        answer();
    }

    public bool HasMinOSVersion(int major, int minor) => true;

    public void CreateInstallId() => throw Unused();

    public void OnAppFocus(AppFocusSignal signal) => throw Unused();

    public void OnAppPause(AppPauseSignal signal) => throw Unused();

    public void OnFirebaseManagerPushTokenReceived() => throw Unused();

    public void OpenAlert(string title, string message, string? confirm) => throw Unused();

    public void Quit() => throw Unused();

    public void RefreshInstallIdBackup(Action? onSuccess, Action<Exception>? onError) => throw Unused();

    public void RequestAdvertisingInfo(Action<string, bool>? onSuccess, Action<Exception>? onError) => throw Unused();

    public void RequestInstallIdBackup(Action<string?>? onDone) => throw Unused();

    public void ResetApplicationBadge() => throw Unused();

    public void RequestInAppUpdate(Action? onDone) => throw Unused();

    public void RequestInAppUpdateStatus(Action? onDone) => throw Unused();

    public void RequestPermissionNotification(NotificationTypeId[] types, Action? onDone) => throw Unused();

    public void SetApplicationBadge(int value) => throw Unused();

    public void SetSleepModeActive(bool value) => throw Unused();

    /// <summary>
    /// The request is noted before its answer runs, so it precedes anything the callback adds to
    /// Calls. A held request without a callback is noted but not queued, and AnswerNext will not
    /// meet it.
    /// </summary>
    private void Request(string what, Action? onDone)
    {
        Calls.Add(what);
        if (AnswerAtOnce)
        {
            onDone?.Invoke();
        }
        else if (onDone is not null)
        {
            Pending.Add(onDone);
        }
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so each unused member can be written as a
    /// single throw expression.
    /// </summary>
    private static NotSupportedException Unused() => new("The prompts ask the platform only for tracking, reviews and pages.");
}
