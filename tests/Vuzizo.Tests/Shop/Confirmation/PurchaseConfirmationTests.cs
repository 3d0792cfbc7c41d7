/*
 * Opens the purchase confirmation popup on a headless shop bed and checks its price label and the
 * ways it closes. Item puts one offer into the CHIPS category and reads it back through the
 * payment manager; Open shows the popup for that item, and the tests then click, press back or
 * move the clock. Both popup callbacks write to the shared _calls list, so a test can tell which
 * one ran, how often, and that the other did not.
 */
using Vuzizo.App.Payments;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Shop.Confirmation;
using Vuzizo.Tests.Shop.Screen;

namespace Vuzizo.Tests.Shop.Confirmation;

/// <summary>The purchase confirmation shows the goods and the price, confirms once, and lets the tile go however it closes.</summary>
public sealed class PurchaseConfirmationTests
{
    private readonly ShopBed _bed = new();
    /// <summary>
    /// Holds "confirm" and "close" in the order the callbacks ran. xUnit creates a new instance for
    /// each test case, so the list starts empty.
    /// </summary>
    private readonly List<string> _calls = [];

    /// <summary>
    /// The offer's end belongs to its package, so endTs is set there, in Unix seconds; tests
    /// without an end leave it at 0.
    /// </summary>
    private PaymentItem Item(string good, long endTs = 0, float price = 1500)
    {
        var offer = PaymentBed.Offer("item", price, "chips", (good, 1));
        _bed.Catalogue(["CHIPS"], [], 100000, new SyncShopResponse
        {
            category = "CHIPS",
            shopPackages = [new SyncShopPackageResponse { packageName = "p", category = "CHIPS", endTs = endTs, purchasables = [offer] }],
        });
        return _bed.Payments.GetPaymentPackages("CHIPS")[0].Items[0];
    }

    /// <summary>
    /// Runs 0.6 s of frames before looking for the view. The result is null when the popup has
    /// already closed itself, which the ended-offer test needs; Single would throw there.
    /// </summary>
    private PurchaseConfirmationPopupUIView Open(PaymentItem item)
    {
        _bed.Popups.Manager.Create(new PurchaseConfirmationPopupViewModel
        {
            PaymentItem = item,
            OnConfirmAction = () => _calls.Add("confirm"),
            OnCloseAction = () => _calls.Add("close"),
        });
        _bed.Popups.Run(0.6f);
        return _bed.Popups.Views.OfType<PurchaseConfirmationPopupUIView>().SingleOrDefault()!;
    }

    [Theory]
    [InlineData("fr", "<sprite=0>1\u202F500")]
    [InlineData("en", "<sprite=0>1500")]
    public void The_price_button_shows_the_localized_price_after_the_currency_sprite(string language, string text)
    {
        _bed.Popups.Texts.Language = language;

        var view = Open(Item("chips"));

        Assert.Equal(text, view.PriceButtonElement.TextElement!.Text!.Text);
        Assert.Equal("popup.purchaseConfirmation.title.chips", view.TitleTextElement.Locale!.LocalizationKey);
    }

    [Fact]
    public void The_price_buttons_currency_tag_is_drawn_as_the_chip_not_shown_as_written()
    {
        _bed.Popups.Texts.Language = "en";

        var label = Open(Item("xp_booster_30", price: 2000)).PriceButtonElement.TextElement!.Text!;

        Assert.True(label.RichText);
        // Parsing turns the sprite tag into one placeholder character, U+FFFC, directly before the
        // 2000. The first parsed element is that placeholder, and its SpriteIndex selects the
        // inline sprite compared below.
        Assert.Equal("\uFFFC2000", label.Parsed.PlainText);
        Assert.NotNull(label.InlineSprites);
        Assert.Equal(Vuzizo.App.Widgets.ShopSprites.Chip.Name, label.InlineSprites[label.Parsed.Elements[0].SpriteIndex].Name);
    }

    [Fact]
    public void Confirming_runs_the_confirm_action_once_and_closes_without_the_close_action()
    {
        var view = Open(Item("booster_x2_1_h"));

        _bed.Popups.Click(view.PriceButtonElement.Button!.Node);
        // The test runs no frames between the two clicks, so the second arrives before the closing
        // has had its 0.5 s.
        _bed.Popups.Click(view.PriceButtonElement.Button!.Node);
        _bed.Popups.Run(0.5f);

        Assert.Equal(["confirm"], _calls);
        Assert.Empty(_bed.Popups.Views.OfType<PurchaseConfirmationPopupUIView>());
    }

    [Fact]
    public void The_back_key_declines()
    {
        Open(Item("booster_x2_1_h"));

        _bed.Popups.PressBack();
        _bed.Popups.Run(0.5f);

        Assert.Equal(["close"], _calls);
    }

    [Fact]
    public void An_offer_that_has_already_ended_closes_the_popup_at_once_and_releases_the_tile()
    {
        var ended = new DateTimeOffset(_bed.Timing.Now.AddMinutes(-1)).ToUnixTimeSeconds();

        Open(Item("booster_x2_1_h", ended));

        Assert.Equal(["close"], _calls);
        Assert.Empty(_bed.Popups.Views.OfType<PurchaseConfirmationPopupUIView>());
    }

    [Fact]
    public void An_offer_ending_while_the_popup_is_open_closes_it_and_releases_the_tile()
    {
        var now = _bed.Timing.Now;
        var view = Open(Item("booster_x2_1_h", new DateTimeOffset(now.AddSeconds(1)).ToUnixTimeSeconds()));
        // Noted before the clock moves, because the closing proves nothing unless the popup was
        // open first. The offer ends at +1 s and the clock then jumps to +2 s.
        var open = view is not null;

        _bed.Timing.Now = now.AddSeconds(2);
        _bed.Popups.Run(1.5f);

        Assert.True(open);
        Assert.Equal(["close"], _calls);
        Assert.Empty(_bed.Popups.Views.OfType<PurchaseConfirmationPopupUIView>());
    }
}
