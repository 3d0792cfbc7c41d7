using Engine.Logging;
using Vuzizo.App.Payments;
using Vuzizo.Backend.Services;
using Vuzizo.Shop.Purchasing;

namespace Vuzizo.Shop;

public sealed partial class PaymentManager
{
    /// <summary>
    /// Starts a real-money purchase of <paramref name="productId"/>: refused while the store has not started, for a
    /// product it lacks or one at the store already; a product whose earlier validation failed is validated again
    /// instead of bought twice. Every refusal reaches <paramref name="onError"/> once.
    /// </summary>
    public void Purchase(string productId, PaymentSourceId sourceId, string source, Action? onSuccess, Action<PaymentErrorId>? onError)
    {
        if (!IsInitialized)
        {
            Refuse(PaymentErrorId.NotInitialized, "PaymentManager not initialized, purchase aborted! ProductId: ", productId, onError);
            return;
        }

        if (StoreProduct(productId) is not { AvailableToPurchase: true } product)
        {
            Refuse(PaymentErrorId.ProductUnknown, "Unknown product, purchase aborted! ProductId: ", productId, onError);
            return;
        }

        if (!HasUsablePrice(product))
        {
            Refuse(PaymentErrorId.ProductUnknown, "Product without a usable price or currency, purchase aborted! ProductId: ", productId, onError);
            return;
        }

        if (_pendingPurchases.Exists(p => p.ProductId == productId))
        {
            Refuse(PaymentErrorId.ProductPurchasePending, "Another purchase with the same product is pending! ProductId: ", productId, onError);
            return;
        }

        if (_pendingPurchaseValidations.Find(p => p.ProductId == productId) is { } kept)
        {
            EngineConsole.LogWarning("Another purchase validation with the same product is pending! Retry started, ProductId: " + productId);
            // Out of the kept list before it goes again, so that the return of the connection cannot send it a second time.
            _pendingPurchaseValidations.Remove(kept);
            kept.OnErrorAction = onError;
            kept.OnSuccessAction = onSuccess;
            ValidatePurchase(kept);
            return;
        }

        _signalBus.Fire(new PaymentManagerPurchaseNativeStartSignal(product));
        _pendingPurchases.Add(new Purchase(sourceId, product, source, onSuccess, onError));
        _storeController!.InitiatePurchase(product);
    }

    /// <summary>
    /// A purchase the store hands over: one started in this run, one kept from an earlier run, or else a restore. It
    /// stays open at the store until the backend has settled it; one settled already in this run is closed at once.
    /// </summary>
    public PurchaseProcessingResult ProcessPurchase(PurchaseEventArgs purchaseEvent)
    {
        ArgumentNullException.ThrowIfNull(purchaseEvent);
        var product = purchaseEvent.PurchasedProduct;
        var id = product.ProductId;
        if (_settled.Contains(product.TransactionId))
        {
            EngineConsole.Log("Purchase already settled. Product: \"" + id + "\", TransactionId: " + product.TransactionId);
            return PurchaseProcessingResult.Complete;
        }

        if (_validating.TryGetValue(product.TransactionId, out var underway))
        {
            underway.Product = product;
            return PurchaseProcessingResult.Pending;
        }

        var purchase = _pendingPurchases.Find(p => p.ProductId == id);
        if (purchase is not null)
        {
            _pendingPurchases.Remove(purchase);
            EngineConsole.Log("Purchase complete. Product: \"" + id + "\"");
            _signalBus.Fire(new PaymentManagerPurchaseNativeCompleteSignal(product));
        }
        else if (_pendingPurchaseValidations.Find(p => p.TransactionId == product.TransactionId && p.TransactionId.Length > 0) is { } kept)
        {
            // Kept from a run that ended before the backend answered: the same purchase, not a restore.
            _pendingPurchaseValidations.Remove(kept);
            kept.Product = product;
            purchase = kept;
            EngineConsole.Log("Purchase delivered again. Product: \"" + id + "\"");
        }
        else
        {
            EngineConsole.LogWarning("The processed purchase \"" + id + "\" is unknown!");
            EngineConsole.Log("Purchase restored. Product: \"" + id + "\"");
            purchase = new Purchase(PaymentSourceId.Restore, product, "restore");
        }

        purchase.TransactionId = product.TransactionId;
        if (!_settings.IsEditor)
        {
            ValidatePurchase(purchase);
            return PurchaseProcessingResult.Pending;
        }

        BookInEditor(purchase);
        return PurchaseProcessingResult.Complete;
    }

