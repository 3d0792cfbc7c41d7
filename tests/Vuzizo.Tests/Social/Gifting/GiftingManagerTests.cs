/*
 * Drives GiftingManager through synchronisations, claims and sends, and checks its limits, gift
 * lists, chip balance, signals and warnings. The shared bed supplies the manager, the network
 * switch and a scripted backend that queues each claim or send until the test dequeues it and
 * answers with Success or Error. Claim tests synchronise first, because that is where the pending
 * gifts and the accept limit come from. A synchronisation also adds "gifts" to Fired, so tests
 * that check the signals of a later step clear the list in between.
 */
using Engine.Logging;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Social.Gifting;

using static Vuzizo.Tests.Social.SocialBed;

namespace Vuzizo.Tests.Social.Gifting;

public class GiftingManagerTests
{
    /// <summary>
    /// In seconds since the Unix epoch; the tests multiply it by 1000 for the millisecond form.
    /// </summary>
    private const long ResetTs = 1_767_100_000;

    private readonly SocialBed _bed = new();

    private GiftingManager Manager => _bed.Gifting;

    private ScriptedGiftingBackend Backend => _bed.GiftBackend;

    private IEnumerable<string> Warnings => _bed.Host.Messages.Where(m => m.Type == LogType.Warning).Select(m => m.Text);

    private static GiftLimit Limit(int current, int max, long resetTs = ResetTs) => new() { current = current, max = max, resetTs = resetTs };

    /// <summary>
    /// Builds a new object on each call, so a test can claim with a gift that is not the instance
    /// held in PendingGifts.
    /// </summary>
    private static Gift From(string userId) => new() { otherUser = User(userId) };

    private static AllUserData Sync(int accepted = 1, int sent = 0, params string[] senders) => new()
    {
        me = new PelorinUserData
        {
            gift = new GiftResponse { acceptedLimit = Limit(accepted, 10), sentLimit = Limit(sent, 10), receivedFrom = [.. senders.Select(From)] },
        },
    };

    /// <summary>
    /// The change stays at 1000 whatever the amount, which lets a test tell a balance set from the
    /// total from one that adds the change. The default accepted count of 2 differs from the 1 in
    /// Sync, so taking over the limit is visible.
    /// </summary>
    private static ClaimGiftResponseMessage Claimed(string result, string item = "chips", long amount = 1500, int accepted = 2) => new()
    {
        acceptedLimit = Limit(accepted, 10),
        acceptedFrom = new GiftAcceptUserResult
        {
            result = result,
            goodsUpdates = [new TransactionShopGoodUpdate { changeAmount = 1000, item = new InventoryCategoryItem { name = item, amount = amount } }],
        },
    };

    /// <summary>
    /// The receive limit of 30 holds only until a synchronisation replaces it with the backend's
    /// figure.
    /// </summary>
    [Fact]
    public void BeforeAnySynchronisation_NothingCanBeSent_ButGiftsCanBeReceived()
    {
        Assert.Equal((false, true, 0, 30), (Manager.CanSendGifts, Manager.CanReceiveGifts, Manager.GetPendingGiftsCount(), Manager.MaxReceivedGifts));
        Assert.Null(Manager.SendResetTs);
    }

    public static TheoryData<long> ResetTimes() => new() { ResetTs, ResetTs * 1000 };

    /// <summary>
    /// Sent 10 of 10 blocks sending while accepted 3 of 10 still allows receiving, so the two
    /// limits cannot be mixed up unnoticed.
    /// </summary>
    [Theory]
    [MemberData(nameof(ResetTimes))]
    public void ASynchronisation_TakesThePendingGiftsAndBothLimits_WithResetTimesInSecondsOrMilliseconds(long resetTs)
    {
        var sync = Sync(3, 10, "user-1", "user-2");
        sync.me!.gift!.sentLimit!.resetTs = resetTs;

        Manager.SynchronizationUpdated(sync);

        Assert.Equal(2, Manager.GetPendingGiftsCount());
        Assert.Equal((3, 10, 10, 10), (Manager.CurrentReceivedGifts, Manager.MaxReceivedGifts, Manager.GiftsSentCurrent, Manager.GiftSendLimit));
        Assert.Equal((false, true), (Manager.CanSendGifts, Manager.CanReceiveGifts));
        Assert.Equal(DateTime.UnixEpoch.AddSeconds(ResetTs), Manager.SendResetTs);
        // DateTime equality ignores Kind, so the comparison above would also pass for a local or
        // unspecified time.
        Assert.Equal(DateTimeKind.Utc, Manager.AcceptResetTs!.Value.Kind);
        Assert.Equal(["gifts"], _bed.Fired);
    }

