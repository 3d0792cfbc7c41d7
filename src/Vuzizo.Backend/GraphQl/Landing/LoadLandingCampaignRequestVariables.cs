namespace Vuzizo.Backend.GraphQl;

/// <summary>The variables of the campaign load.</summary>
public class LoadLandingCampaignRequestVariables
{
    /// <summary>The campaign's action name.</summary>
    public string? id;
}
