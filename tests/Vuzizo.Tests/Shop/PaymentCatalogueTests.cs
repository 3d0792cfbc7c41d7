/*
 * Checks how a shop answer becomes the manager's catalogue and what the manager then says about
 * its offers. Shops are put together with Offer, Category and WithSettings and handed over through
 * the bed's Synchronise; the reload test answers a FetchServerData request instead. The lookups go
 * by package name and product id, or by activity bonus. The last two tests call PaymentUtility
 * directly and need no synchronised shop.
 */
using Vuzizo.App.Payments;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.RestResponse;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Shop;
using Vuzizo.Wheel;
using static Vuzizo.Tests.Shop.PaymentBed;

namespace Vuzizo.Tests.Shop;

/// <summary>The catalogue built from the shop: categories, platform offers, buy limits, price texts and the shop's reload.</summary>
public sealed class PaymentCatalogueTests : IDisposable
{
    private readonly PaymentBed _bed = new();

    private PaymentManager Manager => _bed.Manager;

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// Changes the offer it is given and returns that same object, so it can wrap an offer inline
    /// or be called as a statement. The settings replace those already there; a second call does
    /// not add to the first.
    /// </summary>
    private static SyncShopPurchasableResponse WithSettings(SyncShopPurchasableResponse offer, params (string Name, string Value)[] settings)
    {
        offer.businessConfigs = [.. settings.Select(s => new ShopPurchasableBusinessConfig { name = s.Name, value = s.Value })];
        return offer;
    }

    [Fact]
    public void ACategoryMissingFromTheAnswer_HasNoPackages()
    {
        _bed.Synchronise();

        Assert.Empty(Manager.GetPaymentPackages("SPECIAL_OFFER"));
        Assert.Single(Manager.GetPaymentPackages("SHOP_CHIPS"));
    }

    /// <summary>
    /// The split leaves blanks in place: "ios, android" gives "ios" and " android", and the latter
    /// does not match, while "android, ios" matches by its first part. The currency is a second
    /// condition: MOBILE_CUR and APPLE_CUR both pass on this build, EUR and chips do not, even with
    /// the platform listed.
    /// </summary>
    public static TheoryData<string?, string, bool> Platforms() => new()
    {
        // "platforms" setting, currency, a real-money offer on this (Android) build
        { null, "MOBILE_CUR", true },
        { "", "MOBILE_CUR", true },
        { "android", "MOBILE_CUR", true },
        { "ios,facebook", "MOBILE_CUR", false },
        { "android, ios", "MOBILE_CUR", true },
        { "ios, android", "MOBILE_CUR", false },
        { "ios,android", "APPLE_CUR", true },
        { "android", "EUR", false },
        { "android", "chips", false },
    };

    [Theory]
    [MemberData(nameof(Platforms))]
    public void AnOffersPlatformsAreSplitAtCommasWithoutTrimming_AndItsCurrencyMustBeThePlatforms(string? platforms, string currency, bool realMoney)
    {
        var offer = Offer("p1", 1.99f, currency);
        // Null leaves the setting out of the offer altogether, which is a different case from a
        // setting that is present without text.
        if (platforms is not null)
        {
            WithSettings(offer, ("platforms", platforms));
        }

        _bed.Synchronise([Category("SHOP_CHIPS", 0, offer)]);

        Assert.Equal(realMoney, Manager.HardCurrencyPaymentItems.Any(item => item.ProductId == "p1"));
    }

    [Fact]
    public void TheBuyLimit_HoldsBackAnOfferPaidInChipsAfterTwoPurchasesInARun_ButNeverOneTheStoreSells()
    {
        // The limit of 2 is tried on an offer paid in chips and on one the store sells, in two
        // packages, so that the counts do not touch each other.
        _bed.Synchronise([.. DefaultShop(), Category("OTHER", 2, Offer("booster", 2000, "chips", ("xp_booster_30", 1))), Category("SPECIAL_OFFER", 2, Offer(Large + "_offer", 4.99f))]);
        var booster = Manager.GetPaymentItem("OTHER-package", "booster")!;
        var done = new List<bool>();

        for (var i = 0; i < 2; i++)
        {
            Assert.True(Manager.IsPurchasable(booster));
            Manager.PurchaseInGame(booster, autoConsume: false, done.Add);
            // Each purchase is answered before the next check, since the count rises with the
            // accepted answer. The offer is open at 0 and 1 purchases and closed at 2.
            _bed.Requests.InGamePurchases[^1].Success(new InGamePurchaseResponsePurchase { state = "accepted", receipt = new ItemReceiptResponse { currency = "chips", balance = 100 } });
        }

        Assert.Equal([true, true], done);
        Assert.True(Manager.HasBuyLimitReached(booster));
        Assert.False(Manager.IsPurchasable(booster));

        var storeOffer = Manager.GetPaymentItem("SPECIAL_OFFER-package", Large + "_offer")!;
        // The price is set before the restart, so the new manager gets it when it starts the
        // store. The item is then looked up again, because the new manager builds its own
        // catalogue.
        _bed.Store.Prices[storeOffer.ProductId!] = 4.99m;
        _bed.Restart();
        _bed.Synchronise([Category("SPECIAL_OFFER", 2, Offer(Large + "_offer", 4.99f))]);
        storeOffer = Manager.GetPaymentItem("SPECIAL_OFFER-package", Large + "_offer")!;
        var outcomes = new List<string>();
        _bed.Buy(storeOffer.ProductId!, outcomes);
        _bed.Buy(storeOffer.ProductId!, outcomes);
        Assert.Equal(["ok", "ok"], outcomes);
        // The limit is reported as reached for the store's offer too, but does not stop it from
        // being purchasable.
        Assert.True(Manager.HasBuyLimitReached(storeOffer));
        Assert.True(Manager.IsPurchasable(storeOffer));
    }

