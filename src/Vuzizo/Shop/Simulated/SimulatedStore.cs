using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Engine.Threading;
using Newtonsoft.Json.Linq;
using Vuzizo.App.Payments;
using Vuzizo.Shop.Purchasing;

namespace Vuzizo.Shop.Simulated;

/// <summary>
/// A store of our own for development builds and tests, playing Google Play: it sells the products the app asks
/// for at the catalogue's prices in euros (or prices set here), answers each purchase dialogue as scripted (paid by
/// default, pending, cancelled, declined, duplicate or failed) or, unscripted, as the player answers its dialogue, signs every purchase's data with a key made for this
/// store, keeps each paid transaction open until the app confirms it and delivers the open ones again at each start,
/// as the device's store does after a restart. It outlives the app runs that use it, as the device's store does. Every
/// answer comes on the next frame.
/// </summary>
public sealed class SimulatedStore : IPurchasing, IDisposable
{
    public const string StoreName = "GooglePlay";
    public const string Currency = "EUR";
    public const string PackageName = "com.pelorin.vuzizo";

    private readonly IMainThreadDispatcher _dispatcher;
    private readonly RSA _key;
    private readonly Dictionary<string, Queue<SimulatedOutcome>> _outcomes = new(StringComparer.Ordinal);
    private readonly List<Transaction> _open = [];
    private readonly List<Transaction> _held = [];
    private readonly List<string> _confirmed = [];
    private readonly string _storeId = Convert.ToHexString(Guid.NewGuid().ToByteArray())[..8];
    private Controller? _controller;
    private IStoreListener? _listener;
    private int _orders;

    /// <param name="key">The key the purchase data are signed with; none takes a key made for this store.</param>
    public SimulatedStore(IMainThreadDispatcher dispatcher, RSA? key = null)
    {
        ArgumentNullException.ThrowIfNull(dispatcher);
        _dispatcher = dispatcher;
        _key = key ?? SimulatedStoreKeys.Take();
    }

    /// <summary>Prices in euros by product id, over the catalogue's; a product with neither is not sold.</summary>
    public Dictionary<string, decimal> Prices { get; } = new(StringComparer.Ordinal);

    /// <summary>ISO currency codes by product id, over <see cref="Currency"/>; an empty one is a store that names none.</summary>
    public Dictionary<string, string> Currencies { get; } = new(StringComparer.Ordinal);

    /// <summary>Products the store does not sell, whatever their price.</summary>
    public HashSet<string> Unsold { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// What the store shows before it charges a purchase no outcome is scripted for; without one, such a purchase is
    /// paid at once.
    /// </summary>
    public ISimulatedStoreDialogue? Dialogue { get; set; }

    /// <summary>Failures of the next starts, one taken per start.</summary>
    public Queue<InitializationFailureReason> InitializeFailures { get; } = new();

    /// <summary>The public half of the key the purchase data are signed with (SubjectPublicKeyInfo), for the backend to trust.</summary>
    public byte[] PublicKey => _key.ExportSubjectPublicKeyInfo();

    public int Starts { get; private set; }

    /// <summary>Transactions paid and not confirmed yet, in order.</summary>
    public IReadOnlyList<string> OpenTransactions => [.. _open.Select(t => t.Id)];

    public IReadOnlyList<string> ConfirmedTransactions => _confirmed;

    /// <summary>Purchase dialogues opened, by product id, in order.</summary>
    public List<string> Dialogues { get; } = [];

    /// <summary>Answers the next purchase dialogues of <paramref name="productId"/> with <paramref name="outcomes"/>, in order.</summary>
    public void Script(string productId, params SimulatedOutcome[] outcomes)
    {
        ArgumentNullException.ThrowIfNull(outcomes);
        if (!_outcomes.TryGetValue(productId, out var queue))
        {
            _outcomes[productId] = queue = new Queue<SimulatedOutcome>();
        }

        foreach (var outcome in outcomes)
        {
            queue.Enqueue(outcome);
        }
    }

    /// <summary>Hands the held (pending) payments over, as the store does once they are cleared.</summary>
    public void ReleasePending()
    {
        var held = _held.ToList();
        _held.Clear();
        foreach (var transaction in held)
        {
            _open.Add(transaction);
            Deliver(transaction);
        }
    }

    public void Initialize(IStoreListener listener, ConfigurationBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(listener);
        ArgumentNullException.ThrowIfNull(builder);
        Starts++;
        _listener = listener;
        var products = builder.Products.Select(definition => Describe(definition, builder.Module.HardCurrencyPaymentItems)).OfType<Product>().ToList();
        _dispatcher.Enqueue(() =>
        {
            if (InitializeFailures.TryDequeue(out var reason))
            {
                listener.OnInitializeFailed(reason, "simulated start failure");
                return;
            }

            if (products.Count == 0)
            {
                listener.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable, "no product of the catalogue is sold");
                return;
            }

            _controller = new Controller(this, new ProductCollection(products), builder.Module.HardCurrencyPaymentItems);
            listener.OnInitialized(_controller, new Extensions());
            // The device's store hands over again every payment the app has not confirmed.
            foreach (var transaction in _open.ToList())
            {
                Deliver(transaction);
            }
        });
    }

