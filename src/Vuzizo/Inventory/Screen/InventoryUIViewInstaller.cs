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
        RouteSignal<InventoryManagerUpdatedSignal>(c => c.OnInventoryManagerUpdated());
        RouteSignal<XpChanged>(c => c.OnXpManagerChanged());
    }
}
