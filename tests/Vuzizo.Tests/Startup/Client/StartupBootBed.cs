using Engine.Device;
using Engine.Hosting;
using Engine.Injection;
using Engine.Logging;
using Engine.Signals;
using Engine.Storage;
using Engine.Threading;
using Engine.Timing;
using Fixtures;
using Fixtures.Clients;
using Fixtures.GraphQl;
using Framework.Communication.V1;
using Framework.Communication.V1.Impl;
using Framework.Core.V1.Injection;
using Framework.PLBuild.V1;
using Pelorin.Common.Network.V1;
using Vuzizo.Accounts;
using Vuzizo.App.Storage;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Services;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Composition;
using Vuzizo.Game.Signals;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Startup;
using Vuzizo.Startup.Authentication;
using Vuzizo.Startup.Manager;
using Vuzizo.Startup.Provider;
using Vuzizo.Startup.Signals;

namespace Vuzizo.Tests.Startup.Client;

/// <summary>
/// The app's start-up wired as the program wires it, against a backend fixture on loopback: the real startup
/// manager, start-up provider, authentication storage, preference and credential stores in a data folder, token and
/// GraphQL services, network status and version check, with stand-ins for the vendors, the managers not built here
/// and the views. The backend is reached over plain http on loopback: its address is bound before the start-up's own
/// (which asks for https), since the first configuration bound stays, and the version check's https address is sent
/// to the same port over http. Pump it until the start-up has come where a test wants it.
/// </summary>
public sealed partial class StartupBootBed : IDisposable
{
    private readonly string _folder;
    private readonly bool _ownsFolder;

    /// <param name="bindsBackend">False leaves the backend's address to the start-up, whose https address the fixture does not answer.</param>
    /// <param name="folder">The folder of an earlier run, which the caller removes; a new temporary one by default.</param>
    /// <param name="requests">The request engine's settings; the program's by default.</param>
    /// <param name="configuredHost">The host the runtime configuration names (the version check's); the backend's by default.</param>
    public StartupBootBed(BackendFixture backend, bool bindsBackend = true, string? folder = null, WebRequestImpl.Config? requests = null, string? configuredHost = null)
    {
        ArgumentNullException.ThrowIfNull(backend);
        Backend = backend;
        Http = new HttpBed(requests);

        // The token's user is the GraphQL fixture's one player, as the backend's tokens name the account they open.
        backend.Module<Fixtures.Auth.TokenModule>().UserIdOf = _ => "fixture-user";
        // The backend log id is process-wide: every bed, like every client bed, uses the same one.
        Request.UseBackendLogId(() => GraphQlClientBed.DeviceId);
        _ownsFolder = folder is null;
        _folder = folder ?? Directory.CreateTempSubdirectory("vuzizo-startup-").FullName;
        Services = Host.CreateServices(DataFolder.Open(Path.Combine(_folder, "data")));
        Storage = new LocalStorageManager(Services.Prefs, Services.Credentials, Host.Console);
        Platform = new StandInPlatform(Storage);
        Config = new StandInRuntimeConfig((configuredHost ?? backend.BaseUrl.Authority) + "/");
        ServerTime = new StandInServerTime(Host.Clock);
        Compose(bindsBackend);
    }

    public BackendFixture Backend { get; }

    public HttpBed Http { get; }

    public HeadlessHost Host => Http.Host;

    public EngineServices Services { get; }

    public DiContainer Container { get; } = new();

    public LocalStorageManager Storage { get; }

    public StandInPlatform Platform { get; }

    /// <summary>The web build's platform facts of this start-up alone.</summary>
    public Vuzizo.Integrations.Web.PelorinFacebookPlatform WebPlatform { get; } = new();

    public StandInFacebook Facebook { get; } = new();

    public StandInGoogle Google { get; } = new();

    public StandInApple Apple { get; } = new();

    public StandInAmazon Amazon { get; } = new();

    public StandInEngineServices EngineServices { get; } = new();

    public StandInHelpshift Helpshift { get; } = new();

    /// <summary>The crash reports' metadata, as the crash-report manager writes it.</summary>
    public Vuzizo.Integrations.EngineServices.CrashReportMetadata CrashReports { get; } = new();

    public StandInAnalytics Analytics { get; } = new();

    public StandInTracking Tracking { get; } = new();

    public StandInServerTime ServerTime { get; }

    public StandInRuntimeConfig Config { get; }

