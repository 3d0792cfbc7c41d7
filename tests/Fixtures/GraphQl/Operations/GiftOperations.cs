/*
 * Registers three mutations over the JSON state under each player's Me: the gift object, with its
 * limits and lists, and the inbox. Send runs SendOne per receiver, which records the gift on the
 * caller's side and then adds it to the receiver's received list and inbox. Accept later takes the
 * entry from that received list. The inbox message is separate: accepting a gift leaves it there,
 * and deleting it leaves the gift claimable.
 */
using System.Globalization;
using Fixtures.GraphQl.Users;
using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl.Operations;

/// <summary>
/// Gifts within the daily limits of <c>me.gift</c>. Sending counts against the sent limit and lands in each
/// receiver's gifts and inbox ("ERROR_ALREADY_SENT", "ERROR_SENT_LIMIT_REACHED", "ERROR_USER_NOT_FOUND" per
/// receiver); claiming a received gift counts against the accepted limit and pays <see cref="GiftChips"/> chips
/// ("ERROR_GIFT_ACCEPTED_LIMIT_REACHED", "ERROR_GIFT_NOT_FOUND"). Deleting inbox messages removes them.
/// </summary>
public sealed class GiftOperations : IGraphQlOperations
{
    public const long GiftChips = 1000;

    /// <summary>The inbox message type of a received gift.</summary>
    public const string GiftMessageType = "gift:received";

    public void Register(GraphQlResolvers resolvers)
    {
        resolvers.Mutation("giftAccept", Accept);
        resolvers.Mutation("giftSend", Send);
        resolvers.Mutation("deleteInboxMessages", field =>
        {
            var ids = new HashSet<string>((field.Arguments["messagesIds"] as JArray ?? []).Select(id => (string?)id ?? string.Empty), StringComparer.Ordinal);
            // ToList gathers the matches first, because Remove changes the inbox array that the
            // lazy query would still be walking.
            foreach (var message in (field.User.Me["inbox"] as JArray ?? []).Where(m => ids.Contains((string?)m["messageId"] ?? string.Empty)).ToList())
            {
                message.Remove();
            }

            return true;
        });
    }

    private static JObject Accept(FieldContext field)
    {
        var gift = Gift(field.User);
        var limit = (JObject)gift["acceptedLimit"]!;
        var from = field.Arguments.Value<string>("fromUid");
        // Takes the first gift from that sender, so two gifts from one player need two calls.
        var received = Received(field.User).FirstOrDefault(g => (string?)g["otherUser"]?["userId"] == from);
        string result;
        var goods = new JArray();
        if (received is null)
        {
            result = "ERROR_GIFT_NOT_FOUND";
        }
        else if (limit.Value<int>("current") >= limit.Value<int>("max"))
        {
            result = "ERROR_GIFT_ACCEPTED_LIMIT_REACHED";
        }
        else
        {
            // Reached below the limit, so a refused gift stays in the list for a later call;
            // removing it here keeps it from being paid twice.
            received.Remove();
            limit["current"] = limit.Value<int>("current") + 1;
            goods.Add(UserInventory.Grant(field.User, "chips", GiftChips));
            result = "SUCCESS";
        }

        return new JObject { ["acceptedLimit"] = limit.DeepClone(), ["acceptedFrom"] = new JObject { ["result"] = result, ["goodsUpdates"] = goods } };
    }

    private static JObject Send(FieldContext field)
    {
        var gift = Gift(field.User);
        var limit = (JObject)gift["sentLimit"]!;
        var sentTo = gift["sentTo"] as JArray ?? (JArray)(gift["sentTo"] = new JArray());
        var results = new JArray();
        // Receivers are handled in order against the same limit: at current 4 of max 5, two new
        // receivers get "SUCCESS" and then "ERROR_SENT_LIMIT_REACHED".
        foreach (var receiverId in (field.Arguments["toUids"] as JArray ?? []).Select(id => (string?)id ?? string.Empty))
        {
            results.Add(new JObject { ["result"] = SendOne(field, limit, sentTo, receiverId), ["userId"] = receiverId });
        }

        return new JObject { ["sentLimit"] = limit.DeepClone(), ["sentTo"] = results };
    }

    private static string SendOne(FieldContext field, JObject limit, JArray sentTo, string receiverId)
    {
        if (ProfileOperations.PublicView(field, receiverId) is not { } receiverView || receiverId == field.User.UserId)
        {
            return "ERROR_USER_NOT_FOUND";
        }

        // Checked before the limit, so a repeated receiver is reported as such even when the limit
        // is used up.
        if (sentTo.Any(g => (string?)g["otherUser"]?["userId"] == receiverId))
        {
            return "ERROR_ALREADY_SENT";
        }

        if (limit.Value<int>("current") >= limit.Value<int>("max"))
        {
            return "ERROR_SENT_LIMIT_REACHED";
        }

        limit["current"] = limit.Value<int>("current") + 1;
        sentTo.Add(new JObject { ["otherUser"] = receiverView });
        var sender = field.User.PublicView("FRIEND");
        var now = UserInventory.Now(field.User);
        var receiver = field.Players.Get(receiverId);
        // This changes another player's state, so both additions happen under that player's Gate;
        // the caller's view and time are read beforehand.
        lock (receiver.Gate)
        {
            Received(receiver).Add(new JObject { ["otherUser"] = sender });
            var inbox = receiver.Me["inbox"] as JArray ?? (JArray)(receiver.Me["inbox"] = new JArray());
            inbox.Add(new JObject
            {
                ["type"] = GiftMessageType,
                ["messageId"] = string.Create(CultureInfo.InvariantCulture, $"gift-{field.User.UserId}-{inbox.Count + 1}"),
                ["creationDate"] = now * 1000,
                ["attributes"] = new JArray(
                    new JObject { ["name"] = "name", ["value"] = (string?)sender["profile"]?["name"] },
                    new JObject { ["name"] = "userId", ["value"] = field.User.UserId }),
            });
        }

        return "SUCCESS";
    }

    /// <summary>
    /// The gift object is not created when missing, so the state must already hold it with both
    /// limits.
    /// </summary>
    private static JObject Gift(FixtureUser user) => (JObject)user.Me["gift"]!;

    private static JArray Received(FixtureUser user)
    {
        var gift = Gift(user);
        // A missing list is created and attached to the gift object in one step, so what callers
        // add to it stays in the state.
        return gift["receivedFrom"] as JArray ?? (JArray)(gift["receivedFrom"] = new JArray());
    }
}
