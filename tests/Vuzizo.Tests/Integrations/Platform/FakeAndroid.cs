/*
 * Stands in for the Android system, the store and the plug-in with one object, so a test can set
 * the answers and read back what was called. Actions append a line of text to Calls in the order
 * they happen, while plain questions such as the notification state are answered from a property
 * and leave no line. The update and review managers are thin views over the same instance: they
 * log to its Calls and hand out its operations. A test therefore holds the very operation the
 * caller waits on, and ends the wait by setting IsDone, Error or Result.
 */
using Vuzizo.Integrations.Android;
using Vuzizo.Integrations.Firebase;
using Vuzizo.Integrations.Platform;

namespace Vuzizo.Tests.Integrations.Platform;

/// <summary>The Android system, store and plug-in as the platform manager calls them, answered by the test.</summary>
internal sealed class FakeAndroid : IAndroidPlatform, INotificationHelper, IAdvertisingHelper, IFirebaseManager
{
    public List<string> Calls { get; } = [];

    public bool NotificationsEnabled { get; set; }

    public Info Advertising { get; set; } = new(null, "ad-1", false);

    /// <summary>
    /// GetInfo adds the object it hands out, so a test can check afterwards how often it was asked
    /// for and whether it was released.
    /// </summary>
    public List<Info> Infos { get; } = [];

    public Operation<AppUpdateInfo> UpdateInfo { get; set; } = new();

    public Operation Update { get; set; } = new();

    public Operation<ReviewInfo> ReviewRequest { get; set; } = new();

    public Operation Launch { get; set; } = new();

    public Permission NotificationPermission { get; } = new();

    public string ApplicationIdentifier => "com.pelorin.mobile.vuzizo";

    public string SecureAndroidId => "a1b2c3d4e5f60718";

    public string PushToken { get; set; } = "push-1";

    public void SetBridgeDebugLogging(bool enabled) => Calls.Add("bridge debug " + enabled);

    public void ShowAlert(string title, string message, string? confirm) => Calls.Add($"alert {title}/{message}/{confirm}");

    public void OpenUrl(string url) => Calls.Add("open " + url);

    public IInAppUpdateManager CreateInAppUpdateManager()
    {
        Calls.Add("update manager");
        return new Updates(this);
    }

    public IReviewManager CreateReviewManager()
    {
        Calls.Add("review manager");
        return new Reviews(this);
    }

    public INotificationPermissionRequest RequestNotificationPermission()
    {
        Calls.Add("permission request");
        return NotificationPermission;
    }

    public bool AreNotificationsEnabledFromContext() => NotificationsEnabled;

    public IAdvertisingInfo GetInfo()
    {
        Infos.Add(Advertising);
        return Advertising;
    }

    public void RequestPushToken() => Calls.Add("push token");

    /// <summary>
    /// Throws instead of logging, so a call the tests do not expect fails at once.
    /// </summary>
    public void OnSynchronizationDone() => throw new NotSupportedException("The platform manager never reports a synchronisation to Firebase.");

    public void RequestReferralLink(string userId, Action<string>? onSuccess, Action<Exception>? onError) =>
        throw new NotSupportedException("The platform manager never asks for an invite link.");

    public void Track(string name, IDictionary<string, object?> properties) => Calls.Add("track " + name);

    internal sealed record Info(string? Exception, string? Id, bool Limited) : IAdvertisingInfo
    {
        public bool Released { get; private set; }

        /// <summary>
        /// The text decides: null means no error, and other text becomes a new throwable on each
        /// call.
        /// </summary>
        public AndroidThrowable? GetException() => Exception is null ? null : new AndroidThrowable(Exception);

        public string? GetId() => Id;

        public bool IsLimited() => Limited;

        /// <summary>
        /// Released is only ever set, so it still tells of the release after the caller is done
        /// with the object.
        /// </summary>
        public void Dispose() => Released = true;
    }

    internal class Operation : IStoreOperation
    {
        /// <summary>
        /// Nothing here completes an operation by itself; it stays undone until the test sets this.
        /// </summary>
        public bool IsDone { get; set; }

        public int Error { get; set; }
    }

    internal sealed class Operation<T> : Operation, IStoreOperation<T>
    {
        /// <summary>
        /// May stay null on a finished operation, which is how a test plays a store that ends
        /// without an error and without a result.
        /// </summary>
        public T? Result { get; set; }
    }

    internal sealed class Permission : INotificationPermissionRequest
    {
        /// <summary>
        /// Starts as pending, so a request waits until the test sets another status.
        /// </summary>
        public int Status { get; set; } = INotificationPermissionRequest.RequestPending;
    }

    private sealed class Updates(FakeAndroid android) : IInAppUpdateManager
    {
        public IStoreOperation<AppUpdateInfo> GetAppUpdateInfo()
        {
            android.Calls.Add("update info");
            return android.UpdateInfo;
        }

        public IStoreOperation StartUpdate(AppUpdateInfo info, AppUpdateOptions options)
        {
            android.Calls.Add($"start update immediate={options.Immediate} packs={options.AllowAssetPackDeletion}");
            return android.Update;
        }
    }

    private sealed class Reviews(FakeAndroid android) : IReviewManager
    {
        public IStoreOperation<ReviewInfo> RequestReviewFlow()
        {
            android.Calls.Add("review flow");
            return android.ReviewRequest;
        }

        public IStoreOperation LaunchReviewFlow(ReviewInfo info)
        {
            android.Calls.Add("launch review " + info.Token);
            return android.Launch;
        }
    }
}
