namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of claiming an activity bonus.</summary>
public class ClaimActivityBonusResponseData
{
    public ActivityBonusClaimResult? claimActivityBonusOfType;
}
