/*
 * Plays the item grant screen in simulated time and checks its course: the items come one at a
 * time, and then the screen closes by itself or shows a summary with a confirm button. Open
 * creates the screen through the popup manager and lets it run for a moment, and Controller
 * fetches the controller behind the view to read its state. The run lengths are part of each
 * check, because they decide which step of the sequence the assertions see.
 */
using Vuzizo.App.Inventory;
using Vuzizo.Inventory.Grant;
using Vuzizo.Tests.Inventory.Screen;
using Vuzizo.Tests.App.Widgets.Inventory;

namespace Vuzizo.Tests.Inventory.Grant;

public class ItemGrantTests
{
    [Fact]
    public void One_granted_item_shows_and_flies_and_the_screen_closes_by_itself_without_a_summary()
    {
        var bed = new InventoryScreenBed();
        var ready = 0;
        var disposed = 0;
        var view = Open(bed, [ItemWidgetBed.Item("pack_3", 2, "")], () => ready++, () => disposed++);
        var controller = Controller(view);

        Assert.Equal(1, ready);
        bed.Popups.Run(6f);

        Assert.False(controller.IsInSummary);
        Assert.Empty(bed.Popups.Views.OfType<ItemGrantUIView>());
        Assert.Equal(1, disposed);
        // The test still holds the closed view, and its confirm button must never have been faded
        // in.
        Assert.Equal(0f, view.ConfirmButtonCanvasGroup.Alpha);
    }

    [Fact]
    public void Three_granted_items_come_one_by_one_then_zoom_in_together_apart_and_only_then_the_confirm_shows()
    {
        var bed = new InventoryScreenBed();
        var view = Open(bed, [ItemWidgetBed.Item("pack_3", 2, ""), ItemWidgetBed.Item("xp_booster_timer_1_h", 1, "booster"), ItemWidgetBed.Item("af_gold", 1, "avatar_frame")]);
        var controller = Controller(view);
        Assert.All(controller.Items, i => Assert.False(i.Node.ActiveSelf));

        var shown = new List<string>();
        // At 60 frames a second this allows 20 seconds. If the summary never comes, the loop ends
        // anyway and the assertion below fails instead of the test hanging.
        for (var frame = 0; frame < 60 * 20 && !controller.IsInSummary; frame++)
        {
            // An item stays current for many frames, so its name is added only when it is visible
            // and differs from the last one noted.
            if (controller.CurrentItem is { } current && current.Node.ActiveSelf && (shown.Count == 0 || shown[^1] != current.InventoryItem!.Name))
            {
                shown.Add(current.InventoryItem!.Name);
            }

            bed.Popups.Host.Frame();
        }

        Assert.Equal(["pack_3", "xp_booster_timer_1_h", "af_gold"], shown);
        Assert.True(controller.IsInSummary);
        Assert.Equal("itemGrant.summary", view.TitleTextElement.Text!.Text);

        // At 0.1 s the first item is zooming, the third has not started; the confirm waits for the last zoom.
        bed.Popups.Host.Frames(6);
        Assert.True(controller.Items[0].Transform.Scale.X < 2.5f);
        Assert.Equal(0f, controller.Items[2].AlphaGroup!.Alpha);
        // This is about 0.65 s into the summary: the last item has begun to appear, so the confirm
        // must not be fully visible yet.
        bed.Popups.Run(0.55f);
        Assert.True(controller.Items[2].AlphaGroup!.Alpha > 0);
        Assert.True(view.ConfirmButtonCanvasGroup.Alpha < 1f);
        bed.Popups.Run(1.5f);
        Assert.Equal(1f, view.ConfirmButtonCanvasGroup.Alpha);
        Assert.True(view.ConfirmButtonCanvasGroup.Interactable);

        view.ConfirmButtonElement.Button!.OnClick.Invoke();
        bed.Popups.Run(0.6f);
        Assert.Empty(bed.Popups.Views.OfType<ItemGrantUIView>());
    }

    /// <summary>
    /// The start is the balance less the grant, but not below zero: 1000 - 250 = 750, while 100 -
    /// 250 gives 0. The end is checked as start plus grant, so 1000 and 250.
    /// </summary>
    [Theory]
    [InlineData(1000, 250, 750)]
    [InlineData(100, 250, 0)]
    public void The_chip_balance_starts_before_the_grant_and_ends_on_the_real_balance(long balance, long granted, long start)
    {
        var bed = new InventoryScreenBed();
        bed.Inventory.ChipBalance = balance;

        // The short run reads the amount before the chips have been counted in; the default of
        // Open would come later in the sequence.
        var view = Open(bed, [ItemWidgetBed.Item("chips", granted, "")], run: 0.05f);
        Assert.Equal(start, view.ChipItemBalanceElement.Amount);

        bed.Popups.Run(6f);
        Assert.Equal(start + granted, view.ChipItemBalanceElement.Amount);
    }

    [Fact]
    public void Chips_bring_in_the_top_right_panel_and_the_first_other_item_the_bottom_left_one_and_both_leave_for_the_summary()
    {
        var bed = new InventoryScreenBed();
        bed.Inventory.ChipBalance = 500;
        var view = Open(bed, [ItemWidgetBed.Item("chips", 100, ""), ItemWidgetBed.Item("pack_3", 1, ""), ItemWidgetBed.Item("pack_5", 1, "")]);
        var controller = Controller(view);
        var seen = (TopRight: false, BottomLeft: false);

        for (var frame = 0; frame < 60 * 20 && !controller.IsInSummary; frame++)
        {
            // Once seen, a panel stays noted, because it may be gone again before the loop ends.
            seen = (seen.TopRight || view.TopRightSideElement.IsVisible, seen.BottomLeft || view.BottomLeftSideElement.IsVisible);
            bed.Popups.Host.Frame();
        }

        Assert.True(seen.TopRight);
        Assert.True(seen.BottomLeft);
        bed.Popups.Run(1.5f);
        Assert.False(view.TopRightSideElement.IsVisible);
        Assert.False(view.BottomLeftSideElement.IsVisible);
    }

    [Fact]
    public void Closing_the_screen_midway_stops_the_sequence()
    {
        var bed = new InventoryScreenBed();
        var view = Open(bed, [ItemWidgetBed.Item("pack_3", 2, ""), ItemWidgetBed.Item("pack_4", 2, "")]);
        var controller = Controller(view);
        bed.Popups.Run(1.2f);

        bed.Popups.PressBack();
        // Long enough for a sequence that was still running to go on, so a missed stop would have
        // time to show.
        bed.Popups.Run(3f);

        Assert.Empty(bed.Popups.Views.OfType<ItemGrantUIView>());
        Assert.False(controller.IsInSummary);
    }

    private static ItemGrantUIView Open(InventoryScreenBed bed, InventoryItem[] items, Action? ready = null, Action? disposed = null, float run = 0.45f)
    {
        bed.Popups.Manager.Create(new ItemGrantViewModel { InventoryItems = items, OnReadyAction = ready, OnDisposeAction = disposed });
        bed.Popups.Run(run);
        return bed.Popups.View<ItemGrantUIView>();
    }

    private static ItemGrantUIViewController Controller(ItemGrantUIView view) =>
        InventoryScreenBed.Controller<ItemGrantUIView, ItemGrantUIViewController>(view);
}
