using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Pelorin.AssetManager.Api;
using Vuzizo.App.Features;
using Vuzizo.Composition.Game;
using Vuzizo.Composition.Managers;
using Vuzizo.Composition.Ports;
using Vuzizo.Composition.Setup;
using Vuzizo.Composition.Views;
using Vuzizo.Interface.AssetManagers;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Composition.Root;

/// <summary>
/// The interface scene's container: the scene's UI root, under which every view is placed, and its back-button stack;
/// the game's configuration and the game manager; the start-up and the backend's services; the local account with the
/// synchronisation's routes; the managers of the interface; the view manager with the screens' templates and the
/// opening table; and the views the start-up opens. The modules' installers run with it and their entries are bound
/// with it, the screens' own installers after it.
/// </summary>
public sealed class GameInstaller(Scene scene, ScreenCatalog screens) : Installer
{
    public override void InstallBindings()
    {
        var canvas = new Node("UIRoot");
        canvas.SetParent(scene.Root, keepWorld: false);
        canvas.Transform.Stretch();
        var root = canvas.AddComponent<UIRoot>();
        var input = new Node("InputManager");
        input.SetParent(scene.Root, keepWorld: false);
        Container.QueueForInject(input.AddComponent<InputManager>());

        Container.Bind<ISceneHierarchy>().FromMethod(ctx => new SceneHierarchy(ctx.Container.Resolve<UiWorld>(), canvas)).AsSingle();
        Container.Bind<UIRoot>().FromInstance(root);
        Container.Bind<ScreenCatalog>().FromInstance(screens);
        Container.Bind<TemplateRegistry>().FromInstance(screens.Templates);

        Container.Install(new GameSetupInstaller());
        Container.Install(new AppSetupInstaller());
        Container.Install(new FactoryInstaller());
        Container.Install(new AccountInstaller());
        Container.Install(new MultiplayerInstaller());
        Container.Install(new TableInstaller());

        // The modules' managers and the ports they serve, then their entries on other screens (the menu's buttons,
        // flows and tiles, and what those entries serve the menu), each bound as its interfaces.
        foreach (var module in screens.Modules)
        {
            foreach (var installer in module.Installers)
            {
                Container.Install(installer());
            }
        }

        FeatureModules.BindEntries(Container, screens.Modules);
        Container.BindInterfacesTo<GameAlerts>().AsSingle();

        Container.Install(new AnalyticsManagerInstaller());
        Container.Install(new AppManagerInstaller());
        Container.Install(new BrazeManagerInstaller());
        Container.Install(new DeepLinkManagerInstaller());
        Container.Install(new FacebookManagerInstaller());
        Container.Install(new HelpshiftManagerInstaller());
        Container.Install(new LeanplumManagerInstaller());


        Container.Bind<IAssetManager>().WithId(ViewTemplateAssets.AppAssets).FromMethod(ctx => ctx.Container.Resolve<AppAssetManager>()).AsSingle();
        Container.Bind<IAssetManager>().To<ViewTemplateAssets>().AsSingle().WhenInjectedInto<ViewManager>();
        Container.Bind<ViewShortcuts>().FromInstance(screens.Openings);
        Container.Install(new ViewManagerInstaller());
        Container.BindInterfacesTo<PlatformUrlOpener>().AsSingle();
        Container.Install(new XpManagerInstaller());

        Container.BindInterfacesTo<StartupViews>().AsSingle();
        Container.BindInterfacesTo<StartupDialogs>().AsSingle();
        Container.BindInterfacesTo<StartupAssets>().AsSingle();
        Container.BindInterfacesTo<StartupActivation>().AsSingle();
    }
}
