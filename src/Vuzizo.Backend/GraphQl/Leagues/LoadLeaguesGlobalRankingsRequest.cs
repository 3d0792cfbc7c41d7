/*
 * Pairs the query for the current ranking with the variables that bound it.
 */
namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads this season's global ranking of the best players.</summary>
public class LoadLeaguesGlobalRankingsRequest
{
    public const string Document =
        "query ($limit:Int!) {me {leagues {globalRanking {current(limit:$limit) {endTs ownRanking {points position user {userId publicInventory {activeAvatarFrame {clientConfig name }}profile {avatarURL name }leagues {divisionId regionId }}}rankings {points position user {leagues {divisionId regionId }profile {name avatarURL }userId publicInventory {activeAvatarFrame {clientConfig name }}}}}}}}}";

    /// <summary>
    /// $limit is required and starts at 0, so LoadLeaguesGlobalRankingsProcess sets it from
    /// playerLimit before sending.
    /// </summary>
    public LoadLeaguesGlobalRankingsRequestVariables variables = new();

    public string query = Document;
}
