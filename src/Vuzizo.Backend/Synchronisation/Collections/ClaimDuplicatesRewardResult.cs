namespace Vuzizo.Backend.Synchronisation;

/// <summary>The answer to claiming the duplicates reward.</summary>
public class ClaimDuplicatesRewardResult
{
    public List<TransactionShopGoodUpdate>? grantedRewards;

    public string? status;

    public CollectionsDuplicates? updatedDuplicatesInfo;
}
