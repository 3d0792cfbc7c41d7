/*
 * Opens a shop with one or two made-up offers and reads what their tiles show. Offer and Category
 * build the server's answer, the bed's Catalogue loads it together with a chip balance, Open puts
 * the tiles on the screen and Tile finds one by its offer's id. Store prices and the catalogue are
 * therefore set before Open. The countdown tests then move the server's clock and either run
 * frames or call RefreshTimer themselves.
 */
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Shop.Tiles;
using Vuzizo.Tests.Shop.Screen;

namespace Vuzizo.Tests.Shop.Tiles;

/// <summary>A shop tile shows its contents, price, ribbon and countdown, and greys out when it cannot be bought.</summary>
public sealed class ShopTileTests
{
    /// <summary>
    /// xUnit makes a new instance for each case, so a price or a clock set by one test does not
    /// reach the next.
    /// </summary>
    private readonly ShopBed _bed = new();

    private static SyncShopPurchasableResponse Offer(string id, float price, string currency, (string Name, string Value)[] config, params (string Item, int Amount)[] goods)
    {
        var offer = PaymentBed.Offer(id, price, currency, goods);
        offer.businessConfigs = [.. config.Select(c => new ShopPurchasableBusinessConfig { name = c.Name, value = c.Value })];
        return offer;
    }

    /// <summary>
    /// The end time is in Unix seconds; 0 means that the package has no end and its tile no
    /// countdown.
    /// </summary>
    private static SyncShopResponse Category(string package, long endTs, params SyncShopPurchasableResponse[] offers) => new()
    {
        category = "CHIPS",
        shopPackages = [new SyncShopPackageResponse { packageName = package, category = "CHIPS", endTs = endTs, purchasables = [.. offers] }],
    };

    /// <summary>
    /// The unit is the largest that divides the time without a rest: 90 minutes stay 90 minutes, as
    /// 1.5 hours is not whole, while one day shows as 1 day and not as 24 hours.
    /// </summary>
    [Theory]
    [InlineData("booster_x2_90_m", "generic.time.minutes", 90)]
    [InlineData("booster_x2_2_h", "generic.time.hours", 2)]
    [InlineData("booster_x2_1_d", "generic.time.days", 1)]
    public void An_items_duration_shows_in_its_largest_whole_unit(string name, string key, double value)
    {
        var time = Vuzizo.App.Utilities.InventoryUtility.ParseNameTime(name);

        Assert.Equal((key, value), ShopV2ItemElement.ClockText(time));
    }

    /// <summary>
    /// The discount is added to the present price, not divided out of it: 4.00 + 25 % of 4.00 =
    /// 5.00, whereas 4.00 / 0.75 would give 5.33.
    /// </summary>
    [Fact]
    public void A_money_discount_of_25_on_a_price_of_4_shows_the_former_price_of_5_crossed_out()
    {
        _bed.Store.Prices["chips_small"] = 4.00m;
        _bed.Catalogue(["CHIPS"], [], 0, Category("p", 0, Offer("chips_small", 4f, "MOBILE_CUR", [("moneyDiscount", "25")], ("chips", 5000))));
        _bed.Open();

        var tile = _bed.Tile("chips_small");

        Assert.Equal(_bed.Payments.GetLocalizedPrice(5.00m), tile.BonusTextElement!.Text!.Text);
        Assert.Equal(ShopV2TileElement.OnCutThrough, tile.BonusLayerCompositon!.Active!.Name);
    }

    /// <summary>
    /// The price of 1500 chips is above the balance of 1000 and still shows in full. The store's
    /// price comes as finished text, so the chip icon must be switched off beside it.
    /// </summary>
    [Fact]
    public void A_chip_price_shows_with_the_chip_icon_and_a_store_price_as_the_stores_text_without_it()
    {
        _bed.Catalogue(["CHIPS"], [], 1000, Category("p", 0,
            Offer("by_chips", 1500, "chips", [], ("booster_x2_1_h", 1)),
            Offer("chips_small", 1.99f, "MOBILE_CUR", [], ("chips", 5000))));
        _bed.Open();

        var chips = _bed.Tile("by_chips").PriceBalanceElement!;
        var store = _bed.Tile("chips_small").PriceBalanceElement!;

        Assert.Equal((1500L, true), (chips.Amount, chips.IconElement!.Node.ActiveSelf));
        Assert.Equal(_bed.Payments.GetLocalizedStorePrice(_bed.Tile("chips_small").PaymentItem), store.AmountTextElement!.Text!.Text);
        Assert.False(store.IconElement!.Node.ActiveSelf);
    }

