using System.Globalization;
using Fixtures.GraphQl.Users;
using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl.Operations;

/// <summary>
/// The chips a tournament result in the player's inbox pays when the player collects it: granted once, for the
/// message's id as the grant's reason, and exactly the amount the message names; a message collected already, gone
/// or without chips grants nothing.
/// </summary>
public static class InboxRewards
{
    public const string RedeemedAttribute = "redeemed";

    public static bool TryRedeem(FixtureUser user, string? messageId, string? item, long amount)
    {
        ArgumentNullException.ThrowIfNull(user);
        if (string.IsNullOrEmpty(messageId) || item != "chips")
        {
            return false;
        }

        lock (user.Gate)
        {
            var message = (user.Me["inbox"] as JArray ?? []).OfType<JObject>().FirstOrDefault(m => (string?)m["messageId"] == messageId);
            var attributes = message?["attributes"] as JArray;
            if (message is null || attributes is null || (string?)message["type"] != "tournament:result"
                || attributes.Any(a => (string?)a["name"] == RedeemedAttribute) || Chips(attributes) != amount)
            {
                return false;
            }

            attributes.Add(new JObject { ["name"] = RedeemedAttribute, ["value"] = "true" });
            return true;
        }
    }

    private static long? Chips(JArray attributes)
    {
        var rewards = (string?)attributes.FirstOrDefault(a => (string?)a["name"] == "rewards")?["value"];
        try
        {
            return rewards is not null && JToken.Parse(rewards) is JObject values && long.TryParse((string?)values["chips"], NumberStyles.Integer, CultureInfo.InvariantCulture, out var chips)
                ? chips
                : null;
        }
        catch (Newtonsoft.Json.JsonReaderException)
        {
            return null;
        }
    }
}
