/*
 * Runs FortuneWheelSpins against recording doubles and checks what it writes, reloads and reports.
 * A test starts a claim or a purchase, then plays the server or the shop by invoking the callback
 * that the bed's Requests or the store captured. Inventory traffic lands as text in
 * _inventory.Calls and claim outcomes in _heard, both in call order. xUnit creates a new instance
 * for each case, so these lists start empty.
 */
using Vuzizo.App.Inventory;
using Vuzizo.App.Models;
using Vuzizo.App.Payments;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Wheel;
using Vuzizo.Wheel.Ports;

namespace Vuzizo.Tests.Wheel.Spins;

/// <summary>
/// The wheel's claims as the spins book them, with no screen at all: what a granted claim writes into the inventory,
/// what a refused or lost one reloads, and how a failed ticket purchase is answered.
/// </summary>
public sealed class FortuneWheelSpinsTests
{
    private const string Ticket = "act_ticket";

    private readonly ActivityBonusBed _bed = new();
    private readonly RecordingInventory _inventory = new();
    private readonly RecordingStore _store = new();
    private readonly FortuneWheelSpins _spins;
    private readonly List<string> _heard = [];

    /// <summary>
    /// Slot 2 carries 700 in the premium bonus but 400 in the other two, while Answer reports a
    /// change of 400. A golden claim that still reports chips+=400 therefore takes its amount from
    /// the answer, not from the slot table.
    /// </summary>
    public FortuneWheelSpinsTests()
    {
        var premium = ActivityBonusBed.Bonus("premium", rewardSlot: 2, slots: [(1, 100), (2, 700)]);
        premium.requiredTicketName = Ticket;
        _bed.Manager.UpdateBonusData([ActivityBonusBed.Bonus("common", rewardSlot: 2, slots: [(1, 100), (2, 400)]), ActivityBonusBed.Bonus("videoAds", slots: [(2, 400)]), premium]);
        _spins = new FortuneWheelSpins(_bed.Manager, _inventory, _store);
    }

    /// <summary>
    /// Columns are the failure label, bonus type, tickets left and expected inventory calls in
    /// order. Tickets left of -1 means the answer has no ticket update, while 0 is an update that
    /// leaves none. So golden with 0 writes the ticket and then the chips, and golden with -1
    /// fetches the inventory instead. The 5400 is the balance from the answer, not the change of
    /// 400.
    /// </summary>
    public static TheoryData<string, string, long, string[]> Grants => new()
    {
        { "free", "common", -1, ["set chips=5400"] },
        { "video", "videoAds", -1, ["set chips=5400"] },
        { "golden, the ticket used in the answer", "premium", 0, [$"set {Ticket}=0", "set chips=5400"] },
        { "golden, no ticket in the answer", "premium", -1, ["fetch", "set chips=5400"] },
    };

    [Theory]
    [MemberData(nameof(Grants))]
    public void A_granted_claim_books_its_chips_and_the_ticket_before_anyone_hears_of_it(string why, string type, long ticketsLeft, string[] writes)
    {
        Claim(Kind(type));
        Answer("granted", ticketsLeft, withChips: true);

        // SequenceEqual inside Assert.True checks content and order while letting the message name
        // the failing row.
        Assert.True(writes.SequenceEqual(_inventory.Calls), $"{why}: {string.Join(", ", _inventory.Calls)}");
        Assert.Equal(["granted slot=2 chips+=400"], _heard);
    }

