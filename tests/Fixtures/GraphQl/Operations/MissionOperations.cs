/*
 * Works directly on the missions and quest records in the player's JSON state, so what one call
 * changes the next one sees. Register binds the mutations to their handlers, while Advance is
 * called from game code such as MissionGames.Record. The usual path is Advance raising progress to
 * the goal, Claim paying the mission and adding its quest points to the total, MoveQuest deriving
 * the step fields from that total, and ClaimStep paying a step the total has reached. Claim, Skip
 * and ClaimStep change nothing when they refuse.
 */
using System.Globalization;
using Fixtures.GraphQl.Users;
using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl.Operations;

/// <summary>
/// Missions and the quest. A finished, unclaimed mission is claimed once: its rewards are paid and its quest points
/// move the quest on ("SUCCESS"; else "MISSION_NOT_FOUND", "MISSION_NOT_FINISHED", "ALREADY_CLAIMED"). A swap
/// replaces the mission with a new one while swaps remain ("NO_SKIPS_LEFT"). A quest step is claimed once its points
/// are reached ("STEP_NOT_FOUND", "STEP_NOT_REACHED", "ALREADY_COLLECTED"). Clearing the new mark clears every one.
/// </summary>
public sealed class MissionOperations : IGraphQlOperations
{
    public void Register(GraphQlResolvers resolvers)
    {
        resolvers.Mutation("claimMission", field => Claim(field.User, field.Arguments.Value<string>("id")));
        resolvers.Mutation("skipMission", field => Skip(field.User, field.Arguments.Value<string>("id")));
        // The new mark is kept twice, on each mission and on the list as a whole; both are cleared
        // so that they agree.
        resolvers.Mutation("removeMissionsNewTag", field =>
        {
            var missions = Missions(field.User);
            foreach (var mission in MissionList(missions))
            {
                mission["hasNewFlag"] = false;
            }

            missions["hasNewMissions"] = false;
            return new JObject { ["status"] = "SUCCESS" };
        });
        // A request without a step asks for step 0, which ends as "STEP_NOT_FOUND" unless the list
        // has an entry of that number.
        resolvers.Mutation("claimQuestRewards", field => ClaimStep(field.User, field.Arguments.Value<int?>("step") ?? 0));
    }

    /// <summary>
    /// A game moved the player's mission <paramref name="id"/> on by <paramref name="steps"/>, up to its goal: the state
    /// keeps the new progress, and the answer is the value of the "progressUpdate" push the server sends for it.
    /// </summary>
    public static JObject Advance(FixtureUser user, string id, int steps)
    {
        ArgumentNullException.ThrowIfNull(user);
        // MissionGames.Record already holds this gate when it calls; the lock is reentrant, so the
        // same thread passes through.
        lock (user.Gate)
        {
            // An unknown id throws here, whereas the mutations answer it with a status.
            var mission = MissionList(Missions(user)).FirstOrDefault(m => (string?)m["id"] == id)
                ?? throw new ArgumentException($"The player has no mission \"{id}\".", nameof(id));
            // Capped at the goal: progress 4 of 5 moved by 3 steps gives 5. The push carries this
            // new total, not the number of steps.
            var progress = Math.Min(mission.Value<int>("goal"), mission.Value<int>("progress") + steps);
            mission["progress"] = progress;
            return new JObject { ["id"] = 1, ["status"] = new JObject { ["missionId"] = id, ["progress"] = progress } };
        }
    }

    private static JObject Claim(FixtureUser user, string? id)
    {
        var missions = Missions(user);
        var mission = MissionList(missions).FirstOrDefault(m => (string?)m["id"] == id);
        // The order matters: a claimed mission still has its full progress, so the claimed check
        // has to come before "SUCCESS" can be reached.
        var status = mission is null ? "MISSION_NOT_FOUND"
            : mission.Value<bool>("claimed") ? "ALREADY_CLAIMED"
            : mission.Value<int>("progress") < mission.Value<int>("goal") ? "MISSION_NOT_FINISHED"
            : "SUCCESS";
        JObject? questUpdate = null;
        if (status == "SUCCESS")
        {
            mission!["claimed"] = true;
            mission["hasNewFlag"] = false;
            UserInventory.GrantAll(user, mission["rewards"]);
            var info = QuestInfo(user);
            // The total must be raised before MoveQuest runs, since the step fields are computed
            // from it; the copy for the answer is taken after both.
            info["totalPoints"] = info.Value<long>("totalPoints") + mission.Value<long>("rewardQuestPoints");
            MoveQuest(info);
            questUpdate = new JObject { ["info"] = info.DeepClone(), ["newQuest"] = false, ["status"] = "SUCCESS" };
        }

        return new JObject
        {
            ["skipRemaining"] = missions["skipRemaining"],
            ["currentMissions"] = missions["missions"]?.DeepClone(),
            ["id"] = id,
            ["status"] = status,
            ["questUpdate"] = questUpdate,
        };
    }

