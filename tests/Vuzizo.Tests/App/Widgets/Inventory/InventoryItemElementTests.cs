/*
 * Tests what an item element draws for an inventory item: its clock, picture, amount and avatar
 * frame. Each test starts the widget bed, spawns a template, applies an item and then reads the
 * child elements. Pictures and avatars may arrive later than the apply, so the tests that depend
 * on them run some frames before checking. The clock is tested through a whole tile, the rest
 * through the grant item template.
 */
using Vuzizo.App.Widgets.Inventory;

namespace Vuzizo.Tests.App.Widgets.Inventory;

public class InventoryItemElementTests
{
    /// <summary>
    /// An idle booster shows the duration parsed from its name, as a text key and number. An active
    /// one keeps the clock but hides the text. Without a duration there is no clock at all, which
    /// also holds for 99999999 days, too large to be parsed.
    /// </summary>
    public static TheoryData<string, bool, double, bool, bool, string> Clocks => new()
    {
        // booster name, active, seconds left -> clock shown, time text shown, time text
        { "c_upgrade_modifier_timer_10_m", false, 0, true, true, "generic.time.minutes|10" },
        { "c_upgrade_modifier_timer_1_h", false, 0, true, true, "generic.time.hours|1" },
        { "xp_booster_timer_2_d", false, 0, true, true, "generic.time.days|2" },
        { "c_upgrade_modifier_timer_1_h", true, 600, true, false, "" },
        { "xp_booster", false, 0, false, false, "" },
        { "xp_booster_timer_99999999_d", false, 0, false, false, "" },
    };

    [Theory]
    [MemberData(nameof(Clocks))]
    public void A_booster_shows_the_duration_of_its_name_or_a_spinning_clock_while_it_runs(string name, bool active, double left, bool clock, bool timeShown, string time)
    {
        var bed = new ItemWidgetBed();
        bed.Begin();
        var tile = bed.Spawn<InventoryTileElement>(InventoryWidgetTemplates.Tile);

        // Zero seconds left is passed on as a stamp of 0, meaning no expiry; `Stamp(0)` would be a
        // real moment, the start of the host's clock.
        tile.Apply(ItemWidgetBed.Item(name, 1, "booster", active, left == 0 ? 0 : ItemWidgetBed.Stamp(left)));

        var element = tile.ItemElement!.ClockElement!;
        Assert.Equal(clock, element.Node.ActiveSelf);
        Assert.Equal(timeShown, element.TimeObject!.ActiveSelf);
        // The text is compared only while its node is shown, so the empty string in the other rows
        // is not an expected label.
        if (timeShown)
        {
            Assert.Equal(time, element.TimeTextElement!.Text!.Text);
        }
    }

