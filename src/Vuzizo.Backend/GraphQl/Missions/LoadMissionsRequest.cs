namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the player's missions.</summary>
public class LoadMissionsRequest
{
    public const string Document =
        "{me {missions {endTsInSec hasNewMissions missions {claimed delayNotificationInSec difficulty goal hasNewFlag id progress rewardQuestPoints rewards {amount name clientConfig }}missionsFinishedAmountInfo {collectable missionsFinishedAmount missionsFinishedGoals {rewardGoal rewards {amount name clientConfig }}}skipRemaining status }}}";

    public string query = Document;
}
