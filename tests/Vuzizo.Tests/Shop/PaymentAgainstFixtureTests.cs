/*
 * Drives store purchases end to end: a payment manager over a simulated store validates receipts
 * through the real REST client at the fixture's backend, and the chips are compared on the
 * server's side and in the client's inventory. The constructor builds the bed, REST client, store,
 * credential storage and inventory, and adds one offer to the server user's shop. Start builds a
 * manager over these, so calling it again stands for a program started again while store and
 * storage live on. Buy synchronises first, purchases, and pumps until a callback has written to
 * _outcomes.
 */
using Engine.Hosting;
using Engine.Logging;
using Fixtures.Clients;
using Fixtures.GraphQl.Users;
using Fixtures.Http;
using Fixtures.Rest;
using Newtonsoft.Json.Linq;
using Vuzizo.App.Inventory;
using Vuzizo.App.Payments;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Rest;
using Vuzizo.Composition.Ports;
using Vuzizo.Inventory;
using Vuzizo.Shop;
using Vuzizo.Shop.Simulated;
using Vuzizo.Tests.Inventory;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Shop;

/// <summary>
/// Store purchases through the simulated store, validated by the fixture's backend over the real REST service: buy,
/// validate and credit; a program killed between purchase and validation and started again; a restore; a forged receipt.
/// </summary>
public sealed class PaymentAgainstFixtureTests : IAsyncLifetime
{
    /// <summary>
    /// The same id goes into the offer the constructor adds to the server's shop and into each
    /// Purchase call; if the two differed, the manager would not find the offer in the synchronised
    /// catalogue.
    /// </summary>
    private const string Product = "com.vuzizo.chips.mobile";
    private const long Goods = 5000;

    private readonly SeededPlayerBed _bed = new();
    private readonly RestClientBed _rest;
    private readonly SimulatedStore _store;
    private readonly MemoryCredentials _credentials = new();
    private readonly InventoryManager _inventory;
    private readonly List<string> _outcomes = [];
    private PaymentManager _manager;

    public PaymentAgainstFixtureTests()
    {
        _rest = new RestClientBed(_bed.Client.Http.Host, _bed.Client.Backend);
        _rest.Start();
        _rest.Service.Activate();
        _bed.Client.Http.Host.Frame(0);
        _store = new SimulatedStore(_bed.Client.Http.Host.Dispatcher);
        // The backend accepts receipts signed by stores whose key is in this list. The forged
        // receipt is refused because the second store of that test is left out of it.
        Fixture.TrustedStoreKeys.Add(_store.PublicKey);
        ((JArray)_bed.Endpoint.User.Me["shop"]!).Add(new JObject
        {
            ["category"] = "SHOP_CHIPS",
            ["shopPackages"] = new JArray(new JObject
            {
                ["buyLimit"] = 0,
                ["category"] = "SHOP_CHIPS",
                ["packageName"] = "chips-mobile",
                ["purchasables"] = new JArray(new JObject
                {
                    ["bundleCategory"] = "chips",
                    ["bundleType"] = "regular",
                    ["productId"] = Product,
                    ["billing"] = new JObject { ["currency"] = "MOBILE_CUR", ["price"] = 1.99 },
                    ["shopGoods"] = new JArray(new JObject { ["amount"] = Goods, ["itemName"] = "chips" }),
                    ["businessConfigs"] = new JArray(),
                }),
            }),
        });
        // Declared before the inventory and the manager receive the bus, so that whatever either
        // of them fires from its constructor onward meets a declared signal.
        _bed.Bus.DeclareSignal<InventoryManagerItemModifiedSignal>();
        _bed.Bus.DeclareSignal<InventoryManagerUpdatedSignal>();
        _bed.Bus.DeclareSignal<PaymentManagerInitializedSignal>();
        _bed.Bus.DeclareSignal<PaymentManagerInitializeErrorSignal>();
        _bed.Bus.DeclareSignal<PaymentManagerUpdatedSignal>();
        _bed.Bus.DeclareSignal<PaymentManagerPurchaseNativeStartSignal>();
        _bed.Bus.DeclareSignal<PaymentManagerPurchaseNativeCompleteSignal>();
        _bed.Bus.DeclareSignal<PaymentManagerPurchaseSuccessSignal>();
        _bed.Bus.DeclareSignal<PaymentManagerPurchaseErrorSignal>();
        // The inventory's own backend calls are scripted and left unanswered here, so the chip
        // balance the tests read comes from the synchronisation and from credited payments, not
        // from a reload.
        _inventory = new InventoryManager(_bed.Bus, new InventoryBed.ScriptedLoad(), new InventoryBed.ScriptedActivation(), new InventoryBed.ScriptedConsumption());
        _manager = Start();
    }

