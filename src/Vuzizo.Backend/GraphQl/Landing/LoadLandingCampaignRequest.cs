namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads a landing campaign by its action name.</summary>
public class LoadLandingCampaignRequest
{
    public const string Document =
        "query ($id:String!) {me {landingCampaign(id:$id) {actionName rewards {amount name clientConfig }status }}}";

    public string query = Document;

    public LoadLandingCampaignRequestVariables variables = new();
}
