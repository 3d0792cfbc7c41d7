using Vuzizo.Backend.Rest;

namespace Vuzizo.App.Payments;

/// <summary>A product of the device's store as the purchasing framework delivers it: its metadata, its transaction and receipt, and what one purchase pays out.</summary>
public interface IPaymentProduct : IStoreProduct
{
    string TransactionId { get; }

    /// <summary>The store's receipt text, read as the shop reads a receipt; empty before a purchase.</summary>
    string Receipt { get; }

    /// <summary>How many of the product one purchase pays out, when the product's definition says.</summary>
    int? PayoutQuantity { get; }
}
