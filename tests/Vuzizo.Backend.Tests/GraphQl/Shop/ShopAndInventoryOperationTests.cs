/*
 * Exercises the shop, purchase, inventory and landing-campaign processes and checks both the
 * callback results and the player's holdings in the fixture. A process is started with a success
 * and an error callback, frames are pumped until the outcomes are in, and UserInventory then reads
 * the stock directly. The player begins with 125000 chips, 3 xp_booster_30 and 1 piggy_ticket, and
 * the expected amounts follow from these. Processes differ in how they treat a refusal: a purchase
 * or consumption passes it to the success callback with a state, whereas an activation turns it
 * into an error.
 */
using Fixtures.GraphQl.Users;
using Newtonsoft.Json.Linq;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Backend.Tests.Support;

namespace Vuzizo.Backend.Tests.GraphQl;

/// <summary>The shop, the in-game purchase, the inventory and the landing campaigns against the fixture's player.</summary>
public sealed class ShopAndInventoryOperationTests(SharedBackend backend) : FixtureTest(backend)
{
    [Fact]
    public void TheShop_IsTheCatalogueOfTheDevicesStore()
    {
        var calls = new Calls<SyncShopResponse[]?, Exception>();

        new LoadShopProcess(Service, new AndroidShop()).Execute(calls.OnSuccess, calls.OnError);
        PumpUntil(() => calls.Count > 0);

        var shop = calls.SingleSuccess()!;
        // The sequence is compared in order, so a category that moves fails the test just as a
        // missing one does.
        Assert.Equal(["category-1", "category-2", "ingame", "SPECIAL_OFFER", "CHIPS", "SHOP_CHIPS_ADS", "ACTIVITY_BONUS", "OTHER", "TOURNAMENT"], shop.Select(c => c.category!));
        Assert.Equal("ANDROID", (string?)Endpoint.Received.Single().Variables["shopDeviceEnv"]);
    }

    [Fact]
    public void AnInGamePurchase_PaysChipsAndAddsTheGoods_AndARefusedOneStillReachesTheSuccessCallback()
    {
        var calls = new Calls<InGamePurchaseResponsePurchase, string>();

        // Costs 2000 chips, 125000 down to 123000, and adds 2 boosters to the 3 held, giving 5. It
        // is awaited before the balance is changed below, so the receipt shows the untouched
        // starting amount.
        new InGamePurchaseProcess(Service).Execute("com.vuzizo.ingame.booster", false, calls.OnSuccess, calls.OnError);
        PumpUntil(() => calls.Count > 0);
        // Brings the balance to exactly 1000 whatever it was: -123000 + 1000 is added to 123000.
        // That is under the booster's price of 2000, so the next purchase can't be paid.
        UserInventory.AddChips(User, -UserInventory.Chips(User) + 1000);
        new InGamePurchaseProcess(Service).Execute("com.vuzizo.ingame.booster", false, calls.OnSuccess, calls.OnError);
        new InGamePurchaseProcess(Service).Execute("com.vuzizo.shop.1.1.1", false, calls.OnSuccess, calls.OnError);
        PumpUntil(() => calls.Count == 3);

        var bought = calls.Successes[0];
        Assert.Equal(("accepted", "chips", 123000), (bought.state, bought.receipt!.currency, bought.receipt.balance));
        Assert.Equal(("xp_booster_30", 2L, 5L), (bought.goodsUpdates![0].item!.name, bought.goodsUpdates[0].changeAmount, bought.goodsUpdates[0].item!.amount));
        // The last two purchases run at the same time, so their states are sorted before
        // comparing. The booster lacks currency, and the com.vuzizo.shop product is not an in-game
        // one.
        Assert.Equal(["ERROR_NOT_AN_INGAME_PRODUCT", "ERROR_NOT_ENOUGH_CURRENCY"], calls.Successes.Skip(1).Select(p => p.state!).Order(StringComparer.Ordinal));
        // A refusal is no error here, so a caller has to read the state before treating a purchase
        // as done.
        Assert.Empty(calls.Errors);
        // Still 5 as after the first purchase: the refused attempt added nothing.
        Assert.Equal(5L, UserInventory.Item(User, "xp_booster_30")!.Value<long>("amount"));
    }

