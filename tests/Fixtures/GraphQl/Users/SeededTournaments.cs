using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl.Users;

/// <summary>
/// The tournament's products in the seeded shop: the entry and the rebuy of Vuzizo and Coinche in the package
/// "TOURNAMENT_CHIPS_V2", each bought with chips for <see cref="Price"/> and giving one tournament ticket.
/// </summary>
public static class SeededTournaments
{
    public const string Category = "TOURNAMENT";
    public const string Package = "TOURNAMENT_CHIPS_V2";
    public const long Price = 1500;
    public const string Ticket = "tournament_ticket";

    /// <summary>The products by variant code: entry, then rebuy.</summary>
    public static readonly IReadOnlyDictionary<string, (string Entry, string Rebuy)> Products = new Dictionary<string, (string, string)>
    {
        ["bel"] = ("tournament_1500_chips_buy_bel_1", "tournament_1500_chips_rebuy_bel_1"),
        ["coi"] = ("tournament_1500_chips_buy_coi_1", "tournament_1500_chips_rebuy_coi_1"),
    };

    public static void Fill(JObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var shop = (JArray)root["me"]!["shop"]!;
        shop.Add(new JObject
        {
            ["category"] = Category,
            ["shopPackages"] = new JArray(new JObject
            {
                ["buyLimit"] = 0,
                ["category"] = Category,
                ["endTs"] = 0,
                ["packageName"] = Package,
                ["purchasables"] = new JArray(Products.Values.SelectMany(p => new[] { p.Entry, p.Rebuy }).Select(Product)),
                ["startTs"] = 0,
            }),
        });
    }

    private static JObject Product(string productId) => new()
    {
        ["bundleCategory"] = "tournament",
        ["bundleType"] = "regular",
        ["productId"] = productId,
        ["billing"] = new JObject { ["currency"] = "chips", ["price"] = Price },
        ["shopGoods"] = new JArray(new JObject { ["amount"] = 1, ["itemName"] = Ticket }),
        ["businessConfigs"] = new JArray(),
    };
}
