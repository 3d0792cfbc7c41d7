/*
 * Registers two mutations that look items up by name in the player's inventory. Activation changes
 * the active status of the item, and of others in its category, without using up stock. Consuming
 * checks the stock per entry and takes the amount through UserInventory.Grant with a negative
 * number.
 */
using Fixtures.GraphQl.Users;
using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl.Operations;

/// <summary>
/// Activating and consuming inventory items. An item is activated when the player holds one and its category can be
/// activated ("ITEM_NOT_FOUND", "NOT_ACTIVATABLE"); in a "SINGLE" category the others become inactive. Each consumed
/// entry answers on its own: "SUCCESS" with the amount taken, or "NOT_ENOUGH_ITEMS" with nothing changed.
/// </summary>
public sealed class InventoryOperations : IGraphQlOperations
{
    public void Register(GraphQlResolvers resolvers)
    {
        resolvers.Mutation("activateItem", field => Activate(field.User, field.Arguments.Value<string>("name") ?? string.Empty));
        // The array constructor runs the entries in order, each reading the stock afresh: with 5
        // held, two entries of 3 for one item give "SUCCESS" and then "NOT_ENOUGH_ITEMS".
        resolvers.Mutation("consumeItems", field => new JArray((field.Arguments["items"] as JArray ?? []).Select(entry =>
        {
            var name = (string?)entry["name"] ?? string.Empty;
            var amount = entry.Value<long?>("amount") ?? 0;
            var item = UserInventory.Item(field.User, name);
            // An amount below 1 is refused because it is negated further down: -2 would otherwise
            // grant 2 items.
            if (item is null || amount < 1 || (item.Value<long?>("amount") ?? 0) < amount)
            {
                return new JObject
                {
                    ["status"] = "NOT_ENOUGH_ITEMS",
                    ["updatedItem"] = new JObject { ["changeAmount"] = 0, ["item"] = item?.DeepClone() ?? new JObject { ["name"] = name, ["amount"] = 0 } },
                };
            }

            return new JObject { ["status"] = "SUCCESS", ["updatedItem"] = UserInventory.Grant(field.User, name, -amount) };
        })));
    }

    private static JObject Activate(FixtureUser user, string name)
    {
        var category = (user.Me["inventory"]?["inventoryCategories"] as JArray ?? [])
            .FirstOrDefault(c => (c["items"] as JArray ?? []).Any(i => (string?)i["name"] == name));
        var item = UserInventory.Item(user, name);
        if (category is null || item is null || (item.Value<long?>("amount") ?? 0) < 1)
        {
            return new JObject { ["status"] = "ITEM_NOT_FOUND", ["activated"] = new JArray() };
        }

        if ((string?)category["activationGroup"] is null or "NONE")
        {
            return new JObject { ["status"] = "NOT_ACTIVATABLE", ["activated"] = new JArray() };
        }

        var changed = new JArray();
        if ((string?)category["activationGroup"] == "SINGLE")
        {
            // The comparison with item is by reference, which leaves out the item being activated;
            // just those now active are switched off and reported.
            foreach (var other in (category["items"] as JArray ?? []).OfType<JObject>().Where(i => i != item && (string?)i["active"]?["status"] == "ACTIVE"))
            {
                other["active"] = new JObject { ["status"] = "INACTIVE" };
                changed.Add(other.DeepClone());
            }
        }

        item["active"] = new JObject { ["status"] = "ACTIVE" };
        // The activated item goes first, ahead of those switched off; clones keep the answer apart
        // from the state.
        changed.Insert(0, item.DeepClone());
        return new JObject { ["status"] = "SUCCESS", ["activated"] = changed };
    }
}
