using Fixtures.GraphQl.Users;
using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl.Operations;

/// <summary>
/// Tournament rankings from <c>me.tournament.rankings</c> by variant (<c>currentRanking(variant, limit, onlyme)</c>:
/// the player's own line, and the best <c>limit</c> lines unless only the own line is asked; 0 for all), and
/// redeeming a variant's reward of the current tournament: "REWARD_GRANTED" once for an available reward, then
/// "REWARD_ALREADY_GRANTED"; "NO_REWARD" and "REWARD_NOT_AVAILABLE" as the reward states say.
/// </summary>
public sealed class TournamentOperations : IGraphQlOperations
{
    public void Register(GraphQlResolvers resolvers)
    {
        resolvers.QueryField("me.tournament.currentRanking", field =>
        {
            var variant = field.Arguments.Value<string>("variant");
            var lines = field.User.Me["tournament"]?["rankings"]?[variant ?? string.Empty] as JArray ?? [];
            var limit = field.Arguments.Value<int?>("limit") ?? 0;
            var all = lines.OfType<JObject>().ToList();
            return new JObject
            {
                ["variant"] = variant,
                ["userRanking"] = all.FirstOrDefault(line => (string?)line["user"]?["userId"] == field.User.UserId),
                ["rankingList"] = field.Arguments.Value<bool?>("onlyme") == true ? new JArray() : new JArray(limit > 0 ? all.Take(limit) : all),
            };
        });
        resolvers.Mutation("tournamentRedeemReward", field =>
        {
            var variant = field.Arguments.Value<string>("variant");
            var reward = (field.User.Me["tournament"]?["current"]?.FirstOrDefault()?["tournamentRewardStatus"] as JArray ?? [])
                .OfType<JObject>()
                .FirstOrDefault(status => (string?)status["variant"] == variant);
            var status = (string?)reward?["status"];
            if (reward is null || status != "REWARD_AVAILABLE")
            {
                return new JObject
                {
                    ["status"] = status switch { null => "REWARD_NOT_AVAILABLE", "REWARD_GRANTED" => "REWARD_ALREADY_GRANTED", _ => status },
                    ["goodsUpdates"] = new JArray(),
                };
            }

            reward["status"] = "REWARD_ALREADY_GRANTED";
            return new JObject { ["status"] = "REWARD_GRANTED", ["goodsUpdates"] = UserInventory.GrantAll(field.User, reward["rewards"]) };
        });
    }
}
