namespace Vuzizo.Backend.RestResponse;

/// <summary>A good and its new amount.</summary>
public class GoodsResponse
{
    /// <summary>The inventory item.</summary>
    public string? name;

    /// <summary>The item's new amount.</summary>
    public int balance;

    public string? Name => name;

    public int Balance => balance;
}
