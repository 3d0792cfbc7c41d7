namespace Vuzizo.Backend.Synchronisation;

/// <summary>One offer of a shop package: the store product, its price, its goods and its settings.</summary>
public class SyncShopPurchasableResponse
{
    public string? bundleCategory;

    public string? bundleType;

    /// <summary>The store product.</summary>
    public string? productId;

    public SyncShopBillingResponse? billing;

    public List<SyncShopGoodResponse>? shopGoods;

    public List<ShopPurchasableBusinessConfig>? businessConfigs;
}