    private static JObject Skip(FixtureUser user, string? id)
    {
        var missions = Missions(user);
        var list = (JArray)missions["missions"]!;
        var mission = MissionList(missions).FirstOrDefault(m => (string?)m["id"] == id);
        var remaining = missions.Value<int>("skipRemaining");
        // This copy serves the refusal, so the added status field stays out of the player's state.
        var result = (JObject)missions.DeepClone();
        if (mission is null || remaining < 1)
        {
            result["status"] = mission is null ? "MISSION_NOT_FOUND" : "NO_SKIPS_LEFT";
            return result;
        }

        // The new mission takes the old one's place in the list and keeps its difficulty. Its id
        // comes from the swaps left before this one: with 3 left it is "mission-new-3", the next
        // swap gives "mission-new-2". That prefix is none of those MissionGames.Record counts, so
        // finished games do not move it on.
        list[list.IndexOf(mission)] = new JObject
        {
            ["claimed"] = false,
            ["delayNotificationInSec"] = 0,
            ["difficulty"] = mission["difficulty"],
            ["goal"] = 2,
            ["hasNewFlag"] = true,
            ["id"] = string.Create(CultureInfo.InvariantCulture, $"mission-new-{remaining}"),
            ["progress"] = 0,
            ["rewardQuestPoints"] = 10,
            ["rewards"] = new JArray(new JObject { ["amount"] = 800, ["name"] = "chips", ["clientConfig"] = new JObject() }),
        };
        missions["skipRemaining"] = remaining - 1;
        missions["hasNewMissions"] = true;
        // Copied again, because the first copy still shows the old mission and the old swap count.
        result = (JObject)missions.DeepClone();
        result["status"] = "SUCCESS";
        return result;
    }

    private static JObject ClaimStep(FixtureUser user, int step)
    {
        var info = QuestInfo(user);
        var entry = (info["stepInfoList"] as JArray ?? []).FirstOrDefault(s => s.Value<int>("step") == step);
        // A collected step is reported as such before its points are compared; reaching exactly
        // the step's points is enough.
        var status = entry is null ? "STEP_NOT_FOUND"
            : entry.Value<bool>("rewardCollected") ? "ALREADY_COLLECTED"
            : info.Value<long>("totalPoints") < entry.Value<long>("totalPoints") ? "STEP_NOT_REACHED"
            : "SUCCESS";
        var granted = new JArray();
        if (status == "SUCCESS")
        {
            entry!["rewardCollected"] = true;
            granted.Add(new JObject { ["step"] = step, ["goodsUpdates"] = UserInventory.GrantAll(user, entry["rewards"]) });
            // Computed after the entry is marked, so claiming the last open step turns it true.
            info["allRewardsCollected"] = (info["stepInfoList"] as JArray ?? []).All(s => s.Value<bool>("rewardCollected"));
        }

        return new JObject
        {
            ["info"] = info.DeepClone(),
            ["newQuest"] = false,
            ["status"] = status,
            ["rewardsInfo"] = new JObject { ["status"] = status, ["grantedRewardsPerStep"] = granted },
        };
    }

    // The step is the last one whose points are reached (0 before the first); its points are those gathered since,
    // towards the next step.
    private static void MoveQuest(JObject info)
    {
        // With steps 1 and 2 at 100 and 250 points, a total of 180 gives step 1, stepPoints 80 and
        // pointsForNext 70. A total of 60 gives step 0, 60 and 40; from 250 on there is no next
        // step and pointsForNext is 0. Taking the last reached step relies on the points rising
        // with the step number.
        var total = info.Value<long>("totalPoints");
        var steps = (info["stepInfoList"] as JArray ?? []).OrderBy(s => s.Value<int>("step")).ToList();
        var reached = steps.LastOrDefault(s => s.Value<long>("totalPoints") <= total);
        var next = steps.FirstOrDefault(s => s.Value<long>("totalPoints") > total);
        var reachedPoints = reached?.Value<long>("totalPoints") ?? 0;
        info["step"] = reached?.Value<int>("step") ?? 0;
        info["stepPoints"] = total - reachedPoints;
        info["pointsForNext"] = next is null ? 0 : next.Value<long>("totalPoints") - total;
    }

    /// <summary>
    /// Returns the live record, not a copy: writing to it changes the player's state. QuestInfo
    /// does the same.
    /// </summary>
    private static JObject Missions(FixtureUser user) => (JObject)user.Me["missions"]!;

    /// <summary>
    /// A missing list reads as empty, so a lookup in it ends as not found.
    /// </summary>
    private static IEnumerable<JObject> MissionList(JObject missions) => (missions["missions"] as JArray ?? []).OfType<JObject>();

    private static JObject QuestInfo(FixtureUser user) => (JObject)user.Me["quest"]!["info"]!;
}
