namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads a player's statistics, album overview and install time for the profile screen.</summary>
public class LoadPlayerStatisticsRequest
{
    public const string Document =
        "query ($userId:String!) {user(userId:$userId) {collections {currentAlbumOverview {albumId itemsOwnedCount itemsMaxCount clientProperties {name value }}}statistics {category statsList {name value }}install {installTs }}}";

    public string query = Document;

    public LoadPlayerStatisticsRequestVariables variables = new();
}
