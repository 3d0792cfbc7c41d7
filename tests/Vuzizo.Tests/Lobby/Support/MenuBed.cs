using System.Reactive.Linq;
using Engine.Device;
using Engine.Injection;
using Engine.Resources;
using Engine.Signals;
using Fixtures.GameClient;
using Vuzizo.Accounts;
using Vuzizo.App.Features;
using Vuzizo.App.Features.Menu;
using Vuzizo.App.Collection;
using Vuzizo.App.Flags;
using Vuzizo.App.Inventory;
using Vuzizo.App.Manager;
using Vuzizo.App.Network;
using Vuzizo.App.Ports;
using Vuzizo.App.Preloader;
using Vuzizo.App.Schedule;
using Vuzizo.App.Settings;
using Vuzizo.App.Storage;
using Vuzizo.App.Xp;
using Vuzizo.Backend.Services;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Events;
using Vuzizo.Game.Servers.Local;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.GamePlay;
using Vuzizo.Integrations.Ads;
using Vuzizo.Integrations.Facebook;
using Vuzizo.Integrations.Helpshift;
using Vuzizo.Interface.Framework;
using Vuzizo.Leagues;
using Vuzizo.Lobby.Menu;
using Vuzizo.Lobby.Tiles;
using Vuzizo.Missions;
using Vuzizo.PiggyBank;
using Vuzizo.Social.Buddies;
using Vuzizo.Social.Gifting;
using Vuzizo.Social.Inbox;
using Vuzizo.Startup.Signals;
using Vuzizo.Tests.GamePlay;
using Vuzizo.Tests.Popups.Support;
using Vuzizo.Tests.Startup.Client;
using Vuzizo.Tests.Support;
using Vuzizo.Tests.Events;
using Vuzizo.Tests.Tournaments;
using Vuzizo.Tournaments;
using Vuzizo.Wheel;
using Vuzizo.Wheel.Menu;

namespace Vuzizo.Tests.Lobby.Support;

/// <summary>
/// The main menu on the popups' headless host: the menu's template and installer, real flag, schedule, settings and
/// preloader managers, and recording stand-ins for the app manager, the chips, the network and the platform. The
/// menu is created as the start-up creates it (hidden) by <see cref="Create"/>, which binds the app's stand-ins for
/// whatever else the menu needs and the test has not bound; the default tables come from the program's own resource.
/// </summary>
internal sealed class MenuBed
{
    private readonly IReadOnlyList<FeatureModule> _modules;

    /// <param name="modules">The modules whose entries the menu draws; the app's own by default.</param>
    public MenuBed(IReadOnlyList<FeatureModule>? modules = null)
    {
        _modules = modules ?? Vuzizo.Composition.Setup.AppModules.All;
        foreach (var declare in new Action[]
                 {
                     () => Bus.DeclareSignal<MenuHideSignal>(), () => Bus.DeclareSignal<AppStartedOfflineSignal>(),
                     () => Bus.DeclareSignal<SynchronizationDone>(), () => Bus.DeclareSignal<ConnectionStateChanged>(),
                     () => Bus.DeclareSignal<LoadGameSignal>(), () => Bus.DeclareSignal<XpChanged>(),
                     () => Bus.DeclareSignal<FeatureFlagManagerChangedSignal>(), () => Bus.DeclareSignal<GameStateManagerChangedSignal>(),
                     () => Bus.DeclareSignal<OnboardingFlagsManagerUpdatedSignal>(), () => Bus.DeclareSignal<InventoryManagerItemModifiedSignal>(),
                     () => Bus.DeclareSignal<PreloaderManagerFlagChangedSignal>(), () => Bus.DeclareSignal<PreloaderManagerShowSignal>(),
                     () => Bus.DeclareSignal<PreloaderManagerHideSignal>(), () => Bus.DeclareSignal<PreloaderManagerResetSignal>(),
                     () => Bus.DeclareSignal<ScheduleManagerFinishedSignal>(), () => Bus.DeclareSignal<SettingsManagerAnalyticsChangedSignal>(),
                 })
        {
            declare();
        }

        ScreenDeclaration.AddTemplates(Popups.Registry, Vuzizo.Lobby.LobbyScreens.All);
        ScreenDeclaration.AddTemplates(Popups.Registry, Vuzizo.Lobby.Tutorials.TutorialScreens.All);
        Flags = new FeatureFlagManager(Bus);
        Onboarding = new OnboardingFlagsManager(Bus, AccountState);
        GameStates = new GameStateManager(Bus, AccountState);
        Storage = new LocalStorageManager(new MemoryPrefs(), new MemoryCredentials(), Host.Console);
        Storage.Initialize();
        Schedule = new ScheduleManager(Bus, Storage, Host.Routines);
        Settings = new SettingsManager(new Switches(), Popups.Texts, Storage, Platform, new FrameRate(), Bus);
        Preloader = new PreloaderManager(Bus);
        Director = Popups.Director;
        Timing = new SettableTiming(Host.Clock);
        Resources = new ResourceLoader([ResourceLoader.DefaultRoot], Host.Dispatcher);
        var c = Popups.Container;
        c.Bind<Account>().FromInstance(Account);
        c.Bind<IAppManager>().FromInstance(App);
        c.Bind<IFeatureFlagManager>().FromInstance(Flags);
        c.Bind<GameStateManager>().FromInstance(GameStates);
        c.Bind<Vuzizo.Integrations.Platform.IPlatformManager>().FromInstance(Platform);
        c.Bind<IScheduleManager>().FromInstance(Schedule);
        c.Bind<INetworkManager>().FromInstance(Network);
        c.Bind<IInventoryManager>().FromInstance(Inventory);
        c.Bind<OnboardingFlagsManager>().FromInstance(Onboarding);
        c.Bind<IPreloaderManager>().FromInstance(Preloader);
        c.Bind<SettingsManager>().FromInstance(Settings);
        c.Bind<IXpManager>().FromInstance(Xp);
        c.Bind<IResources>().FromInstance(Resources);
        c.Bind<ServerTiming>().FromInstance(Timing);
        c.Bind<IMenuAlerts>().To<global::Vuzizo.Lobby.Menu.MenuAlerts>().AsSingle();
        c.Bind<IMenuScreens>().FromInstance(new global::Vuzizo.Lobby.Menu.TemplateScreens(Popups.Registry));
        Popups.Start();
    }

