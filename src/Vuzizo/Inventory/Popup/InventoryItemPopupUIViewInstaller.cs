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
        RouteSignal<InventoryManagerUpdatedSignal>(c => c.OnInventoryManagerUpdated());
        RouteSignal<XpChanged>(c => c.OnXpManagerChanged());
    }
}
