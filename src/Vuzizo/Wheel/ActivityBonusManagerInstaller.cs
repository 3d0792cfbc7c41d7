using Engine.Injection;
using Engine.Signals;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Shop;

namespace Vuzizo.Wheel;

/// <summary>
/// The activity bonuses over their backend operations, reachable by their class and interfaces; every synchronisation
/// replaces them and every purchase not made from the wheel reloads them.
/// </summary>
public sealed class ActivityBonusManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<ActivityBonusOperations>().AsSingle();
        Container.BindInterfacesAndSelfTo<ActivityBonusManager>().AsSingle();
        Container.DeclareSignal<ActivityBonusManagerAvailabilityChangedSignal>().OptionalSubscriber();

        // Declared here, where it is heard: the payment manager that fires it has no installer of its own.
        Container.DeclareSignal<PaymentManagerPurchaseSuccessSignal>().OptionalSubscriber();
        Container.BindSignal<PaymentManagerPurchaseSuccessSignal>().ToMethod<ActivityBonusManager>((m, s) => m.OnPaymentManagerPurchaseSuccess(s));
        Container.BindSignal<SynchronizationDone>().ToMethod<ActivityBonusManager>((m, s) => m.OnSynchronizationDone(s.Response));
    }
}
