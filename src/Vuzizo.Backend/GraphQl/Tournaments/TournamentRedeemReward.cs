using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The outcome of redeeming a tournament reward.</summary>
public class TournamentRedeemReward
{
    /// <summary>The goods granted.</summary>
    public List<TransactionShopGoodUpdate>? goodsUpdates;

    /// <summary>"REWARD_GRANTED" when granted.</summary>
    public string? status;
}
