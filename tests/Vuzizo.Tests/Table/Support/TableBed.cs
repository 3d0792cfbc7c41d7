using System.Numerics;
using Engine.Audio;
using Engine.Device;
using Engine.Frames;
using Engine.Hosting;
using Engine.Injection;
using Engine.Routines;
using Engine.Signals;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Fixtures.Audio;
using Framework.Assets.Addressables;
using Pelorin.AssetManager.Api;
using Pelorin.Common.Network.V1;
using Vuzizo.Accounts;
using Vuzizo.App.Manager;
using Vuzizo.Game.Signals;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Platform;
using Vuzizo.Interface.Theming;
using Vuzizo.Table.Bidding;
using Vuzizo.Table.Cards;
using Vuzizo.Table.Chips;
using Vuzizo.Table.Portraits;
using Vuzizo.Table.Seats;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Table.Support;

/// <summary>
/// A headless table: a 1280 × 720 world stepped by the host's frames with its tweens, the host's scripted pointer fed to
/// the world's input, and a started container with the services the table's parts take: the signal bus (recording what
/// the table fires), the scripted input, the clock, the sprite atlases drawn at start behind the theme, an audio manager
/// whose output notes each sound by its group's name, texts that show their keys, and the card factory.
/// </summary>
internal sealed class TableBed
{
    private static readonly Type[] RecordedSignals =
    [
        typeof(PlayMadeSignal), typeof(ShowMeldSignal), typeof(SendOfferSignal), typeof(OfferMadeSignal), typeof(TurnTimeout),
        typeof(MenuShowSignal), typeof(MakeVuzizoBidSignal), typeof(MakeCoincheBidSignal), typeof(TrumpCardProposedSignal),
        typeof(BiddingTrumpSelected), typeof(GoToRobotProfileSignal), typeof(ChipsAnchorChanged), typeof(ViewManagerViewCreatedSignal),
        typeof(ViewManagerViewDisposedSignal), typeof(ViewOpened),
    ];