    /// <summary>
    /// Adding this many seconds to the epoch would throw, as DateTime ends at year 9999, so
    /// ResetTime has to clamp. The minimum is a trap of its own, since long.MinValue has no
    /// positive counterpart.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue)]
    [InlineData(long.MinValue)]
    public void AResetTimeOutsideTheCalendar_IsHeldAtItsEdge(long resetTs) =>
        Assert.Equal(resetTs > 0 ? DateTime.MaxValue : DateTime.MinValue, GiftingManager.ResetTime(resetTs));

    /// <summary>
    /// UpdateSentGifts replaces the whole list, and null counts as an empty one.
    /// </summary>
    [Fact]
    public void ASynchronisation_EmptiesTheGiftsSent_ThatOnlyABuddyReloadOrASendRefills()
    {
        Manager.UpdateSentGifts([From("user-1")]);

        Manager.SynchronizationUpdated(Sync());
        Assert.Empty(Manager.SentGifts);

        Manager.UpdateSentGifts([From("user-2")]);
        Assert.Equal("user-2", Assert.Single(Manager.SentGifts).otherUser!.userId);
        Manager.UpdateSentGifts(null);
        Assert.Empty(Manager.SentGifts);
    }

    /// <summary>
    /// Five billion does not fit in an int, and it also separates the total from the change: 500
    /// chips plus 1000 would give 1500, which is the default amount in Claimed and would hide the
    /// difference.
    /// </summary>
    [Fact]
    public void AClaim_TakesTheBackendsChipTotal_In64Bits_RemovesTheGift_AndTakesTheAcceptLimit()
    {
        Manager.SynchronizationUpdated(Sync(1, 0, "user-1", "user-2"));
        _bed.Fired.Clear();
        var done = 0;

        Manager.ClaimGift(Manager.PendingGifts[0], () => done++, e => Assert.Fail(e));
        Backend.Claims.Dequeue().Success(Claimed("SUCCESS", amount: 5_000_000_000L));

        Assert.Equal(["claim user-1"], Backend.Calls);
        Assert.Equal((1, 5_000_000_000L, 2), (done, _bed.Chips.ChipBalance, Manager.CurrentReceivedGifts));
        Assert.Equal("user-2", Assert.Single(Manager.PendingGifts).otherUser!.userId);
        Assert.Equal(["gifts"], _bed.Fired);
    }

    /// <summary>
    /// The pending gift is matched by the sender's user id, not by reference. Claiming the second
    /// sender catches code that just drops the first entry. Both callbacks may be null.
    /// </summary>
    [Fact]
    public void AClaimMadeWithACopyOfTheGift_StillClearsThatSendersPendingGift()
    {
        Manager.SynchronizationUpdated(Sync(1, 0, "user-1", "user-2"));

        Manager.ClaimGift(From("user-2"), null, null);
        Backend.Claims.Dequeue().Success(Claimed("SUCCESS"));

        Assert.Equal("user-1", Assert.Single(Manager.PendingGifts).otherUser!.userId);
    }

    /// <summary>
    /// The balance stays at its starting 500 and a warning is logged, yet the claim still counts as
    /// successful.
    /// </summary>
    [Fact]
    public void AClaimWhoseFirstUpdateIsNotChips_LeavesTheBalance_ButStillTakesTheGiftAndTheLimit()
    {
        Manager.SynchronizationUpdated(Sync(1, 0, "user-1"));

        Manager.ClaimGift(Manager.PendingGifts[0], null, null);
        Backend.Claims.Dequeue().Success(Claimed("SUCCESS", item: "xp_booster_30"));

        Assert.Equal((500L, 0, 2), (_bed.Chips.ChipBalance, Manager.GetPendingGiftsCount(), Manager.CurrentReceivedGifts));
        Assert.Equal(["## OnGiftsClaimed ## ERROR: ELSE"], Warnings);
    }

    public static TheoryData<string, string, string?> RefusedClaims() => new()
    {
        // The claim's result: the callback reached, the warning.
        { "ERROR_GIFT_ACCEPTED_LIMIT_REACHED", "error Daily limit reached", "## ClaimGift ## ERROR_GIFT_ACCEPTED_LIMIT_REACHED" },
        { "ERROR_GIFT_NOT_FOUND", "done", null },
    };

    /// <summary>
    /// The refused answer carries an accepted count of 10, yet CurrentReceivedGifts must stay at 1,
    /// so limits are read only from a successful claim. A gift that was not found still ends in the
    /// done callback, although it remains pending.
    /// </summary>
    [Theory]
    [MemberData(nameof(RefusedClaims))]
    public void ARefusedClaim_ChangesNothing_AndOnlyTheLimitReachesTheErrorCallback(string result, string callback, string? warning)
    {
        Manager.SynchronizationUpdated(Sync(1, 0, "user-1"));
        _bed.Fired.Clear();
        var calls = new List<string>();

        Manager.ClaimGift(Manager.PendingGifts[0], () => calls.Add("done"), e => calls.Add("error " + e));
        Backend.Claims.Dequeue().Success(Claimed(result, accepted: 10));

        Assert.Equal([callback], calls);
        Assert.Equal((500L, 1, 1), (_bed.Chips.ChipBalance, Manager.GetPendingGiftsCount(), Manager.CurrentReceivedGifts));
        Assert.Empty(_bed.Fired);
        Assert.Equal(warning is null ? [] : [warning], Warnings);
    }

