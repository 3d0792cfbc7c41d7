/*
 * Runs the inventory, promotion and onboarding managers through the real GraphQL operations
 * against a backend fixture started for each test. Calls return before their answers arrive, so a
 * test starts a call, pumps the client until a callback or signal shows the answer, and then reads
 * the manager's state. The inventory manager and the signal bus are shared by the tests' setup,
 * and disposal also fails a test whose requests left faults in the GraphQL module.
 */
using Engine.Signals;
using Fixtures;
using Fixtures.Clients;
using Fixtures.GameClient;
using Fixtures.GraphQl;
using Vuzizo.App.Flags;
using Vuzizo.App.Inventory;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Composition.Operations;
using Vuzizo.Inventory;
using Vuzizo.Promotions;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Composition.Operations;

/// <summary>The managers bound to the backend's real operations, against the fixture's seeded player.</summary>
public sealed class OperationsAgainstFixtureTests : IAsyncLifetime
{
    private readonly BackendFixture _backend;
    private readonly GraphQlClientBed _client;
    /// <summary>
    /// Ignore lets the managers fire signals nobody hears; only the onboarding test subscribes to
    /// one.
    /// </summary>
    private readonly SignalBus _bus = new(MissingSubscriberResponse.Ignore);
    private readonly InventoryManager _inventory;

    public OperationsAgainstFixtureTests()
    {
        // A constructor cannot await, so it blocks until the backend is up; the readonly fields
        // can then be set here and InitializeAsync has nothing to do.
        _backend = BackendFixture.StartAsync().GetAwaiter().GetResult();
        _client = new GraphQlClientBed(_backend, new FixedAuthentication());
        var service = _client.GraphQl;
        var operations = new InventoryOperations(new LoadInventoryProcess(service), new ActivateItemProcess(service), new ConsumeItemProcess(service));
        // The signals are declared before the manager receives the bus it fires them on.
        _bus.DeclareSignal<InventoryManagerItemModifiedSignal>();
        _bus.DeclareSignal<InventoryManagerUpdatedSignal>();
        _bus.DeclareSignal<OnboardingFlagsManagerUpdatedSignal>();
        _inventory = new InventoryManager(_bus, operations, operations, operations);
    }

    public Task InitializeAsync() => Task.CompletedTask;

    public async Task DisposeAsync()
    {
        // Read while the backend still runs, but asserted last, so that a fault does not skip the
        // disposal.
        var faults = _backend.Module<GraphQlModule>().Faults;
        _client.Dispose();
        await _backend.DisposeAsync();
        Assert.Empty(faults);
    }

    [Fact]
    public void AReload_TakesTheInventoryAndItsConfiguration_AndAConsumptionAppliesTheServersAnswer()
    {
        _inventory.FetchServerData();
        _client.Pump(() => !_inventory.IsFetchingServerData);
        var before = _inventory.GetItem("xp_booster_30").Amount;
        // The test consumes 2, so a smaller seeded amount should fail here with a clear message.
        Assert.True(before >= 2, $"the seeded player holds {before} boosters");
        Assert.NotNull(_inventory.InventoryClientConfig);

        InventoryItem? consumed = null;
        _inventory.ConsumeItem("xp_booster_30", 2, "Tutorial", item => consumed = item, e => Assert.Fail(e.Message));
        _client.Pump(() => consumed is not null);

        Assert.Equal(before - 2, _inventory.GetItem("xp_booster_30").Amount);
        // The callback must hand over the very instance the inventory holds, not an equal copy.
        Assert.Same(_inventory.GetItem("xp_booster_30"), consumed);
    }

    [Fact]
    public void AnAmountTheRequestCannotCarry_IsRefused_NotCut()
    {
        Exception? error = null;

        // The amount is above 2,147,483,647, the largest signed 32-bit integer; cut to 32 bits it
        // would become -1,294,967,296.
        _inventory.ConsumeItem("chips", 3_000_000_000L, "Tutorial", _ => Assert.Fail("nothing may be consumed"), e => error = e);

        // Nothing is pumped first, so the refusal has to arrive before ConsumeItem returns.
        Assert.IsType<ArgumentOutOfRangeException>(error);
        Assert.Empty(_backend.Module<GraphQlModule>().Received);
    }

    [Fact]
    public void AGrantedCampaign_PutsItsGoodIntoTheInventory_AndASecondGrantIsAlreadyGranted()
    {
        var landing = new LandingOperations(new LoadLandingCampaignProcess(_client.GraphQl), new GrantLandingRewardsProcess(_client.GraphQl));
        var promotions = new PromotionManager(new StorageBed().Start(), _inventory, landing, landing);
        var answers = new List<string>();

        promotions.Grant("spring_promo", () => answers.Add("granted"), e => answers.Add("failed " + e.Message));
        _client.Pump(() => answers.Count == 1);
        // Sent only after the first answer, so the backend has already recorded the grant. The
        // repeat still ends in the success callback; only the status tells it apart.
        promotions.Grant("spring_promo", () => answers.Add("granted again"), e => answers.Add("failed " + e.Message));
        _client.Pump(() => answers.Count == 2);

        Assert.Equal(["granted", "granted again"], answers);
        Assert.Equal("ALREADY_GRANTED", promotions.Promotions.Single().Status);
        Assert.True(_inventory.GetItem("chips").Amount >= 2000);
    }

    [Fact]
    public void ANewOnboardingFlag_IsSent_AndTheServersListComesBack()
    {
        OnboardingFlagsManager? manager = null;
        var states = new UpdateGameStateProcess(_client.GraphQl);
        // The process needs the manager and the manager needs the operations that hold the
        // process. Lazy breaks the circle: its factory reads the variable on first use, after the
        // next line has set it.
        var account = new AccountStateOperations(new Lazy<AddOnboardingFlagProcess>(() => new AddOnboardingFlagProcess(_client.GraphQl, manager!)), states);
        manager = new OnboardingFlagsManager(_bus, account);
        manager.UpdateOnboardingFlags(["InitialSynchronization", "MenuTutorial"]);
        var updates = 0;
        // Subscribed after the starting flags are set, so that only updates from AddFlag are
        // counted.
        _bus.Subscribe<OnboardingFlagsManagerUpdatedSignal>(_ => updates++);

        manager.AddFlag(OnboardingFlag.Shop);
        _client.Pump(() => updates > 0);

        Assert.Equal(["InitialSynchronization", "MenuTutorial", "Shop"], manager.Flags.Order(StringComparer.Ordinal));
    }
}
