/*
 * Opens gift-currency popups on an OfferBed and checks what they request, which amount they show,
 * how they close and which links run afterwards. A test describes the popup with view parameters,
 * presses a button or the back key, and runs frames so the closing can finish before it asserts.
 * There are two routes to the chips: a plain gift is granted through the backend requests, whose
 * answers are queued beforehand, and a campaign through the scripted promotions, where the test
 * itself calls the success or error callback.
 */
using System.Reactive.Linq;
using Vuzizo.App.Promotions;
using Vuzizo.Backend.RestResponse;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups;
using Vuzizo.Shop.GiftCurrency;
using Vuzizo.Tests.Popups.Support;
using Vuzizo.Tests.Shop.Offers;

namespace Vuzizo.Tests.Shop.GiftCurrency;

/// <summary>The gift-currency popups: a gift granted once by the server for the id it issued, campaigns checked and granted, every close.</summary>
public sealed class GiftCurrencyPopupTests : IDisposable
{
    /// <summary>
    /// The three links have different targets, so "open Inbox", "open Shop" and "open Leagues" in
    /// the log tell which one ran and in what order.
    /// </summary>
    private const string ConfirmLink = "com.pelorin.vuzizo://?open=inbox";
    private const string CompleteLink = "com.pelorin.vuzizo://?open=shop";
    private const string CancelLink = "com.pelorin.vuzizo://?open=leagues";
    private readonly OfferBed _bed = new();
    private readonly List<string> _log = [];

    public GiftCurrencyPopupTests()
    {
        // The gain from a grant is measured against this balance: an answer of 5800 means 5800 -
        // 5000 = 800 chips.
        _bed.Inventory.ChipBalance = 5000;
        _bed.Start();
    }

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// Searches again at each read and throws unless exactly one popup is listed. A closed popup
    /// leaves the list, so tests that close one keep the view in a local first.
    /// </summary>
    private GiftCurrencyPopupUIView View => _bed.Popups.Views.OfType<GiftCurrencyPopupUIView>().Single();

    private static ViewParameter P(ViewParameterId id, string value) => new(id, value);

    /// <summary>
    /// Returns a function for the answer queue, so the response is built when that function is
    /// invoked. The balance is the new total, not the size of the gift. States other than
    /// "accepted" give no goods and a receipt balance of -1, whatever balance was passed.
    /// </summary>
    private static Func<IObservable<BuyItemResponse>> Answer(string state, int balance) => () => Observable.Return(new BuyItemResponse
    {
        state = state,
        goods = state == "accepted" ? [new GoodsResponse { name = "chips", balance = balance }] : [],
        receipt = new ItemReceiptResponse { currency = "chips", balance = state == "accepted" ? balance : -1 },
    });

    private void OpenGift(params ViewParameter[] parameters) =>
        _bed.Open(new GiftCurrencyPopupViewModel().With(parameters));

    [Fact]
    public void AGift_IsGrantedForTheIdTheServerIssued_ThenItsChipsFlyIn_AndTheLinksRunInTurn()
    {
        // Queued before the press that uses it. The total of 5800 differs from 5000 + 1000 on
        // purpose of the check: the gain of 800 can then be told from the 1000 in the parameters.
        _bed.Requests.GrantAnswers.Enqueue(Answer("accepted", 5800));
        OpenGift(P(ViewParameterId.Value, "1000"), P(ViewParameterId.Description, "inbox-gift-1"), P(ViewParameterId.Confirm, "generic.ok"),
            P(ViewParameterId.ConfirmAction, ConfirmLink), P(ViewParameterId.CompleteAction, CompleteLink));
        var view = View;
        Assert.Equal("1000", view.AmountTextElement.Text!.Text);

        _bed.Popups.Click(view.ConfirmButtonElement.Node);
        _bed.Popups.Run(1);

        // The id in the request is the Description parameter, passed on unchanged.
        Assert.Equal(["grant chips 1000 inbox-gift-1"], _bed.Requests.Validations);
        // What the server's answer gave, not what the link claimed.
        Assert.Equal("800", view.AmountTextElement.Text!.Text);
        Assert.Equal(5800, _bed.Inventory.ChipBalance);
        Assert.True(view.IsDestroyed);
        // The complete link runs before the confirm link, although the confirm link comes first in
        // the parameters.
        Assert.Equal(["open Shop", "open Inbox"], _bed.Links);
    }

