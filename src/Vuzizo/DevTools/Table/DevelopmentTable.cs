using System.Diagnostics;
using Engine.Device;
using Engine.Hosting;
using Engine.Injection;
using Engine.Logging;
using Engine.Net.Http;
using Engine.Randomness;
using Engine.Resources;
using Engine.Routines;
using Engine.Signals;
using Engine.Timing;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Templates;
using Framework.Assets.Addressables;
using Framework.Communication.V1.Impl;
using Pelorin.Common.Network.V1;
using Vuzizo.Accounts;
using Vuzizo.App.Flags;
using Vuzizo.App.Interface;
using Vuzizo.App.Inventory;
using Vuzizo.App.Ports;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Services;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Installers;
using Vuzizo.Game.Servers;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.GamePlay;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Platform;
using Vuzizo.Interface.Theming;
using Vuzizo.PiggyBank;
using Vuzizo.Rules.Settings;
using Vuzizo.Social.Profile;
using Vuzizo.Table;
using Vuzizo.Table.Cards;
using Vuzizo.Tournaments;

namespace Vuzizo.DevTools.Table;

/// <summary>
/// The development builds' table, opened straight on a game until the start-up and the menu exist: the table's views
/// in the development interface scene, with the game installers, the game's routes and the development stand-ins of
/// the managers bound by hand where the composition will bind its installers. It starts the game it was opened on at
/// once and, when asked, writes the lines and takes the screenshots the window tests read.
/// </summary>
public sealed class DevelopmentTable : IDisposable
{
    /// <summary>The atlases the table's pictures come from.</summary>
    public static readonly SpriteAtlasId[] TableAtlases = [SpriteAtlasId.Card, SpriteAtlasId.Game, SpriteAtlasId.Shared, SpriteAtlasId.Avatar];

    private readonly DevelopmentInterface _interface;
    private readonly List<IDisposable> _registrations = [];
    private TableTestLog? _log;

    private DevelopmentTable(DevelopmentInterface ui) => _interface = ui;

    /// <summary>The table's views, once the atlases have loaded and the game has started; none before.</summary>
    public TableViews? Views { get; private set; }

    public DiContainer Container => _interface.Container;

    public GameManager GameManager => Container.Resolve<GameManager>();

