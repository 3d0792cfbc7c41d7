namespace Vuzizo.Shop.Purchasing;

/// <summary>The store's configuration: the purchasing module with its custom stores and the products to ask for.</summary>
public sealed class ConfigurationBuilder
{
    private readonly List<ProductDefinition> _products = [];

    public ConfigurationBuilder(CustomPurchasingModule module)
    {
        ArgumentNullException.ThrowIfNull(module);
        Module = module;
    }

    public CustomPurchasingModule Module { get; }

    public IReadOnlyList<ProductDefinition> Products => _products;

    /// <summary>Adds a product, known to the store <paramref name="storeName"/> as <paramref name="storeSpecificId"/>.</summary>
    public ConfigurationBuilder AddProduct(string id, ProductType type, string storeName, string storeSpecificId)
    {
        ArgumentException.ThrowIfNullOrEmpty(id);
        ArgumentNullException.ThrowIfNull(storeName);
        ArgumentException.ThrowIfNullOrEmpty(storeSpecificId);
        _products.Add(new ProductDefinition(id, storeSpecificId, type));
        return this;
    }
}
