using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of claiming the duplicates reward.</summary>
public class ClaimDuplicatesRewardResponseData
{
    public ClaimDuplicatesRewardResult? openCollectionsDuplicatePack;
}
