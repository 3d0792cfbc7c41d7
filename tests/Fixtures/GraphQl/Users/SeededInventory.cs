using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl.Users;

/// <summary>
/// The seeded player's inventory as its screen lists it: boosters (one owned, one running for half an hour, one to
/// buy) and avatar frames (the worn gold one and a silver one not owned), the categories the client reads.
/// </summary>
internal static class SeededInventory
{
    public const string RunningBooster = "c_upgrade_modifier_timer_1_h";

    public static void Fill(JObject root)
    {
        var me = (JObject)root["me"]!;
        var now = root["serverUnixTime"]!.Value<long>();
        var categories = (JArray)me["inventory"]!["inventoryCategories"]!;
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

        var boosters = (JArray)categories.First(c => c["category"]!.Value<string>() == "booster")["items"]!;
        boosters.Add(new JObject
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
}
