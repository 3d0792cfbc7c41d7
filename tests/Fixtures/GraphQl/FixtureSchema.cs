using Fixtures.GraphQl.Users;
using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl;

/// <summary>
/// The field names the endpoint's schema has: every member of the heaviest seeded player's records, and the members
/// that a resolver's answer may leave out as null. A document selecting any other name is refused, as a misspelt or
/// invented field is by a GraphQL server; a record that lacks a known member (a part a test removed, a resolver's
/// optional member) answers it as null. Names are matched by their spelling, case included, wherever they stand.
/// </summary>
public static class FixtureSchema
{
    // Members of the answers' records that the seed has nowhere and the resolvers give only when set: an item's
    // optional members, the parts of a claim's, a purchase's, an opening's or a game's answer that only some outcomes
    // carry, and the gifts sent, which the seeded players have not sent yet.
    private static readonly string[] OmittedWhenNull =
    [
        "active", "expireTs", "clientConfig",
        "billingUpdate", "goodsUpdates", "nextClaimingTsInSec", "receipt",
        "duplicatesUpdate", "finishedInfo", "grantedAndDuplicateItems", "packItemUpdate",
        "newPiggyBankStatusAndInfo", "reward", "ticketItemUpdate",
        "leaguesOutcome", "piggyBankOutcome", "statisticsGameOutcome",
        "sentTo",
    ];

    private static readonly Lazy<HashSet<string>> Names = new(() =>
    {
        var names = new HashSet<string>(OmittedWhenNull, StringComparer.Ordinal);
        Collect(SeededUser.Create(SeedSize.Large), names);
        return names;
    });

    /// <summary>Whether <paramref name="field"/> is a member of some record of the schema.</summary>
    public static bool Knows(string field) => Names.Value.Contains(field);

    private static void Collect(JToken token, HashSet<string> names)
    {
        switch (token)
        {
            case JObject record:
                foreach (var member in record.Properties())
                {
                    names.Add(member.Name);
                    Collect(member.Value, names);
                }

                break;
            case JArray list:
                foreach (var element in list)
                {
                    Collect(element, names);
                }

                break;
        }
    }
}
