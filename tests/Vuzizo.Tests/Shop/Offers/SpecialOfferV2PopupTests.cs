/*
 * Tests the newer single offer popup on an offer bed: the catalogue's settings decide which layers
 * are active, and the view model names the product and the link to run after a purchase. Layers
 * are checked by the name of the active one, On or Off for the former amount, badge and timer, and
 * by the number of packs for the contents. The countdown ends in an expired text with the price
 * button off, while the popup stays open. A press on the price leads through store and validation
 * to the close and the link.
 */
using Vuzizo.Shop.Offers;
using static Vuzizo.Tests.Shop.Offers.OfferBed;

namespace Vuzizo.Tests.Shop.Offers;

/// <summary>The newer offer popup: its looks by the offer's settings, its countdown, its expiry and its purchase.</summary>
public sealed class SpecialOfferV2PopupTests : IDisposable
{
    private const string CompleteLink = "com.pelorin.vuzizo://?open=inbox";
    private readonly OfferBed _bed = new();

    public void Dispose() => _bed.Dispose();

    private SpecialOfferV2PopupUIView View => _bed.Popups.View<SpecialOfferV2PopupUIView>();

    /// <summary>
    /// Available only while the popup is open, since it is fetched from the installer on the view's
    /// node.
    /// </summary>
    private SpecialOfferV2PopupUIViewController Controller => View.Node.GetComponent<SpecialOfferV2PopupUIViewInstaller>()!.UIViewController!;

    [Fact]
    public void AnUnknownProduct_ClosesAtOnce_WithTheNewerPopupsWarning()
    {
        _bed.Catalogue(0).Start();

        _bed.Open(new SpecialOfferV2PopupViewModel { ProductId = "offer.none" });

        Assert.Empty(_bed.Popups.Views.OfType<SpecialOfferV2PopupUIView>());
        // The line starts with the controller's name, which the older popup's warning for an
        // unknown product does not have.
        Assert.Contains("SpecialOfferV2PopupUIViewController ## Unknown product id! ProductId: offer.none", _bed.Lines);
    }

    /// <summary>
    /// Zero and a negative discount both hide the former amount, and an empty badge key hides the
    /// tag.
    /// </summary>
    [Theory]
    [InlineData(10000, "badge.best", "On", "On")]
    [InlineData(0, "", "Off", "Off")]
    [InlineData(-5, "", "Off", "Off")]
    public void TheFormerAmountAndTheBadge_ShowOnlyWhenTheOfferHasThem(int discount, string badge, string cut, string tag)
    {
        // The offer holds chips and two kinds of pack, one of pack_1 and three of pack_2, which
        // the checks on the contents below rely on.
        _bed.Catalogue(0, Offer(Gold, 4.99f, [("chips", 25000), ("pack_1", 1), ("pack_2", 3)], ("chipsDiscount", discount.ToString(System.Globalization.CultureInfo.InvariantCulture)), ("promotionBadge", badge))).Start();

        _bed.Open(new SpecialOfferV2PopupViewModel { ProductId = Gold });

        Assert.Equal((cut, tag), (View.CutThroughLayerComposition.Active!.Name, View.TagLayerCompositon.Active!.Name));
        if (discount > 0)
        {
            Assert.Equal("<sprite=0>10000", View.CutThroughTextElement.Text!.Text);
        }

        Assert.Equal(("chips", 25000L), (View.ItemBalanceElement.ItemType, View.ItemBalanceElement.Amount));
        // The layer goes by the kinds of pack, not their amounts: two kinds give the X2 layer,
        // while the sum of 1 and 3 would give 4 and so no pack layer.
        Assert.Equal(SpecialOfferV2ItemElement.PacksPackX2Layer, View.ItemElement.PacksLayerComposition!.Active!.Name);
        // Only the first two rows are filled for two kinds of pack. Both show the common type
        // "packs" with their own amounts, not the ids from the catalogue.
        Assert.Equal([("packs", 1L), ("packs", 3L)], View.ItemElement.PackBalanceElements.Take(2).Select(b => (b.ItemType, b.Amount)));
        Assert.All(View.ItemElement.PackBalanceElements.Take(2), b => Assert.False(b.IconElement!.Node.ActiveSelf));
    }