    public PopupBed Popups { get; } = new();

    public Engine.Hosting.HeadlessHost Host => Popups.Host;

    public SignalBus Bus => Popups.Bus;


    public LocalStorageManager Storage { get; }

    public Account Account { get; } = new();

    public StandInAccountState AccountState { get; } = new();

    public RecordingAppManager App { get; } = new();

    public FeatureFlagManager Flags { get; }

    public OnboardingFlagsManager Onboarding { get; }

    public GameStateManager GameStates { get; }

    public ScheduleManager Schedule { get; }

    public SettingsManager Settings { get; }

    public PreloaderManager Preloader { get; }

    public ServiceDirector Director { get; }

    public ResourceLoader Resources { get; }

    public MenuPlatform Platform { get; } = new();

    public FakeNetwork Network { get; } = new() { IsOnline = true };

    public MenuInventory Inventory { get; } = new() { ChipBalance = 1000 };

    public FakeXp Xp { get; } = new();

    /// <summary>A server clock the tests set; UTC and no offset until a synchronisation says otherwise.</summary>
    public SettableTiming Timing { get; }

    public MenuUIView View => Popups.View<MenuUIView>();

    public MenuUIViewController Controller =>
        View.Node.GetComponent<UIViewInstaller<MenuUIView, MenuUIViewController>>()!.UIViewController!;

    public IReadOnlyList<TableTileUIElement> Tiles => Controller.CarouselTiles();

    /// <summary>The alerts' and other popups' view models opened over the menu, by their type's name.</summary>
    public List<string> Opened => Popups.Views.Where(v => v is not MenuUIView).Select(v => v.GetType().Name).ToList();

    /// <summary>The menu's entry of type <typeparamref name="T"/>, as the modules declare it.</summary>
    public T Entry<T>()
        where T : IMenuEntry => Popups.Container.ResolveAll<IMenuEntry>().OfType<T>().Single();

    /// <summary>Creates the menu as the start-up does; it stays hidden until shown.</summary>
    public MenuBed Create()
    {
        BindWhatTheTestLeftOut();
        DeclareWhatTheTestLeftOut();
        Popups.Manager.Create(new MenuViewModel { OnErrorAction = e => throw new InvalidOperationException("The menu could not be created.", e) });
        Host.Frames(3);
        if (!Popups.Views.OfType<MenuUIView>().Any())
        {
            throw new InvalidOperationException("The menu was not created: " + string.Join(" | ", Host.Messages.Select(m => m.Text))
                + " in world " + Popups.World.Root.GetComponentsInChildren<MenuUIView>(includeInactive: true).Count());
        }

        return this;
    }