    /// <summary>The store failed a purchase: its caller hears the mapped error; no error signal, which is the validation's.</summary>
    public void OnPurchaseFailed(Product product, PurchaseFailureReason reason)
    {
        ArgumentNullException.ThrowIfNull(product);
        var purchase = _pendingPurchases.Find(p => p.ProductId == product.ProductId);
        if (purchase is null)
        {
            EngineConsole.LogError("Unknown purchase failed! ProductId: " + product.ProductId + ", TransactionId: " + product.TransactionId);
            purchase = new Purchase(PaymentSourceId.Basis, product, string.Empty);
        }
        else
        {
            _pendingPurchases.Remove(purchase);
        }

        var text = "Failed to purchase product \"" + product.ProductId + "\"! Reason: " + reason;
        if (reason == PurchaseFailureReason.UserCancelled || (reason == PurchaseFailureReason.Unknown && _settings.Platform == PaymentPlatform.Amazon))
        {
            EngineConsole.Log(text);
        }
        else
        {
            EngineConsole.LogError(text);
        }

        if (reason == PurchaseFailureReason.DuplicateTransaction)
        {
            ResolveDuplicateTransaction(purchase.ProductId, purchase.TransactionId);
        }

        purchase.OnErrorAction?.Invoke(GetPaymentErrorId(reason));
    }

    /// <summary>Back online, every purchase whose validation failed is validated again, once.</summary>
    public void OnConnectionStateChanged(ConnectionState state)
    {
        if (state != ConnectionState.Connected || _pendingPurchaseValidations.Count == 0)
        {
            return;
        }

        var kept = _pendingPurchaseValidations.ToList();
        _pendingPurchaseValidations.Clear();
        foreach (var purchase in kept)
        {
            ValidatePurchase(purchase);
        }
    }

    public static PaymentErrorId GetPaymentErrorId(PurchaseFailureReason reason) => reason switch
    {
        PurchaseFailureReason.PurchasingUnavailable => PaymentErrorId.PurchaseUnavailable,
        PurchaseFailureReason.ExistingPurchasePending => PaymentErrorId.PurchasePending,
        PurchaseFailureReason.ProductUnavailable => PaymentErrorId.ProductUnavailable,
        PurchaseFailureReason.SignatureInvalid => PaymentErrorId.SignatureInvalid,
        PurchaseFailureReason.UserCancelled => PaymentErrorId.Cancelled,
        PurchaseFailureReason.PaymentDeclined => PaymentErrorId.Declined,
        PurchaseFailureReason.DuplicateTransaction => PaymentErrorId.Duplicate,
        _ => PaymentErrorId.Unknown,
    };

    /// <summary>Closes the store's open transaction of the product, found by the id the store knows it by.</summary>
    public void ResolveDuplicateTransaction(string productId, string transactionId)
    {
        if (_storeController?.Products.WithStoreSpecificID(productId) is not { } product)
        {
            return;
        }

        EngineConsole.Log("Resolving duplicated transaction! ProductId: " + productId + ", TransactionId: " + transactionId);
        _storeController.ConfirmPendingPurchase(product);
    }

    private static void Refuse(PaymentErrorId error, string text, string productId, Action<PaymentErrorId>? onError)
    {
        EngineConsole.LogError(text + productId);
        onError?.Invoke(error);
    }

    private void BookInEditor(Purchase purchase)
    {
        if (GetAvailableHardCurrencyPaymentItem(purchase.ProductId) is not { } item)
        {
            return;
        }

        BookPaymentItem(item, booked =>
        {
            if (!booked)
            {
                purchase.OnErrorAction?.Invoke(PaymentErrorId.Unknown);
                return;
            }

            Count(purchase.ProductId);
            purchase.OnSuccessAction?.Invoke();
        });
    }

    private void Count(string productId) => _purchases[productId] = _purchases.GetValueOrDefault(productId) + 1;
}
