/*
 * Assembles a playable table in its constructor: assets and audio first, then the bindings, the
 * container's start, the signal recorder, the atlases and last the views. Tests then drive it by
 * stepping the host's frames, setting the pointer or answering bid and play requests on the bus,
 * and read the outcome from the recorded signals, sounds and fakes. The fakes held as properties
 * are the instances bound in the container, so a test's change to one reaches the code that
 * resolved it. The small fakes at the end stand for the tournament and the sound switches.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Device;
using Engine.Drawing;
using Engine.Frames;
using Engine.Hosting;
using Engine.Injection;
using Engine.Lifecycle;
using Engine.Randomness;
using Engine.Resources;
using Engine.Routines;
using Engine.Signals;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Templates;
using Fixtures.Audio;
using Framework.Assets.Addressables;
using Pelorin.AssetManager.Api;
using Pelorin.Common.Network.V1;
using Vuzizo.Accounts;
using Vuzizo.App.Flags;
using Vuzizo.App.Inventory;
using Vuzizo.App.Manager;
using Vuzizo.App.Network;
using Vuzizo.App.Utilities;
using Vuzizo.App.Xp;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Services;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Composition;
using Vuzizo.DevTools.Table;
using Vuzizo.Game.Installers;
using Vuzizo.Game.Servers;
using Vuzizo.Game.Servers.Local;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.GamePlay;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Integrations.Helpshift;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Platform;
using Vuzizo.Interface.Theming;
using Vuzizo.Leagues;
using Vuzizo.PiggyBank;
using Vuzizo.Popups.Result;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Decks;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Settings;
using Vuzizo.Table;
using Vuzizo.Table.Bidding;
using Vuzizo.Table.Boxes;
using Vuzizo.Table.Cards;
using Vuzizo.Table.Chips;
using Vuzizo.Table.Portraits;
using Vuzizo.Table.Screen;
using Vuzizo.Tests.GamePlay;
using Vuzizo.Tests.Popups.Support;
using Vuzizo.Tests.Startup.Client;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Table.Support;

/// <summary>
/// The whole table on a headless host, made as the app makes it: the table's views placed through one container with
/// the development table's game installer (the game manager and the on-device servers), the game's routes to the
/// manager, the view manager serving stand-in result and alert popups, and recording fakes for the managers, sounds
/// and texts. Games on the game server are played by the on-device server of the same variant standing in for it, so
/// that their end goes through the result request. Every signal the table hears or fires is recorded in order.
/// </summary>
internal sealed class PlayingTable
{
    /// <summary>The pictures of the frame a seat wears without one of its own, which the item atlas holds here.</summary>
    public static readonly string[] DefaultFrames =
    [
        AvatarUIElement.AvatarFrameBrownMedUrl, AvatarUIElement.AvatarFrameGreenMedUrl, AvatarUIElement.AvatarFrameBrownBigUrl, AvatarUIElement.AvatarFrameGreenBigUrl,
    ];

    /// <summary>The picture of the frame the local player has equipped.</summary>
    public const string OwnFrame = "af_gold.png";

    public PlayingTable(GameVariantId variant = GameVariantId.Coinche, int seed = 3, PlatformType platform = PlatformType.Web)
    {
        // Built over Registry, the same registry that receives the popup templates further down;
        // property initialisers have already run here, so Registry and Host exist.
        Templates = new Vuzizo.DevTools.BuiltInTemplateAssets(Registry);
        var ui = new HeadlessInterface(Host);
        (World, UiRoot) = (ui.World, ui.UiRoot);

        var content = new BuiltInContent();
        var sprites = BuiltInSprites.Create();
        // Fetched by the enum member's name; the frame sprites go in before the registry is handed
        // to the content below.
        var items = sprites.GetAtlas(nameof(SpriteAtlasId.Item))!;
        foreach (var frame in DefaultFrames.Append(OwnFrame))
        {
            // Sprites are keyed without the extension, so OwnFrame "af_gold.png" is stored as
            // "af_gold".
            var name = Path.GetFileNameWithoutExtension(frame);
            items.Add(new Sprite(name, new SpriteTexture(name, 8, 8)));
        }

        BuiltInAtlases.Register(content, sprites);
        // Content comes from the built-in set; a request that reaches the download factory throws
        // instead of touching the network.
        var addressables = new AddressableSystem(content, Host.Dispatcher, new NoDownloads(), Host.Routines);
        addressables.Initialize();
        Atlases = new SpriteAtlasManager(Templates, addressables);
        Atlases.Initialize();
        // One model for each audio group, holding a single clip named after the group. That name
        // is what the Sounds list is meant to show, so a new enum member needs no change here.
        Audio = new AudioManager(
            Enum.GetValues<AudioGroup>().Select(g => new AudioModel(g, [new AudioClip(g.ToString(), 0.5f)])),
            new AudioSourceTemplate(), Output, Host.Clock, new SeededRandom(1), Host.Input, BuildFlags.Release)
        {
            IsSfxEnabled = true,
            IsMusicEnabled = true,
        };
        // Both managers advance with the host's frames, which the wait for the atlases below
        // depends on.
        Host.Loop.AddTickable(Audio);
        Host.Loop.AddTickable(Atlases);
        // Variant, platform, balance and frame are set before the container starts, so that
        // services created by the start find them in place.
        App.GameVariant = variant;
        Platform.PlatformType = platform;
        Inventory.ChipBalance = 5000;
        // Both resolutions point at the same picture, so a test sees OwnFrame whichever size a
        // view asks for.
        Inventory.FrameConfig = new InventoryItemClientConfig { medResUrl = OwnFrame, highResUrl = OwnFrame };
        // Bound as the container's IRandom below: the same seed repeats the same sequence of
        // numbers, while another seed gives a test a different game.
        Random = new SeededRandom(seed);

        // Signal declarations come before the game's own bindings and well before Record
        // subscribes. A signal added to Record needs its declaration in one of these installers or
        // in the single declarations that follow.
        Container.Install(new SignalBusInstaller());
        Container.Install(new GameSignalInstaller());
        Container.Install(new OnlineGameSignalInstaller());
        Container.Install(new GamePlaySignalInstaller());
        Container.Install(new TableSignalInstaller());
        // These five are declared one by one beside the installers; of them, Record listens to
        // MenuShowSignal and TrackErrorSignal.
        Container.DeclareSignal<MenuShowSignal>();
        Container.DeclareSignal<TrackErrorSignal>();
        Container.DeclareSignal<GameResultReadyOnServerSignal>();
        Container.DeclareSignal<AppPauseChangedSignal>();
        Container.DeclareSignal<InventoryManagerItemModifiedSignal>();
        Container.Install(new GameManagerRoutesInstaller());
        Container.Install(new DevelopmentGameInstaller());
        Container.Bind<IResources>().FromInstance(new ResourceLoader([ResourceLoader.DefaultRoot], Host.Dispatcher));
        Container.Bind<IClock>().FromInstance(Host.Clock);
        Container.Bind<IRoutineHost>().FromInstance(Host.Routines);
        Container.Bind<IInputSource>().FromInstance(Host.Input);
        Container.Bind<IApplicationLifecycle>().FromInstance(Host.Lifecycle);
        Container.Bind<IRandom>().FromInstance(Random);
        Container.Bind<ISceneHierarchy>().FromInstance(new SceneHierarchy(World));
        Container.Bind<UIRoot>().FromInstance(UiRoot);
        // The instance the atlas manager was built with, so views and atlases draw on one source
        // of templates.
        Container.Bind<IAssetManager>().FromInstance(Templates);
        Container.Bind<SpriteAtlasManager>().FromInstance(Atlases);
        Container.Bind<SpriteSwapper>().FromInstance(new SpriteSwapper(Atlases, new NoSpecialEvent()));
        Container.Bind<AudioManager>().FromInstance(Audio);
        Container.Bind<IViewSounds>().FromInstance(ViewSounds);
        Container.Bind<ILocalizationManager>().FromInstance(Texts);
        Container.Bind<BuildFlags>().FromInstance(BuildFlags.Release);
        Container.BindFactory<Engine.UI.Templates.ViewTemplate, UICard, CardFactory>().FromFactory<CustomCardFactory>();
        Container.Bind<Account>().FromInstance(Account);
        // One App object answers for both the app manager and the variant source, so changing its
        // GameVariant changes what both report.
        Container.Bind<IAppManager>().To<FakeAppManager>().FromInstance(App);
        Container.Bind<IGameVariantSource>().FromInstance(App);
        Container.Bind<IProfileImages>().FromInstance(new FakeProfileImages());
        Container.Bind<IBuddyRequests>().FromInstance(new FakeBuddies());
        Container.Bind<Vuzizo.App.Ports.IProfileScreen>().To<Vuzizo.Social.Profile.ProfileScreen>().AsSingle();
        Container.Bind<IPlatformTypeSource>().FromInstance(Platform);
        // The chip balance and the equipped frame come from one object behind two interfaces, so
        // the two views of the inventory cannot drift apart.
        Container.Bind<IInventoryManager>().FromInstance(Inventory);
        Container.Bind<IChipInventory>().FromInstance(Inventory);
        Container.Bind<ICheatDeckSettings>().FromInstance(new NoCheatDeck());
        Container.Bind<INetworkManager>().FromInstance(Network);
        // Shared by the three league bindings that follow, so that manager, division and lock
        // speak of the same state.
        var leagues = new FakeLeagues();
        Container.Bind<ILeaguesManager>().FromInstance(leagues);
        Container.Bind<Vuzizo.Game.Servers.Online.ILeagueDivision>().FromInstance(leagues);
        Container.Bind<Vuzizo.App.Ports.ILeaguesLock>().FromInstance(leagues);
        Container.Bind<IFeatureFlagManager>().FromInstance(Flags);
        Container.Bind<IXpManager>().FromInstance(new FakeXp());
        Container.Bind<IAnalyticsManager>().FromInstance(new Vuzizo.Tests.Startup.Client.StandInAnalytics());
        Container.Bind<IRequestGameResultProcess>().FromInstance(Results);
        // Data and overlay are one fake: a test sets TournamentData on it and reads the overlay's
        // calls from ShownWithFade.
        Container.Bind<ITournamentData>().FromInstance(Tournament);
        Container.Bind<ITournamentOverlay>().FromInstance(Tournament);
        Container.Bind<ISoundSwitches>().FromInstance(Switches);
        Container.Bind<IHelpshiftManager>().FromInstance(Help);
        // The factory gets the container rather than a finished server, because the local server
        // factory can be resolved only once the container is complete.
        Container.Bind<IFactory<IServer?>>().FromMethod(ctx => new StandIns(ctx.Container)).AsSingle();
        Container.Bind<ServiceDirector>().FromMethod(ctx => new ServiceDirector(ctx.Container.Resolve<SignalBus>(), new NoMenus())).AsSingle();
        // Built from a method because it needs the container's signal bus; both interfaces are
        // bound together to a single manager running on the host's clock.
        Container.Bind(typeof(IPiggyBankManager), typeof(Vuzizo.App.Ports.IPiggyBankProgress)).FromMethod(ctx => Vuzizo.DevTools.OfflinePiggyBankRequests.Manager(ctx.Container.Resolve<SignalBus>(), Host.Clock, "playing table")).AsSingle();
        Container.Bind<ILoadPlayerProfilesProcess>().FromInstance(new PendingProfiles());
        Container.Install(new ViewManagerInstaller());
        // Fills the registry behind Templates, so the view manager finds the popup templates
        // although Templates was created earlier.
        ScreenDeclaration.AddTemplates(Registry, Vuzizo.Popups.PopupScreens.All);
        Container.Start();
        // The bus comes from the container, so it is available only after the start; Record needs
        // it on the next line.
        Bus = Container.Resolve<SignalBus>();
        // Subscribing before the views are placed lets Fired catch what they fire while being
        // placed.
        Record();

        foreach (var tag in new[] { SpriteAtlasId.Card, SpriteAtlasId.Game, SpriteAtlasId.Shared, SpriteAtlasId.Avatar })
        {
            Atlases.LoadAsync(tag);
        }

        // Loading takes frames, so the host is stepped until the requested atlases are in; the
        // views placed next can then find their sprites.
        Host.RunUntil(() => Atlases.Models.All(m => m.IsLoaded), 10);
        // Takes the same platform value as the Platform fake, so the placed layout and the
        // services agree on it.
        Views = TableViews.Place(Container, UiRoot, platform);
        Host.Frame();
        // Drops the sounds of the setup so that Sounds starts empty for the test. Fired is not
        // cleared, so signals from the placing remain at its front.
        Output.Calls.Clear();
    }

    public HeadlessHost Host { get; } = new();

    public UiWorld World { get; }

    public UIRoot UiRoot { get; }

    public DiContainer Container { get; } = new();

    /// <summary>
    /// The null only satisfies the compiler; the constructor assigns the bus once the container has
    /// started.
    /// </summary>
    public SignalBus Bus { get; } = null!;

    public TableViews Views { get; }

    public GameView View => Views.GameView;

    /// <summary>
    /// Resolved on each read, so it yields what the container gives at that moment.
    /// </summary>
    public GameManager Manager => Container.Resolve<GameManager>();

    public SeededRandom Random { get; }

    public SpriteAtlasManager Atlases { get; }

    public AudioManager Audio { get; }

    public RecordingAudioOutput Output { get; } = new();

    public FakeViewSounds ViewSounds { get; } = new();

    public FakeTexts Texts { get; } = new();

    /// <summary>The templates the view manager is served: the result popups' stand-ins added over none.</summary>
    public TemplateRegistry Registry { get; } = new();

    public Vuzizo.DevTools.BuiltInTemplateAssets Templates { get; }

    public FakeAppManager App { get; } = new();

    public FakePlatform Platform { get; } = new();

    public FakeInventory Inventory { get; } = new();

    public FakeNetwork Network { get; } = new();

    public FakeFlags Flags { get; } = new();

    public FakeRequests Results { get; } = new();

    public FakeTournament Tournament { get; } = new();

    public FakeSwitches Switches { get; } = new();

    /// <summary>The side panel's help: counts the pages it opened.</summary>
    public StandInHelpshift Help { get; } = new();

    /// <summary>
    /// The local player: the container hands out this account, and StandIns seats it at 0.
    /// </summary>
    public Account Account { get; } = new() { Name = "Zoé", PelorinId = "me", IsReady = true };

    /// <summary>Every signal heard, in the order it was fired.</summary>
    public List<object> Fired { get; } = [];

    /// <summary>The sounds played so far, by group name, in order.</summary>
    public List<string> Sounds => Output.Calls.Where(c => c.StartsWith("play ", StringComparison.Ordinal)).Select(c => c.Split(' ')[1]).ToList();

    /// <summary>
    /// Filters the live list lazily: signals fired later show up when the result is enumerated
    /// again, and firing a recorded signal in the middle of an enumeration makes it throw. Copy it
    /// with ToList before stepping frames inside a loop.
    /// </summary>
    public IEnumerable<T> FiredOf<T>() => Fired.OfType<T>();

    /// <summary>The view models the view manager created, in order.</summary>
    public List<object> Opened => FiredOf<ViewManagerViewCreatedSignal>().Select(s => (object)s.ViewModel).ToList();

    /// <summary>Runs frames of 0.1 s for <paramref name="seconds"/>.</summary>
    public void Run(float seconds) => Host.Frames((int)MathF.Ceiling(seconds * 10) + 1, 0.1f);

    /// <summary>Runs frames of 0.1 s until <paramref name="condition"/> holds; fails after <paramref name="seconds"/> of game time.</summary>
    public void RunUntil(Func<bool> condition, float seconds)
    {
        // Time is counted in steps of 0.1 s, so a limit between steps is rounded up: 0.25 s runs
        // at most three frames, at 0, 0.1 and 0.2.
        for (var t = 0f; t < seconds; t += 0.1f)
        {
            // Checked before the frame, so a condition that already holds costs no frame.
            if (condition())
            {
                return;
            }

            Host.Frame(0.1f);
        }

        // Checks once more, because the last frame may have fulfilled the condition after the
        // loop's own check. The host's messages are appended to help explain a failure.
        Assert.True(condition(), $"The condition did not hold within {seconds} s of game time." + string.Join("\n", Host.Messages.Select(m => m.ToString())));
    }

    /// <summary>
    /// The local player takes with the first trump offered at the lowest goal, passes otherwise, and plays the first
    /// legal card, as the panels and the hand would say it.
    /// </summary>
    public void PlayLocalSeatBySignals()
    {
        // This request is answered with the fixed goal of the variant, so the choice depends on
        // the offered trumps.
        Bus.Subscribe<MakeVuzizoBidSignal>(request => Bus.Fire(new SendOfferSignal(Take(request.BidChoice, Variables.VuzizoGoal))));
        // Without goals FirstOrDefault gives 0, which Take turns into a pass.
        Bus.Subscribe<MakeCoincheBidSignal>(request => Bus.Fire(new SendOfferSignal(Take(request.BidChoice, request.BidChoice.Goals.FirstOrDefault()))));
        // Relies on the request carrying at least one playable card; an empty list would throw
        // here.
        Bus.Subscribe<MakePlaySignal>(play => Bus.Fire(new PlayMadeSignal(play.PlayableCards[0])));

        // Taking needs both a trump and a positive goal. With two trumps and goals 80 and 90 the
        // offer is the first trump at 80; with no trumps, or a goal of 0, it is a pass with
        // TrumpType.None and goal 0.
        static BidOffer Take(BidChoice choice, int goal) => choice.Trumps.Count > 0 && goal > 0
            ? new BidOffer(null, false, choice.Trumps[0], goal)
            : new BidOffer(null, true, TrumpType.None, 0);
    }

    /// <summary>The pointer of the next frame.</summary>
    public void Pointer(Vector2 position, bool pressed = false, bool held = false, bool released = false) =>
        Host.Input.SetPointer(new PointerFrame(position, pressed, held, released));

    /// <summary>A press and release at <paramref name="position"/> over two frames.</summary>
    public void Click(Vector2 position)
    {
        // The press frame also counts as held, as with a real button going down.
        Pointer(position, pressed: true, held: true);
        Host.Frame();
        Pointer(position, released: true);
        Host.Frame();
        // A third frame follows with the flags cleared, so the release is not seen twice and the
        // pointer is left hovering at the position.
        Pointer(position);
        Host.Frame();
    }

    /// <summary>The centre of a node on screen.</summary>
    public Vector2 ScreenCentre(Node node) => World.CanvasToScreen(node.Transform.TransformPoint(node.Transform.Rect.Center));

    /// <summary>
    /// Fills Fired. A signal type missing from this list is not recorded, and FiredOf then returns
    /// nothing for it even when it was fired, so a test about a new signal needs a line here.
    /// </summary>
    private void Record()
    {
        void On<T>()
            where T : class => Bus.Subscribe<T>(s => Fired.Add(s));

        On<LoadGameSignal>();
        On<StartGameSignal>();
        On<RoundStartSignal>();
        On<MakeCoincheBidSignal>();
        On<MakeVuzizoBidSignal>();
        On<OfferMadeSignal>();
        On<ContractSetSignal>();
        On<BeginTrickSignal>();
        On<EndTrickSignal>();
        On<MakePlaySignal>();
        On<MeldShownSignal>();
        On<MeldResultSignal>();
        On<EndRoundSignal>();
        On<EndGameSignal>();
        On<CommunicationChanged>();
        On<CommunicationReceived>();
        On<CommunicationCooldownChanged>();
        On<SendCommunication>();
        On<SendOfferSignal>();
        On<PlayMadeSignal>();
        On<ShowMeldSignal>();
        On<TrumpCardProposedSignal>();
        On<GameEndTimestampSetSignal>();
        On<GameResultReadySignal>();
        On<TrainingGameResultReadySignal>();
        On<TournamentGameResultReadySignal>();
        On<GameResultNotAvailableSignal>();
        On<GameResultAvailableSignal>();
        On<MenuShowSignal>();
        On<TrackErrorSignal>();
        On<JoinTable>();
        On<TurnTimeout>();
        On<FinishedGameConnectingSignal>();
        On<GameViewHiddenSignal>();
        On<GoToExitMenuSignal>();
        On<GoToTournamentExitMenuSignal>();
        On<EmojiViewRequested>();
        On<ChatSentenceViewRequested>();
        On<SettingsSideViewRequested>();
        On<OnRulesToggled>();
        On<ChipsAnchorChanged>();
        On<BiddingTrumpSelected>();
        On<GoToRobotProfileSignal>();
        // Opened is built from this one; without it that list would stay empty.
        On<ViewManagerViewCreatedSignal>();
        On<DisconnectedSignal>();
        On<ReconnectStartSignal>();
        On<ReconnectSuccessSignal>();
        On<ReconnectFailedSignal>();
        On<GameSetupErrorSignal>();
        On<LobbyConnectedSignal>();
        On<TeamMatchAbortedByTeammateSignal>();
        On<EndTournamentGameSignal>();
    }

    /// <summary>The game server's stand-in: the on-device server of the app's variant plays the game the manager starts.</summary>
    private sealed class StandIns(DiContainer container) : IFactory<IServer?>
    {
        /// <summary>
        /// Each call makes a new server through the factory, with the container's account as the
        /// human player in seat 0.
        /// </summary>
        public IServer? Create() => container.Resolve<LocalServerFactory>().Create(new Player(0, container.Resolve<Account>(), isRobot: false));
    }

    private sealed class NoDownloads : WebRequest.Factory.IRoutineBased
    {
        /// <summary>
        /// Throwing makes an unexpected download show up as an error instead of a silent wait.
        /// </summary>
        public WebRequest.IRoutineBased Create(WebRequest.Specification description) =>
            throw new NotSupportedException("The table's tests download nothing.");
    }

    private sealed class NoSpecialEvent : ISpecialEventSource
    {
        /// <summary>
        /// No event is running, so the sprite swapper gets no special event to dress the table for.
        /// </summary>
        public ISpecialEvent? Current => null;
    }

    private sealed class NoCheatDeck : ICheatDeckSettings
    {
        public bool IsDevelopmentBuild => false;

        public bool HasActiveCheatDeck => false;

        /// <summary>
        /// Returned regardless of the two flags above, which both report that no cheat deck is in
        /// use.
        /// </summary>
        public CheatDeckId GetCheatDeckId() => CheatDeckId.Basis;
    }
}

/// <summary>The tournament manager's data and the tournament overlay, as far as the table reads and calls them.</summary>
internal sealed class FakeTournament : ITournamentData, ITournamentOverlay
{
    /// <summary>
    /// Null until a test sets it, which stands for having no tournament data.
    /// </summary>
    public Backend.Synchronisation.SyncTournamentsResponse? TournamentData { get; set; }

    public List<bool> ShownWithFade { get; } = [];

    /// <summary>
    /// Keeps the values in call order, so a test can check both the count and the sequence of shows
    /// and hides.
    /// </summary>
    public void ShowWithFade(bool value) => ShownWithFade.Add(value);
}

/// <summary>The settings manager's two switches, noting every change.</summary>
internal sealed class FakeSwitches : ISoundSwitches
{
    public bool HasMusicEnabled { get; set; } = true;

    public bool HasSoundEnabled { get; set; } = true;

    public List<string> Changes { get; } = [];

    /// <summary>
    /// Notes the call even when the value stays the same, as "music True" or "music False".
    /// Assigning HasMusicEnabled directly leaves no note, so a test can prepare the state without
    /// disturbing Changes.
    /// </summary>
    public void SetMusicActive(bool value)
    {
        HasMusicEnabled = value;
        Changes.Add("music " + value);
    }

    /// <summary>
    /// Shares the Changes list with the music switch, so the order between the two is kept.
    /// </summary>
    public void SetSoundActive(bool value)
    {
        HasSoundEnabled = value;
        Changes.Add("sound " + value);
    }
}
