/*
 * Checks how the inventory manager applies synchronised records, looks items up, consumes,
 * activates and reloads, and which signals it fires on the way. The tests work through
 * InventoryBed: they call the manager, then answer the recorded load, activation or consumption by
 * hand and compare items, Fired lines, log messages and further requests. Record, Answer and
 * Consumed come from the static import of that bed. No request is answered unless the test does
 * it, so the state between sending and answering can be checked too.
 */
using Engine.Logging;
using Fixtures.GameClient;
using Vuzizo.Accounts;
using Vuzizo.App.Inventory;
using Vuzizo.App.Models;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Inventory;

using static Vuzizo.Tests.Inventory.InventoryBed;

namespace Vuzizo.Tests.Inventory;

public class InventoryManagerTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no items, signals or requests
    /// carry over.
    /// </summary>
    private readonly InventoryBed _bed = new();

    private InventoryManager Manager => _bed.Manager;

    [Fact]
    public void AnUnknownName_AddsAZeroItemWithoutASignal()
    {
        Assert.Equal(0, Manager.ChipBalance);
        // Asking for an unknown name stores a zero item, which is why the second lookup returns
        // the same instance.
        var item = Manager.GetItem("booster_x");

        Assert.Equal(("booster_x", 0L), (item.Name, item.Amount));
        Assert.Same(item, Manager.GetItem("booster_x"));
        Assert.Empty(_bed.Fired);
    }

    [Fact]
    public void AnItemGivenTheRecordOfAnotherName_IsFoundByItsNewName()
    {
        var first = Manager.GetItem("a");

        // The lookup follows the name in the record, not the one passed in: the existing object
        // moves to "b", and asking for "a" afterwards makes a new item with amount 0.
        Manager.SetItem("a", Record("b", 3), InventoryItemModifyId.Basis);

        Assert.Same(first, Manager.GetItem("b"));
        Assert.NotSame(first, Manager.GetItem("a"));
        Assert.Equal((3L, 0L), (Manager.GetItem("b").Amount, Manager.GetItem("a").Amount));
    }

    [Fact]
    public void ASynchronisation_SetsEachItem_ZeroesTheOnesNoLongerListed_AndSignalsThem()
    {
        Manager.UpdateInventory(Answer(("currency", [Record("chips", 500)]), ("booster", [Record("xp_boost_1_h", 2, "booster", expireTs: 99)])));
        // Drops the signals of the first synchronisation, so that only those of the second are
        // compared.
        _bed.Fired.Clear();
        var booster = Manager.GetItem("xp_boost_1_h");
        // Held on to because a caller may keep a record across a synchronisation; it has to be
        // zeroed in place, not just replaced.
        var handedOut = booster.InventoryCategoryItem!;

        Manager.UpdateInventory(Answer(("currency", [Record("chips", 700)])));

        // Listed items are signalled first, then the ones missing from the answer at 0, and
        // "updated" closes the batch.
        Assert.Equal(["chips=700 Basis", "xp_boost_1_h=0 Basis", "updated"], _bed.Fired);
        Assert.Same(booster, Manager.GetItem("xp_boost_1_h"));
        Assert.Equal((0L, 0L, "booster"), (booster.Amount, booster.ExpireTs, booster.Category));
        // The record handed out before no longer counts the item nor its time either.
        Assert.Equal((0L, 0L), (handedOut.amount, handedOut.expireTs));
        // The missing booster stays in the inventory at zero, keeping its identity and category.
        Assert.Equal(2, Manager.Inventory.Count);
    }

    [Fact]
    public void AnItemListedInTwoCategories_IsAppliedOnce_WithItsFirstRecord()
    {
        Manager.UpdateInventory(Answer(("a", [Record("pack_gold", 3)]), ("b", [Record("pack_gold", 9), Record("chips", 1)])));

        // The second pack_gold record, with 9, is passed over entirely: it neither changes the
        // amount nor fires a second signal.
        Assert.Equal(["pack_gold=3 Basis", "chips=1 Basis", "updated"], _bed.Fired);
        Assert.Equal(3, Manager.GetItem("pack_gold").Amount);
    }

    [Fact]
    public void ABalanceAboveThe32BitRange_SurvivesEveryPath()
    {
        // Above int.MaxValue, which is 2,147,483,647, so a cast to int anywhere on the way would
        // change the number. Doubled, it no longer fits an unsigned 32-bit value either.
        const long big = 3_000_000_123L;

        Manager.UpdateInventory(Answer(("currency", [Record("chips", big)])));
        Assert.Equal(big, Manager.ChipBalance);
        Assert.True(Manager.HasEnoughChips(big));
        // One chip more than the balance is refused while the exact balance is enough, so the
        // comparison is inclusive.
        Assert.False(Manager.HasEnoughChips(big + 1));

        Manager.SetItemAmount("chips", big * 2, InventoryItemModifyId.Purchase);
        Assert.Equal(big * 2, Manager.ChipBalance);

        Manager.UpdateInventory(Answer(("c", [Record("ticket", big, autoConsume: true)])));
        Assert.Equal(big, _bed.Consumptions.Requests.Single().Items.Single().Amount);
    }

    [Fact]
    public void AutoConsumption_TakesOnlyItemsWithAnAmount_InFull_ThenReloads()
    {
        // One item for each case: flagged but empty, flagged with an amount, and not flagged. Only
        // the second may be sent.
        Manager.UpdateInventory(Answer(("c", [Record("gift_empty", 0, autoConsume: true), Record("gift_full", 5, autoConsume: true), Record("plain", 4)])));

        var (items, success, _) = Assert.Single(_bed.Consumptions.Requests);
        Assert.Equal([new ItemConsumption("gift_full", 5, "AutoConsume")], items);
        // The reload waits for the answer to the consumption; sending it does not start one.
        Assert.Empty(_bed.Loads.Requests);

        success([Consumed("SUCCESS", Record("gift_full", 0), -5)]);

        Assert.Equal(0, Manager.GetItem("gift_full").Amount);
        Assert.Single(_bed.Loads.Requests);
    }

    [Fact]
    public void AFailedAutoConsumption_IsLoggedWithItsItems_AndNotRetried()
    {
        Manager.UpdateInventory(Answer(("c", [Record("a", 2, autoConsume: true), Record("b", 3, autoConsume: true)])));

        _bed.Consumptions.Requests[0].Error(new InvalidOperationException("down"));

        // Both items went out in a single request, so a single warning names them both.
        Assert.Contains(_bed.Host.Messages, m => m.Type == LogType.Warning &&
            m.Text == "InventoryManager ## Could not auto consume items! Items: Name: a, Amount: 2, Name: b, Amount: 3");
        // Still only the first request: the failure triggers neither another attempt nor a reload.
        Assert.Single(_bed.Consumptions.Requests);
        Assert.Empty(_bed.Loads.Requests);
    }

    [Fact]
    public void OverlappingReloads_SendOneRequest_UntilTheAnswerArrives()
    {
        Manager.FetchServerData();
        // Ignored, because the first load is still unanswered.
        Manager.FetchServerData();
        Assert.Single(_bed.Loads.Requests);
        Assert.True(Manager.IsFetchingServerData);

        var config = new InventoryClientConfig { menuInventoryItems = ["xp_boost"] };
        _bed.Loads.Requests[0].Success(Answer(("c", [Record("chips", 10)])), config);
        // The answer has cleared the fetching flag, so this call goes out as the second request.
        Manager.FetchServerData();

        Assert.Same(config, Manager.InventoryClientConfig);
        Assert.Equal(2, _bed.Loads.Requests.Count);
    }

    [Fact]
    public void AFailedReload_IsLogged_ClearsTheFlag_AndKeepsTheInventory()
    {
        Manager.UpdateInventory(Answer(("c", [Record("chips", 10)])));
        Manager.FetchServerData();

        _bed.Loads.Requests[0].Error(new InvalidOperationException("Could not parse inventory data"));

        // If the flag stayed set after an error, every later fetch would be ignored.
        Assert.False(Manager.IsFetchingServerData);
        Assert.Equal(10, Manager.ChipBalance);
        Assert.Contains(_bed.Host.Messages, m => m.Type == LogType.Error && m.Text == "InventoryManager ## Could not load data! Error: Could not parse inventory data");
    }

    [Fact]
    public void AnAnswerWithoutInventory_ChangesNothing()
    {
        Manager.UpdateInventory(Answer(("c", [Record("chips", 10)])));
        _bed.Fired.Clear();

        // Neither a configuration nor an inventory is present here. This must not be taken for an
        // empty inventory, which would zero the chips.
        Manager.OnSynchronizationDone(new AllUserData { me = new PelorinUserData() });

        Assert.Equal(10, Manager.ChipBalance);
        Assert.Empty(_bed.Fired);
    }

    [Fact]
    public void TheSynchronisation_TakesTheConfigurationAndTheInventory()
    {
        var config = new InventoryClientConfig();

        Manager.OnSynchronizationDone(new AllUserData
        {
            configuration = new SyncGameConfigResponse { inventory_client_config = config },
            me = new PelorinUserData { inventory = Answer(("c", [Record("chips", 42)])) },
        });

        Assert.Equal((config, 42L), (Manager.InventoryClientConfig, Manager.ChipBalance));
    }

    [Fact]
    public void TheFirstActiveAvatarFrame_IsTheOneWorn()
    {
        // Bronze is owned but not active, and silver and gold are both active; silver wins because
        // it is listed first.
        Manager.UpdateInventory(Answer(("frames", [
            Record("af_bronze", 1, "avatar_frame"),
            Record("af_silver", 1, "avatar_frame", active: "ACTIVE", expireTs: 1234),
            Record("af_gold", 1, "avatar_frame", active: "ACTIVE")])));

        var frame = Manager.GetActiveAvatarFrame();
        Assert.Equal(("af_silver", 1234L), (frame.name, frame.expireTs));
        Assert.Same(Manager.GetItem("af_silver").InventoryCategoryItem!.clientConfig, frame.clientConfig);
    }

    [Fact]
    public void NoActiveFrame_GivesAnEmptyRecord()
    {
        // With nothing worn the result is a record with an empty name and a non-null clientConfig,
        // so callers can read its fields without a null check.
        var frame = Manager.GetActiveAvatarFrame();

        Assert.Equal((string.Empty, 0L), (frame.name, frame.expireTs));
        Assert.NotNull(frame.clientConfig);
    }

    [Fact]
    public void TheLocalAccountSitsDown_WearingTheEquippedAvatarFrame()
    {
        Manager.UpdateInventory(Answer(("frames", [Record("af_gold", 1, "avatar_frame", active: "ACTIVE")])));
        IGameInventory inventory = Manager;
        var account = new Account { PelorinId = "me" };

        inventory.PutActiveAvatarFrameOn(account);

        Assert.Equal("af_gold", account.ActiveAvatarFrame?.name);
        // The call takes other account types at compile time but rejects this one at run time,
        // naming the profile and its id in the message.
        var error = Assert.Throws<ArgumentException>(() => inventory.PutActiveAvatarFrameOn(new FixtureAccount { Name = "Me", PelorinId = "me" }));
        Assert.Contains("Profile Me (me)", error.Message);
    }

    /// <summary>
    /// The highest promotion level not above the player's level wins, and the first entry wins a
    /// tie. Level 7 reaches 3 and 5 and gets boost_5 rather than boost_5b; level 10 counts as
    /// reached at exactly 10; level 2 is below them all and gives an empty name.
    /// </summary>
    [Theory]
    [InlineData(7, "boost_5")]
    [InlineData(5, "boost_5")]
    [InlineData(10, "boost_10")]
    [InlineData(2, "")]
    public void TheTutorialBooster_IsTheOneOfTheHighestLevelReached(long level, string expected)
    {
        Manager.InventoryClientConfig = new InventoryClientConfig
        {
            tutorialBoosterPromotions =
            [
                new() { level = 3, name = "boost_3" }, new() { level = 5, name = "boost_5" }, new() { level = 5, name = "boost_5b" }, new() { level = 10, name = "boost_10" },
            ],
        };

        Assert.Equal(expected, Manager.GetTutorialBoosterPromotion(level));
    }

    [Fact]
    public void WithoutConfiguration_ThereIsNoTutorialBooster() => Assert.Equal(string.Empty, Manager.GetTutorialBoosterPromotion(99));

    [Fact]
    public void Activation_AppliesTheChangedRecords_AndHandsTheirItems()
    {
        InventoryItem[]? items = null;
        Manager.ActivateItem("af_gold", result => items = result, null);

        // The server returns every record that changed, here also the frame that is not active.
        // Each is applied and signalled, but no "updated" follows.
        _bed.Activations.Requests[0].Success([Record("af_gold", 1, "avatar_frame", active: "ACTIVE"), Record("af_silver", 1, "avatar_frame")]);

        Assert.Equal(["af_gold", "af_silver"], items!.Select(i => i.Name));
        Assert.True(Manager.GetItem("af_gold").IsActive);
        Assert.Equal(["af_gold=1 Basis", "af_silver=1 Basis"], _bed.Fired);
    }

    [Fact]
    public void AConsumptionTheServerDidNotFulfil_IsAppliedAndReported_ThenTheInventoryReloads()
    {
        InventoryItem? consumed = null;
        Manager.ConsumeItem("booster", 1, "Tutorial", item => consumed = item, null);
        var (items, success, _) = _bed.Consumptions.Requests[0];
        Assert.Equal([new ItemConsumption("booster", 1, "Tutorial")], items);

        // The callback succeeds while the status says FAILED. The item still reaches the caller,
        // and a reload fetches the server's state.
        success([Consumed("FAILED", Record("booster", 1))]);

        Assert.Equal("booster", consumed?.Name);
        Assert.Single(_bed.Loads.Requests);
    }

    [Fact]
    public void AFailedConsumption_GoesToTheCaller_AndChangesNothing()
    {
        Exception? error = null;
        Manager.ConsumeItem("booster", 1, "Tutorial", null, e => error = e);

        // The request itself fails, so there is no record to apply and the exception goes to the
        // caller's error callback.
        _bed.Consumptions.Requests[0].Error(new InvalidOperationException("refused"));

        Assert.Equal("refused", error?.Message);
        Assert.Empty(_bed.Fired);
    }

    [Fact]
    public void AnEmptyConsumptionAnswer_GivesNoItem()
    {
        var called = false;
        // Starts as a real item, so that the null at the end can only have come from the callback.
        InventoryItem? consumed = Manager.GetItem("x");
        Manager.ConsumeItem("booster", 1, "Tutorial", item => { called = true; consumed = item; }, null);

        _bed.Consumptions.Requests[0].Success([]);

        Assert.True(called);
        Assert.Null(consumed);
    }
}
