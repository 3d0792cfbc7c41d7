using Engine.Injection;

namespace Vuzizo.Composition.Menu;

/// <summary>
/// What the main menu and the chips' fly-in reach of each other and of the features through the menu's own ports: the
/// menu's chip counter, and whether the shop's catalogue ties an offer to an activity bonus.
/// </summary>
public sealed class MenuLinksInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<MenuChipCounter>().AsSingle();
        Container.BindInterfacesTo<CatalogueBonusPaymentItems>().AsSingle();
    }
}
