using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl.Users;

/// <summary>
/// The seeded player's shop as the shop screen shows it: a chip packs category without an end, added last to the
/// catalogue but listed first in the shop order with its two packages in the package order, then the generated
/// categories and the chip-priced one. The large pack carries a title. After the chip packs comes the video item, whose
/// bonus the player may claim once now.
/// </summary>
public static class SeededShop
{
    public const string Category = "CHIPS";
    public const string SmallPack = "com.vuzizo.shop.chips.small";
    public const string LargePack = "com.vuzizo.shop.chips.large";

    /// <summary>The shop's video item: watching a rewarded advert claims the bonus <see cref="VideoBonus"/>.</summary>
    public const string VideoItem = "com.vuzizo.shop.video";
    public const string VideoCategory = "SHOP_CHIPS_ADS";
    public const string VideoBonus = "VideoAdsShop";
    public const int VideoSlot = 0;
    public const long VideoChips = 500;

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
        shop.Add(new JObject
        {
            ["category"] = VideoCategory,
            ["shopPackages"] = new JArray(Video()),
        });
        ((JArray)me["activityBonusList"]!).Add(VideoBonusEntry());
        var order = new JArray(Category, VideoCategory);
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

    private static JObject Video() => new()
    {
        ["buyLimit"] = 0,
        ["category"] = VideoCategory,
        ["endTs"] = 0,
        ["packageName"] = "chips-video",
        ["purchasables"] = new JArray(new JObject
        {
            ["bundleCategory"] = "chips",
            ["bundleType"] = "regular",
            ["productId"] = VideoItem,
            ["billing"] = new JObject { ["currency"] = "chips", ["price"] = 0 },
            ["shopGoods"] = new JArray(new JObject { ["amount"] = VideoChips, ["itemName"] = "chips" }),
            ["businessConfigs"] = new JArray(
                new JObject { ["name"] = "iconId", ["value"] = "Chips_Pack_1" },
                new JObject { ["name"] = "activityBonusId", ["value"] = VideoBonus }),
        }),
        ["startTs"] = 0,
    };

    // Claimable now; once claimed the backend makes it wait a day, so a second claim is refused.
    private static JObject VideoBonusEntry() => new()
    {
        ["activityBonusTicketPurchasables"] = new JArray(),
        ["clientConfig"] = new JObject(),
        ["nextClaimingTs"] = 0,
        ["requiredTicketName"] = string.Empty,
        ["rewardsWithSlots"] = new JObject
        {
            ["rewardSlot"] = VideoSlot,
            ["slots"] = new JArray(new JObject
            {
                ["chance"] = 1,
                ["clientConfig"] = new JObject(),
                ["slot"] = VideoSlot,
                ["rewards"] = new JArray(new JObject { ["amount"] = VideoChips, ["name"] = "chips" }),
            }),
        },
        ["type"] = VideoBonus,
    };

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
