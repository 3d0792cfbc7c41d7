/*
 * Drives the buddy and invitation processes against the fixture backend and checks two things:
 * what the callbacks receive and what the fixture's player state holds afterwards. A test starts a
 * process on Service, pumps until the callback has recorded an answer, and asserts only then.
 * Processes that take no callbacks are awaited by the number of answered requests or by their
 * console lines. Assigning Endpoint.User changes the player the fixture answers as, which lets one
 * test play both sides of an invitation.
 */
using Fixtures.Http;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Backend.Tests.Support;

namespace Vuzizo.Backend.Tests.GraphQl;

/// <summary>Buddies and invitations against the fixture, seen from both players.</summary>
public sealed class BuddyOperationTests(SharedBackend backend) : FixtureTest(backend)
{
    /// <summary>
    /// The steps build on each other: the invitation must be stored before user-42 can list it, and
    /// listed state must exist before it can be accepted. The last part returns to the sender to
    /// see the acceptance from that side.
    /// </summary>
    [Fact]
    public void AnInvitationSent_ReachesTheOtherPlayer_WhoseAcceptanceMakesBothBuddies()
    {
        // Kept before Endpoint.User is switched, so that the test can return to this player at the
        // end.
        var own = User;
        var sent = new Calls<SendBuddyInvitation, string>();
        // Both sends start before any pumping, so the test makes no assumption about which answer
        // is recorded first.
        new SendBuddyInvitationProcess(Service).Execute("user-42", sent.OnSuccess, sent.OnError);
        new SendBuddyInvitationProcess(Service).Execute("user-42", sent.OnSuccess, sent.OnError);
        PumpUntil(() => sent.Count == 2);
        // Ordinal order puts ALREADY_INVITATION_SENT before SUCCESS and Reverse turns that round,
        // so the check passes for either order of arrival.
        Assert.Equal(["SUCCESS", "ALREADY_INVITATION_SENT"], sent.Successes.Select(s => s.resultCode!).Order(StringComparer.Ordinal).Reverse());

        Endpoint.User = Endpoint.Players.Get("user-42");
        var received = new Calls<BuddiesAndInvitations, string>();
        new UpdateReceivedBuddyInvitationsProcess(Service).Execute(received.OnSuccess, received.OnError);
        PumpUntil(() => received.Count > 0);
        // Exactly one match also shows that the repeated send did not store a second invitation.
        // Invitations from other players do not disturb the check.
        var invitation = Assert.Single(received.SingleSuccess().receivedInvitations!, i => i.user!.userId == "fixture-user");
        // Seven days in seconds are 7 * 24 * 3600 = 604800, so the expected end of validity is
        // 1767604800.
        Assert.Equal(("Camille", 1767000000L + (7 * 24 * 3600)), (invitation.user!.profile!.name, invitation.validUntil));
        // This process delivers the received side only: the sent side stays null, not an empty
        // list.
        Assert.Null(received.Successes[0].sentInvitations);

        var accepted = new Calls<string, string>();
        new AcceptBuddyInvitationProcess(Service).Execute("fixture-user", accepted.OnSuccess, accepted.OnError);
        PumpUntil(() => accepted.Count > 0);
        Assert.Equal("SUCCESS", accepted.SingleSuccess());

        // Back to the sender, whose buddy list must now show a friendship that the other player's
        // request created.
        Endpoint.User = own;
        var buddies = new Calls<List<PLUser>, string>();
        new LoadBuddiesProcess(Service).Execute(buddies.OnSuccess, buddies.OnError);
        PumpUntil(() => buddies.Count > 0);
        Assert.Contains(buddies.SingleSuccess(), b => b.userId == "user-42" && b.buddyStatus == "FRIEND");
        Assert.DoesNotContain(User.Me["buddyInvitations"]!["sentInvitations"]!, i => (string?)i["user"]!["userId"] == "user-42");
    }

    /// <summary>
    /// A blocked invitation is an ordinary answer: it arrives through the success callback with its
    /// own result code, and the receiver's state stays without the invitation.
    /// </summary>
    [Fact]
    public void APlayerWhoBlocksInvitations_AnswersBlocked()
    {
        // Set on the receiver before sending, because the result code depends on it.
        Endpoint.Players.Get("user-43").BlocksInvitations = true;
        var sent = new Calls<SendBuddyInvitation, string>();

        new SendBuddyInvitationProcess(Service).Execute("user-43", sent.OnSuccess, sent.OnError);
        PumpUntil(() => sent.Count > 0);

        Assert.Equal(("BLOCKED_INVITATION_SENT", "user-43"), (sent.SingleSuccess().resultCode, sent.Successes[0].userId));
        Assert.DoesNotContain(Endpoint.Players.Get("user-43").Me["buddyInvitations"]!["receivedInvitations"]!, i => (string?)i["user"]!["userId"] == "fixture-user");
    }

