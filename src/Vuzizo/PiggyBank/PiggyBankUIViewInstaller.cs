using Engine.Signals;
using Vuzizo.App.Inventory;
using Vuzizo.Interface.Framework;

namespace Vuzizo.PiggyBank;

/// <summary>While the piggy bank screen exists it follows the ticket in the inventory and the piggy bank's updates and resets.</summary>
public sealed class PiggyBankUIViewInstaller : UIViewInstaller<PiggyBankUIView, PiggyBankUIViewController>
{
    protected override void InstallBindings()
    {
        RouteSignal<InventoryManagerItemModifiedSignal>((c, s) => c.OnInventoryManagerItemModifiedSignal(s));
        RouteSignal<PiggyBankUpdatedSignal>(c => c.OnPiggyBankUpdatedSignal());
        RouteSignal<PiggyBankResetSignal>(c => c.OnPiggyBankResetSignal());
    }
}
