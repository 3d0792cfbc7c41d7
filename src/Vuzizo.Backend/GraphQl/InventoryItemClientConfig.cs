namespace Vuzizo.Backend.GraphQl;

/// <summary>The client settings of an inventory item as the backend sends them (its <c>clientConfig</c> object).</summary>
public class InventoryItemClientConfig
{
    public bool canShowAmount { get; set; }

    public bool consumable { get; set; }

    public bool autoConsume { get; set; }

    public string? category { get; set; }

    /// <summary>Picture name of the item in large size.</summary>
    public string? highResUrl { get; set; }

    /// <summary>Picture name of the item in medium size.</summary>
    public string? medResUrl { get; set; }
}
