using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl.Users;

/// <summary>
/// The seeded player's league: a division group of 100 players (the player 7th) across the promotion, safe and
/// demotion zones (10 places up, 10 down), the regional rankings of this and the previous season, and the global
/// rankings of this and the previous season (a hall of fame still to be seen), each with the player's own place, and
/// the ten divisions' configurations; the server flags offer the regional and the global ranking tabs.
/// </summary>
internal static class SeededLeagues
{
    public const int DefaultRankingSize = 100;
    public const int PromotionPlaces = 10;
    public const int DemotionPlaces = 10;
    public const int GlobalRankingSize = 150;

    public static void Fill(JObject me, int rankingLines)
    {
        var leagues = (JObject)me["leagues"]!;
        var flags = (JArray)me["splittests"]!["features"]!;
        flags.Add(new JObject { ["name"] = "LEAGUES_REGIONAL_RANKING", ["data"] = new JArray() });
        flags.Add(new JObject { ["name"] = "LEAGUES_GLOBAL_RANKING", ["data"] = new JArray() });
        var own = leagues["divisionInstanceInfo"]!;
        own["promotionNumberOfUsers"] = PromotionPlaces;
        own["demotionNumberOfUsers"] = DemotionPlaces;
        leagues["ranking"] = new JArray(Enumerable.Range(1, rankingLines).Select(position => new JObject
        {
            ["points"] = Math.Max(0, 12000 - (100 * position)),
            ["position"] = position,
            ["userId"] = position == 7 ? me["userId"] : "user-" + (100 + position).ToString(CultureInfo.InvariantCulture),
            ["rewards"] = new JArray(new JObject { ["amount"] = position <= 5 ? 5000 : 1000, ["name"] = "chips" }),
            ["user"] = position == 7 ? OwnUser(me) : SeededUser.Player(100 + position, "NO_RELATION"),
        }));
        // The ten divisions the info overlay lists, the top one first.
        leagues["divisionInfo"]!["leagueDivisionRewardsConfigList"] = new JArray(Enumerable.Range(1, 10).Select(division => new JObject
        {
            ["divisionId"] = division.ToString(CultureInfo.InvariantCulture),
        }));
        leagues["regionalRankings"] = Regions(offset: 0);
        leagues["regionalRankingsPreviousSeason"] = Regions(offset: 3);
        var global = (JObject)leagues["globalRanking"]!;
        global["hasSeenPrevious"] = false;
        global["current"] = GlobalRanking(me, endTs: 1767800000, ownPosition: 120, first: 200);
        global["previous"] = GlobalRanking(me, endTs: 1765200000, ownPosition: 98, first: 400);
    }

    private static JArray Regions(int offset) => new(Enumerable.Range(0, 16).Select(region => new JObject
    {
        ["points"] = 90000 - (1000 * ((region + offset) % 16)),
        ["position"] = 1 + ((region + offset) % 16),
        ["regionId"] = region,
    }));

    private static JObject GlobalRanking(JObject me, long endTs, int ownPosition, int first) => new()
    {
        ["endTs"] = endTs,
        ["ownRanking"] = new JObject
        {
            ["points"] = 1840,
            ["position"] = ownPosition,
            ["user"] = new JObject { ["userId"] = me["userId"], ["profile"] = me["profile"]!.DeepClone(), ["leagues"] = new JObject { ["divisionId"] = me["leagues"]!["divisionId"], ["regionId"] = me["leagues"]!["regionId"] } },
        },
        ["rankings"] = new JArray(Enumerable.Range(1, GlobalRankingSize).Select(position => new JObject
        {
            ["points"] = 99000 - (100 * position),
            ["position"] = position,
            ["user"] = SeededUser.Player(first + position, "NO_RELATION"),
        })),
    };

    private static JObject OwnUser(JObject me) => new()
    {
        ["userId"] = me["userId"],
        ["profile"] = me["profile"]!.DeepClone(),
        ["leagues"] = new JObject { ["divisionId"] = me["leagues"]!["divisionId"], ["regionId"] = me["leagues"]!["regionId"] },
    };
}
