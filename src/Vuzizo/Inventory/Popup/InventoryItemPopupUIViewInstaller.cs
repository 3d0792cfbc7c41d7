using Engine.Signals;
using Vuzizo.Accounts;
using Vuzizo.App.Inventory;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Inventory.Popup;

/// <summary>The item popup redraws on every inventory update and XP change while it is open.</summary>
public sealed class InventoryItemPopupUIViewInstaller : UIViewInstaller<InventoryItemPopupUIView, InventoryItemPopupUIViewController>
{
    protected override void InstallBindings()
    {
        if (Container.TryResolve<SignalBus>() is not { } bus)
        {
            return;
        }

        if (bus.IsDeclared<InventoryManagerUpdatedSignal>())
        {
            Container.BindSignal<InventoryManagerUpdatedSignal>().ToMethod<InventoryItemPopupUIViewController>(c => c.OnInventoryManagerUpdated());
        }

        if (bus.IsDeclared<XpChanged>())
        {
            Container.BindSignal<XpChanged>().ToMethod<InventoryItemPopupUIViewController>(c => c.OnXpManagerChanged());
        }
    }
}
