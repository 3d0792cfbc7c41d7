using Engine.Injection;
using Vuzizo.Lobby.Menu;

namespace Vuzizo.Lobby;

/// <summary>What the lobby's screens need of the interface scene: the menu's alerts, which screens the app has, and the booster panel's inventory.</summary>
public sealed class LobbyInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<IMenuAlerts>().To<MenuAlerts>().AsSingle();
        Container.Bind<IMenuScreens>().To<TemplateScreens>().AsSingle();
    }
}
