using Engine.Injection;
using Engine.Signals;
using Vuzizo.App.Payments;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Wheel;

/// <summary>
/// The activity bonuses over their backend operations, reachable by their class and interfaces; every synchronisation
/// replaces them and every purchase not made from the wheel reloads them; with them the wheel screen's store and video.
/// </summary>
public sealed class ActivityBonusManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<ActivityBonusOperations>().AsSingle();
        Container.BindInterfacesAndSelfTo<ActivityBonusManager>().AsSingle();
        Container.DeclareSignal<ActivityBonusManagerAvailabilityChangedSignal>().OptionalSubscriber();

        // The wheel screen's store and video, over the payment and ad managers their own installers bind.
        Container.BindInterfacesTo<Ports.WheelStore>().AsSingle();
        Container.BindInterfacesTo<Ports.WheelVideos>().AsSingle();
        Container.Bind<FortuneWheelSpins>().AsSingle();

        // The shop's video bonuses, which its tiles show and claim.
        Container.BindInterfacesTo<ShopBonuses>().AsSingle();
        Container.BindInterfacesTo<Menu.CatalogueBonusPaymentItems>().AsSingle();

        // Declared by the payment manager's installer, which fires it.
        Container.BindSignal<PaymentManagerPurchaseSuccessSignal>().ToMethod<ActivityBonusManager>((m, s) => m.OnPaymentManagerPurchaseSuccess(s));
        Container.BindSignal<SynchronizationDone>().ToMethod<ActivityBonusManager>((m, s) => m.OnSynchronizationDone(s.Response));
    }
}
