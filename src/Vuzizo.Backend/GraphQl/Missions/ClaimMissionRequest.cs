namespace Vuzizo.Backend.GraphQl;

/// <summary>Claims a finished mission's rewards and quest points.</summary>
public class ClaimMissionRequest
{
    public const string Document =
        "mutation($id:String) {claimMission(id:$id) {skipRemaining currentMissions {claimed delayNotificationInSec difficulty goal hasNewFlag id progress rewardQuestPoints rewards {amount name clientConfig }}id status questUpdate {info {id allRewardsCollected endTs pointsForNext step stepInfoList {goal rewardCollected rewards {amount name clientConfig }step totalPoints }stepPoints totalPoints }newQuest status }}}";

    public string query = Document;

    public ClaimMissionRequestVariables variables = new();
}
