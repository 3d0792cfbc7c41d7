/*
 * Carries the granted goods, a state text and the payment receipt, each null until its public
 * field is filled.
 */
namespace Vuzizo.Backend.RestResponse;

/// <summary>The answer to a shop grant.</summary>
public class BuyItemResponse
{
    public List<GoodsResponse>? goods;

    public string? state;

    public ItemReceiptResponse? receipt;

    public List<GoodsResponse>? Goods => goods;

    public string? State => state;

    public ItemReceiptResponse? Receipt => receipt;
}