    /// <summary>
    /// Each count from one to three has its own layer. Four is not cut down to three but turns the
    /// rows off, as zero does.
    /// </summary>
    [Theory]
    [InlineData(1, SpecialOfferV2ItemElement.PacksPackX1Layer)]
    [InlineData(3, SpecialOfferV2ItemElement.PacksPackX3Layer)]
    [InlineData(4, SpecialOfferV2ItemElement.PacksOffLayer)]
    [InlineData(0, SpecialOfferV2ItemElement.PacksOffLayer)]
    public void TheContents_ShowOnePackRowPerPack_UpToThree(int packs, string layer) =>
        Assert.Equal(layer, SpecialOfferV2ItemElement.GetPackLayer(packs));

    [Fact]
    public void TheCountdown_StartsFromTheServersClock_InMonospacedDigits_AndAtItsEndTheOfferReadsExpired_WithItsPriceOff()
    {
        // Ninety seconds read as 01 minute and some seconds. The text is compared only up to where
        // the seconds start, because they depend on the time already passed.
        _bed.Catalogue(Unix(Now.AddSeconds(90))).Start();

        _bed.Open(new SpecialOfferV2PopupViewModel { ProductId = Gold });

        Assert.Equal(OfferLayers.On, View.TimerLayerComposition.Active!.Name);
        Assert.StartsWith("shopV2.tile.timer.endsIn|<mspace=14>01</mspace>mainmenu.specialevent.countdown.minutes <mspace=14>", View.TimerTextElement.Text!.Text, StringComparison.Ordinal);
        Assert.True(View.PriceButtonElement.Button!.Interactable);

        // The clock and the frames are both moved on by the full ninety seconds, so the end is
        // reached by either measure.
        _bed.Popups.Host.AdvanceWall(TimeSpan.FromSeconds(90));
        _bed.Popups.Run(90);

        Assert.Equal("popup_shop.item.expired", View.TimerTextElement.Text!.Text);
        Assert.True(Controller.HasTimerCompleted);
        Assert.False(View.PriceButtonElement.Button!.Interactable);
        Assert.False(View.IsDestroyed);
    }

    [Fact]
    public void AnOfferWithoutAnEnd_HasNoTimer()
    {
        // An end of 0 means that the offer does not run out, so the timer layer is off and no
        // timer runs in the controller.
        _bed.Catalogue(0).Start();

        _bed.Open(new SpecialOfferV2PopupViewModel { ProductId = Blue });

        Assert.Equal(OfferLayers.Off, View.TimerLayerComposition.Active!.Name);
        Assert.False(Controller.HasTimerRunning);
        Assert.True(View.PriceButtonElement.Button!.Interactable);
    }

    [Fact]
    public void ThePriceButton_Buys_AndThePopupClosesWithItsCompleteLink()
    {
        _bed.Catalogue(0).Start();
        _bed.Open(new SpecialOfferV2PopupViewModel { ProductId = Gold, CompleteAction = CompleteLink });
        // Kept for the checks after the close, when the popup can no longer be looked up.
        var view = View;
        Assert.StartsWith("4,99", view.PriceButtonElement.TextElement!.Text!.Text, StringComparison.Ordinal);

        _bed.Popups.Click(view.PriceButtonElement.Node);
        // A second press straight after the first, with no frame between, must not start a second
        // purchase; one dialogue and one validation are expected.
        _bed.Popups.Click(view.PriceButtonElement.Node);
        _bed.Popups.Run(1);

        Assert.Equal([Gold], _bed.Store.Dialogues);
        Assert.Equal([$"android {Gold} SpecialOfferV2Popup signed"], _bed.Requests.Validations);
        Assert.True(view.IsDestroyed);
        Assert.Equal(["open Inbox"], _bed.Links);
    }
}
