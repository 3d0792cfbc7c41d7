namespace Vuzizo.Integrations.Platform;

/// <summary>What the Android platform manager calls of the system and the store, beside the app's plug-in.</summary>
public interface IAndroidPlatform
{
    /// <summary>The application identifier of the store page.</summary>
    string ApplicationIdentifier { get; }

    /// <summary>The secure setting "android_id", read through the current activity's content resolver.</summary>
    string SecureAndroidId { get; }

    /// <summary>Turns the debug logging of the engine's bridge to Android on or off.</summary>
    void SetBridgeDebugLogging(bool enabled);

    /// <summary>Shows a native alert; with <paramref name="confirm"/>, one positive button of that label and no action.</summary>
    void ShowAlert(string title, string message, string? confirm);

    /// <summary>Opens an address with the system, store pages ("market://") included.</summary>
    void OpenUrl(string url);

    IInAppUpdateManager CreateInAppUpdateManager();

    IReviewManager CreateReviewManager();

    INotificationPermissionRequest RequestNotificationPermission();
}
