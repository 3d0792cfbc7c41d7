using Vuzizo.App.Payments;
using Vuzizo.Integrations.Analytics;

namespace Vuzizo.Shop;

/// <summary>The store's accepted purchase as the analytics report it: the product's store data, its Android receipt's data and the catalogue's bundle.</summary>
public static class PurchaseReports
{
    /// <summary>The report of <paramref name="signal"/>; none without a product.</summary>
    public static PurchaseReport? Of(PaymentManagerPurchaseSuccessSignal signal, IPaymentItems items)
    {
        ArgumentNullException.ThrowIfNull(signal);
        ArgumentNullException.ThrowIfNull(items);
        if (signal.Product is not { } product)
        {
            return null;
        }

        var payload = Payload.Read(Receipt.Read(product.Receipt)?.Payload);
        var item = items.GetAvailableHardCurrencyPaymentItem(product.ProductId);
        return new PurchaseReport(product.ProductId, product.LocalizedPrice, product.IsoCurrencyCode, product.PayoutQuantity ?? 1, signal.PriceEuro,
            payload?.Json, payload?.Signature, item?.BundleCategory, item?.BundleType);
    }
}
