namespace Vuzizo.Shop.Purchasing;

/// <summary>A store of the app's own that the purchasing framework drives in place of a device store.</summary>
public interface IStore
{
    void Initialize(IStoreCallback callback);

    void RetrieveProducts(IReadOnlyList<ProductDefinition> products);

    void Purchase(ProductDefinition product, string? developerPayload);

    void FinishTransaction(ProductDefinition product, string? transactionId);
}
