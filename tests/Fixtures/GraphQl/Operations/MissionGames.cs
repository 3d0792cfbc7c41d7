using Fixtures.GraphQl.Users;
using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl.Operations;

/// <summary>
/// What a finished game at a chip table does to the player's missions, as the backend counts them: every unclaimed
/// mission of finishing a game ("finish_match…") moves on by one, and on a win every mission of winning ("win_match…",
/// "mission-win-…") too, up to its goal. Each mission that moved gives the value of the "progressUpdate" push of the
/// "missions" notifications. Called on a table's thread: it holds the player's gate.
/// </summary>
public static class MissionGames
{
    public const string ProgressKey = "progressUpdate";
    public const string NotificationType = "missions";

    public static IReadOnlyList<JObject> Record(FixtureUser user, bool win)
    {
        ArgumentNullException.ThrowIfNull(user);
        var pushes = new List<JObject>();
        lock (user.Gate)
        {
            var missions = (user.Me["missions"]?["missions"] as JArray ?? []).OfType<JObject>().ToList();
            foreach (var mission in missions)
            {
                var id = (string?)mission["id"] ?? string.Empty;
                var counts = id.StartsWith("finish_match", StringComparison.Ordinal)
                             || (win && (id.StartsWith("win_match", StringComparison.Ordinal) || id.StartsWith("mission-win-", StringComparison.Ordinal)));
                if (!counts || mission.Value<bool>("claimed") || mission.Value<int>("progress") >= mission.Value<int>("goal"))
                {
                    continue;
                }

                pushes.Add(MissionOperations.Advance(user, id, 1));
            }
        }

        return pushes;
    }
}
