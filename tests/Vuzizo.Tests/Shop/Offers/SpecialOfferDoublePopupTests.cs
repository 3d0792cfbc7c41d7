/*
 * Drives the older double offer popup through an offer bed: fill the catalogue, start the bed,
 * open a view model, then read the view's tiles or click them. Products are handed to the two
 * tiles in the order of ProductIds, and a popup left without any filled tile closes itself. Unsold
 * products and ended offers are arranged through the store and the catalogue's end time, where 0
 * means no end. A purchase is followed from the press to the store dialogue, the validation
 * request and the closed popup.
 */
using Vuzizo.Shop.Offers;
using static Vuzizo.Tests.Shop.Offers.OfferBed;

namespace Vuzizo.Tests.Shop.Offers;

/// <summary>The older double offer popup and its tiles: products to tiles, looks, greying out, countdown and the purchase of a pressed tile.</summary>
public sealed class SpecialOfferDoublePopupTests : IDisposable
{
    private readonly OfferBed _bed = new();

    public void Dispose() => _bed.Dispose();

    private SpecialOfferDoublePopupUIView View => _bed.Popups.View<SpecialOfferDoublePopupUIView>();

    [Fact]
    public void NoProduct_LeavesEveryTileFree_AndThePopupClosesAtOnce()
    {
        _bed.Catalogue(0).Start();

        // Two openings cover both ways to end up without tiles: an id that the catalogue lacks,
        // and no ids at all, where nothing follows the colon in the log line.
        _bed.Open(new SpecialOfferDoublePopupViewModel { ProductIds = ["offer.none"] });
        _bed.Open(new SpecialOfferDoublePopupViewModel());

        Assert.Empty(_bed.Popups.Views.OfType<SpecialOfferDoublePopupUIView>());
        Assert.Contains("Tiles are undefined! ProductIds: offer.none", _bed.Lines);
        Assert.Contains("Tiles are undefined! ProductIds: ", _bed.Lines);
    }

    [Fact]
    public void MoreProductsThanTiles_SkipTheExtraOnes_AndAnUnknownOneLeavesItsTileToTheNext()
    {
        _bed.Catalogue(0, Offer(Gold, 4.99f, [("chips", 25000)]), Offer(Blue, 9.99f, [("chips", 60000)]), Offer("offer.third", 1.99f, [("chips", 100)])).Start();

        // Four ids meet two tiles: offer.none is unknown and uses up no tile, Blue takes the
        // first, Gold the second, and offer.third finds none left. The tiles follow this list, not
        // the catalogue's order.
        _bed.Open(new SpecialOfferDoublePopupViewModel { ProductIds = ["offer.none", Blue, Gold, "offer.third"] });

        Assert.Equal([Blue, Gold], View.TileUIElements.Select(t => t.PaymentItem!.ProductId!));
        Assert.Contains("Unknown product id! ProductId: offer.none", _bed.Lines);
        Assert.Contains("Payment item skipped, no tile available! ProductId: offer.third", _bed.Lines);
        // No MessageKey was given, so the default key is shown.
        Assert.Equal("popup.specialOfferDouble.message.default", View.MessageTextElement.Text!.Text);
    }

    /// <summary>
    /// A chips discount picks the cut look and a percentage the tag. For Normal, 100 and 0 give the
    /// cut, 100 and 20 the cut with the tag. The type is matched by exact case, so "specialoffer",
    /// like null, falls back to the plain normal look and both discounts are ignored.
    /// </summary>
    [Theory]
    [InlineData("Normal", 100, 0, SpecialOfferTileUIElement.SpecialOfferTileNormalCut)]
    [InlineData("Normal", 0, 0, SpecialOfferTileUIElement.SpecialOfferTileNormal)]
    [InlineData("Normal", 100, 20, SpecialOfferTileUIElement.SpecialOfferTileNormalCutWithDiscountTag)]
    [InlineData("SpecialOffer", 0, 20, SpecialOfferTileUIElement.SpecialOfferTileSpecialOfferWithDiscountTag)]
    [InlineData("SpecialOffer", 5, 0, SpecialOfferTileUIElement.SpecialOfferTileSpecialOfferCut)]
    [InlineData("specialoffer", 100, 20, SpecialOfferTileUIElement.SpecialOfferTileNormal)]
    [InlineData(null, 100, 20, SpecialOfferTileUIElement.SpecialOfferTileNormal)]
    public void TheTilesLook_FollowsItsTypeExactly_AndItsDiscounts(string? type, int chips, float percent, string look) =>
        Assert.Equal(look, SpecialOfferTileUIElement.GetLook(type, chips, percent));