    /// <summary>
    /// Builds the table in <paramref name="world"/> over the program's <paramref name="services"/>, with the pictures of
    /// <paramref name="sprites"/> and the program's <paramref name="audio"/> (silent without a sound device), and starts the
    /// game <paramref name="options"/> name. The app's composition gives the views' <paramref name="openings"/> and
    /// <paramref name="compose"/>, which declares the game play's and the table's signals and routes the game's flow to the
    /// game manager. With <paramref name="testLog"/> it writes the window tests' lines; each
    /// screenshot moment is handed to <paramref name="shoot"/>. <paramref name="online"/> binds what a game on the game
    /// server needs (its factory of online servers); without it, only training games on the device can be played. The
    /// table is placed and the game started once the table's atlases have loaded, a few frames later.
    /// </summary>
    public static DevelopmentTable Start(
        EngineServices services, UiWorld world, SpriteRegistry sprites, AudioManager audio, DevelopmentTableOptions options,
        ViewShortcuts openings, Action<DiContainer> compose, bool testLog = false, Action<string>? shoot = null, Action<DiContainer>? online = null,
        float waitingTimeScale = 1f)
    {
        ArgumentNullException.ThrowIfNull(audio);
        ArgumentNullException.ThrowIfNull(openings);
        ArgumentNullException.ThrowIfNull(compose);
        ArgumentNullException.ThrowIfNull(services);
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(sprites);
        ArgumentNullException.ThrowIfNull(options);
        var started = Stopwatch.GetTimestamp();
        var engine = services.Engine;
        var webRequests = new WebRequestFactory(
            new WebRequestImpl.Config(),
            new EngineWebRequestProxyFactory(new HttpRequestFactory(PlainHttpPolicy.LoopbackOnly)),
            engine.Clock,
            HostAddressCache.ForSystemResolver(engine.Clock));
        var content = new BuiltInContent();
        BuiltInAtlases.Register(content, sprites);
        var atlases = new SpriteAtlasManager(new Pelorin.AssetManager.AssetManager(), new AddressableSystem(content, engine.Dispatcher, webRequests, engine.Context.Routines));
        atlases.Initialize();
        var managers = new DevelopmentTableServices(options.Variant, options.Online, audio, atlases, engine.Console);
        var templates = new TemplateRegistry();
        DevelopmentResultTemplates.Register(templates);

        var ui = DevelopmentInterface.Start(engine, world, templates, openings, container =>
        {
            Declare(container);
            compose(container);
            container.Install(new DevelopmentGameInstaller());
            container.Bind<IResources>().FromInstance(services.Resources);
            container.Bind<IDeviceInfo>().FromInstance(services.Device);
            container.Bind<IInputSource>().FromInstance(services.Input);
            container.Bind<IClock>().FromInstance(engine.Clock);
            container.Bind<IRandom>().FromInstance(new SeededRandom(options.Seed));
            container.Bind<BuildFlags>().FromInstance(new BuildFlags(IsDevelopmentBuild: true));
            container.Bind<WebRequest.Factory.IRoutineBased>().FromInstance(webRequests);
            container.Bind<SpriteAtlasManager>().FromInstance(atlases);
            container.Bind<SpriteSwapper>().FromInstance(new SpriteSwapper(atlases, new NoSpecialEvent()));
            container.Bind<AudioManager>().FromInstance(audio);

            container.BindInterfacesAndSelfTo<LocalizationManager>().AsSingle();
            container.BindInterfacesTo<GuestNameTexts>().AsSingle();
            container.BindInterfacesTo<LocalizationPublication>().AsSingle();
            container.BindFactory<Engine.UI.Templates.ViewTemplate, UICard, CardFactory>().FromFactory<CustomCardFactory>();
            container.Bind(typeof(Account), typeof(ILocalAccount)).FromMethod(ctx => NewAccount(ctx.Container.Resolve<ILocalizationManager>())).AsSingle();
            container.BindInterfacesAndSelfTo<DevelopmentTableServices>().FromInstance(managers);
            container.Bind<IProfileScreen>().To<ProfileScreen>().AsSingle();
            container.Install(new DevelopmentLeaguesInstaller(engine.Clock, "development table"));
            container.BindInterfacesAndSelfTo<FeatureFlagManager>().AsSingle();
            container.Bind<ITournamentBackend>().FromInstance(new NoTournamentBackend());
            container.BindInterfacesAndSelfTo<TournamentManager>().AsSingle();
            container.BindInterfacesTo<NoTournamentOverlay>().AsSingle();
            container.Bind<Vuzizo.App.TeamMatch.ITeamMatchManager>().To<Vuzizo.App.TeamMatch.NoTeamMatchManager>().AsSingle();
            container.Bind<Vuzizo.Popups.FlyIn.IMenuChipCounter>().To<Vuzizo.Popups.FlyIn.NoMenuChipCounter>().AsSingle();
            container.Bind(typeof(IPiggyBankManager), typeof(IPiggyBankProgress)).FromMethod(ctx => OfflinePiggyBankRequests.Manager(ctx.Container.Resolve<SignalBus>(), engine.Clock, "development table")).AsSingle();
            container.Bind<ServiceDirector>().AsSingle();
            if (online is null)
            {
                container.Bind<IFactory<IServer?>>().FromInstance(new NoGameServer(engine.Console));
            }
            else
            {
                online(container);
            }
        });
        var table = new DevelopmentTable(ui);
        table._registrations.Add(engine.Loop.AddTickable(atlases));

        // Until the menu tells the player, a game on the server that could not be set up is said on the console.
        table._registrations.Add(ui.SignalBus.Subscribe<GameSetupErrorSignal>(failed => engine.Console.LogError(
            $"DevelopmentTable ## the game could not be set up at {failed.State}: {failed.ErrorCode} {failed.ErrorMessage}")));

        // The table's templates take their pictures when they are placed: the atlases come first.
        var waiting = TableAtlases.Length;
        foreach (var atlas in TableAtlases)
        {
            atlases.LoadAsync(atlas, 0, () =>
            {
                if (--waiting > 0 || ui.Container.IsDisposed)
                {
                    return;
                }

                // Called back from the atlases' loading, where an error would go unseen: say it, with its cause.
                try
                {
                    var views = TableViews.Place(ui.Container, ui.Root, managers.PlatformType);
                    table.Views = views;
                    if (testLog)
                    {
                        var pace = !options.Online && waitingTimeScale > 1f ? new TablePace(engine.Clock, waitingTimeScale) : null;
                        var log = new TableTestLog(views, world, ui.SignalBus, engine.Console, shoot, started, pace);
                        table._log = log;
                        table._registrations.Add(engine.Loop.Register(Engine.Frames.FramePhase.Tickables, log.Tick));
                    }
                }
                catch (Exception error)
                {
                    engine.Console.LogError($"DevelopmentTable ## the table could not be placed: {error}");
                    return;
                }

                try
                {
                    table.StartGame(options);
                }
                catch (Exception error)
                {
                    engine.Console.LogError($"DevelopmentTable ## the {(options.Online ? "online " : "")}{options.Variant} game could not start: {error}");
                }
            });
        }

        return table;
    }

