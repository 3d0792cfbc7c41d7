/*
 * Builds the surroundings in which payment tests run a manager without a network: a simulated
 * store, queued backend answers, a real inventory and storage held in memory. A test queues
 * answers in Requests, calls Synchronise and then Buy, and each runs a few host frames so that the
 * store's callbacks arrive. The manager's validation calls end in ScriptedRequests.Next, which
 * notes the call and hands back the next queued answer. Signals are turned into short texts in
 * Fired and Modified, which the tests compare literally. Restart swaps the manager alone; bus,
 * store, storage, inventory, queued answers and recorded texts carry over.
 */
using System.Reactive.Linq;
using System.Reactive.Subjects;
using Engine.Hosting;
using Engine.Signals;
using Vuzizo.App.Inventory;
using Vuzizo.App.Payments;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Rest;
using Vuzizo.Backend.RestResponse;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Inventory;
using Vuzizo.Shop;
using Vuzizo.Shop.Purchasing;
using Vuzizo.Shop.Simulated;
using Vuzizo.Tests.Inventory;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Shop;

/// <summary>
/// A payment manager over the simulated store, scripted backend answers, a real inventory and the purchases it keeps
/// in an in-memory credential store; <see cref="Restart"/> builds a new manager over the same store and storage, as a
/// program started again after a kill. Its signals go to <see cref="Fired"/>.
/// </summary>
internal sealed class PaymentBed : IDisposable
{
    public const string Chips = "chips_small";
    public const string Large = "chips_large";

    public PaymentBed(PaymentPlatform platform = PaymentPlatform.Android)
    {
        // Host, Bus and the lists are set by their initialisers before this body runs. Settings
        // and Store have to be set before NewManager is called at the end, because it reads both.
        Settings = new PaymentSettings(platform);
        Store = new SimulatedStore(Host.Dispatcher);
        // Declared before the subscriptions below. The two Updated signals are declared but not
        // recorded, so a test that needs them subscribes itself.
        Bus.DeclareSignal<InventoryManagerItemModifiedSignal>();
        Bus.DeclareSignal<InventoryManagerUpdatedSignal>();
        Bus.DeclareSignal<PaymentManagerInitializedSignal>();
        Bus.DeclareSignal<PaymentManagerInitializeErrorSignal>();
        Bus.DeclareSignal<PaymentManagerUpdatedSignal>();
        Bus.DeclareSignal<PaymentManagerPurchaseNativeStartSignal>();
        Bus.DeclareSignal<PaymentManagerPurchaseNativeCompleteSignal>();
        Bus.DeclareSignal<PaymentManagerPurchaseSuccessSignal>();
        Bus.DeclareSignal<PaymentManagerPurchaseErrorSignal>();
        // Subscribed once for each bed and before the first manager exists. After a Restart the
        // new manager's signals go on in the same list, so tests clear Fired when they want to see
        // the second run alone.
        Bus.Subscribe<PaymentManagerInitializedSignal>(s => Fired.Add($"initialized {s.RetryCounter}"));
        Bus.Subscribe<PaymentManagerInitializeErrorSignal>(s => Fired.Add($"init error {s.Reason}"));
        Bus.Subscribe<PaymentManagerPurchaseNativeStartSignal>(s => Fired.Add($"native start {s.Product.ProductId}"));
        Bus.Subscribe<PaymentManagerPurchaseNativeCompleteSignal>(s => Fired.Add($"native complete {s.Product.ProductId}"));
        // The parts are product, source and euros, as in "success chips_small Shop 1.79", where
        // 1.79 is the default euro price of Accepted and not the price of the offer.
        Bus.Subscribe<PaymentManagerPurchaseSuccessSignal>(s => Fired.Add($"success {s.Product!.ProductId} {s.PaymentSourceId} {s.PriceEuro}"));
        // The last part is the response code: 200 for a refusal the server answered, 503 for such
        // a response error, 0 for a timeout that carries no status.
        Bus.Subscribe<PaymentManagerPurchaseErrorSignal>(s => Fired.Add($"error {s.PaymentErrorId} {s.ProductId} {s.ValidationResponseCode}"));
        // The amount is the item's new total and not the change: 5000 chips granted on top of 1000
        // are recorded as "chips=6000 Purchase".
        Bus.Subscribe<InventoryManagerItemModifiedSignal>(s => Modified.Add($"{s.InventoryItem!.Name}={s.InventoryItem.Amount} {s.ModifiyId}"));
        Inventory = new InventoryManager(Bus, InventoryLoads, new InventoryBed.ScriptedActivation(), new InventoryBed.ScriptedConsumption());
        Manager = NewManager();
    }

    public HeadlessHost Host { get; } = new();

