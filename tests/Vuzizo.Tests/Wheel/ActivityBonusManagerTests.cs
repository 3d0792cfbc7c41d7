/*
 * Drives the activity-bonus manager through a bed that records requests and holds the server clock
 * still until a test moves it. Bonus lists enter through UpdateBonusData, a synchronisation or an
 * answered reload, and the tests then read models, availability and slots. Claims and reloads are
 * followed in two steps: the recorded request is checked first, then its stored callback is
 * invoked as the server's answer. Signal counts are mostly compared with a value taken just before
 * the step under test, because filling the list may signal as well.
 */
using Engine.Logging;
using Vuzizo.App.Payments;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Wheel;

using static Vuzizo.Tests.Wheel.ActivityBonusBed;

namespace Vuzizo.Tests.Wheel;

public class ActivityBonusManagerTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each case, so models, recorded requests and
    /// the signal count start afresh.
    /// </summary>
    private readonly ActivityBonusBed _bed = new();

    private ActivityBonusManager Manager => _bed.Manager;

    /// <summary>
    /// Both "common" and "wheel" lead to Wheel, and letter case does not matter. A name that is not
    /// recognised, or null, becomes Basis; the bonus is still listed and nothing is thrown.
    /// </summary>
    public static TheoryData<string?, ActivityBonusId> Types() => new()
    {
        { "common", ActivityBonusId.Wheel },
        { "COMMON", ActivityBonusId.Wheel },
        { "Wheel", ActivityBonusId.Wheel },
        { "premium", ActivityBonusId.Premium },
        { "VideoAdsShop", ActivityBonusId.VideoAdsShop },
        { "videoads", ActivityBonusId.VideoAds },
        { "basis", ActivityBonusId.Basis },
        { "DAILY_WHEEL", ActivityBonusId.Basis },
        // Numbers and lists of names parse as kinds too, but the server only ever names them.
        { "4", ActivityBonusId.Basis },
        { "Common, Premium", ActivityBonusId.Basis },
        { "", ActivityBonusId.Basis },
        { null, ActivityBonusId.Basis },
    };

    [Theory]
    [MemberData(nameof(Types))]
    public void AServerType_NamesTheKindTheClientCallsIt(string? type, ActivityBonusId expected)
    {
        Manager.UpdateBonusData([Bonus(type!)]);

        Assert.Equal(expected, Manager.Models.Single().Id);
        Assert.True(Manager.TryGetModel(expected, out var model));
        Assert.Same(Manager.Models[0], model);
        // Guards against a bonus being found under a second kind besides its own.
        foreach (var other in Enum.GetValues<ActivityBonusId>().Where(id => id != expected))
        {
            Assert.False(Manager.TryGetModel(other, out _), $"{type} is not {other}");
        }
    }

    /// <summary>
    /// The first two rows give the absolute times -1 and 0: negative is never claimable, zero is.
    /// With a claim time equal to the server's second, even 0.9 seconds more do not help, as only
    /// whole seconds count.
    /// </summary>
    public static TheoryData<long, double, bool> ClaimTimes() => new()
    {
        // Next claim time relative to the server's second, the fraction of the current second passed, available.
        { -1 - Now, 0, false },
        { -Now, 0, true },
        { 0, 0, false },
        { 0, 0.9, false },
        { -1, 0, true },
        { 1, 0, false },
    };

    [Theory]
    [MemberData(nameof(ClaimTimes))]
    public void ABonus_IsAvailable_OnlyOnceItsClaimTimeIsAWholeSecondPast_AndNeverWhileNegative(long relative, double fraction, bool expected)
    {
        _bed.Timing.Now = _bed.Timing.Now.AddSeconds(fraction);
        Manager.UpdateBonusData([Bonus("common", Now + relative)]);

        Assert.Equal(expected, Manager.IsAvailable(ActivityBonusId.Wheel));
        // A kind that is not listed reads as unavailable and does not throw.
        Assert.False(Manager.IsAvailable(ActivityBonusId.Premium));
    }

    [Fact]
    public void AvailabilityFollowsTheServerClock_WithoutASignal()
    {
        Manager.UpdateBonusData([Bonus("wheel", Now + 5)]);
        var signals = _bed.Signals;

        // Five seconds ahead and six passed leaves the claim time one whole second behind.
        // Availability is worked out when asked, so a listener waiting for the signal alone would
        // miss this change.
        _bed.Timing.Now = _bed.Timing.Now.AddSeconds(6);

        Assert.True(Manager.IsAvailable(ActivityBonusId.Wheel));
        Assert.Equal(signals, _bed.Signals);
    }

    [Fact]
    public void AReload_KeepsTheModelOfATypeStillListed_WithItsPreviousSlot_AndDropsTheOthers()
    {
        Manager.UpdateBonusData([Bonus("premium", rewardSlot: 3), Bonus("wheel", rewardSlot: 2), Bonus("VideoAds")]);
        // A claim records its slot as soon as it is sent, so these two unanswered claims are
        // enough to give the models a previous slot.
        Manager.Claim(ActivityBonusId.Premium, 3, "WHEEL", null, null);
        Manager.Claim(ActivityBonusId.VideoAds, 1, "VIDEO_ADS", null, null);
        var premium = Manager.Models[0];

        // The server now lists the premium spin last, the wheel no longer, and the video bonus by another spelling.
        Manager.UpdateBonusData([Bonus("VIDEOADS"), Bonus("premium", rewardSlot: 0)]);

        // Order and spelling follow the server's new list, not the old models.
        Assert.Equal(["VIDEOADS", "premium"], Manager.Models.Select(m => m.Type));
        Assert.Same(premium, Manager.Models[1]);
        // The kept model takes the new reward slot 0 while its previous slot stays 3.
        Assert.Equal((3, 0), (Manager.GetPreviousRewardSlot(ActivityBonusId.Premium), Manager.GetRewardSlot(ActivityBonusId.Premium)));
        // Models are matched by the exact type text. "VIDEOADS" is not "VideoAds", so it gets a
        // new model and the claimed slot 1 is lost, although both name the same kind.
        Assert.Equal(-1, Manager.GetPreviousRewardSlot(ActivityBonusId.VideoAds));
        Assert.Equal((-1, -1), (Manager.GetRewardSlot(ActivityBonusId.Wheel), Manager.GetPreviousRewardSlot(ActivityBonusId.Wheel)));
        Assert.False(Manager.IsAvailable(ActivityBonusId.Wheel));
    }

    [Fact]
    public void EverySynchronisation_ReplacesTheList_AndSignals_EvenWithoutOne()
    {
        // The null entry must be skipped, leaving one model.
        Manager.OnSynchronizationDone(new AllUserData { me = new PelorinUserData { activityBonusList = [Bonus("common"), null!] } });
        Assert.Single(Manager.Models);

        // User data without a bonus list empties the models and does not keep the old ones.
        Manager.OnSynchronizationDone(new AllUserData());

        Assert.Empty(Manager.Models);
        Assert.Equal(2, _bed.Signals);
    }

    [Fact]
    public void ASlotsRewards_AreItsOwn_AndASlotNotConfigured_GivesAnEmptyList()
    {
        // Slots are found by their number and not their position: slot 2 stands at index 1, and
        // asking for 1 finds nothing. Three billion is above int.MaxValue (2147483647), so amounts
        // must stay long throughout.
        Manager.UpdateBonusData([Bonus("common", slots: [(0, 500), (2, 3_000_000_000L)])]);
        Assert.True(Manager.TryGetModel(ActivityBonusId.Wheel, out var model));

        Assert.Equal(3_000_000_000L, Assert.Single(model.GetRewards(2)).amount);
        Assert.Empty(model.GetRewards(1));
        Assert.Empty(new ActivityBonusModel(null).GetRewards(0));
    }

    [Fact]
    public void AModelWithoutRecord_ReadsItsFallbacks()
    {
        var model = new ActivityBonusModel(null);
        // With no record to write to, the call has no effect and the time still reads -1.
        model.SetNextClaimTimeStamp(5);

        Assert.Equal((string.Empty, ActivityBonusId.Basis, -1, -1L, -1), (model.Type, model.Id, model.Slot, model.NextClaimTimeStamp, model.PreviousSlot));
        Assert.Empty(model.TicketPurchasables);
        // A record that lacks its slot configuration falls back to -1 as well.
        Assert.Equal(-1, new ActivityBonusModel(new ActivityBonus { type = "common" }).Slot);
    }

    [Fact]
    public void AClaim_SendsTheSlotTheServersTypeAndTheSource_AndItsAnswerMovesTheNextClaimTime()
    {
        // The capital letter matters: the request must carry the server's own spelling, not the
        // client's name for the kind.
        Manager.UpdateBonusData([Bonus("Common")]);
        var done = new List<ActivityBonusClaimResult>();
        var signals = _bed.Signals;

        Manager.Claim(ActivityBonusId.Wheel, 2, "WHEEL", done.Add, () => Assert.Fail("no error"));
        var (slot, type, source, success, _) = Assert.Single(_bed.Requests.Claims);
        Assert.Equal((2, "Common", "WHEEL"), (slot, type, source));
        // Before any answer the chosen slot is already remembered, but the claim time has not
        // moved, so the wheel still counts as available.
        Assert.Equal(2, Manager.GetPreviousRewardSlot(ActivityBonusId.Wheel));
        Assert.True(Manager.IsAvailable(ActivityBonusId.Wheel));

        var answer = new ActivityBonusClaimResult { status = "granted", nextClaimingTsInSec = Now + 86400 };
        success(answer);

        Assert.Same(answer, Assert.Single(done));
        Assert.Equal(Now + 86400, Manager.Models[0].NextClaimTimeStamp);
        Assert.False(Manager.IsAvailable(ActivityBonusId.Wheel));
        Assert.Equal(signals + 1, _bed.Signals);
    }

    [Fact]
    public void ARefusedClaim_StillTakesTheServersNextClaimTime_AndReachesTheCaller()
    {
        Manager.UpdateBonusData([Bonus("wheel")]);
        string? status = null;

        Manager.Claim(ActivityBonusId.Wheel, 0, "WHEEL", answer => status = answer.status, null);
        // A refusal is an ordinary answer and comes through the success callback, so its status is
        // the only sign that nothing was paid. The wheel becomes claimable after the new time, 60
        // seconds ahead.
        _bed.Requests.Claims[0].Success(new ActivityBonusClaimResult { status = "NOT_CLAIMABLE_YET", nextClaimingTsInSec = Now + 60 });

        Assert.Equal("NOT_CLAIMABLE_YET", status);
        Assert.Equal(Now + 60, Manager.Models[0].NextClaimTimeStamp);
    }

    [Fact]
    public void AFailedClaim_CallsTheErrorCallback_AndKeepsTheChosenSlot_WithoutASignal()
    {
        Manager.UpdateBonusData([Bonus("premium", Now - 1)]);
        var errors = 0;
        var signals = _bed.Signals;

        Manager.Claim(ActivityBonusId.Premium, 4, "WHEEL", _ => Assert.Fail("no answer"), () => errors++);
        _bed.Requests.Claims[0].Error();

        Assert.Equal(1, errors);
        // The slot recorded when sending is not rolled back, so a previous slot does not prove a
        // successful claim.
        Assert.Equal(4, Manager.GetPreviousRewardSlot(ActivityBonusId.Premium));
        // With its time unchanged the bonus can be claimed again at once.
        Assert.Equal(Now - 1, Manager.Models[0].NextClaimTimeStamp);
        Assert.Equal(signals, _bed.Signals);
    }

    [Fact]
    public void AClaimOfABonusNotHeld_IsLogged_AndReachesTheErrorCallback_WithoutARequest()
    {
        Manager.UpdateBonusData([Bonus("premium")]);
        var errors = 0;

        // The error callback runs within this call, as there is no request to wait for.
        Manager.Claim(ActivityBonusId.VideoAdsShop, 1, "VIDEO_ADS_SHOP", _ => Assert.Fail("no answer"), () => errors++);

        Assert.Equal(1, errors);
        Assert.Empty(_bed.Requests.Claims);
        Assert.Contains(_bed.Host.Messages, m => m.Type == LogType.Error && m.Text == "ActivityBonusManager ## Tried to claim unknown activity bonus! Id: VideoAdsShop");
    }

    [Fact]
    public void OverlappingReloads_SendOneRequest_AndItsAnswerReplacesTheList()
    {
        Manager.FetchServerData();
        // A reload asked for while one is running is dropped, not queued.
        Manager.FetchServerData();
        Assert.Single(_bed.Requests.Loads);
        Assert.True(Manager.IsFetchingServerData);

        _bed.Requests.Loads[0].Success([Bonus("premium")]);

        Assert.False(Manager.IsFetchingServerData);
        Assert.True(Manager.TryGetModel(ActivityBonusId.Premium, out _));
        // Once the answer has cleared the flag, a further call sends a request again.
        Manager.FetchServerData();
        Assert.Equal(2, _bed.Requests.Loads.Count);
    }

    [Fact]
    public void AFailedReload_IsLogged_KeepsTheList_ClearsTheFlag_AndStillSignals()
    {
        Manager.UpdateBonusData([Bonus("wheel")]);
        var signals = _bed.Signals;
        Manager.FetchServerData();

        // If the flag stayed up after an error, later reloads would be dropped for good.
        _bed.Requests.Loads[0].Error(new InvalidOperationException("down"));

        Assert.False(Manager.IsFetchingServerData);
        Assert.Single(Manager.Models);
        // Unlike a failed claim, a failed reload signals, even though the list is unchanged.
        Assert.Equal(signals + 1, _bed.Signals);
        Assert.Contains(_bed.Host.Messages, m => m.Text == "ActivityBonusManager ## Could not load data! Error: down");
    }

    [Theory]
    [InlineData(PaymentSourceId.FortuneWheel, 0)]
    [InlineData(PaymentSourceId.Shop, 1)]
    [InlineData(PaymentSourceId.PiggyBank, 1)]
    [InlineData(PaymentSourceId.Basis, 1)]
    [InlineData(PaymentSourceId.Restore, 1)]
    public void APurchase_ReloadsTheBonuses_UnlessTheWheelMadeIt(PaymentSourceId source, int reloads)
    {
        // The reload starts within the handler, so the recorded loads can be counted without
        // answering them.
        Manager.OnPaymentManagerPurchaseSuccess(new PaymentManagerPurchaseSuccessSignal { PaymentSourceId = source, PriceEuro = 1.99 });

        Assert.Equal(reloads, _bed.Requests.Loads.Count);
    }
}
