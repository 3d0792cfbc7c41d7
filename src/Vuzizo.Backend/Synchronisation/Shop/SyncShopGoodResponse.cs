namespace Vuzizo.Backend.Synchronisation;

/// <summary>A good a shop offer grants.</summary>
public class SyncShopGoodResponse
{
    public string? itemName;

    public int amount;
}