    /// <summary>
    /// The number in the tag picks the sprite: 0 while the tile can be bought, 1 once it is grey.
    /// The text is kept before the switch because the same label is rewritten in place.
    /// </summary>
    [Fact]
    public void Greying_a_tile_switches_the_ribbons_sprite_argument()
    {
        _bed.Catalogue(["CHIPS"], [], 1000, Category("p", 0, Offer("by_chips", 100, "chips", [("chipsDiscount", "20")], ("chips", 500))));
        _bed.Open();
        var tile = _bed.Tile("by_chips");
        var before = tile.BonusTextElement!.Text!.Text;

        tile.SetInteractable(false);

        Assert.Equal("<sprite=0>20", before);
        Assert.Equal("<sprite=1>20", tile.BonusTextElement.Text.Text);
        Assert.False(tile.ButtonElement!.Button!.Interactable);
    }

    [Fact]
    public void The_ribbons_former_chips_draw_the_chip_instead_of_showing_its_tag()
    {
        _bed.Catalogue(["CHIPS"], [], 1000, Category("p", 0, Offer("by_chips", 100, "chips", [("chipsDiscount", "10000")], ("chips", 500))));
        _bed.Open();
        var label = _bed.Tile("by_chips").BonusTextElement!.Text!;

        Assert.True(label.RichText);
        Assert.StartsWith(Vuzizo.App.Widgets.ItemBalanceElement.ChipsIcon, label.InlineSprites![0].Name, StringComparison.Ordinal);
        Assert.DoesNotContain("sprite", label.PlainText, StringComparison.Ordinal);
        // Only the leading digits are compared, so the check holds however 10000 is grouped or
        // shortened.
        Assert.Contains("10", label.PlainText, StringComparison.Ordinal);
    }

