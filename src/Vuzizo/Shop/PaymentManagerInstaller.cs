using Engine.Injection;
using Engine.Signals;
using Engine.Threading;
using Vuzizo.App.Configuration;
using Vuzizo.App.Manager;
using Vuzizo.App.Payments;
using Vuzizo.Backend.Services;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Interface.Platform;
using Vuzizo.Shop.Purchasing;

namespace Vuzizo.Shop;

/// <summary>
/// The payment manager over the device's store, its backend and the purchases kept on the device, with its seven
/// signals; every synchronisation rebuilds its catalogue and the return of the connection validates the purchases whose
/// validation failed; the store's dialogue holds the app's pause rule, and the analytics report the store's signals. This program has no device store: a development build sells through the simulated store, a
/// release build through none, whose start fails as purchasing unavailable, so every screen that sells shows the
/// store as unavailable. A host may bind its own store before.
/// </summary>
public sealed class PaymentManagerInstaller : Installer
{
    /// <summary>The line before the simulated store's public key (SubjectPublicKeyInfo, base 64) in a development build's log.</summary>
    public const string SimulatedStoreKeyLine = "SimulatedStore ## Public key: ";

    /// <summary>
    /// The resource with the simulated store's signing key (PKCS #8, PEM) that a backend stand-in trusts, given by its
    /// resource overlay, so that every run of a development build against it signs as one store; without it the store
    /// makes a key of its own.
    /// </summary>
    public const string SimulatedStoreKeyResource = "Configurations/Store/SimulatedStoreKey";

    public override void InstallBindings()
    {
        Container.BindIfNotBound<IPurchasing>().FromMethod(ctx => Store(ctx.Container)).AsSingle();
        Container.BindIfNotBound<CustomPurchasingModule>().FromMethod(_ => CustomPurchasingModule.Instance()).AsSingle();
        Container.BindIfNotBound<PaymentSettings>().FromMethod(ctx => Settings(ctx.Container)).AsSingle();
        Container.BindIfNotBound<IPendingValidations>().To<PendingValidations>().AsSingle();
        Container.BindIfNotBound<DevToken>().FromMethod(ctx => new DevToken(ctx.Container.Resolve<BuildFlags>())).AsSingle();
        Container.BindIfNotBound<DevelopmentBackendRequest>().AsSingle();
        Container.BindIfNotBound<IPaymentItemBooking>().To<PaymentItemBookingRequest>().AsSingle();
        Container.Bind<IPaymentRequests>().To<PaymentOperations>().AsSingle();
        Container.BindInterfacesAndSelfTo<PaymentManager>().AsSingle();

        Container.DeclareSignal<PaymentManagerInitializedSignal>().OptionalSubscriber();
        Container.DeclareSignal<PaymentManagerInitializeErrorSignal>().OptionalSubscriber();
        Container.DeclareSignal<PaymentManagerPurchaseErrorSignal>().OptionalSubscriber();
        Container.DeclareSignal<PaymentManagerPurchaseNativeCompleteSignal>().OptionalSubscriber();
        Container.DeclareSignal<PaymentManagerPurchaseNativeStartSignal>().OptionalSubscriber();
        Container.DeclareSignal<PaymentManagerPurchaseSuccessSignal>().OptionalSubscriber();
        Container.DeclareSignal<PaymentManagerUpdatedSignal>().OptionalSubscriber();

        Container.BindSignal<SynchronizationDone>().ToMethod<PaymentManager>((m, s) => m.OnSynchronizationDone(s.Response));
        Container.BindSignal<ConnectionStateChanged>().ToMethod<PaymentManager>((m, s) => m.OnConnectionStateChanged(s.State));

        // The store's own dialogue pauses the app without it counting as a pause, until the purchase comes back.
        Container.BindSignal<PaymentManagerPurchaseNativeCompleteSignal>().ToMethod<IAppManager>(m => m.IgnoreApplicationPause = PauseIgnore.None);
        Container.BindSignal<PaymentManagerPurchaseNativeStartSignal>().ToMethod<IAppManager>(m => m.IgnoreApplicationPause = PauseIgnore.Persistent);

        // What the analytics report of the store.
        Container.BindSignal<PaymentManagerInitializedSignal>().ToMethod<AnalyticsManager>((m, s) => m.OnPaymentManagerInitialized(s.RetryCounter));
        Container.BindSignal<PaymentManagerInitializeErrorSignal>().ToMethod<AnalyticsManager>((m, s) => m.OnPaymentManagerInitializeError(s.Reason));
        Container.BindSignal<PaymentManagerPurchaseErrorSignal>().ToMethod<AnalyticsManager>((m, s) => m.PurchaseError(s.TransactionId, s.PaymentErrorId.ToString(), s.PaymentErrorId == PaymentErrorId.Cancelled, s.ValidationResponseCode));
        Container.BindSignal<PaymentManagerPurchaseNativeStartSignal>().ToMethod<AnalyticsManager>(m => m.PurchaseStarted());
        Container.BindSignal<PaymentManagerPurchaseSuccessSignal>().ToMethod<AnalyticsManager>((m, s) => m.PurchaseEnded(PurchaseReports.Of(s, Container.Resolve<IPaymentItems>())));
    }

    /// <summary>
    /// The running platform's settings; a development build on a platform without a store of its own sells through
    /// the simulated store, a Google Play stand-in, and so prices and validates as Android does.
    /// </summary>
    private static PaymentSettings Settings(DiContainer container)
    {
#if DEVELOPMENT_BUILD
        if (PaymentSettings.Current.Platform == PaymentPlatform.Other && container.Resolve<BuildFlags>().IsDevelopmentBuild)
        {
            return PaymentSettings.Current with { Platform = PaymentPlatform.Android };
        }
#endif
        _ = container;
        return PaymentSettings.Current;
    }

    private static IPurchasing Store(DiContainer container)
    {
        var dispatcher = container.Resolve<IMainThreadDispatcher>();
#if DEVELOPMENT_BUILD
        if (container.Resolve<BuildFlags>().IsDevelopmentBuild)
        {
            var store = new Simulated.SimulatedStore(dispatcher, StoreKey(container.Resolve<Engine.Resources.IResources>()))
            {
                // A purchase is never one stray click: the store shows the product and its price before it charges.
                Dialogue = new Simulated.SimulatedStoreDialogue(() => container.Resolve<Vuzizo.Interface.Framework.ViewManager>()),
            };
            // Only the public half: a backend stand-in learns from it to trust what this store signs.
            Engine.Logging.EngineConsole.Log(SimulatedStoreKeyLine + Convert.ToBase64String(store.PublicKey));
            return store;
        }
#endif
        return new NoStore(dispatcher);
    }

#if DEVELOPMENT_BUILD
    private static System.Security.Cryptography.RSA? StoreKey(Engine.Resources.IResources resources)
    {
        if (resources.Load<string>(SimulatedStoreKeyResource) is not { Length: > 0 } pem)
        {
            return null;
        }

        var key = System.Security.Cryptography.RSA.Create();
        try
        {
            key.ImportFromPem(pem);
            return key;
        }
        catch (ArgumentException e)
        {
            key.Dispose();
            throw new InvalidOperationException($"The resource {SimulatedStoreKeyResource} holds no RSA key in PEM: {e.Message}", e);
        }
    }
#endif
}
