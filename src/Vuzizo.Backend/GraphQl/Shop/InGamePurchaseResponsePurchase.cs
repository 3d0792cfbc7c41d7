using Vuzizo.Backend.Synchronisation;
using Vuzizo.Backend.RestResponse;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The outcome of an in-game purchase.</summary>
public class InGamePurchaseResponsePurchase
{
    /// <summary>"accepted" when bought.</summary>
    public string? state;

    /// <summary>The currency paid with and its balance after.</summary>
    public ItemReceiptResponse? receipt;

    public List<TransactionShopGoodUpdate>? goodsUpdates;
}
