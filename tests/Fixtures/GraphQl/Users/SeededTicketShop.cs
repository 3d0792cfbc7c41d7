using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl.Users;

/// <summary>A store category that sells one ticket for real money, as the wheel and the piggy bank each have one.</summary>
public static class SeededTicketShop
{
    public static JObject Category(string category, string packageName, string productId, double price, string ticket) => new()
    {
        ["category"] = category,
        ["shopPackages"] = new JArray(new JObject
        {
            ["buyLimit"] = 0,
            ["category"] = category,
            ["endTs"] = 0,
            ["packageName"] = packageName,
            ["purchasables"] = new JArray(new JObject
            {
                ["bundleCategory"] = "ticket",
                ["bundleType"] = "regular",
                ["productId"] = productId,
                ["billing"] = new JObject { ["currency"] = "MOBILE_CUR", ["price"] = price },
                ["shopGoods"] = new JArray(new JObject { ["amount"] = 1, ["itemName"] = ticket }),
                ["businessConfigs"] = new JArray(),
            }),
            ["startTs"] = 0,
        }),
    };
}
