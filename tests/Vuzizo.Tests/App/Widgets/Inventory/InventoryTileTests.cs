/*
 * Tests the states of an inventory tile: locked, active, enabled or disabled, with the texts that
 * go with them. A state is worked out when an item is applied and again as frames run, since the
 * server clock follows the host's clock and a booster can expire while shown. Expired avatar
 * frames also make the tile ask the backend for a reload, which the bed's scripted load records.
 */
using Vuzizo.Tests.Inventory;
using Vuzizo.App.Widgets.Inventory;

namespace Vuzizo.Tests.App.Widgets.Inventory;

public class InventoryTileTests
{
    /// <summary>
    /// The level lock comes first: a running booster that needs level 12 is still "DisabledLocked"
    /// for a level 10 player. An expired booster is merely "Enabled", even if its record says
    /// active. Amount 0 disables an avatar frame but not a booster, and an active frame needs no
    /// expiry to count as active.
    /// </summary>
    public static TheoryData<string, long, bool, double, long, string, string> States => new()
    {
        // category, amount, active, seconds left (0: no expiry, below 0: expired), unlock level (player 10) -> state, info key
        { "booster", 1, true, 1800, 12, "DisabledLocked", "inventory.tile.info" },
        { "booster", 1, true, 1800, 0, "EnabledActive", "inventory.tile.timer" },
        { "booster", 0, false, 0, 0, "Enabled", "inventory.tile.info" },
        { "booster", 1, true, -5, 0, "Enabled", "inventory.tile.info" },
        { "avatar_frame", 1, true, 0, 0, "EnabledActive", "inventory.tile.info" },
        { "avatar_frame", 1, false, 0, 0, "Enabled", "inventory.tile.info" },
        { "avatar_frame", 0, false, 0, 0, "Disabled", "inventory.tile.info" },
        { "avatar_frame", 1, true, 0, 11, "DisabledLocked", "inventory.tile.info" },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void A_tile_takes_the_look_of_its_item_state(string category, long amount, bool active, double left, long level, string state, string info)
    {
        var bed = new ItemWidgetBed();
        bed.Begin();
        bed.Xp.ItemLevels["item_x"] = level;
        var tile = bed.Spawn<InventoryTileElement>(InventoryWidgetTemplates.Tile);

        // A stamp of 0 stands for no expiry, so zero seconds left must not go through `Stamp`,
        // which would return the present moment.
        tile.Apply(ItemWidgetBed.Item("item_x", amount, category, active, left == 0 ? 0 : ItemWidgetBed.Stamp(left)));

        Assert.Equal(state, tile.State);
        // The level text is filled in for unlocked items as well, so "0" is expected when no level
        // is required.
        Assert.Equal(level.ToString(System.Globalization.CultureInfo.InvariantCulture), tile.LevelTextElement!.Text!.Text);
        Assert.StartsWith(info, tile.InfoTextElement!.Text!.Text, StringComparison.Ordinal);
        Assert.Equal("item.item_x.name", tile.TitleTextElement!.Text!.Text);
    }

    /// <summary>
    /// The booster expires 3 seconds after the start. After 1.5 seconds the tile is active with a
    /// changed text; 2 more seconds make 3.5, past the expiry, and the tile changes by itself
    /// without another apply.
    /// </summary>
    [Fact]
    public void A_running_booster_counts_down_and_turns_enabled_when_its_time_is_up()
    {
        var bed = new ItemWidgetBed();
        var popups = bed.Begin();
        var tile = bed.Spawn<InventoryTileElement>(InventoryWidgetTemplates.Tile);
        tile.Apply(ItemWidgetBed.Item("xp_booster", 1, "booster", active: true, expireTs: ItemWidgetBed.Stamp(3)));
        var first = tile.InfoActiveTextElement!.Text!.Text;

        popups.Run(1.5f);

        Assert.Equal("EnabledActive", tile.State);
        Assert.NotEqual(first, tile.InfoActiveTextElement.Text.Text);
        Assert.StartsWith("inventory.tile.timer|", tile.InfoActiveTextElement.Text.Text, StringComparison.Ordinal);

        popups.Run(2f);

        Assert.Equal("Enabled", tile.State);
        Assert.True(tile.HasTimerCompleted);
        Assert.False(tile.HasTimer);
    }

    /// <summary>
    /// The frame expired a minute before the start, so the apply itself sends the request. Running
    /// frames and refreshing must add none, or an expired item would flood the backend with a
    /// request per frame.
    /// </summary>
    [Fact]
    public void An_expired_avatar_frame_asks_for_one_reload_per_apply_not_per_frame()
    {
        var bed = new ItemWidgetBed();
        var popups = bed.Begin();
        var tile = bed.Spawn<InventoryTileElement>(InventoryWidgetTemplates.Tile);
        var frame = ItemWidgetBed.Item("af_gold", 1, "avatar_frame", active: true, expireTs: ItemWidgetBed.Stamp(-60));

        tile.Apply(frame);
        popups.Run(0.5f);
        tile.Refresh();
        Assert.Single(bed.Loads.Requests);

        // The answer ends the manager's own wait, so only the tile's guard holds a second reload back.
        bed.Loads.Requests[0].Success(InventoryBed.Answer(), new Vuzizo.Backend.Synchronisation.InventoryClientConfig());
        tile.Refresh();
        popups.Run(0.2f);
        Assert.Single(bed.Loads.Requests);

        // A new apply lifts the guard, even for the same item object, so one more request is sent.
        tile.Apply(frame);
        Assert.Equal(2, bed.Loads.Requests.Count);
    }

    /// <summary>
    /// The booster applied first gives the tile a known state. The unknown category then leaves
    /// that state in place and logs the item's name and category, without throwing.
    /// </summary>
    [Fact]
    public void An_item_of_an_unknown_category_keeps_its_look_and_says_why()
    {
        var bed = new ItemWidgetBed();
        bed.Begin();
        var tile = bed.Spawn<InventoryTileElement>(InventoryWidgetTemplates.Tile);
        tile.Apply(ItemWidgetBed.Item("xp_booster", 1, "booster"));

        tile.Apply(ItemWidgetBed.Item("thing", 1, "gadget"));

        Assert.Equal("Enabled", tile.State);
        Assert.Contains(bed.Host.Messages, m => m.Text == "InventoryTileElement ## Undefined category for item! Name: thing, Category: gadget");
    }
}
