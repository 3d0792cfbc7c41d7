/*
 * Drives the shop screen through a ShopBed, which xUnit builds anew for each test case. A typical
 * test sets a catalogue and balance, opens the shop, scripts the answer of the store, the bonuses
 * or the videos, clicks a tile through the controller and runs the stage before asserting. The
 * clicks go through one pending state shared by the tiles, so many tests end by checking that
 * HasTilePending is false again. Answers must be scripted before the click that uses them.
 */
using Vuzizo.App.Ports;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Popups.Message;
using Vuzizo.Shop;
using Vuzizo.Shop.Confirmation;
using Vuzizo.Shop.Simulated;
using Vuzizo.Shop.Tiles;

namespace Vuzizo.Tests.Shop.Screen;

/// <summary>The shop's strip follows the configured orders, keeps expired tiles grey, and runs one purchase at a time with its alerts.</summary>
public sealed class ShopScreenTests
{
    private readonly ShopBed _bed = new();

    /// <summary>
    /// An offer paid through the store: it leaves the currency at the bed's default, in contrast to
    /// Chips, whose price is taken from the player's balance.
    /// </summary>
    private static SyncShopPurchasableResponse Store(string id, params (string Item, int Amount)[] goods) => PaymentBed.Offer(id, 1.99f, goods: goods);

    private static SyncShopPurchasableResponse Chips(string id, float price, params (string Item, int Amount)[] goods)
    {
        var offer = PaymentBed.Offer(id, price, "chips", goods);
        return offer;
    }

    /// <summary>
    /// Gives one category entry with a single package. Several entries may share a category, which
    /// is how a test puts more than one package into it.
    /// </summary>
    private static SyncShopResponse Category(string category, string package, params SyncShopPurchasableResponse[] offers) => new()
    {
        category = category,
        shopPackages = [new SyncShopPackageResponse { packageName = package, category = category, buyLimit = 0, purchasables = [.. offers] }],
    };

    [Fact]
    public void Tiles_follow_the_shop_order_and_the_package_order_with_unlisted_packages_last()
    {
        // The entries are deliberately out of order. CHIPS comes before ITEMS by the shop order,
        // p2 before p1 by the package order, and p3 is unlisted and so follows them: c2, c1, c3,
        // then item_a.
        _bed.Catalogue(["CHIPS", "EMPTY", "ITEMS"], ["p2", "p1"], 0,
            Category("ITEMS", "items", Chips("item_a", 10, ("booster_x2_1h", 1))),
            Category("CHIPS", "p3", Chips("c3", 10, ("chips", 300))),
            Category("CHIPS", "p1", Chips("c1", 10, ("chips", 100))),
            Category("CHIPS", "p2", Chips("c2", 10, ("chips", 200))));

        _bed.Open();

        Assert.Equal(["c2", "c1", "c3", "item_a"], _bed.Strip());
        // EMPTY is in the configured order but has no offers, so it gets no link.
        Assert.Equal(["CHIPS", "ITEMS"], _bed.Controller.Links.Select(l => l.Category));
    }

    [Fact]
    public void The_albums_expiry_reloads_the_catalogue_of_an_open_shop_and_no_longer_once_it_closed()
    {
        _bed.Open();
        var loadsBefore = _bed.Requests.ShopLoads.Count;

        _bed.AlbumExpiry.Reach();
        var loadsOpen = _bed.Requests.ShopLoads.Count;
        _bed.View.Node.Destroy();
        _bed.Popups.Host.Frames(1);
        // Answers the load that the first expiry started, so a load still open cannot be the
        // reason why the second expiry adds none.
        _bed.Payments.OnSynchronizationDone(new AllUserData { me = new PelorinUserData() });
        _bed.AlbumExpiry.Reach();

        Assert.Equal(loadsBefore + 1, loadsOpen);
        // Checks the unsubscription itself; the unchanged load count below shows its effect.
        Assert.Equal(0, _bed.AlbumExpiry.Listeners);
        Assert.Equal(loadsOpen, _bed.Requests.ShopLoads.Count);
    }

    [Fact]
    public void An_item_with_more_than_three_kinds_gets_no_tile_and_is_logged()
    {
        // The first offer holds four kinds (chips, a, b, c), one above the limit, and the second
        // holds one. The second shows that a refused item does not stop its neighbours in the same
        // package.
        _bed.Catalogue(["CHIPS"], [], 0,
            Category("CHIPS", "p", Chips("four", 10, ("chips", 1), ("a", 1), ("b", 1), ("c", 1)), Chips("one", 10, ("chips", 5))));

        _bed.Open();

        Assert.Equal(["one"], _bed.Strip());
        // The message must name the item and give the number of kinds; the id is spelt in letters,
        // so the digit has to come from the count.
        Assert.Contains(_bed.Popups.Host.Messages, m => m.Text.Contains("four", StringComparison.Ordinal) && m.Text.Contains('4'));
    }

