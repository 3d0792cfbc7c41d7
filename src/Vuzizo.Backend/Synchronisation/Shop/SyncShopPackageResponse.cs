namespace Vuzizo.Backend.Synchronisation;

/// <summary>One package of the shop: what it sells, how often and when.</summary>
public class SyncShopPackageResponse
{
    public int buyLimit;

    public List<SyncShopPurchasableResponse>? purchasables;

    public long endTs;

    public long startTs;

    public string? packageName;

    public string? category;
}
