namespace Vuzizo.Backend.Rest;

/// <summary>The answer to a shop purchase; no operation reads it (the grant endpoint is read as a buy answer).</summary>
public class PurchaseShopItemResponse : Response
{
    public PurchaseShopItemGood[]? goods;

    public PurchaseShopItemReceipt? receipt;

    public string? state;

    public PurchaseShopItemGood[]? Goods => goods;

    public PurchaseShopItemReceipt? Receipt => receipt;

    public string? State => state;
}
