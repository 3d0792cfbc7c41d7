using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl.Users;

/// <summary>
/// The seeded player's daily bonus: a free wheel of ten slots that may be spun now, its video doubling of the same
/// amounts, and a golden wheel of ten slots (chips, and packs on some) spun with one "act_ticket", which the store
/// sells in the activity-bonus category. The server's next slot of each wheel is fixed by the seed.
/// </summary>
public static class SeededWheel
{
    public const string FreeType = "common";
    public const string VideoType = "videoAds";
    public const string PremiumType = "premium";
    public const string Ticket = "act_ticket";
    public const string TicketProduct = "com.vuzizo.wheel.ticket";
    public const string TicketCategory = "ACTIVITY_BONUS";
    public const int FreeSlot = 2;
    public const int PremiumSlot = 6;

    /// <summary>The free wheel's chips per slot, in slot order.</summary>
    public static readonly long[] FreeChips = [500, 1000, 5000, 750, 2500, 500, 1000, 750, 10000, 1500];

    /// <summary>The golden wheel's chips per slot; the packs ride on slots 2, 5 and 8.</summary>
    public static readonly long[] PremiumChips = [5000, 10000, 7500, 25000, 5000, 50000, 10000, 7500, 100000, 15000];

    private static readonly string[] Colours = ["blue", "red", "green", "purple", "blue", "gold", "red", "green", "gold", "purple"];
    private static readonly string[] Stacks = ["single", "double", "single", "double", "single", "triple", "double", "single", "triple", "double"];
    private static readonly float[] Chances = [20, 12.5f, 15, 8, 20, 3, 10, 7.5f, 1, 3];

    public static void Fill(JObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var me = (JObject)root["me"]!;
        var bonuses = (JArray)me["activityBonusList"]!;
        var now = root.Value<long?>("serverUnixTime") ?? 0;

        // The free wheel takes the place and the claim time of the seed's three-slot one, so that it stays first.
        var seeded = bonuses.OfType<JObject>().FirstOrDefault(b => (string?)b["type"] == FreeType);
        var free = Bonus(FreeType, seeded?.Value<long?>("nextClaimingTs") ?? now - 60, FreeSlot, FreeChips, ticket: null, packs: false);
        if (seeded?["clientConfig"] is JObject texts)
        {
            // The seed's headline and subline keys, which the server sends for the panels.
            free["clientConfig"] = texts.DeepClone();
        }

        if (seeded is null)
        {
            bonuses.Insert(0, free);
        }
        else
        {
            seeded.Replace(free);
        }

        bonuses.Add(Bonus(VideoType, now - 60, FreeSlot, FreeChips, ticket: null, packs: false));
        bonuses.Add(Bonus(PremiumType, now - 60, PremiumSlot, PremiumChips, Ticket, packs: true));
        ((JArray)me["shop"]!).Add(SeededTicketShop.Category(TicketCategory, "wheel-ticket", TicketProduct, 0.99, Ticket));
    }

    private static JObject Bonus(string type, long next, int slot, long[] chips, string? ticket, bool packs) => new()
    {
        ["activityBonusTicketPurchasables"] = ticket is null ? new JArray() : new JArray(new JObject { ["productId"] = TicketProduct }),
        ["clientConfig"] = new JObject(),
        ["nextClaimingTs"] = next,
        ["requiredTicketName"] = ticket ?? string.Empty,
        ["rewardsWithSlots"] = new JObject
        {
            ["rewardSlot"] = slot,
            ["slots"] = new JArray(Enumerable.Range(0, chips.Length).Select(i => new JObject
            {
                ["chance"] = Chances[i],
                ["clientConfig"] = new JObject { ["SliceImage"] = Colours[i], ["ChipImage"] = Stacks[i] },
                ["slot"] = i,
                ["rewards"] = Rewards(chips[i], packs && i % 3 == 2),
            })),
        },
        ["type"] = type,
    };

    private static JArray Rewards(long chips, bool pack)
    {
        var rewards = new JArray(new JObject { ["amount"] = chips, ["name"] = "chips" });
        if (pack)
        {
            rewards.Add(new JObject { ["amount"] = 1, ["name"] = "pack_1" });
        }

        return rewards;
    }
}