    private RestModule Fixture => _bed.Backend.Module<RestModule>();

    /// <summary>
    /// Read from the fixture's user, so it shows what the server decided, independently of the
    /// balance the client holds.
    /// </summary>
    private long ServerChips => UserInventory.Chips(_bed.Endpoint.User);

    /// <summary>
    /// Requests answered with 503 are recorded too, so a test that lets validations fail has to
    /// take the count before it looks for new ones.
    /// </summary>
    private IReadOnlyList<RecordedRequest> Validations => _bed.Backend.Requests.To(RestModule.AndroidPath);

    private IEnumerable<LoggedMessage> Problems => _bed.Client.Http.Host.Messages.Where(m => m.Type is LogType.Warning or LogType.Error);

    public Task InitializeAsync() => Task.CompletedTask;

    /// <summary>
    /// The store and the REST client were built on the bed's host and backend, so they are disposed
    /// before the bed.
    /// </summary>
    public async Task DisposeAsync()
    {
        _store.Dispose();
        _rest.Dispose();
        await _bed.DisposeAsync();
    }

    [Fact]
    public void APurchase_IsValidatedByTheServer_CreditedWithWhatTheServerDecides_AndClosedAtTheStore()
    {
        // The user may own chips already, so the tests compare the difference of 5000 and not a
        // total.
        var before = ServerChips;

        Buy();

        Assert.Equal(["ok"], _outcomes);
        Assert.Equal(before + Goods, ServerChips);
        Assert.Equal(ServerChips, _inventory.ChipBalance);
        Assert.Empty(_store.OpenTransactions);
        Assert.Contains("\"payment_source\":\"shop\"", Assert.Single(Validations).BodyText, StringComparison.Ordinal);
        Assert.Empty(_credentials.Values);
        Assert.Empty(Problems);
    }

    [Fact]
    public void AProgramKilledBetweenPurchaseAndValidation_ValidatesThePurchaseOnceAfterItsRestart_AndIsCreditedOnce()
    {
        var before = ServerChips;
        // The 503 stays in force for as many requests as the client sends, so the count is read
        // afterwards instead of being taken as 1.
        _bed.Backend.Script(RestModule.AndroidPath).Always(ScriptedAnswer.WithStatus(503));
        Buy();
        Assert.Equal(["PurchaseValidationError"], _outcomes);
        Assert.Equal(before, ServerChips);
        var failed = Validations.Count;

        // Killed: the manager is dropped as it stands; the store and the device's storage outlive it.
        _bed.Backend.Script(RestModule.AndroidPath).Clear();
        // The new manager learns of the purchase from _credentials, where the failed validation
        // was kept.
        _manager = Start();
        // The connection is reported both before and after the synchronisation, and the store
        // delivers its open transaction in between. Each of the three could send the receipt; the
        // expected count of failed + 1 shows that together they send it once.
        _manager.OnConnectionStateChanged(Backend.Services.ConnectionState.Connected);
        Synchronise();
        _manager.OnConnectionStateChanged(Backend.Services.ConnectionState.Connected);
        _bed.Pump(() => _store.OpenTransactions.Count == 0);

        Assert.Equal(failed + 1, Validations.Count);
        Assert.Equal(before + Goods, ServerChips);
        Assert.Equal(ServerChips, _inventory.ChipBalance);
        Assert.Empty(_credentials.Values);
        Assert.Empty(_manager.PendingPurchaseValidations);
    }