    [Fact]
    public void Before_the_catalogue_only_the_spinner_shows_and_the_tiles_come_with_the_catalogue()
    {
        _bed.Open();
        // Read now because the same loader is switched off once the catalogue has arrived.
        var spinning = _bed.View.LoaderElement.IsActivated;

        _bed.Catalogue(["CHIPS"], [], 0, Category("CHIPS", "p", Chips("c1", 10, ("chips", 100))));
        _bed.Popups.Run(2.5f);

        Assert.True(spinning);
        Assert.False(_bed.View.LoaderElement.IsActivated);
        Assert.Equal(["c1"], _bed.Strip());
    }

    [Fact]
    public void A_tile_whose_item_left_the_catalogue_stays_grey_and_is_not_made_again()
    {
        _bed.Catalogue(["CHIPS"], [], 0, Category("CHIPS", "p", Chips("c1", 10, ("chips", 100)), Chips("c2", 10, ("chips", 200))));
        _bed.Open();

        _bed.Catalogue(["CHIPS"], [], 0, Category("CHIPS", "p", Chips("c2", 10, ("chips", 200))));
        // The same catalogue comes twice: the first drops c1, and the second checks that a tile
        // already grey is neither removed nor doubled by a later update.
        _bed.Catalogue(["CHIPS"], [], 0, Category("CHIPS", "p", Chips("c2", 10, ("chips", 200))));

        Assert.Equal(["c1", "c2"], _bed.Strip());
        Assert.True(_bed.Tile("c1").IsExpired);
        Assert.False(_bed.Tile("c1").IsInteractable);
        Assert.False(_bed.Tile("c2").IsExpired);
        // The controller's own collection is checked beside the strip, so a tile left over in one
        // of them would show.
        Assert.Equal(2, _bed.Controller.Tiles.Count);
    }

    [Fact]
    public void A_price_above_the_balance_opens_out_of_funds_and_never_the_confirmation()
    {
        _bed.Catalogue(["CHIPS"], [], 50, Category("CHIPS", "p", Chips("dear", 100, ("booster_x2_1h", 1))));
        _bed.Open();

        _bed.Controller.OnTileClicked(_bed.Tile("dear"), 0);
        _bed.Popups.Host.Frames(3);

        var alert = _bed.Popups.Views.OfType<AlertMessagePopupUIView>().Single();
        Assert.Empty(_bed.Popups.Views.OfType<PurchaseConfirmationPopupUIView>());
        // The tile stays pending while the alert is open, so no other purchase can start behind
        // it. Closing the alert releases it, after the stage has run.
        Assert.True(_bed.Controller.HasTilePending);
        alert.Escape();
        _bed.Popups.Run(1);
        Assert.False(_bed.Controller.HasTilePending);
    }

    /// <summary>
    /// The boundary around a price of 100: 99 opens the alert, while 100 and 101 open the
    /// confirmation. Both popups are checked in each case, so exactly one kind may appear.
    /// </summary>
    [Theory]
    [InlineData(99, true)]
    [InlineData(100, false)]
    [InlineData(101, false)]
    public void Only_a_balance_below_the_price_is_out_of_funds_and_exactly_the_price_is_enough(long balance, bool outOfFunds)
    {
        _bed.Catalogue(["CHIPS"], [], balance, Category("CHIPS", "p", Chips("item", 100, ("booster_x2_1h", 1))));
        _bed.Open();

        _bed.Controller.OnTileClicked(_bed.Tile("item"), 0);
        _bed.Popups.Run(1);

        Assert.Equal(outOfFunds, _bed.Popups.Views.OfType<AlertMessagePopupUIView>().Any());
        Assert.Equal(!outOfFunds, _bed.Popups.Views.OfType<PurchaseConfirmationPopupUIView>().Any());
    }

