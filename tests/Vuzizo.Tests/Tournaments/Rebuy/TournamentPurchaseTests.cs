/*
 * Exercises the purchase of an entry or a rebuy without any views, over a scripted store, a
 * scripted backend and a plain inventory. Begin answers at once with how the attempt started. If
 * it started, the test completes the store's purchase, which triggers a reload, and the backend's
 * answer to that reload decides the final result. The out-of-chips signals, the start count and
 * the done results are collected in fields, so a test can check what happened and what did not.
 * The last tests ask the product lookup directly for offers and prices.
 */
using Engine.Signals;
using Vuzizo.App.Payments;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Rules.Settings;
using Vuzizo.Tests.Lobby.Support;
using Vuzizo.Tests.Tournaments.Support;
using Vuzizo.Tournaments;
using Vuzizo.Tournaments.Rebuy;
using Vuzizo.Tournaments.Signals;

namespace Vuzizo.Tests.Tournaments.Rebuy;

/// <summary>
/// Buying a tournament entry or a rebuy with chips: balances around the price, a variant without products, the offline
/// join, the reload after the purchase and the offer chosen for what is missing.
/// </summary>
public sealed class TournamentPurchaseTests
{
    /// <summary>
    /// Both prices must match the products registered in the store below, since the balance cases
    /// are computed from them.
    /// </summary>
    private const long EntryPrice = 1500;
    private const long RebuyPrice = 1000;

    /// <summary>
    /// TournamentUpdated has no subscriber in these tests, so a missing one must be ignored.
    /// </summary>
    private readonly SignalBus _bus = new(MissingSubscriberResponse.Ignore);
    private readonly ScriptedTournamentBackend _backend = new();
    private readonly ScriptedTournamentStore _store = new ScriptedTournamentStore()
        .WithProduct("tournament_1500_chips_buy_bel_1", EntryPrice)
        .WithProduct("tournament_1500_chips_rebuy_bel_1", RebuyPrice);
    private readonly MenuInventory _inventory = new();
    private readonly List<TournamentOutOfChipsSignal> _outOfChips = [];
    private readonly List<bool> _done = [];
    private readonly TournamentPurchase _purchase;
    private int _started;

    public TournamentPurchaseTests()
    {
        // The signals are declared before the subscription and before the purchase is built on the
        // same bus.
        _bus.DeclareSignal<TournamentUpdated>();
        _bus.DeclareSignal<TournamentOutOfChipsSignal>();
        _bus.Subscribe<TournamentOutOfChipsSignal>(_outOfChips.Add);
        _purchase = new TournamentPurchase(new TournamentProducts(_store), _store, _inventory, new TournamentManager(_bus, _backend), _bus);
    }

    /// <summary>
    /// Cases sit on both sides of each price: 1499 is short of an entry while 1500 and 1501 pay it;
    /// 999 is short of a rebuy while 1000 pays it.
    /// </summary>
    public static TheoryData<bool, long, TournamentPurchaseStart> Balances() => new()
    {
        { false, EntryPrice - 1, TournamentPurchaseStart.OutOfChips },
        { false, EntryPrice, TournamentPurchaseStart.Started },
        { false, EntryPrice + 1, TournamentPurchaseStart.Started },
        { true, RebuyPrice - 1, TournamentPurchaseStart.OutOfChips },
        { true, RebuyPrice, TournamentPurchaseStart.Started },
    };

    [Theory]
    [MemberData(nameof(Balances))]
    public void ThePurchase_StartsExactlyWhenTheChipsCoverThePrice(bool isRebuy, long balance, TournamentPurchaseStart expected)
    {
        _inventory.ChipBalance = balance;

        var start = Begin(GameVariantId.Vuzizo, isRebuy);

        Assert.Equal(expected, start);
        Assert.Equal(expected == TournamentPurchaseStart.Started ? 1 : 0, _store.ChipPurchases.Count);
        Assert.Equal(expected == TournamentPurchaseStart.Started ? 1 : 0, _started);
        // A refused purchase announces itself once, with an origin that tells a rebuy from a join;
        // a started one announces nothing.
        Assert.Equal(expected == TournamentPurchaseStart.OutOfChips ? [isRebuy ? "tournament_rebuy" : "tournament_join"] : [], _outOfChips.Select(s => s.OpenedFrom));
        if (expected == TournamentPurchaseStart.Started)
        {
            Assert.Equal(isRebuy ? "tournament_1500_chips_rebuy_bel_1" : "tournament_1500_chips_buy_bel_1", _store.ChipPurchases[0].Item.ProductId);
        }
    }

    [Fact]
    public void ABoughtSeries_LoadsTheTournamentAgain_AndIsDoneOnceTheDataCame()
    {
        // The entry's price of 1500 also covers the rebuy of 1000 that is begun here.
        _inventory.ChipBalance = EntryPrice;
        Begin(GameVariantId.Vuzizo, true);

        _store.ChipPurchases[0].Done(true);
        // The store's success is not the end: done is reported only when the reloaded tournament
        // is in.
        Assert.Empty(_done);
        _backend.Loads.Single().Success(new TournamentRoot { current = [SampleTournaments.Running(scores: [])] });

        Assert.Equal([true], _done);
        Assert.Single(_store.ChipPurchases);
    }

