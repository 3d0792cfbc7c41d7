/*
 * Checks the popup for a single inventory item: which button it offers, its countdown, and the
 * course of activating an avatar frame. Each test opens the popup on an InventoryScreenBed, clicks
 * the view's buttons and answers the recorded activation request by hand. The controller, fetched
 * from the view's node, gives the button state, while texts and interactability are read from the
 * view. Popups.Run moves the popup on between steps, as when it closes or its timer counts down.
 */
using Vuzizo.Inventory.Popup;
using Vuzizo.Tests.Inventory.Screen;
using Vuzizo.Tests.App.Widgets.Inventory;

namespace Vuzizo.Tests.Inventory.Popup;

public class InventoryItemPopupTests
{
    /// <summary>
    /// Frames and boosters differ when the amount is 0: a frame only offers "gotIt", a booster
    /// leads to the shop. An owned item with unlock level 12 is out of reach for a player of level
    /// 10 and gives "gotIt" for both kinds. An active frame whose time ran out 60 seconds ago
    /// counts as not selected and can be activated again.
    /// </summary>
    public static TheoryData<string, bool, double, long, long, string, string, bool> Buttons => new()
    {
        // category, active, seconds left (0 none, below 0 expired), amount, unlock level (player 10) -> state, key, interactable
        { "avatar_frame", true, 0, 1, 0, "Close", "popup.inventoryItem.button.alreadySelected", false },
        { "avatar_frame", true, 3600, 1, 0, "Close", "popup.inventoryItem.button.alreadySelected", false },
        { "avatar_frame", true, -60, 1, 0, "Activate", "popup.inventoryItem.button.select", true },
        { "avatar_frame", false, 0, 0, 0, "Close", "popup.inventoryItem.button.gotIt", true },
        { "avatar_frame", false, 0, 1, 12, "Close", "popup.inventoryItem.button.gotIt", true },
        { "avatar_frame", false, 0, 1, 0, "Activate", "popup.inventoryItem.button.select", true },
        { "booster", false, 0, 0, 0, "Shop", "popup.inventoryItem.button.buyInShop", true },
        { "booster", false, 0, 3, 12, "Close", "popup.inventoryItem.button.gotIt", true },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void The_button_follows_the_item_kind_and_state(string category, bool active, double left, long amount, long level, string state, string key, bool interactable)
    {
        var bed = new InventoryScreenBed();
        // Set before the popup opens, so the level is there when the button is first worked out.
        bed.Widgets.Xp.ItemLevels["thing_x"] = level;
        // Zero stands for an item without an end, so it is passed on as 0; a stamp made from it
        // would mark an end at the present moment.
        var popup = bed.OpenPopup(ItemWidgetBed.Item("thing_x", amount, category, active, left == 0 ? 0 : ItemWidgetBed.Stamp(left)));

        Assert.Equal(state, Controller(popup).ButtonState);
        Assert.Equal(key, popup.ButtonElement.TextElement!.Text!.Text);
        Assert.Equal(interactable, popup.ButtonElement.Button!.Interactable);
        // Shown for 3600 seconds left, but hidden both without an end (0) and after it (-60).
        Assert.Equal(left > 0, popup.TimerBlock.ActiveSelf);
        Assert.Equal("item.thing_x.name.long", popup.TitleTextElement.Text!.Text);
        Assert.Equal("item.thing_x.info", popup.MessageTextElement.Text!.Text);
    }

    /// <summary>
    /// A day with zero hours goes on to the minutes, so 1 day and 5 minutes is "01d 05m". Zero
    /// minutes after hours are kept, so 2 hours and 9 seconds is "02h 00m" and the seconds are
    /// dropped.
    /// </summary>
    public static TheoryData<int, int, int, int, string> Countdowns => new()
    {
        { 1, 3, 0, 0, "01d 03h" },
        { 0, 0, 5, 3, "05m 03s" },
        { 1, 0, 5, 0, "01d 05m" },
        { 0, 2, 0, 9, "02h 00m" },
    };

    [Theory]
    [MemberData(nameof(Countdowns))]
    public void The_countdown_shows_two_units_from_the_first_that_is_not_zero(int days, int hours, int minutes, int seconds, string text)
    {
        var shown = InventoryItemPopupUIViewController.Countdown(new TimeSpan(days, hours, minutes, seconds), ["d", "h", "m", "s"]);

        // The mspace tags only affect how the digits are spaced, so they are removed before the
        // texts are compared.
        Assert.Equal(text, shown.Replace("<mspace=9>", "", StringComparison.Ordinal).Replace("</mspace>", "", StringComparison.Ordinal));
    }

    [Fact]
    public void Selecting_a_frame_activates_it_reloads_the_inventory_and_shows_it_selected()
    {
        var bed = new InventoryScreenBed();
        var frame = bed.Own(ItemWidgetBed.Item("af_gold", 1, "avatar_frame"));
        var popup = bed.OpenPopup(frame);

        popup.ButtonElement.Button!.OnClick.Invoke();
        // Until the answer arrives the button shows as activated and takes no further click, which
        // keeps it to one request.
        Assert.True(popup.ButtonElement.IsActivated);
        Assert.False(popup.ButtonElement.Button.Interactable);
        var request = Assert.Single(bed.Widgets.Activations.Requests);
        Assert.Equal("af_gold", request.Name);

        request.Success([ItemWidgetBed.Item("af_gold", 1, "avatar_frame", active: true).InventoryCategoryItem!]);

        // The load is recorded but never answered here, so the new button state comes from the
        // activation's answer alone.
        Assert.Single(bed.Widgets.Loads.Requests);
        Assert.Equal("Close", Controller(popup).ButtonState);
        Assert.Equal("popup.inventoryItem.button.alreadySelected", popup.ButtonElement.TextElement!.Text!.Text);
        Assert.False(popup.ButtonElement.IsActivated);
    }

    [Fact]
    public void An_answer_after_the_popup_closed_still_reloads_the_inventory_but_draws_nothing()
    {
        var bed = new InventoryScreenBed();
        var frame = bed.Own(ItemWidgetBed.Item("af_gold", 1, "avatar_frame"));
        var popup = bed.OpenPopup(frame);
        // Fetched while the popup is open, because its state is still read after the view is gone.
        var controller = Controller(popup);
        popup.ButtonElement.Button!.OnClick.Invoke();

        popup.CloseButtonElement.Button!.OnClick.Invoke();
        bed.Popups.Run(0.4f);
        // The server has made the change by now, so the inventory must reload even though no popup
        // is left to redraw.
        bed.Widgets.Activations.Requests[0].Success([ItemWidgetBed.Item("af_gold", 1, "avatar_frame", active: true).InventoryCategoryItem!]);

        Assert.Single(bed.Widgets.Loads.Requests);
        Assert.Equal("Activate", controller.ButtonState);
        Assert.Empty(bed.Popups.Views.OfType<InventoryItemPopupUIView>());
    }

    [Fact]
    public void Offline_the_no_internet_alert_opens_and_the_button_comes_back_when_it_is_gone()
    {
        var bed = new InventoryScreenBed();
        bed.Network.IsOnline = false;
        var popup = bed.OpenPopup(bed.Own(ItemWidgetBed.Item("af_gold", 1, "avatar_frame")));

        popup.ButtonElement.Button!.OnClick.Invoke();

        Assert.Contains("alert NoInternet", bed.Links.Calls);
        Assert.Empty(bed.Widgets.Activations.Requests);
        // The button stays blocked while the alert is open; the alert's close callback is what
        // releases it.
        Assert.False(popup.ButtonElement.Button.Interactable);
        bed.Links.LastAlertClosed!.Invoke();
        Assert.True(popup.ButtonElement.Button.Interactable);
        Assert.False(popup.ButtonElement.IsActivated);
    }

    [Fact]
    public void A_failed_activation_is_logged_and_the_button_comes_back()
    {
        var bed = new InventoryScreenBed();
        var popup = bed.OpenPopup(bed.Own(ItemWidgetBed.Item("af_gold", 1, "avatar_frame")));
        popup.ButtonElement.Button!.OnClick.Invoke();

        bed.Widgets.Activations.Requests[0].Error(new InvalidOperationException("refused"));

        // Only the start of the message is compared, leaving the text of the exception open.
        Assert.Contains(bed.Popups.Host.Messages, m => m.Text.StartsWith("InventoryItemPopupUIViewController ## Failed to activate item! Error: ", StringComparison.Ordinal));
        Assert.True(popup.ButtonElement.Button.Interactable);
        Assert.Equal("Activate", Controller(popup).ButtonState);
    }

    [Fact]
    public void A_running_frame_counts_down_and_its_button_turns_to_select_when_its_time_is_up()
    {
        var bed = new InventoryScreenBed();
        // Ends two seconds from now. The runs of 0.7 and 1.5 add up to 2.2, so the first sees a
        // changed countdown and the second passes the end.
        var popup = bed.OpenPopup(bed.Own(ItemWidgetBed.Item("af_gold", 1, "avatar_frame", active: true, expireTs: ItemWidgetBed.Stamp(2))));
        var first = popup.TimerTextElement.Text!.Text;
        Assert.StartsWith("popup.inventoryItem.timer.endsIn|", first, StringComparison.Ordinal);

        bed.Popups.Run(0.7f);
        Assert.NotEqual(first, popup.TimerTextElement.Text.Text);
        bed.Popups.Run(1.5f);

        Assert.False(popup.TimerBlock.ActiveSelf);
        // The switch happens in the open popup, without a click or an answer from the server.
        Assert.Equal("Activate", Controller(popup).ButtonState);
    }

    private static InventoryItemPopupUIViewController Controller(InventoryItemPopupUIView view) =>
        InventoryScreenBed.Controller<InventoryItemPopupUIView, InventoryItemPopupUIViewController>(view);
}
