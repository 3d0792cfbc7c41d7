/*
 * Fills the second scene container in the chain, a child of the boot scene's, so its signals use
 * the bus bound there and the preloader and interface scenes can resolve what is bound here.
 * CompositionRoot passes in the scene, the start-up pictures and the sound option. InstallBindings
 * goes from the scene's hierarchy through the managers and the modules' installers to the signals
 * and helpers.
 */
using Engine.Injection;
using Engine.Signals;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Interface;
using Vuzizo.Composition.Backend;
using Vuzizo.Composition.Managers;
using Vuzizo.Composition.Ports;
using Vuzizo.Composition.Setup;
using Vuzizo.Composition.Views;
using Vuzizo.Game.Servers.Tasks;
using Vuzizo.Interface.Theming;
using Vuzizo.Interface.Widgets;
using Vuzizo.Lobby.Preloader;
using Vuzizo.Tournaments;

namespace Vuzizo.Composition.Root;

/// <summary>
/// The Decorator scene's container: the app-wide managers in their order, the backend's operations among them, the
/// app's signals every scene fires, and the engine-side helpers (delayed tasks, the main-thread dispatcher, the
/// application-state signals, the sprite swapper and the frame-delay runner).
/// </summary>
public sealed class DecoratorSceneInstaller(Scene scene, SpriteRegistry sprites, bool makesSounds) : Installer
{
    public override void InstallBindings()
    {
        // Built by the lambda on demand, because the world comes from a parent container while the
        // root belongs to this scene.
        Container.Bind<ISceneHierarchy>().FromMethod(ctx => new SceneHierarchy(ctx.Container.Resolve<UiWorld>(), scene.Root)).AsSingle();
        Container.Install(new AdjustManagerInstaller());
        Container.Install(new AmazonManagerInstaller());
        Container.Install(new AppleManagerInstaller());
        Container.Install(new AssetManagerInstaller(sprites));
        Container.Install(new AudioManagerInstaller(makesSounds));
        Container.Install(new FeatureFlagManagerInstaller());
        Container.Install(new FirebaseManagerInstaller());
        Container.Install(new GameStateManagerInstaller());
        Container.Install(new GoogleManagerInstaller());
        Container.Install(new GraphQlProcessInstaller());
        Container.Install(new LocalizationManagerInstaller());
        Container.Install(new NetworkManagerInstaller());
        Container.Install(new NotificationManagerInstaller());
        Container.Install(new PlatformManagerInstaller());
        Container.Install(new PreloaderManagerInstaller());
        Container.Install(new ScheduleManagerInstaller());
        Container.Install(new SettingsManagerInstaller());
        Container.Install(new SpriteAtlasManagerInstaller());
        // Each module lists factories, not installers, so the call makes a new installer for this
        // container; a module's bindings follow the managers above.
        foreach (var module in AppModules.All)
        {
            foreach (var installer in module.AppInstallers)
            {
                Container.Install(installer());
            }
        }

        Container.BindInterfacesTo<ProfileImages>().AsSingle();
        // Placed on the scene's root during installation, not at the first resolve.
        Container.Bind<ResourceManager>().FromInstance(SharedResources.Place(scene.Root));
        // FromResolve hands out the instance bound above, so the tab pictures and the resource
        // manager stay one object.
        Container.Bind<ITabPictures>().To<ResourceManager>().FromResolve();
        Container.Install(new CrashReportManagerInstaller());
        Container.Install(new EngineServicesManagerInstaller());

        // The boot scene's bus throws when a signal has no subscriber; OptionalSubscriber exempts
        // these three, which may fire while nobody listens.
        Container.DeclareSignal<AppFocusSignal>().OptionalSubscriber();
        Container.DeclareSignal<AppPauseSignal>().OptionalSubscriber();
        Container.DeclareSignal<TournamentUpdated>().OptionalSubscriber();
        Container.Install(new StartupSignalInstaller());

        Container.Bind<DelayedTaskIssuer>().AsSingle();
        Container.BindInterfacesAndSelfTo<MainThreadDispatcher>().AsSingle();
        // NonLazy creates this one and the two below with the container, even if nothing asks for
        // them.
        Container.BindInterfacesAndSelfTo<AppStateDispatcher>().AsSingle().NonLazy();
        Container.Bind<SpriteSwapper>().AsSingle().NonLazy();
        Container.Bind<FrameDelayRunner>().AsSingle().NonLazy();
        Container.Bind<InterfaceSceneLoader>().AsSingle();
        Container.Bind<IInterfaceSceneLoad>().To<InterfaceSceneLoad>().AsSingle();
    }
}
