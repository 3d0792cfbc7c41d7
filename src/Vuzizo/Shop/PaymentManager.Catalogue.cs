using System.Globalization;
using Engine.Logging;
using Vuzizo.App.Payments;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Shop;

public sealed partial class PaymentManager
{
    private readonly List<PaymentItem> _hardCurrencyPaymentItems = [];
    private Dictionary<string, PaymentPackage[]> _packages = new(StringComparer.Ordinal);

    /// <summary>A shop reload is on its way; further reloads wait for it.</summary>
    public bool IsFetchingServerData { get; private set; }

    /// <summary>The real-money offers of this platform, in answer order.</summary>
    public IReadOnlyList<PaymentItem> HardCurrencyPaymentItems => _hardCurrencyPaymentItems;

    /// <summary>Gives back the store's retry budget and rebuilds the catalogue from the synchronised shop.</summary>
    public void OnSynchronizationDone(AllUserData? aud)
    {
        _initializeErrorCounter = 0;
        UpdateShop(aud?.me?.shop);
    }

    /// <summary>Reloads the shop, unless a reload is already on its way.</summary>
    public void FetchServerData()
    {
        if (IsFetchingServerData)
        {
            return;
        }

        IsFetchingServerData = true;
        _requests.LoadShop(UpdateShop, error =>
        {
            EngineConsole.LogError("PaymentManager ## Could not load data! Error: " + error?.Message);
            IsFetchingServerData = false;
        });
    }

    /// <summary>
    /// Replaces the catalogue with the answer: its packages by category, and this platform's real-money offers for
    /// the store, which then starts or fetches the offers it does not know yet. A category the answer repeats keeps
    /// the packages of every entry, in answer order.
    /// </summary>
    public void UpdateShop(SyncShopResponse[]? shop)
    {
        IsFetchingServerData = false;
        _hardCurrencyPaymentItems.Clear();
        var packages = new Dictionary<string, List<PaymentPackage>>(StringComparer.Ordinal);
        foreach (var answer in shop ?? [])
        {
            if (answer is null)
            {
                continue;
            }

            var category = answer.category ?? string.Empty;
            if (!packages.TryGetValue(category, out var list))
            {
                packages[category] = list = [];
            }

            foreach (var package in answer.shopPackages ?? [])
            {
                if (package is null)
                {
                    continue;
                }

                var items = (package.purchasables ?? []).Where(p => p is not null).Select(p => ToPaymentItem(p!)).ToList();
                list.Add(new PaymentPackage(package.packageName ?? string.Empty, package.category ?? string.Empty, package.startTs, package.endTs, package.buyLimit, items));
                _hardCurrencyPaymentItems.AddRange(items.Where(item => PaymentUtility.IsValidPlatformPaymentItem(_settings.Platform, item)));
            }
        }

        _packages = packages.ToDictionary(entry => entry.Key, entry => entry.Value.ToArray(), StringComparer.Ordinal);
        if (IsInitialized)
        {
            InitializeStoreAdditional();
        }
        else
        {
            InitializeStore();
        }
    }

    public PaymentPackage[] GetPaymentPackages(string category) =>
        _packages.TryGetValue(category ?? string.Empty, out var packages) ? [.. packages] : [];

    public PaymentPackage? GetPaymentPackage(string packageName) =>
        _packages.Values.SelectMany(packages => packages).FirstOrDefault(package => package.Name == packageName);

    public PaymentItem? GetPaymentItem(string packageName, string productId)
    {
        if (GetPaymentPackage(packageName) is not { } package)
        {
            return null;
        }

        var matches = package.Items.Where(item => item.ProductId == productId).ToList();
        if (matches.Count > 1)
        {
            EngineConsole.LogWarning("More then one PaymentItem with ProductId \"" + productId + "\" in Package \"" + packageName + "\" found!");
        }

        return matches.FirstOrDefault();
    }