    [Fact]
    public void ActivatingAnItem_GivesTheItemsAsTheyNowStand_AndOnlySuccessCounts()
    {
        var activated = new List<InventoryCategoryItem[]>();
        var errors = new List<Exception>();

        new ActivateItemProcess(Service).Execute("xp_booster_30", activated.Add, errors.Add);
        // Waits on the sum of both lists, so an unexpected error ends the wait too.
        PumpUntil(() => activated.Count + errors.Count > 0);
        new ActivateItemProcess(Service).Execute("piggy_ticket", activated.Add, errors.Add);
        PumpUntil(() => activated.Count + errors.Count > 1);

        Assert.Equal(("xp_booster_30", "ACTIVE"), (Assert.Single(Assert.Single(activated)).name, activated[0][0].active!.status));
        // Any status but success is reported as a parse failure whose message carries the raw
        // answer; this is where the caller can find NOT_ACTIVATABLE.
        Assert.StartsWith("Failed to parse response: {\"data\":{\"activateItem\":{\"status\":\"NOT_ACTIVATABLE\"", Assert.Single(errors).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ConsumingItems_AnswersOneEntryPerItem_AndTakesOnlyWhatThePlayerHolds()
    {
        var consumed = new List<ConsumeItemResponseConsumeItem[]>();

        // Both items travel in one request but are judged separately. Taking 2 of 3 boosters
        // succeeds and leaves 1; taking 5 of 1 ticket is refused whole, with a change of 0 and the
        // ticket kept, and does not undo the first.
        new ConsumeItemProcess(Service).Execute(
            [
                new ConsumeItemRequestItem { amount = 2, name = "xp_booster_30", reason = "Tutorial" },
                new ConsumeItemRequestItem { amount = 5, name = "piggy_ticket", reason = "AutoConsume" },
            ],
            consumed.Add,
            e => Assert.Fail(e.Message));
        PumpUntil(() => consumed.Count > 0);

        Assert.Equal([("SUCCESS", -2L, 1L), ("NOT_ENOUGH_ITEMS", 0L, 1L)], Assert.Single(consumed).Select(c => (c.status!, c.updatedItem!.changeAmount, c.updatedItem.item!.amount)));
        Assert.Equal((1L, 1L), (UserInventory.Item(User, "xp_booster_30")!.Value<long>("amount"), UserInventory.Item(User, "piggy_ticket")!.Value<long>("amount")));
    }

    [Fact]
    public void TheInventory_ComesWithItsClientConfiguration()
    {
        (InventoryResponse Inventory, InventoryClientConfig Config)? loaded = null;

        // The callback delivers inventory and configuration together, so the pair stays null until
        // both are there.
        new LoadInventoryProcess(Service).Execute((inventory, config) => loaded = (inventory, config), e => Assert.Fail(e.Message));
        PumpUntil(() => loaded is not null);

        // Single fails if no category lists chips or if they are listed twice; the amount must
        // agree with the currencies block.
        var chipsItem = loaded!.Value.Inventory.inventoryCategories!.SelectMany(c => c.items!).Single(i => i.name == "chips");
        Assert.Equal((125000L, 4, 125000L), (loaded.Value.Inventory.currencies!.chips, loaded.Value.Inventory.inventoryCategories!.Count, chipsItem.amount));
        Assert.Equal("xp_booster_30", loaded.Value.Config.menuInventoryItems![0]);
    }

    [Fact]
    public void ALandingCampaign_IsGrantedOnce_AndAnUnknownOneAnswersNoEntry()
    {
        var campaigns = new List<LandingRewardInfo>();
        var grants = new List<LandingReward[]>();

        new LoadLandingCampaignProcess(Service).Execute("spring_promo", campaigns.Add, e => Assert.Fail(e.Message));
        PumpUntil(() => campaigns.Count > 0);
        // The first grant is awaited before the second is sent, so the second meets a campaign
        // that has already paid.
        new GrantLandingRewardsProcess(Service).Execute(["spring_promo"], grants.Add, e => Assert.Fail(e.Message));
        PumpUntil(() => grants.Count > 0);
        new GrantLandingRewardsProcess(Service).Execute(["spring_promo", "no_such_campaign"], grants.Add, e => Assert.Fail(e.Message));
        PumpUntil(() => grants.Count > 1);

        Assert.Equal(("AVAILABLE", 2), (campaigns[0].status, campaigns[0].rewards!.Length));
        var granted = Assert.Single(grants[0]);
        Assert.Equal(("spring_promo", "GRANTED", "chips", 127000L), (granted.actionName, granted.status, granted.shopGoodUpdate!.item!.name, granted.shopGoodUpdate.item.amount));
        // Two names are asked for and one entry comes back: the repeated campaign with no goods
        // update, and nothing for the unknown name. Callers can't match entries to names by
        // position.
        Assert.Equal(("ALREADY_GRANTED", (TransactionShopGoodUpdate?)null), (Assert.Single(grants[1]).status, grants[1][0].shopGoodUpdate));
        // 125000 + 2000 from the first grant; the second left the balance alone.
        Assert.Equal(127000L, UserInventory.Chips(User));
    }

    [Fact]
    public void AnUnknownLandingCampaign_FailsWithTheRawAnswer()
    {
        var errors = new List<Exception>();

        new LoadLandingCampaignProcess(Service).Execute("no_such_campaign", _ => Assert.Fail("found"), errors.Add);
        PumpUntil(() => errors.Count > 0);

        // A null campaign is handled like an unreadable answer, so the error callback gets the
        // JSON text instead of the success callback getting null.
        Assert.Equal("Failed to parse response: {\"data\":{\"me\":{\"landingCampaign\":null}}}", Assert.Single(errors).Message);
    }

    /// <summary>
    /// Fixes the store environment, so the request variable does not depend on the machine running
    /// the tests.
    /// </summary>
    private sealed class AndroidShop : IShopDeviceEnvironment
    {
        public string ShopDeviceEnv => "ANDROID";
    }
}
