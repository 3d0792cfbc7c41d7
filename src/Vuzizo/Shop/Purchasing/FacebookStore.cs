/*
 * Sells the catalogue's real-money items through a canvas payment dialog and reports to the
 * purchasing framework through the callback it was given. The items and the callback must both be
 * set before products are retrieved: without items no product is described, and without a callback
 * reporting throws. A purchase then opens the dialog, and its result is turned into either a
 * success with a receipt or a failure with a reason. Unreadable result JSON is absorbed into empty
 * or null values instead of throwing inside the dialog's callback.
 */
using Engine.Logging;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Vuzizo.App.Payments;
using Vuzizo.Backend.Rest;

namespace Vuzizo.Shop.Purchasing;

/// <summary>
/// The web build's payments as a store of the purchasing framework: products priced from the catalogue's real-money
/// items, each purchase one canvas payment dialog, whose answer becomes the receipt the backend books. The dialog's raw
/// result carries the player's signed request, so only its length is logged.
/// </summary>
public sealed class FacebookStore : IStore
{
    public const string PurchaseAction = "purchaseitem";
    /// <summary>
    /// The codes GetPurchaseFailureReason recognises in the dialog's error JSON.
    /// </summary>
    public const long ErrorUserCancelled = 1383010;
    public const long ErrorPaymentDeclined = 1353048;
    public const long ErrorPurchasingUnavailable = 1383007;
    public const long ErrorProductUnavailable = 1383051;

    private readonly ICanvasPayments _payments;
    /// <summary>
    /// When set, the result's Cancelled flag alone ends a purchase as cancelled; otherwise a
    /// cancellation is recognised by its error code.
    /// </summary>
    private readonly bool _isEditor;
    private IStoreCallback? _storeCallback;
    private PaymentItem[] _hardCurrencyPaymentItems = [];

    public FacebookStore(ICanvasPayments payments, bool isEditor = false)
    {
        ArgumentNullException.ThrowIfNull(payments);
        _payments = payments;
        _isEditor = isEditor;
    }

    public void SetHardCurrencyPaymentItems(IReadOnlyList<PaymentItem> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        // Replaces the whole earlier set with a copy, so later changes to the caller's list do not
        // alter what is on sale.
        _hardCurrencyPaymentItems = [.. items];
    }

    public void Initialize(IStoreCallback callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        _storeCallback = callback;
    }

    /// <summary>Describes each asked product that has an offer; one without an offer is left out, so the framework counts it unavailable.</summary>
    public void RetrieveProducts(IReadOnlyList<ProductDefinition> products)
    {
        ArgumentNullException.ThrowIfNull(products);
        var descriptions = new List<ProductDescription>();
        foreach (var definition in products)
        {
            if (Find(definition.StoreSpecificId) is not { } item)
            {
                continue;
            }

            var price = (decimal)item.Billing.Price;
            var currency = item.Billing.Currency ?? string.Empty;
            // The number follows the player's culture, but the sign always comes last: 4.99 in the
            // Facebook dollar currency reads "4.99 $" in English and "4,99 $" in German.
            var text = string.Format(System.Globalization.CultureInfo.CurrentCulture, "{0} {1}", price, GetCurrency(currency));
            descriptions.Add(new ProductDescription(definition.StoreSpecificId, new ProductMetadata(text, item.Name, item.Name, currency, price)));
        }

        // Reported before this method returns, and also when the list is empty.
        Callback.OnProductsRetrieved(descriptions);
    }

    public void Purchase(ProductDefinition product, string? developerPayload)
    {
        ArgumentNullException.ThrowIfNull(product);
        var url = Find(product.StoreSpecificId)?.GetOpenGraphURL();
        // The result names no product, so the lambda keeps the definition for OnResult to report
        // under the right id.
        _payments.Pay(url, PurchaseAction, 1, result => OnResult(product, result));
    }

    public void FinishTransaction(ProductDefinition product, string? transactionId)
    {
        ArgumentNullException.ThrowIfNull(product);
        // There is no transaction to close through the payment dialog, so finishing one is only
        // logged.
        EngineConsole.Log("Transaction completed! Product: " + product.StoreSpecificId + ", TransactionId: " + transactionId);
    }

    /// <summary>
    /// Codes outside the four constants, including the 0 used when no code could be read, become
    /// Unknown.
    /// </summary>
    public static PurchaseFailureReason GetPurchaseFailureReason(long errorCode) => errorCode switch
    {
        ErrorUserCancelled => PurchaseFailureReason.UserCancelled,
        ErrorPaymentDeclined => PurchaseFailureReason.PaymentDeclined,
        ErrorPurchasingUnavailable => PurchaseFailureReason.PurchasingUnavailable,
        ErrorProductUnavailable => PurchaseFailureReason.ProductUnavailable,
        _ => PurchaseFailureReason.Unknown,
    };

    /// <summary>
    /// Any other code, null and empty included, gives the euro sign.
    /// </summary>
    public static string GetCurrency(string? currencyCode) => currencyCode == PaymentConstant.CurrencyFacebookUsd ? "$" : "€";

    private IStoreCallback Callback => _storeCallback
        ?? throw new InvalidOperationException("The web store was used before the purchasing framework initialised it.");

    /// <summary>
    /// An exact, case-sensitive match; of several items with the same id the first wins, and none
    /// gives null.
    /// </summary>
    private PaymentItem? Find(string storeSpecificId) => Array.Find(_hardCurrencyPaymentItems, item => item.ProductId == storeSpecificId);

    private void OnResult(ProductDefinition product, CanvasPaymentResult result)
    {
        var id = product.StoreSpecificId;
        EngineConsole.Log("Facebook purchase complete! Product: " + id + ", Result: (" + (result.RawResult?.Length ?? 0) + " characters)");
        if (_isEditor && result.Cancelled)
        {
            Callback.OnPurchaseFailed(new PurchaseFailureDescription(id, PurchaseFailureReason.UserCancelled, "cancelled"));
            return;
        }

        // Extracted before the outcome is known because both use it: as the receipt of a success
        // and as the message of a failure.
        var response = Response(result.RawResult);
        if (string.IsNullOrEmpty(result.Error))
        {
            // The missing error text alone decides that this is a success; the JSON is read again
            // just for the transaction id, which becomes empty when absent.
            var success = Read<FacebookPurchaseResponse>(result.RawResult);
            Callback.OnPurchaseSucceeded(id, response, success?.TransactionId ?? string.Empty);
            return;
        }

        var error = Read<FacebookPurchaseErrorResponse>(result.RawResult);
        Callback.OnPurchaseFailed(new PurchaseFailureDescription(id, GetPurchaseFailureReason(error?.Code ?? 0), response));
    }

    // The dialog's "response" object as JSON text: the web booking's body.
    private static string Response(string? raw)
    {
        // For example, {"response":{"a":1}} gives {"a":1}; null, malformed JSON, a top-level array
        // or a missing "response" gives an empty string.
        try
        {
            return raw is null ? string.Empty : (JObject.Parse(raw)["response"]?.ToString(Formatting.None) ?? string.Empty);
        }
        catch (JsonReaderException)
        {
            return string.Empty;
        }
    }

    private static T? Read<T>(string? raw)
        where T : class
    {
        // Gives null for null, empty or unfitting JSON, so callers need a fallback for each value
        // they take from it.
        try
        {
            return raw is null ? null : JsonConvert.DeserializeObject<T>(raw);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
