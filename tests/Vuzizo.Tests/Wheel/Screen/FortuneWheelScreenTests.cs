/*
 * Plays whole visits to the wheel screen against scripted servers, store and videos. A test sets
 * up store, tickets and bonuses, opens the screen, calls the controller's click handlers, then
 * answers the recorded claim, purchase or video itself and runs the clock so that the animations
 * finish. The controller's StatusId tells where the flow stands, and the inventory and view show
 * what was booked and displayed. Setup comes before Open, because the opening status depends on
 * it.
 */
using Vuzizo.App.Payments;
using Vuzizo.Wheel;

namespace Vuzizo.Tests.Wheel.Screen;

/// <summary>The wheel screen's flow: the status it opens on, the free spin to the server's slot and its collection, the doubling, the golden spin through the store, and the premium wheel's rebuild and countdown.</summary>
public class FortuneWheelScreenTests
{
    /// <summary>
    /// A new bed per test case, as xUnit creates the class anew; recorded claims, purchases and
    /// alerts therefore start empty, which the Single and Empty checks rely on.
    /// </summary>
    private readonly WheelScreenBed _bed = new();

    /// <summary>
    /// The columns are label, seconds until the free spin (null means claimable now), product on
    /// sale, tickets held and expected status. In the last row neither a ticket nor a product is
    /// there, so the screen stays on the free wheel although its spin still waits.
    /// </summary>
    public static TheoryData<string, long?, string?, int, FortuneWheelStatusId> Openings => new()
    {
        { "the free spin can be had", null, WheelScreenBed.TicketProduct, 0, FortuneWheelStatusId.Start },
        { "the free spin waits, a ticket can be bought", 3600, WheelScreenBed.TicketProduct, 0, FortuneWheelStatusId.StartPremium },
        { "the free spin waits, a ticket is held", 3600, null, 1, FortuneWheelStatusId.StartPremium },
        { "the free spin waits and nothing pays the golden one", 3600, null, 0, FortuneWheelStatusId.Start },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void The_screen_opens_on_the_free_wheel_unless_only_a_golden_spin_can_be_had(string why, long? freeWait, string? product, int tickets, FortuneWheelStatusId status)
    {
        _bed.Store.Product = product;
        _bed.GiveTickets(tickets);
        _bed.Bonuses(freeWait);

        var controller = _bed.Open();

        Assert.True(status == controller.StatusId, $"{why}: {controller.StatusId}");
        Assert.Equal(status == FortuneWheelStatusId.StartPremium, _bed.View.PremiumElement.isVisible);
    }

    [Fact]
    public void A_free_spin_claims_the_servers_slot_stops_on_it_and_collects_its_chips_after_the_flight()
    {
        // Without a video task the flow skips the offer to double and collects by itself. It must
        // be set before the win is reached.
        _bed.Videos.HasTask = false;
        _bed.Bonuses();
        var controller = _bed.Open();

        controller.OnFreeClicked();
        Assert.Equal(FortuneWheelStatusId.Spin, controller.StatusId);
        // The claim goes out with the click, before the wheel has stopped: the server's slot 3
        // decides where it lands.
        var claim = Assert.Single(_bed.Requests.Claims);
        Assert.Equal((3, "common", "WHEEL"), (claim.Slot, claim.Type, claim.Source));
        Assert.False(_bed.View.CloseButtonElement.Button!.Interactable);

        // The balance is booked as soon as the answer arrives, while the wheel still turns; the
        // amount shown on screen catches up later, after the chips have flown.
        _bed.Grant(chipBalance: 5400);
        Assert.Equal(5400, _bed.Inventory.ChipBalance);
        _bed.Popups.Run(4.2f);
        var free = _bed.View.FreeElement;
        var target = Vuzizo.Wheel.Elements.FortuneWheelElement.GetTargetRotation(free.GetSlice(3)!.Transform.Rotation);
        // Adding 180 before wrapping and taking it off again maps the difference into -180 to 180,
        // so 359 degrees reads as -1. The wheel may be up to about 10 degrees on one side of its
        // target or 3 on the other.
        Assert.InRange(Elements.WheelElementBed.Wrap(free.WheelRectTransform.Rotation - target + 180) - 180, -10.01f, 3.01f);

        // Without a video the free win is collected by itself, and the free spin now waits.
        Assert.Equal(400, controller.FreeReward);
        // The grant made the free spin wait 3600 seconds and the ticket is on sale, so after the
        // collection the screen moves to the premium wheel and starts its timer.
        _bed.Popups.Run(6f);
        Assert.Equal(FortuneWheelStatusId.StartPremium, controller.StatusId);
        Assert.Equal(5400, _bed.View.ChipItemBalanceElement.Amount);
        Assert.True(controller.HasTimer);
    }

    [Fact]
    public void A_watched_video_claims_the_video_bonus_of_the_won_slot_and_shows_the_doubled_result()
    {
        _bed.Bonuses();
        var controller = _bed.Open();
        controller.OnFreeClicked();
        _bed.Grant(chipBalance: 5400);
        _bed.Popups.Run(6f);
        Assert.Equal(FortuneWheelStatusId.Collect, controller.StatusId);
        Assert.True(_bed.View.CollectElement.VideoButtonElement.Node.ActiveSelf);

        controller.OnCollectVideoClicked();
        // Assert.Single returns the recorded callback, which is then invoked with true, meaning
        // the video was watched to the end.
        Assert.Single(_bed.Videos.Shows)(true);

        var claim = _bed.Requests.Claims[^1];
        // The slot is the one won on the free wheel, 3, not the video bonus's own reward slot,
        // which the bed sets to 0.
        Assert.Equal((3, "videoAds", "VIDEO_ADS"), (claim.Slot, claim.Type, claim.Source));
        // Twice the 400 chips of slot 3, shown before the second claim is answered; the status
        // turns to Result and the inventory to 5800 after the grant.
        Assert.Equal(800, _bed.View.ResultElement.TotalChipItemBalanceElement.Amount);
        _bed.Grant(chipBalance: 5800);
        Assert.Equal(FortuneWheelStatusId.Result, controller.StatusId);
        Assert.Equal(5800, _bed.Inventory.ChipBalance);
        Assert.Contains(_bed.Popups.Analytics.Tracked, t => t.Name == "Video_Ad_Finished");
    }

    /// <summary>
    /// The two ways to fail: an answer with a refusing status, whose name must appear in the logged
    /// error, and no answer at all, which gives a general message.
    /// </summary>
    public static TheoryData<string, bool, string> FailedClaims => new()
    {
        { "refused", true, "NOT_CLAIMABLE_YET" },
        { "lost", false, "Request failed" },
    };

    [Theory]
    [MemberData(nameof(FailedClaims))]
    public void A_failed_free_claim_names_the_servers_status_opens_the_alert_and_goes_back_to_the_start(string why, bool answered, string error)
    {
        _bed.Bonuses();
        var controller = _bed.Open();
        controller.OnFreeClicked();
        var claim = _bed.Requests.Claims[^1];

        if (answered)
        {
            // The refusal arrives through the success callback, so the status has to be checked
            // there. A next claiming time in the past keeps the free spin claimable, which is why
            // the screen can return to Start.
            claim.Success(new Vuzizo.Backend.GraphQl.ActivityBonusClaimResult { status = "NOT_CLAIMABLE_YET", nextClaimingTsInSec = _bed.Now - 10 });
        }
        else
        {
            claim.Error();
        }

        Assert.Contains(_bed.Popups.Host.Messages, m => m.Text.Contains("Error: " + error, StringComparison.Ordinal));
        Assert.Equal("alert Generic", Assert.Single(_bed.Screens.Links.Calls));
        // The wheel stays in its spinning status while the alert is open; closing the alert is
        // what resets it.
        Assert.Equal(FortuneWheelStatusId.Spin, controller.StatusId);
        _bed.Screens.Links.LastAlertClosed!();
        Assert.True(controller.StatusId == FortuneWheelStatusId.Start, why);
    }

    /// <summary>
    /// The columns are the error, whether the store is Amazon and whether an alert is expected.
    /// Cancelling is silent, and so is Unknown on Amazon, while the same Unknown elsewhere opens
    /// the alert. Declined alerts on Amazon too.
    /// </summary>
    public static TheoryData<PaymentErrorId, bool, bool> PurchaseErrors => new()
    {
        { PaymentErrorId.Cancelled, false, false },
        { PaymentErrorId.Unknown, true, false },
        { PaymentErrorId.Unknown, false, true },
        { PaymentErrorId.Declined, true, true },
    };

    [Theory]
    [MemberData(nameof(PurchaseErrors))]
    public void A_failed_ticket_purchase_resets_the_golden_wheel_with_an_alert_only_for_real_errors(PaymentErrorId error, bool amazon, bool alert)
    {
        _bed.Store.IsAmazon = amazon;
        _bed.Bonuses(freeWait: 3600);
        var controller = _bed.Open();

        controller.OnPremiumClicked();
        Assert.Equal(FortuneWheelStatusId.SpinPremium, controller.StatusId);
        _bed.Store.Purchases[^1].Error!(error);

        Assert.Equal(alert, _bed.Screens.Links.Calls.Contains("alert Generic"));
        // Rows without an alert have no callback to call, hence the null check; for them the reset
        // must already have happened.
        _bed.Screens.Links.LastAlertClosed?.Invoke();
        Assert.Equal(FortuneWheelStatusId.StartPremium, controller.StatusId);
        Assert.Empty(_bed.Requests.Claims);
    }

    [Fact]
    public void A_bought_ticket_spins_the_golden_wheel_without_a_second_tap_and_a_purchase_without_one_resets()
    {
        _bed.Bonuses(freeWait: 3600);
        var controller = _bed.Open();

        controller.OnPremiumClicked();
        // The store reports success but the inventory holds no ticket yet, so nothing may be
        // claimed and the wheel goes back to its start.
        _bed.Store.Purchases[^1].Success!();
        Assert.Empty(_bed.Requests.Claims);
        Assert.Equal(FortuneWheelStatusId.StartPremium, controller.StatusId);

        controller.OnPremiumClicked();
        // The ticket has to be in the inventory before the success callback runs, because the spin
        // starts from inside that callback.
        _bed.GiveTickets(1);
        _bed.Store.Purchases[^1].Success!();
        var claim = Assert.Single(_bed.Requests.Claims);
        Assert.Equal((6, "premium", "WHEEL"), (claim.Slot, claim.Type, claim.Source));

        _bed.Grant(chipBalance: 9700, ticketsLeft: 0);
        Assert.Equal(0, _bed.Inventory.GetItem(WheelScreenBed.Ticket).Amount);
        _bed.Popups.Run(4.5f);
        Assert.Equal(FortuneWheelStatusId.ResultPremium, controller.StatusId);
        // Golden slot 6 carries 100 * (6 + 1) = 700 chips.
        Assert.Equal(700, _bed.View.ResultPremiumElement.ChipItemBalanceElement.Amount);
    }

    [Theory]
    [InlineData("act_ticket", "act_ticket", true)]
    [InlineData("gold_ticket", "gold_ticket", true)]
    [InlineData("gold_ticket", "act_ticket", false)]
    public void The_ticket_that_pays_a_golden_spin_is_the_one_the_bonus_names(string required, string held, bool hasTicket)
    {
        // With no product on sale, only a held ticket can make the golden wheel open, so the
        // status reveals whether the right ticket was recognised.
        _bed.Store.Product = null;
        // Written directly because GiveTickets knows only the default ticket name.
        _bed.Inventory.SetItem(held, new Vuzizo.Backend.Synchronisation.InventoryCategoryItem { name = held, amount = 1 }, Vuzizo.App.Models.InventoryItemModifyId.Basis);
        _bed.Bonuses(freeWait: 3600, ticket: required);

        var controller = _bed.Open();

        Assert.Equal(hasTicket, controller.HasPremiumTicket);
        Assert.Equal(hasTicket ? FortuneWheelStatusId.StartPremium : FortuneWheelStatusId.Start, controller.StatusId);
    }

    [Fact]
    public void When_the_store_stops_selling_the_ticket_the_golden_button_is_off_and_keeps_no_stale_product()
    {
        _bed.Bonuses(freeWait: 3600);
        var controller = _bed.Open();
        Assert.NotNull(controller.PaymentItem);
        Assert.True(_bed.View.PremiumElement.ButtonElement.Button!.Interactable);

        _bed.Store.Product = null;
        // Called by hand in place of the store's signal; the controller looks the product up again
        // here and must replace the old item with null.
        controller.OnPaymentManagerInitialized();

        Assert.Null(controller.PaymentItem);
        Assert.False(_bed.View.PremiumElement.ButtonElement.Button!.Interactable);
        controller.OnPremiumClicked();
        Assert.Empty(_bed.Store.Purchases);
    }

    [Fact]
    public void Premium_slices_that_change_during_a_golden_spin_are_rebuilt_only_after_its_result()
    {
        _bed.GiveTickets(1);
        _bed.Bonuses(freeWait: 3600);
        var controller = _bed.Open();
        controller.OnPremiumClicked();

        // The server lists other amounts while the wheel turns.
        var bonus = _bed.Manager.Models.Single(m => m.Type == "premium").ActivityBonus!;
        // Changes the manager's own data in place, so the controller sees a different amount when
        // it is told of the change on the next line.
        bonus.rewardsWithSlots!.slots![0].rewards![0].amount = 12345;
        controller.OnActivityBonusManagerAvailabilityChanged();
        // The rebuild is only noted as pending, since swapping slices under a turning wheel would
        // alter the prize it is about to stop on.
        Assert.True(controller.IsSwitchingPremium);
        Assert.Equal(FortuneWheelStatusId.SpinPremium, controller.StatusId);

        _bed.Grant(chipBalance: 9700, ticketsLeft: 1);
        _bed.Popups.Run(4.5f);
        Assert.Equal(FortuneWheelStatusId.ResultPremium, controller.StatusId);
        // Long enough for the result to be collected and the pending switch to finish, after which
        // slice 0 shows the new amount and the flag is cleared.
        _bed.Popups.Run(10f);
        Assert.False(controller.IsSwitchingPremium);
        Assert.Equal(12345, _bed.View.PremiumElement.SliceElements[0].Chips);
        Assert.Equal(FortuneWheelStatusId.StartPremium, controller.StatusId);
    }

    [Fact]
    public void The_countdown_reaching_zero_brings_the_free_wheel_back()
    {
        // Open itself runs 4 seconds, so 4 of the 8 are left. Two more give 6 and the timer still
        // counts; another 6 give 12 and it has run out.
        _bed.Bonuses(freeWait: 8);
        var controller = _bed.Open();
        Assert.Equal(FortuneWheelStatusId.StartPremium, controller.StatusId);
        Assert.True(controller.HasTimer);

        _bed.Popups.Run(2f);
        Assert.Equal(FortuneWheelStatusId.StartPremium, controller.StatusId);
        _bed.Popups.Run(6f);

        Assert.False(controller.HasTimer);
        Assert.Equal(FortuneWheelStatusId.Start, controller.StatusId);
        Assert.True(_bed.View.FreeElement.isVisible);
    }

    [Fact]
    public void Offline_a_spin_opens_the_no_internet_alert_and_claims_nothing()
    {
        _bed.Bonuses();
        var controller = _bed.Open();
        // Cut after opening, so the check has to be made at the click and not just when the screen
        // loads.
        _bed.Screens.Network.IsOnline = false;

        controller.OnFreeClicked();

        Assert.Equal("alert NoInternet", Assert.Single(_bed.Screens.Links.Calls));
        Assert.Empty(_bed.Requests.Claims);
        Assert.Equal(FortuneWheelStatusId.Start, controller.StatusId);
    }

    /// <summary>
    /// The columns are label, back key or close button, wheel spinning and whether the screen
    /// closes. A spinning free wheel must swallow the back key, leaving both the screen and the
    /// pending video alone.
    /// </summary>
    public static TheoryData<string, bool, bool, bool> Escapes => new()
    {
        { "the close button", false, false, true },
        { "the back key at the start", true, false, true },
        { "the back key while the wheel spins", true, true, false },
    };

    [Theory]
    [MemberData(nameof(Escapes))]
    public void Closing_the_screen_calls_off_a_video_still_loading_for_it(string why, bool backKey, bool spinning, bool closes)
    {
        _bed.Bonuses();
        var controller = _bed.Open();
        if (spinning)
        {
            controller.OnFreeClicked();
        }

        if (backKey)
        {
            _bed.Popups.Host.Lifecycle.ReportBackKeyDown();
            // A frame between key down and key up lets the host process the press before the
            // release.
            _bed.Popups.Host.Frame();
            _bed.Popups.Host.Lifecycle.ReportBackKeyUp();
        }
        else
        {
            controller.OnCloseClicked();
        }

        Assert.True(closes == (_bed.Videos.Cancels == 1), $"{why}: {_bed.Videos.Cancels} cancels");
        _bed.Popups.Run(1f);
        // The view must be gone exactly when closing was expected, so the two booleans have to
        // differ.
        Assert.True(closes != _bed.Popups.Views.OfType<FortuneWheelUIView>().Any(), why);
    }

    [Fact]
    public void A_video_bonus_gone_while_the_video_played_still_collects_the_free_win_after_the_alert()
    {
        _bed.Bonuses();
        var controller = _bed.Open();
        controller.OnFreeClicked();
        _bed.Grant(chipBalance: 5400);
        _bed.Popups.Run(6f);
        controller.OnCollectVideoClicked();
        // The navigation is locked while the video is pending, which prevents a second choice
        // before its callback arrives.
        Assert.False(_bed.View.CollectElement.NavigationCanvasGroup.Interactable);

        // The reload after the free claim no longer lists the video bonus: its claim has nothing to claim.
        _bed.Manager.UpdateBonusData([.. _bed.Manager.Models.Where(m => m.Type != "videoAds").Select(m => m.ActivityBonus!)]);
        _bed.Videos.Shows[^1](true);

        Assert.Equal("alert Generic", Assert.Single(_bed.Screens.Links.Calls));
        _bed.Screens.Links.LastAlertClosed!();
        _bed.Popups.Run(6f);
        Assert.NotEqual(FortuneWheelStatusId.Collect, controller.StatusId);
        // 5400 is the balance after the free win alone; the doubling is lost but the 400 chips are
        // still shown as collected.
        Assert.Equal(5400, _bed.View.ChipItemBalanceElement.Amount);
    }

    [Fact]
    public void A_golden_claim_answered_after_the_screen_closed_still_books_its_chips_and_the_ticket_used()
    {
        _bed.GiveTickets(1);
        _bed.Bonuses(freeWait: 3600);
        var controller = _bed.Open();
        controller.OnPremiumClicked();
        // Closes the screen while the claim is unanswered; the grant below then runs a callback
        // whose view no longer exists.
        controller.Escape();
        _bed.Popups.Run(1f);
        Assert.Empty(_bed.Popups.Views.OfType<FortuneWheelUIView>());

        _bed.Grant(chipBalance: 9700, ticketsLeft: 0);

        Assert.Equal(9700, _bed.Inventory.ChipBalance);
        Assert.Equal(0, _bed.Inventory.GetItem(WheelScreenBed.Ticket).Amount);
        // A late answer must book silently: no alert may appear over whatever the player is doing
        // now.
        Assert.Empty(_bed.Screens.Links.Calls);
    }
}
