namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to the campaign load.</summary>
public class LoadLandingCampaignResponse
{
    public LoadLandingCampaignResponseData? data;
}
