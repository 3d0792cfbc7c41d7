namespace Vuzizo.Backend.GraphQl;

/// <summary>Changes the player's league region.</summary>
public class UpdateLeaguesRegionRequest
{
    public const string Document =
        "mutation($regionId:Int!,$regionName:String,$updateCause:String){updateLeaguesRegion(regionId: $regionId, regionName: $regionName, updateCause: $updateCause)}";

    public string query = Document;

    public UpdateLeaguesRegionRequestVariables variables = new();
}
