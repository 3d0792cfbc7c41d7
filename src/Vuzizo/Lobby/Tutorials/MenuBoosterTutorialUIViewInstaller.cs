using Engine.Signals;
using Vuzizo.App.Inventory;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Lobby.Tutorials;

/// <summary>The booster tutorial hears the inventory's reload while it lives.</summary>
public sealed class MenuBoosterTutorialUIViewInstaller : UIViewInstaller<MenuBoosterTutorialUIView, MenuBoosterTutorialUIViewController>
{
    protected override void InstallBindings()
    {
        if (Container.TryResolve<SignalBus>() is { } bus && bus.IsDeclared<InventoryManagerUpdatedSignal>())
        {
            Container.BindSignal<InventoryManagerUpdatedSignal>().ToMethod<MenuBoosterTutorialUIViewController>((c, _) => c.OnInventoryManagerUpdated());
        }
    }
}
