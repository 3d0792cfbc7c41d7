namespace Vuzizo.Backend.Rest;

/// <summary>
/// The backend's answer to a store receipt or a web booking. The Apple store's answer carries the price and the goods
/// in its last transaction; every other store's at the top.
/// </summary>
public class PurchaseValidationResponse
{
    public bool testPayment;

    public PurchaseValidationResponseBillingCurrencyConversionInfo? billingCurrencyConversionInfo;

    public PurchaseValidationResponseGoodUpdate[]? goodsUpdates;

    public PurchaseValidationResponseReceipt? receipt;

    public PurchaseValidationResponseTransaction[]? transactions;

    public string? state;

    /// <summary>The state is "accepted" or "ACCEPTED", exactly; no other spelling counts.</summary>
    public bool IsAccepted => state is "accepted" or "ACCEPTED";

    /// <summary>The price in euros as this build's store reports it; 0 when the answer lacks it.</summary>
    public double PriceEuro => PriceEuroOf(StorePlatform.IsIOS);

    /// <summary>The goods changed, as this build's store reports them; none when the answer lacks them.</summary>
    public PurchaseValidationResponseGoodUpdate[]? GoodUpdates => GoodUpdatesOf(StorePlatform.IsIOS);

    public string? State => state;

    /// <summary>The price in euros read from the Apple store's place for it (the last transaction) or from the top.</summary>
    public double PriceEuroOf(bool isIOS) =>
        (isIOS ? LastTransaction?.billingCurrencyConversionInfo : billingCurrencyConversionInfo)?.priceEur ?? 0;

    /// <summary>The goods changed, read from the Apple store's place for them (the last transaction) or from the top.</summary>
    public PurchaseValidationResponseGoodUpdate[]? GoodUpdatesOf(bool isIOS) => isIOS ? LastTransaction?.goodsUpdates : goodsUpdates;

    private PurchaseValidationResponseTransactionData? LastTransaction =>
        transactions is { Length: > 0 } ? transactions[^1]?.plTransaction : null;
}