    [Fact]
    public void TheActivityBonusOffer_IsFoundByItsSettingIgnoringCase()
    {
        // The setting is written "wheel" and the enum value is Wheel, so the match ignores case. A
        // bonus that no offer names gives null.
        _bed.Synchronise([Category("SHOP_CHIPS_ADS", 0, WithSettings(Offer("ads_chips", 0, "chips"), ("activityBonusId", "wheel")))]);

        Assert.Equal("ads_chips", Manager.GetPaymentItem(ActivityBonusId.Wheel)?.ProductId);
        Assert.Null(Manager.GetPaymentItem(ActivityBonusId.VideoAds));
    }

    [Fact]
    public void ThePriceTextOfAnOfferPaidInChips_IsItsPriceAndCurrency_AndOfNoOfferEmpty()
    {
        _bed.Synchronise([Category("OTHER", 0, Offer("booster", 2000, "chips"))]);

        // The text is the price followed by the currency's name as the shop sent it, with no
        // currency format applied; the raw price is the same 2000 as a decimal.
        Assert.Equal("2000 chips", Manager.GetLocalizedStorePrice(Manager.GetPaymentItem("OTHER-package", "booster")));
        Assert.Equal(string.Empty, Manager.GetLocalizedStorePrice(null));
        Assert.Equal(2000m, Manager.GetPaymentItemLocalizedPriceRaw(Manager.GetPaymentItem("OTHER-package", "booster")!));
    }

    [Fact]
    public void ASecondReloadWhileOneRuns_IsIgnored_AndTheAnswerRebuildsTheCatalogue()
    {
        // The first request is still unanswered when the second call comes, so the second adds no
        // load. No synchronisation has run, so the two items found later come from the reload's
        // answer alone.
        Manager.FetchServerData();
        Manager.FetchServerData();

        Assert.Single(_bed.Requests.ShopLoads);
        _bed.Requests.ShopLoads[0].Success(DefaultShop());
        Assert.False(Manager.IsFetchingServerData);
        Assert.Equal(2, Manager.HardCurrencyPaymentItems.Count);
    }

    [Fact]
    public void BusinessSettings_AreReadWithTheInvariantCulture_AndAMissingOrEmptyOneGivesTheDefault()
    {
        // "0.25" is read with a point whatever the machine's culture. The chipsDiscount without
        // text falls back to 0, and the type, which is not set at all, to null.
        _bed.Synchronise([Category("SHOP_CHIPS", 0, WithSettings(Offer("p1", 1.99f), ("isLarge", "True"), ("percentDiscount", "0.25"), ("chipsDiscount", ""), ("iconId", "icon_3")))]);

        var config = Manager.GetPaymentItem("SHOP_CHIPS-package", "p1")!.ClientConfig;
        Assert.Equal((true, 0.25f, 0, "icon_3", null), (config.IsLarge, config.PercentDiscount, config.ChipsDiscount, config.IconId, config.Type));
    }

    [Fact]
    public void TheOffersContents_CountEveryCollectionPackAsPacks()
    {
        // The four entries collapse to two names in order of first appearance: pack_gold and
        // pack_silver both become "packs", and the second chips entry adds nothing.
        var item = new PaymentItem { ProductId = "p", ShopItems = [new ShopItem("chips", 1), new ShopItem("pack_gold", 1), new ShopItem("pack_silver", 2), new ShopItem("chips", 3)] };

        Assert.Equal(["chips", "packs"], PaymentUtility.GetPaymentItemTypes(item));
    }

    /// <summary>
    /// The flag chooses between "rebuy" and "buy" in the middle of the name and the variant chooses
    /// the ending, "bel" or "coi". Contree has no such offer and gives an empty name.
    /// </summary>
    [Theory]
    [InlineData(Rules.Settings.GameVariantId.Vuzizo, true, "tournament_1500_chips_rebuy_bel_1")]
    [InlineData(Rules.Settings.GameVariantId.Coinche, false, "tournament_1500_chips_buy_coi_1")]
    [InlineData(Rules.Settings.GameVariantId.Contree, false, "")]
    public void TheTournamentOffer_IsNamedByVariant(Rules.Settings.GameVariantId variant, bool rebuy, string name) =>
        Assert.Equal(name, PaymentUtility.GetTournamentItemName(variant, rebuy));
}
