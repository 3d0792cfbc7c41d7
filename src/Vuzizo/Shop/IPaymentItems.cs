using Vuzizo.App.Payments;

namespace Vuzizo.Shop;

/// <summary>The real-money items of the shop's catalogue that the store knows.</summary>
public interface IPaymentItems
{
    /// <summary>The real-money item that <paramref name="productId"/> buys, or none.</summary>
    PaymentItem? GetAvailableHardCurrencyPaymentItem(string productId);
}
