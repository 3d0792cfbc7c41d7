using Engine.Hosting;
using Engine.Injection;
using Engine.Lifecycle;
using Engine.Routines;
using Engine.Signals;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Pelorin.AssetManager.Api;
using Vuzizo.Interface.Framework;

namespace Vuzizo.DevTools;

/// <summary>
/// The interface scene of the development hooks, until the composition builds the real one: a UI root and the
/// back-button component in a world, the tweens stepped with the world, and a started container with the signal bus,
/// the built-in templates and the view manager.
/// </summary>
public sealed class DevelopmentInterface : IDisposable
{
    private readonly IDisposable _tweenStep;

    private DevelopmentInterface(DiContainer container, UIRoot root, IDisposable tweenStep)
    {
        Container = container;
        Root = root;
        _tweenStep = tweenStep;
    }

    public DiContainer Container { get; }

    public UIRoot Root { get; }

    public ViewManager ViewManager => Container.Resolve<ViewManager>();

    public SignalBus SignalBus => Container.Resolve<SignalBus>();

    /// <summary>
    /// Builds the scene in <paramref name="world"/>, which runs in <paramref name="engine"/>'s frames; the view manager
    /// opens views by id with <paramref name="shortcuts"/> (none when not given); <paramref name="install"/> adds a
    /// scene's own bindings before the container starts, among them what every view takes: an audio manager (or the
    /// views' own sounds) and the texts.
    /// </summary>
    public static DevelopmentInterface Start(EngineHost engine, UiWorld world, TemplateRegistry templates, ViewShortcuts? shortcuts = null,
        Action<DiContainer>? install = null)
    {
        ArgumentNullException.ThrowIfNull(engine);
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(templates);
        var tweens = new TweenManager(engine.Console);
        TweenManager.Use(tweens);
        void Step() => tweens.Update(engine.Clock.DeltaTime, engine.Clock.UnscaledDeltaTime);
        world.AfterUpdate += Step;

        var canvas = new Node("UIRoot");
        canvas.SetParent(world.Root, keepWorld: false);
        canvas.Transform.Stretch();
        var root = canvas.AddComponent<UIRoot>();
        var input = new Node("InputManager");
        input.SetParent(world.Root, keepWorld: false);
        var back = input.AddComponent<InputManager>();

        var container = new DiContainer();
        container.Install(new SignalBusInstaller());
        container.Bind<ISceneHierarchy>().FromInstance(new SceneHierarchy(world, canvas));
        container.Bind<UIRoot>().FromInstance(root);
        container.Bind<IAssetManager>().FromInstance(new BuiltInTemplateAssets(templates));
        container.Bind<IRoutineHost>().FromInstance(engine.Context.Routines);
        container.Bind<IApplicationLifecycle>().FromInstance(engine.Lifecycle);
        container.QueueForInject(back);
        if (shortcuts is not null)
        {
            container.Bind<ViewShortcuts>().FromInstance(shortcuts);
        }

        container.Install(new ViewManagerInstaller());
        install?.Invoke(container);
        container.Start();
        return new DevelopmentInterface(container, root, new Unsubscribe(() => world.AfterUpdate -= Step));
    }

    public void Dispose()
    {
        Container.Dispose();
        _tweenStep.Dispose();
    }

    private sealed class Unsubscribe(Action action) : IDisposable
    {
        public void Dispose() => action();
    }
}
