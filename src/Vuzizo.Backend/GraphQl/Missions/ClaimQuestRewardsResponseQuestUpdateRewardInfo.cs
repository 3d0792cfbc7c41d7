using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The goods one quest step granted.</summary>
public class ClaimQuestRewardsResponseQuestUpdateRewardInfo
{
    public List<TransactionShopGoodUpdate>? goodsUpdates;

    public int step;
}
