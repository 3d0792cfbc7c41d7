using System.Globalization;
using Vuzizo.App.Inventory;

namespace Vuzizo.App.Payments;

/// <summary>
/// An offer of the shop: the store product it sells, its price, what it grants and its business settings, with the
/// package that holds it. Its name is its product id.
/// </summary>
public class PaymentItem : Item
{
    private IReadOnlyList<(string Name, string Value)> _businessConfigs = [];

    public PaymentItem()
        : base(string.Empty)
    {
        ClientConfig = new PaymentItemClientConfig(this);
    }

    public override string Name => ProductId ?? string.Empty;

    public string? ProductId { get; set; }

    /// <summary>The shop answer's <c>bundleCategory</c>.</summary>
    public string? BundleCategory { get; set; }

    /// <summary>The shop answer's <c>bundleType</c>.</summary>
    public string? BundleType { get; set; }

    public PaymentItemBilling Billing { get; init; } = new(0, null);

    public IReadOnlyList<ShopItem> ShopItems { get; init; } = [];

    /// <summary>The business settings by name and value; the typed view <see cref="ClientConfig"/> is read from them once.</summary>
    public IReadOnlyList<(string Name, string Value)> ShopPurchasableBusinessConfigs
    {
        get => _businessConfigs;
        init
        {
            _businessConfigs = value ?? [];
            ClientConfig = new PaymentItemClientConfig(this);
        }
    }

    public PaymentItemClientConfig ClientConfig { get; private set; }

    /// <summary>The package that holds the offer; none for an item made outside the catalogue.</summary>
    public PaymentPackage? PaymentPackage { get; internal set; }

    /// <summary>
    /// The first setting of that exact name converted with the invariant culture; the type's default when absent or
    /// empty, and when its value does not convert (the backend writes them in the invariant form).
    /// </summary>
    public T? GetBusinessConfigValue<T>(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        foreach (var (key, value) in _businessConfigs)
        {
            if (key != name)
            {
                continue;
            }

            if (string.IsNullOrEmpty(value))
            {
                return default;
            }

            try
            {
                return (T)Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture);
            }
            catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException)
            {
                return default;
            }
        }

        return default;
    }

    /// <summary>The web store's product page.</summary>
    public string? GetOpenGraphURL() => GetBusinessConfigValue<string>("fbOgUrl");
}
