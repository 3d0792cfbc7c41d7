using Vuzizo.App.Payments;

namespace Vuzizo.Shop.Purchasing;

/// <summary>
/// The app's purchasing module: in the web build it registers the web store under "Facebook", so that purchases take
/// the same road as on a device; elsewhere it registers nothing and the device's store serves.
/// </summary>
public sealed class CustomPurchasingModule
{
    // This program is never the web build, whose social network's dialog is the web store's only way to pay.
    private static readonly Lazy<CustomPurchasingModule> Shared = new(() => new CustomPurchasingModule(canvasPayments: null));

    private readonly Dictionary<string, IStore> _stores = new(StringComparer.Ordinal);
    private readonly FacebookStore? _facebookStore;

    /// <param name="canvasPayments">The social network's payment dialog of a web build; none elsewhere, which makes no web store.</param>
    public CustomPurchasingModule(ICanvasPayments? canvasPayments)
    {
        _facebookStore = canvasPayments is null ? null : new FacebookStore(canvasPayments);
    }

    /// <summary>The stores registered by <see cref="Configure"/>, by store name.</summary>
    public IReadOnlyDictionary<string, IStore> Stores => _stores;

    public FacebookStore? FacebookStore => _facebookStore;

    public static CustomPurchasingModule Instance() => Shared.Value;

    /// <summary>Registers the web store under its store name, when this build has one.</summary>
    public void Configure()
    {
        if (_facebookStore is not null)
        {
            _stores[PaymentConstant.StoreFacebook] = _facebookStore;
        }
    }

    /// <summary>Hands the real-money items to the web store, which prices and sells them.</summary>
    public void SetHardCurrencyPaymentItems(IReadOnlyList<PaymentItem> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        HardCurrencyPaymentItems = [.. items];
        _facebookStore?.SetHardCurrencyPaymentItems(HardCurrencyPaymentItems);
    }

    /// <summary>The real-money items last handed over, for a store of the app's own that prices from the catalogue.</summary>
    public IReadOnlyList<PaymentItem> HardCurrencyPaymentItems { get; private set; } = [];
}
