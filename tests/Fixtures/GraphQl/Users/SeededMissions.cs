using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl.Users;

/// <summary>
/// The seeded player's missions beside those of "seed-user.json": the third mission is one of finishing a game, so a
/// new player's first game at a chip table completes it, whatever the score; the quest stays half done (step 1
/// collected, 15 of the 30 points of step 2).
/// </summary>
public static class SeededMissions
{
    public const string FinishGameMissionId = "finish_match_variant_any";
    public const int FinishGameQuestPoints = 15;
    public const long FinishGameChips = 500;

    public static void Fill(JObject me)
    {
        ArgumentNullException.ThrowIfNull(me);
        if (me["missions"]?["missions"] is not JArray { Count: > 2 } missions)
        {
            return;
        }

        missions[2] = new JObject
        {
            ["claimed"] = false,
            ["delayNotificationInSec"] = 1,
            ["difficulty"] = 1,
            ["goal"] = 1,
            ["hasNewFlag"] = true,
            ["id"] = FinishGameMissionId,
            ["progress"] = 0,
            ["rewardQuestPoints"] = FinishGameQuestPoints,
            ["rewards"] = new JArray(new JObject { ["amount"] = FinishGameChips, ["name"] = "chips", ["clientConfig"] = new JObject { ["category"] = "currency" } }),
        };
    }
}
