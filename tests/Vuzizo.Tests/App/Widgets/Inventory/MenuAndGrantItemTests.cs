/*
 * Drives the inventory elements of the menu and of the grant view through a fake popup bed and
 * checks their state after set spans of time. Each test makes its own ItemWidgetBed, calls Begin
 * before it spawns an element from a template, and so shares no state with the others. Where an
 * item matters, it is built by ItemWidgetBed.Item and handed to Apply. Time moves only when a test
 * calls Run with a number of seconds, so what is asserted before a Run is what the call itself did
 * at once.
 */
using System.Numerics;
using Vuzizo.App.Widgets.Inventory;

namespace Vuzizo.Tests.App.Widgets.Inventory;

public class MenuAndGrantItemTests
{
    [Fact]
    public void A_menu_booster_pulses_only_in_its_last_minute_and_never_shows_its_amount()
    {
        var bed = new ItemWidgetBed();
        var popups = bed.Begin();
        var element = bed.Spawn<MenuInventoryItemElement>(InventoryWidgetTemplates.MenuItem);
        element.Apply(ItemWidgetBed.Item("xp_booster", 2, "booster", active: true, expireTs: ItemWidgetBed.Stamp(61)));

        // The expiry is 61 s ahead: after 0.2 s about 60.8 s remain, still over a minute, so the
        // timer runs in its normal colour. The later run of 2 s brings it to about 58.8 s, inside
        // the last minute.
        popups.Run(0.2f);
        Assert.True(element.IsRunning);
        Assert.False(element.IsPulsing);
        Assert.Equal(MenuInventoryItemElement.NormalColor, element.TimerTextElement!.Text!.Color);
        Assert.Equal(InventoryItemElement.AmountLayerNone, element.AmountLayerComposition!.Active?.Name);

        popups.Run(2f);
        Assert.True(element.IsPulsing);
        // The pulse keeps moving the colour, so the check is only that it has left the normal one.
        Assert.NotEqual(MenuInventoryItemElement.NormalColor, element.TimerTextElement.Text.Color);
    }

    [Fact]
    public void A_menu_booster_at_its_end_stops_running()
    {
        var bed = new ItemWidgetBed();
        var popups = bed.Begin();
        var element = bed.Spawn<MenuInventoryItemElement>(InventoryWidgetTemplates.MenuItem);
        element.Apply(ItemWidgetBed.Item("xp_booster", 2, "booster", active: true, expireTs: ItemWidgetBed.Stamp(1)));

        // The run passes the expiry, which is 1 s ahead. The booster starts inside its last
        // minute, so both the running and the pulsing state have to end here.
        popups.Run(1.5f);

        Assert.False(element.IsRunning);
        Assert.False(element.IsPulsing);
    }

    [Fact]
    public void Showing_right_after_hiding_stops_the_hide_and_shows_the_booster()
    {
        var bed = new ItemWidgetBed();
        var popups = bed.Begin();
        var element = bed.Spawn<MenuInventoryItemElement>(InventoryWidgetTemplates.MenuItem);
        element.Show();

        element.AnimateHide();
        // A short run leaves the hide partway. If the hide went on beside the show, the two would
        // pull the same scales apart, so the end state checks both rectangles at full size.
        popups.Run(0.1f);
        element.AnimateShow();
        Assert.True(element.IsPlayingTransitionSequence);
        popups.Run(0.7f);

        Assert.True(element.IsVisible);
        Assert.Equal(Vector2.One, element.ElementRect!.Scale);
        Assert.Equal(Vector2.One, element.ContentRect!.Scale);
        Assert.False(element.IsPlayingTransitionSequence);
    }

    [Theory]
    [InlineData(24f, 8)]
    [InlineData(12f, 6)]
    public void The_countdown_digits_widen_with_a_tall_text(float fontSize, int monospace)
    {
        var bed = new ItemWidgetBed();
        var popups = bed.Begin();
        var element = bed.Spawn<MenuInventoryItemElement>(InventoryWidgetTemplates.MenuItem);
        var label = element.TimerTextElement!.Text!;
        label.AutoSize = false;
        label.FontSize = fontSize;
        popups.Run(0.05f);

        // The label's size is fixed and has had a run to settle before the rectangle grows by 10.
        // The digit width is read after one more run, so it reflects the text as it stands after
        // the resize.
        element.Transform.SizeDelta += new Vector2(10, 0);
        popups.Run(0.05f);

        Assert.Equal(monospace, element.TimerMonospace);
    }

