/*
 * Drives the newer double offer popup through an offer bed, from catalogue and view model to
 * tiles, looks and purchase. The popup considers only the first two ids of ProductIds, and closes
 * when neither yields a tile. A tile's state is read from its active layers, its text and its rim
 * colour, and it turns grey when the store does not sell the product or the offer's end has
 * passed.
 */
using Engine.UI.Widgets;
using Vuzizo.Shop.Offers;
using static Vuzizo.Tests.Shop.Offers.OfferBed;

namespace Vuzizo.Tests.Shop.Offers;

/// <summary>The newer double offer popup and its tiles: the first two products, gold or blue, greyed when unsellable, bought on a press.</summary>
public sealed class SpecialOfferDoubleV2PopupTests : IDisposable
{
    private readonly OfferBed _bed = new();

    public void Dispose() => _bed.Dispose();

    private SpecialOfferDoubleV2PopupUIView View => _bed.Popups.View<SpecialOfferDoubleV2PopupUIView>();

    /// <summary>
    /// The node tree is searched again at each access, so a tile needed after the popup closes must
    /// be fetched before. The tests rely on the tiles coming in product order.
    /// </summary>
    private IReadOnlyList<SpecialOfferV2TileElement> Tiles => View.Node.GetComponentsInChildren<SpecialOfferV2TileElement>();

    [Fact]
    public void OnlyTheFirstTwoProducts_GetATile_GoldForTheSpecialOfferLook_BlueOtherwise()
    {
        _bed.Catalogue(0, Offer(Gold, 4.99f, [("chips", 25000)], ("type", "SpecialOffer")), Offer(Blue, 9.99f, [("chips", 60000)], ("type", "Normal")),
            Offer("offer.third", 1.99f, [("chips", 100)])).Start();

        // Blue is asked for first although Gold leads the catalogue, so the tiles must follow the
        // request.
        _bed.Open(new SpecialOfferDoubleV2PopupViewModel { ProductIds = [Blue, Gold, "offer.third"] });

        Assert.Equal([Blue, Gold], Tiles.Select(t => t.PaymentItem!.ProductId!));
        // The rim's colour tells the looks apart: the plain rim colour for Normal, gold for
        // SpecialOffer.
        var rims = Tiles.Select(t => t.Node.Children.First(c => c.Name == "Rim").GetComponent<Image>()!.Color).ToList();
        Assert.Equal([Vuzizo.Interface.Style.Palette.Rim, Vuzizo.Interface.Style.Palette.Gold], rims);
    }

    [Fact]
    public void UnknownProducts_AreLogged_AndWithoutAnyTileThePopupCloses()
    {
        _bed.Catalogue(0).Start();

        // Gold is sold and known but stands third. Unlike in the older popup, an unknown id is not
        // replaced by the next one, so a and b use up both places and no tile is left.
        _bed.Open(new SpecialOfferDoubleV2PopupViewModel { ProductIds = ["a", "b", Gold] });

        Assert.Empty(_bed.Popups.Views.OfType<SpecialOfferDoubleV2PopupUIView>());
        Assert.Contains("SpecialOfferDoubleV2PopupUIViewController ## Unknown product id! ProductId: b", _bed.Lines);
        Assert.Contains("SpecialOfferDoubleV2PopupUIViewController ## Tiles are undefined! ProductIds: a, b, offer.gold", _bed.Lines);
    }

    [Fact]
    public void ATileThatCannotBeBought_IsGrey_WithTheGreyChipBeforeItsFormerAmount()
    {
        _bed.Store.Unsold.Add(Blue);
        _bed.Catalogue(0, Offer(Gold, 4.99f, [("chips", 25000)], ("chipsDiscount", "10000"), ("percentDiscount", "20")), Offer(Blue, 9.99f, [("chips", 60000)], ("chipsDiscount", "500"))).Start();

        _bed.Open(new SpecialOfferDoubleV2PopupViewModel { ProductIds = [Gold, Blue] });
        var (gold, blue) = (Tiles[0], Tiles[1]);

        Assert.Equal((true, false), (gold.IsInteractable, blue.IsInteractable));
        // The sprite index before the amount follows the tile's state: 0 on the tile that can be
        // bought, 1 on the grey one.
        Assert.Equal("<sprite=0>10000", gold.CutThroughTextElement.Text!.Text);
        Assert.Equal("<sprite=1>500", blue.CutThroughTextElement.Text!.Text);
        // Only Gold has a percentDiscount, so only its bonus layer is on.
        Assert.Equal(("On", "Off"), (gold.BonusLayerCompositon.Active!.Name, blue.BonusLayerCompositon.Active!.Name));
        Assert.False(blue.PriceButtonElement.Button!.Interactable);
    }

    [Fact]
    public void AnOfferEndThatPasses_ShowsTheExpiredKey_AndGreysTheTile()
    {
        _bed.Catalogue(Unix(Now.AddSeconds(1))).Start();
        _bed.Open(new SpecialOfferDoubleV2PopupViewModel { ProductIds = [Gold] });
        var tile = Tiles[0];

        // The wall clock and the frames both move past the one second left, so the result does not
        // depend on which of them the tile counts by.
        _bed.Popups.Host.AdvanceWall(TimeSpan.FromSeconds(2));
        _bed.Popups.Run(2);

        // The timer layer stays on after the end, because it carries the expired text.
        Assert.Equal(("popup_shop.item.expired", "On", false), (tile.TimerTextElement.Text!.Text, tile.TimerLayerComposition.Active!.Name, tile.IsInteractable));
    }

    [Fact]
    public void APressOnATile_BuysItsProduct()
    {
        _bed.Catalogue(0).Start();
        _bed.Open(new SpecialOfferDoubleV2PopupViewModel { ProductIds = [Gold, Blue] });
        var view = View;

        // Clicks a text within the second tile; the whole tile takes the press, not just its price
        // button.
        _bed.Popups.Click(Tiles[1].TitleTextElement.Node);
        _bed.Popups.Run(1);

        Assert.Equal([$"android {Blue} SpecialOfferDoubleV2Popup signed"], _bed.Requests.Validations);
        Assert.True(view.IsDestroyed);
    }
}
