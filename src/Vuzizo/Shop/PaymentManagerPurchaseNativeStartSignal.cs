using Vuzizo.App.Payments;

namespace Vuzizo.Shop;

/// <summary>The store's purchase dialogue is about to open.</summary>
public sealed class PaymentManagerPurchaseNativeStartSignal(IPaymentProduct product)
{
    public IPaymentProduct Product { get; } = product;
}
