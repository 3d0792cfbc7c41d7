using Vuzizo.App.Payments;

namespace Vuzizo.Shop;

/// <summary>The store handed over a purchased product.</summary>
public sealed class PaymentManagerPurchaseNativeCompleteSignal(IPaymentProduct product)
{
    public IPaymentProduct Product { get; } = product;
}
