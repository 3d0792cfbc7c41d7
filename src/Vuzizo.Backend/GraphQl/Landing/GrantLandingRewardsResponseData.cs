namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of granting landing rewards.</summary>
public class GrantLandingRewardsResponseData
{
    public LandingReward[]? grantLandingRewards;
}