    /// <summary>
    /// Signals without a subscriber, such as InventoryManagerUpdatedSignal in this bed, pass
    /// without complaint.
    /// </summary>
    public SignalBus Bus { get; } = new(MissingSubscriberResponse.Ignore);

    public List<string> Fired { get; } = [];

    public List<string> Modified { get; } = [];

    public SimulatedStore Store { get; }

    public ScriptedRequests Requests { get; } = new();

    public MemoryCredentials Credentials { get; } = new();

    public PaymentSettings Settings { get; }

    public InventoryManager Inventory { get; }

    /// <summary>The inventory's reloads from the server, unanswered until a test answers them.</summary>
    public InventoryBed.ScriptedLoad InventoryLoads { get; } = new();

    public PaymentManager Manager { get; private set; }

    /// <summary>The program ends without a word and starts again: a new manager over the same store and storage.</summary>
    public PaymentManager Restart() => Manager = NewManager();

    /// <summary>A real-money offer of the catalogue, paid in the store's currency.</summary>
    public static SyncShopPurchasableResponse Offer(string productId, float price, string currency = "MOBILE_CUR", params (string Item, int Amount)[] goods) => new()
    {
        productId = productId,
        bundleCategory = "chips",
        bundleType = "regular",
        billing = new SyncShopBillingResponse { currency = currency, price = price },
        shopGoods = [.. goods.Select(g => new SyncShopGoodResponse { itemName = g.Item, amount = g.Amount })],
        businessConfigs = [],
    };

    /// <summary>
    /// Puts the offers into a single package named after the category, so "SHOP_CHIPS" gives
    /// "SHOP_CHIPS-package", the name tests pass to GetPaymentItem. The buy limit belongs to the
    /// package, not to the single offer.
    /// </summary>
    public static SyncShopResponse Category(string category, int buyLimit, params SyncShopPurchasableResponse[] offers) => new()
    {
        category = category,
        shopPackages = [new SyncShopPackageResponse { packageName = category + "-package", category = category, buyLimit = buyLimit, purchasables = [.. offers] }],
    };

    /// <summary>The default shop: two chip bundles for real money.</summary>
    public static SyncShopResponse[] DefaultShop() =>
        [Category("SHOP_CHIPS", 0, Offer(Chips, 1.99f, goods: ("chips", 5000)), Offer(Large, 9.99f, goods: ("chips", 40000)))];

    /// <summary>Synchronises with <paramref name="shop"/> (the default shop when none) and runs the frames the store answers in.</summary>
    public void Synchronise(SyncShopResponse[]? shop = null)
    {
        // The user data carry a shop and nothing else, and go to the manager alone. A test that
        // needs a starting balance sets it on Inventory itself.
        Manager.OnSynchronizationDone(new AllUserData { me = new PelorinUserData { shop = shop ?? DefaultShop() } });
        Frames();
    }

    /// <summary>
    /// The store answers through the host's dispatcher, so nothing arrives until frames run. Three
    /// are enough for a start or a purchase in these tests; those that wait for repeated starts run
    /// ten more.
    /// </summary>
    public void Frames() => Host.Frames(3);

    /// <summary>Buys <paramref name="productId"/> from the shop; the callbacks' outcomes go to <paramref name="outcomes"/>.</summary>
    public void Buy(string productId, List<string> outcomes, PaymentSourceId source = PaymentSourceId.Shop)
    {
        // The source text is the enum's name in lower case: PiggyBank is sent to the backend as
        // "piggybank", while the success signal still shows "PiggyBank".
        Manager.Purchase(productId, source, source.ToString().ToLowerInvariant(), () => outcomes.Add("ok"), e => outcomes.Add(e.ToString()));
        Frames();
    }

    public void Dispose() => Store.Dispose();

    /// <summary>
    /// PendingValidations is created anew over the shared Credentials, so a restarted manager knows
    /// of earlier purchases through what was written to storage and not through objects left in
    /// memory.
    /// </summary>
    private PaymentManager NewManager() =>
        new(Bus, Store, new CustomPurchasingModule(canvasPayments: null), Requests, new ScriptedBooking(), Inventory, new PendingValidations(Credentials), Settings);

    /// <summary>What the backend answers: each validation takes the next scripted answer, else an acceptance with goods updates.</summary>
    internal sealed class ScriptedRequests : IPaymentRequests
    {
        /// <summary>
        /// Holds the grant calls as well as the validations, in the order they were made, so a
        /// count over this list covers both kinds.
        /// </summary>
        public List<string> Validations { get; } = [];

        /// <summary>
        /// Taken first in, first out. The entries are functions, so an answer is made when its
        /// request arrives and not when the test queues it.
        /// </summary>
        public Queue<Func<IObservable<PurchaseValidationResponse>>> Answers { get; } = new();

        /// <summary>
        /// Has no default, unlike Answers: a grant that no test has scripted ends in an error and
        /// so does not pass unnoticed as a success.
        /// </summary>
        public Queue<Func<IObservable<BuyItemResponse>>> GrantAnswers { get; } = new();

