using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl.Users;

/// <summary>
/// The seeded player's inventory as its screen lists it: boosters (one owned, one running for half an hour, one to
/// buy, listed at zero) and avatar frames (the worn gold one and a silver one not owned, at zero), the categories the
/// client reads.
/// </summary>
internal static class SeededInventory
{
    public const string RunningBooster = "c_upgrade_modifier_timer_1_h";

    public static void Fill(JObject root)
    {
        var me = (JObject)root["me"]!;
        var now = root["serverUnixTime"]!.Value<long>();
        var categories = (JArray)me["inventory"]!["inventoryCategories"]!;

        // The server lists every item of the catalogue, those the player has none of at zero: the screen draws
        // their tiles from these records (their picture and category) with a "+" to get one.
        Category(categories, "booster").Add(NotOwned("xp_booster_60", "consumable", "booster", canShowAmount: true));
        Category(categories, "avatarFrame").Add(NotOwned("af_silver", "permanent", "avatar_frame", canShowAmount: false));
        foreach (var item in categories.SelectMany(c => (JArray)c["items"]!).OfType<JObject>())
        {
            var name = item["name"]!.Value<string>()!;
            var config = (JObject)item["clientConfig"]!;
            config["medResUrl"] = name + "_mr.png";
            if (name.StartsWith("af_", StringComparison.Ordinal))
            {
                config["category"] = "avatar_frame";
            }
        }

        Category(categories, "booster").Add(new JObject
        {
            ["active"] = new JObject { ["status"] = "ACTIVE" },
            ["amount"] = 1,
            ["name"] = RunningBooster,
            ["clientConfig"] = new JObject { ["canShowAmount"] = true, ["consumable"] = true, ["category"] = "booster", ["medResUrl"] = RunningBooster + "_mr.png" },
            ["type"] = "consumable",
            ["expireTs"] = now + 1800,
        });
        root["configuration"]!["inventory_client_config"]!["inventoryCategories"] = new JArray(
            new JObject { ["category"] = "booster", ["items"] = new JArray("xp_booster_30", RunningBooster, "xp_booster_60") },
            new JObject { ["category"] = "avatar_frame", ["items"] = new JArray("af_gold", "af_silver") });
    }

    private static JArray Category(JArray categories, string name) => (JArray)categories.First(c => c["category"]!.Value<string>() == name)["items"]!;

    private static JObject NotOwned(string name, string type, string category, bool canShowAmount) => new()
    {
        ["active"] = new JObject { ["status"] = "INACTIVE" },
        ["amount"] = 0,
        ["name"] = name,
        ["clientConfig"] = new JObject { ["canShowAmount"] = canShowAmount, ["consumable"] = type == "consumable", ["category"] = category },
        ["type"] = type,
        ["expireTs"] = 0,
    };
}
