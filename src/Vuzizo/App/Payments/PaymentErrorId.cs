namespace Vuzizo.App.Payments;

/// <summary>Why a purchase failed, as every caller of the payment manager is told.</summary>
public enum PaymentErrorId
{
    Basis = 0,
    Declined = 1,
    NotInitialized = 2,
    ProductUnknown = 3,
    ProductPurchasePending = 4,
    ProductUnavailable = 5,
    PurchaseValidationError = 6,
    PurchaseUnavailable = 7,
    PurchasePending = 8,
    SignatureInvalid = 9,
    Duplicate = 10,
    Cancelled = 11,
    Unknown = 12,
}
