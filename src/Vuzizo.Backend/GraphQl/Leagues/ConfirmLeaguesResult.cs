using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The outcome of confirming a season result.</summary>
public class ConfirmLeaguesResult
{
    /// <summary>"SUCCESS" when confirmed.</summary>
    public string? status;

    /// <summary>The season rewards granted.</summary>
    public List<TransactionShopGoodUpdate>? goodsUpdates;
}
