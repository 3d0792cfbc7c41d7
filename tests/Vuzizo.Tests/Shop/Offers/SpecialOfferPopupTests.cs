/*
 * Follows the older offer popup from opening to close on an offer bed. A test sets up store,
 * collection and catalogue, starts the bed, opens a view model, then reads the view's texts and
 * buttons or asks the controller for its countdown. A product that is unknown or cannot be bought
 * closes the popup at once; an ended offer leaves it open with its confirm button off. The
 * countdown is set from the server's clock on opening and on synchronisation, and falls by frame
 * time in between. Links, log lines, events and validations recorded by the bed show what a close
 * or purchase set off.
 */
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups;
using Vuzizo.Shop.Offers;
using Vuzizo.Shop.Simulated;
using Vuzizo.Tests.Popups.Support;
using static Vuzizo.Tests.Shop.Offers.OfferBed;

namespace Vuzizo.Tests.Shop.Offers;

/// <summary>The older offer popup: its product among the special offers, its texts and countdown, its purchase and its closes.</summary>
public sealed class SpecialOfferPopupTests : IDisposable
{
    private const string CompleteLink = "com.pelorin.vuzizo://?open=inbox";
    private const string CloseLink = "com.pelorin.vuzizo://?open=shop";
    private readonly OfferBed _bed = new();
    /// <summary>
    /// Filled by the callbacks that a test gives its view model, so an empty list means that none
    /// of them ran.
    /// </summary>
    private readonly List<string> _log = [];

    public void Dispose() => _bed.Dispose();

    private SpecialOfferPopupUIView View => _bed.Popups.View<SpecialOfferPopupUIView>();

    /// <summary>
    /// The controller is reached through the installer on the view's node, so this works only while
    /// the popup is open.
    /// </summary>
    private SpecialOfferPopupUIViewController Controller =>
        View.Node.GetComponent<SpecialOfferPopupUIViewInstaller>()!.UIViewController!;

    /// <summary>
    /// The first three are not found among the special offers: a missing id, the right id in the
    /// wrong case, and the shop's own product. The fourth is found but not sold by the store, so
    /// the popup closes without the unknown-product line.
    /// </summary>
    [Theory]
    [InlineData("offer.missing", true)]
    [InlineData("OFFER.GOLD", true)]
    [InlineData(OfferBed.Shop, true)]
    [InlineData("offer.unsold", false)]
    public void AProductThatIsNoSpecialOfferOrCannotBeBought_ClosesAtOnce_AndTheOpenersDisposeActionRuns(string product, bool logged)
    {
        _bed.Store.Unsold.Add("offer.unsold");
        _bed.Catalogue(0, Offer(Gold, 4.99f, [("chips", 25000)]), Offer("offer.unsold", 1.99f, [("chips", 100)])).Start();

        // The dispose action must run even though the popup never stays open, since the opener may
        // be waiting for it.
        _bed.Open(new SpecialOfferPopupViewModel { ProductId = product, OnDisposeAction = () => _log.Add("disposed") });

        Assert.Empty(_bed.Popups.Views.OfType<SpecialOfferPopupUIView>());
        Assert.Equal(["disposed"], _log);
        Assert.Equal(logged, _bed.Lines.Contains("Unknown product id! ProductId: " + product));
    }

    [Fact]
    public void AnOffer_ShowsItsChipsBeforeAndNow_ItsPrice_AndCountsDownFromTheServersClock_ThenByRealFrames()
    {
        // 29 hours read as 01 day and 05 hours. The three extra minutes keep the hours at 05
        // although a little time passes before the text is read.
        _bed.Catalogue(Unix(Now.AddHours(29).AddMinutes(3))).Start();
        // At half speed, a countdown that used scaled time would fall by only half a second in the
        // frames below.
        _bed.Popups.Host.Clock.TimeScale = 0.5f;

        _bed.Open(new SpecialOfferPopupViewModel { ProductId = Gold, TitleKey = "offer.title" });

        Assert.Equal("offer.title", View.TitleTextElement.Text!.Text);
        Assert.Equal(("SpecialOffer.chips|10000", true), (View.BeforeTextElement.Text!.Text, View.BeforeTextElement.Node.ActiveSelf));
        Assert.Equal("SpecialOffer.chips|25000", View.NowTextElement.Text!.Text);
        Assert.StartsWith("popup.specialOffer.price|4,99", View.PriceTextElement.Text!.Text, StringComparison.Ordinal);
        Assert.Equal(SpecialOfferPopupUIViewController.SpecialOfferOfferAndEndsInLayer, View.ContentLayerComposition.Active!.Name);
        Assert.Equal("popup.specialOffer.timer|01mainmenu.specialevent.countdown.days 05mainmenu.specialevent.countdown.hours", View.TimerTextElement.Text!.Text);

        // The countdown falls by the frames' real seconds, whatever the time scale, without asking the clock again.
        var before = Controller.EndTimeSpan;
        // Sixty frames make one real second, which is the 1.0 expected next.
        _bed.Popups.Host.Frames(60);
        Assert.Equal(1.0, (before - Controller.EndTimeSpan).TotalSeconds, 2);
    }

