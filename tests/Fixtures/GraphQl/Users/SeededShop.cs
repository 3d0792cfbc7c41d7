using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl.Users;

/// <summary>
/// The seeded player's shop as the shop screen shows it: a chip packs category without an end, added last to the
/// catalogue but listed first in the shop order with its two packages in the package order, then the generated
/// categories and the chip-priced one. The large pack carries a title.
/// </summary>
public static class SeededShop
{
    public const string Category = "CHIPS";
    public const string SmallPack = "com.vuzizo.shop.chips.small";
    public const string LargePack = "com.vuzizo.shop.chips.large";

    public static void Fill(JObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var me = (JObject)root["me"]!;
        var shop = (JArray)me["shop"]!;
        var generated = shop.Select(c => (string?)c["category"]).OfType<string>().Distinct().ToList();
        shop.Add(new JObject
        {
            ["category"] = Category,
            ["shopPackages"] = new JArray(Package("chips-large", LargePack, 9.99, 60_000, title: "offer.special.badge"), Package("chips-small", SmallPack, 1.99, 10_000)),
        });
        var order = new JArray(Category);
        foreach (var category in generated)
        {
            order.Add(category);
        }

        root["configuration"]!["shop_user_config"] = new JObject
        {
            ["shopOrder"] = order,
            ["shopPackagesOrder"] = new JArray("chips-small", "chips-large"),
        };
    }

    private static JObject Package(string name, string productId, double price, int chips, string? title = null)
    {
        var configs = new JArray(new JObject { ["name"] = "iconId", ["value"] = "Chips_Pack_3" });
        if (title is not null)
        {
            configs.Add(new JObject { ["name"] = "promotionTag", ["value"] = title });
        }

        return Package(name, productId, price, chips, configs);
    }

    private static JObject Package(string name, string productId, double price, int chips, JArray configs) => new()
    {
        ["buyLimit"] = 0,
        ["category"] = Category,
        ["endTs"] = 0,
        ["packageName"] = name,
        ["purchasables"] = new JArray(new JObject
        {
            ["bundleCategory"] = "chips",
            ["bundleType"] = "regular",
            ["productId"] = productId,
            ["billing"] = new JObject { ["currency"] = "MOBILE_CUR", ["price"] = price },
            ["shopGoods"] = new JArray(new JObject { ["amount"] = chips, ["itemName"] = "chips" }),
            ["businessConfigs"] = configs,
        }),
        ["startTs"] = 0,
    };
}
