using Engine.Signals;
using Vuzizo.App.Inventory;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Lobby.Tutorials;

/// <summary>The booster tutorial hears the inventory's reload while it lives; the route is required, as the inventory's installer declares the signal.</summary>
public sealed class MenuBoosterTutorialUIViewInstaller : UIViewInstaller<MenuBoosterTutorialUIView, MenuBoosterTutorialUIViewController>
{
    protected override void InstallBindings()
    {
        Container.BindSignal<InventoryManagerUpdatedSignal>().ToMethod<MenuBoosterTutorialUIViewController>((c, _) => c.OnInventoryManagerUpdated());
    }
}
