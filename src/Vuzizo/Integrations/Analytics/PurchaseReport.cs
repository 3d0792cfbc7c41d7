namespace Vuzizo.Integrations.Analytics;

/// <summary>
/// A purchase the backend accepted, as the vendors are told of it: the product, its store price and currency, the
/// quantity, the validation's price in euros, the Android receipt's data and signature, and the catalogue's bundle.
/// </summary>
public sealed record PurchaseReport(
    string ProductId,
    decimal LocalizedPrice,
    string Currency,
    int Quantity,
    double PriceEuro,
    string? ReceiptJson,
    string? ReceiptSignature,
    string? BundleCategory,
    string? BundleType);