    [Fact]
    public void ConfirmPressedTwice_AsksForOneGrant()
    {
        _bed.Requests.GrantAnswers.Enqueue(Answer("accepted", 6000));
        OpenGift(P(ViewParameterId.Value, "1000"), P(ViewParameterId.Description, "inbox-gift-1"), P(ViewParameterId.Confirm, "generic.ok"));
        // Fetches the controller from the popup's node so that its handler can be called twice
        // directly, without depending on how the button treats a second click.
        var controller = View.Node.GetComponent<Vuzizo.Interface.Framework.UIViewInstaller<GiftCurrencyPopupUIView, GiftCurrencyPopupUIViewController>>()!.UIViewController!;

        controller.OnConfirmClicked();
        controller.OnConfirmClicked();
        _bed.Popups.Run(1);

        Assert.Single(_bed.Requests.Validations);
    }

    /// <summary>
    /// The asked flag says whether an issued id is passed as Description and therefore whether a
    /// request is expected. In each of the three cases the popup must close and leave the balance
    /// at 5000.
    /// </summary>
    [Theory]
    [InlineData("rejected", true)]
    [InlineData("failed", true)]
    [InlineData("no id", false)]
    public void AGrantTheServerRefuses_OrOneWithoutAnIssuedId_ClosesWithoutChips_AndStillRunsTheConfirmLink(string outcome, bool asked)
    {
        // The "no id" case queues no answer, because no request should be made.
        if (outcome == "rejected")
        {
            _bed.Requests.GrantAnswers.Enqueue(Answer("rejected", 0));
        }
        else if (outcome == "failed")
        {
            // The failure arrives through the observable's error channel, not as an exception from
            // the call itself.
            _bed.Requests.GrantAnswers.Enqueue(() => Observable.Throw<BuyItemResponse>(new InvalidOperationException("502")));
        }

        var parameters = new List<ViewParameter> { P(ViewParameterId.Value, "1000"), P(ViewParameterId.Confirm, "generic.ok"), P(ViewParameterId.ConfirmAction, ConfirmLink), P(ViewParameterId.CompleteAction, CompleteLink) };
        if (asked)
        {
            parameters.Add(P(ViewParameterId.Description, "inbox-gift-1"));
        }

        OpenGift([.. parameters]);
        var view = View;

        _bed.Popups.Click(view.ConfirmButtonElement.Node);
        _bed.Popups.Run(1);

        Assert.Equal(asked ? 1 : 0, _bed.Requests.Validations.Count);
        Assert.True(view.IsDestroyed);
        // The complete link was passed too, but it is missing here because no grant succeeded.
        Assert.Equal(["open Inbox"], _bed.Links);
        Assert.Equal(5000, _bed.Inventory.ChipBalance);
        // The log must name the right cause: a failed grant when a request was made, a missing id
        // when none was.
        Assert.Contains(_bed.Lines, l => l.StartsWith(asked ? GiftCurrencyPopupUIViewController.GrantFailedLog : GiftCurrencyPopupUIViewController.NoGrantIdLog, StringComparison.Ordinal));
    }

    /// <summary>
    /// "12.5" is a number but not a whole one, so it shows 0 and is not cut down to 12.
    /// </summary>
    [Theory]
    [InlineData("abc", "0")]
    [InlineData("12.5", "0")]
    [InlineData("2500", "2500")]
    public void TheValue_IsTheAmountShown_AndOneThatIsNoWholeNumberShowsNone(string value, string shown)
    {
        OpenGift(P(ViewParameterId.Value, value));

        Assert.Equal(shown, View.AmountTextElement.Text!.Text);
    }