    public TableBed(params Type[] moreSignals)
    {
        var ui = new HeadlessInterface(Host);
        (World, UiRoot, Tweens) = (ui.World, ui.UiRoot, ui.Tweens);

        foreach (var type in RecordedSignals.Concat(moreSignals))
        {
            typeof(TableBed).GetMethod(nameof(Record), System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
                .MakeGenericMethod(type).Invoke(this, null);
        }

        var content = new BuiltInContent();
        BuiltInAtlases.Register(content, Sprites);
        var addressables = new AddressableSystem(content, Host.Dispatcher, new NoDownloads(), Host.Routines);
        addressables.Initialize();
        Atlases = new SpriteAtlasManager(Templates, addressables);
        Swapper = new SpriteSwapper(Atlases, new NoSpecialEvent());
        Audio = new AudioManager(
            Enum.GetValues<AudioGroup>().Select(g => new AudioModel(g, [new AudioClip(g.ToString(), 0.5f)])),
            new AudioSourceTemplate(), Output, Host.Clock, new Engine.Randomness.SeededRandom(1), Host.Input, BuildFlags.Release)
        {
            IsSfxEnabled = true,
        };
        Host.Loop.AddTickable(Audio);
        Host.Loop.AddTickable(Atlases);

        Container.Bind<SignalBus>().FromInstance(Bus);
        Container.Bind<IInputSource>().FromInstance(Host.Input);
        Container.Bind<IClock>().FromInstance(Host.Clock);
        Container.Bind<IRoutineHost>().FromInstance(Host.Routines);
        Container.Bind<ISceneHierarchy>().FromInstance(new SceneHierarchy(World));
        Container.Bind<SpriteAtlasManager>().FromInstance(Atlases);
        Container.Bind<SpriteSwapper>().FromInstance(Swapper);
        Container.Bind<AudioManager>().FromInstance(Audio);
        Container.Bind<ILocalizationManager>().FromInstance(Texts);
        Container.Bind<BuildFlags>().FromInstance(Flags);
        Container.BindFactory<Engine.UI.Templates.ViewTemplate, UICard, CardFactory>().FromFactory<CustomCardFactory>();
        Container.Bind<IAppManager>().FromInstance(App);
        Container.Bind<ICurrentGameInformation>().FromInstance(Game);
        Container.Bind<IProfileImages>().FromInstance(Images);
        Container.Bind<IBuddyRequests>().FromInstance(Buddies);
        Container.Bind<IPlatformTypeSource>().FromInstance(Platform);
        Container.Bind<IViewSounds>().FromInstance(ViewSounds);
        Container.Bind<Account>().FromInstance(Account);
        Container.Bind<IAssetManager>().FromInstance(Templates);
        Container.Bind<UIRoot>().FromInstance(UiRoot);
        Container.Bind<ViewShortcuts>().FromInstance(new ViewShortcuts());
        Container.BindInterfacesAndSelfTo<ViewManager>().AsSingle();
        Container.Bind<Vuzizo.App.Ports.IProfileScreen>().To<Vuzizo.Social.Profile.ProfileScreen>().AsSingle();
        Container.Start();

        foreach (var tag in new[] { SpriteAtlasId.Card, SpriteAtlasId.Game, SpriteAtlasId.Shared, SpriteAtlasId.Avatar })
        {
            Atlases.LoadAsync(tag);
        }

        Host.RunUntil(() => Atlases.Models.All(m => m.IsLoaded), 10);
        Output.Calls.Clear();
    }

    public HeadlessHost Host { get; } = new();

    public UiWorld World { get; }

    public TweenManager Tweens { get; }

    public DiContainer Container { get; } = new();

    public SignalBus Bus { get; } = new();

    public List<object> Fired { get; } = [];

    public SpriteRegistry Sprites { get; } = BuiltInSprites.Create();

    public SpriteAtlasManager Atlases { get; }

    public SpriteSwapper Swapper { get; }

    public RecordingAudioOutput Output { get; } = new();

    public AudioManager Audio { get; }

    public FakeTexts Texts { get; } = new();

    public BuildFlags Flags { get; set; } = BuildFlags.Release;

    public FakeAppManager App { get; } = new();

    public FakeCurrentGame Game { get; } = new();

    public FakeProfileImages Images { get; } = new();

    public FakeBuddies Buddies { get; } = new();

    public FakePlatform Platform { get; } = new();

    public FakeViewSounds ViewSounds { get; } = new();

    public Account Account { get; } = ReadyAccount();

    /// <summary>The view manager's templates: none, so that an opened view says which template it asked for.</summary>
    public Vuzizo.DevTools.BuiltInTemplateAssets Templates { get; } = new(new Engine.UI.Templates.TemplateRegistry());

    /// <summary>The parent of the views the view manager opens.</summary>
    public UIRoot UiRoot { get; }

    /// <summary>The sounds played so far, by group name, in order.</summary>
    public List<string> Sounds => Output.Calls.Where(c => c.StartsWith("play ", StringComparison.Ordinal)).Select(c => c.Split(' ')[1]).ToList();

    public IEnumerable<T> FiredOf<T>() => Fired.OfType<T>();

    /// <summary>Injects every component of <paramref name="node"/>'s tree and places it under <paramref name="parent"/> (the world's root without one).</summary>
    public Node Place(Node node, Node? parent = null)
    {
        foreach (var component in node.GetComponentsInChildren<Component>(includeInactive: true))
        {
            Container.Inject(component);
        }

        node.SetParent(parent ?? World.Root, keepWorld: false);
        return node;
    }

    /// <summary>A new node under <paramref name="parent"/> (the root without one) carrying an injected, placed <typeparamref name="T"/>.</summary>
    public T Add<T>(string name = "Part", Node? parent = null)
        where T : Component, new()
    {
        var node = new Node(name);
        var component = node.AddComponent<T>();
        Place(node, parent);
        return component;
    }

    /// <summary>Runs frames for <paramref name="seconds"/> at 60 frames a second (one frame more to take a last completion).</summary>
    public void Run(float seconds)
    {
        var frames = (int)MathF.Ceiling(seconds * 60f) + 1;
        Host.Frames(frames);
    }

    /// <summary>The pointer of the next frame.</summary>
    public void Pointer(Vector2 position, bool pressed = false, bool held = false, bool released = false) =>
        Host.Input.SetPointer(new PointerFrame(position, pressed, held, released));

    private void Record<T>()
        where T : class
    {
        Bus.DeclareSignal<T>();
        Bus.Subscribe<T>(signal => Fired.Add(signal));
    }

    private sealed class NoDownloads : WebRequest.Factory.IRoutineBased
    {
        public WebRequest.IRoutineBased Create(WebRequest.Specification description) =>
            throw new NotSupportedException("The table's tests download nothing.");
    }

    private sealed class NoSpecialEvent : ISpecialEventSource
    {
        public ISpecialEvent? Current => null;
    }

    private static Account ReadyAccount()
    {
        var account = new Account { Name = "Zoé" };
        account.SetUserId("me");
        return account;
    }
}
