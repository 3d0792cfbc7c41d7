namespace Vuzizo.Backend.GraphQl;

/// <summary>Swaps a mission for another.</summary>
public class SkipMissionRequest
{
    public const string Document =
        "mutation($id:String) {skipMission(id:$id) {endTsInSec hasNewMissions missions {claimed delayNotificationInSec difficulty goal hasNewFlag id progress rewardQuestPoints rewards {amount name clientConfig }}skipRemaining status }}";

    public string query = Document;

    public SkipMissionRequestVariables variables = new();
}
