/*
 * Holds the fixed league query, which needs no variables.
 */
namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the player's league state.</summary>
public class LoadLeaguesDataRequest
{
    /// <summary>
    /// Only selected fields get filled: globalRanking and regionalRankingsPreviousSeason stay null
    /// because other requests load them, and the rewards in divisionInstanceInfo carry a name but
    /// keep amount 0.
    /// </summary>
    public const string Document =
        "{me {leagues {regionAmount divisionId endTs seasonId regionId participatedBefore divisionInfo {deltaToPreviousSeason numberOfDivisions warmingUpPhase leagueDivisionActivityBonusList {activityBonusPercentage divisionId }leagueDivisionRewardsConfigList {divisionId }}divisionInstanceInfo {demotionNumberOfUsers points position promotionNumberOfUsers userId rewards {name }}rewards {rewards {name amount }divisionId points position seasonId }ranking {points position userId rewards {amount name }user {leagues {divisionId regionId }profile {name avatarURL }userId publicInventory {activeAvatarFrame {clientConfig name }}}}regionalRankings {points position regionId }}}}";

    public string query = Document;
}