    /// <summary>
    /// The name prefix or the category selects the atlas. Packs use their bare name, the others the
    /// picture file from their configuration. Chips show their amount even with the flag off, a
    /// booster with amount 0 shows "+", and an avatar frame shows no amount even with the flag on.
    /// </summary>
    public static TheoryData<string, long, string, bool, string, string> Pictures => new()
    {
        // name, amount, category, can show amount -> picture asked for, amount text (empty when its layer is off)
        { "pack_3", 2, "", true, "CollectionPack/pack_3", "2" },
        { "pack_3", 2, "", false, "CollectionPack/pack_3", "" },
        { "chips", 1500, "", false, "Shop/chips.png", "1500" },
        { "xp_booster", 0, "booster", true, "Item/xp_booster.png", "+" },
        { "xp_booster", 3, "booster", true, "Item/xp_booster.png", "3" },
        { "xp_booster", 3, "booster", false, "Item/xp_booster.png", "" },
        { "af_gold", 1, "avatar_frame", true, "Item/af_gold.png", "" },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void An_item_takes_its_picture_from_the_atlas_of_its_kind(string name, long amount, string category, bool canShow, string picture, string text)
    {
        var bed = new ItemWidgetBed();
        bed.Begin();
        var element = bed.Spawn<GrantInventoryItemElement>(InventoryWidgetTemplates.GrantItem);

        element.Apply(ItemWidgetBed.Item(name, amount, category, canShowAmount: canShow));

        Assert.Equal(picture, element.IconName);
        // The balance text counts only when its layer is the active one, so an amount is treated
        // as empty while the layer is off, whatever the text element holds.
        var amountShown = element.AmountLayerComposition!.Active?.Name == InventoryItemElement.AmountLayerOn;
        Assert.Equal(text, amountShown ? element.ItemBalanceElement!.Text : string.Empty);
        Assert.Equal(category == "avatar_frame", element.AvatarUIElement!.Node.ActiveSelf);
    }

    /// <summary>
    /// The placeholder icon is tinted, and a tint left behind would discolour the real picture.
    /// White means the sprite is drawn in its own colours.
    /// </summary>
    [Fact]
    public void A_booster_whose_picture_comes_shows_it_in_its_own_colours_not_the_placeholders_tint()
    {
        var bed = new ItemWidgetBed();
        bed.Begin();
        var drawn = new Engine.UI.Sprites.SpriteRegistry();
        Vuzizo.Lobby.Art.ItemSprites.AddTo(drawn);
        var picture = drawn.GetAtlas(Vuzizo.Lobby.Art.AvatarSprites.ItemTag)!.GetSprite("xp_booster_30_mr")!;
        // The atlas has to be loaded, and a moment of frames run, before its model holds an atlas
        // that the picture can be added to.
        bed.Popups.Atlases.LoadAsync(Vuzizo.Interface.Atlases.SpriteAtlasId.Item);
        bed.Popups.Run(0.1f);
        // The picture is registered under the exact item name, because that is the name the
        // element will look for.
        bed.Popups.Atlases.Models.Single(m => m.Tag == "Item").Atlas!.Add(picture.Rename("xp_booster_30_mr"));
        var element = bed.Spawn<GrantInventoryItemElement>(InventoryWidgetTemplates.GrantItem);
        var icon = element.IconElement!;
        // Guards the test itself: if the icon were white from the start, the last check would
        // prove nothing.
        Assert.NotEqual(Engine.Geometry.Color.White, icon.Color);

        element.Apply(ItemWidgetBed.Item("xp_booster_30_mr", 2, "booster"));
        bed.Popups.Run(0.1f);

        // Textures are compared, not sprites, since the atlas was given the result of `Rename`.
        Assert.Equal(picture.Texture, icon.Sprite!.Texture);
        Assert.Equal(Engine.Geometry.Color.White, icon.Color);
    }

    /// <summary>
    /// The item needs level 20 and the bed's player has level 10. An amount of 4 would otherwise be
    /// shown, as the unlocked pack rows of `Pictures` demonstrate.
    /// </summary>
    [Fact]
    public void A_level_locked_item_hides_its_amount()
    {
        var bed = new ItemWidgetBed();
        bed.Begin();
        bed.Xp.ItemLevels["pack_3"] = 20;
        var element = bed.Spawn<GrantInventoryItemElement>(InventoryWidgetTemplates.GrantItem);

        element.Apply(ItemWidgetBed.Item("pack_3", 4, ""));

        Assert.True(element.HasLevelLock);
        Assert.Equal(InventoryItemElement.AmountLayerNone, element.AmountLayerComposition!.Active?.Name);
    }

    /// <summary>
    /// The element first shows a booster, so that the frame is applied to one already in use. The
    /// avatar node must be on while its frame image is fully transparent, otherwise a placeholder
    /// would cover the avatar.
    /// </summary>
    [Fact]
    public void An_avatar_frame_whose_picture_has_not_come_shows_no_placeholder_over_the_well()
    {
        var bed = new ItemWidgetBed();
        bed.Begin();
        var element = bed.Spawn<GrantInventoryItemElement>(InventoryWidgetTemplates.GrantItem);
        element.Apply(ItemWidgetBed.Item("xp_booster", 1, "booster"));

        // The bed's item atlas holds no frame pictures (the window test sees the gold frame come).
        element.Apply(ItemWidgetBed.Item("af_unknown", 1, "avatar_frame"));
        bed.Popups.Run(0.1f);

        Assert.True(element.AvatarUIElement!.Node.ActiveSelf);
        Assert.Equal(0f, element.AvatarUIElement.AvatarFrame!.Color.A);
    }

    /// <summary>
    /// The avatar is set on the account before the element exists, yet it is not displayed until a
    /// frame item is applied. The check before the apply makes sure that the apply brings it.
    /// </summary>
    [Fact]
    public void An_avatar_frame_is_shown_around_the_players_own_avatar()
    {
        var bed = new ItemWidgetBed();
        var face = new Engine.UI.Sprites.Sprite("player", new Engine.Drawing.SpriteTexture("player", 4, 4));
        bed.Account.SetAvatar(face);
        bed.Begin();
        var element = bed.Spawn<GrantInventoryItemElement>(InventoryWidgetTemplates.GrantItem);
        var image = element.AvatarUIElement!.AvatarImage!;
        Assert.NotSame(face, image.Sprite);

        element.Apply(ItemWidgetBed.Item("af_gold", 1, "avatar_frame"));
        bed.Popups.Run(0.1f);

        Assert.Same(face, image.Sprite);
        Assert.Equal(Engine.Geometry.Color.White, image.Color);
    }
}
