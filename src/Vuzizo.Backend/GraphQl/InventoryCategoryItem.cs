
namespace Vuzizo.Backend.GraphQl;

/// <summary>One inventory item as the backend sends it; its name is its identity.</summary>
public class InventoryCategoryItem
{
    public long amount { get; set; }

    public long expireTs { get; set; }

    public InventoryItemClientConfig? clientConfig { get; set; }

    public PropertiesForActiveItems? active { get; set; }

    public string? name { get; set; }

    public string? type { get; set; }
}
