namespace Vuzizo.Shop.Purchasing;

/// <summary>What a store of the app's own reports to the purchasing framework.</summary>
public interface IStoreCallback
{
    void OnProductsRetrieved(IReadOnlyList<ProductDescription> products);

    void OnPurchaseSucceeded(string storeSpecificId, string receipt, string transactionId);

    void OnPurchaseFailed(PurchaseFailureDescription failure);
}
