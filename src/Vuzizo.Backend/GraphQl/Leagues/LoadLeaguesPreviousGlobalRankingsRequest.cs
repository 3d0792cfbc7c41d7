/*
 * Mirrors the current-season ranking request but selects previous, with its limit supplied by
 * LoadHallOfFamePreviousRankingsProcess.
 */
namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the previous season's global ranking (the hall of fame).</summary>
public class LoadLeaguesPreviousGlobalRankingsRequest
{
    /// <summary>
    /// Unlike the current-season query, this one does not select endTs, so that property stays 0 in
    /// the parsed ranking.
    /// </summary>
    public const string Document =
        "query ($limit:Int!) {me {leagues {globalRanking {previous(limit:$limit) {ownRanking {points position user {userId publicInventory {activeAvatarFrame {clientConfig name }}profile {avatarURL name }leagues {divisionId regionId }}}rankings {points position user {leagues {divisionId regionId }profile {name avatarURL }userId publicInventory {activeAvatarFrame {clientConfig name }}}}}}}}}";

    public LoadLeaguesPreviousGlobalRankingsRequestVariables variables = new();

    public string query = Document;
}
