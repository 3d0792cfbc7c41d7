using Fixtures.GraphQl.Users;
using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl.Operations;

/// <summary>
/// Claiming an activity bonus of <c>me.activityBonusList</c>: the kind must be listed ("BONUS_NOT_FOUND"), its next
/// claim time reached against the state's server time ("NOT_CLAIMABLE_YET"), its ticket held when it needs one
/// ("NO_TICKET") and the slot one of its slots ("INVALID_SLOT"); a wheel pays only the slot the server chose for it
/// ("WRONG_SLOT"), a video bonus doubles whichever slot the wheel gave. Then the slot's rewards are paid once, the
/// ticket used, the server draws the wheel's next slot by the slots' chances from a seed of the state, and a bonus
/// without a ticket waits a day ("granted").
/// </summary>
public sealed class ActivityBonusOperations : IGraphQlOperations
{
    public const long WaitAfterClaim = 24 * 3600;

    public void Register(GraphQlResolvers resolvers) => resolvers.Mutation("claimActivityBonusOfType", field =>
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

        var claimed = field.Arguments.Value<int?>("slot");
        var slots = bonus["rewardsWithSlots"]?["slots"] as JArray ?? [];
        var slot = slots.FirstOrDefault(s => s.Value<int?>("slot") == claimed);
        if (slot is null)
        {
            return new JObject { ["status"] = "INVALID_SLOT", ["nextClaimingTsInSec"] = next };
        }

        var isVideo = ((string?)bonus["type"] ?? string.Empty).StartsWith("video", StringComparison.OrdinalIgnoreCase);
        var chosen = bonus["rewardsWithSlots"]?.Value<int?>("rewardSlot");
        if (!isVideo && chosen is { } serverSlot && serverSlot != claimed)
        {
            return new JObject { ["status"] = "WRONG_SLOT", ["nextClaimingTsInSec"] = next };
        }

        var waits = string.IsNullOrEmpty(ticket);
        var nextClaim = waits ? now + WaitAfterClaim : next;
        var result = new JObject
        {
            ["goodsUpdates"] = UserInventory.GrantAll(user, slot["rewards"]),
            ["billingUpdate"] = waits ? null : UserInventory.Grant(user, ticket!, -1),
            ["nextClaimingTsInSec"] = nextClaim,
            ["status"] = "granted",
        };
        bonus["nextClaimingTs"] = nextClaim;
        if (!isVideo && bonus["rewardsWithSlots"] is JObject withSlots)
        {
            withSlots["rewardSlot"] = NextSlot(slots, claimed ?? 0, now);
        }

        return result;
    });

    /// <summary>The server's next slot: drawn by the slots' chances from a seed of the claimed slot and the state's time, so a run repeats.</summary>
    public static int NextSlot(JArray slots, int claimed, long now)
    {
        ArgumentNullException.ThrowIfNull(slots);
        var entries = slots.OfType<JObject>().Select(s => (Slot: s.Value<int?>("slot") ?? 0, Chance: Math.Max(0, s.Value<double?>("chance") ?? 0))).ToList();
        var total = entries.Sum(e => e.Chance);
        if (entries.Count == 0 || total <= 0)
        {
            return claimed;
        }

        var draw = new Random(unchecked((int)(now * 31) + claimed)).NextDouble() * total;
        foreach (var (slot, chance) in entries)
        {
            draw -= chance;
            if (draw < 0)
            {
                return slot;
            }
        }

        return entries[^1].Slot;
    }
}
