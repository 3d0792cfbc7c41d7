using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The grant of one campaign.</summary>
public class LandingReward
{
    /// <summary>The good granted.</summary>
    public TransactionShopGoodUpdate? shopGoodUpdate;

    /// <summary>The campaign it answers.</summary>
    public string? actionName;

    public string? status;
}