    [Fact]
    public void A_covered_chip_price_asks_for_confirmation_and_a_second_tap_meanwhile_is_ignored()
    {
        _bed.Catalogue(["CHIPS"], [], 500, Category("CHIPS", "p", Chips("cheap", 100, ("booster_x2_1h", 1)), Chips("other", 100, ("booster_x2_1h", 2))));
        _bed.Open();

        _bed.Controller.OnTileClicked(_bed.Tile("cheap"), 0);
        // No frame runs between the two clicks, so the first must mark the shop as busy within its
        // own call. The second click is on a different tile, which shows that the lock covers the
        // whole shop and not one tile.
        _bed.Controller.OnTileClicked(_bed.Tile("other"), 0);
        _bed.Popups.Host.Frames(3);

        Assert.Single(_bed.Popups.Views.OfType<PurchaseConfirmationPopupUIView>());
        Assert.True(_bed.Tile("cheap").IsInUse);
        Assert.False(_bed.Tile("other").IsInUse);
    }

    [Fact]
    public void Closing_the_confirmation_releases_the_tile()
    {
        _bed.Catalogue(["CHIPS"], [], 500, Category("CHIPS", "p", Chips("cheap", 100, ("booster_x2_1h", 1))));
        _bed.Open();
        _bed.Controller.OnTileClicked(_bed.Tile("cheap"), 0);
        _bed.Popups.Host.Frames(3);

        // The back press must close the confirmation alone: the assertions below still read the
        // controller and the tile of the open shop.
        _bed.Popups.PressBack();
        _bed.Popups.Run(1);

        Assert.False(_bed.Controller.HasTilePending);
        Assert.False(_bed.Tile("cheap").IsInUse);
    }

    /// <summary>
    /// A cancellation and a failure with an unknown reason both stay silent; a declined payment
    /// shows the first error text.
    /// </summary>
    public static TheoryData<string, string[]> StoreFailures => new()
    {
        // the store's answer, the alerts' messages
        { "cancel", [] },
        { "unknown", [] },
        { "decline", ["android_purchase.firsterror.message"] },
    };

    [Theory]
    [MemberData(nameof(StoreFailures))]
    public void A_cancelled_store_purchase_is_silent_and_another_failure_offers_a_retry(string answer, string[] alerts)
    {
        _bed.Catalogue(["CHIPS"], [], 0, Category("CHIPS", "p", Store("chips_small", ("chips", 5000))));
        _bed.Open();
        // Any name other than the first two falls through to Declined, so a new row needs its own
        // arm here.
        _bed.Store.Script("chips_small", answer switch
        {
            "cancel" => SimulatedOutcome.Cancelled,
            "unknown" => SimulatedOutcome.Failed(Vuzizo.Shop.Purchasing.PurchaseFailureReason.Unknown),
            _ => SimulatedOutcome.Declined,
        });

        _bed.Controller.OnTileClicked(_bed.Tile("chips_small"), 0);
        _bed.Popups.Run(0.5f);

        // Compares the full sequence, so an unexpected extra alert fails as well as a wrong text.
        Assert.Equal(alerts, _bed.Popups.Views.OfType<AlertMessagePopupUIView>().Select(v => MessageKey(v)));
        Assert.False(_bed.Controller.HasTilePending);
    }

    [Fact]
    public void A_second_store_failure_shows_the_platforms_second_error_text()
    {
        _bed.Catalogue(["CHIPS"], [], 0, Category("CHIPS", "p", Store("chips_small", ("chips", 5000))));
        _bed.Open();
        _bed.Store.Script("chips_small", SimulatedOutcome.Declined, SimulatedOutcome.Declined);

        // The second argument is 1 where the other tests pass 0. It stands for a failure already
        // behind the player, so a single click reaches the second error text.
        _bed.Controller.OnTileClicked(_bed.Tile("chips_small"), 1);
        _bed.Popups.Run(0.5f);

        Assert.Equal(["android_purchase.seconderror.message"], _bed.Popups.Views.OfType<AlertMessagePopupUIView>().Select(v => MessageKey(v)));
    }

    [Fact]
    public void A_paid_store_purchase_is_validated_credited_and_flown_then_everything_reloads()
    {
        _bed.Catalogue(["CHIPS"], [], 100, Category("CHIPS", "p", Store("chips_small", ("chips", 5000))));
        _bed.Open();
        _bed.Store.Script("chips_small", SimulatedOutcome.Paid);
        // The answer carries the new total and not the difference: 100 held plus 5000 bought makes
        // 5100.
        _bed.Requests.Answers.Enqueue(PaymentBed.ScriptedRequests.Accepted(updates: new InventoryCategoryItem { name = "chips", amount = 5100 }));

        _bed.Controller.OnTileClicked(_bed.Tile("chips_small"), 0);
        _bed.Popups.Run(0.3f);
        // Sampled part of the way through, while the goods are being granted; the longer run below
        // then lets the sequence finish.
        var status = _bed.Controller.StatusId;
        _bed.Popups.Run(5);

        Assert.Equal(Vuzizo.Shop.Screen.ShopV2StatusId.Grant, status);
        Assert.Equal(5100, _bed.Inventory.ChipBalance);
        // The header has its own amount, which must catch up with the inventory after the goods
        // have flown.
        Assert.Equal(5100, _bed.View.ChipItemBalanceElement.Amount);
        Assert.Equal(1, _bed.Reloads.Count);
        Assert.False(_bed.Controller.HasTilePending);
    }

