/*
 * Drives FacebookStore between two test doubles: Dialog plays the payment dialog and Callback
 * records what the store reports. The constructor supplies two priced items before it initializes
 * the store, so each test starts with a ready one. In a purchase test, Purchase leaves the store's
 * callback pending in Dialog, and Answer passes a JSON result through it, which the store turns
 * into a success or a failure. The headless host collects the log messages for the test that
 * searches them.
 */
using Engine.Hosting;
using Vuzizo.App.Payments;
using Vuzizo.Shop;
using Vuzizo.Shop.Purchasing;

namespace Vuzizo.Tests.Shop;

/// <summary>The web build's store: products from the catalogue, the payment dialog's answers as receipts and failures, the raw answer never logged.</summary>
public sealed class FacebookStoreTests
{
    /// <summary>
    /// A recognisable text for the signed_request field, so that searching the log for it shows
    /// whether the raw answer was written there.
    /// </summary>
    private const string Signed = "signed.request-of-the-player";

    private readonly HeadlessHost _host = new();
    private readonly Dialog _dialog = new();
    private readonly Callback _callback = new();
    private readonly FacebookStore _store;

    public FacebookStoreTests()
    {
        _store = new FacebookStore(_dialog);
        // Only eur_1 carries the fbOgUrl setting, which is the address the store must hand to the
        // dialog when that product is bought.
        _store.SetHardCurrencyPaymentItems([
            new PaymentItem { ProductId = "eur_1", Billing = new PaymentItemBilling(4.99f, "EUR"), ShopPurchasableBusinessConfigs = [("fbOgUrl", "https://og/eur_1")] },
            new PaymentItem { ProductId = "usd_1", Billing = new PaymentItemBilling(5.49f, "USD") },
        ]);
        _store.Initialize(_callback);
    }

    [Fact]
    public void AProductWithoutAnOffer_IsLeftOut_AndUsdShowsADollar()
    {
        // "none" has no payment item behind it, so it must be dropped while the other two keep the
        // order in which they were asked for.
        _store.RetrieveProducts([ProductDefinition.Consumable("eur_1"), ProductDefinition.Consumable("usd_1"), ProductDefinition.Consumable("none")]);

        var products = Assert.Single(_callback.Retrieved);
        Assert.Equal(["eur_1", "usd_1"], products.Select(p => p.StoreSpecificId));
        Assert.EndsWith(" €", products[0].Metadata.LocalizedPriceString, StringComparison.Ordinal);
        Assert.EndsWith(" $", products[1].Metadata.LocalizedPriceString, StringComparison.Ordinal);
        // The billing price is the float 4.99f but the metadata price is a decimal, so the
        // conversion has to give exactly 4.99 without binary rounding digits.
        Assert.Equal(("EUR", 4.99m), (products[0].Metadata.IsoCurrencyCode, products[0].Metadata.LocalizedPrice));
    }

    [Theory]
    [InlineData(1383010, PurchaseFailureReason.UserCancelled, PaymentErrorId.Cancelled)]
    [InlineData(1353048, PurchaseFailureReason.PaymentDeclined, PaymentErrorId.Declined)]
    [InlineData(1383007, PurchaseFailureReason.PurchasingUnavailable, PaymentErrorId.PurchaseUnavailable)]
    [InlineData(1383051, PurchaseFailureReason.ProductUnavailable, PaymentErrorId.ProductUnavailable)]
    [InlineData(1383008, PurchaseFailureReason.Unknown, PaymentErrorId.Unknown)]
    public void APaymentErrorCode_MapsToTheFrameworksReason_AndOnToThePaymentError(long code, PurchaseFailureReason reason, PaymentErrorId error)
    {
        _store.Purchase(ProductDefinition.Consumable("eur_1"), null);
        // Doubled braces are literal braces in an interpolated string. Message and status are the
        // same in each case, so the error code alone decides the reason.
        _dialog.Answer(new CanvasPaymentResult($"{{\"callback_id\":\"1\",\"response\":{{\"error_code\":{code},\"error_message\":\"no\"}}}}", "failed", false));

        var failure = Assert.Single(_callback.Failures);
        // Checks two mappings in a row: code 1353048, for example, must become PaymentDeclined in
        // the store and then Declined in PaymentManager.
        Assert.Equal((reason, error), (failure.Reason, PaymentManager.GetPaymentErrorId(failure.Reason)));
        Assert.Equal("https://og/eur_1", _dialog.Url);
    }

    [Fact]
    public void APaidDialog_HandsItsResponseOverAsTheReceipt_WithThePaymentId_AndTheRawAnswerIsNotLogged()
    {
        _store.Purchase(ProductDefinition.Consumable("eur_1"), null);
        _dialog.Answer(new CanvasPaymentResult($"{{\"callback_id\":\"1\",\"response\":{{\"payment_id\":\"pay-9\",\"amount\":\"4.99\",\"signed_request\":\"{Signed}\"}}}}", null, false));

        var (id, receipt, transaction) = Assert.Single(_callback.Succeeded);
        Assert.Equal(("eur_1", "pay-9"), (id, transaction));
        // The receipt is the inner response object alone, without the callback_id wrapper around
        // it; the transaction id comes from its payment_id.
        Assert.Equal($"{{\"payment_id\":\"pay-9\",\"amount\":\"4.99\",\"signed_request\":\"{Signed}\"}}", receipt);
        Assert.DoesNotContain(_host.Messages, m => m.Text.Contains(Signed, StringComparison.Ordinal));
        // Shows that the store's messages do reach this log, so the check above does not pass
        // merely because nothing was recorded.
        Assert.Contains(_host.Messages, m => m.Text.StartsWith("Facebook purchase complete! Product: eur_1", StringComparison.Ordinal));
    }

    private sealed class Dialog : ICanvasPayments
    {
        /// <summary>
        /// The callback of the latest Pay call, kept so that the test decides when and how the
        /// dialog answers.
        /// </summary>
        private Action<CanvasPaymentResult>? _pending;

        public string? Url { get; private set; }

        public void Pay(string? productUrl, string action, int quantity, Action<CanvasPaymentResult> onResult)
        {
            // Checked while the store is calling, so a wrong action or quantity shows up at the
            // purchase and not later in the answer.
            Assert.Equal(("purchaseitem", 1), (action, quantity));
            Url = productUrl;
            _pending = onResult;
        }

        /// <summary>
        /// Needs a Purchase first, since _pending is null until then and the call would throw. The
        /// callback is not cleared, so a second Answer would run it again.
        /// </summary>
        public void Answer(CanvasPaymentResult result) => _pending!(result);
    }

    private sealed class Callback : IStoreCallback
    {
        /// <summary>
        /// Each call adds one entry, so Assert.Single on these lists also proves that the store
        /// reported once.
        /// </summary>
        public List<IReadOnlyList<ProductDescription>> Retrieved { get; } = [];

        /// <summary>
        /// The strings are product id, receipt and transaction id, in that order; being unnamed,
        /// they are easy to swap when unpacked.
        /// </summary>
        public List<(string, string, string)> Succeeded { get; } = [];

        public List<PurchaseFailureDescription> Failures { get; } = [];

        public void OnProductsRetrieved(IReadOnlyList<ProductDescription> products) => Retrieved.Add(products);

        public void OnPurchaseSucceeded(string storeSpecificId, string receipt, string transactionId) => Succeeded.Add((storeSpecificId, receipt, transactionId));

        public void OnPurchaseFailed(PurchaseFailureDescription failure) => Failures.Add(failure);
    }
}