    /// <summary>
    /// Columns are the label, bonus type, whether an answer arrives, expected bonus reloads and
    /// expected inventory calls. A failed video claim reloads nothing, a free one reloads the
    /// bonuses, and a golden one also fetches the inventory, which holds its ticket.
    /// </summary>
    public static TheoryData<string, string, bool, int, string[]> Failures => new()
    {
        { "free, refused", "common", true, 1, [] },
        { "free, lost", "common", false, 1, [] },
        { "video, refused", "videoAds", true, 0, [] },
        { "golden, refused", "premium", true, 1, ["fetch"] },
        { "golden, lost", "premium", false, 1, ["fetch"] },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_refused_or_lost_claim_books_nothing_and_reloads_what_the_claim_may_have_changed(string why, string type, bool answered, int bonusReloads, string[] inventoryCalls)
    {
        Claim(Kind(type));
        if (answered)
        {
            // The refusal still carries the chips item, so a "set chips" entry would show up here
            // if the goods were booked without regard to the status.
            Answer("NOT_CLAIMABLE_YET", -1, withChips: true);
        }
        else
        {
            // A lost claim ends in the request's error callback, with no result object at all.
            _bed.Requests.Claims[^1].Error();
        }

        Assert.True(_heard.SequenceEqual(["failed"]), $"{why}: {string.Join(", ", _heard)}");
        Assert.True(bonusReloads == _bed.Requests.Loads.Count, $"{why}: {_bed.Requests.Loads.Count} reloads");
        Assert.True(inventoryCalls.SequenceEqual(_inventory.Calls), $"{why}: {string.Join(", ", _inventory.Calls)}");
    }

    [Fact]
    public void A_granted_claim_without_chips_books_no_chips_and_is_told_apart_from_a_failure()
    {
        Claim(WheelClaim.Free);
        // The status is granted but the goods list is empty, which must reach the missing-chips
        // callback alone, not the failed one.
        Answer("granted", -1, withChips: false);

        Assert.Equal(["missing chips"], _heard);
        Assert.DoesNotContain(_inventory.Calls, c => c.StartsWith("set chips", StringComparison.Ordinal));
    }

    /// <summary>
    /// Columns are the error, whether the store is Amazon, the expected answer and whether data
    /// reloads. Unknown resets quietly on Amazon but alerts elsewhere, and reloads in both cases;
    /// Declined alerts even on Amazon; Cancelled resets without a reload.
    /// </summary>
    public static TheoryData<PaymentErrorId, bool, WheelPurchaseFailure, bool> PurchaseFailures => new()
    {
        { PaymentErrorId.Cancelled, false, WheelPurchaseFailure.Reset, false },
        { PaymentErrorId.Unknown, true, WheelPurchaseFailure.Reset, true },
        { PaymentErrorId.Unknown, false, WheelPurchaseFailure.Alert, true },
        { PaymentErrorId.Declined, true, WheelPurchaseFailure.Alert, true },
    };

    [Theory]
    [MemberData(nameof(PurchaseFailures))]
    public void A_failed_ticket_purchase_reloads_unless_cancelled_and_alerts_only_for_real_errors(PaymentErrorId error, bool amazon, WheelPurchaseFailure answer, bool reloads)
    {
        _store.IsAmazon = amazon;
        WheelPurchaseFailure? heard = null;
        _spins.BuyTicket("wheel.ticket", _ => Assert.Fail("not bought"), failure => heard = failure);

        _store.Purchases[^1].Error!(error);

        Assert.Equal(answer, heard);
        // A reload means one bonus load and one inventory fetch together; a cancelled purchase
        // causes neither.
        Assert.Equal(reloads ? 1 : 0, _bed.Requests.Loads.Count);
        Assert.Equal(reloads ? ["fetch"] : [], _inventory.Calls);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_bought_ticket_is_reported_with_whether_the_inventory_now_holds_it(long held, bool hasTicket)
    {
        bool? heard = null;
        _spins.BuyTicket("wheel.ticket", bought => heard = bought, _ => Assert.Fail("not failed"));
        // The amount is set after BuyTicket and before the success callback, so the reported value
        // must come from a lookup made once the purchase succeeds. With 0 held, success is still
        // reported, but with false.
        _inventory.Amounts[Ticket] = held;

        _store.Purchases[^1].Success!();

        Assert.Equal(hasTicket, heard);
    }

    private static WheelClaim Kind(string type) => type switch
    {
        "common" => WheelClaim.Free,
        "videoAds" => WheelClaim.Video,
        _ => WheelClaim.Premium,
    };

    /// <summary>
    /// Claims slot 2, which every bonus from the constructor lists, and turns each of the three
    /// possible outcomes into a line in _heard.
    /// </summary>
    private void Claim(WheelClaim claim) =>
        _spins.Claim(claim, 2, grant => _heard.Add($"granted slot={grant.Slot} chips+={grant.ChipsChange}"), () => _heard.Add("missing chips"), () => _heard.Add("failed"));

    /// <summary>
    /// Answers the latest captured claim, so Claim must run first. A negative ticketsLeft leaves
    /// billingUpdate null, and withChips false leaves the goods list empty rather than null.
    /// </summary>
    private void Answer(string status, long ticketsLeft, bool withChips) => _bed.Requests.Claims[^1].Success(new ActivityBonusClaimResult
    {
        status = status,
        nextClaimingTsInSec = ActivityBonusBed.Now + 3600,
        goodsUpdates = withChips ? [new TransactionShopGoodUpdate { changeAmount = 400, item = new InventoryCategoryItem { name = "chips", amount = 5400 } }] : [],
        billingUpdate = ticketsLeft < 0 ? null : new TransactionShopGoodUpdate { changeAmount = -1, item = new InventoryCategoryItem { name = Ticket, amount = ticketsLeft } },
    });

    /// <summary>
    /// Records writes without applying them: SetItem, SetItemAmount and FetchServerData leave
    /// Amounts alone, so GetItem sees only what a test has put there.
    /// </summary>
    private sealed class RecordingInventory : IInventoryManager
    {
        public List<string> Calls { get; } = [];

        public Dictionary<string, long> Amounts { get; } = [];

        public long ChipBalance { get; set; }

        public bool IsFetchingServerData => false;

        /// <summary>
        /// A name missing from Amounts yields an InventoryItem around null, which differs from an
        /// item with amount 0.
        /// </summary>
        public InventoryItem GetItem(string name) =>
            new(name, Amounts.TryGetValue(name, out var amount) ? new InventoryCategoryItem { name = name, amount = amount } : null);

        public void SetItem(string name, InventoryCategoryItem value, InventoryItemModifyId modifyId)
        {
            Assert.Equal(InventoryItemModifyId.ActivityBonus, modifyId);
            Calls.Add($"set {name}={value.amount}");
        }

        /// <summary>
        /// The "amount" prefix keeps this route distinct from SetItem, so a booking made through it
        /// would not match the expected "set" entries.
        /// </summary>
        public void SetItemAmount(string name, long amount, InventoryItemModifyId modifyId) => Calls.Add($"amount {name}={amount}");

        public bool HasEnoughChips(long value) => false;

        public void FetchServerData() => Calls.Add("fetch");

        public ActiveAvatarFrame GetActiveAvatarFrame() => new();
    }

    /// <summary>
    /// Purchases complete only when a test invokes a stored callback, which lets it change the
    /// inventory between the order and its outcome.
    /// </summary>
    private sealed class RecordingStore : IWheelStore
    {
        public bool IsAmazon { get; set; }

        public List<(string ProductId, Action? Success, Action<PaymentErrorId>? Error)> Purchases { get; } = [];

        public PaymentItem? FindTicketItem(IEnumerable<string> productIds, string ticketName) => null;

        public string GetPrice(PaymentItem item) => string.Empty;

        public void Purchase(string productId, string source, Action? onSuccess, Action<PaymentErrorId>? onError) => Purchases.Add((productId, onSuccess, onError));
    }
}
