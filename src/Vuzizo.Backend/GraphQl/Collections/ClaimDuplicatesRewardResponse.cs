namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to claiming the duplicates reward.</summary>
public class ClaimDuplicatesRewardResponse
{
    public ClaimDuplicatesRewardResponseData? data;
}
