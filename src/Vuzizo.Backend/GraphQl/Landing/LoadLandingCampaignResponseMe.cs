namespace Vuzizo.Backend.GraphQl;

/// <summary>The landing campaign of the player.</summary>
public class LoadLandingCampaignResponseMe
{
    public LandingRewardInfo? landingCampaign;
}