    [Fact]
    public void ATileWhoseProductTheStoreDoesNotSell_ReadsUnavailable_IsGrey_AndTakesNoPress()
    {
        // Blue stays in the catalogue and so still gets a tile; only the store does not sell it.
        _bed.Store.Unsold.Add(Blue);
        _bed.Catalogue(Unix(Now.AddHours(3))).Start();

        _bed.Open(new SpecialOfferDoublePopupViewModel { ProductIds = [Gold, Blue] });
        var (gold, blue) = (View.TileUIElements[0], View.TileUIElements[1]);

        Assert.Equal((true, false), (gold.IsInteractable, blue.IsInteractable));
        Assert.Equal("popup_shop.item.unavailable", blue.TimerTextElement!.Text!.Text);
        Assert.False(blue.TimerImage!.ActiveSelf);
        // The end lies three hours after Now, and a moment has passed by the time the text is
        // read, so it shows 02 hours and 59 minutes. The comparison stops there, as the seconds
        // depend on the frames run.
        Assert.StartsWith("tile.specialOffer.timer|02mainmenu.specialevent.countdown.hours 59", gold.TimerTextElement!.Text!.Text, StringComparison.Ordinal);
        var face = blue.ButtonElement.Button!.TargetGraphic!;
        // Equal red and green, to three decimals, are taken as the sign of a greyed face.
        Assert.Equal(face.Color.R, face.Color.G, 3);

        _bed.Popups.Click(blue.Node);
        // The frames give a purchase time to begin, so that an empty dialogue list means
        // something.
        _bed.Popups.Run(1);
        Assert.Empty(_bed.Store.Dialogues);
    }

    [Fact]
    public void AnOfferEndThatPasses_TurnsTheTileExpiredAndGrey()
    {
        _bed.Catalogue(Unix(Now.AddSeconds(1))).Start();
        _bed.Open(new SpecialOfferDoublePopupViewModel { ProductIds = [Gold] });
        var tile = View.TileUIElements[0];
        Assert.True(tile.IsInteractable);

        // Half a second more than the offer has left, so the end passes while the popup is open.
        _bed.Popups.Run(1.5f);

        Assert.Equal("popup_shop.item.expired", tile.TimerTextElement!.Text!.Text);
        Assert.False(tile.IsInteractable);
        Assert.False(View.TileUIElements[1].Node.ActiveSelf);
    }

    [Fact]
    public void APressAnywhereOnATile_BuysItsProduct_AndThePopupCloses()
    {
        _bed.Catalogue(0).Start();
        _bed.Open(new SpecialOfferDoublePopupViewModel { ProductIds = [Gold, Blue] });
        // Held in a variable because the popup closes during the test and could no longer be
        // looked up.
        var view = View;
        var blue = view.TileUIElements[1];

        // The click lands on the title text inside the tile, so it has to reach the tile from a
        // child node.
        _bed.Popups.Click(blue.TitleNormalTextElement.Node);
        // Read before any frame runs, while the purchase is still under way.
        var inUse = blue.IsInUse;
        _bed.Popups.Run(1);

        Assert.True(inUse);
        Assert.Equal([Blue], _bed.Store.Dialogues);
        Assert.Equal([$"android {Blue} SpecialOfferDoublePopup signed"], _bed.Requests.Validations);
        Assert.True(view.IsDestroyed);
    }
}