    /// <summary>
    /// Close button, cancel button and back key must end alike: both links run, complete before
    /// confirm, although nothing was confirmed. Nothing is requested, since the campaign's chips
    /// were granted earlier.
    /// </summary>
    [Theory]
    [InlineData("close")]
    [InlineData("cancel")]
    [InlineData("back")]
    public void ACampaignGrantedBefore_ShowsItsChips_AndEveryCloseFliesThem_WithoutAGrant(string how)
    {
        _bed.Promotions.Add("spring", PromotionModel.StatusAlreadyGranted, 2000);
        // Value says 50 while the campaign says 2000, so the amount shown reveals that the
        // campaign takes precedence.
        OpenGift(P(ViewParameterId.Campaign, "spring"), P(ViewParameterId.Value, "50"), P(ViewParameterId.Cancel, "generic.no"),
            P(ViewParameterId.ConfirmAction, ConfirmLink), P(ViewParameterId.CompleteAction, CompleteLink));
        var view = View;
        Assert.Equal("2000", view.AmountTextElement.Text!.Text);

        switch (how)
        {
            case "close":
                _bed.Popups.Click(view.CloseButtonElement!.Node);
                break;
            case "cancel":
                _bed.Popups.Click(view.CancelButtonElement.Node);
                break;
            default:
                _bed.Popups.PressBack();
                break;
        }

        _bed.Popups.Run(1);

        Assert.Empty(_bed.Promotions.Grants);
        Assert.Empty(_bed.Requests.Validations);
        Assert.True(view.IsDestroyed);
        Assert.Equal(["open Shop", "open Inbox"], _bed.Links);
    }

    [Fact]
    public void ACampaignGrantedBefore_WithItsCloseRemoved_IgnoresTheBackKey()
    {
        _bed.Promotions.Add("spring", PromotionModel.StatusAlreadyGranted, 2000);
        // CloseRemoved holds back the back key, whereas CloseDisabled on an ordinary gift does
        // not, as a later test shows.
        OpenGift(P(ViewParameterId.Campaign, "spring"), P(ViewParameterId.CloseRemoved, "true"));

        _bed.Popups.PressBack();
        _bed.Popups.Run(1);

        // Reading View is part of the check, since it throws if the popup is no longer listed.
        Assert.False(View.IsDestroyed);
    }

    /// <summary>
    /// Nothing is pressed here: an unusable status alone must make the popup close, and an empty
    /// status counts as unusable.
    /// </summary>
    [Theory]
    [InlineData("EXPIRED")]
    [InlineData("")]
    public void ACampaignNeitherValidNorGranted_ClosesItself(string status)
    {
        _bed.Promotions.Add("spring", status, 2000);

        OpenGift(P(ViewParameterId.Campaign, "spring"));
        _bed.Popups.Run(1);

        Assert.Empty(_bed.Popups.Views.OfType<GiftCurrencyPopupUIView>());
    }

    [Fact]
    public void AValidCampaign_IsGrantedByThePromotions_AndFliesTheGrantedChips()
    {
        _bed.Promotions.Add("spring", PromotionModel.StatusValid, 2000);
        OpenGift(P(ViewParameterId.Campaign, "spring"), P(ViewParameterId.Confirm, "generic.ok"), P(ViewParameterId.ConfirmAction, ConfirmLink));
        var view = View;

        _bed.Popups.Click(view.ConfirmButtonElement.Node);
        // The grant is recorded with its callbacks and the test answers it by hand, which leaves
        // room to change the campaign in between.
        var (campaign, success, _) = Assert.Single(_bed.Promotions.Grants);
        // Must come before success is called, because the popup takes the amount from the campaign
        // at that point: 2500, not the 2000 it opened with.
        _bed.Promotions.Add("spring", "GRANTED", 2500);
        success!();
        _bed.Popups.Run(1);

        Assert.Equal("spring", campaign);
        Assert.Equal("2500", view.AmountTextElement.Text!.Text);
        Assert.True(view.IsDestroyed);
        Assert.Equal(["open Inbox"], _bed.Links);
    }

    [Fact]
    public void ACampaignGrantThatFails_Closes_AndStillRunsTheConfirmLink()
    {
        _bed.Promotions.Add("spring", PromotionModel.StatusValid, 2000);
        OpenGift(P(ViewParameterId.Campaign, "spring"), P(ViewParameterId.Confirm, "generic.ok"), P(ViewParameterId.ConfirmAction, ConfirmLink));
        var view = View;

        _bed.Popups.Click(view.ConfirmButtonElement.Node);
        // The exception's message has to reappear at the end of the log line checked below.
        Assert.Single(_bed.Promotions.Grants).Error!(new InvalidOperationException("Promotion is in progress! Campaign: spring"));
        _bed.Popups.Run(1);

        Assert.True(view.IsDestroyed);
        Assert.Equal(["open Inbox"], _bed.Links);
        Assert.Contains("GiftCurrencyPopupUIViewController ## Failed to grant campaign! Error: Promotion is in progress! Campaign: spring", _bed.Lines);
    }

