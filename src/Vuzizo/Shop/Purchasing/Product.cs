using Vuzizo.App.Payments;

namespace Vuzizo.Shop.Purchasing;

/// <summary>
/// A store product: its definition and metadata, whether it can be bought, and the transaction and receipt of its
/// latest delivery, which the store sets when it hands a purchase over.
/// </summary>
public sealed class Product : IPaymentProduct
{
    public Product(ProductDefinition definition, ProductMetadata metadata, bool availableToPurchase = true)
    {
        ArgumentNullException.ThrowIfNull(definition);
        ArgumentNullException.ThrowIfNull(metadata);
        Definition = definition;
        Metadata = metadata;
        AvailableToPurchase = availableToPurchase;
    }

    public ProductDefinition Definition { get; }

    public ProductMetadata Metadata { get; }

    public bool AvailableToPurchase { get; internal set; }

    /// <summary>The transaction of the latest delivery; empty before one.</summary>
    public string TransactionId { get; internal set; } = string.Empty;

    public string Receipt { get; internal set; } = string.Empty;

    public bool HasReceipt => Receipt.Length > 0;

    public string ProductId => Definition.Id;

    public string StoreSpecificId => Definition.StoreSpecificId;

    public string IsoCurrencyCode => Metadata.IsoCurrencyCode;

    public decimal LocalizedPrice => Metadata.LocalizedPrice;

    public int? PayoutQuantity => Definition.PayoutQuantity;

    /// <summary>Sets the delivered transaction and its receipt, as the store does when it hands a purchase over.</summary>
    public void Deliver(string transactionId, string receipt)
    {
        ArgumentNullException.ThrowIfNull(transactionId);
        ArgumentNullException.ThrowIfNull(receipt);
        TransactionId = transactionId;
        Receipt = receipt;
    }

    public override string ToString() => ProductId;
}