    public void Dispose() => _key.Dispose();

    private Product? Describe(ProductDefinition definition, IReadOnlyList<PaymentItem> catalogue)
    {
        if (Unsold.Contains(definition.Id))
        {
            return null;
        }

        decimal? price = Prices.TryGetValue(definition.Id, out var set) ? set
            : catalogue.FirstOrDefault(item => item.ProductId == definition.Id) is { } item ? (decimal)item.Billing.Price : null;
        if (price is not { } euros)
        {
            return null;
        }

        var text = euros.ToString("C", CultureInfo.GetCultureInfo("fr-FR"));
        return new Product(definition, new ProductMetadata(text, definition.Id, definition.Id, Currencies.GetValueOrDefault(definition.Id, Currency), euros));
    }

    private void OpenDialogue(Product product)
    {
        Dialogues.Add(product.ProductId);
        if (_outcomes.TryGetValue(product.ProductId, out var queue) && queue.TryDequeue(out var next))
        {
            Answer(product, next);
        }
        else if (Dialogue is { } dialogue)
        {
            dialogue.Ask(product, buys => Answer(product, buys ? SimulatedOutcome.Paid : SimulatedOutcome.Cancelled));
        }
        else
        {
            Answer(product, SimulatedOutcome.Paid);
        }
    }

    private void Answer(Product product, SimulatedOutcome outcome)
    {
        if (!outcome.Pays)
        {
            _dispatcher.Enqueue(() => _listener!.OnPurchaseFailed(product, outcome.Reason));
            return;
        }

        var transaction = NewTransaction(product);
        if (outcome.Holds)
        {
            _held.Add(transaction);
            return;
        }

        _open.Add(transaction);
        Deliver(transaction);
    }

    private Transaction NewTransaction(Product product)
    {
        var order = "GPA.SIM-" + _storeId + "-" + (++_orders).ToString("D4", CultureInfo.InvariantCulture);
        var data = new JObject
        {
            ["orderId"] = order,
            ["packageName"] = PackageName,
            ["productId"] = product.StoreSpecificId,
            ["purchaseState"] = 0,
            ["purchaseToken"] = "token-" + order,
        }.ToString(Newtonsoft.Json.Formatting.None);
        var signature = Convert.ToBase64String(_key.SignData(Encoding.UTF8.GetBytes(data), HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1));
        var payload = new JObject { ["json"] = data, ["signature"] = signature }.ToString(Newtonsoft.Json.Formatting.None);
        var receipt = new JObject { ["Store"] = StoreName, ["TransactionID"] = order, ["Payload"] = payload }.ToString(Newtonsoft.Json.Formatting.None);
        return new Transaction(product.ProductId, order, receipt);
    }

    private void Deliver(Transaction transaction) => _dispatcher.Enqueue(() =>
    {
        if (_controller?.Products.WithID(transaction.ProductId) is not { } product || !_open.Contains(transaction))
        {
            return;
        }

        product.Deliver(transaction.Id, transaction.Receipt);
        if (_listener!.ProcessPurchase(new PurchaseEventArgs(product)) == PurchaseProcessingResult.Complete)
        {
            Close(transaction.ProductId, transaction.Id);
        }
    });

    private void Close(string productId, string transactionId)
    {
        if (_open.Find(t => t.ProductId == productId && t.Id == transactionId) is { } open)
        {
            _open.Remove(open);
            _confirmed.Add(open.Id);
        }
    }

    private sealed record Transaction(string ProductId, string Id, string Receipt);

    private sealed class Extensions : IExtensionProvider;

    private sealed class Controller(SimulatedStore store, ProductCollection products, IReadOnlyList<PaymentItem> catalogue) : IStoreController
    {
        public ProductCollection Products { get; } = products;

        public void InitiatePurchase(Product product)
        {
            ArgumentNullException.ThrowIfNull(product);
            store.OpenDialogue(product);
        }

        public void ConfirmPendingPurchase(Product product)
        {
            ArgumentNullException.ThrowIfNull(product);
            store.Close(product.ProductId, product.TransactionId);
        }

        public void FetchAdditionalProducts(IReadOnlyList<ProductDefinition> definitions, Action onSuccess, Action<InitializationFailureReason, string> onFailed)
        {
            var found = definitions.Select(definition => store.Describe(definition, catalogue)).OfType<Product>().ToList();
            store._dispatcher.Enqueue(() =>
            {
                if (found.Count == 0)
                {
                    onFailed(InitializationFailureReason.NoProductsAvailable, "none of the products is sold");
                    return;
                }

                Products.Add(found);
                onSuccess();
            });
        }
    }
}
