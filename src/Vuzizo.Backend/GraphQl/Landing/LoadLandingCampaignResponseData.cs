namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of the campaign load.</summary>
public class LoadLandingCampaignResponseData
{
    public LoadLandingCampaignResponseMe? me;
}