    /// <summary>Shows the menu (with its fade) and lets its tasks run.</summary>
    public MenuBed Show()
    {
        Bus.Fire(new MenuShowSignal { IsAnimated = true });
        Popups.Run(2.5f);
        return this;
    }

    public TableTileUIElement Tile(Vuzizo.App.Tables.TableId id) => Tiles.Single(t => t.TableModel?.TableId == id);

    /// <summary>Centres <paramref name="tile"/> at once and taps it.</summary>
    public void Tap(TableTileUIElement tile)
    {
        View.TableScrollRect!.Focus(tile);
        Controller.OnTableTileClicked(tile);
        Popups.Run(1f);
    }

    /// <summary>
    /// Declares each signal the menu and its entries hear that neither the bed nor the test has declared, as the app's
    /// installers declare them all: the menu's routes are required.
    /// </summary>
    private void DeclareWhatTheTestLeftOut()
    {
        Type[] own =
        [
            typeof(Vuzizo.App.Manager.AppManagerGameModeChangedSignal), typeof(AppStartedOfflineSignal), typeof(ConnectionStateChanged),
            typeof(FeatureFlagManagerChangedSignal), typeof(GameResultAvailableSignal), typeof(GameStateManagerChangedSignal),
            typeof(HelpshiftManagerMessagesUnreadChangedSignal), typeof(LoadGameSignal), typeof(Vuzizo.Interface.Localization.LocalizationLanguageChangedSignal),
            typeof(MenuHideSignal), typeof(MenuShowSignal), typeof(SynchronizationDone), typeof(ViewManagerViewDisposedSignal), typeof(XpChanged),
        ];
        var heard = Popups.Container.ResolveAll<IMenuEntry>().SelectMany(e => e.Routes).Select(r => r.Signal).OfType<Type>();
        var declare = typeof(SignalBus).GetMethod(nameof(SignalBus.DeclareSignal))!;
        var isDeclared = typeof(SignalBus).GetMethod(nameof(SignalBus.IsDeclared))!;
        foreach (var signal in own.Concat(heard).Distinct())
        {
            if (!(bool)isDeclared.MakeGenericMethod(signal).Invoke(Bus, null)!)
            {
                declare.MakeGenericMethod(signal).Invoke(Bus, [null]);
            }
        }
    }

    /// <summary>
    /// The app's stand-ins for the meta-game features this build lacks, and quiet ones for the game, the device and the
    /// vendors, for each service a test has not bound itself; the modules' entries, as the app binds them.
    /// </summary>
    private void BindWhatTheTestLeftOut()
    {
        var c = Popups.Container;
        FeatureModules.BindEntries(c, _modules);
        // The chips are the inventory's, whichever inventory the test bound.
        c.BindIfNotBound<IChipInventory>().FromMethod(ctx => ctx.Container.Resolve<IInventoryManager>());
        // No landing campaign and no booster configured: no booster tutorial is due, and the booster panel lists nothing.
        c.BindIfNotBound<Vuzizo.App.Promotions.IPromotionManager>().FromInstance(new NoCampaigns());
        c.BindIfNotBound<IBoosterInventory>().FromInstance(new NoBoosters());
        c.BindIfNotBound<IGameInformationSource>().FromInstance(new NoGame());
        c.BindIfNotBound<IDeviceInfo>().FromInstance(new LoopbackDevice { SystemLanguage = "English" });
        c.BindIfNotBound<IFacebookManager>().FromInstance(new StandInFacebook());
        c.BindIfNotBound<Vuzizo.Integrations.Google.IGoogleManager>().FromInstance(new Vuzizo.Tests.Startup.Client.StandInGoogle());
        c.BindIfNotBound<IHelpshiftManager>().FromInstance(new StandInHelpshift());
        c.BindIfNotBound<ICollectionManager>().FromMethod(ctx => Vuzizo.Tests.Collection.CollectionBed.Locked(ctx.Container)).AsSingle();
        var leagues = new FakeLeagues { IsLocked = true };
        c.BindIfNotBound<ILeaguesManager>().FromInstance(leagues);
        c.BindIfNotBound<IProfileLeagues>().FromInstance(leagues);
        c.BindIfNotBound<ILeagueDivision>().FromInstance(leagues);
        c.BindIfNotBound<IActivityBonusManager>().FromInstance(new ActivityBonusManager(Bus, new Vuzizo.Tests.Wheel.ActivityBonusBed.ScriptedRequests(), Timing));
        c.BindIfNotBound<IActivityBonusPaymentItems>().FromInstance(new Vuzizo.Tests.Shop.Support.FakeBonusPaymentItems());
        // The ads of a platform without an ad network: no ad is ever offered.
        c.BindIfNotBound<IAdManager>().FromInstance(new AdManager(
            new StandInAnalytics(), new DiContainer(), Flags, new LocalStorageManager(new MemoryPrefs(), new MemoryCredentials(), Host.Console),
            new ResourceLoader([], Host.Dispatcher), Vuzizo.Interface.Platform.BuildFlags.Release, new NoAdRevenueAttribution()));
        // The real social managers before any synchronisation: no invitation, no gift.
        var social = new Vuzizo.Tests.Social.SocialBed(Bus, Timing, record: false);
        c.BindIfNotBound<IBuddyManager>().FromInstance(social.Manager);
        c.BindIfNotBound<IGiftingManager>().FromInstance(social.Gifting);
        c.BindIfNotBound<IInboxManager>().FromInstance(new Vuzizo.Tests.Social.Inbox.EmptyInbox());
        // The real managers before any synchronisation: no mission, no quest.
        var (missions, quest) = Vuzizo.Tests.Missions.MissionsBed.Idle(Host, Bus, Schedule, Inventory);
        c.BindIfNotBound<IMissionManager>().FromInstance(missions);
        c.BindIfNotBound<IQuestManager>().FromInstance(quest);
        c.BindIfNotBound<IPiggyBankManager>().FromInstance(new PiggyBankManager(Bus, new Vuzizo.Tests.PiggyBank.PiggyBankBed.ScriptedRequests(), Timing, Onboarding));
        c.BindIfNotBound<ISpecialEventManager>().FromInstance(new SpecialEventManager(Bus, new ScriptedEventAssets(), Platform, Host.Clock));
        c.BindIfNotBound<ITournamentManager>().FromInstance(new TournamentManager(Bus, new ScriptedTournamentBackend()));
        // The real payment manager before any catalogue: no special offer to show.
        c.BindIfNotBound<Vuzizo.Shop.PaymentManager>().FromMethod(_ => Vuzizo.Tests.Shop.Support.IdlePayments.Create(Bus)).AsSingle();
    }