    public StandInAssets Assets { get; } = new();

    public StandInTexts Texts { get; } = new();

    public StandInViews Views { get; } = new();

    public StandInDialogs Dialogs { get; } = new();

    public StandInPreloader Preloader { get; } = new();

    public Vuzizo.App.Flags.GameStateManager GameStates => Container.Resolve<Vuzizo.App.Flags.GameStateManager>();

    public Vuzizo.App.Flags.FeatureFlagManager FeatureFlags => Container.Resolve<Vuzizo.App.Flags.FeatureFlagManager>();

    public Vuzizo.App.Flags.OnboardingFlagsManager Onboarding => Container.Resolve<Vuzizo.App.Flags.OnboardingFlagsManager>();

    /// <summary>Turns the features on as a synchronisation would, besides those already on.</summary>
    public void EnableFeatures(params string[] names) =>
        FeatureFlags.UpdateFeatures([.. FeatureFlags.Features.Keys.Concat(names).Select(name => new FeatureFlag { name = name })]);

    /// <summary>What the onboarding-flag and game-state managers sent to the server.</summary>
    public StandInAccountState AccountState { get; } = new();

    public StandInInventory Inventory { get; } = new();

    public StandInSpecialEvents SpecialEvents { get; } = new();

    public StandInXp Xp { get; } = new();

    public StandInAppManager AppManager { get; } = new();

    public StandInActivation Activation { get; } = new();

    public StandInRest Rest { get; } = new();

    public PLBuildConfig Build { get; } = new() { BuildType = "live" };

    /// <summary>The signals the start-up fired, in order.</summary>
    public List<object> Signals { get; } = [];

    /// <summary>The frames pumped since the start.</summary>
    public long Frames { get; private set; }

    public StartupManager Manager => Container.Resolve<StartupManager>();

    public StartupSpi Spi => Container.Resolve<StartupSpi>();

    public AuthenticationStorage Tokens => Container.Resolve<AuthenticationStorage>();

    public ServiceDirector Director => Container.Resolve<ServiceDirector>();

    public Account Account => Container.Resolve<Account>();

    public Preference Preference => Storage.Preference;

    public GraphQlModule GraphQl => Backend.Module<GraphQlModule>();

    /// <summary>Whether the device has a network: without, the network status stays offline.</summary>
    public bool HasNetwork
    {
        set => Host.Network.Interfaces = value
            ? [new NetworkInterfaceInfo("lo", true, true, ["127.0.0.1"]), new NetworkInterfaceInfo("eth0", true, false, ["192.168.1.20"])]
            : [new NetworkInterfaceInfo("lo", true, true, ["127.0.0.1"])];
    }

    public bool IsOnline => Container.Resolve<INetworkStatusService>().Status.Value?.IsOnline ?? false;

    /// <summary>Starts the container, and with it the start-up chart.</summary>
    public void Start()
    {
        Director.Initialize();
        Container.Start();
        Step(0f);
    }

    /// <summary>Frames of a sixtieth of a second, holding the clock still while a transfer is in flight, until <paramref name="done"/> holds.</summary>
    public void Pump(Func<bool> done) => Http.Pump(() =>
    {
        Frames++;
        return done();
    }, HeadlessHost.DefaultDelta);

    /// <summary>Lets <paramref name="seconds"/> of frame time pass.</summary>
    public void Wait(double seconds)
    {
        var until = Host.Clock.UnscaledTime + seconds;
        Pump(() => Host.Clock.UnscaledTime >= until - 1e-9);
    }

    /// <summary>Starts and pumps until a main menu, online or offline, was announced.</summary>
    public void BootToMenu()
    {
        Start();
        Pump(() => Signals.Any(s => s is MenuShowSignal or AppStartedOfflineSignal));
    }

    /// <summary>The profile changes sent to the backend, as the profile update writes each one to the console.</summary>
    public List<(string Name, string AvatarUrl, string AvatarUrlBackup, string Trigger)> ProfileUpdates => Host.Messages
        .Select(m => ProfileUpdateLine().Match(m.Text))
        .Where(m => m.Success)
        .Select(m => (m.Groups[1].Value, m.Groups[2].Value, m.Groups[3].Value, m.Groups[4].Value))
        .ToList();

    /// <summary>Every console line so far, with its stack trace, for a search of what must never be logged.</summary>
    public string ConsoleText => string.Join('\n', Host.Messages.Select(m => m.Text + '\n' + m.StackTrace)) + Host.Output + Host.ErrorOutput;

