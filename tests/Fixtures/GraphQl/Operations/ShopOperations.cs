using Fixtures.GraphQl.Users;
using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl.Operations;

/// <summary>
/// Purchases with chips from the shop of the state: the product must be in the shop ("ERROR_PRODUCT_NOT_FOUND") and
/// priced in chips ("ERROR_NOT_AN_INGAME_PRODUCT"), and the player must hold its price ("ERROR_NOT_ENOUGH_CURRENCY");
/// then the chips are paid and the goods added ("accepted"), or only reported when they are consumed at once.
/// </summary>
public sealed class ShopOperations : IGraphQlOperations
{
    public void Register(GraphQlResolvers resolvers)
    {
        resolvers.Mutation("ingamePurchase", Purchase);
    }

    private static JObject Purchase(FieldContext field)
    {
        var productId = field.Arguments.Value<string>("productId");
        var product = (field.User.Me["shop"] as JArray ?? [])
            .SelectMany(category => category["shopPackages"] as JArray ?? [])
            .SelectMany(package => package["purchasables"] as JArray ?? [])
            .FirstOrDefault(p => (string?)p["productId"] == productId);
        if (product is null)
        {
            return new JObject { ["state"] = "ERROR_PRODUCT_NOT_FOUND" };
        }

        var billing = product["billing"];
        if ((string?)billing?["currency"] != "chips")
        {
            return new JObject { ["state"] = "ERROR_NOT_AN_INGAME_PRODUCT" };
        }

        var price = billing!.Value<long>("price");
        if (UserInventory.Chips(field.User) < price)
        {
            return new JObject { ["state"] = "ERROR_NOT_ENOUGH_CURRENCY", ["receipt"] = Receipt(field.User) };
        }

        UserInventory.AddChips(field.User, -price);
        var consumed = field.Arguments.Value<bool?>("consumeDirectly") == true;
        var goods = new JArray((product["shopGoods"] as JArray ?? []).Select(good =>
        {
            var name = (string)good["itemName"]!;
            var amount = good.Value<long>("amount");
            return consumed
                ? new JObject { ["changeAmount"] = amount, ["item"] = (UserInventory.Item(field.User, name) ?? new JObject { ["name"] = name, ["amount"] = 0 }).DeepClone() }
                : UserInventory.Grant(field.User, name, amount);
        }));
        Games.Tournaments.TournamentEntries.Bought(field.User, productId);
        return new JObject { ["state"] = "accepted", ["receipt"] = Receipt(field.User), ["goodsUpdates"] = goods };
    }

    private static JObject Receipt(FixtureUser user) => new() { ["balance"] = UserInventory.Chips(user), ["currency"] = "chips" };
}