    [Fact]
    public void OfflineOrFailing_ClaimsAndSendsReportTheirErrors_AndChangeNothing()
    {
        Manager.SynchronizationUpdated(Sync(1, 0, "user-1"));
        _bed.Fired.Clear();
        var errors = new List<string>();
        _bed.Network.IsOnline = false;

        Manager.ClaimGift(Manager.PendingGifts[0], () => Assert.Fail("no claim"), errors.Add);
        Manager.SendGift(User("user-3"), () => Assert.Fail("no send"), errors.Add);
        // Offline requests are turned down before they reach the backend, so there is nothing
        // queued to answer.
        Assert.Empty(Backend.Calls);

        _bed.Network.IsOnline = true;
        Manager.ClaimGift(Manager.PendingGifts[0], () => Assert.Fail("no claim"), errors.Add);
        Backend.Claims.Dequeue().Error("Invalid data");
        Manager.SendGift(User("user-3"), () => Assert.Fail("no send"), errors.Add);
        Backend.Sends.Dequeue().Error("Response error: exception: reset");

        Assert.Equal(["offline", "offline", "Invalid data", "Response error: exception: reset"], errors);
        Assert.Equal((1, 0, 500L), (Manager.GetPendingGiftsCount(), Manager.SentGifts.Count, _bed.Chips.ChipBalance));
        Assert.Empty(_bed.Fired);
        // Only the failed send leaves a warning; the failed claim and both offline refusals report
        // through the callback alone.
        Assert.Equal(["## SendGifts ## Error: Response error: exception: reset"], Warnings);
    }

    /// <summary>
    /// Five receivers cover each outcome: user-1 is added, user-2 is already listed and must not
    /// appear twice, and the other three are left out. Two of them hit the limit, but the signal is
    /// raised once.
    /// </summary>
    [Fact]
    public void ASendAnswer_ListsEveryReceiverReached_AndTellsTheLimitOnce_AfterTheFiguresAndBeforeTheChange()
    {
        Manager.UpdateSentGifts([From("user-2")]);
        var seen = new List<string>();
        // The handler reads the manager while the signal is being raised, so "2/2 with 2 sent"
        // proves that the limit and the list were updated beforehand.
        _bed.Bus.Subscribe<GiftingSendLimitReachedSignal>(_ => seen.Add($"limit at {Manager.GiftsSentCurrent}/{Manager.GiftSendLimit} with {Manager.SentGifts.Count} sent"));
        var done = 0;

        Manager.SendGifts([User("user-1"), User("user-2"), User("user-3"), User("user-4"), User("user-5")], () => done++, null);
        Backend.Sends.Dequeue().Success(new SendGiftsResponseMessage
        {
            sentLimit = Limit(2, 2),
            sentTo =
            [
                new SentGiftsStatus { result = "SUCCESS", userId = "user-1" },
                new SentGiftsStatus { result = "ERROR_ALREADY_SENT", userId = "user-2" },
                new SentGiftsStatus { result = "ERROR_SENT_LIMIT_REACHED", userId = "user-3" },
                new SentGiftsStatus { result = "ERROR_SENT_LIMIT_REACHED", userId = "user-4" },
                new SentGiftsStatus { result = "ERROR_USER_NOT_FOUND", userId = "user-5" },
            ],
        });

        Assert.Equal(["send user-1,user-2,user-3,user-4,user-5"], Backend.Calls);
        Assert.Equal(["user-2", "user-1"], Manager.SentGifts.Select(g => g.otherUser!.userId));
        // The backend's statuses carry only a user id, so user-1's profile has to come from the
        // receiver passed to SendGifts.
        Assert.All(Manager.SentGifts, g => Assert.NotNull(g.otherUser!.profile));
        Assert.Equal(["limit at 2/2 with 2 sent"], seen);
        Assert.Equal(["send limit", "gifts"], _bed.Fired);
        Assert.Equal((1, false), (done, Manager.CanSendGifts));
    }

    /// <summary>
    /// No synchronisation comes first, so CanSendGifts starts out false. The send still reaches the
    /// backend, and the 1 of 10 in its answer is what turns CanSendGifts true.
    /// </summary>
    [Fact]
    public void ASendAnswerWithinTheLimit_TellsOnlyTheChange()
    {
        Manager.SendGift(User("user-1"), null, null);
        Backend.Sends.Dequeue().Success(new SendGiftsResponseMessage { sentLimit = Limit(1, 10), sentTo = [new SentGiftsStatus { result = "SUCCESS", userId = "user-1" }] });

        Assert.Equal(["gifts"], _bed.Fired);
        Assert.True(Manager.CanSendGifts);
    }
}
