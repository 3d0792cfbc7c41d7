using Engine.Injection;
using Engine.Signals;
using Vuzizo.App.Payments;
using Vuzizo.Composition.Ports;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Integrations.Platform;
using Vuzizo.Shop;

namespace Vuzizo.Composition.Managers;

/// <summary>
/// The analytics manager, the one door of every tracked event to the own tracking service and the vendors, and the
/// store's signals it reports (the payment manager's installer declares them and binds the shop's items it reads), the
/// claimed gifts and the opening of the tracking-permission prompt.
/// </summary>
public sealed class AnalyticsManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<AnalyticsManager>().AsSingle();
        Container.DeclareSignal<TrackClaimedGiftsSignal>();
        Container.BindSignal<TrackClaimedGiftsSignal>().ToMethod<AnalyticsManager>((m, s) => m.TrackClaimedGifts(s.claimedGifts, s.claimedChips));
        Container.BindSignal<PlatformManagerTrackingPermissionRequestedSignal>().ToMethod<AnalyticsManager>(m => m.OnPlatformManagerTrackingPermissionRequested());
        Container.BindSignal<PaymentManagerInitializedSignal>().ToMethod<AnalyticsManager>((m, s) => m.OnPaymentManagerInitialized(s.RetryCounter));
        Container.BindSignal<PaymentManagerInitializeErrorSignal>().ToMethod<AnalyticsManager>((m, s) => m.OnPaymentManagerInitializeError(s.Reason));
        Container.BindSignal<PaymentManagerPurchaseErrorSignal>().ToMethod<AnalyticsManager>((m, s) => m.PurchaseError(s.TransactionId, s.PaymentErrorId.ToString(), s.PaymentErrorId == PaymentErrorId.Cancelled, s.ValidationResponseCode));
        Container.BindSignal<PaymentManagerPurchaseNativeStartSignal>().ToMethod<AnalyticsManager>(m => m.PurchaseStarted());
        Container.BindSignal<PaymentManagerPurchaseSuccessSignal>().ToMethod<AnalyticsManager>((m, s) => m.PurchaseEnded(PurchaseReports.Of(s, Container.Resolve<IPaymentItems>())));
    }
}
