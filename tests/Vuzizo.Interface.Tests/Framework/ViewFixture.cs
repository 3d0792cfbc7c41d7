/*
 * Builds the scene that the interface tests run in and records what happens there. The constructor
 * creates the world and its nodes, fills the container, starts it and only then subscribes the
 * recording lists, so they hold events from that point on. Nothing moves by itself: tests advance
 * time with Host.Frames, Settle or PressBack, and each world update also steps the tweens.
 * FakeTemplates decides when a requested view template arrives, and RecordedSounds keeps the
 * played sounds in order.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Injection;
using Engine.Lifecycle;
using Engine.Promises;
using Engine.Routines;
using Engine.Signals;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Fixtures.AssetClient;
using Pelorin.AssetManager.Api;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Tests.Support;

namespace Vuzizo.Interface.Tests.Framework;

/// <summary>
/// A headless interface scene: a 1280 × 720 world stepped by the host's frames with its tweens, a UI root and the
/// back-button component beside it, and a started container with the signal bus, the view manager and a template
/// source that answers at once or, for held identifiers, when the test releases them.
/// </summary>
internal sealed class ViewFixture
{
    /// <param name="bind">Binds more before the container starts; with it the views' sounds are not recorded, the scene's bindings decide.</param>
    public ViewFixture(Action<DiContainer, HeadlessHost>? bind = null)
    {
        Host = new HeadlessHost();
        World = new UiWorld(new Vector2(1280, 720), new Vector2(1280, 720));
        World.Attach(Host.Engine);
        Tweens = new TweenManager(Host.Console);
        // Makes this fixture's tween manager the current one for the whole process, so tweens
        // started afterwards belong to the newest fixture.
        TweenManager.Use(Tweens);
        // Tweens step after the world's own update with the host's clock, so a frame count
        // converts directly into transition time.
        World.AfterUpdate += () => Tweens.Update(Host.Clock.DeltaTime, Host.Clock.UnscaledDeltaTime);

        var canvas = new Node("Views");
        canvas.SetParent(World.Root, keepWorld: false);
        canvas.Transform.Stretch();
        Root = canvas.AddComponent<UIRoot>();
        var input = new Node("Input");
        input.SetParent(World.Root, keepWorld: false);
        var back = input.AddComponent<InputManager>();

        // Order matters from here on: bindings and the queued injection come before Start, and
        // resolving the bus for the subscriptions comes after it.
        Container = new DiContainer();
        Container.Install(new SignalBusInstaller());
        Container.Bind<ISceneHierarchy>().FromInstance(new SceneHierarchy(World, canvas));
        Container.Bind<UIRoot>().FromInstance(Root);
        Container.Bind<IAssetManager>().FromInstance(Templates);
        Container.Bind<IRoutineHost>().FromInstance(Host.Routines);
        if (bind is null)
        {
            Container.Bind<IViewSounds>().FromInstance(Sounds);
        }
        else
        {
            // The caller's bindings come before the two conditional ones below, so a test can
            // supply its own lifecycle or localization without a conflict.
            bind(Container, Host);
        }

        Container.Bind<ViewShortcuts>().FromInstance(Shortcuts);
        Container.BindIfNotBound<IApplicationLifecycle>().FromInstance(Host.Lifecycle);
        Container.BindIfNotBound<ILocalizationManager>().FromInstance(new KeyTexts());
        Container.QueueForInject(back);
        Container.Install(new ViewManagerInstaller());
        Container.Start();
        Bus.Subscribe<ViewManagerViewCreatedSignal>(s => Created.Add(s.ViewModel.Id.ToString()));
        Bus.Subscribe<ViewManagerViewDisposedSignal>(s => Disposed.Add(s.ViewId.ToString()));
        Bus.Subscribe<ViewOpened>(s => Opened.Add(s.ViewName));
    }

    public HeadlessHost Host { get; }

    public UiWorld World { get; }

    public TweenManager Tweens { get; }

    public UIRoot Root { get; }

    public DiContainer Container { get; }

    public FakeTemplates Templates { get; } = new();

    public RecordedSounds Sounds { get; } = new();

    public ViewShortcuts Shortcuts { get; } = new();

    public ViewManager Manager => Container.Resolve<ViewManager>();

    public SignalBus Bus => Container.Resolve<SignalBus>();

    public List<string> Created { get; } = [];

    public List<string> Disposed { get; } = [];

    public List<string> Opened { get; } = [];

    /// <summary>The views under the UI root, bottom first.</summary>
    public List<UIView> Views => Root.Node.Children.Where(c => !c.IsDestroyed).Select(c => c.GetComponent<UIView>()!).ToList();

    /// <summary>Runs frames for two thirds of a second, longer than any transition.</summary>
    public void Settle() => Host.Frames(40);

    /// <summary>
    /// Down and up are reported in separate frames, so the back-button component gets a frame with
    /// the key held and one with it released.
    /// </summary>
    public void PressBack()
    {
        Host.Lifecycle.ReportBackKeyDown();
        Host.Frame();
        Host.Lifecycle.ReportBackKeyUp();
        Host.Frame();
    }

    /// <summary>Templates by identifier; a held identifier answers only when released. It serves nothing else.</summary>
    internal sealed class FakeTemplates : IdentifierAssetManager
    {
        private readonly Dictionary<string, ViewTemplate> _templates = [];
        /// <summary>
        /// A key in this dictionary marks the identifier as held, and its list collects the
        /// promises that still wait for Answer.
        /// </summary>
        private readonly Dictionary<string, List<Promise<ViewTemplate>>> _held = [];

        public List<string> Requests { get; } = [];

        /// <summary>
        /// Adding a second template with the same identifier throws.
        /// </summary>
        public void Add(ViewTemplate template) => _templates.Add(template.Id, template);

        public void Hold(string identifier) => _held[identifier] = [];

        public void Answer(string identifier)
        {
            // The list is taken out before its promises are resolved. A callback that asks for the
            // same identifier again is then answered at once and does not change the list being
            // walked. Answering an identifier that is not held throws, and so does a waiting
            // request whose template was never added.
            var waiting = _held[identifier];
            _held.Remove(identifier);
            foreach (var promise in waiting)
            {
                promise.Resolve(_templates[identifier]);
            }
        }

        public override IPromise<T> Get<T>(string identifier)
        {
            // Recorded before any check, so requests that fail or wait are listed too.
            Requests.Add(identifier);
            if (typeof(T) != typeof(ViewTemplate))
            {
                throw new NotSupportedException($"The fake serves view templates, not {typeof(T).Name}.");
            }

            // Holding takes precedence over a known template, so a template can be registered
            // first and still arrive late.
            if (_held.TryGetValue(identifier, out var waiting))
            {
                var promise = new Promise<ViewTemplate>();
                waiting.Add(promise);
                // The compiler cannot relate the type parameter to ViewTemplate, hence the cast
                // through object; the type check above guarantees that it succeeds.
                return (IPromise<T>)(object)promise;
            }

            // An unknown identifier gives a rejected promise and not an exception, so callers meet
            // the failure in their promise handling.
            return (IPromise<T>)(object)(_templates.TryGetValue(identifier, out var template)
                ? Promise<ViewTemplate>.Resolved(template)
                : Promise<ViewTemplate>.Rejected(new KeyNotFoundException($"No template {identifier}")));
        }

        protected override string Serves => "view templates";
    }

    internal sealed class RecordedSounds : IViewSounds
    {
        public List<ViewSound> Played { get; } = [];

        public void Play(ViewSound sound) => Played.Add(sound);
    }
}
