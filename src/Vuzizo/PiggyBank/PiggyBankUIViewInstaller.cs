using Engine.Signals;
using Vuzizo.App.Inventory;
using Vuzizo.Interface.Framework;

namespace Vuzizo.PiggyBank;

/// <summary>While the piggy bank screen exists it follows the ticket in the inventory and the piggy bank's updates and resets.</summary>
public sealed class PiggyBankUIViewInstaller : UIViewInstaller<PiggyBankUIView, PiggyBankUIViewController>
{
    protected override void InstallBindings()
    {
        if (Container.TryResolve<SignalBus>() is not { } bus)
        {
            return;
        }

        if (bus.IsDeclared<InventoryManagerItemModifiedSignal>())
        {
            Container.BindSignal<InventoryManagerItemModifiedSignal>().ToMethod<PiggyBankUIViewController>((c, s) => c.OnInventoryManagerItemModifiedSignal(s));
        }

        if (bus.IsDeclared<PiggyBankUpdatedSignal>())
        {
            Container.BindSignal<PiggyBankUpdatedSignal>().ToMethod<PiggyBankUIViewController>(c => c.OnPiggyBankUpdatedSignal());
        }

        if (bus.IsDeclared<PiggyBankResetSignal>())
        {
            Container.BindSignal<PiggyBankResetSignal>().ToMethod<PiggyBankUIViewController>(c => c.OnPiggyBankResetSignal());
        }
    }
}