    /// <summary>
    /// Unlike a blocked invitation, removing someone who is no longer a buddy ends in the error
    /// callback, with the text "Invalid data".
    /// </summary>
    [Fact]
    public void ARemovedBuddy_LeavesTheList_AndRemovingItAgainFails()
    {
        var removed = new List<string>();

        // Both callbacks write to one list, so the final comparison checks the kind of each
        // outcome and their order together.
        new RemoveBuddyProcess(Service).Execute("user-2", () => removed.Add("ok"), removed.Add);
        // The first removal must be answered before the second starts, otherwise the second would
        // not be a repeat.
        PumpUntil(() => removed.Count > 0);
        new RemoveBuddyProcess(Service).Execute("user-2", () => removed.Add("ok"), removed.Add);
        PumpUntil(() => removed.Count > 1);

        Assert.Equal(["ok", "Invalid data"], removed);
        Assert.DoesNotContain(User.Me["buddies"]!, b => (string?)b["userId"] == "user-2");
    }

    [Fact]
    public void RevokingAndRejecting_ClearTheInvitationOnBothSides()
    {
        var calls = new List<string>();
        new SendBuddyInvitationProcess(Service).Execute("user-60", s => calls.Add(s.resultCode!), calls.Add);
        PumpUntil(() => calls.Count > 0);

        new RevokeBuddyInvitationProcess(Service).Execute("user-60");
        // The revocation has no callback to wait for. The 2 counts answered requests: the
        // invitation sent above and the revocation.
        PumpUntilAnswered(2);
        Assert.DoesNotContain(User.Me["buddyInvitations"]!["sentInvitations"]!, i => (string?)i["user"]!["userId"] == "user-60");
        Assert.DoesNotContain(Endpoint.Players.Get("user-60").Me["buddyInvitations"]!["receivedInvitations"]!, i => (string?)i["user"]!["userId"] == "fixture-user");

        // The inviter's id is taken from the fixture's own state, which must hold at least one
        // received invitation at this point.
        var invited = User.Me["buddyInvitations"]!["receivedInvitations"]![0]!["user"]!.Value<string>("userId")!;
        new RejectBuddyInvitationProcess(Service).Execute(invited, () => calls.Add("rejected"), calls.Add);
        PumpUntil(() => calls.Count > 1);
        Assert.Equal(["SUCCESS", "rejected"], calls);
        Assert.Empty(User.Me["buddyInvitations"]!["receivedInvitations"]!);
    }

    [Fact]
    public void TheFireAndForgetOperations_CallNothingBack_AndOnlyLogAFailure()
    {
        // Each script holds a single failing answer. The first call of each operation uses it up,
        // and a later call is handled by the fixture as usual.
        Endpoint.Script("revokeBuddyInvitation").Then(ScriptedAnswer.WithStatus(500));
        Endpoint.Script("registerReferral").Then(ScriptedAnswer.WithStatus(500));

        new RevokeBuddyInvitationProcess(Service).Execute("user-1");
        new BefriendReferrerProcess(Service).Execute("user-77");
        // With no callbacks, the log lines are the only sign that both failures were processed.
        // The two processes word theirs differently, hence the two patterns.
        PumpUntil(() => ConsoleLines.Count(l => l.Contains("BefriendReferrerProcess::Exception", StringComparison.Ordinal) || l.Contains("RevokeBuddyInvitationProcess::Execute: error", StringComparison.Ordinal)) == 2);
        new BefriendReferrerProcess(Service).Execute("user-77");
        // Three answers in all: the two scripted failures and this repeated referral, which
        // succeeds and makes user-77 a buddy.
        PumpUntilAnswered(3);

        Assert.Contains(ConsoleLines, line => line.StartsWith("## BefriendReferrerProcess::Exception ==> Framework.Communication.V1.ResponseException: HTTP/1.1 500", StringComparison.Ordinal));
        Assert.Contains(User.Me["buddies"]!, b => (string?)b["userId"] == "user-77");
    }

    [Fact]
    public void BuddiesWithGifts_CarryTheGiftLimitsAndTheGiftsSent()
    {
        var calls = new Calls<LoadBuddiesWithGiftsResponseMe, string>();

        new LoadBuddiesWithGiftsProcess(Service).Execute(calls.OnSuccess, calls.OnError);
        PumpUntil(() => calls.Count > 0);

        var me = calls.SingleSuccess();
        Assert.Equal((3, 10, 10), (me.buddies!.Count, me.gift!.acceptedLimit!.max, me.gift.sentLimit!.max));
        // The online status is not part of what this load delivers, so it stays null on the buddy.
        Assert.Null(me.buddies[0].onlineStatus);
    }

    [Fact]
    public void DecliningATeamMatch_IsRecordedForThatTeammate()
    {
        var calls = new Calls<string, string>();

        new DeclineTeamMatchingProcess(Service).Execute("user-2", calls.OnSuccess, calls.OnError);
        PumpUntil(() => calls.Count > 0);

        Assert.Equal("SUCCESS", calls.SingleSuccess());
        // Compared as a whole list, so a decline recorded twice or for another teammate would fail
        // here.
        Assert.Equal(["user-2"], User.DeclinedTeammates);
        Assert.Contains("## DeclineTeamMatchingProcess ## teamMateUserId: user-2", ConsoleLines);
    }
}
