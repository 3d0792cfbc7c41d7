using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl.Users;

/// <summary>The player's chips and inventory items in the state, as the mutations that pay or consume read and change them.</summary>
public static class UserInventory
{
    public static long Chips(FixtureUser user) => user.Me["inventory"]?["currencies"]?.Value<long?>("chips") ?? 0;

    /// <summary>
    /// Adds <paramref name="change"/> chips and gives the new balance. The balance is told twice, as the backend tells
    /// it: as the currency and as the "chips" item of the inventory's categories, which the client reads at each
    /// synchronisation; both change together.
    /// </summary>
    public static long AddChips(FixtureUser user, long change)
    {
        var currencies = (JObject)user.Me["inventory"]!["currencies"]!;
        var balance = (currencies.Value<long?>("chips") ?? 0) + change;
        currencies["chips"] = balance;
        if (Item(user, "chips") is { } item)
        {
            item["amount"] = balance;
        }

        return balance;
    }

    /// <summary>The item record of that name in any category; none when the player has none.</summary>
    public static JObject? Item(FixtureUser user, string name) =>
        (user.Me["inventory"]?["inventoryCategories"] as JArray ?? [])
            .SelectMany(category => category["items"] as JArray ?? [])
            .OfType<JObject>()
            .FirstOrDefault(item => (string?)item["name"] == name);

    /// <summary>Adds <paramref name="change"/> of an item (creating it in a category "other" when missing) and gives the item.</summary>
    public static JObject AddItem(FixtureUser user, string name, long change)
    {
        if (name == "chips")
        {
            return new JObject { ["amount"] = AddChips(user, change), ["name"] = "chips", ["type"] = "currency" };
        }

        var item = Item(user, name);
        if (item is null)
        {
            item = new JObject { ["amount"] = 0, ["name"] = name, ["type"] = "consumable", ["expireTs"] = 0 };
            var categories = (JArray)user.Me["inventory"]!["inventoryCategories"]!;
            var other = categories.OfType<JObject>().FirstOrDefault(c => (string?)c["category"] == "other");
            if (other is null)
            {
                other = new JObject { ["activationGroup"] = "NONE", ["category"] = "other", ["items"] = new JArray() };
                categories.Add(other);
            }

            ((JArray)other["items"]!).Add(item);
        }

        item["amount"] = (item.Value<long?>("amount") ?? 0) + change;
        return item;
    }

    /// <summary>Adds <paramref name="change"/> of an item and answers the change as a goods update: the change and the item after it.</summary>
    public static JObject Grant(FixtureUser user, string name, long change) =>
        new() { ["changeAmount"] = change, ["item"] = AddItem(user, name, change).DeepClone() };

    /// <summary>Grants each reward (<c>name</c> and <c>amount</c>) of <paramref name="rewards"/> and answers the goods updates.</summary>
    public static JArray GrantAll(FixtureUser user, JToken? rewards) =>
        new((rewards as JArray ?? []).Select(reward => Grant(user, (string)reward["name"]!, reward.Value<long>("amount"))));

    /// <summary>The server's time in seconds, as the state gives it.</summary>
    public static long Now(FixtureUser user) => user.State.Value<long?>("serverUnixTime") ?? 0;
}
