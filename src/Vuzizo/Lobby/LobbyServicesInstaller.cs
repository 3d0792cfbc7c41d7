using Engine.Injection;
using Vuzizo.Lobby.Menu;

namespace Vuzizo.Lobby;

/// <summary>What the lobby serves the rest of the app: the main menu's chip counter, into which the screens fly chips.</summary>
public sealed class LobbyServicesInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesTo<MenuChipCounter>().AsSingle();
}
