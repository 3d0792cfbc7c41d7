namespace Vuzizo.Shop;

/// <summary>
/// The shop's real-money items while this build has no store: no product is a known item, so a purchase is reported
/// without its bundle's category and type.
/// </summary>
public sealed class NoPaymentItems : IPaymentItems
{
    public PaymentItem? GetAvailableHardCurrencyPaymentItem(string productId) => null;
}
