using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The outcome of one claimed gift.</summary>
public class GiftAcceptUserResult
{
    /// <summary>"SUCCESS", "ERROR_GIFT_ACCEPTED_LIMIT_REACHED" or another failure.</summary>
    public string? result;

    /// <summary>The goods the claim granted.</summary>
    public List<TransactionShopGoodUpdate>? goodsUpdates;
}