    /// <summary>
    /// The first case fails in the store, so no reload is answered. The second is bought but its
    /// reload fails, and this too is reported as no success.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void AFailedPurchaseOrReload_IsDoneWithoutSuccess(bool bought, bool reloadFails)
    {
        _inventory.ChipBalance = EntryPrice;
        Begin(GameVariantId.Vuzizo, false);

        _store.ChipPurchases[0].Done(bought);
        if (reloadFails)
        {
            _backend.Loads.Single().Error("offline");
        }

        Assert.Equal([false], _done);
    }

    [Fact]
    public void AJoinOffline_StopsBeforeBuying()
    {
        // The balance would pay for the entry, so being offline is what stops the join.
        _inventory.ChipBalance = EntryPrice;

        Assert.Equal(TournamentPurchaseStart.Offline, Begin(GameVariantId.Vuzizo, false, online: false));
        Assert.Empty(_store.ChipPurchases);
        Assert.Equal(0, _started);
    }

    [Fact]
    public void AVariantWithoutTournamentProducts_JoinsNothing_AndItsRebuyRunsOutOfChips()
    {
        // A million chips rule out a real shortage. A join without a product has its own answer
        // and fires no signal, whereas a rebuy without one is reported as out of chips.
        _inventory.ChipBalance = 1_000_000;

        Assert.Equal(TournamentPurchaseStart.NoProduct, Begin(GameVariantId.Contree, false));
        Assert.Equal(TournamentPurchaseStart.OutOfChips, Begin(GameVariantId.Contree, true));
        Assert.Empty(_store.ChipPurchases);
        Assert.Equal(["tournament_rebuy"], _outOfChips.Select(s => s.OpenedFrom));
    }

    [Fact]
    public void ARebuyPricedAtZero_IsNotGiven()
    {
        // A price of 0.4 counts as zero chips. Although 100 chips would cover it, the rebuy is
        // refused instead of being given for free.
        _store.WithProduct("tournament_1500_chips_rebuy_bel_1", 0.4f);
        _inventory.ChipBalance = 100;

        Assert.Equal(TournamentPurchaseStart.OutOfChips, Begin(GameVariantId.Vuzizo, true));
        Assert.Empty(_store.ChipPurchases);
    }

    [Fact]
    public void TheOffer_IsTheSmallestSpecialOfferCoveringTheMissingChips_BeforeAnyShopPack()
    {
        var small = ScriptedTournamentStore.Item("special_small", 1.99f, 400);
        var enough = ScriptedTournamentStore.Item("special_enough", 4.99f, 2000);
        var equal = ScriptedTournamentStore.Item("special_equal", 5.99f, 2000);
        var bigger = ScriptedTournamentStore.Item("special_big", 9.99f, 5000);
        var pack = ScriptedTournamentStore.Item("pack", 0.99f, 600);
        // The offers are listed out of order, so the choice cannot simply be the first that fits.
        _store.WithOffers(PaymentConstant.CategorySpecialOffer, bigger, small, enough, equal).WithOffers(PaymentConstant.CategoryShopChips, pack);
        var products = new TournamentProducts(_store);

        // For 500 missing chips, 400 is too few and 2000 beats 5000; of the two offers with 2000,
        // the cheaper and earlier one wins. The shop pack of 600 would fit more closely but comes
        // after the special offers. An offer of exactly the missing 400 is enough.
        Assert.Same(enough, products.ChooseOffer(500));
        Assert.Same(small, products.ChooseOffer(400));

        // An offer that cannot be purchased is passed over for the next best.
        _store.NotPurchasable.Add(enough);
        Assert.Same(equal, products.ChooseOffer(500));
        // With only the offer of 400 left, the shop pack of 600 serves 500 missing chips, but 601
        // exceed both and give no offer.
        _store.WithOffers(PaymentConstant.CategorySpecialOffer, small);
        Assert.Same(pack, products.ChooseOffer(500));
        Assert.Null(products.ChooseOffer(601));
    }

    [Fact]
    public void TheMissingChipsOfARebuy_CountAgainstTheRebuysPrice()
    {
        var products = new TournamentProducts(_store);

        Assert.Equal(RebuyPrice, products.PriceOf(GameVariantId.Vuzizo, true));
        Assert.Equal(EntryPrice, products.PriceOf(GameVariantId.Vuzizo, false));
        // A variant without a rebuy product has a price of 0, the same value a refused free rebuy
        // has.
        Assert.Equal(0, products.PriceOf(GameVariantId.VuzizoWithMelds, true));
    }

    /// <summary>
    /// Passes the online state as a function and records the two callbacks: one counts started
    /// purchases, the other collects the final results.
    /// </summary>
    private TournamentPurchaseStart Begin(GameVariantId variant, bool isRebuy, bool online = true) =>
        _purchase.Begin(variant, isRebuy, () => online, () => _started++, _done.Add);
}
