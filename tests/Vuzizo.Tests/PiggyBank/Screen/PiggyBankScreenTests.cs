/*
 * Exercises the piggy bank screen through a PiggyBankScreenBed and checks what it shows and sends:
 * pages, texts, buttons, spinners, purchases and openings. A screen test sets the bank, store and
 * inventory state, opens the view, then acts through button clicks, store callbacks or signals on
 * the popup bus. Time moves only when a test calls Run on the popups, so hides, counts and turning
 * spinners need it before they can be checked. BreakAFullBankWithATicket and PayOut split an
 * opening into request and answer, which lets a test inspect or close the screen in between.
 */
using Vuzizo.App.Payments;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.PiggyBank;
using Vuzizo.Tests.App.Widgets.Inventory;

namespace Vuzizo.Tests.PiggyBank.Screen;

public class PiggyBankScreenTests
{
    /// <summary>
    /// The locked row also holds the flag, so the lock has to win over it. The 1999 and 2000 rows
    /// sit on either side of the minimum and still share the Progress page: the minimum changes the
    /// buttons, not the page.
    /// </summary>
    public static TheoryData<bool, bool, bool, long, string, string, string> States => new()
    {
        // locked, flag held, full, amount (minimum 2000) -> page, piggy, title
        { true, true, false, 4000, "Locked", "Empty", "piggyBank.locked.title" },
        { false, false, false, 4000, "Available", "Default", "piggyBank.available.title" },
        { false, true, false, 1999, "Progress", "Default", "piggyBank.progress.title" },
        { false, true, false, 2000, "Progress", "Default", "piggyBank.progress.title" },
        { false, true, true, 10000, "Full", "Full", "piggyBank.full.title" },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void The_screen_shows_the_state_of_the_piggy_bank(bool locked, bool flag, bool full, long amount, string page, string piggy, string title)
    {
        var bed = new PiggyBankScreenBed();
        (bed.Piggy.IsLocked, bed.Piggy.Flag, bed.Piggy.IsFull, bed.Piggy.CurrentProgress) = (locked, flag, full, amount);

        var view = bed.Open();
        var controller = PiggyBankScreenBed.Controller(view);

        Assert.Equal(page, controller.CurrentContainer!.Node.Name);
        Assert.Equal(piggy, view.PiggyLayers.Active?.Name);
        Assert.Equal(title, controller.CurrentContainer.TitleTextElement!.Text!.Text);
        // Finding the right current page is not enough: a page left active under it would show
        // through, so exactly one container may be on.
        Assert.Single(view.Containers, c => c.Node.ActiveSelf);
    }

    [Fact]
    public void A_locked_piggy_bank_shows_its_unlock_level_twice_whatever_it_holds()
    {
        var bed = new PiggyBankScreenBed();
        (bed.Piggy.IsLocked, bed.Piggy.UnlockLevel, bed.Piggy.IsFull) = (true, 7, true);

        var container = PiggyBankScreenBed.Controller(bed.Open()).CurrentContainer!;

        Assert.Equal("7", container.LockLevelText!.Text);
        // The part after the bar is the argument handed to the text key, so the level has to reach
        // the description as well as the lock label. The bank is also full here, which must not
        // displace the locked page.
        Assert.Equal("piggyBank.locked.description.1|7", container.LockedDescriptionTextElement!.Text!.Text);
    }

    [Fact]
    public void The_first_look_sets_the_flag_and_the_next_visit_shows_progress()
    {
        var bed = new PiggyBankScreenBed();
        // The flag must be off before opening, as the Available page appears only while it is not
        // yet held.
        bed.Piggy.Flag = false;

        var first = bed.Open();
        Assert.Equal(1, bed.Piggy.FlagsSet);
        // By now the first look has set the flag, so choosing the page afresh would give Progress.
        // The update must leave the open visit on Available.
        bed.Popups.Bus.Fire(new PiggyBankUpdatedSignal());
        Assert.Equal("Available", PiggyBankScreenBed.Controller(first).CurrentContainer!.Node.Name);
        PiggyBankScreenBed.Controller(first).Escape();
        // Lets the hide finish, so that the next Open starts a new visit instead of meeting the
        // old view.
        bed.Popups.Run(0.6f);

        var second = bed.Open();
        Assert.Equal("Progress", PiggyBankScreenBed.Controller(second).CurrentContainer!.Node.Name);
        // Still one: the second visit finds the flag held and does not set it again.
        Assert.Equal(1, bed.Piggy.FlagsSet);
    }

    [Theory]
    [InlineData(1999, false, "piggyBank.progress.description.noBuy.2|2000")]
    [InlineData(2000, true, "piggyBank.progress.description")]
    public void Below_the_minimum_the_confirm_button_shows_and_at_it_the_purchase_button(long amount, bool purchase, string description)
    {
        var bed = new PiggyBankScreenBed();
        bed.Piggy.CurrentProgress = amount;

        var container = PiggyBankScreenBed.Controller(bed.Open()).CurrentContainer!;

        // The two buttons exclude each other: 1999 shows only the confirm button, 2000 only the
        // purchase button.
        Assert.Equal(purchase, container.PurchaseButtonElement!.Node.ActiveSelf);
        Assert.Equal(!purchase, container.ConfirmButtonElement!.Node.ActiveSelf);
        Assert.Equal(description, container.DescriptionTextElement!.Text!.Text);
        // One expected value serves both rows because the comparison rounds to three decimals: as
        // shares of 10,000, 1999 gives 0.1999 and 2000 gives 0.2, and both round to 0.200.
        Assert.Equal(0.2f, container.Progress, 3);
    }

    [Fact]
    public void A_held_ticket_reads_free_and_opens_without_the_store()
    {
        var bed = new PiggyBankScreenBed();
        // The ticket has to be in the inventory before the click, since holding one is what sends
        // the tap to an opening instead of a purchase.
        bed.Screens.Own(ItemWidgetBed.Item("pb_ticket", 1, ""));
        bed.Piggy.IsFull = true;
        var view = bed.Open();
        var purchase = PiggyBankScreenBed.Controller(view).CurrentContainer!.PurchaseButtonElement!;
        Assert.Equal("piggyBank.purchase.button.free", purchase.TextElement!.Text!.Text);

        purchase.Button!.OnClick.Invoke();

        Assert.Empty(bed.Store.Purchases);
        Assert.Single(bed.Piggy.Openings);
        // The opening has no answer yet. Until it does, the close button stays off and the
        // controller takes no updates.
        Assert.False(view.CloseButton.Button!.Interactable);
        Assert.False(PiggyBankScreenBed.Controller(view).IsReadyForUpdates);
    }

    [Fact]
    public void Before_the_store_is_ready_the_button_only_loads_and_then_shows_the_price()
    {
        var bed = new PiggyBankScreenBed();
        // Kept aside so that the same product can come back later; with null in its place the
        // store has no price to offer.
        var ticket = bed.Store.TicketProduct;
        bed.Store.TicketProduct = null;
        bed.Piggy.IsFull = true;
        var view = bed.Open();
        var controller = PiggyBankScreenBed.Controller(view);
        // Taken before the store starts, so the price check below proves that the open page
        // refreshes this very button without being reopened.
        var purchase = controller.CurrentContainer!.PurchaseButtonElement!;

        // The product must be back before Start, because the start is what makes the screen read
        // the price again.
        bed.Store.TicketProduct = ticket;
        bed.Store.Start();

        Assert.Equal("4,99 €", purchase.TextElement!.Text!.Text);
        purchase.Button!.OnClick.Invoke();
        var bought = Assert.Single(bed.Store.Purchases);
        // No ticket is held, so the tap becomes a purchase that carries the ticket's product id
        // and the text the store is given with it.
        Assert.Equal(("pb_ticket_product", "piggy_bank"), (bought.ProductId, bought.Text));
    }

    [Fact]
    public void Without_a_store_price_the_button_shows_its_spinner_and_no_empty_label()
    {
        var bed = new PiggyBankScreenBed();
        bed.Store.TicketProduct = null;
        bed.Piggy.IsFull = true;
        var view = bed.Open();
        var purchase = PiggyBankScreenBed.Controller(view).CurrentContainer!.PurchaseButtonElement!;
        var loader = purchase.LoaderImage!;

        // ActiveInHierarchy also takes the parents into account, so a spinner switched on inside a
        // hidden parent would fail here.
        Assert.True(purchase.Node.ActiveInHierarchy && loader.Node.ActiveInHierarchy, "The purchase button shows no spinner while it has no price.");
        Assert.False(purchase.TextElement!.Text!.Node.ActiveInHierarchy, "The purchase button shows its empty label while it has no price.");
    }

    [Fact]
    public void Without_a_store_price_the_spinner_turns_with_the_frames_and_stops_once_the_price_shows()
    {
        var bed = new PiggyBankScreenBed();
        var ticket = bed.Store.TicketProduct;
        bed.Store.TicketProduct = null;
        bed.Piggy.IsFull = true;
        var view = bed.Open();
        var purchase = PiggyBankScreenBed.Controller(view).CurrentContainer!.PurchaseButtonElement!;
        var loader = purchase.LoaderImage!.Transform;

        // Starts with the angle before any frame has run: three runs then give four angles, and
        // pairing each with its successor gives three steps.
        var angles = new List<float> { loader.Rotation };
        for (var i = 0; i < 3; i++)
        {
            bed.Popups.Run(0.25f);
            angles.Add(loader.Rotation);
        }

        // A quarter of a second is an eighth of a turn: each step turns it on by about 45 degrees.
        Assert.All(angles.Zip(angles.Skip(1)), step => Assert.InRange(Math.Abs(step.Second - step.First) % 360, 30f, 60f));

        bed.Store.TicketProduct = ticket;
        bed.Store.Start();
        // Read straight after the start and before any frame, so that a spinner still turning in
        // the next half second would show up as a difference.
        var stopped = loader.Rotation;
        bed.Popups.Run(0.5f);

        Assert.Equal(stopped, loader.Rotation);
        // An unchanged angle alone could mean a frozen spinner still on display, so its visibility
        // is checked too.
        Assert.False(purchase.LoaderImage.Node.ActiveInHierarchy, "The spinner stays on the button once the price is known.");
        Assert.True(purchase.TextElement!.Text!.Node.ActiveInHierarchy, "The price does not show once the store has answered.");
        Assert.Equal("4,99 €", purchase.TextElement.Text.Text);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_cancelled_purchase_rearms_the_button_and_any_other_error_leaves_it_off(bool cancelled, bool interactable)
    {
        var bed = new PiggyBankScreenBed();
        bed.Piggy.IsFull = true;
        var view = bed.Open();
        var controller = PiggyBankScreenBed.Controller(view);
        var purchase = controller.CurrentContainer!.PurchaseButtonElement!;
        // With no ticket held the click reaches the store, which leaves a purchase whose callbacks
        // the test can call itself.
        purchase.Button!.OnClick.Invoke();

        // The second argument says whether the purchase was cancelled, and it alone decides if the
        // button may be pressed again. The rest of the screen recovers in both cases.
        bed.Store.Purchases[0].Error!(new PiggyBankPurchaseFailure(cancelled ? "Cancelled" : "Basis", cancelled));

        Assert.Equal(interactable, purchase.Button.Interactable);
        Assert.False(purchase.IsActivated);
        Assert.True(view.CloseButton.Button!.Interactable);
        Assert.True(controller.IsReadyForUpdates);
        // Neither kind of failure may open an alert, not even the one that leaves the button off.
        Assert.DoesNotContain(bed.Screens.Links.Calls, c => c.StartsWith("alert", StringComparison.Ordinal));
    }

    [Fact]
    public void A_purchase_that_brings_no_ticket_brings_the_screen_back_and_says_so()
    {
        var bed = new PiggyBankScreenBed();
        bed.Piggy.IsFull = true;
        var view = bed.Open();
        var controller = PiggyBankScreenBed.Controller(view);
        var purchase = controller.CurrentContainer!.PurchaseButtonElement!;
        purchase.Button!.OnClick.Invoke();

        // Reports success without adding a ticket to the inventory, so the screen has nothing to
        // open the bank with.
        bed.Store.Purchases[0].Success!();

        Assert.Empty(bed.Piggy.Openings);
        Assert.Contains(bed.Popups.Host.Messages, m => m.Text == "## OnPurchaseCompleted ## NO TICKETS AVAILABLE!");
        // Unlike a failed purchase, this case alerts the player, and the purchase button comes
        // back on with the rest of the screen.
        Assert.Contains("alert Generic", bed.Screens.Links.Calls);
        Assert.True(controller.IsReadyForUpdates);
        Assert.True(purchase.Button.Interactable);
        Assert.True(view.CloseButton.Button!.Interactable);
    }

    [Fact]
    public void Offline_the_no_internet_alert_opens_and_closing_it_closes_the_screen()
    {
        var bed = new PiggyBankScreenBed();
        bed.Piggy.IsFull = true;
        bed.Screens.Network.IsOnline = false;
        var view = bed.Open();

        PiggyBankScreenBed.Controller(view).CurrentContainer!.PurchaseButtonElement!.Button!.OnClick.Invoke();
        Assert.Contains("alert NoInternet", bed.Screens.Links.Calls);
        // Stands for the player dismissing the alert. The screen closes from this callback, so
        // without the call it would stay open.
        bed.Screens.Links.LastAlertClosed!();
        bed.Popups.Run(0.6f);

        Assert.Empty(bed.Popups.Views.OfType<PiggyBankUIView>());
    }

    [Fact]
    public void Collecting_counts_the_chips_box_up_from_the_balance_before_the_payout_to_the_inventory_balance()
    {
        // The helper leaves 1,000 chips, one used-up tap and an opening waiting for its answer.
        var (bed, view, controller) = BreakAFullBankWithATicket();

        PayOut(bed);

        Assert.True(controller.IsCollecting);
        // The inventory is booked as soon as the answer arrives, 1,000 + 5,000 = 6,000, while the
        // box on the screen still shows the old 1,000 because no frame has run yet.
        Assert.Equal(1000, view.BalanceElement.Amount);
        Assert.Equal(6000, bed.Screens.Inventory.ChipBalance);
        Assert.Equal(0, bed.Screens.Inventory.GetItem("pb_ticket").Amount);
        Assert.Single(bed.Piggy.Updates);
        Assert.Equal("Open", view.PiggyLayers.Active?.Name);
        // The confirm button stays hidden until the count is over.
        Assert.False(view.CollectContainer.ConfirmButtonElement!.Node.ActiveSelf);

        // Long enough for the box to count from 1,000 to 6,000 and for the confirm button to
        // appear.
        bed.Popups.Run(4f);

        Assert.Equal(6000, view.BalanceElement.Amount);
        Assert.True(view.CollectContainer.ConfirmButtonElement.Node.ActiveSelf);
        Assert.False(view.FullContainer.Node.ActiveSelf);
        // The bank has already been replaced by its successor, so an update could pick a page for
        // the new state. The collect page must hold its place against it.
        bed.Popups.Bus.Fire(new PiggyBankUpdatedSignal());
        Assert.Same(view.CollectContainer, controller.CurrentContainer);
    }

    [Fact]
    public void The_countdown_ends_disabling_the_button_and_the_reload_shows_the_spinner_then_the_state_again()
    {
        var bed = new PiggyBankScreenBed();
        bed.Piggy.IsFull = true;
        bed.Piggy.Remaining = TimeSpan.FromMinutes(3);
        var view = bed.Open();
        var controller = PiggyBankScreenBed.Controller(view);
        var container = controller.CurrentContainer!;
        // Only the key is compared; what follows the bar depends on the time left.
        Assert.StartsWith("piggyBank.timer|", container.TimerTextElement!.Text!.Text, StringComparison.Ordinal);

        // No signal goes with this change: the screen must notice the end of the countdown by
        // itself as frames pass.
        bed.Piggy.Remaining = TimeSpan.Zero;
        bed.Popups.Run(0.1f);
        Assert.Equal("piggyBank.timer.ended", container.TimerTextElement.Text.Text);
        Assert.False(container.PurchaseButtonElement!.Button!.Interactable);

        // The reset hides the state behind the spinner until an update signal says that the bank
        // is back.
        bed.Popups.Bus.Fire(new PiggyBankResetSignal());
        Assert.True(view.SpinnerContainer.ActiveSelf);
        (bed.Piggy.Remaining, bed.Piggy.IsFull, bed.Piggy.CurrentProgress) = (null, false, 0);
        // Fired only after the new state is set, because the page is chosen from the bank's state
        // at this moment: no longer full and the flag held gives Progress.
        bed.Popups.Bus.Fire(new PiggyBankUpdatedSignal());

        Assert.False(view.SpinnerContainer.ActiveSelf);
        Assert.Equal("Progress", controller.CurrentContainer!.Node.Name);
    }

    [Fact]
    public void The_page_spinner_turns_while_the_piggy_bank_reloads_and_stops_once_it_is_back()
    {
        var bed = new PiggyBankScreenBed();
        bed.Piggy.IsFull = true;
        var view = bed.Open();
        var spinner = view.SpinnerContainer.Transform;

        bed.Popups.Bus.Fire(new PiggyBankResetSignal());
        // Taken after the reset, so the measured turn covers just the half second in which the
        // spinner is on.
        var start = spinner.Rotation;
        bed.Popups.Run(0.5f);
        var turned = spinner.Rotation;

        // Half a second is a quarter of a turn.
        Assert.InRange(Math.Abs(turned - start) % 360, 75f, 105f);

        bed.Popups.Bus.Fire(new PiggyBankUpdatedSignal());
        // Read before more frames run, so any turn after the reload would break the equality
        // below.
        var stopped = spinner.Rotation;
        bed.Popups.Run(0.5f);

        Assert.False(view.SpinnerContainer.ActiveSelf);
        Assert.Equal(stopped, spinner.Rotation);
    }

    [Fact]
    public void Without_the_feature_the_screen_closes_at_once()
    {
        var bed = new PiggyBankScreenBed();
        bed.Piggy.HasFeature = false;

        // Goes straight to the manager and fetches no view, as none is left to fetch once the run
        // is over.
        bed.Popups.Manager.Create(new PiggyBankUIViewModel());
        bed.Popups.Run(1f);

        Assert.Empty(bed.Popups.Views.OfType<PiggyBankUIView>());
    }

    [Fact]
    public void The_store_item_of_the_ticket_is_the_first_match_of_a_package_and_the_last_package_holding_one()
    {
        PaymentItem Item(string id) => new() { ProductId = id };
        PaymentPackage Package(params PaymentItem[] items) => new("p", "OTHER", 0, 0, 0, items);
        var first = Item("t1");
        var last = Item("t2");

        // The first package matches with t1, the second with nothing, the third with t2 ahead of
        // t1. The last matching package wins, and inside it the order of the items counts, not
        // that of the ids, so the result is the third package's t2.
        var found = PiggyBankStore.FindTicketItem([Package(first, Item("t2")), Package(Item("x")), Package(last, Item("t1"))], ["t1", "t2"]);

        // Compares the reference, since the first package holds another item with the id t2.
        Assert.Same(last, found);
        Assert.Null(PiggyBankStore.FindTicketItem([Package(Item("x"))], ["t1"]));
    }

    [Fact]
    public void A_closed_screen_stops_listening_for_the_store_start()
    {
        var bed = new PiggyBankScreenBed();
        bed.Piggy.IsFull = true;
        var view = bed.Open();
        // An open screen holds exactly one listener, which gives the zero after closing its
        // meaning.
        Assert.Equal(1, bed.Store.StartedListeners);

        PiggyBankScreenBed.Controller(view).Escape();
        bed.Popups.Run(1f);

        Assert.Equal(0, bed.Store.StartedListeners);
        // Starting the store now must not throw, as a handler left behind would act on a view that
        // is gone.
        bed.Store.Start();
    }

    [Fact]
    public void An_opening_answered_after_the_screen_closed_still_books_the_payout_the_new_bank_and_the_used_ticket()
    {
        var (bed, view, controller) = BreakAFullBankWithATicket();
        // Closes the screen while the opening is still unanswered; the answer then arrives with no
        // view to show it.
        controller.Escape();
        bed.Popups.Run(1f);
        Assert.Empty(bed.Popups.Views.OfType<PiggyBankUIView>());

        PayOut(bed);

        // The bookings must not depend on the view: the chips, the ticket and the new bank are
        // settled just as when the screen is open.
        Assert.Equal(6000, bed.Screens.Inventory.ChipBalance);
        Assert.Equal(0, bed.Screens.Inventory.GetItem("pb_ticket").Amount);
        Assert.Single(bed.Piggy.Updates);
        // Collecting belongs to the visible screen, so a late answer must not begin it.
        Assert.False(controller.IsCollecting);
    }

    /// <summary>A full bank, 1,000 chips and one ticket held: the purchase button tapped, the opening sent.</summary>
    private static (PiggyBankScreenBed Bed, PiggyBankUIView View, PiggyBankUIViewController Controller) BreakAFullBankWithATicket()
    {
        var bed = new PiggyBankScreenBed();
        // The starting balance has to fit PayOut, which reports a change of 5,000 and a final
        // 6,000.
        bed.Screens.Inventory.ChipBalance = 1000;
        bed.Screens.Own(ItemWidgetBed.Item("pb_ticket", 1, ""));
        bed.Piggy.IsFull = true;
        var view = bed.Open();
        var controller = PiggyBankScreenBed.Controller(view);
        // The held ticket makes this click send the opening at once, so Openings[0] exists when
        // PayOut answers it.
        controller.CurrentContainer!.PurchaseButtonElement!.Button!.OnClick.Invoke();
        return (bed, view, controller);
    }

    /// <summary>The opening answered: 5,000 chips paid out to a balance of 6,000, the ticket used.</summary>
    private static void PayOut(PiggyBankScreenBed bed) =>
        bed.Piggy.Openings[0].Success!(new OpenPiggyBankResult
        {
            status = "SUCCESS",
            reward = new TransactionShopGoodUpdate { changeAmount = 5000, item = new InventoryCategoryItem { name = "chips", amount = 6000 } },
            ticketItemUpdate = new TransactionShopGoodUpdate { changeAmount = -1, item = new InventoryCategoryItem { name = "pb_ticket", amount = 0 } },
        });
}
