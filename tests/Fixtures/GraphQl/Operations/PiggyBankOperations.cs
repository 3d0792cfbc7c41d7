using Fixtures.GraphQl.Users;
using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl.Operations;

/// <summary>
/// The piggy bank's mutations. Confirming marks an available bank as confirmed ("SUCCESS"), else "NOT_AVAILABLE".
/// Opening checks, in order, that a bank is there ("ERROR"), not expired against the state's server time ("EXPIRED"),
/// that the player holds its ticket ("NO_TICKET") and that it holds its minimum ("NOT_ENOUGH_CONTENT"); then it pays
/// the content and the additional rewards, uses up the ticket and leaves no bank.
/// </summary>
public sealed class PiggyBankOperations : IGraphQlOperations
{
    public void Register(GraphQlResolvers resolvers)
    {
        resolvers.Mutation("confirmPiggyBankActive", field =>
        {
            var bank = field.User.Me["piggyBank"] as JObject;
            if ((string?)bank?["status"] != "AVAILABLE" || bank!["info"] is not JObject info)
            {
                return new JObject { ["status"] = "NOT_AVAILABLE", ["piggyBankStatusAndInfo"] = bank };
            }

            info["clientConfirmedActive"] = true;
            return new JObject { ["status"] = "SUCCESS", ["piggyBankStatusAndInfo"] = bank };
        });
        resolvers.Mutation("openPiggyBank", field => Open(field.User));
    }

    private static JObject Open(FixtureUser user)
    {
        if (user.Me["piggyBank"] is not JObject { } bank || (string?)bank["status"] != "AVAILABLE" || bank["info"] is not JObject info)
        {
            return new JObject { ["status"] = "ERROR" };
        }

        var expires = info.Value<long?>("expireTs") ?? 0;
        var now = UserInventory.Now(user);
        var ticketName = (string?)info["requiredTicketName"] ?? string.Empty;
        var amount = info.Value<long?>("amount") ?? 0;
        var minimum = info.Value<long?>("minAmount") ?? 0;
        var status = expires > 0 && expires < now ? "EXPIRED"
            : (UserInventory.Item(user, ticketName)?.Value<long?>("amount") ?? 0) < 1 ? "NO_TICKET"
            : minimum == 0 || amount < minimum ? "NOT_ENOUGH_CONTENT"
            : "SUCCESS";
        if (status != "SUCCESS")
        {
            return new JObject { ["status"] = status, ["newPiggyBankStatusAndInfo"] = bank };
        }

        var currency = (string?)info["currency"] ?? "chips";
        var additional = UserInventory.GrantAll(user, info["additionalRewards"]);
        var result = new JObject
        {
            ["status"] = status,
            ["reward"] = UserInventory.Grant(user, currency, amount),
            ["additionalRewards"] = additional,
            ["ticketItemUpdate"] = UserInventory.Grant(user, ticketName, -1),
        };
        user.Me["piggyBank"] = new JObject { ["status"] = "NOT_AVAILABLE", ["info"] = new JObject { ["amount"] = 0 } };
        result["newPiggyBankStatusAndInfo"] = user.Me["piggyBank"]!.DeepClone();
        return result;
    }
}
