/*
 * Carries the price and goods at transaction level: for the Apple store's shape,
 * PurchaseValidationResponse reads billingCurrencyConversionInfo and goodsUpdates from the last
 * transaction's record, and a missing part stays null.
 */
namespace Vuzizo.Backend.Rest;

/// <summary>What the backend booked for one store transaction.</summary>
public class PurchaseValidationResponseTransactionData
{
    public PurchaseValidationResponseBillingCurrencyConversionInfo? billingCurrencyConversionInfo;

    public PurchaseValidationResponseGoodUpdate[]? goodsUpdates;

    public PurchaseValidationResponseGood? goods;

    public PurchaseValidationResponseBillingCurrencyConversionInfo? BillingCurrencyConversionInfo => billingCurrencyConversionInfo;

    public PurchaseValidationResponseGoodUpdate[]? GoodsUpdates => goodsUpdates;

    public PurchaseValidationResponseGood? Goods => goods;
}