    /// <summary>No landing campaign at all: every campaign asked for is unknown, and a grant fails.</summary>
    private sealed class NoCampaigns : Vuzizo.App.Promotions.IPromotionManager
    {
        public void GetInfo(string campaign, Action<Vuzizo.App.Promotions.PromotionModel> onDone) => onDone(new Vuzizo.App.Promotions.PromotionModel(campaign));

        public void Grant(string campaign, Action? onSuccess, Action<Exception>? onError) =>
            onError?.Invoke(new InvalidOperationException($"The bed knows no campaign {campaign}."));

        public void OnSynchronizationDone()
        {
        }

        public void OnThirdPartyLoginSuccess(string provider)
        {
        }

        public void RegisterFacebookConnect(string campaign, Action? onSuccess, Action<Exception>? onError) =>
            onError?.Invoke(new InvalidOperationException($"The bed knows no campaign {campaign}."));
    }

    /// <summary>An inventory without boosters: the menu lists none and promotes no tutorial booster.</summary>
    private sealed class NoBoosters : IBoosterInventory
    {
        public string GetTutorialBoosterPromotion(long level) => string.Empty;

        public IReadOnlyList<InventoryItem> GetMenuInventoryItems() => [];

        public void ConsumeItem(string name, long amount, string reason, Action? onSuccess, Action<Exception>? onError) =>
            onError?.Invoke(new InvalidOperationException($"The bed holds no booster {name} to use."));

        public void FetchServerData()
        {
        }
    }

    /// <summary>No game played yet.</summary>
    private sealed class NoGame : IGameInformationSource
    {
        public GameInformation? GetGameInformation() => null;
    }

    private sealed class Switches : IAudioSwitches
    {
        public bool IsMusicEnabled { get; set; } = true;

        public bool IsSfxEnabled { get; set; } = true;
    }

    private sealed class FrameRate : IFrameRate
    {
        public int TargetFrameRate { get; set; }
    }
}

/// <summary>A server clock whose UTC time the test sets.</summary>
internal sealed class SettableTiming : ServerTiming
{
    public SettableTiming(Engine.Timing.IClock clock)
        : base(clock, new Zones())
    {
    }

    public DateTime Now { get; set; } = new(2026, 12, 27, 12, 0, 0, DateTimeKind.Utc);

    public override DateTime UtcNow => Now;

    private sealed class Zones : ITimeZoneLookup
    {
        public TimeZoneInfo GetTimeZone(TimeSpan baseUtcOffset, bool supportsDaylightSavingTime) => TimeZoneInfo.Utc;
    }
}
