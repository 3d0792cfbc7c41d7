using System.Text;
using Engine.Device;
using Engine.Injection;
using Engine.Lifecycle;
using Engine.Logging;
using Engine.Signals;
using Vuzizo.App.Constants;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Storage;
using Vuzizo.App.Utilities;
using Vuzizo.Integrations.Apple;
using Vuzizo.Integrations.Firebase;
using Vuzizo.Integrations.Google;

namespace Vuzizo.Integrations.Platform;

/// <summary>
/// The platform manager of a platform without native services, which is the desktop's: no notifications, review,
/// update or badge, the device's own id, web pages in the browser through the system's opener (absolute http or
/// https addresses only, never through a shell), and the install id in the preference record.
/// </summary>
public class PlatformManager : IPlatformManager, IInitializable
{
    public const string DefaultAdvertisingId = "00000000-0000-0000-0000-000000000000";

    private readonly IDeviceInfo _device;
    private readonly ISystemShell _shell;
    private readonly ApplicationLifecycle _lifecycle;
    private readonly Func<Guid> _newGuid;
    private PlatformType _platformType;

    public PlatformManager(
        SignalBus signalBus,
        ILocalStorageManager storage,
        IGoogleManager google,
        IAppleManager apple,
        IFirebaseManager firebase,
        FrameDelayRunner frameDelayRunner,
        IDeviceInfo device,
        ISystemShell shell,
        ApplicationLifecycle lifecycle,
        Func<Guid>? newGuid = null)
    {
        ArgumentNullException.ThrowIfNull(signalBus);
        ArgumentNullException.ThrowIfNull(storage);
        ArgumentNullException.ThrowIfNull(google);
        ArgumentNullException.ThrowIfNull(apple);
        ArgumentNullException.ThrowIfNull(firebase);
        ArgumentNullException.ThrowIfNull(frameDelayRunner);
        ArgumentNullException.ThrowIfNull(device);
        ArgumentNullException.ThrowIfNull(shell);
        ArgumentNullException.ThrowIfNull(lifecycle);
        SignalBus = signalBus;
        Storage = storage;
        Google = google;
        Apple = apple;
        Firebase = firebase;
        FrameDelayRunner = frameDelayRunner;
        _device = device;
        _shell = shell;
        _lifecycle = lifecycle;
        _newGuid = newGuid ?? Guid.NewGuid;
        _platformType = PlatformUtility.GetPlatformType(device);
    }

    public bool HasActiveHomeButton { get; set; }

    public virtual bool HasInAppUpdateAvailable => false;

    public virtual bool HasNotificationsEnabled => false;

    public NotificationPermissionStatusId NotificationPermissionStatusId =>
        HasNotificationsEnabled ? NotificationPermissionStatusId.Authorized : NotificationPermissionStatusId.Denied;

    public virtual PlatformType PlatformType
    {
        get => _platformType;
        set => _platformType = value;
    }

    public string AdvertisingIdDefault => DefaultAdvertisingId;

    public string InstallId
    {
        get => Storage.Preference.InstallId;
        set
        {
            Storage.Preference.InstallId = value;
            Storage.Save();
        }
    }

    /// <summary>The program presents itself as the Android build.</summary>
    public virtual string Name => PlatformConstant.Platform;

    public virtual string PushToken => string.Empty;

    public virtual string VendorId => _device.DeviceId;

    public TrackingAuthorizationId TrackingAuthorizationStatus => TrackingAuthorizationId.NotAvailable;

    /// <summary>The screen's sleep as last asked; the desktop leaves the screen saver to the system.</summary>
    public ScreenSleep ScreenSleep { get; private set; }

    protected SignalBus SignalBus { get; }

    protected ILocalStorageManager Storage { get; }

    protected IGoogleManager Google { get; }

    protected IAppleManager Apple { get; }

    protected IFirebaseManager Firebase { get; }

    protected FrameDelayRunner FrameDelayRunner { get; }

    public virtual void Initialize() => InitializeInternal();

    public bool HasMinOSVersion(int major, int minor) => true;

    public void CreateInstallId()
    {
        var text = _newGuid().ToString("D");
        InstallId = Convert.ToBase64String(Encoding.UTF8.GetBytes(text));
        EngineConsole.Log("PlatformManager ## New InstallId created! Id " + InstallId);
    }

    public virtual void OnAppFocus(AppFocusSignal signal)
    {
    }

    public virtual void OnAppPause(AppPauseSignal signal)
    {
    }

    public virtual void OnFirebaseManagerPushTokenReceived()
    {
    }

    public virtual void OpenAlert(string title, string message, string? confirm)
    {
    }

    /// <summary>
    /// Opens an absolute http or https address in the browser; anything else is refused. Either failure is logged
    /// by what failed and signalled with the address, so that the player is shown it rather than nothing.
    /// </summary>
    public virtual void OpenUrl(string value)
    {
        if (_shell.OpenUrl(value))
        {
            return;
        }

        EngineConsole.LogWarning(UrlOpener.IsOpenable(value)
            ? "PlatformManager ## No web browser could be started for the address: " + value
            : "PlatformManager ## The address is not an absolute http or https address and is not opened: " + value);
        SignalBus.Fire(new PlatformManagerUrlNotOpenedSignal(value ?? string.Empty));
    }

    public void Quit() => _lifecycle.RequestQuit();

    public virtual void RefreshInstallIdBackup(Action? onSuccess, Action<Exception>? onError) => onSuccess?.Invoke();

    public virtual void RequestAdvertisingInfo(Action<string, bool>? onSuccess, Action<Exception>? onError) =>
        onSuccess?.Invoke(DefaultAdvertisingId, false);

    public virtual void RequestInstallIdBackup(Action<string?>? onDone) => onDone?.Invoke(InstallId);

    public virtual void RequestPermissionNotification(NotificationTypeId[] ids, Action? onDone) => onDone?.Invoke();

    /// <summary>There is no tracking prompt here; the player's ad consent is left as the player set it.</summary>
    public virtual void RequestPermissionTracking(Action? onDone) => onDone?.Invoke();

    public virtual void RequestInAppReview(Action? onDone) => onDone?.Invoke();

    public virtual void RequestInAppUpdate(Action? onDone) => onDone?.Invoke();

    public virtual void RequestInAppUpdateStatus(Action? onDone) => onDone?.Invoke();

    public virtual void RequestUrlAppReview()
    {
    }

    public virtual void ResetApplicationBadge()
    {
    }

    public virtual void SetApplicationBadge(int count)
    {
    }

    public void SetSleepModeActive(bool value) => ScreenSleep = value ? ScreenSleep.SystemSetting : ScreenSleep.NeverSleep;

    protected virtual void InitializeInternal()
    {
    }

    protected virtual void RequestPushToken()
    {
    }
}
