/*
 * Carries out the start-up manager's orders and answers its questions, mostly by passing them to
 * injected managers. Initialize is the way in: it subscribes to the manager's streams and hands
 * over this object, through which the manager then calls back. Account questions are read from the
 * stored Preference, while newness and accepted terms combine several sources. The marks left by
 * SetIsNewUser, MarkAsRestoredInstallId and SetProfileUpdateTrigger are kept in fields until the
 * user set-up reads them, so they must be set before it runs.
 */
using System.Reactive.Linq;
using Engine.Device;
using Engine.Injection;
using Engine.Signals;
using Engine.Storage;
using Engine.Timing;
using Framework.PLBuild.V1;
using Vuzizo.Accounts;
using Vuzizo.App.Configuration;
using Vuzizo.App.Flags;
using Vuzizo.App.Inventory;
using Vuzizo.App.Preloader;
using Vuzizo.App.Storage;
using Vuzizo.App.Utilities;
using Vuzizo.App.Xp;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Services;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Signals;
using Vuzizo.Integrations.Amazon;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Integrations.Apple;
using Vuzizo.Integrations.EngineServices;
using Vuzizo.Integrations.Facebook;
using Vuzizo.Integrations.Google;
using Vuzizo.Integrations.Platform;
using Vuzizo.Integrations.Web;
using Vuzizo.Interface.Localization;
using Vuzizo.Startup.Authentication;
using Vuzizo.Startup.Ports;
using Vuzizo.Startup.Signals;
using Vuzizo.Startup.Version;

namespace Vuzizo.Startup.Provider;

/// <summary>
/// The game's side of the start-up chart: the operations through which the startup manager reaches the managers,
/// the views, the preloader, analytics, the platform logins, the install-id backup and the permissions. It starts the
/// chart once the container has started, turns the chart's main menus into the menu signals and its
/// synchronisations into the connection state. One instance for the run; main thread only.
/// </summary>
public sealed partial class StartupSpi : IStartupSpi, IInitializable
{
    /// <summary>The key of the engine's preference store that switches the install-id restore off when 0.</summary>
    public const string RestoreDeviceIdActiveKey = AccountUtils.RestoreDeviceIdActiveKey;

    /// <summary>
    /// Filled by the container after construction, like the other injected fields, so none of them
    /// can be used in a constructor. The null! only quiets the nullable check.
    /// </summary>
    [Inject]
    private IStartupManager _startupManager = null!;

    [Inject]
    private IClock _clock = null!;

    [Inject]
    private SignalBus _signalBus = null!;

    [Inject]
    private ILocalStorageManager _localStorage = null!;

    [Inject]
    private IPlatformManager _platformManager = null!;

    [Inject]
    private IPreloaderManager _preloaderManager = null!;

    [Inject]
    private IRuntimeConfigService _runtimeConfigService = null!;

    [Inject]
    private PLBuildConfig _buildTimeConfig = null!;

    [Inject]
    private GameStateManager _gameStateManager = null!;

    [Inject]
    private IFeatureFlagManager _featureFlagManager = null!;

    [Inject]
    private OnboardingFlagsManager _onboardingFlagsManager = null!;

    [Inject]
    private IInventorySynchronisation _inventoryManager = null!;

    [Inject]
    private IXpManager _xpManager = null!;

    [Inject]
    private ISpecialEvents _specialEventManager = null!;

    [Inject]
    private IAnalyticsManager _analyticsManager = null!;

    [Inject]
    private CrashReportManager _crashReportManager = null!;

    [Inject]
    private IFacebookManager _facebookManager = null!;

    [Inject]
    private IGoogleManager _googleManager = null!;

    [Inject]
    private IAppleManager _appleManager = null!;

    [Inject]
    private IAmazonManager _amazonManager = null!;

    [Inject]
    private Account _account = null!;

    [Inject]
    private IStartupDialogs _viewManager = null!;

    [Inject]
    private ILocalizationManager _localizationManager = null!;

    [Inject]
    private ServiceDirector _serviceDirector = null!;

    [Inject]
    private IStartupAssets _assetManagerInitializeProcess = null!;

    [Inject]
    private CheckAppVersionProcess _checkAppVersionProcess = null!;

    [Inject]
    private LoadAllUserDataProcess _loadAllUserDataProcess = null!;

    [Inject]
    private LoadBannedUserDataProcess _loadBannedUserDataProcess = null!;

    [Inject]
    private DeleteUserProcess _deleteUserProcess = null!;

    [Inject]
    private RemoveMarkForDeletionProcess _removeMarkForDeletionProcess = null!;

    [Inject]
    private UpdateUserProfileProcess _updateUserProfileProcess = null!;

    [Inject]
    private IPlayerPrefs _enginePrefs = null!;

    [Inject]
    private IDeviceInfo _device = null!;

