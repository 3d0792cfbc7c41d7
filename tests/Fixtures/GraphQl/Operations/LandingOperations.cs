using Fixtures.GraphQl.Users;
using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl.Operations;

/// <summary>
/// Landing campaigns from <c>me.landingCampaigns</c>: <c>me.landingCampaign(id)</c> answers the campaign of that
/// action name (null for an unknown one); granting pays an "AVAILABLE" campaign's rewards once ("GRANTED", then
/// "ALREADY_GRANTED"), answering the first reward's goods update, and answers no entry for an unknown campaign.
/// </summary>
public sealed class LandingOperations : IGraphQlOperations
{
    public void Register(GraphQlResolvers resolvers)
    {
        resolvers.QueryField("me.landingCampaign", field => Campaign(field.User, field.Arguments.Value<string>("id")));
        resolvers.Mutation("grantLandingRewards", field => new JArray((field.Arguments["actions"] as JArray ?? [])
            .Select(action => Campaign(field.User, (string?)action))
            .OfType<JObject>()
            .Select(campaign =>
            {
                if ((string?)campaign["status"] != "AVAILABLE")
                {
                    return new JObject { ["actionName"] = campaign["actionName"], ["status"] = "ALREADY_GRANTED", ["shopGoodUpdate"] = null };
                }

                campaign["status"] = "GRANTED";
                var goods = UserInventory.GrantAll(field.User, campaign["rewards"]);
                return new JObject { ["actionName"] = campaign["actionName"], ["status"] = "GRANTED", ["shopGoodUpdate"] = goods.FirstOrDefault() };
            })));
    }

    private static JObject? Campaign(FixtureUser user, string? action) =>
        (user.Me["landingCampaigns"] as JArray ?? []).OfType<JObject>().FirstOrDefault(c => (string?)c["actionName"] == action);
}
