using System.Reactive.Disposables;
using System.Reactive.Linq;
using System.Reactive.Subjects;
using Engine.Hosting;
using Engine.Injection;
using Engine.Signals;
using Engine.Timing;
using Framework.Communication.V1;
using Framework.Core.V1;
using Framework.Fsm.V1;
using Pelorin.Common.V1;
using Vuzizo.Accounts;
using Vuzizo.App.Flags;
using Vuzizo.App.Manager;
using Vuzizo.App.Storage;
using Vuzizo.Backend.Rest;
using Vuzizo.Backend.Services;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Integrations.Amazon;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Integrations.Apple;
using Vuzizo.Integrations.EngineServices;
using Vuzizo.Integrations.Facebook;
using Vuzizo.Integrations.Google;
using Vuzizo.Integrations.Helpshift;
using Vuzizo.Integrations.Platform;
using Vuzizo.Interface.Platform;
using Vuzizo.Startup.Authentication;
using Vuzizo.Startup.Chart;
using Vuzizo.Startup.Ports;

namespace Vuzizo.Startup.Manager;

/// <summary>
/// The concrete manager under the mobile start-up chart: it implements every guard, routine and action the chart
/// calls, most of them by handing them on to the start-up provider, turns the app's game play, focus and network
/// state into chart events, and is the face through which the rest of the app asks for logins, logouts and
/// deletions and learns when to show the main menu. Everything runs on the main thread.
/// </summary>
[FsmService]
public sealed partial class StartupManager : StartupManagerFsmMobile,
    IStartupManager, IStartupManagerInvokables, IStartupManagerObservables, IMainMenuAnnouncements
{
    private readonly CompositeDisposable _subscriptions = new();
    private readonly Subject<bool> _syncStateSubject = new();
    private readonly Subject<MainMenuType> _showMainMenuSubject = new();
    private readonly TimeSpan _versionCheckExpiration = TimeSpan.FromHours(1);
    private IStartupSpi? _spi;

    [Inject]
    private Account _account = null!;

    [Inject]
    private IAnalyticsManager _analyticsManager = null!;

    [Inject]
    private IStartupAssets _appAssetManager = null!;

    [Inject]
    private IAmazonManager _amazonManager = null!;

    [Inject]
    private IAppleManager _appleManager = null!;

    [Inject]
    private IAppManager _appManager = null!;

    [Inject]
    private DateTimeProvider _dateTimeProvider = null!;

    [Inject]
    private IClock _clock = null!;

    [Inject]
    private DiContainer _projectContainer = null!;

    [Inject]
    private IFeatureFlagManager _featureFlagManager = null!;

    [Inject]
    private IFacebookManager _facebookManager = null!;

    [Inject]
    private IGoogleManager _googleManager = null!;

    [Inject]
    private IHelpshiftManager _helpshiftManager = null!;

    [Inject]
    private ILifeCycleEventSource _lifeCycleEventSource = null!;

    [Inject]
    private ILocalStorageManager _localStorage = null!;

    [Inject]
    private INetworkStatusService _networkStatusService = null!;

    [Inject]
    private IPlatformManager _platformManager = null!;

    [Inject]
    private IServerTimeService _serverTimeService = null!;

    [Inject]
    private ITrackingService _trackingService = null!;

    [Inject]
    private IEngineServicesManager _engineServicesManager = null!;

    [Inject]
    private Lazy<IAccountService> _accountService = null!;

    [Inject]
    private Lazy<AuthenticationStorage> _authenticationStorage = null!;

    [Inject]
    private Lazy<ITokenService> _tokenService = null!;

    [Inject]
    private Lazy<IRestService> _restService = null!;

    [Inject]
    private IStartupActivation _activation = null!;

    [Inject]
    private SignalBus _signalBus = null!;

    [Inject]
    private IStartupViews _viewManager = null!;

    [Inject]
    private BuildFlags _build = null!;

    public IStartupManagerInvokables Invoke => this;

    public IStartupManagerObservables Observe => this;

    public IObservable<bool> WhenSyncStateChanges => _syncStateSubject.AsObservable();

    public IObservable<MainMenuType> WhenToShowMainMenu => _showMainMenuSubject.AsObservable();

    public IObservable<bool> WhenToShowMainMenuOnline => WhenToShowMainMenu.Select(type => type == MainMenuType.Online);

    private IStartupSpi Spi => _spi ?? throw new InvalidOperationException("The startup manager is not initialised: the chart runs only after Initialize(spi).");

    private Preference Preference => _localStorage.Preference;

    private AuthenticationStorage Tokens => _authenticationStorage.Value;

    /// <summary>
    /// Starts the chart with the provider, then maps the app's state onto the chart's events. The chart publishes
    /// its events while it starts, so the subscriptions come after the start and see the events it defined.
    /// </summary>
    public void Initialize(IStartupSpi spi)
    {
        UseProvider(spi);
        Fsm.EventRejectedEvent += OnEventRejected;
        Initialize();

        var isEditor = _build.IsEditor;
        if (evGameStarted is { } gameStarted && evGameEnded is { } gameEnded)
        {
            _subscriptions.Add(_lifeCycleEventSource.AppInGamePlay.Observe().DistinctUntilChanged()
                .Subscribe(playing => (playing ? gameStarted : gameEnded).Trigger()));
        }
        else if (isEditor)
        {
            Log.Warn("Events evGameStarted and evGameEnded are not defined");
        }

        // The mobile chart leaves the background event undefined: losing focus then triggers nothing.
        if (!isEditor && (evForeground is not null || evBackground is not null))
        {
            _subscriptions.Add(_lifeCycleEventSource.AppInFocus.Observe().DistinctUntilChanged()
                .Subscribe(inFocus => (inFocus ? evForeground : evBackground)?.Trigger()));
        }

        if (evOnline is { } online && evOffline is { } offline)
        {
            _subscriptions.Add(_networkStatusService.Status.Observe().Select(status => status.IsOnline).DistinctUntilChanged()
                .Subscribe(isOnline => (isOnline ? online : offline).Trigger()));
        }
        else if (isEditor)
        {
            Log.Warn("Events evOnline and evOffline are not defined");
        }
    }

    /// <summary>Takes the provider the chart's operations reach; <see cref="Initialize(IStartupSpi)"/> does it before it starts the chart.</summary>
    internal void UseProvider(IStartupSpi spi)
    {
        ArgumentNullException.ThrowIfNull(spi);
        if (_spi is not null)
        {
            throw new InvalidOperationException("The startup manager is initialised once.");
        }

        _spi = spi;
    }

    public void AmazonLogin() => evAmazonUser?.Trigger();

    public void AppleLogin() => evAppleUser?.Trigger();

    public void FacebookLogin() => evFacebookUser?.Trigger();

    public void GoogleLogin() => evGoogleUser?.Trigger();

    void IStartupManagerInvokables.LogoutAmazon(string sourceId) => evLogoutAmazon?.Trigger(sourceId);

    void IStartupManagerInvokables.LogoutApple(string sourceId) => evLogoutApple?.Trigger(sourceId);

    void IStartupManagerInvokables.LogoutFacebook(string sourceId) => evLogoutFacebook?.Trigger(sourceId);

    void IStartupManagerInvokables.LogoutGoogle(string sourceId) => evLogoutGoogle?.Trigger(sourceId);

    void IStartupManagerInvokables.DeleteAccount() => evDeleteAccount?.Trigger();

    public void DeleteAccountDelayed() => evDeleteAccountDelayed?.Trigger();

    public override void AttachLogger(IFsmDelegatedLogger logger)
    {
        ArgumentNullException.ThrowIfNull(logger);
        logger.Attach();
    }

    public override void SetSynchronizing(bool active) => _syncStateSubject.OnNext(active);

    public override void EnableMainMenu() => _showMainMenuSubject.OnNext(MainMenuType.Online);

    public override void EnableMainMenuForOffline() => _showMainMenuSubject.OnNext(MainMenuType.Offline);

    /// <summary>No chart calls it; a development trace of a numbered step.</summary>
    public override void Track(int eventId) =>
        _trackingService.TrackDev("StartupManager_Tracing", new Dictionary<string, object?> { ["data"] = eventId.ToString(System.Globalization.CultureInfo.InvariantCulture) });

    public override void ShowFatalError() => Spi.ShowWarning(ViewPresetId.StartupFailed, QuitApp, QuitApp);

    public override void Dispose()
    {
        _syncStateSubject.Dispose();
        _showMainMenuSubject.Dispose();
        _subscriptions.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// A login or logout the chart cannot take now: online a warning, offline the no-internet alert, so the player
    /// learns why nothing happened. Amazon's requests and every other event are dropped silently.
    /// </summary>
    private void OnEventRejected(object? sender, IFsmEventRejectedEventArgs rejected)
    {
        var rejectedEvent = rejected.Event;
        IFsmEvent?[] answered = [evAppleUser, evFacebookUser, evGoogleUser, evLogoutApple, evLogoutFacebook, evLogoutGoogle];
        if (!answered.Any(e => e is not null && rejectedEvent.Equals(e)))
        {
            return;
        }

        if (IsOnline())
        {
            Log.Warn($"Event '{rejectedEvent.Name}' is rejected");
        }
        else
        {
            Spi.ShowWarning(ViewPresetId.NoInternet, () => { }, () => { });
        }
    }
}
