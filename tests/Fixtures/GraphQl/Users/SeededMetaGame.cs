using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl.Users;

/// <summary>
/// The parts of a seeded player that only the meta-game's own operations read: the opponent history, the league
/// rankings, the tournament rankings and reward states, a product bought with chips, and
/// the landing campaigns (kept under <c>me.landingCampaigns</c>, which no document selects).
/// </summary>
internal static class SeededMetaGame
{
    public const int GlobalRankingSize = 150;

    public static void Fill(JObject me, int leagueRanking = 10)
    {
        me["opponentsHistory"] = new JArray(
            new JObject { ["competitionType"] = "CHIP_TABLE", ["teammate"] = true, ["user"] = SeededUser.Player(21, "NO_RELATION") },
            new JObject { ["competitionType"] = "CHIP_TABLE", ["teammate"] = false, ["user"] = SeededUser.Player(22, "FRIEND") },
            new JObject { ["competitionType"] = "TOURNAMENT", ["teammate"] = false, ["user"] = SeededUser.Player(23, "INVITATION_SENT") });
        FillLeagues(me, leagueRanking);
        SeededProfile.Fill(me);
        FillTournament(me);
        ((JArray)me["shop"]!).Add(new JObject
        {
            ["category"] = "ingame",
            ["shopPackages"] = new JArray(new JObject
            {
                ["buyLimit"] = 0,
                ["category"] = "ingame",
                ["endTs"] = 1767900000,
                ["packageName"] = "package-ingame-booster",
                ["purchasables"] = new JArray(new JObject
                {
                    ["bundleCategory"] = "booster",
                    ["bundleType"] = "regular",
                    ["productId"] = "com.vuzizo.ingame.booster",
                    ["billing"] = new JObject { ["currency"] = "chips", ["price"] = 2000 },
                    ["shopGoods"] = new JArray(new JObject { ["amount"] = 2, ["itemName"] = "xp_booster_30" }),
                    ["businessConfigs"] = new JArray(),
                }),
                ["startTs"] = 1766000000,
            }),
        });
        me["landingCampaigns"] = new JArray(
            new JObject
            {
                ["actionName"] = "spring_promo",
                ["status"] = "AVAILABLE",
                ["rewards"] = new JArray(
                    new JObject { ["amount"] = 2000, ["name"] = "chips", ["clientConfig"] = new JObject { ["category"] = "currency" } },
                    new JObject { ["amount"] = 1, ["name"] = "xp_booster_60", ["clientConfig"] = new JObject { ["category"] = "booster" } }),
            },
            new JObject
            {
                ["actionName"] = "welcome_back",
                ["status"] = "GRANTED",
                ["rewards"] = new JArray(new JObject { ["amount"] = 500, ["name"] = "chips", ["clientConfig"] = new JObject { ["category"] = "currency" } }),
            });
    }

    private static void FillLeagues(JObject me, int rankingLines)
    {
        var leagues = (JObject)me["leagues"]!;
        leagues["ranking"] = new JArray(Enumerable.Range(1, rankingLines).Select(position => new JObject
        {
            ["points"] = Math.Max(0, 2500 - (80 * position)),
            ["position"] = position,
            ["userId"] = position == 7 ? me["userId"] : Id(100 + position),
            ["rewards"] = new JArray(new JObject { ["amount"] = position <= 5 ? 5000 : 1000, ["name"] = "chips" }),
            ["user"] = position == 7 ? new JObject { ["userId"] = me["userId"], ["profile"] = me["profile"]!.DeepClone() } : SeededUser.Player(100 + position, "NO_RELATION"),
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

    private static void FillTournament(JObject me)
    {
        var tournament = (JObject)me["tournament"]!;
        foreach (var current in tournament["current"]!.OfType<JObject>())
        {
            current["tournamentRewardStatus"] = new JArray(
                new JObject { ["status"] = "REWARD_AVAILABLE", ["variant"] = "bel", ["rewards"] = new JArray(new JObject { ["amount"] = 100, ["name"] = "chips" }) },
                new JObject { ["status"] = "NO_REWARD", ["variant"] = "coi", ["rewards"] = new JArray() });
        }

        // The lines of each variant, best first; the player's own line is the one with its user id.
        tournament["rankings"] = new JObject
        {
            ["bel"] = new JArray(Enumerable.Range(1, 20).Select(rank => rank == 14
                ? new JObject { ["highestScore"] = 1620, ["ranking"] = rank, ["user"] = new JObject { ["userId"] = me["userId"], ["profile"] = me["profile"]!.DeepClone() } }
                : new JObject { ["highestScore"] = 3000 - (100 * rank), ["ranking"] = rank, ["user"] = SeededUser.Player(300 + rank, "NO_RELATION") })),
            ["coi"] = new JArray(Enumerable.Range(1, 5).Select(rank =>
                new JObject { ["highestScore"] = 2000 - (100 * rank), ["ranking"] = rank, ["user"] = SeededUser.Player(320 + rank, "NO_RELATION") })),
        };
    }

    private static string Id(int number) => "user-" + number.ToString(CultureInfo.InvariantCulture);
}
