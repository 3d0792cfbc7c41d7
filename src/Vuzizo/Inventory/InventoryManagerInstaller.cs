using Engine.Injection;
using Engine.Signals;
using Vuzizo.App.Inventory;

namespace Vuzizo.Inventory;

/// <summary>The inventory with its backend operations, reachable by its class and the ports the game and the start-up read, and its signals.</summary>
public sealed class InventoryManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<InventoryOperations>().AsSingle();
        Container.BindInterfacesAndSelfTo<InventoryManager>().AsSingle();
        Container.Bind<IBoosterInventory>().To<BoosterInventory>().AsSingle();
        Container.DeclareSignal<InventoryManagerItemModifiedSignal>().OptionalSubscriber();
        Container.DeclareSignal<InventoryManagerUpdatedSignal>().OptionalSubscriber();
    }
}
