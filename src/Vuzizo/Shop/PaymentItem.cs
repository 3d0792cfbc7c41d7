namespace Vuzizo.Shop;

/// <summary>An item of the shop's catalogue as analytics reads it: the bundle it belongs to.</summary>
public class PaymentItem
{
    public string? ProductId { get; set; }

    /// <summary>The shop answer's <c>bundleCategory</c>.</summary>
    public string? BundleCategory { get; set; }

    /// <summary>The shop answer's <c>bundleType</c>.</summary>
    public string? BundleType { get; set; }
}
