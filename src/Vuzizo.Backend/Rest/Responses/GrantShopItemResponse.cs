namespace Vuzizo.Backend.Rest;

/// <summary>The answer to a shop grant; no operation reads it (the grant endpoint is read as a buy answer).</summary>
public class GrantShopItemResponse : Response
{
    public GrantShopItemGood[]? goods;

    public GrantShopItemReceipt? receipt;

    public string? state;

    public GrantShopItemGood[]? Goods => goods;

    public GrantShopItemReceipt? Receipt => receipt;

    public string? State => state;
}
