/*
 * Checks the inventory screen as a whole: category links built from the client configuration,
 * tiles for owned and missing items, scrolling by link, and the way from a tile through the popup
 * to the shop. Each test puts a configuration into the bed's inventory before opening the screen,
 * then acts through the controller or the signal bus. Results are read from the controller's
 * links, the grid's data and the calls recorded by the bed's links.
 */
using Vuzizo.App.Inventory;
using Vuzizo.Inventory.Popup;
using Vuzizo.Inventory.Screen;
using Vuzizo.Tests.App.Widgets.Inventory;

namespace Vuzizo.Tests.Inventory.Screen;

public class InventoryScreenTests
{
    [Fact]
    public void Links_follow_the_configured_categories_as_they_come_go_and_change_order()
    {
        var bed = new InventoryScreenBed();
        bed.Inventory.InventoryClientConfig = InventoryScreenBed.Config(("booster", ["xp_booster_timer_1_h"]), ("avatar_frame", ["af_gold"]), ("packs", ["pack_3"]));
        var view = bed.OpenInventory();
        var controller = Controller(view);
        Assert.Equal(["booster", "avatar_frame", "packs"], controller.Links.Select(l => l.Category));
        // The middle category is in both configurations, so its link object should be kept and not
        // rebuilt.
        var kept = controller.Links[1];

        // Drops booster, adds chips and moves packs to the front, so leaving, arriving and
        // reordering are tested in one update. The signal fired next tells the open screen to read
        // the configuration again.
        bed.Inventory.InventoryClientConfig = InventoryScreenBed.Config(("packs", ["pack_3"]), ("avatar_frame", ["af_gold"]), ("chips", ["chips"]));
        bed.Popups.Bus.Fire(new InventoryManagerUpdatedSignal());
        bed.Popups.Run(0.1f);

        Assert.Equal(["packs", "avatar_frame", "chips"], controller.Links.Select(l => l.Category));
        // Checks the order of the nodes as well as the controller's list. A removed link may still
        // be among the children, so destroyed ones are left out.
        Assert.Equal(["packs", "avatar_frame", "chips"], view.LinkContainer.Children.Where(c => !c.IsDestroyed).Select(c => c.GetComponent<Vuzizo.Interface.Widgets.InventoryLinkButtonElement>()!.Category));
        Assert.Same(kept, controller.Links[1]);
        Assert.Contains("track Enter_Inventory 1", bed.Links.Calls);
    }

    [Fact]
    public void A_category_configured_twice_shows_once_and_says_so()
    {
        var bed = new InventoryScreenBed();
        bed.Inventory.InventoryClientConfig = InventoryScreenBed.Config(("booster", ["xp_booster_timer_1_h"]), ("booster", ["other_booster"]), ("avatar_frame", ["af_gold"]));

        var controller = Controller(bed.OpenInventory());

        // The first entry fixes the position; the repeat adds no second link and is only logged,
        // with the category at the end of the message.
        Assert.Equal(["booster", "avatar_frame"], controller.Links.Select(l => l.Category));
        Assert.Contains(bed.Popups.Host.Messages, m => m.Text.Contains("Category configured twice", StringComparison.Ordinal) && m.Text.EndsWith("booster", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_configured_item_shows_whether_the_player_owns_it_or_not()
    {
        var bed = new InventoryScreenBed();
        bed.Own(ItemWidgetBed.Item("af_gold", 1, "avatar_frame"));
        // Configures one frame the player owns and one that is missing; the missing one must still
        // get a tile, with amount 0.
        bed.Inventory.InventoryClientConfig = InventoryScreenBed.Config(("avatar_frame", ["af_gold", "af_silver"]));

        var view = bed.OpenInventory();

        var tiles = view.InventoryGridAdapter.Data.Where(c => c.Type == Vuzizo.Inventory.Grid.InventoryCellType.Tiles).Select(c => $"{c.InventoryItem!.Name}={c.InventoryItem.Amount}");
        Assert.Equal(["af_gold=1", "af_silver=0"], tiles);
    }

    [Fact]
    public void A_link_scrolls_to_its_category_and_stays_focused_while_other_categories_pass()
    {
        var bed = new InventoryScreenBed();
        // Twelve items in each category, so that there is a distance to scroll and avatar_frame
        // lies between the start and packs.
        string[] Items(string prefix) => Enumerable.Range(0, 12).Select(i => prefix + i).ToArray();
        bed.Inventory.InventoryClientConfig = InventoryScreenBed.Config(("booster", Items("b")), ("avatar_frame", Items("af_")), ("packs", Items("pack_")));
        var view = bed.OpenInventory();
        var controller = Controller(view);
        var packs = controller.Links[2];

        controller.OnLinkClicked(packs);
        // Reports the category in between, as the grid does while it scrolls past. The focus must
        // stay on the clicked link.
        controller.OnCategoryFocusChanged("avatar_frame");
        bed.Popups.Run(0.2f);

        Assert.True(packs.IsFocused);
        Assert.False(controller.Links[1].IsFocused);
        // Brings the total to 0.7, by which time the scroll has ended with packs at the top.
        bed.Popups.Run(0.5f);
        Assert.False(view.InventoryGridAdapter.IsSmoothScrolling);
        Assert.Equal("packs", view.InventoryGridAdapter.GetTopMostCategory()?.Name);
        Assert.Contains("GeneralClick", bed.Popups.Sounds);
    }

    [Fact]
    public void A_tapped_booster_opens_its_popup_whose_shop_button_opens_the_shop_once_the_popup_is_gone()
    {
        var bed = new InventoryScreenBed();
        bed.Inventory.InventoryClientConfig = InventoryScreenBed.Config(("booster", ["xp_booster_timer_1_h"]));
        // An amount of 0 makes the popup offer its shop button for a booster.
        bed.Own(ItemWidgetBed.Item("xp_booster_timer_1_h", 0, "booster"));
        var view = bed.OpenInventory();
        var tile = view.InventoryGridAdapter.Data.First(c => c.Type == Vuzizo.Inventory.Grid.InventoryCellType.Tiles);

        Controller(view).OnInventoryItemClicked(tile);
        bed.Popups.Run(0.6f);
        var popup = bed.Popups.View<InventoryItemPopupUIView>();
        popup.ButtonElement.Button!.OnClick.Invoke();
        // The click only starts closing the popup. The shop call may be recorded only after the
        // next run, once the popup is gone, so that the shop does not open over it.
        Assert.DoesNotContain("shop inventory", bed.Links.Calls);
        bed.Popups.Run(0.5f);

        Assert.Empty(bed.Popups.Views.OfType<InventoryItemPopupUIView>());
        Assert.Contains("shop inventory", bed.Links.Calls);
    }

    private static InventoryUIViewController Controller(InventoryUIView view) =>
        InventoryScreenBed.Controller<InventoryUIView, InventoryUIViewController>(view);
}
