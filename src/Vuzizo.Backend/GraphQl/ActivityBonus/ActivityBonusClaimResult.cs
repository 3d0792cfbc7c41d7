using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The outcome of claiming an activity bonus.</summary>
public class ActivityBonusClaimResult
{
    /// <summary>When the bonus may be claimed next, in Unix seconds.</summary>
    public long nextClaimingTsInSec;

    /// <summary>The goods the claim granted.</summary>
    public List<TransactionShopGoodUpdate>? goodsUpdates;

    /// <summary>"granted" when granted.</summary>
    public string? status;

    /// <summary>The good charged for the claim.</summary>
    public TransactionShopGoodUpdate? billingUpdate;
}