    /// <summary>
    /// Null leaves the setting out of the offer, while an empty string sends it without a value;
    /// both must hide the band.
    /// </summary>
    [Theory]
    [InlineData("offer.special.tag", true)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void The_title_band_shows_the_promotion_tag_and_stands_only_with_one(string? tag, bool band)
    {
        (string, string)[] config = tag is null ? [] : [("promotionTag", tag)];
        _bed.Catalogue(["CHIPS"], [], 1000, Category("p", 0, Offer("by_chips", 100, "chips", config, ("chips", 500))));
        _bed.Open();
        var tile = _bed.Tile("by_chips");
        var title = tile.TitleTextElement!;

        // The band is the title's grandparent. ActiveSelf reads the band's own switch, and
        // ActiveInHierarchy then shows that nothing above the title hides it.
        Assert.Equal(band, title.Node.Parent!.Parent!.ActiveSelf);
        Assert.Equal(band, title.Node.ActiveInHierarchy);
        if (band)
        {
            Assert.Equal(tag, title.Locale!.LocalizationKey);
        }
    }

    [Fact]
    public void A_tile_whose_offer_ends_while_the_shop_is_open_turns_expired_and_grey_at_that_moment()
    {
        var now = _bed.Timing.Now;
        var end = new DateTimeOffset(now.AddSeconds(2)).ToUnixTimeSeconds();
        _bed.Catalogue(["CHIPS"], [], 1000, Category("p", end, Offer("by_chips", 100, "chips", [], ("chips", 500))));
        _bed.Open();
        var tile = _bed.Tile("by_chips");
        // Taken as values before the clock moves, since the tile changes in place when the offer
        // ends.
        var first = (tile.IsInteractable, tile.TimerTextElement!.Locale!.LocalizationKey);

        _bed.Timing.Now = now.AddSeconds(2.5);
        _bed.Popups.Run(2.5f);

        Assert.Equal((true, ShopV2TileElement.EndsInKey), first);
        Assert.Equal(ShopV2TileElement.ExpiredKey, tile.TimerTextElement.Locale!.LocalizationKey);
        Assert.False(tile.IsInteractable);
    }

    // seconds from now to the offer's end (null: the package has none), seconds the server's clock moves before the
    // countdown is read again without a frame, the countdown's key and layer
    [Theory]
    [InlineData(3600, 0, ShopV2TileElement.EndsInKey, ShopV2TileElement.On)]
    [InlineData(3600, 3599, ShopV2TileElement.EndsInKey, ShopV2TileElement.On)]
    [InlineData(3600, 3600, ShopV2TileElement.ExpiredKey, ShopV2TileElement.On)]
    [InlineData(3600, 7200, ShopV2TileElement.ExpiredKey, ShopV2TileElement.On)]
    [InlineData(null, 7200, null, ShopV2TileElement.Off)]
    public void The_countdowns_key_and_layer_follow_the_end_time_against_the_servers_time(int? endsIn, int later, string? key, string layer)
    {
        var now = _bed.Timing.Now;
        // With an end in 3600 seconds, moving the clock by 3599 leaves one second and the
        // countdown runs on; at 3600 nothing is left and the offer already counts as expired. Null
        // becomes 0, which means no end.
        var end = endsIn is { } seconds ? new DateTimeOffset(now.AddSeconds(seconds)).ToUnixTimeSeconds() : 0;
        _bed.Catalogue(["CHIPS"], [], 1000, Category("p", end, Offer("by_chips", 100, "chips", [], ("chips", 500))));
        _bed.Open();
        var tile = _bed.Tile("by_chips");

        _bed.Timing.Now = now.AddSeconds(later);
        tile.RefreshTimer();

        Assert.Equal(layer, tile.TimerLayerComposition!.Active!.Name);
        if (key is not null)
        {
            Assert.Equal(key, tile.TimerTextElement!.Locale!.LocalizationKey);
        }
    }

    // the discounts of the offer's configuration, the ribbon's layer; the first that applies wins
    [Theory]
    [InlineData("chipsDiscount", "20", ShopV2TileElement.OnCutThrough)]
    [InlineData("moneyDiscount", "25", ShopV2TileElement.OnCutThrough)]
    [InlineData("percentDiscount", "30", ShopV2TileElement.On)]
    [InlineData("promotionTag", "offer.tag", ShopV2TileElement.Off)]
    public void The_ribbons_layer_follows_the_first_discount_that_applies(string name, string value, string layer)
    {
        _bed.Store.Prices["chips_small"] = 4.00m;
        _bed.Catalogue(["CHIPS"], [], 0, Category("p", 0, Offer("chips_small", 4f, "MOBILE_CUR", [(name, value)], ("chips", 5000))));
        _bed.Open();
        var tile = _bed.Tile("chips_small");
        // The ribbon is first put on a layer other than the expected one, so the check passes only
        // if RefreshBonus itself sets the layer.
        tile.BonusLayerCompositon!.SetActiveLayer(ShopV2TileElement.Off == layer ? ShopV2TileElement.On : ShopV2TileElement.Off);

        tile.RefreshBonus();

        Assert.Equal(layer, tile.BonusLayerCompositon.Active!.Name);
    }

    /// <summary>
    /// The element already shows a booster, so applying an empty list must also clear the item type
    /// it had before.
    /// </summary>
    [Fact]
    public void An_item_element_without_goods_is_not_set_and_shows_the_three_item_layer()
    {
        _bed.Catalogue(["CHIPS"], [], 1000, Category("p", 0, Offer("by_chips", 100, "chips", [], ("booster_x2_1_h", 1))));
        _bed.Open();
        var element = _bed.Tile("by_chips").Items[0];

        element.Apply(_bed.Tile("by_chips").PaymentItem!, []);

        Assert.Equal(ShopV2ItemElement.NotSet, element.ItemType);
        Assert.Equal("VirtualItem_x3", element.LayerComposition!.Active!.Name);
    }
}
