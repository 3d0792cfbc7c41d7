using System.Globalization;
using Engine.Logging;
using Engine.Signals;
using Vuzizo.App.Inventory;
using Vuzizo.App.Payments;
using Vuzizo.Shop.Purchasing;

namespace Vuzizo.Shop;

/// <summary>
/// The shop's catalogue and the road of every store purchase: the store's start with its retries, the purchase, the
/// store's delivery, the backend's validation of the receipt and its outcome, the store's failures, and the
/// backend-only purchases with chips, grants and direct bookings. The store never decides what the player gets: only
/// an accepted validation changes the inventory. A delivered purchase is kept on the device until the backend has
/// settled it, so that one a crash interrupted is validated once after the restart, and never twice.
/// </summary>
public sealed partial class PaymentManager : IStoreListener, IPaymentItems, IPaymentManager
{
    public const int InitializeRetryBudget = 3;

    /// <summary>The backend's state for a receipt it has validated before.</summary>
    public const string DuplicateState = "duplicate";

    private readonly SignalBus _signalBus;
    private readonly IPurchasing _purchasing;
    private readonly CustomPurchasingModule _module;
    private readonly IPaymentRequests _requests;
    private readonly IPaymentItemBooking _booking;
    private readonly IInventoryManager _inventory;
    private readonly IPendingValidations _kept;
    private readonly PaymentSettings _settings;

    private readonly List<PaymentItem> _validatedHardCurrencyPaymentItems = [];
    private readonly List<PaymentItem> _availableHardCurrencyPaymentItems = [];
    private readonly List<Purchase> _pendingPurchases = [];
    private readonly List<Purchase> _pendingPurchaseValidations = [];
    private readonly Dictionary<string, int> _purchases = new(StringComparer.Ordinal);

    // Transactions on their way to the backend and those it settled in this run: a transaction the store delivers
    // again is neither validated a second time nor kept open.
    private readonly Dictionary<string, Purchase> _validating = new(StringComparer.Ordinal);
    private readonly HashSet<string> _settled = new(StringComparer.Ordinal);

    private IStoreController? _storeController;
    private IExtensionProvider? _extensionProvider;
    private bool _isInitializing;
    private int _initializeErrorCounter;
    private CultureInfo? _cultureInfo;

    public PaymentManager(
        SignalBus signalBus,
        IPurchasing purchasing,
        CustomPurchasingModule module,
        IPaymentRequests requests,
        IPaymentItemBooking booking,
        IInventoryManager inventory,
        IPendingValidations kept,
        PaymentSettings settings)
    {
        ArgumentNullException.ThrowIfNull(signalBus);
        ArgumentNullException.ThrowIfNull(purchasing);
        ArgumentNullException.ThrowIfNull(module);
        ArgumentNullException.ThrowIfNull(requests);
        ArgumentNullException.ThrowIfNull(booking);
        ArgumentNullException.ThrowIfNull(inventory);
        ArgumentNullException.ThrowIfNull(kept);
        ArgumentNullException.ThrowIfNull(settings);
        _signalBus = signalBus;
        _purchasing = purchasing;
        _module = module;
        _requests = requests;
        _booking = booking;
        _inventory = inventory;
        _kept = kept;
        _settings = settings;
        foreach (var stored in kept.Load())
        {
            _pendingPurchaseValidations.Add(Restored(stored));
        }
    }

    /// <summary>The store has started: controller and extensions are both set.</summary>
    public bool IsInitialized => _storeController is not null && _extensionProvider is not null;

    public bool IsInitializing => _isInitializing;

    /// <summary>The platform whose store this manager sells through.</summary>
    public PaymentPlatform Platform => _settings.Platform;

    /// <summary>Failed store starts since the last synchronisation.</summary>
    public int InitializeErrorCounter => _initializeErrorCounter;

    public PaymentItem[] AvailableHardCurrencyPaymentItems => [.. _availableHardCurrencyPaymentItems];

    /// <summary>Delivered purchases whose validation failed, validated again when the connection comes back.</summary>
    public IReadOnlyList<Purchase> PendingPurchaseValidations => _pendingPurchaseValidations;

    /// <summary>Purchases at the store, not delivered or failed yet.</summary>
    public IReadOnlyList<Purchase> PendingPurchases => _pendingPurchases;

    /// <summary>The culture of the store's currency, for price texts; the device's until the store has started.</summary>
    public CultureInfo CultureInfo => _cultureInfo ?? CultureInfo.CurrentCulture;

    /// <summary>Starts the store over the real-money items, unless it has started or is starting.</summary>
    public void InitializeStore()
    {
        if (IsInitialized || _isInitializing)
        {
            return;
        }

        _validatedHardCurrencyPaymentItems.Clear();
        _validatedHardCurrencyPaymentItems.AddRange(_hardCurrencyPaymentItems);
        _module.SetHardCurrencyPaymentItems(_hardCurrencyPaymentItems);
        _module.Configure();
        var builder = new ConfigurationBuilder(_module);
        var storeName = PaymentUtility.GetPlatformStore(_settings.Platform) ?? string.Empty;
        foreach (var item in _hardCurrencyPaymentItems)
        {
            if (!string.IsNullOrEmpty(item.ProductId))
            {
                builder.AddProduct(item.ProductId, ProductType.Consumable, storeName, item.ProductId);
            }
        }

        EngineConsole.Log("PaymentManager ## Initialization started...");
        _isInitializing = true;
        _purchasing.Initialize(this, builder);
    }