    [Fact]
    public void TheBackKey_OnAnOrdinaryGift_ClosesIt_WithoutEventOrCloseCallback_EvenWithItsCloseDisabled()
    {
        // Tracking is passed as true, so the missing Dismiss_Popup event cannot be put down to
        // that parameter being absent.
        OpenGift(P(ViewParameterId.Value, "10"), P(ViewParameterId.CloseDisabled, "true"), P(ViewParameterId.Tracking, "true"));
        var view = View;

        _bed.Popups.PressBack();
        _bed.Popups.Run(1);

        Assert.True(view.IsDestroyed);
        Assert.DoesNotContain(_bed.Popups.Events, e => e.StartsWith("Dismiss_Popup", StringComparison.Ordinal));
    }

    [Fact]
    public void Cancel_RunsTheCancelLink_OnceThePopupHasGone()
    {
        OpenGift(P(ViewParameterId.Value, "10"), P(ViewParameterId.Cancel, "generic.no"), P(ViewParameterId.CancelAction, CancelLink));
        var view = View;

        _bed.Popups.Click(view.CancelButtonElement.Node);
        // Stored as a number before the frames run, because Links is the live log and would
        // already have grown by the time of the assertion.
        var atPress = _bed.Links.Count;
        _bed.Popups.Run(1);

        Assert.Equal(0, atPress);
        Assert.Equal(["open Leagues"], _bed.Links);
    }

    /// <summary>
    /// A null means that the parameter is not passed at all. Each button depends on its own key
    /// alone, so the four cases cover both keys in every combination.
    /// </summary>
    [Theory]
    [InlineData(null, null, false, false)]
    [InlineData("generic.no", null, true, false)]
    [InlineData(null, "generic.ok", false, true)]
    [InlineData("generic.no", "generic.ok", true, true)]
    public void AButtonWithoutItsKey_IsHidden_AndTheCloseButtonStillCloses(string? cancel, string? confirm, bool cancelShown, bool confirmShown)
    {
        var parameters = new List<ViewParameter> { P(ViewParameterId.Value, "10") };
        if (cancel is not null)
        {
            parameters.Add(P(ViewParameterId.Cancel, cancel));
        }

        if (confirm is not null)
        {
            parameters.Add(P(ViewParameterId.Confirm, confirm));
        }

        OpenGift([.. parameters]);
        var view = View;
        // Read while the popup is still open, since the close below destroys the view.
        var shown = (view.CancelButtonElement.Node.ActiveSelf, view.ConfirmButtonElement.Node.ActiveSelf);

        _bed.Popups.Click(view.CloseButtonElement!.Node);
        _bed.Popups.Run(1);

        Assert.Equal((cancelShown, confirmShown), shown);
        Assert.True(view.IsDestroyed);
        Assert.Empty(_bed.Requests.Validations);
    }

    [Fact]
    public void TwoGifts_AreShownTogether_AndAVariantFallsBackToItsOwnTexts()
    {
        // Three popups are opened without closing any, so a count of 3 shows that none replaces or
        // blocks another. The count includes the variant because its view is also a
        // GiftCurrencyPopupUIView.
        OpenGift(P(ViewParameterId.Value, "10"));
        _bed.Open(new VariantAvatarGiftCurrencyPopupViewModel().With(P(ViewParameterId.Value, "20")));
        OpenGift(P(ViewParameterId.Value, "30"));

        var gifts = _bed.Popups.Views.OfType<GiftCurrencyPopupUIView>().ToList();
        Assert.Equal(3, gifts.Count);
        var variant = gifts.OfType<VariantAvatarGiftCurrencyPopupUIView>().Single();
        // No title or message was passed, so the variant must use default keys of its own and not
        // those of the plain gift.
        Assert.Equal(("popup.variantAvatarGiftCurrency.title.default", "popup.variantAvatarGiftCurrency.message.default", "20"),
            (variant.TitleTextElement.Text!.Text, variant.MessageTextElement.Text!.Text, variant.AmountTextElement.Text!.Text));
        Assert.Equal("popup.giftCurrency.title.default", gifts[0].TitleTextElement.Text!.Text);
    }
}
