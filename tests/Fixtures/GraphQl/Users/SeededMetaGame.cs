/*
 * Writes meta-game data straight into the `me` object it is given and returns nothing. `Fill` sets
 * the opponent history, hands the league and profile branches to their own seeders, then adds
 * tournament data, a chip-priced shop package and landing campaigns. Some branches are replaced
 * and others appended to, so the object must already hold the `shop` array, `tournament` and what
 * the league seeder casts. The steps share state only through `me`, and the booster picture step
 * relies on the package added just before it.
 */
using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl.Users;

/// <summary>
/// The parts of a seeded player that only the meta-game's own operations read: the opponent history, the league
/// rankings, the tournament rankings and reward states, a product bought with chips, and
/// the landing campaigns (kept under <c>me.landingCampaigns</c>, which no document selects).
/// </summary>
internal static class SeededMetaGame
{
    /// <summary>
    /// Run this once per `me`: a second call would append the "ingame" shop category and the league
    /// feature flags again, while assigned branches such as `opponentsHistory` would just be
    /// replaced.
    /// </summary>
    public static void Fill(JObject me, int leagueRanking = SeededLeagues.DefaultRankingSize)
    {
        me["opponentsHistory"] = new JArray(
            new JObject { ["competitionType"] = "CHIP_TABLE", ["teammate"] = true, ["user"] = SeededUser.Player(21, "NO_RELATION") },
            new JObject { ["competitionType"] = "CHIP_TABLE", ["teammate"] = false, ["user"] = SeededUser.Player(22, "FRIEND") },
            new JObject { ["competitionType"] = "TOURNAMENT", ["teammate"] = false, ["user"] = SeededUser.Player(23, "INVITATION_SENT") });
        // The player's own line is written at position 7, so a smaller `leagueRanking` leaves the
        // player out. Points fall by 100 a place and stop at zero: 11,300 at position 7, 0 from
        // position 120 on.
        SeededLeagues.Fill(me, leagueRanking);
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
        // Must follow the shop addition, because it finds the package by name in `me["shop"]` and
        // appends an `iconId` entry to its `businessConfigs`, which therefore has to exist as an
        // array, even an empty one.
        SeededBoosterPictures.Fill(me);
        // One campaign is still available and one already granted, so both statuses occur in the
        // seed.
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

    /// <summary>
    /// The player's "bel" score of 1620 at rank 14 fits between 1700 at rank 13 and 1500 at rank
    /// 15, which keeps the list descending; change the rank and score together. Generated players
    /// are numbered from 301 in "bel" and from 321 in "coi", so the two lists share none.
    /// </summary>
    private static void FillTournament(JObject me)
    {
        var tournament = (JObject)me["tournament"]!;
        foreach (var current in tournament["current"]!.OfType<JObject>())
        {
            // Built anew for every current tournament, giving each one a claimable "bel" reward
            // and an empty "coi" one.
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
}