    [Fact]
    public void ASynchronisation_ReadsTheOfferAgain_WithItsCountdownFromTheServersClock()
    {
        _bed.Catalogue(Unix(Now.AddHours(2))).Start();
        _bed.Open(new SpecialOfferPopupViewModel { ProductId = Gold });

        // The server's clock moves on an hour while the frames count only their own seconds.
        _bed.Popups.Host.AdvanceWall(TimeSpan.FromHours(1));
        _bed.Popups.Host.Frames(2);
        var before = Controller.EndTimeSpan;
        // Called directly, as a synchronisation would, to make the controller read the offer
        // again.
        Controller.OnSynchronizationDone();

        // Of 120 minutes, more than 110 remain although the clock has moved on by 60, because only
        // two frames were counted. After the synchronisation the clock's hour is taken off, which
        // leaves just under 60.
        Assert.True(before > TimeSpan.FromMinutes(110), $"The countdown read the clock between refreshes: {before}");
        Assert.InRange(Controller.EndTimeSpan.TotalMinutes, 55, 60);
    }

    [Fact]
    public void AnOfferWithoutAnEnd_ShowsTheOfferOnly_WithAnEmptyTimer_AndStaysBuyable()
    {
        // The 0 stands for an offer without an end, and the offer has no chipsDiscount setting.
        _bed.Catalogue(0, Offer(Gold, 4.99f, [("chips", 25000)])).Start();

        _bed.Open(new SpecialOfferPopupViewModel { ProductId = Gold, ConfirmKey = "generic.buy" });

        Assert.Equal(SpecialOfferPopupUIViewController.SpecialOfferOnlyOfferLayer, View.ContentLayerComposition.Active!.Name);
        Assert.Equal("", View.TimerTextElement.Text!.Text);
        Assert.False(View.BeforeTextElement.Node.ActiveSelf, "A chips discount of 0 shows no former amount.");
        Assert.True(View.ConfirmButtonElement.Button!.Interactable);
        // Without a TitleKey the title falls back to its default key.
        Assert.Equal("popup.specialOffer.title.default", View.TitleTextElement.Text!.Text);
    }

    [Fact]
    public void AnOfferThatEnds_WhileOpen_OrBeforeItOpened_ReadsExpired_WithItsConfirmOff_AndStaysOpen()
    {
        _bed.Catalogue(Unix(Now.AddSeconds(2))).Start();
        _bed.Open(new SpecialOfferPopupViewModel { ProductId = Gold, ConfirmKey = "generic.buy" });
        Assert.True(View.ConfirmButtonElement.Button!.Interactable);

        // Uses up the two seconds that the offer had left.
        _bed.Popups.Run(2);

        Assert.Equal("popup.specialOffer.expired", View.TimerTextElement.Text!.Text);
        Assert.False(View.ConfirmButtonElement.Button!.Interactable);
        Assert.True(Controller.HasTimerCompleted);
        Assert.False(View.IsDestroyed);

        // The first popup is destroyed by hand and a frame is run, so that the next lookup finds
        // the second popup alone.
        View.Node.Destroy();
        _bed.Popups.Host.Frame();
        // The offer's end is already past at this opening; the popup shows the expired state at
        // once instead of closing.
        _bed.Open(new SpecialOfferPopupViewModel { ProductId = Gold, ConfirmKey = "generic.buy" });
        Assert.Equal("popup.specialOffer.expired", View.TimerTextElement.Text!.Text);
        Assert.False(View.ConfirmButtonElement.Button!.Interactable);
    }

    [Fact]
    public void TheButtons_FollowTheirKeysAndDisabledFlags()
    {
        _bed.Catalogue(0).Start();

        // An empty CancelKey hides its button, while a disabled confirm keeps its text and only
        // refuses presses, though the offer itself could be bought.
        _bed.Open(new SpecialOfferPopupViewModel { ProductId = Gold, CancelKey = "", ConfirmKey = "generic.buy", HasDisabledConfirm = true });

        Assert.False(View.CancelButtonElement.Node.ActiveSelf);
        Assert.Equal(("generic.buy", false), (View.ConfirmButtonElement.TextElement!.Text!.Text, View.ConfirmButtonElement.Button!.Interactable));
    }

