namespace Vuzizo.Shop.Purchasing;

/// <summary>The started store: its products, and the purchase, confirmation and product-fetch calls.</summary>
public interface IStoreController
{
    ProductCollection Products { get; }

    /// <summary>Opens the store's purchase dialogue; the outcome comes to the listener.</summary>
    void InitiatePurchase(Product product);

    /// <summary>Closes the product's open transaction at the store.</summary>
    void ConfirmPendingPurchase(Product product);

    /// <summary>Adds the products of <paramref name="definitions"/> the store has; the outcome comes to one of the two callbacks.</summary>
    void FetchAdditionalProducts(IReadOnlyList<ProductDefinition> definitions, Action onSuccess, Action<InitializationFailureReason, string> onFailed);
}
