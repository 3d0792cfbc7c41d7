/*
 * Runs the buddy and gifting managers against a fixture backend that keeps state for several
 * players. Player switches the endpoint to one user, builds both managers over the shared service
 * and synchronises them. Tests start an operation, pump the bed until its callback has run, then
 * compare the manager's state with the backend's. To see the other side, or a fresh view of the
 * same one, they call Player again, since managers built earlier keep what they last synchronised.
 */
using Engine.Hosting;
using Engine.Logging;
using GiftOperations = Fixtures.GraphQl.Operations.GiftOperations;
using Fixtures.GraphQl.Users;
using Fixtures.Http;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Social.Buddies;
using Vuzizo.Social.Gifting;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Social;

/// <summary>
/// The buddy and gifting managers over the backend's real operations, against the fixture's seeded player and the
/// other players, each called as itself: what one sends, the other sees.
/// </summary>
public sealed class SocialAgainstFixtureTests : IAsyncLifetime
{
    private const string Seeded = "fixture-user";

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so every test starts from its own
    /// seeded backend and disposes it at the end.
    /// </summary>
    private readonly SeededPlayerBed _bed = new();

    /// <summary>
    /// Evaluated anew on each use, so it covers whatever has been logged up to that moment.
    /// </summary>
    private IEnumerable<LoggedMessage> Warnings => _bed.Client.Http.Host.Messages.Where(m => m.Type is LogType.Warning or LogType.Error);

    public Task InitializeAsync() => Task.CompletedTask;

    public Task DisposeAsync() => _bed.DisposeAsync().AsTask();

    /// <summary>Both managers of the player the endpoint now serves, synchronised.</summary>
    private SocialBed Player(string userId)
    {
        // The endpoint serves one user at a time and all managers share its service. After this
        // switch, a request from a previously built player would be answered as the new user, so
        // finish one player's calls before creating the next.
        _bed.Endpoint.User = _bed.Endpoint.Players.Get(userId);
        var service = _bed.GraphQl;
        var buddies = new BuddyOperations(new LoadBuddiesProcess(service), new LoadBuddiesWithGiftsProcess(service), new LoadOpponentHistoryProcess(service),
            new SendBuddyInvitationProcess(service), new AcceptBuddyInvitationProcess(service), new RejectBuddyInvitationProcess(service),
            new RevokeBuddyInvitationProcess(service), new RemoveBuddyProcess(service), new BefriendReferrerProcess(service), new UpdateReceivedBuddyInvitationsProcess(service),
            new DisableRealtimeOnlineStatusUpdatesProcess(service));
        var gifts = new GiftingOperations(new ClaimGiftProcess(service), new SendGiftsProcess(service));
        var player = new SocialBed(timing: _bed.Timing, buddyBackend: buddies, giftingBackend: gifts);
        var sync = _bed.Synchronise();
        // One synchronisation feeds both managers, so buddies and gifts describe the same moment.
        // The chip balance is then copied from the backend's inventory to give both sides an equal
        // start.
        player.Manager.OnSynchronizationDone(sync.me);
        player.Gifting.SynchronizationUpdated(sync);
        player.Chips.ChipBalance = UserInventory.Chips(_bed.Endpoint.User);
        return player;
    }

    [Fact]
    public void TheSeededPlayer_HasBuddies_PendingGifts_AndAValidInvitation()
    {
        var me = Player(Seeded);

        Assert.Equal(3, me.Manager.GetNumBuddies());
        Assert.True(me.Gifting.GetPendingGiftsCount() >= 2);
        Assert.Equal("user-5001", Assert.Single(me.Manager.GetRequests()).user!.userId);
        Assert.True(me.Manager.CanRevoke("user-6000"));
        Assert.True(me.Gifting.CanSendGifts);
    }

    [Fact]
    public void AGiftSentByOnePlayer_IsClaimedByTheOther_WhoGetsItsChips()
    {
        var me = Player(Seeded);
        var sent = false;
        me.Gifting.SendGift(SocialBed.User("user-7"), () => sent = true, e => Assert.Fail(e));
        // The operation reports back through its callback, so the bed is pumped until that has
        // happened; an error fails the test through the other callback.
        _bed.Pump(() => sent);
        Assert.Equal(("user-7", 1), (Assert.Single(me.Gifting.SentGifts).otherUser!.userId, me.Gifting.GiftsSentCurrent));

        var other = Player("user-7");
        var gift = Assert.Single(other.Gifting.PendingGifts, g => g.otherUser!.userId == Seeded);
        // Taken before the claim, so the checks below measure the gain itself, both in the
        // player's balance and in the backend's inventory.
        var chips = other.Chips.ChipBalance;
        var claimed = false;
        other.Gifting.ClaimGift(gift, () => claimed = true, e => Assert.Fail(e));
        _bed.Pump(() => claimed);

        Assert.Equal(chips + GiftOperations.GiftChips, other.Chips.ChipBalance);
        Assert.Equal(chips + GiftOperations.GiftChips, UserInventory.Chips(_bed.Endpoint.User));
        Assert.DoesNotContain(other.Gifting.PendingGifts, g => g.otherUser!.userId == Seeded);
        // Fired has not been cleared, so this order includes the events of the synchronisation
        // inside Player.
        Assert.Equal(["received", "buddies", "gifts", "gifts"], other.Fired);

        // The same gift claimed again is not found: nothing is paid twice.
        claimed = false;
        // The flag is reset first, or the pump would stop at once. The claim ends through the
        // success callback again, so the unchanged balance is what proves that no second payment
        // was made.
        other.Gifting.ClaimGift(gift, () => claimed = true, e => Assert.Fail(e));
        _bed.Pump(() => claimed);
        Assert.Equal(chips + GiftOperations.GiftChips, UserInventory.Chips(_bed.Endpoint.User));
        Assert.Empty(Warnings);
    }

