using Engine.Signals;
using Vuzizo.App.Collection;
using Vuzizo.App.Inventory;
using Vuzizo.App.Payments;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Wheel;

/// <summary>While the wheel screen exists it follows the bonuses, the album, the inventory and the store's start.</summary>
public sealed class FortuneWheelUIViewInstaller : UIViewInstaller<FortuneWheelUIView, FortuneWheelUIViewController>
{
    protected override void InstallBindings()
    {
        if (Container.TryResolve<SignalBus>() is not { } bus)
        {
            return;
        }

        if (bus.IsDeclared<ActivityBonusManagerAvailabilityChangedSignal>())
        {
            Container.BindSignal<ActivityBonusManagerAvailabilityChangedSignal>().ToMethod<FortuneWheelUIViewController>(c => c.OnActivityBonusManagerAvailabilityChanged());
        }

        if (bus.IsDeclared<CollectionUpdatedSignal>())
        {
            Container.BindSignal<CollectionUpdatedSignal>().ToMethod<FortuneWheelUIViewController>(c => c.OnCollectionManagerUpdated());
        }

        if (bus.IsDeclared<InventoryManagerItemModifiedSignal>())
        {
            Container.BindSignal<InventoryManagerItemModifiedSignal>().ToMethod<FortuneWheelUIViewController>((c, s) => c.OnInventoryManagerItemModified(s));
        }

        if (bus.IsDeclared<PaymentManagerInitializedSignal>())
        {
            Container.BindSignal<PaymentManagerInitializedSignal>().ToMethod<FortuneWheelUIViewController>(c => c.OnPaymentManagerInitialized());
        }
    }
}