        /// <summary>
        /// The callbacks are kept and not called, so a reload stays in progress until the test
        /// calls Success or Error itself.
        /// </summary>
        public List<(Action<SyncShopResponse[]?> Success, Action<Exception> Error)> ShopLoads { get; } = [];

        public List<(string ProductId, Action<InGamePurchaseResponsePurchase> Success, Action<string> Error)> InGamePurchases { get; } = [];

        /// <summary>
        /// Leaving updates out, or passing [], gives an empty list of goods, while an explicit null
        /// leaves the list out of the answer. The manager treats these differently: without a list
        /// it grants the offer's own items, with an empty one nothing. The state is used as given,
        /// so "rejected" makes a refusal in spite of the method's name.
        /// </summary>
        public static Func<IObservable<PurchaseValidationResponse>> Accepted(string state = "accepted", double euros = 1.79, params InventoryCategoryItem[]? updates) =>
            () => Observable.Return(new PurchaseValidationResponse
            {
                state = state,
                billingCurrencyConversionInfo = new PurchaseValidationResponseBillingCurrencyConversionInfo { priceEur = euros },
                goodsUpdates = updates is null ? null : [.. updates.Select(item => new PurchaseValidationResponseGoodUpdate { item = item, changeAmount = item.amount })],
            });

        /// <summary>
        /// The server has answered here, so the purchase is settled. A receipt may carry the
        /// balance that a duplicate is settled with.
        /// </summary>
        public static Func<IObservable<PurchaseValidationResponse>> Refused(string state, PurchaseValidationResponseReceipt? receipt = null) =>
            () => Observable.Return(new PurchaseValidationResponse { state = state, receipt = receipt });

        /// <summary>
        /// The error comes through the observable once it is subscribed to, as a failed request
        /// would report it, and is not thrown from the validation call.
        /// </summary>
        public static Func<IObservable<PurchaseValidationResponse>> Failed(Exception error) => () => Observable.Throw<PurchaseValidationResponse>(error);

        /// <summary>An answer that never comes: the program ends before it.</summary>
        public static Func<IObservable<PurchaseValidationResponse>> Never() => () => new Subject<PurchaseValidationResponse>();

        /// <summary>
        /// "signed" means that both the json and the signature are present; neither is checked. A
        /// usual entry reads "android chips_small shop signed".
        /// </summary>
        public IObservable<PurchaseValidationResponse> ValidatePurchaseAndroid(IStoreProduct product, string? json, string? signature, string? source) =>
            Next($"android {product.ProductId} {source} {(json is null || signature is null ? "unsigned" : "signed")}");

        public IObservable<PurchaseValidationResponse> ValidatePurchaseAmazon(IStoreProduct product, string? userId, string? receiptId, bool isSandbox, string? source) =>
            Next($"amazon {product.ProductId} {source}");

        public IObservable<PurchaseValidationResponse> ValidatePurchaseIOS(IStoreProduct product, string? receiptData, string? source) => Next($"ios {product.ProductId} {source}");

        public IObservable<PurchaseValidationResponse> ValidatePurchaseWebGL(string? payload) => Next("web " + payload);

        public IObservable<BuyItemResponse> GrantShopItem(string? itemName, int amount, string? reason)
        {
            Validations.Add($"grant {itemName} {amount} {reason}");
            return GrantAnswers.TryDequeue(out var next) ? next() : Observable.Throw<BuyItemResponse>(new InvalidOperationException("no grant answer scripted"));
        }

        public void LoadShop(Action<SyncShopResponse[]?> onSuccess, Action<Exception> onError) => ShopLoads.Add((onSuccess, onError));

        public void InGamePurchase(string productId, bool consumeDirectly, Action<InGamePurchaseResponsePurchase> onSuccess, Action<string> onError) =>
            InGamePurchases.Add((productId, onSuccess, onError));

        /// <summary>
        /// The call is noted before an answer is chosen, so a request that fails or is never
        /// answered still counts. With an empty queue the answer is an acceptance that sets chips
        /// to 105000, a total far from the offer's 5000, so a test can tell the server's figure
        /// from the catalogue's.
        /// </summary>
        private IObservable<PurchaseValidationResponse> Next(string call)
        {
            Validations.Add(call);
            return Answers.TryDequeue(out var next) ? next() : Accepted(updates: [new InventoryCategoryItem { name = "chips", amount = 105000 }])();
        }
    }

    private sealed class ScriptedBooking : IPaymentItemBooking
    {
        /// <summary>
        /// Calls back within the call itself, so no purchase has to wait for a booking.
        /// </summary>
        public void Book(string itemName, long amount, Action<string> onDone) => onDone(string.Empty);
    }
}
