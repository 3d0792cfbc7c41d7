namespace Vuzizo.App.Payments;

/// <summary>The backend accepted a purchase's receipt; every field is set by the firer.</summary>
public sealed class PaymentManagerPurchaseSuccessSignal
{
    /// <summary>The price in euros from the validation answer.</summary>
    public double PriceEuro { get; set; }

    public PaymentSourceId PaymentSourceId { get; set; }

    public IPaymentProduct? Product { get; set; }
}
