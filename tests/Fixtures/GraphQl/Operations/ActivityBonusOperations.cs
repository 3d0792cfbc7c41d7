using Fixtures.GraphQl.Users;
using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl.Operations;

/// <summary>
/// Claiming an activity bonus of <c>me.activityBonusList</c>: the kind must be listed ("BONUS_NOT_FOUND"), its next
/// claim time reached against the state's server time ("NOT_CLAIMABLE_YET"), its ticket held when it needs one
/// ("NO_TICKET") and the slot one of its slots ("INVALID_SLOT"); then the slot's rewards are paid, the ticket used,
/// and the bonus waits a day ("granted").
/// </summary>
public sealed class ActivityBonusOperations : IGraphQlOperations
{
    public const long WaitAfterClaim = 24 * 3600;

    public void Register(GraphQlResolvers resolvers) => resolvers.Mutation("claimActivityBonusOfType", ["slot", "type", "source"], field =>
    {
        var user = field.User;
        var bonus = (user.Me["activityBonusList"] as JArray ?? []).OfType<JObject>()
            .FirstOrDefault(b => (string?)b["type"] == field.Arguments.Value<string>("type"));
        if (bonus is null)
        {
            return new JObject { ["status"] = "BONUS_NOT_FOUND" };
        }

        var now = UserInventory.Now(user);
        var next = bonus.Value<long?>("nextClaimingTs") ?? 0;
        if (next > now)
        {
            return new JObject { ["status"] = "NOT_CLAIMABLE_YET", ["nextClaimingTsInSec"] = next };
        }

        var ticket = (string?)bonus["requiredTicketName"];
        if (!string.IsNullOrEmpty(ticket) && (UserInventory.Item(user, ticket)?.Value<long?>("amount") ?? 0) < 1)
        {
            return new JObject { ["status"] = "NO_TICKET", ["nextClaimingTsInSec"] = next };
        }

        var slot = (bonus["rewardsWithSlots"]?["slots"] as JArray ?? []).FirstOrDefault(s => s.Value<int?>("slot") == field.Arguments.Value<int?>("slot"));
        if (slot is null)
        {
            return new JObject { ["status"] = "INVALID_SLOT", ["nextClaimingTsInSec"] = next };
        }

        var result = new JObject
        {
            ["goodsUpdates"] = UserInventory.GrantAll(user, slot["rewards"]),
            ["billingUpdate"] = string.IsNullOrEmpty(ticket) ? null : UserInventory.Grant(user, ticket, -1),
            ["nextClaimingTsInSec"] = now + WaitAfterClaim,
            ["status"] = "granted",
        };
        bonus["nextClaimingTs"] = now + WaitAfterClaim;
        return result;
    });
}
