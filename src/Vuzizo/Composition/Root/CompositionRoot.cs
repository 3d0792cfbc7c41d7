using Engine.Hosting;
using Engine.Injection;
using Engine.Signals;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Vuzizo.Accounts;
using Vuzizo.App.Storage;
using Vuzizo.Composition.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Lobby.Art;
using Vuzizo.Startup.Signals;
using Vuzizo.Table.Pointer;

namespace Vuzizo.Composition.Root;

/// <summary>
/// Assembles the app in an interface world that runs in the engine's frames: the project container at once, then the
/// scenes in their order, each scene's container a child of the one before — the boot scene (the signal bus and the
/// boot routine), "Scenes/Decorator" (the app-wide managers), "Scenes/Preloader" (the preloader screen, which loads the
/// interface scene of the device's class) and the interface scene (the game, the start-up, the views). Nothing but the
/// project container and the boot scene's request is made before the first frame; each later scene comes up as its
/// load completes, a frame or more later.
/// </summary>
public sealed class CompositionRoot : IDisposable
{
    private readonly ContextChain _chain;
    private readonly IDisposable _tweenStep;
    private readonly IDisposable _ticking;
    private readonly Dictionary<string, DiContainer> _sceneContainers = new(StringComparer.Ordinal);

    private CompositionRoot(EngineServices services, UiWorld world, CompositionOptions options, ScreenCatalog screens)
    {
        Services = services;
        World = world;
        Options = options;
        Screens = screens;
        Scenes = new SceneRegistry(world);
        Sprites = AppSprites(services.Resources);
        var tweens = new TweenManager(services.Engine.Console);
        TweenManager.Use(tweens);
        var clock = services.Engine.Clock;
        void Step() => tweens.Update(clock.DeltaTime, clock.UnscaledDeltaTime);
        world.AfterUpdate += Step;
        _tweenStep = new Unsubscribe(() => world.AfterUpdate -= Step);

        // The pointer shows the hand over whatever takes a click, on every screen, for the life of the app.
        var cursor = world.Root.AddComponent<MouseRayCaster>();
        cursor.Window = services.Window;
        cursor.Raycaster = world.Input;
        cursor.EventSystem = world.Input;

        _chain = new ContextChain(new ProjectInstaller(services, world, Scenes, options));
        _ticking = services.Engine.Loop.AddTickable(_chain.Tickables);
        Scenes.Register(SceneNames.Boot, scene => Load(scene, new BootSceneInstaller()));
        Scenes.Register(SceneNames.Decorator, scene => Load(scene, new DecoratorSceneInstaller(scene, Sprites, options.MakesSounds)));
        Scenes.Register(SceneNames.Preloader, BuildPreloader);
        foreach (var name in new[] { SceneNames.Phone, SceneNames.Tablet, SceneNames.Web })
        {
            Scenes.Register(name, LoadInterface);
        }
    }

    public EngineServices Services { get; }

    /// <summary>The pictures drawn at start: the built-in ones, the lobby's and the items', the modules', and the players' defaults and computer players' faces.</summary>
    public static SpriteRegistry AppSprites(Engine.Resources.IResources resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        var sprites = BuiltInSprites.Create();
        LobbySprites.AddTo(sprites);
        ItemSprites.AddTo(sprites);
        foreach (var module in AppModules.All)
        {
            module.Sprites?.Invoke(sprites);
        }

        // A missing robot configuration is the game installer's to report; the faces are then left out.
        var robots = resources.Load<RobotConfig>(RobotConfig.ResourcePath)?.Robots ?? [];
        AvatarSprites.AddTo(sprites, AccountUtils.DefaultUserAvatarUrl, robots.Where(r => r is not null).Select(r => (r.Name, r.Avatar)));
        return sprites;
    }

    public UiWorld World { get; }

    public CompositionOptions Options { get; }

    public ScreenCatalog Screens { get; }

    public SceneRegistry Scenes { get; }

    /// <summary>The pictures drawn at start that the built-in atlases hold.</summary>
    public SpriteRegistry Sprites { get; }

    public DiContainer Project => _chain.Project;

    /// <summary>The container of the scene loaded last: the interface scene's once it has loaded.</summary>
    public DiContainer Last => _chain.Last;

    /// <summary>The interface scene's container, once that scene has loaded.</summary>
    public DiContainer? Interface { get; private set; }

    /// <summary>The container of a loaded scene, or none.</summary>
    public DiContainer? SceneContainer(string name) => _sceneContainers.GetValueOrDefault(name);

    /// <summary>Builds the project container and asks for the boot scene, which the next frame loads.</summary>
    public static CompositionRoot Start(EngineServices services, UiWorld world, CompositionOptions options, ScreenCatalog screens)
    {
        ArgumentNullException.ThrowIfNull(services);
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(screens);
        var root = new CompositionRoot(services, world, options, screens);
        root.Scenes.LoadSceneAdditive(SceneNames.Boot);
        return root;
    }

    public void Dispose()
    {
        _ticking.Dispose();
        _chain.Dispose();
        _tweenStep.Dispose();
    }

    private void BuildPreloader(Scene scene)
    {
        if (Screens.Preloader is { } build)
        {
            build(scene.Root);
        }
        else
        {
            scene.Root.AddComponent<PreloaderSceneStart>();
        }

        Load(scene, new PreloaderSceneInstaller(scene));
    }

    private void LoadInterface(Scene scene)
    {
        Interface = Load(scene, [new GameInstaller(scene, Screens), .. Screens.InterfaceInstallers.Select(make => make())]);
        if (Options.ValidateContainers)
        {
            // Checked once the start-up has shown the first menu, online or offline: the backend's settings are bound
            // by then, and the first screens have not waited for the check.
            var bus = Interface.Resolve<SignalBus>();
            IDisposable? online = null;
            IDisposable? offline = null;
            void Once()
            {
                online?.Dispose();
                offline?.Dispose();
                Services.Engine.Dispatcher.Enqueue(ReportInvalidContainers);
            }

            online = bus.Subscribe<MenuShowSignal>(_ => Once());
            offline = bus.Subscribe<AppStartedOfflineSignal>(_ => Once());
        }
    }

    /// <summary>
    /// Checks every scene's container, the interface scene's last, then what each game server class of the factories
    /// and each declared screen's view would need of the interface scene; throws listing every binding, route or
    /// injected member that fails.
    /// </summary>
    public void Validate()
    {
        Project.Validate();
        foreach (var container in _sceneContainers.Values)
        {
            container.Validate();
        }

        if (Interface is { } scene)
        {
            var failures = ServerClassChecks.Failures(scene).ToList();
            foreach (var screen in Screens.Screens)
            {
                try
                {
                    scene.ValidateTemplate(screen.Template);
                }
                catch (InjectionException error)
                {
                    failures.Add($"{screen}: {error.Message}");
                }
            }

            if (failures.Count > 0)
            {
                throw new InjectionException("The game servers or the declared screens need what the interface scene does not bind:\n" + string.Join("\n", failures));
            }
        }
    }

    private void ReportInvalidContainers()
    {
        try
        {
            Validate();
            Services.Engine.Console.Log("CompositionRoot ## Every container is valid.");
        }
        catch (InjectionException exception)
        {
            Services.Engine.Console.LogError("CompositionRoot ## The containers are not valid: " + exception.Message);
        }
    }

    private DiContainer Load(Scene scene, params Installer[] installers)
    {
        var container = _chain.LoadScene(installers);
        _sceneContainers[scene.Name] = container;
        return container;
    }

    private sealed class Unsubscribe(Action action) : IDisposable
    {
        public void Dispose() => action();
    }
}