    [Fact]
    public void APurchase_IsValidated_ThenThePopupCloses_AndTheCompleteLinkRuns_AndASecondTapBuysNothing()
    {
        _bed.Catalogue(0).Start();
        // The Tracking parameter goes with the opening, and the click event checked at the end
        // carries the popup's name and the product.
        _bed.Open(new SpecialOfferPopupViewModel { ProductId = Gold, ConfirmKey = "generic.buy", CompleteAction = CompleteLink }
            .With(new ViewParameter(ViewParameterId.Tracking, "true")));
        var view = View;

        _bed.Popups.Click(view.ConfirmButtonElement.Node);
        // The second click comes before any frame has run, while the first purchase is under way,
        // so it must not open another store dialogue.
        _bed.Popups.Click(view.ConfirmButtonElement.Node);
        _bed.Popups.Run(1);

        Assert.Equal([Gold], _bed.Store.Dialogues);
        Assert.Equal([$"android {Gold} SpecialOfferPopup signed"], _bed.Requests.Validations);
        Assert.True(view.IsDestroyed);
        // The complete link runs once, and only a purchase that went through gets this far; the
        // failing outcomes below leave the list empty.
        Assert.Equal(["open Inbox"], _bed.Links);
        Assert.Contains("Click_Deeplink popup_type=SpecialOfferPopup deeplink_id=" + Gold, _bed.Popups.Events);
    }

    [Theory]
    [InlineData("cancelled", "SpecialOfferPopupUIViewController ## Purchase cancelled! PurchaseItem: offer.gold, PaymentErrorId: Cancelled")]
    [InlineData("declined", "SpecialOfferPopupUIViewController ## Purchase error! PurchaseItem: offer.gold, PaymentErrorId: Declined")]
    public void AFailedPurchase_LogsOneLine_AndCloses_WithoutAlert(string outcome, string line)
    {
        _bed.Catalogue(0).Start();
        // The outcome is fixed for this product before the popup opens, so the click meets it.
        _bed.Store.Script(Gold, outcome == "cancelled" ? SimulatedOutcome.Cancelled : SimulatedOutcome.Declined);
        _bed.Open(new SpecialOfferPopupViewModel { ProductId = Gold, ConfirmKey = "generic.buy", CompleteAction = CompleteLink });
        var view = View;

        _bed.Popups.Click(view.ConfirmButtonElement.Node);
        _bed.Popups.Run(1);

        Assert.Contains(line, _bed.Lines);
        Assert.True(view.IsDestroyed);
        // A complete link was given, so the empty list shows that a failed purchase skips it.
        Assert.Empty(_bed.Links);
        // Checks for views of every type, which also rules out an alert opened in place of the
        // offer.
        Assert.Empty(_bed.Popups.Views);
    }

    [Fact]
    public void Cancel_Closes_WithoutTheCloseCallbackOrTheCloseLink()
    {
        _bed.Catalogue(0).Start();
        // Both a close link and a close callback are set, so that the empty lists below show that
        // cancel uses neither.
        _bed.Open(new SpecialOfferPopupViewModel { ProductId = Gold, CancelKey = "generic.no", CloseAction = CloseLink, OnCloseAction = () => _log.Add("closed") });
        var view = View;

        _bed.Popups.Click(view.CancelButtonElement.Node);
        _bed.Popups.Run(1);

        Assert.True(view.IsDestroyed);
        Assert.Empty(_log);
        Assert.Empty(_bed.Links);
        Assert.Empty(_bed.Store.Dialogues);
    }

    [Fact]
    public void ACollectionThatStartsWhileTheOfferIsOpen_ShowsItsPack()
    {
        _bed.Collections.Available = false;
        _bed.Catalogue(0).Start();
        _bed.Open(new SpecialOfferPopupViewModel { ProductId = Gold });
        Assert.False(View.PackElement.IsVisible);

        _bed.Collections.Available = true;
        // Announces the change to the open popup; setting Available alone only alters what is
        // answered when asked.
        _bed.Collections.Change();

        Assert.True(View.PackElement.IsVisible);
    }

    /// <summary>
    /// The collection must be available and its feature switched on; with either one off the pack
    /// stays hidden.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void ThePack_ShowsOnlyWhileTheCollectionIsOn(bool available, bool feature, bool shown)
    {
        _bed.Collections.Available = available;
        _bed.Collections.Feature = feature;
        _bed.Catalogue(0).Start();

        _bed.Open(new SpecialOfferPopupViewModel { ProductId = Gold });

        Assert.Equal(shown, View.PackElement.IsVisible);
        if (shown)
        {
            Assert.Equal("2", View.PackElement.NotificationElement!.Text!.Text);
        }
    }
}
