namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to claiming an activity bonus.</summary>
public class ClaimActivityBonusResponse
{
    public ClaimActivityBonusResponseData? data;
}
