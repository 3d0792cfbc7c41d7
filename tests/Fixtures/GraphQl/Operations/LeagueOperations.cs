using Fixtures.GraphQl.Users;
using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl.Operations;

/// <summary>
/// The league operations: the global rankings of this and the previous season cut to their <c>limit</c>; confirming
/// a pending season result pays its rewards once ("SUCCESS", else "NO_RESULT"); the previous ranking marked seen;
/// and the region changed when it is one of the <c>regionAmount</c> regions (else false).
/// </summary>
public sealed class LeagueOperations : IGraphQlOperations
{
    public void Register(GraphQlResolvers resolvers)
    {
        resolvers.QueryField("me.leagues.globalRanking.current", field => Cut(field, "current"));
        resolvers.QueryField("me.leagues.globalRanking.previous", field => Cut(field, "previous"));
        resolvers.Mutation("confirmLeaguesResult", field =>
        {
            var season = field.Arguments.Value<string>("seasonId");
            var result = (Leagues(field.User)["rewards"] as JArray ?? []).FirstOrDefault(r => (string?)r["seasonId"] == season);
            LeagueSeasonOperations.Count(field.User, result is not null);
            if (result is null)
            {
                return new JObject { ["status"] = "NO_RESULT", ["goodsUpdates"] = new JArray() };
            }

            result.Remove();
            return new JObject { ["status"] = "SUCCESS", ["goodsUpdates"] = UserInventory.GrantAll(field.User, result["rewards"]) };
        });
        resolvers.Mutation("leaguesGlobalRankingPreviousSeasonSeen", field =>
        {
            var global = Leagues(field.User)["globalRanking"] as JObject ?? (JObject)(Leagues(field.User)["globalRanking"] = new JObject());
            global["hasSeenPrevious"] = true;
            return true;
        });
        resolvers.Mutation("updateLeaguesRegion", field =>
        {
            var leagues = Leagues(field.User);
            var region = field.Arguments.Value<int?>("regionId") ?? -1;
            if (region < 0 || region >= (leagues.Value<int?>("regionAmount") ?? 0))
            {
                return false;
            }

            leagues["regionId"] = region;
            return true;
        });
    }

    private static JObject Leagues(FixtureUser user) => (JObject)user.Me["leagues"]!;

    private static JObject? Cut(FieldContext field, string season)
    {
        if (field.Parent?[season] is not JObject ranking)
        {
            return null;
        }

        var limit = field.Arguments.Value<int?>("limit") ?? 0;
        var cut = (JObject)ranking.DeepClone();
        cut["rankings"] = new JArray((ranking["rankings"] as JArray ?? []).Take(Math.Max(0, limit)));
        return cut;
    }
}
