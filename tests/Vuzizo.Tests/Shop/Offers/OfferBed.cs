using Engine.Signals;
using Pelorin.Common.V1;
using Vuzizo.App.DeepLinks;
using Vuzizo.App.Inventory;
using Vuzizo.App.Payments;
using Vuzizo.App.Ports;
using Vuzizo.App.Promotions;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Inventory;
using Vuzizo.Interface.Framework;
using Vuzizo.Shop;
using Vuzizo.Shop.Purchasing;
using Vuzizo.Shop.Simulated;
using Vuzizo.Tests.App.DeepLinks;
using Vuzizo.Tests.Inventory;
using Vuzizo.Tests.Popups.Support;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Shop.Offers;

/// <summary>
/// The offer and gift popups on the popups' headless host, with a payment manager over the simulated store (answering
/// on the host's frames) and scripted backend answers, a real inventory, the server clock at a fixed time, a link
/// interpreter that records what it opens, and a scripted promotion manager. No chips fly-in is registered here, so
/// a popup's fly-in fails to open and reports ready and done at once.
/// </summary>
internal sealed class OfferBed : IDisposable
{
    public const string Gold = "offer.gold";
    public const string Blue = "offer.blue";
    public const string Shop = "shop.small";
    public static readonly DateTime Now = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly DeepLinkBed _links = new DeepLinkBed().InMenu();

    public OfferBed()
    {
        Popups.Host.SetUtc(Now);
        Bus.DeclareSignal<InventoryManagerItemModifiedSignal>();
        Bus.DeclareSignal<InventoryManagerUpdatedSignal>();
        Bus.DeclareSignal<PaymentManagerInitializedSignal>();
        Bus.DeclareSignal<PaymentManagerInitializeErrorSignal>();
        Bus.DeclareSignal<PaymentManagerUpdatedSignal>();
        Bus.DeclareSignal<PaymentManagerPurchaseNativeStartSignal>();
        Bus.DeclareSignal<PaymentManagerPurchaseNativeCompleteSignal>();
        Bus.DeclareSignal<PaymentManagerPurchaseSuccessSignal>();
        Bus.DeclareSignal<PaymentManagerPurchaseErrorSignal>();
        Popups.Bus.DeclareSignal<SynchronizationDone>();
        Store = new SimulatedStore(Popups.Host.Dispatcher);
        Inventory = new InventoryManager(Bus, new InventoryBed.ScriptedLoad(), new InventoryBed.ScriptedActivation(), new InventoryBed.ScriptedConsumption());
        Payments = new PaymentManager(Bus, Store, new CustomPurchasingModule(canvasPayments: null), Requests, new Vuzizo.Tests.Shop.Support.IdlePayments.NoBooking(), Inventory,
            new PendingValidations(new MemoryCredentials()), Settings);
        Timing = new ServerTiming(Popups.Host.Clock, new Vuzizo.App.Utilities.TimeZoneInfoUtility());
        ScreenDeclaration.AddTemplates(Popups.Registry, OfferScreens.All);
        foreach (var screen in OfferScreens.All)
        {
            screen.AddOpenings(Popups.Shortcuts);
        }

        var c = Popups.Container;
        c.Bind<PaymentManager>().FromInstance(Payments);
        c.Bind<PaymentSettings>().FromInstance(Settings);
        c.Bind<ServerTiming>().FromInstance(Timing);
        c.Bind<IInventoryManager>().FromInstance(Inventory);
        c.Bind<IPromotionManager>().FromInstance(Promotions);
        c.Bind<IOfferCollection>().FromInstance(Collections);
        c.Bind<DeepLinkManager>().FromInstance(_links.Manager);
        c.Bind<Engine.Randomness.IRandom>().FromInstance(new Engine.Randomness.SeededRandom(7));
    }

    public PopupBed Popups { get; } = new();

    public SignalBus Bus { get; } = new(MissingSubscriberResponse.Ignore);

    public SimulatedStore Store { get; }

    public PaymentSettings Settings { get; } = new(PaymentPlatform.Android);

    public PaymentBed.ScriptedRequests Requests { get; } = new();

    public InventoryManager Inventory { get; }

    public PaymentManager Payments { get; }

    public ServerTiming Timing { get; }

    public ScriptedPromotions Promotions { get; } = new();

    public FakeCollections Collections { get; } = new();

    /// <summary>What the link interpreter opened, as "open View".</summary>
    public List<string> Links => _links.Log;

    /// <summary>The console's lines so far.</summary>
    public List<string> Lines => Popups.Host.Messages.Select(m => m.Text).ToList();

    public static long Unix(DateTime utc) => (long)(utc - DateTimeProvider.UnixEpoch).TotalSeconds;

    /// <summary>A special offer of the catalogue: chips, maybe more goods, its business settings.</summary>
    public static SyncShopPurchasableResponse Offer(string productId, float price, (string Item, int Amount)[] goods, params (string Name, string Value)[] configs) => new()
    {
        productId = productId,
        bundleCategory = "chips",
        bundleType = "special",
        billing = new SyncShopBillingResponse { currency = "MOBILE_CUR", price = price },
        shopGoods = [.. goods.Select(g => new SyncShopGoodResponse { itemName = g.Item, amount = g.Amount })],
        businessConfigs = [.. configs.Select(c => new ShopPurchasableBusinessConfig { name = c.Name, value = c.Value })],
    };

    /// <summary>
    /// The catalogue: the special offers in one package ending at <paramref name="endTs"/> (0: no end), and a shop
    /// bundle that is no special offer; then the store starts.
    /// </summary>
    public OfferBed Catalogue(long endTs, params SyncShopPurchasableResponse[] offers)
    {
        offers = offers.Length > 0 ? offers : [Offer(Gold, 4.99f, [("chips", 25000), ("pack_1", 2)], ("chipsDiscount", "10000"), ("type", "SpecialOffer")), Offer(Blue, 9.99f, [("chips", 60000)], ("type", "Normal"))];
        var shop = new[]
        {
            new SyncShopResponse
            {
                category = PaymentConstant.CategorySpecialOffer,
                shopPackages = [new SyncShopPackageResponse { packageName = "special", category = PaymentConstant.CategorySpecialOffer, endTs = endTs, purchasables = [.. offers] }],
            },
            PaymentBed.Category("SHOP_CHIPS", 0, PaymentBed.Offer(Shop, 1.99f, goods: ("chips", 5000))),
        };
        Payments.OnSynchronizationDone(new AllUserData { me = new PelorinUserData { shop = shop } });
        Popups.Host.Frames(3);
        return this;
    }

    public OfferBed Start()
    {
        Popups.Start();
        return this;
    }

    /// <summary>Opens <paramref name="model"/> and runs the frames its pop-up takes.</summary>
    public void Open<TView, TController>(Vuzizo.Interface.ViewModels.ViewModel<TView, TController> model)
        where TView : UIView
        where TController : UIViewController<TView>
    {
        Popups.Manager.Create(model);
        Popups.Run(Vuzizo.Popups.PopupUIView.TransitionInDuration);
    }

    public void Dispose() => Store.Dispose();
}
