/*
 * Pairs the ranking query with the three variables that LoadTournamentRankingsProcess sets once it
 * has refused an empty variant.
 */
namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the current ranking of one tournament variant.</summary>
public class LoadTournamentRankingsRequest
{
    /// <summary>
    /// The exclamation marks forbid null: limit and onlyme are value types and cannot be null, but
    /// variant can, so it must be set before sending.
    /// </summary>
    public const string Document =
        "query ($variant:String!,$limit:Int!,$onlyme:Boolean!) {me {tournament {currentRanking(variant:$variant,limit:$limit,onlyme:$onlyme) {variant userRanking {highestScore ranking user {leagues {regionId divisionId }profile {name avatarURL }userId publicInventory {activeAvatarFrame {clientConfig name }}}}rankingList {highestScore ranking user {leagues {regionId divisionId }profile {name avatarURL }userId publicInventory {activeAvatarFrame {clientConfig name }}}}}}}}";

    public string query = Document;

    public LoadTournamentRankingsRequestVariables variables = new();
}