    [Inject]
    private PelorinFacebookPlatform _webPlatform = null!;

    /// <summary>
    /// Null while there is no answer. SetProfile changes the profile inside this object, so whoever
    /// holds it sees the edit.
    /// </summary>
    private AllUserData? _userData;
    /// <summary>
    /// This device's half of IsNewUser; the other half comes from the game states.
    /// </summary>
    private bool _isNewUser;
    /// <summary>
    /// One of the conditions by which ProcessUserData recognises an account made again after a
    /// deletion.
    /// </summary>
    private bool _isRestoredInstallId;
    /// <summary>
    /// Used once: SetProfile clears it whether or not it sends anything.
    /// </summary>
    private string _profileUpdateTrigger = string.Empty;
    /// <summary>
    /// True until the first online menu has been shown, which is the one that is animated.
    /// </summary>
    private bool _isFirstMainMenu;

    /// <summary>The reason the next profile update will give; empty when none is set.</summary>
    internal string ProfileUpdateTrigger => _profileUpdateTrigger;

    /// <summary>
    /// Looked up on each use rather than kept, so the storage manager stays the owner of the
    /// record.
    /// </summary>
    private Preference Preference => _localStorage.Preference;

    /// <summary>Subscribes to the chart's menus and synchronisations before it starts, so its first emissions are seen, then starts it.</summary>
    public void Initialize()
    {
        // Set before subscribing, because a menu may be emitted as soon as the subscription or the
        // start below runs.
        _isFirstMainMenu = true;
        _startupManager.Observe.WhenToShowMainMenu.Subscribe(OnShowMainMenu);
        _startupManager.Observe.WhenSyncStateChanges.Subscribe(OnSyncStateChanged);
        _startupManager.Initialize(this);
    }

    /// <summary>Loads the environment's configuration; every build but a live one allows debugging.</summary>
    public RuntimeConfig LoadRuntimeConfig(RuntimeConfigType configType)
    {
        // Set before loading, so the web platform and the configuration are on the same
        // environment; the log line below reads it back.
        _webPlatform.ConfigType = configType;
        var config = _runtimeConfigService.Load(configType);
        // Can only switch debugging on: a loaded false becomes true on a build that is not live,
        // while a live build keeps the loaded value.
        config.allowDebug = config.allowDebug || !IsLiveBuild();
        Engine.Logging.EngineConsole.Log($"## LoadRuntimeConfig ## buildType: {_buildTimeConfig.BuildType}, configType: {configType}, appVersion: {_device.AppVersion}, webConfigType: {_webPlatform.ConfigType}");
        Engine.Logging.EngineConsole.Log($"## LoadRuntimeConfig ## Facebook initialized: {_facebookManager.IsInitialized}, logged in: {_facebookManager.IsLoggedIn}");
        // The service's current configuration is preferred; the object just loaded is returned
        // only when the service holds none.
        return _runtimeConfigService.CurrentConfig ?? config;
    }

    /// <summary>
    /// Hands out the shared object itself, not a copy, and null while there is no answer.
    /// </summary>
    public AllUserData? GetUserData() => _userData;

    /// <summary>
    /// The four account checks compare the same stored provider, so they follow the main login and
    /// not other logins that may be linked.
    /// </summary>
    public bool IsAmazonAccount() => Preference.MainThirdPartyProvider == ThirdPartyTokenProvider.Amazon;

    public bool IsAppleAccount() => Preference.MainThirdPartyProvider == ThirdPartyTokenProvider.Apple;

    public bool IsFacebookAccount() => Preference.MainThirdPartyProvider == ThirdPartyTokenProvider.Facebook;

    public bool IsGoogleAccount() => Preference.MainThirdPartyProvider == ThirdPartyTokenProvider.Google;

    /// <summary>
    /// An empty value and None both mean no provider. Any other value counts, even one that none of
    /// the four checks above knows.
    /// </summary>
    public bool IsThirdPartyAccount() =>
        !string.IsNullOrEmpty(Preference.MainThirdPartyProvider) && Preference.MainThirdPartyProvider != ThirdPartyTokenProvider.None;

    /// <summary>New on this device, or first-time as the server reports it.</summary>
    public bool IsNewUser() => _isNewUser || _gameStateManager.IsFirstTimeUser();

    /// <summary>
    /// LoadRuntimeConfig relies on this to leave a live build's debug setting as loaded.
    /// </summary>
    public bool IsLiveBuild() => BuildTypeUtils.isStore(_buildTimeConfig.BuildType) || BuildTypeUtils.isLiveRc(_buildTimeConfig.BuildType);

    /// <summary>Without the terms' feature flag there is nothing to accept.</summary>
    public bool HasTermsAndConditionsAccepted() =>
        !_featureFlagManager.HasFeatureFlag(FeatureKeys.TermsAndConditionsEnabled)
        || Preference.HasTermsAndConditionsAccepted
        || _onboardingFlagsManager.HasFlag(OnboardingFlag.TermsAndConditions);