    public void Dispose()
    {
        _log?.Dispose();
        _registrations.ForEach(r => r.Dispose());
        _interface.Dispose();
    }

    private void StartGame(DevelopmentTableOptions options)
    {
        var manager = GameManager;
        if (options.Online)
        {
            manager.StartMultiplayer(new Game.Setup.GameInformation
            {
                Type = Game.Setup.GameType.Standard,
                Variant = options.Variant,
                Identifier = "development",
                GameStartedFrom = "development",
            });
            return;
        }

        manager.StartTraining();
    }

    // The signals the game, the table and the interface fire, and the app-wide ones they hear (declared here until the
    // composition's catalogues declare them).
    private static void Declare(DiContainer container)
    {
        container.Install(new GameSignalInstaller());
        container.Install(new OnlineGameSignalInstaller());
        container.DeclareSignal<MenuShowSignal>();
        container.DeclareSignal<TrackErrorSignal>().OptionalSubscriber();
        container.DeclareSignal<GameResultReadyOnServerSignal>();
        container.DeclareSignal<AppPauseChangedSignal>();
        container.DeclareSignal<InventoryManagerItemModifiedSignal>().OptionalSubscriber();
        container.DeclareSignal<LocalizationLanguageChangedSignal>().OptionalSubscriber();
        container.DeclareSignal<LocalizationManagerRemoteLocaleUpdatedSignal>().OptionalSubscriber();
        container.DeclareSignal<PiggyBankUpdatedSignal>().OptionalSubscriber();
        container.DeclareSignal<PiggyBankResetSignal>().OptionalSubscriber();
    }

    private static Account NewAccount(ILocalizationManager texts) => new()
    {
        Name = texts.GetLocalized(Rules.Players.GuestName.Key),
        PelorinId = "development",
        IsReady = true,
    };

    // The development table has no backend: the tournament manager holds no tournament, and whatever it would ask
    // the server is answered as a device without network is.
    private sealed class NoTournamentBackend : ITournamentBackend
    {
        private const string Offline = "offline";

        public void LoadTournamentData(Action<TournamentRoot> onSuccess, Action<string> onError) => onError(Offline);

        public void LoadRankings(string variant, Action<TournamentRankings> onSuccess, Action<string> onError, bool onlyMe, int limit) => onError(Offline);

        public void LoadReward(Action<SyncTournamentsResponse?> onSuccess, Action<string> onError) => onError(Offline);

        public void RedeemReward(GameVariantId variant, Action<TournamentRedeemReward> onSuccess, Action onError) => onError();
    }

    private sealed class NoSpecialEvent : ISpecialEventSource
    {
        public ISpecialEvent? Current => null;
    }

    private sealed class NoGameServer(IConsoleLog console) : IFactory<IServer?>
    {
        public IServer? Create()
        {
            console.LogError("DevelopmentTable ## no game server is configured: only training games on the device can be played.");
            return null;
        }
    }
}
