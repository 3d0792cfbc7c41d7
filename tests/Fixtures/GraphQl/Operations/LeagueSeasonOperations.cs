using System.Runtime.CompilerServices;
using Fixtures.GraphQl.Users;
using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl.Operations;

/// <summary>
/// The end of a league season as the fixture plays it on request: <see cref="End"/> leaves a finished season's result
/// pending and its hall of fame unseen, <see cref="Settle"/> leaves none of either; and the season-result confirmations
/// the player sent, counted with those the backend took.
/// </summary>
public static class LeagueSeasonOperations
{
    private static readonly ConditionalWeakTable<FixtureUser, Counts> Confirmations = new();

    /// <summary>
    /// Ends the season: with <paramref name="result"/> its result in <paramref name="divisionId"/> at
    /// <paramref name="position"/> is pending with <paramref name="chips"/> chips (none: no reward), with
    /// <paramref name="hallOfFame"/> its hall of fame is to be seen.
    /// </summary>
    public static void End(FixtureUser user, bool result = true, bool hallOfFame = true, string seasonId = "s-42", string divisionId = "3", int position = 2, long chips = 25000)
    {
        ArgumentNullException.ThrowIfNull(user);
        var leagues = (JObject)user.Me["leagues"]!;
        Global(leagues)["hasSeenPrevious"] = !hallOfFame;
        if (!result)
        {
            leagues["rewards"] = new JArray();
            return;
        }

        var rewards = chips > 0 ? new JArray(new JObject { ["name"] = "chips", ["amount"] = chips }) : new JArray();
        leagues["rewards"] = new JArray(new JObject
        {
            ["rewards"] = rewards,
            ["divisionId"] = divisionId,
            ["points"] = 2100,
            ["position"] = position,
            ["seasonId"] = seasonId,
        });
    }

    /// <summary>No season end is pending: no result to confirm, the hall of fame seen.</summary>
    public static void Settle(FixtureUser user)
    {
        ArgumentNullException.ThrowIfNull(user);
        var leagues = (JObject)user.Me["leagues"]!;
        leagues["rewards"] = new JArray();
        Global(leagues)["hasSeenPrevious"] = true;
    }

    /// <summary>The season results the player confirmed so far, and how many of those the backend took.</summary>
    public static (int Sent, int Taken) ConfirmsOf(FixtureUser user) =>
        Confirmations.TryGetValue(user, out var counts) ? (counts.Sent, counts.Taken) : (0, 0);

    /// <summary>Counts one confirmation of <paramref name="user"/>, taken or refused.</summary>
    internal static void Count(FixtureUser user, bool taken)
    {
        var counts = Confirmations.GetOrCreateValue(user);
        counts.Sent++;
        counts.Taken += taken ? 1 : 0;
    }

    private static JObject Global(JObject leagues) =>
        leagues["globalRanking"] as JObject ?? (JObject)(leagues["globalRanking"] = new JObject());

    private sealed class Counts
    {
        public int Sent { get; set; }

        public int Taken { get; set; }
    }
}
