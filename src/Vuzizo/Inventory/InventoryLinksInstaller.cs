using Engine.Injection;
using Vuzizo.Inventory.Grant;

namespace Vuzizo.Inventory;

/// <summary>
/// The inventory's screens' ways out of the interface scene (the shop, the alerts, the tracking) and its grant screen
/// as the other screens open it.
/// </summary>
public sealed class InventoryLinksInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<InventoryScreenLinks>().AsSingle();
        Container.BindInterfacesTo<ItemGrantScreen>().AsSingle();
    }
}
