using System.Numerics;
using Engine.Audio;
using Engine.Device;
using Engine.Frames;
using Engine.Hosting;
using Engine.Injection;
using Engine.Lifecycle;
using Engine.Randomness;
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
using Vuzizo.Backend.Services;
using Vuzizo.DevTools;
using Vuzizo.Game.Signals;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Tests.Startup.Client;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Platform;
using Vuzizo.Popups;
using Vuzizo.Tests.Table.Support;
using Vuzizo.Tests.Support;
using FakeTexts = Vuzizo.Tests.Table.Support.FakeTexts;

namespace Vuzizo.Tests.Popups.Support;

/// <summary>
/// The popups on a headless host as the app shows them: a 1280 × 720 world with its tweens and the host's pointer, the
/// UI root with the back-button component, the view manager over the popups' own templates, the built-in atlases,
/// an audio manager whose output notes each sound, texts that show their keys, recording analytics, a service director
/// without a synchronised configuration, and a started
/// container whose tickables the frames tick. Tests bind the managers a popup needs before <see cref="Start"/>.
/// </summary>
internal sealed class PopupBed
{
    public PopupBed()
    {
        var ui = new HeadlessInterface(Host);
        (World, UiRoot, Tweens) = (ui.World, ui.UiRoot, ui.Tweens);

        var content = new BuiltInContent();
        BuiltInAtlases.Register(content, BuiltInSprites.Create());
        var addressables = new AddressableSystem(content, Host.Dispatcher, new NoDownloads(), Host.Routines);
        addressables.Initialize();
        Atlases = new SpriteAtlasManager(Templates, addressables);
        Audio = new AudioManager(
            Enum.GetValues<AudioGroup>().Select(g => new AudioModel(g, [new AudioClip(g.ToString(), 0.5f)])),
            new AudioSourceTemplate(), Output, Host.Clock, new SeededRandom(1), Host.Input, BuildFlags.Release)
        {
            IsSfxEnabled = true,
        };
        Host.Loop.AddTickable(Audio);
        Host.Loop.AddTickable(Atlases);
        ScreenDeclaration.AddTemplates(Registry, PopupScreens.All);

        Bus.DeclareSignal<MenuShowSignal>();
        Bus.Subscribe<MenuShowSignal>(s => Fired.Add(s));
        Bus.DeclareSignal<HighlightTournamentRetry>();
        Bus.Subscribe<HighlightTournamentRetry>(s => Fired.Add(s));
        Container.Bind<SignalBus>().FromInstance(Bus);
        Container.Bind<IInputSource>().FromInstance(Host.Input);
        Container.Bind<IApplicationLifecycle>().FromInstance(Host.Lifecycle);
        Container.Bind<IClock>().FromInstance(Host.Clock);
        Container.Bind<IRoutineHost>().FromInstance(Host.Routines);
        Container.Bind<ISceneHierarchy>().FromInstance(new SceneHierarchy(World, UiRoot.Node));
        Container.Bind<SpriteAtlasManager>().FromInstance(Atlases);
        Container.Bind<AudioManager>().FromInstance(Audio);
        Container.Bind<ILocalizationManager>().FromInstance(Texts);
        Container.Bind<IAnalyticsManager>().FromInstance(Analytics);
        Container.Bind<IAssetManager>().FromInstance(Templates);
        Container.Bind<UIRoot>().FromInstance(UiRoot);
        Container.Bind<ViewShortcuts>().FromInstance(Shortcuts);
        Director = new ServiceDirector(Bus, new NoMenus());
        Container.Bind<ServiceDirector>().FromInstance(Director);
        Container.Install(new ViewManagerInstaller());
    }

    public HeadlessHost Host { get; } = new();

    public UiWorld World { get; }

    public TweenManager Tweens { get; }

    public DiContainer Container { get; } = new();

    public SignalBus Bus { get; } = new(MissingSubscriberResponse.Ignore);

    public List<object> Fired { get; } = [];

    public SpriteAtlasManager Atlases { get; }

    /// <summary>The synchronised configuration the popups read when they are made; none until a test updates it.</summary>
    public ServiceDirector Director { get; }

    public RecordingAudioOutput Output { get; } = new();

    public AudioManager Audio { get; }

    public FakeTexts Texts { get; } = new();

    public StandInAnalytics Analytics { get; } = new();

    public TemplateRegistry Registry { get; } = new();

    public ViewShortcuts Shortcuts { get; } = new();

    public UIRoot UiRoot { get; }

    public ViewManager Manager => Container.Resolve<ViewManager>();

    /// <summary>The sounds played so far, by group name, in order.</summary>
    public List<string> Sounds => Output.Calls.Where(c => c.StartsWith("play ", StringComparison.Ordinal)).Select(c => c.Split(' ')[1]).ToList();

    /// <summary>The popup events sent so far, each as its name and its properties "key=value" in order.</summary>
    public List<string> Events => Analytics.Tracked
        .Select(t => t.Name + (t.Properties is null ? "" : " " + string.Join(" ", t.Properties.Select(p => p.Key + "=" + p.Value))))
        .ToList();

    /// <summary>The views under the UI root, bottom first (destroyed ones left out).</summary>
    public List<UIView> Views => UiRoot.Node.Children.Where(c => !c.IsDestroyed).Select(c => c.GetComponent<UIView>()!).ToList();

    private BuiltInTemplateAssets Templates => _templates ??= new BuiltInTemplateAssets(Registry);

    private BuiltInTemplateAssets? _templates;

    /// <summary>Starts the container (after the test's bindings) and lets the frames tick it.</summary>
    public PopupBed Start()
    {
        Container.Start();
        Host.Loop.AddTickable(Container.Tickables);
        Host.Frame();
        return this;
    }

    public T View<T>()
        where T : UIView => Views.OfType<T>().Single();

    /// <summary>Runs frames for <paramref name="seconds"/> at 60 frames a second (one frame more to take a last completion).</summary>
    public void Run(float seconds) => Host.Frames((int)MathF.Ceiling(seconds * 60f) + 1);

    public void PressBack()
    {
        Host.Lifecycle.ReportBackKeyDown();
        Host.Frame();
        Host.Lifecycle.ReportBackKeyUp();
        Host.Frame();
    }

    /// <summary>A press and release of the pointer on the centre of <paramref name="node"/>, then a frame at rest, each frame <paramref name="frame"/> seconds long.</summary>
    public void Click(Node node, float frame = HeadlessHost.DefaultDelta)
    {
        var position = World.CanvasToScreen(node.Transform.TransformPoint(node.Transform.Rect.Center));
        Pointer(position, pressed: true, held: true);
        Host.Frame(frame);
        Pointer(position, released: true);
        Host.Frame(frame);
        Pointer(position);
        Host.Frame(frame);
    }

    /// <summary>A touch anywhere: the pointer goes down in one frame and up in the next.</summary>
    public void Tap() => Click(World.Root);

    public void Pointer(Vector2 position, bool pressed = false, bool held = false, bool released = false) =>
        Host.Input.SetPointer(new PointerFrame(position, pressed, held, released));

    private sealed class NoDownloads : WebRequest.Factory.IRoutineBased
    {
        public WebRequest.IRoutineBased Create(WebRequest.Specification description) =>
            throw new NotSupportedException("The popups' tests download nothing.");
    }
}