    [Fact]
    public void AnInvitationAcceptedByTheInvitedPlayer_MakesBothBuddies()
    {
        var me = Player(Seeded);
        var answers = new List<bool>();
        me.Manager.SendBuddyRequest("user-8", answers.Add, ViewId.Social);
        _bed.Pump(() => answers.Count > 0);
        Assert.Equal([true], answers);

        var other = Player("user-8");
        Assert.True(other.Manager.IsRequest(Seeded));
        var codes = new List<string>();
        other.Manager.AcceptBuddyRequest(Seeded, codes.Add, e => Assert.Fail(e));
        _bed.Pump(() => codes.Count > 0);
        Assert.Equal(["SUCCESS"], codes);
        Assert.True(other.Manager.IsBuddy(Seeded));

        // The first manager knows only that it sent an invitation; synchronising anew brings in
        // the acceptance, after which there is nothing left to revoke.
        me = Player(Seeded);
        Assert.True(me.Manager.IsBuddy("user-8"));
        Assert.False(me.Manager.CanRevoke("user-8"));
        Assert.Empty(Warnings);
    }

    [Fact]
    public void AnInvitationThatExpiredSinceTheSynchronisation_IsRefusedByTheBackend_AndDroppedHere()
    {
        var me = Player(Seeded);
        var invitation = (Newtonsoft.Json.Linq.JObject)_bed.Endpoint.User.Me["buddyInvitations"]!["receivedInvitations"]![0]!;
        // Changed after the synchronisation, so the manager still believes the invitation is
        // valid. Setting the end to the server's current time is enough, because an invitation
        // ending right now already counts as expired.
        invitation["validUntil"] = _bed.Endpoint.User.State.Value<long>("serverUnixTime");
        var codes = new List<string>();

        me.Manager.AcceptBuddyRequest("user-5001", codes.Add, e => Assert.Fail(e));
        _bed.Pump(() => codes.Count > 0);

        // The refusal arrives as a code through the normal callback, not through the error
        // callback, which would fail the test.
        Assert.Equal(["INVITATION_NOT_FOUND"], codes);
        Assert.Equal((0, 3), (me.Manager.GetNumRequests(), me.Manager.GetNumBuddies()));
        // A fresh synchronisation must not bring the dropped invitation back.
        Assert.Equal(0, Player(Seeded).Manager.GetNumRequests());
    }

    [Fact]
    public void AnInvitationToAPlayerWhoBlocksThem_IsRefused_WithTheAskingView()
    {
        _bed.Endpoint.Players.Get("user-9").BlocksInvitations = true;
        var me = Player(Seeded);
        // Drops the events of the synchronisation, so that only the refusal's event remains to be
        // compared.
        me.Fired.Clear();
        var answers = new List<bool>();

        me.Manager.SendBuddyRequest("user-9", answers.Add, ViewId.Game);
        _bed.Pump(() => answers.Count > 0);

        Assert.Equal([false], answers);
        Assert.Equal(["blocked Game"], me.Fired);
        // A refusal must not be remembered as a sent invitation, so asking again stays possible.
        Assert.True(me.Manager.CanSendBuddyRequest("user-9"));
    }

    [Fact]
    public void AFailingRemoval_KeepsTheBuddyOnBothSides_WithOneWarning()
    {
        var me = Player(Seeded);
        // Only the removal is scripted to fail with status 500; the synchronisation further down
        // still gets a real answer.
        _bed.Endpoint.Script("removeBuddy").Then(ScriptedAnswer.WithStatus(500));
        var answers = new List<bool>();

        me.Manager.RemoveBuddy("user-1", answers.Add);
        _bed.Pump(() => answers.Count > 0);

        Assert.Equal([false], answers);
        Assert.True(me.Manager.IsBuddy("user-1"));
        Assert.StartsWith("## RemoveBuddy ## Error: ", Assert.Single(Warnings).Text, StringComparison.Ordinal);
        // IsBuddy above shows the local list was kept; the new synchronisation shows that the
        // backend still has all three buddies too.
        Assert.Equal(3, Player(Seeded).Manager.GetNumBuddies());
    }
}
