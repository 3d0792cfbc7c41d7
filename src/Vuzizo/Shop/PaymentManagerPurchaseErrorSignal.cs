using Vuzizo.App.Payments;

namespace Vuzizo.Shop;

/// <summary>The receipt validation of a purchase failed or was refused.</summary>
public sealed class PaymentManagerPurchaseErrorSignal(PaymentErrorId paymentErrorId, string productId, string transactionId, long validationResponseCode)
{
    public PaymentErrorId PaymentErrorId { get; } = paymentErrorId;

    public string ProductId { get; } = productId;

    public string TransactionId { get; } = transactionId;

    /// <summary>The HTTP status of the failed validation; 0 when the error carries none.</summary>
    public long ValidationResponseCode { get; } = validationResponseCode;
}