    public void OnInitialized(IStoreController controller, IExtensionProvider extensions)
    {
        ArgumentNullException.ThrowIfNull(controller);
        ArgumentNullException.ThrowIfNull(extensions);
        _storeController = controller;
        _extensionProvider = extensions;
        _availableHardCurrencyPaymentItems.Clear();
        _availableHardCurrencyPaymentItems.AddRange(_hardCurrencyPaymentItems.Where(item => controller.Products.WithID(item.ProductId) is not null));

        var first = _availableHardCurrencyPaymentItems.Count > 0 ? controller.Products.WithID(_availableHardCurrencyPaymentItems[0].ProductId) : null;
        if (first is not null && PaymentUtility.TryGetCultureInfo(first.IsoCurrencyCode, out var culture))
        {
            _cultureInfo = culture;
        }
        else
        {
            _cultureInfo = CultureInfo.CurrentCulture;
            EngineConsole.LogWarning("PaymentManager ## Store specific culture info is set to device default!");
        }

        _isInitializing = false;
        EngineConsole.Log("PaymentManager ## Successfully initialized!");
        _signalBus.Fire(new PaymentManagerInitializedSignal(_initializeErrorCounter));
        _signalBus.Fire(new PaymentManagerUpdatedSignal());
        InitializeStoreAdditional();
    }

    public void OnInitializeFailed(InitializationFailureReason reason) => OnInitializeFailed(reason, reason.ToString());

    /// <summary>A failed start is tried again at once while the budget lasts; then only the next catalogue rebuild starts another.</summary>
    public void OnInitializeFailed(InitializationFailureReason reason, string? message)
    {
        _isInitializing = false;
        _signalBus.Fire(new PaymentManagerInitializeErrorSignal { Reason = reason.ToString() });
        EngineConsole.LogWarning(string.Format(CultureInfo.InvariantCulture, "PaymentManager ## Initialization failed! Reason: {0}, Message: {1}", reason, message));
        if (_initializeErrorCounter++ < InitializeRetryBudget)
        {
            InitializeStore();
        }
    }

    /// <summary>Asks the started store for the real-money items added since it started.</summary>
    private void InitializeStoreAdditional()
    {
        var additionals = _hardCurrencyPaymentItems
            .Where(item => !string.IsNullOrEmpty(item.ProductId) && !_validatedHardCurrencyPaymentItems.Exists(known => known.ProductId == item.ProductId))
            .ToList();
        if (_storeController is not { } controller || additionals.Count == 0)
        {
            EngineConsole.Log("PaymentManager ## No additional products to add.");
            return;
        }

        var ids = string.Join(", ", additionals.Select(item => item.ProductId));
        controller.FetchAdditionalProducts(
            [.. additionals.Select(item => ProductDefinition.Consumable(item.ProductId!))],
            () =>
            {
                _availableHardCurrencyPaymentItems.AddRange(additionals);
                EngineConsole.Log("PaymentManager ## Additional products added successful! Ids: " + ids);
                _signalBus.Fire(new PaymentManagerUpdatedSignal());
            },
            (reason, message) =>
            {
                EngineConsole.Log("PaymentManager ## Failed to add addtional products! " +
                    string.Format(CultureInfo.InvariantCulture, "Reason: {0}, Message: {1}, Ids: {2}", reason, message, ids));
                _signalBus.Fire(new PaymentManagerUpdatedSignal());
            });
    }

    private Product? StoreProduct(string? productId) => _storeController?.Products.WithID(productId);

    /// <summary>A store product is offered for sale only with a price above zero in a named currency.</summary>
    private static bool HasUsablePrice(Product product) => product.LocalizedPrice > 0 && !string.IsNullOrEmpty(product.IsoCurrencyCode);

    private static Purchase Restored(StoredPurchase stored)
    {
        var product = new Product(
            new ProductDefinition(stored.ProductId, stored.StoreSpecificId, ProductType.Consumable),
            new ProductMetadata(stored.LocalizedPriceString, stored.ProductId, stored.ProductId, stored.IsoCurrencyCode, stored.LocalizedPrice));
        product.Deliver(stored.TransactionId, stored.Receipt);
        // Kept only as it went to the backend: it was sent in the run that kept it.
        return new Purchase(stored.PaymentSourceId, product, stored.Source) { Attempts = 1 };
    }

    private static StoredPurchase Stored(Purchase purchase) => new(
        purchase.ProductId,
        purchase.Product.StoreSpecificId,
        purchase.TransactionId,
        purchase.Product.Receipt,
        purchase.Product.IsoCurrencyCode,
        purchase.Product.LocalizedPrice,
        purchase.Product.Metadata.LocalizedPriceString,
        purchase.Source,
        purchase.PaymentSourceId);
}
