using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl.Users;

/// <summary>
/// The special offers of a seeded player: one "SPECIAL_OFFER" package of two store products for real money, ending
/// ten days after the seed's server time; the first is the gold "SpecialOffer" look with a former chips amount, a
/// bonus and a pack, the second the plain look. A gift of chips the server issued under <see cref="GiftId"/> waits
/// in the REST module's issued grants of a fixture that calls <see cref="IssueGift"/>.
/// </summary>
public static class SeededOffers
{
    public const string Category = "SPECIAL_OFFER";
    public const string PackageName = "package-special-offer";
    public const string GoldProduct = "com.vuzizo.offer.special.gold";
    public const string BlueProduct = "com.vuzizo.offer.special.blue";
    public const long GoldChips = 25_000;
    public const long BlueChips = 60_000;
    public const long EndTs = 1767900000;

    /// <summary>The id of the chips gift an inbox message carries.</summary>
    public const string GiftId = "inbox-gift-1";
    public const long GiftChips = 1000;

    public static void Fill(JObject me)
    {
        ArgumentNullException.ThrowIfNull(me);
        ((JArray)me["shop"]!).Add(new JObject
        {
            ["category"] = Category,
            ["shopPackages"] = new JArray(new JObject
            {
                ["buyLimit"] = 0,
                ["category"] = Category,
                ["endTs"] = EndTs,
                ["packageName"] = PackageName,
                ["startTs"] = 1766000000,
                ["purchasables"] = new JArray(
                    Offer(GoldProduct, 4.99, GoldChips, "SpecialOffer", chipsDiscount: 10_000, percentDiscount: 150, pack: true),
                    Offer(BlueProduct, 9.99, BlueChips, "Normal", chipsDiscount: 0, percentDiscount: 0, pack: false)),
            }),
        });
    }

    /// <summary>Lets the seeded player be granted the inbox gift once.</summary>
    public static void IssueGift(Rest.RestModule rest)
    {
        ArgumentNullException.ThrowIfNull(rest);
        rest.IssueGrant(GiftId, "chips", GiftChips);
    }

    private static JObject Offer(string productId, double price, long chips, string type, int chipsDiscount, int percentDiscount, bool pack)
    {
        var goods = new JArray(new JObject { ["amount"] = chips, ["itemName"] = "chips" });
        if (pack)
        {
            goods.Add(new JObject { ["amount"] = 2, ["itemName"] = "pack_1" });
        }

        return new JObject
        {
            ["bundleCategory"] = "chips",
            ["bundleType"] = "special",
            ["productId"] = productId,
            ["billing"] = new JObject { ["currency"] = "MOBILE_CUR", ["price"] = price },
            ["shopGoods"] = goods,
            ["businessConfigs"] = new JArray(
                Config("type", type),
                Config("chipsDiscount", chipsDiscount.ToString(System.Globalization.CultureInfo.InvariantCulture)),
                Config("percentDiscount", percentDiscount.ToString(System.Globalization.CultureInfo.InvariantCulture)),
                Config("iconId", "ChipIcon"),
                Config("promotionName", "offer.special.name"),
                Config("promotionTag", "offer.special.tag"),
                Config("promotionBadge", "offer.special.badge")),
        };
    }

    private static JObject Config(string name, string value) => new() { ["name"] = name, ["value"] = value };
}
