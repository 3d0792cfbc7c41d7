namespace Vuzizo.Backend.Synchronisation;

/// <summary>The client settings of an inventory item (its <c>clientConfig</c> object).</summary>
public class InventoryItemClientConfig
{
    public bool canShowAmount;

    public bool consumable;

    public bool autoConsume;

    public string? category;

    /// <summary>Picture of the item in large size.</summary>
    public string? highResUrl;

    /// <summary>Picture of the item in medium size.</summary>
    public string? medResUrl;
}
