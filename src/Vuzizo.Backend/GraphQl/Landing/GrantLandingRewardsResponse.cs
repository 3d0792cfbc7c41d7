namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to granting landing rewards.</summary>
public class GrantLandingRewardsResponse
{
    public GrantLandingRewardsResponseData? data;
}
