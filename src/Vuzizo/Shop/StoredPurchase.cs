using Vuzizo.App.Payments;

namespace Vuzizo.Shop;

/// <summary>A delivered purchase as kept on the device until the backend has settled it: what its validation needs again after a restart.</summary>
public sealed record StoredPurchase(
    string ProductId,
    string StoreSpecificId,
    string TransactionId,
    string Receipt,
    string IsoCurrencyCode,
    decimal LocalizedPrice,
    string LocalizedPriceString,
    string Source,
    PaymentSourceId PaymentSourceId);
