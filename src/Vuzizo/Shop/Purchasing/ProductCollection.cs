namespace Vuzizo.Shop.Purchasing;

/// <summary>The products the store knows, found by their own id or by the id the store knows them by.</summary>
public sealed class ProductCollection
{
    private readonly List<Product> _all = [];

    public ProductCollection(IEnumerable<Product> products)
    {
        ArgumentNullException.ThrowIfNull(products);
        _all.AddRange(products);
    }

    public IReadOnlyList<Product> All => _all;

    public Product? WithID(string? id) => id is null ? null : _all.Find(product => product.ProductId == id);

    public Product? WithStoreSpecificID(string? id) => id is null ? null : _all.Find(product => product.StoreSpecificId == id);

    /// <summary>Adds the products not known yet; a product whose id is known already keeps its first entry.</summary>
    public void Add(IEnumerable<Product> products)
    {
        ArgumentNullException.ThrowIfNull(products);
        foreach (var product in products)
        {
            if (WithID(product.ProductId) is null)
            {
                _all.Add(product);
            }
        }
    }
}