    /// <summary>The folder that holds the data folder, for a later run on the same device.</summary>
    public string Folder => _folder;

    /// <summary>The preference file as the program writes it at quit, for a search of what must only be in the credential store.</summary>
    public string PreferenceFileText
    {
        get
        {
            Services.Prefs.Save();
            return File.ReadAllText(Path.Combine(_folder, "data", "prefs.json"));
        }
    }

    public string CredentialFileText => File.ReadAllText(Path.Combine(_folder, "data", "credentials.json"));

    public void Dispose()
    {
        Container.Dispose();
        Services.Prefs.Save();
        if (!_ownsFolder)
        {
            return;
        }

        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
            // A file still open on a slow file system; the temporary folder is left for the system to clear.
        }
    }

    private void Step(float delta)
    {
        Frames++;
        Host.Frame(delta);
    }

    private void Compose(bool bindsBackend)
    {
        var c = Container;
        c.Install(new FrameworkInstaller());
        c.Install(new SignalBusInstaller());
        c.Install(new HostServicesInstaller(Host.Engine.Context));
        c.Bind<IDeviceInfo>().FromInstance(Services.Device);
        c.Bind<IPlayerPrefs>().FromInstance(Services.Prefs);
        c.Bind<ICredentialStore>().FromInstance(Services.Credentials);
        c.Bind<WebRequest.Factory.IRoutineBased>().FromInstance(Http.Factory);
        c.Bind<WebRequest.Factory.IRoutineBased>().FromInstance(new LoopbackOverHttp(Http.Factory)).WhenInjectedInto<Vuzizo.Startup.Version.CheckAppVersionProcess>();
        c.BindInterfacesAndSelfTo<LocalStorageManager>().FromInstance(Storage);
        c.Bind<PLBuildConfig>().FromInstance(Build);
        c.Bind<Vuzizo.Interface.Platform.BuildFlags>().FromInstance(Vuzizo.Interface.Platform.BuildFlags.Release);

        // The communication the start-up uses, over the test's request engine so that pumping sees transfers.
        if (bindsBackend)
        {
            c.Bind<BackendConfig>().FromInstance(new BackendConfig(Backend.BaseUrl.AbsoluteUri, StartupManager.PrivateGraphQlPath, StartupManager.PublicGraphQlPath));
        }

        c.BindFsmInterfacesAndSelfTo<AuthenticationService<ZurUzeviZodedodu>>().AsSingle();
        c.BindInterfacesAndSelfTo<BackendService>().AsSingle();
        c.BindInterfacesTo<GraphQlService>().AsSingle();
        c.Bind<BackendRequest>().AsTransient();
        c.BindFactory<BackendRequest, PlaceholderFactory<BackendRequest>>();
        c.Bind<NetworkStatusConfig>().FromInstance(new NetworkStatusConfig(
            WebRequest.Specification.Builder.WithUrl(Backend.Url("/gen_204")).WithMethod(WebRequest.Specification.MethodType.Get).WithRetries(0), [204]));
        c.BindInterfacesAndSelfTo<NetworkTester>().AsSingle();
        c.BindFsmInterfacesAndSelfTo<NetworkStatusService>().AsSingle();
        c.Bind<IServerTimeService>().FromInstance(ServerTime);
        c.Bind<ITrackingService>().FromInstance(Tracking);

        // The backend's user-data and account operations.
        c.Bind<IShopDeviceEnvironment>().FromInstance(new AndroidShop());
        c.Bind<LoadAllUserDataProcess>().AsSingle();
        c.Bind<LoadBannedUserDataProcess>().AsSingle();
        c.Bind<DeleteUserProcess>().AsSingle();
        c.Bind<RemoveMarkForDeletionProcess>().AsSingle();
        c.Bind<UpdateUserProfileProcess>().AsSingle();
        c.DeclareSignal<UpdateUserProfileProcessResponseSignal>().OptionalSubscriber();
        c.DeclareSignal<UpdateUserProfileProcessErrorSignal>().OptionalSubscriber();
        c.Bind<ServiceDirector>().AsSingle();
        c.Bind<Account>().AsSingle();

        // Vendors, managers and views not built here.
        c.Bind<Vuzizo.Integrations.Platform.IPlatformManager>().FromInstance(Platform);
        c.Bind<Vuzizo.Integrations.Web.PelorinFacebookPlatform>().FromInstance(WebPlatform);
        c.BindInterfacesTo<StandInFacebook>().FromInstance(Facebook);
        c.Bind<Vuzizo.Integrations.Google.IGoogleManager>().FromInstance(Google);
        c.Bind<Vuzizo.Integrations.Apple.IAppleManager>().FromInstance(Apple);
        c.Bind<Vuzizo.Integrations.Amazon.IAmazonManager>().FromInstance(Amazon);
        c.Bind<Vuzizo.Integrations.EngineServices.IEngineServicesManager>().FromInstance(EngineServices);
        c.Bind<Vuzizo.Integrations.Helpshift.IHelpshiftManager>().FromInstance(Helpshift);
        c.Bind<Vuzizo.Integrations.EngineServices.ICrashReportMetadata>().FromInstance(CrashReports);
        c.Bind<Vuzizo.Integrations.EngineServices.CrashReportManager>().AsSingle();
        c.Bind<IAnalyticsManager>().FromInstance(Analytics);
        c.Bind<Vuzizo.App.Configuration.IRuntimeConfigService>().FromInstance(Config);
        c.Bind<Vuzizo.Startup.Ports.IStartupAssets>().FromInstance(Assets);
        c.Bind<Vuzizo.Interface.Localization.ILocalizationManager>().FromInstance(Texts);
        c.Bind<Vuzizo.Startup.Ports.IStartupViews>().FromInstance(Views);
        c.Bind<Vuzizo.Startup.Ports.IStartupDialogs>().FromInstance(Dialogs);
        c.Bind<Vuzizo.App.Preloader.IPreloaderManager>().FromInstance(Preloader);
        c.BindInterfacesTo<StandInAccountState>().FromInstance(AccountState);
        c.Bind<Vuzizo.App.Flags.GameStateManager>().AsSingle();
        c.DeclareSignal<Vuzizo.App.Flags.GameStateManagerChangedSignal>().OptionalSubscriber();
        c.BindInterfacesAndSelfTo<Vuzizo.App.Flags.FeatureFlagManager>().AsSingle();
        c.DeclareSignal<Vuzizo.App.Flags.FeatureFlagManagerChangedSignal>().OptionalSubscriber();
        c.BindInterfacesAndSelfTo<Vuzizo.App.Flags.OnboardingFlagsManager>().AsSingle();
        c.DeclareSignal<Vuzizo.App.Flags.OnboardingFlagsManagerUpdatedSignal>().OptionalSubscriber();
        c.Bind<Vuzizo.App.Inventory.IInventorySynchronisation>().FromInstance(Inventory);
        c.Bind<Vuzizo.Startup.Ports.ISpecialEvents>().FromInstance(SpecialEvents);
        c.Bind<Vuzizo.App.Xp.IXpManager>().FromInstance(Xp);
        c.Bind<Vuzizo.App.Manager.IAppManager>().FromInstance(AppManager);
        c.Bind<Vuzizo.Startup.Ports.IStartupActivation>().FromInstance(Activation);
        c.Bind<Vuzizo.Backend.Rest.IRestService>().FromInstance(Rest);

        c.Install(new StartupSignalInstaller());
        c.BindInterfacesAndSelfTo<AuthenticationStorage>().AsSingle();
        c.Bind<AccountUtils>().AsSingle();
        c.Install(new StartupInstaller());
        Record<MenuShowSignal>();
        Record<MenuHideSignal>();
        Record<AppStartedSignal>();
        Record<AppStartedOfflineSignal>();
        Record<ThirdPartyLoginSuccessSignal>();
        Record<FacebookManagerDataUpdatedSignal>();
        Record<SynchronizationDone>();
        Record<AccountUpdatedSignal>();
        Record<ConnectionStateChanged>();
    }

    [System.Text.RegularExpressions.GeneratedRegex("^UpdateUserProfileProcess ## Execute! Name: (.*), AvatarUrl: (.*), AvatarUrlBackup: (.*), Trigger: (.*)$")]
    private static partial System.Text.RegularExpressions.Regex ProfileUpdateLine();

    private void Record<TSignal>()
        where TSignal : class =>
        Container.BindSignal<TSignal>().ToMethod(signal => Signals.Add(signal));

    private sealed class AndroidShop : IShopDeviceEnvironment
    {
        public string ShopDeviceEnv => "ANDROID";
    }
}
