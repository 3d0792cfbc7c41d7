using Vuzizo.App.Payments;
using Vuzizo.Shop.Purchasing;

namespace Vuzizo.Shop;

/// <summary>One store transaction started in this run, delivered by the store or kept from an earlier run, on its way to validation.</summary>
public sealed class Purchase
{
    public Purchase(PaymentSourceId paymentSourceId, Product product, string source, Action? onSuccessAction = null, Action<PaymentErrorId>? onErrorAction = null)
    {
        ArgumentNullException.ThrowIfNull(product);
        PaymentSourceId = paymentSourceId;
        Product = product;
        ProductId = product.ProductId;
        Source = source ?? string.Empty;
        TransactionId = product.TransactionId;
        OnSuccessAction = onSuccessAction;
        OnErrorAction = onErrorAction;
    }

    public PaymentSourceId PaymentSourceId { get; }

    /// <summary>The store product; a purchase kept from an earlier run gets the store's own product when the store delivers it again.</summary>
    public Product Product { get; internal set; }

    public string ProductId { get; }

    /// <summary>Sent to the backend as <c>payment_source</c>.</summary>
    public string Source { get; }

    /// <summary>The product's transaction when the purchase starts, the delivered one from the delivery on.</summary>
    public string TransactionId { get; internal set; }

    public Action? OnSuccessAction { get; internal set; }

    public Action<PaymentErrorId>? OnErrorAction { get; internal set; }

    /// <summary>Receipts sent to the backend for this transaction; one kept from an earlier run was sent in that run.</summary>
    public int Attempts { get; internal set; }
}