    [Fact]
    public void APaymentTheAppLostTrackOf_IsRestoredAtTheStoresStart_WithSourceRestore()
    {
        var before = ServerChips;
        _bed.Backend.Script(RestModule.AndroidPath).Always(ScriptedAnswer.WithStatus(503));
        Buy();
        _bed.Backend.Script(RestModule.AndroidPath).Clear();
        // With the app's own record gone, the open transaction at the store is the one trace of
        // the payment, which is why it comes back as a restore.
        _credentials.Values.Clear();

        _manager = Start();
        Synchronise();
        _bed.Pump(() => _store.OpenTransactions.Count == 0);

        Assert.Contains("\"payment_source\":\"restore\"", Validations[^1].BodyText, StringComparison.Ordinal);
        Assert.Equal(before + Goods, ServerChips);
        Assert.Equal(1, _manager.GetPurchaseAmount(Product));
    }

    [Fact]
    public void AReceiptSignedByAStoreTheServerDoesNotTrust_IsRefused_Closed_AndCreditsNothing()
    {
        using var forger = new SimulatedStore(_bed.Client.Http.Host.Dispatcher);
        // Buy and Synchronise work on _manager, so this test repeats their steps on its own
        // manager over the second store.
        var manager = Start(forger);
        var before = ServerChips;
        var errors = new List<long>();
        _bed.Bus.Subscribe<PaymentManagerPurchaseErrorSignal>(s => errors.Add(s.ValidationResponseCode));
        manager.OnSynchronizationDone(_bed.Synchronise());
        _bed.Pump(() => manager.IsInitialized);

        manager.Purchase(Product, PaymentSourceId.Shop, "shop", () => _outcomes.Add("ok"), e => _outcomes.Add(e.ToString()));
        _bed.Pump(() => _outcomes.Count > 0);

        Assert.Equal(["PurchaseValidationError"], _outcomes);
        // A code of 200 means the server did answer and refused the receipt. That is final, so the
        // transaction is closed, unlike the 503 case where it stays open.
        Assert.Equal([200L], errors);
        Assert.Equal(before, ServerChips);
        Assert.Empty(forger.OpenTransactions);
    }

    /// <summary>
    /// Returns the manager without storing it in _manager; the caller decides whether it replaces
    /// the current one. Each manager gets a new PendingValidations over the same credentials, so
    /// kept purchases have to come back out of storage.
    /// </summary>
    private PaymentManager Start(SimulatedStore? store = null)
    {
        var operations = new PaymentOperations(new RestProtocol(_rest.Service), new LoadShopProcess(_bed.GraphQl, new AndroidShopEnvironment()), new InGamePurchaseProcess(_bed.GraphQl));
        return new PaymentManager(_bed.Bus, store ?? _store, new Vuzizo.Shop.Purchasing.CustomPurchasingModule(canvasPayments: null), operations, new NoBooking(), _inventory,
            new PendingValidations(_credentials), new PaymentSettings(PaymentPlatform.Android));
    }

    private void Synchronise()
    {
        var data = _bed.Synchronise();
        // The inventory takes the server's balance before the manager sees the same data, so a
        // payment credited while the store starts lands on top of that balance.
        _inventory.OnSynchronizationDone(data);
        _manager.OnSynchronizationDone(data);
        _bed.Pump(() => _manager.IsInitialized);
    }

    private void Buy()
    {
        Synchronise();
        _manager.Purchase(Product, PaymentSourceId.Shop, "shop", () => _outcomes.Add("ok"), e => _outcomes.Add(e.ToString()));
        // Waits for any recorded outcome, success or error. A second Buy in the same test would
        // find the condition already met unless _outcomes were cleared first.
        _bed.Pump(() => _outcomes.Count > 0);
    }

    private sealed class NoBooking : IPaymentItemBooking
    {
        public void Book(string itemName, long amount, Action<string> onDone) => onDone("no booking against the fixture");
    }
}
