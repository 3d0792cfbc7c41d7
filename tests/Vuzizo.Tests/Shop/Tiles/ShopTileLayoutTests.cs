/*
 * Opens a shop with one offer and compares the rectangles its tile's parts take up in the window.
 * Both tests load the catalogue, open the shop and run the popups for two seconds before they
 * measure. Shown turns a layer's first object into a rectangle and fails on a hidden one, so an
 * overlap check cannot pass just because the part is not there.
 */
using Engine.Geometry;
using Engine.UI.Scene;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Tests.Shop.Screen;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Shop.Tiles;

/// <summary>
/// Where a tile's parts stand in the window when a tile has them all: the badge hides neither the title band nor
/// the ribbon nor the goods, and shows whole inside the strip, in every size and look of tile.
/// </summary>
public sealed class ShopTileLayoutTests
{
    /// <summary>
    /// The look goes into the offer's "type" setting; the goods are item names, each given with
    /// amount 2. More goods leave less room for the badge.
    /// </summary>
    public static TheoryData<string, string[]> Tiles() => new()
    {
        { "Normal", ["chips"] },
        { "SpecialOffer", ["chips"] },
        { "Normal", ["chips", "pack_1"] },
        { "SpecialOffer", ["chips", "pack_1"] },
        { "SpecialOffer", ["chips", "pack_1", "booster_x2_1_h"] },
    };

    [Theory]
    [MemberData(nameof(Tiles))]
    public void TheBadge_CoversNeitherTheBandNorTheRibbonNorTheGoods_AndShowsWholeInTheStrip(string look, string[] goods)
    {
        var bed = new ShopBed();
        var offer = PaymentBed.Offer("offer", 4.99f, "MOBILE_CUR", [.. goods.Select(g => (g, 2))]);
        // Each pair becomes one setting by name and value. The tag, the badge and the discount are
        // all set because the test measures the band, the badge and the ribbon, and Shown fails if
        // one of them is hidden.
        offer.businessConfigs =
        [
            .. new[] { ("type", look), ("promotionTag", "offer.special.tag"), ("promotionBadge", "offer.special.badge"), ("percentDiscount", "50") }
                .Select(c => new ShopPurchasableBusinessConfig { name = c.Item1, value = c.Item2 }),
        ];
        bed.Catalogue(["CHIPS"], [], 0, new SyncShopResponse
        {
            category = "CHIPS",
            shopPackages = [new SyncShopPackageResponse { packageName = "p", category = "CHIPS", purchasables = [offer] }],
        });
        bed.Open();
        bed.Popups.Run(2);
        var tile = bed.Tile("offer");

        var badge = Shown(bed, tile.TagLayerCompositon!.Active!.Objects!);
        var band = Shown(bed, tile.MarkiseLayerCompositon!.Active!.Objects!);
        var ribbon = Shown(bed, tile.BonusLayerCompositon!.Active!.Objects!);
        // The rectangle of the scroll area itself, not of its content: a badge reaching beyond it
        // would be cut.
        var strip = ScreenRects.Of(bed.Popups.World, bed.View.TileScrollRectElement.Transform);

        Assert.False(ScreenRects.Overlap(badge, band), $"The badge {badge} covers the title band {band}.");
        Assert.False(ScreenRects.Overlap(badge, ribbon), $"The badge {badge} covers the ribbon {ribbon}.");
        Assert.All(tile.Items.Select(i => ScreenRects.Of(bed.Popups.World, i.Transform)), item =>
            Assert.False(ScreenRects.Overlap(badge, item), $"The badge {badge} covers the goods {item}."));
        Assert.True(ScreenRects.Inside(strip, badge), $"The badge {badge} is cut by the strip {strip}.");
    }

    [Theory]
    [InlineData("chips")]
    [InlineData("xp_booster_30")]
    public void ThePackagesTimer_StandsBetweenTheGoodsAndThePrice(string good)
    {
        var bed = new ShopBed();
        // Counted from the bed's server clock, not the machine's, and sent as Unix seconds. A
        // package with an end time is what makes the tile show its timer.
        var end = bed.Timing.CurrentServerTime.ToUniversalTime().AddDays(10);
        bed.Catalogue(["CHIPS"], [], 0, new SyncShopResponse
        {
            category = "CHIPS",
            shopPackages =
            [
                new SyncShopPackageResponse
                {
                    packageName = "p", category = "CHIPS", endTs = new DateTimeOffset(end).ToUnixTimeSeconds(),
                    purchasables = [PaymentBed.Offer("timed", 0.99f, "MOBILE_CUR", [(good, 2)])],
                },
            ],
        });
        bed.Open();
        bed.Popups.Run(2);
        var tile = bed.Tile("timed");

        var timer = Shown(bed, tile.TimerLayerComposition!.Active!.Objects!);
        var price = ScreenRects.Of(bed.Popups.World, tile.PriceBalanceElement!.Node.Parent!.Transform);
        // Hidden item elements are left out, since their transforms still have a place in the
        // window.
        Assert.All(tile.Items.Where(i => i.Node.ActiveInHierarchy).Select(i => ScreenRects.Of(bed.Popups.World, i.Transform)), item =>
            Assert.False(ScreenRects.Overlap(timer, item), $"The timer {timer} covers the goods {item}."));
        Assert.False(ScreenRects.Overlap(timer, price), $"The timer {timer} covers the price {price}.");
    }

    // The first part a layer shows (the ribbon, the band, the badge), as it stands in the window.
    private static Rect Shown(ShopBed bed, Node?[] objects)
    {
        // IsType also fails on null, so an empty layer or an unset first object ends the test
        // here.
        var node = Assert.IsType<Node>(objects.FirstOrDefault());
        Assert.True(node.ActiveInHierarchy, node.Name + " is hidden.");
        return ScreenRects.Of(bed.Popups.World, node.Transform);
    }
}
