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
        RouteSignal<ActivityBonusManagerAvailabilityChangedSignal>(c => c.OnActivityBonusManagerAvailabilityChanged());
        RouteSignal<CollectionUpdatedSignal>(c => c.OnCollectionManagerUpdated());
        RouteSignal<InventoryManagerItemModifiedSignal>((c, s) => c.OnInventoryManagerItemModified(s));
        RouteSignal<PaymentManagerInitializedSignal>(c => c.OnPaymentManagerInitialized());
    }
}
