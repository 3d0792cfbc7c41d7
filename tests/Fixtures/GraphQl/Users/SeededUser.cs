/*
 * Builds a player's full state as a JSON tree by parsing the embedded seed text, overwriting its
 * list branches with generated entries, then handing the tree to the other seeders in turn.
 * Generated values are computed from an entry's number alone, so the same size gives the same
 * lists and a test can predict any entry. The seed text is the only state shared between calls;
 * each call parses its own tree, which callers may change in place. The order of steps in Create
 * matters, because later seeders read or append to branches that earlier steps set.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl.Users;

/// <summary>
/// The whole state of a seeded player as the backend holds it, in the shape of the all-user-data answer: the fixed
/// branches of "seed-user.json" and generated lists (buddies, invitations, gifts, inbox, album, shop) of a chosen size.
/// </summary>
public static class SeededUser
{
    /// <summary>
    /// Read on first use and kept for the life of the process. Lazy also keeps an exception thrown
    /// here, so if the resource is missing, each later Create fails with the same error.
    /// </summary>
    private static readonly Lazy<string> SeedText = new(() =>
    {
        using var stream = typeof(SeededUser).Assembly.GetManifestResourceStream("Fixtures.GraphQl.Users.seed-user.json")
            ?? throw new InvalidOperationException("The fixture assembly lacks its embedded seed-user.json.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    });

    /// <summary>A new state with <paramref name="size"/> (<see cref="SeedSize.Small"/> when none) repeated entries.</summary>
    public static JObject Create(SeedSize? size = null)
    {
        size ??= SeedSize.Small;
        // Parsing anew gives each caller a separate tree; with a shared one, a change made for one
        // player would show up in another's state.
        var root = JObject.Parse(SeedText.Value);
        var me = (JObject)root["me"]!;
        me["buddies"] = new JArray(Enumerable.Range(1, size.Buddies).Select(i => Player(i, "FRIEND")));
        // One invitation per 50 buddies, rounded down but at least one: 120 buddies give 2, and 0
        // still give 1. Numbering starts at 5001, which keeps these ids apart from the buddies'
        // while there are at most 5000 of them.
        me["buddyInvitations"]!["receivedInvitations"] = new JArray(Enumerable.Range(1, Math.Max(1, size.Buddies / 50))
            .Select(i => new JObject { ["validUntil"] = 1767500000 + i, ["user"] = Player(5000 + i, "INVITATION_RECEIVED") }));
        me["buddyInvitations"]!["sentInvitations"] = new JArray(
            new JObject { ["validUntil"] = 1767400000, ["user"] = Player(6000, "INVITATION_SENT") });
        // The givers reuse numbers 1 to 5, so each is also in the buddy list; with fewer than five
        // buddies the gifts shrink to match.
        me["gift"]!["receivedFrom"] = new JArray(Enumerable.Range(1, Math.Min(size.Buddies, 5)).Select(i => new JObject { ["otherUser"] = Player(i, "FRIEND") }));
        me["inbox"] = new JArray(Enumerable.Range(1, size.InboxMessages).Select(Message));
        SeededCollection.Fill(me, size);
        // Replaces the whole shop array, so it has to come before the seeders below that append
        // their own categories; run later, it would drop them.
        me["shop"] = new JArray(Enumerable.Range(1, size.ShopCategories).Select(c => ShopCategory(c, size.PackagesPerCategory)));
        SeededMissions.Fill(me);
        // With a size of 0 the missions stay as they stand after the step above; any other size
        // sets their exact number, cutting the list short or repeating it.
        if (size.Missions > 0)
        {
            // Listed before the branch is replaced, as the copies are drawn from it in rotation.
            // The modulo below needs at least one mission here.
            var seeded = ((JArray)me["missions"]!["missions"]!).OfType<JObject>().ToList();
            me["missions"]!["missions"] = new JArray(Enumerable.Range(0, size.Missions).Select(i =>
            {
                // The clone keeps the id change off the mission being copied, which later rounds
                // read again.
                var mission = (JObject)seeded[i % seeded.Count].DeepClone();
                // The first round keeps its ids and later ones add their index to stay distinct:
                // with 3 seeded missions, index 3 copies the first and appends "-3".
                mission["id"] = i < seeded.Count ? mission["id"] : $"{mission["id"]}-{i.ToString(CultureInfo.InvariantCulture)}";
                return mission;
            }));
        }

        SeededMetaGame.Fill(me, size.LeagueRanking);
        SeededInventory.Fill(root);
        SeededOffers.Fill(me);
        // Lists in the shop order the categories present at this moment, so the generated ones
        // must already be there; the ticket and tournament categories appended below do not enter
        // that order.
        SeededShop.Fill(root);
        // Works on the same bonus list to which the shop step has just added its video bonus, and
        // takes its claim times from the root's server time.
        SeededWheel.Fill(root);
        SeededPiggyBank.Fill(root);
        SeededTournaments.Fill(root);
        return root;
    }

    /// <summary>The seeded state as the all-user-data answer's <c>data</c> gives it, compact.</summary>
    public static string AnswerText(SeedSize? size = null) =>
        new JObject { ["data"] = Create(size) }.ToString(Newtonsoft.Json.Formatting.None);

    /// <summary>The number of a generated player's id ("user-7" gives 7); none for any other id.</summary>
    public static int? NumberOf(string? userId) =>
        userId is not null && userId.StartsWith("user-", StringComparison.Ordinal)
        && int.TryParse(userId.AsSpan(5), NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>Another player as the player lists show them: id, frame, Facebook id, relation, profile, league and level.</summary>
    public static JObject Player(int number, string buddyStatus) => new()
    {
        ["userId"] = "user-" + number.ToString(CultureInfo.InvariantCulture),
        ["publicInventory"] = new JObject
        {
            ["activeAvatarFrame"] = new JObject { ["name"] = number % 3 == 0 ? "af_gold" : "af_default", ["clientConfig"] = new JObject { ["category"] = "avatarFrame" } },
        },
        ["install"] = new JObject { ["userIdFb"] = number % 2 == 0 ? "fb-" + number.ToString(CultureInfo.InvariantCulture) : null },
        ["buddyStatus"] = buddyStatus,
        ["onlineStatus"] = (number % 3) switch { 0 => "ONLINE", 1 => "OFFLINE", _ => "IN_GAME" },
        ["profile"] = new JObject { ["avatarURL"] = $"app_img_avatar_{1 + ((number + 19) % 20)}.png", ["name"] = "Joueur " + number.ToString(CultureInfo.InvariantCulture) },
        ["leagues"] = new JObject { ["divisionId"] = (1 + (number % 6)).ToString(CultureInfo.InvariantCulture), ["regionId"] = number % 16 },
        ["xp"] = new JObject { ["status"] = new JObject { ["level"] = 1 + (number % 40) } },
    };

    /// <summary>
    /// An inbox message of each kind in turn: a tournament result paying chips, one without a reward, and a new
    /// friendship (which the inbox leaves out); three attributes each.
    /// </summary>
    private static JObject Message(int number)
    {
        var text = number.ToString(CultureInfo.InvariantCulture);
        // Message 1 pays 500 chips, message 2 has an empty reward object, message 3 is a
        // friendship, and message 4 pays 2000. The rewards are JSON held inside a string, with the
        // amount itself quoted, so a reader has to parse the value a second time.
        var attributes = (number % 3) switch
        {
            1 => TournamentResult(number, "{\"chips\":\"" + (500 * number).ToString(CultureInfo.InvariantCulture) + "\"}"),
            2 => TournamentResult(number, "{}"),
            _ => new JArray(
                new JObject { ["name"] = "userId", ["value"] = "user-" + text },
                new JObject { ["name"] = "name", ["value"] = "Joueur " + text },
                new JObject { ["name"] = "avatarURL", ["value"] = $"app_img_avatar_{1 + ((number + 19) % 20)}.png" }),
        };
        // The type repeats the remainder test of the switch above; change both together, or a
        // message would carry another kind's attributes. Creation dates grow by 60,000 per number,
        // so a higher number is a later message.
        return new JObject
        {
            ["type"] = number % 3 == 0 ? "buddy:friendship:added" : "tournament:result",
            ["messageId"] = "msg-" + text,
            ["creationDate"] = 1766000000000L + (number * 60_000L),
            ["attributes"] = attributes,
        };
    }

    /// <summary>
    /// Score and rank are written as text like the other attribute values. The rank stays within 1
    /// to 10: message 4 gives score 1004 and rank 5, message 10 gives rank 1.
    /// </summary>
    private static JArray TournamentResult(int number, string rewards) => new(
        new JObject { ["name"] = "score", ["value"] = (1000 + number).ToString(CultureInfo.InvariantCulture) },
        new JObject { ["name"] = "rank", ["value"] = (1 + (number % 10)).ToString(CultureInfo.InvariantCulture) },
        new JObject { ["name"] = "rewards", ["value"] = rewards });

    /// <summary>
    /// Names and product ids include the category number, so they stay unique across categories.
    /// Package 1 costs 3.99 for its regular bundle and 4.99 for its bonus one; rounding removes the
    /// floating-point residue of the sum. Buy limits cycle 1, 2, 0, and chips scale with both
    /// numbers, so package 2's bonus holds 40,000.
    /// </summary>
    private static JObject ShopCategory(int category, int packages) => new()
    {
        ["category"] = "category-" + category.ToString(CultureInfo.InvariantCulture),
        ["shopPackages"] = new JArray(Enumerable.Range(1, packages).Select(p => new JObject
        {
            ["buyLimit"] = p % 3,
            ["category"] = "category-" + category.ToString(CultureInfo.InvariantCulture),
            ["endTs"] = 1767900000,
            ["packageName"] = $"package-{category}-{p}",
            ["purchasables"] = new JArray(Enumerable.Range(1, 2).Select(k => new JObject
            {
                ["bundleCategory"] = "chips",
                ["bundleType"] = k == 1 ? "regular" : "bonus",
                ["productId"] = $"com.vuzizo.shop.{category}.{p}.{k}",
                ["billing"] = new JObject { ["currency"] = "EUR", ["price"] = Math.Round(0.99 + (p * 2) + k, 2) },
                ["shopGoods"] = new JArray(
                    new JObject { ["amount"] = 10_000 * p * k, ["itemName"] = "chips" },
                    new JObject { ["amount"] = k, ["itemName"] = "xp_booster_30" }),
                ["businessConfigs"] = new JArray(
                    new JObject { ["name"] = "badge", ["value"] = p == 1 ? "best_value" : "none" },
                    new JObject { ["name"] = "discount", ["value"] = "0.2" }),
            })),
            ["startTs"] = 1766000000,
        })),
    };
}