    /// <summary>
    /// Setting false does not make IsNewUser false by itself, since the game states can still
    /// report a first-time user.
    /// </summary>
    public void SetIsNewUser(bool value) => _isNewUser = value;

    /// <summary>
    /// There is no way back through this method, and Reset leaves the mark in place, so it outlasts
    /// a repeated boot.
    /// </summary>
    public void MarkAsRestoredInstallId() => _isRestoredInstallId = true;

    /// <summary>
    /// Replaces a waiting reason without asking, unlike SetTrigger. Null is stored as empty, which
    /// means no reason.
    /// </summary>
    public void SetProfileUpdateTrigger(string value) => _profileUpdateTrigger = value ?? string.Empty;

    /// <summary>
    /// DeleteToken looks up the install id current at the time of its call, so a token stored under
    /// the old id has to be deleted before the id changes.
    /// </summary>
    public void GenerateInstallId() => _platformManager.CreateInstallId();

    /// <summary>Removes this install id's stored backend token; the record is written with its next save.</summary>
    public void DeleteToken() => Preference.tokenRegistry?.DeleteToken(_platformManager.InstallId);

    public void SetTermsAndConditionsFlag()
    {
        // With the feature off nothing is recorded, so acceptance is not taken for granted if the
        // feature is switched on later.
        if (!_featureFlagManager.HasFeatureFlag(FeatureKeys.TermsAndConditionsEnabled))
        {
            return;
        }

        if (!_onboardingFlagsManager.HasFlag(OnboardingFlag.TermsAndConditions))
        {
            _onboardingFlagsManager.AddFlag(OnboardingFlag.TermsAndConditions);
        }

        // HasTermsAndConditionsAccepted is satisfied by either record, so the preference alone is
        // enough on this device. It is changed in memory here; no save is requested.
        Preference.HasTermsAndConditionsAccepted = true;
    }

    /// <summary>
    /// The names must match exactly, including case: "accountDelete" selects its own set, while
    /// "AccountDelete" is logged and falls back to the minimum set.
    /// </summary>
    public void SetPreloader(string state) => _preloaderManager.Reset(state switch
    {
        "minimum" => PreloaderCompleteFlags.Minimum,
        "accountDelete" => PreloaderCompleteFlags.AccountDelete,
        "accountDeleteRevoke" => PreloaderCompleteFlags.AccountDeleteRevoke,
        _ => Unhandled(state),
    });

    public void SetPreloaderFlag(string value)
    {
        // TryParse also accepts numbers, so a text such as "9999" would parse; IsDefined then
        // rejects values the enum does not declare. Case matters here as well.
        if (Enum.TryParse<PreloaderFlag>(value, ignoreCase: false, out var flag) && Enum.IsDefined(flag))
        {
            _preloaderManager.SetFlag(flag);
            return;
        }

        Framework.Core.V1.Log.Error("StartupSpi ## Unknown preloader flag! Value: " + value);
        // The preloader is still called after an unknown value, with None, so a misspelt flag is
        // logged and does not throw.
        _preloaderManager.SetFlag(PreloaderFlag.None);
    }

    public void HidePreloader() => _preloaderManager.Hide();

    public void RestorePreloader()
    {
        // Shown before the menu is told to hide at once, so the preloader is already up when the
        // menu goes.
        _preloaderManager.Show();
        _signalBus.Fire(new MenuHideSignal(IsInstant: true));
    }

    public void StartApp()
    {
        // Analytics is told first, so events that subscribers send on the signal come after the
        // end of loading.
        _analyticsManager.LoadingDone();
        _signalBus.Fire(new AppStartedSignal());
    }

    public void QuitApp() => _platformManager.Quit();

    /// <summary>The hook of a repeated boot: nothing to undo on the game's side.</summary>
    public void Reset()
    {
    }

    /// <summary>
    /// Returns a value so that it can stand as the last arm of the switch in SetPreloader, logging
    /// on the way.
    /// </summary>
    private static PreloaderFlag Unhandled(string state)
    {
        Framework.Core.V1.Log.Warn("StartupSpi ## Unhandled preloader state! Value: " + state);
        return PreloaderCompleteFlags.Minimum;
    }

    /// <summary>
    /// Only an online menu uses up the animation. With the order offline, online, online, the first
    /// online menu is animated and the second is not. Types other than these two are ignored.
    /// </summary>
    private void OnShowMainMenu(MainMenuType type)
    {
        switch (type)
        {
            case MainMenuType.Online:
                _signalBus.Fire(new MenuShowSignal { IsAnimated = _isFirstMainMenu });
                _isFirstMainMenu = false;
                break;
            case MainMenuType.Offline:
                _signalBus.Fire(new AppStartedOfflineSignal());
                break;
        }
    }
}
