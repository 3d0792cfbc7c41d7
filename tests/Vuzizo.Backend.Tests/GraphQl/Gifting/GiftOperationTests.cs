/*
 * Follows gifts from sending to claiming, and the inbox through loading and deletion, against the
 * fixture. Limits are changed directly in User.Me before a request, and the fixture applies them
 * when it answers. A refused gift or claim arrives through the success callback with a result
 * code, so tests check that code as well as the chips. Endpoint.User is switched to a receiver
 * where the other side of a gift has to be seen.
 */
using Fixtures.GraphQl.Operations;
using Fixtures.GraphQl.Users;
using Newtonsoft.Json.Linq;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Backend.Tests.Support;

namespace Vuzizo.Backend.Tests.GraphQl;

/// <summary>Gifts and the inbox against the fixture: a gift sent reaches the receiver's gifts and inbox, within the limits.</summary>
public sealed class GiftOperationTests(SharedBackend backend) : FixtureTest(backend)
{
    [Fact]
    public void AGiftSent_ShowsInTheReceiversInbox_AndTheReceiverCanClaimIt()
    {
        // Held before the switch to user-1, because the claim further down must name the sender.
        var sender = User;
        var sent = new Calls<SendGiftsResponseMessage, string>();
        new SendGiftsProcess(Service).Execute([new PLUser { userId = "user-1" }, new PLUser { userId = "user-2" }], sent.OnSuccess, sent.OnError);
        PumpUntil(() => sent.Count > 0);
        var result = sent.SingleSuccess();
        // One send covers several receivers, and the answer holds a result for each in the order
        // they were given.
        Assert.Equal([("SUCCESS", "user-1"), ("SUCCESS", "user-2")], result.sentTo!.Select(s => (s.result!, s.userId!)));
        Assert.Equal(2, result.sentLimit!.current);

        Endpoint.User = Endpoint.Players.Get("user-1");
        var inbox = new Calls<List<Message>, Exception>();
        new LoadInboxProcess(Service).Execute(inbox.OnSuccess, inbox.OnError);
        PumpUntil(() => inbox.Count > 0);
        var message = Assert.Single(inbox.SingleSuccess(), m => m.type == GiftOperations.GiftMessageType);
        // The gift message names its sender through its attributes: the display name first, then
        // the user id.
        Assert.Equal(["Camille", "fixture-user"], message.attributes!.Select(a => a.value!));

        var claim = new Calls<ClaimGiftResponseMessage, string>();
        // Read for the receiver before the claim, so that the gift's 1000 chips can be checked
        // against a known balance.
        var chips = UserInventory.Chips(User);
        new ClaimGiftProcess(Service).Execute(new Gift { otherUser = new PLUser { userId = sender.UserId } }, claim.OnSuccess, claim.OnError);
        PumpUntil(() => claim.Count > 0);
        var claimed = claim.SingleSuccess();
        // changeAmount is the difference, 1000, while the item's amount is the new balance after
        // it.
        Assert.Equal(("SUCCESS", 1000L, chips + 1000), (claimed.acceptedFrom!.result, claimed.acceptedFrom.goodsUpdates![0].changeAmount, claimed.acceptedFrom.goodsUpdates[0].item!.amount));
        Assert.Equal(chips + 1000, UserInventory.Chips(User));
    }

    /// <summary>
    /// With a limit of 2, the first send uses one place. In the second send user-1 is refused as a
    /// repeat without using a place, user-2 takes the last one and user-3 is over the limit.
    /// </summary>
    [Fact]
    public void AGiftToTheSameBuddyOrOverTheLimit_IsRefusedForThatReceiverAlone()
    {
        User.Me["gift"]!["sentLimit"]!["max"] = 2;
        var sent = new Calls<SendGiftsResponseMessage, string>();

        new SendGiftsProcess(Service).Execute([new PLUser { userId = "user-1" }], sent.OnSuccess, sent.OnError);
        PumpUntil(() => sent.Count > 0);
        new SendGiftsProcess(Service).Execute([new PLUser { userId = "user-1" }, new PLUser { userId = "user-2" }, new PLUser { userId = "user-3" }], sent.OnSuccess, sent.OnError);
        PumpUntil(() => sent.Count > 1);

        Assert.Equal(["ERROR_ALREADY_SENT", "SUCCESS", "ERROR_SENT_LIMIT_REACHED"], sent.Successes[1].sentTo!.Select(s => s.result!));
        Assert.Equal((2, 2), (sent.Successes[1].sentLimit!.current, sent.Successes[1].sentLimit!.max));
    }

    [Fact]
    public void ClaimingOverTheDailyLimit_ReachesTheSuccessCallback_WithTheLimitResult_AndPaysNothing()
    {
        // Raises the accepted count to the limit, so the very next claim must be refused.
        User.Me["gift"]!["acceptedLimit"]!["current"] = 10;
        var claim = new Calls<ClaimGiftResponseMessage, string>();

        new ClaimGiftProcess(Service).Execute(new Gift { otherUser = new PLUser { userId = "user-1" } }, claim.OnSuccess, claim.OnError);
        PumpUntil(() => claim.Count > 0);

        Assert.Equal("ERROR_GIFT_ACCEPTED_LIMIT_REACHED", claim.SingleSuccess().acceptedFrom!.result);
        Assert.Equal(125000L, UserInventory.Chips(User));
        // The refused gift stays in the receiver's list and is not used up by the attempt.
        Assert.Contains(User.Me["gift"]!["receivedFrom"]!, g => (string?)g["otherUser"]!["userId"] == "user-1");
    }

    [Fact]
    public void DeletedMessages_LeaveTheServersInbox()
    {
        new DeleteInboxMessageProcess(Service).Execute(["msg-1", "msg-3"]);
        // Deleting has no callback. The answer must be in before the inbox is loaded, or the load
        // could still see the deleted messages.
        PumpUntilAnswered(1);
        var inbox = new Calls<List<Message>, Exception>();

        new LoadInboxProcess(Service).Execute(inbox.OnSuccess, inbox.OnError);
        PumpUntil(() => inbox.Count > 0);

        Assert.Equal(["msg-2"], inbox.SingleSuccess().Select(m => m.messageId!));
    }

    /// <summary>
    /// An empty inbox must not be mistaken for a failed load: the success callback gets a list with
    /// no entries.
    /// </summary>
    [Fact]
    public void AnEmptyInbox_IsASuccessWithAnEmptyList()
    {
        User.Me["inbox"] = new JArray();
        var inbox = new Calls<List<Message>, Exception>();

        new LoadInboxProcess(Service).Execute(inbox.OnSuccess, inbox.OnError);
        PumpUntil(() => inbox.Count > 0);

        Assert.Empty(inbox.SingleSuccess());
    }
}
