/*
 * Register only fills the resolver table; the resolvers run later, when a request selects their
 * mutation, and write straight to the calling player's state. Deletion and status messages are
 * flags on the user, while game states and onboarding flags are JSON arrays inside Me, created on
 * first use.
 */
using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl.Operations;

/// <summary>
/// The mutations that change the account's state: deletion now ("SUCCESS") or marked for later
/// ("SUCCESS_MARKED_FOR_DELETION"), taking a mark back (only while marked), switching off real-time status messages,
/// storing a game state, and adding onboarding flags (the answer is the whole set).
/// </summary>
public sealed class AccountStateOperations : IGraphQlOperations
{
    public void Register(GraphQlResolvers resolvers)
    {
        resolvers.Mutation("deleteUser", field =>
        {
            // Only an explicit true marks the account; a missing or null "delayed" deletes it at
            // once.
            if (field.Arguments.Value<bool?>("delayed") == true)
            {
                field.User.MarkedForDeletion = true;
                return "SUCCESS_MARKED_FOR_DELETION";
            }

            field.User.Deleted = true;
            return "SUCCESS";
        });
        resolvers.Mutation("removeMarkForDeletion", field =>
        {
            if (!field.User.MarkedForDeletion)
            {
                return "NOT_MARKED_FOR_DELETION";
            }

            field.User.MarkedForDeletion = false;
            return "SUCCESS";
        });
        resolvers.Mutation("disableRealtimeStatusUpdates", field =>
        {
            field.User.RealtimeStatusUpdatesDisabled = true;
            return true;
        });
        resolvers.Mutation("updateGameState", field =>
        {
            var key = field.Arguments.Value<string>("key");
            var value = field.Arguments.Value<string>("value");
            // A new array is attached to Me before use, so entries added to it become part of the
            // player's state.
            var states = field.User.Me["gameStates"] as JArray ?? (JArray)(field.User.Me["gameStates"] = new JArray());
            var entry = states.OfType<JObject>().FirstOrDefault(s => (string?)s["key"] == key);
            if (entry is null)
            {
                // The entry joins the array before its value is set, and the same object is filled
                // below. A known key is overwritten instead of added twice.
                states.Add(entry = new JObject { ["key"] = key });
            }

            entry["value"] = value;
            return entry;
        });
        resolvers.Mutation("addOnboardingFlags", field =>
        {
            var flags = field.User.Me["onboardingFlags"] as JArray ?? (JArray)(field.User.Me["onboardingFlags"] = new JArray());
            foreach (var name in field.Arguments["names"] as JArray ?? [])
            {
                // Checked against the growing array, so repeats within one call are dropped too:
                // flags ["a"] with names ["a","b","b"] end as ["a","b"].
                if (!flags.Any(f => (string?)f == (string?)name))
                {
                    flags.Add(name);
                }
            }

            return flags;
        });
    }
}
