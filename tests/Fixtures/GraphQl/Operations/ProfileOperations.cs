using Fixtures.GraphQl.Users;
using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl.Operations;

/// <summary>
/// Other players' public profiles (the root queries <c>users(userIds)</c> and <c>user(userId)</c>: the caller, a
/// player the backend made, or a generated "user-N"; unknown ids are left out or null) and the profile update, which
/// stores the fields given and answers the profile.
/// </summary>
public sealed class ProfileOperations : IGraphQlOperations
{
    public void Register(GraphQlResolvers resolvers)
    {
        resolvers.QueryField("users", field => new JArray((field.Arguments["userIds"] as JArray ?? [])
            .Select(id => PublicView(field, (string?)id))
            .OfType<JObject>()));
        resolvers.QueryField("user", field => Statistics(field, field.Arguments.Value<string>("userId")));
        resolvers.Mutation("updateUserProfile", field =>
        {
            var profile = (JObject)field.User.Me["profile"]!;
            foreach (var name in new[] { "avatarURL", "avatarUrlBackup", "name" })
            {
                if (field.Arguments[name] is JValue { Type: JTokenType.String } value)
                {
                    profile[name] = value.DeepClone();
                }
            }

            return profile;
        });
    }

    /// <summary>The player of that id as player lists show it, or none for an id the backend does not know.</summary>
    public static JObject? PublicView(FieldContext field, string? userId)
    {
        if (string.IsNullOrEmpty(userId))
        {
            return null;
        }

        if (userId == field.User.UserId)
        {
            return field.User.PublicView();
        }

        if (field.Players.Find(userId) is { } player)
        {
            return player.PublicView(RelationOf(field.User, userId));
        }

        return SeededUser.NumberOf(userId) is { } number ? SeededUser.Player(number, RelationOf(field.User, userId)) : null;
    }

    private static string RelationOf(FixtureUser user, string userId) =>
        (user.Me["buddies"] as JArray ?? []).Any(b => (string?)b["userId"] == userId) ? "FRIEND" : "NO_RELATION";

    private static JObject? Statistics(FieldContext field, string? userId)
    {
        var owner = userId == field.User.UserId ? field.User
            : userId is not null && (field.Players.Find(userId) is not null || SeededUser.NumberOf(userId) is not null) ? field.Players.Get(userId)
            : null;
        return owner is null
            ? null
            : new JObject
            {
                ["collections"] = owner.Me["collections"]!.DeepClone(),
                ["statistics"] = owner.Statistics.DeepClone(),
                ["install"] = owner.Me["install"]!.DeepClone(),
            };
    }
}