    /// <summary>
    /// The first offer of the ad-bonus category tied to the activity bonus <paramref name="activityBonusId"/> (an
    /// <c>ActivityBonusId</c>, matched by its name ignoring case); the shop takes it by name so that it does not depend
    /// on the wheel's feature, which depends on the shop.
    /// </summary>
    public PaymentItem? GetPaymentItem(Enum activityBonusId)
    {
        ArgumentNullException.ThrowIfNull(activityBonusId);
        var id = activityBonusId.ToString();
        return GetPaymentPackages(PaymentConstant.CategoryShopChipsAds)
            .SelectMany(package => package.Items)
            .FirstOrDefault(item => string.Equals(item.ClientConfig.ActivityBonusId, id, StringComparison.InvariantCultureIgnoreCase));
    }

    /// <summary>The real-money item the started store sells under <paramref name="productId"/>, or none.</summary>
    public PaymentItem? GetAvailableHardCurrencyPaymentItem(string productId) =>
        _availableHardCurrencyPaymentItems.Find(item => item.ProductId == productId);

    /// <summary>The started store sells the product at a usable price.</summary>
    public bool HasHardCurrencyPaymentItemAvailable(string? productId) =>
        IsInitialized && !string.IsNullOrEmpty(productId) && StoreProduct(productId) is { } product && HasUsablePrice(product);

    /// <summary>Bought with chips: the store does not sell it and its currency is no real money.</summary>
    public bool IsSoftCurrencyPurchasable(PaymentItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        return !HasHardCurrencyPaymentItemAvailable(item.ProductId) && !PaymentUtility.IsHardCurrency(item.Billing.Currency);
    }

    public bool HasBuyLimitReached(PaymentItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        return item.PaymentPackage is { BuyLimit: > 0 } package && GetPurchaseAmount(item.ProductId) >= package.BuyLimit;
    }

    /// <summary>The store sells it, or it is paid in chips and below its buy limit: the limit holds back only offers paid in chips.</summary>
    public bool IsPurchasable(PaymentItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        return (!HasBuyLimitReached(item) && IsSoftCurrencyPurchasable(item)) || HasHardCurrencyPaymentItemAvailable(item.ProductId);
    }

    /// <summary>Validated purchases of the product in this run.</summary>
    public int GetPurchaseAmount(string? productId) => productId is null ? 0 : _purchases.GetValueOrDefault(productId);

    /// <summary>The price of an offer paid in chips, else the store's price of its product; the billing price when the store has none.</summary>
    public decimal GetPaymentItemLocalizedPriceRaw(PaymentItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        return !PaymentUtility.IsHardCurrency(item.Billing.Currency) || StoreProduct(item.ProductId) is not { } product
            ? (decimal)item.Billing.Price
            : product.LocalizedPrice;
    }

    public string GetLocalizedPrice(decimal price) => price.ToString("C", CultureInfo);

    public string GetLocalizedStorePrice(PaymentItem? item)
    {
        if (item is null)
        {
            return string.Empty;
        }

        return HasHardCurrencyPaymentItemAvailable(item.ProductId)
            ? StoreProduct(item.ProductId)!.Metadata.LocalizedPriceString
            : string.Format(CultureInfo.CurrentCulture, "{0} {1}", item.Billing.Price, item.Billing.Currency);
    }

    private static PaymentItem ToPaymentItem(SyncShopPurchasableResponse answer) => new()
    {
        ProductId = answer.productId,
        BundleCategory = answer.bundleCategory,
        BundleType = answer.bundleType,
        Billing = answer.billing is { } billing ? new PaymentItemBilling(billing.price, billing.currency) : new PaymentItemBilling(0, null),
        ShopItems = [.. (answer.shopGoods ?? []).Where(good => good is not null).Select(good => new ShopItem(good.itemName ?? string.Empty, good.amount))],
        ShopPurchasableBusinessConfigs = [.. (answer.businessConfigs ?? []).Where(c => c is not null).Select(c => (c.name ?? string.Empty, c.value ?? string.Empty))],
    };
}
