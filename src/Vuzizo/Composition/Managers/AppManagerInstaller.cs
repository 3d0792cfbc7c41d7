using Engine.Injection;
using Engine.Signals;
using Vuzizo.App.Manager;
using Vuzizo.Composition.Ports;
using Vuzizo.Game.Signals;

namespace Vuzizo.Composition.Managers;

/// <summary>The app manager: the app's state, variant and pauses; every menu show puts the state back to the menu.</summary>
public sealed class AppManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<ThemedSprites>().AsSingle();
        Container.Bind<IGameStarter>().To<GameStarter>().AsSingle().WhenInjectedInto<AppManager>();
        Container.BindInterfacesAndSelfTo<AppManager>().AsSingle();
        Container.DeclareSignal<AppManagerGameModeChangedSignal>().OptionalSubscriber();
        Container.BindSignal<MenuShowSignal>().ToMethod<IAppManager>(m => m.State = AppState.Menu);
    }
}
