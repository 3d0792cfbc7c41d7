namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the time-limited quest with its client configuration.</summary>
public class LoadQuestRequest
{
    public const string Document =
        "{me {quest {info {id allRewardsCollected endTs pointsForNext step stepInfoList {goal rewardCollected rewards {amount name clientConfig }step totalPoints }stepPoints totalPoints }status }}configuration {quest_client_config }}";

    public string query = Document;
}
