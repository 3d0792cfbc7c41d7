using Engine.Signals;
using Vuzizo.Accounts;
using Vuzizo.App.Inventory;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Inventory.Screen;

/// <summary>The inventory screen rebuilds its grid on every inventory update and every XP change while it exists.</summary>
public sealed class InventoryUIViewInstaller : UIViewInstaller<InventoryUIView, InventoryUIViewController>
{
    protected override void InstallBindings()
    {
        if (Container.TryResolve<SignalBus>() is not { } bus)
        {
            return;
        }

        if (bus.IsDeclared<InventoryManagerUpdatedSignal>())
        {
            Container.BindSignal<InventoryManagerUpdatedSignal>().ToMethod<InventoryUIViewController>(c => c.OnInventoryManagerUpdated());
        }

        if (bus.IsDeclared<XpChanged>())
        {
            Container.BindSignal<XpChanged>().ToMethod<InventoryUIViewController>(c => c.OnXpManagerChanged());
        }
    }
}