    [Fact]
    public void Opening_with_an_executor_tracks_it_and_closing_without_a_store_purchase_tracks_that()
    {
        _bed.Open("main_menu");
        _bed.View.Escape();
        _bed.Popups.Run(1);

        // The whole list is compared, so the test also fails on an additional or repeated event.
        Assert.Equal(["service Open_Shop 1 open_from=main_menu", "marketing Close_Shop_No_Purchase 1"], _bed.Tracking.Events);
    }

    [Fact]
    public void The_header_shows_the_players_picture_beside_the_balances()
    {
        // Set before the shop opens, so this covers the header picking up an existing picture and
        // not a later change.
        var picture = new Engine.UI.Sprites.Sprite("avatar", new Engine.Drawing.SpriteTexture("avatar", 4, 4));
        _bed.Account.SetAvatar(picture);

        _bed.Open();

        Assert.Same(picture, _bed.View.AvatarUIElement.AvatarImage!.Sprite);
        Assert.True(_bed.View.AvatarUIElement.Node.ActiveInHierarchy);
    }

    [Fact]
    public void Opening_by_id_sends_no_open_event()
    {
        // Created from the id alone, without a view model, so there is no executor to report.
        _bed.Popups.Manager.Create(Vuzizo.Interface.ViewModels.ViewId.ShopV2);
        _bed.Popups.Run(2);

        // Confirms that the shop did open; otherwise the missing event below would prove nothing.
        Assert.Single(_bed.Popups.Views.OfType<ShopV2UIView>());
        Assert.DoesNotContain(_bed.Tracking.Events, e => e.Contains("Open_Shop", StringComparison.Ordinal));
    }

    [Fact]
    public void A_video_tile_read_with_another_case_is_not_shown()
    {
        // The held bonus is VideoAdsShop while the offer refers to videoadsshop. The shop looks
        // the id up with regard to case, finds no bonus and leaves the tile out.
        _bed.Bonuses.Held["VideoAdsShop"] = new ShopBonus("VideoAdsShop", 0, "chips", 300, true, 0);
        var video = Chips("video", 0, ("chips", 300));
        video.businessConfigs = [new ShopPurchasableBusinessConfig { name = "activityBonusId", value = "videoadsshop" }];
        _bed.Catalogue(["VIDEO"], [], 0, Category("VIDEO", "v", video));

        _bed.Open();

        Assert.Empty(_bed.Strip());
    }

    [Fact]
    public void A_video_bonus_granted_after_the_shop_closed_is_still_booked()
    {
        _bed.Catalogue(["VIDEO"], [], 100, Category("VIDEO", "v", VideoItem()));
        _bed.Bonuses.Grant = [new InventoryCategoryItem { name = "chips", amount = 400 }];
        _bed.Bonuses.HoldsAnswers = true;
        _bed.Open();
        _bed.Controller.OnTileClicked(_bed.Tile("video"), 0);
        _bed.Popups.Run(5);

        _bed.Controller.Escape();
        _bed.Popups.Run(2);
        // The null suppression doubles as a check: Answer is set when a claim has been made, so
        // the test fails here if the video never led to one.
        _bed.Bonuses.Answer!();

        Assert.Empty(_bed.Popups.Views.OfType<ShopV2UIView>());
        // The goods hold the new total, so the balance goes from 100 to 400 although the screen is
        // gone.
        Assert.Equal(400, _bed.Inventory.ChipBalance);
    }

    /// <summary>
    /// Besides returning the offer, this registers the matching bonus in the bed, without which the
    /// tile would not appear. Call it before opening the shop.
    /// </summary>
    private SyncShopPurchasableResponse VideoItem()
    {
        _bed.Bonuses.Held["VideoAdsShop"] = new ShopBonus("VideoAdsShop", 2, "chips", 300, true, 0);
        var video = Chips("video", 0, ("chips", 300));
        video.businessConfigs = [new ShopPurchasableBusinessConfig { name = "activityBonusId", value = "VideoAdsShop" }];
        return video;
    }

