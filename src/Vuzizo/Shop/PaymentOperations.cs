/*
 * Forwards the payment manager's backend calls to three collaborators and adds no logic of its
 * own: receipt validation and item grants go to the REST protocol, loading the shop and in-game
 * purchases to one process object each. The REST calls return the protocol's observable untouched,
 * so errors reach whoever subscribes, while the two process calls answer through the callbacks
 * passed in.
 */
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Rest;
using Vuzizo.Backend.RestResponse;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Shop;

/// <summary>The payment manager's backend over the REST endpoints and the shop's GraphQL operations.</summary>
public sealed class PaymentOperations : IPaymentRequests
{
    private readonly RestProtocol _rest;
    private readonly LoadShopProcess _loadShop;
    private readonly InGamePurchaseProcess _inGamePurchase;

    public PaymentOperations(RestProtocol rest, LoadShopProcess loadShop, InGamePurchaseProcess inGamePurchase)
    {
        // A missing collaborator fails here, at construction, so the forwarding methods can use
        // the fields unchecked.
        ArgumentNullException.ThrowIfNull(rest);
        ArgumentNullException.ThrowIfNull(loadShop);
        ArgumentNullException.ThrowIfNull(inGamePurchase);
        _rest = rest;
        _loadShop = loadShop;
        _inGamePurchase = inGamePurchase;
    }

    public IObservable<PurchaseValidationResponse> ValidatePurchaseAndroid(IStoreProduct product, string? json, string? signature, string? source) =>
        _rest.ValidatePurchaseAndroid(product, json, signature, source);

    public IObservable<PurchaseValidationResponse> ValidatePurchaseAmazon(IStoreProduct product, string? userId, string? receiptId, bool isSandbox, string? source) =>
        _rest.ValidatePurchaseAmazon(product, userId, receiptId, isSandbox, source);

    public IObservable<PurchaseValidationResponse> ValidatePurchaseIOS(IStoreProduct product, string? receiptData, string? source) =>
        _rest.ValidatePurchaseIOS(product, receiptData, source);

    /// <summary>
    /// Passes on neither product nor source, unlike the other validations, so the payload has to
    /// identify the purchase by itself.
    /// </summary>
    public IObservable<PurchaseValidationResponse> ValidatePurchaseWebGL(string? payload) => _rest.ValidatePurchaseWebGL(payload);

    public IObservable<BuyItemResponse> GrantShopItem(string? itemName, int amount, string? reason) => _rest.GrantShopItem(itemName, amount, reason);

    public void LoadShop(Action<SyncShopResponse[]?> onSuccess, Action<Exception> onError) => _loadShop.Execute(onSuccess, onError);

    /// <summary>
    /// Errors arrive as text here, but as an exception from LoadShop.
    /// </summary>
    public void InGamePurchase(string productId, bool consumeDirectly, Action<InGamePurchaseResponsePurchase> onSuccess, Action<string> onError) =>
        _inGamePurchase.Execute(productId, consumeDirectly, onSuccess, onError);
}