    /// <summary>
    /// The duration comes from the end of the name: "_timer_1_h" gives one hour. "soon" is no
    /// number, and 99999999 days is a number but no usable duration, so both hide the clock just
    /// like a name without a timer.
    /// </summary>
    [Theory]
    [InlineData("xp_booster_timer_1_h", true, "generic.time.hours|1")]
    [InlineData("xp_booster", false, "")]
    [InlineData("xp_booster_timer_soon_h", false, "")]
    [InlineData("xp_booster_timer_99999999_d", false, "")]
    public void A_granted_booster_shows_the_duration_of_its_name_and_without_a_readable_one_no_clock(string name, bool clock, string time)
    {
        var bed = new ItemWidgetBed();
        bed.Begin();
        var element = bed.Spawn<GrantInventoryItemElement>(InventoryWidgetTemplates.GrantItem);

        element.Apply(ItemWidgetBed.Item(name, 1, "booster"));

        Assert.Equal(clock, element.ClockElement!.Node.ActiveSelf);
        if (clock)
        {
            Assert.Equal(time, element.ClockElement.TimeTextElement!.Text!.Text);
        }
    }

    [Fact]
    public void A_granted_item_zooms_in_from_two_and_a_half_times_its_size_with_its_sound_and_fades_away()
    {
        var bed = new ItemWidgetBed();
        var popups = bed.Begin();
        var element = bed.Spawn<GrantInventoryItemElement>(InventoryWidgetTemplates.GrantItem);
        element.Apply(ItemWidgetBed.Item("pack_3", 1, ""));
        element.Hide();
        Assert.False(element.Node.ActiveSelf);

        element.AnimateZoomIn();
        // The start scale is set by the call itself, before a frame has run, so the item never
        // shows at its final size first.
        Assert.Equal(new Vector2(2.5f), element.Transform.Scale);
        popups.Run(0.35f);

        Assert.Equal(Vector2.One, element.Transform.Scale);
        Assert.Equal(1f, element.AlphaGroup!.Alpha);
        Assert.Contains("CollectionItemAppears", popups.Sounds);

        element.AnimateHide();
        popups.Run(0.35f);
        // The fade ends by deactivating the node as well as bringing the alpha to 0.
        Assert.False(element.Node.ActiveSelf);
        Assert.Equal(0f, element.AlphaGroup.Alpha);
    }

    [Fact]
    public void A_menu_tile_scales_in_and_out_on_its_rectangle()
    {
        var bed = new ItemWidgetBed();
        var popups = bed.Begin();
        var tile = bed.Spawn<MenuInventoryTileElement>(InventoryWidgetTemplates.MenuTile);
        tile.Hide();
        // Hiding a tile takes its scale to zero, whereas the granted item above is deactivated.
        Assert.Equal(Vector2.Zero, tile.Transform.Scale);

        tile.AnimateShow();
        popups.Run(0.6f);
        Assert.Equal(Vector2.One, tile.Transform.Scale);

        tile.AnimateHide();
        popups.Run(0.6f);
        Assert.Equal(Vector2.Zero, tile.Transform.Scale);
    }

    /// <summary>
    /// The clock spins only in the row that is both active and not yet expired. An expiry 5 s in
    /// the past stops the timer even for an active booster, and an inactive one with 600 s left
    /// runs with a still clock. An amount of 0 reads "+".
    /// </summary>
    public static TheoryData<long, bool, double, string, bool, bool> MenuBoosters => new()
    {
        // amount, active, seconds left (0: no expiry) -> balance text, running, clock spinning
        { 0, false, 0, "+", false, false },
        { 3, true, 600, "3", true, true },
        { 3, true, -5, "3", false, false },
        { 3, false, 600, "3", true, false },
    };

    [Theory]
    [MemberData(nameof(MenuBoosters))]
    public void A_menu_booster_hides_its_amount_and_takes_its_timer_from_its_expiry(long amount, bool active, double left, string text, bool running, bool spinning)
    {
        var bed = new ItemWidgetBed();
        bed.Begin();
        var element = bed.Spawn<MenuInventoryItemElement>(InventoryWidgetTemplates.MenuItem);
        // No expiry is passed as 0 itself, because Stamp(0) would mean a booster that ends right
        // now.
        element.Apply(ItemWidgetBed.Item("c_upgrade_modifier_timer_1_h", amount, "booster", active, left == 0 ? 0 : ItemWidgetBed.Stamp(left)));

        element.RefreshBalanceBooster();
        element.RefreshTimerBooster();

        Assert.Equal(text, element.ItemBalanceElement!.Text);
        Assert.Equal(InventoryItemElement.AmountLayerNone, element.AmountLayerComposition!.Active?.Name);
        // The timer layer is on in every row, even without an expiry or an amount.
        Assert.Equal(MenuInventoryItemElement.TimerLayerOn, element.TimerLayerComposition!.Active?.Name);
        Assert.Equal(running, element.IsRunning);
        // A spinning clock hides the duration; a still one shows the hour the name carries.
        Assert.Equal(!spinning, element.ClockElement!.TimeObject!.ActiveSelf);
    }
}