    [Fact]
    public void A_watched_video_claims_the_bonus_once_writes_the_goods_and_reports_the_finished_video()
    {
        _bed.Catalogue(["VIDEO"], [], 100, Category("VIDEO", "v", VideoItem()));
        _bed.Bonuses.Grant = [new InventoryCategoryItem { name = "chips", amount = 400 }];
        _bed.Open();

        _bed.Controller.OnTileClicked(_bed.Tile("video"), 0);
        // The second click falls while the first is still pending, so one video and one claim are
        // expected below.
        _bed.Controller.OnTileClicked(_bed.Tile("video"), 0);
        _bed.Popups.Run(5);

        Assert.Equal(1, _bed.Videos.Shown);
        Assert.Equal(["VideoAdsShop 2 VIDEO_ADS_SHOP"], _bed.Bonuses.Claims);
        Assert.Equal(400, _bed.Inventory.ChipBalance);
        Assert.Contains("service Video_Ad_Finished 4 open_from=shop", _bed.Tracking.Events);
        Assert.False(_bed.Controller.HasTilePending);
    }

    [Fact]
    public void A_claimed_video_tile_is_released_counting_down_to_its_next_claim_and_not_tappable()
    {
        _bed.Catalogue(["VIDEO"], [], 100, Category("VIDEO", "v", VideoItem()));
        _bed.Bonuses.Grant = [new InventoryCategoryItem { name = "chips", amount = 400 }];
        // One day past the bed's own time, in Unix seconds, so the tile has a future moment to
        // count down to.
        _bed.Bonuses.NextClaimAfterGrant = new DateTimeOffset(_bed.Timing.Now.AddDays(1)).ToUnixTimeSeconds();
        _bed.Open();

        _bed.Controller.OnTileClicked(_bed.Tile("video"), 0);
        _bed.Popups.Run(5);
        var tile = _bed.Tile("video");

        Assert.False(tile.IsInUse);
        Assert.False(tile.IsInteractable);
        Assert.True(tile.HasTimer);
        Assert.Equal(ShopV2TileElement.NextInKey, tile.TimerTextElement!.Locale!.LocalizationKey);
    }

    /// <summary>
    /// The three ways to end without a claim: offline shows an alert and no video, a missing ad
    /// ends silently without a video, and a video closed without its reward is shown once.
    /// </summary>
    [Theory]
    [InlineData(false, true, true, "AlertMessagePopupUIView", 0)]
    [InlineData(true, false, true, "", 0)]
    [InlineData(true, true, false, "", 1)]
    public void A_video_tile_offline_without_an_ad_or_without_the_reward_releases_the_tile(bool online, bool hasAd, bool rewards, string alert, int shown)
    {
        _bed.Catalogue(["VIDEO"], [], 100, Category("VIDEO", "v", VideoItem()));
        _bed.Network.IsOnline = online;
        _bed.Videos.HasTask = hasAd;
        _bed.Videos.Rewards = rewards;
        _bed.Open();

        _bed.Controller.OnTileClicked(_bed.Tile("video"), 0);
        _bed.Popups.Host.Frames(3);
        var alerts = string.Join(",", _bed.Popups.Views.OfType<AlertMessagePopupUIView>().Select(v => v.GetType().Name));
        // The names are collected above, before the alerts close. The copied list keeps the loop
        // steady while closing changes the open views.
        foreach (var view in _bed.Popups.Views.OfType<AlertMessagePopupUIView>().ToList())
        {
            view.Escape();
        }

        _bed.Popups.Run(1);

        Assert.Equal(alert, alerts);
        Assert.Equal(shown, _bed.Videos.Shown);
        Assert.Empty(_bed.Bonuses.Claims);
        Assert.False(_bed.Controller.HasTilePending);
    }

    /// <summary>
    /// Finds an alert's message among its labels, hidden ones included, by its key: it must contain
    /// "purchase" and end in ".message", as android_purchase.firsterror.message does. An alert
    /// without such a label gives empty text, so it still counts in the compared sequence.
    /// </summary>
    private static string MessageKey(AlertMessagePopupUIView view) =>
        view.Node.GetComponentsInChildren<Vuzizo.Interface.Localization.LocaRichTextLabel>(includeInactive: true)
            .Select(l => l.LocalizationKey).FirstOrDefault(k => k is not null && k.Contains("purchase", StringComparison.Ordinal) && k.EndsWith(".message", StringComparison.Ordinal)) ?? "";
}
