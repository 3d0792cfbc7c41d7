using System.Globalization;
using Vuzizo.App.Constants;
using Vuzizo.Integrations.Platform;

namespace Vuzizo.Integrations.Analytics;

public sealed partial class AnalyticsManager
{
    /// <summary>The value of a bundle property the shop's catalogue does not give.</summary>
    public const string UnknownBundleValue = "Unknown";

    public void PurchaseStarted() => TrackDirectWhenEnabled(AnalyticKeys.BPurchaseStarted, new Dictionary<string, object>
    {
        [AnalyticKeys.IapBundleCategory] = AnalyticKeys.ValueChips,
    });

    /// <summary>A failed purchase, by the name of its error; a cancelled one is also the attribution vendor's cancellation.</summary>
    public void PurchaseError(string transactionId, string errorName, bool isCancelled, long validationErrorCode)
    {
        if (!PerformAnalyticsEnabled)
        {
            return;
        }

        if (isCancelled)
        {
            Track(AnalyticKeys.AdjustPurchaseCanceled, 1, null, null, AnalyticFlag.Adjust);
        }

        var properties = new Dictionary<string, object>
        {
            [AnalyticKeys.ErrorMessage] = errorName ?? string.Empty,
            [AnalyticKeys.IapTransactionId] = transactionId ?? string.Empty,
        };
        if (validationErrorCode != 0)
        {
            properties[AnalyticKeys.ErrorCode] = validationErrorCode;
        }

        TrackDirect(AnalyticKeys.BPurchaseError, properties);
    }

    /// <summary>
    /// A purchase the backend accepted: the messaging vendors' purchase reports (with the Android receipt's data), the
    /// attribution vendor's, and "in_app_purchase_client" to Firebase. The customer-relationship vendor's purchase is
    /// in euros, so it names that currency: the amount is the validation answer's euro price.
    /// </summary>
    public void PurchaseEnded(PurchaseReport? report)
    {
        if (!PerformAnalyticsEnabled || report is not { } product)
        {
            return;
        }

        var price = (double)product.LocalizedPrice;
        var currency = product.Currency;
        var quantity = product.Quantity;
        if (PlatformConstant.IsAndroid)
        {
            _leanplum.TrackPurchase(price, currency, product.ProductId, product.ReceiptJson ?? string.Empty, product.ReceiptSignature ?? string.Empty);
        }

        _braze.LogPurchase(product.ProductId, PurchaseCurrencyEuro, (decimal)product.PriceEuro, quantity, new Dictionary<string, object?>
        {
            [AnalyticKeys.KeyBasePrice] = product.LocalizedPrice,
            [AnalyticKeys.KeyBundleCategory] = string.IsNullOrEmpty(product.BundleCategory) ? UnknownBundleValue : product.BundleCategory,
            [AnalyticKeys.KeyBundleType] = string.IsNullOrEmpty(product.BundleType) ? UnknownBundleValue : product.BundleType,
        });
        _adjust.TrackPurchase(price, currency);
        Track(AnalyticKeys.InAppPurchaseClient, 1, new Dictionary<string, object>
        {
            [AnalyticKeys.KeyCurrency] = currency,
            [AnalyticKeys.KeyPrice] = price,
            [AnalyticKeys.KeyProductId] = product.ProductId,
            [AnalyticKeys.KeyQuantity] = (double)quantity,
            [AnalyticKeys.KeyValue] = price,
        }, null, AnalyticFlag.Firebase);
    }

    /// <summary>The currency of the amount reported with a purchase to the customer-relationship vendor.</summary>
    public const string PurchaseCurrencyEuro = "EUR";

    public void OnPaymentManagerInitialized(int retryCounter) => TrackDev(AnalyticKeys.PaymentTracing, new Dictionary<string, object>
    {
        [AnalyticKeys.PaymentTracingMessage] = AnalyticKeys.PaymentTracingInitializeSuccess,
        [AnalyticKeys.PaymentTracingRetryCounter] = retryCounter,
    }, null);

    public void OnPaymentManagerInitializeError(string reason) => TrackDev(AnalyticKeys.PaymentTracing, new Dictionary<string, object>
    {
        [AnalyticKeys.PaymentTracingMessage] = AnalyticKeys.PaymentTracingInitializeError,
        [AnalyticKeys.PaymentTracingReason] = reason ?? string.Empty,
    }, null);

    public void OnPlatformManagerTrackingPermissionRequested()
    {
        if (_platform.TrackingAuthorizationStatus == TrackingAuthorizationId.NotDetermined)
        {
            Track(AnalyticKeys.OpenIfaPermissionPopup, 1, null, null, AnalyticFlag.Pelorin);
        }
    }

    public void TrackClaimedGifts(int numGifts, int numChips)
    {
        if (numGifts == 0)
        {
            return;
        }

        Track(AnalyticKeys.FinishedCollectingGifts, 1, new Dictionary<string, object>
        {
            [AnalyticKeys.BChipsGained] = numChips,
            [AnalyticKeys.BNumGiftsCollected] = numGifts,
        }, null, AnalyticFlag.Leanplum);
    }

    private static string Invariant(float value) => value.ToString(CultureInfo.InvariantCulture);
}
