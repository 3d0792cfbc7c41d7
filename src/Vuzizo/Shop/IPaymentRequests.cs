/*
 * Separates the shop's payment logic from the backend calls it needs. Validations and grants
 * answer through observables, while the shop reload and chip purchases answer through a success or
 * an error callback.
 */
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Rest;
using Vuzizo.Backend.RestResponse;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Shop;

/// <summary>The payment manager's backend: receipt validation per store, shop grants, the shop's reload and purchases paid with chips.</summary>
public interface IPaymentRequests
{
    IObservable<PurchaseValidationResponse> ValidatePurchaseAndroid(IStoreProduct product, string? json, string? signature, string? source);

    IObservable<PurchaseValidationResponse> ValidatePurchaseAmazon(IStoreProduct product, string? userId, string? receiptId, bool isSandbox, string? source);

    IObservable<PurchaseValidationResponse> ValidatePurchaseIOS(IStoreProduct product, string? receiptData, string? source);

    /// <summary>
    /// Takes only the payload, without a product or source as the other stores do.
    /// </summary>
    IObservable<PurchaseValidationResponse> ValidatePurchaseWebGL(string? payload);

    IObservable<BuyItemResponse> GrantShopItem(string? itemName, int amount, string? reason);

    /// <summary>
    /// The array given to onSuccess may be null, so handlers must allow for it.
    /// </summary>
    void LoadShop(Action<SyncShopResponse[]?> onSuccess, Action<Exception> onError);

    /// <summary>
    /// Errors arrive as text here, not as an exception as in LoadShop.
    /// </summary>
    void InGamePurchase(string productId, bool consumeDirectly, Action<InGamePurchaseResponsePurchase> onSuccess, Action<string> onError);
}
