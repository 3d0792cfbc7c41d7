/*
 * Runs the piggy-bank manager over real backend processes against a seeded player, so answers,
 * stored inventory and callbacks are checked together. The constructor wires the manager by hand;
 * each test hands it a synchronisation first, since that gives it the bank, and calls Tick itself
 * when the expiry matters. Requests finish only while the bed is pumped, so a test starts an
 * operation, pumps until its callback or flag changes, then compares the manager with the
 * endpoint's user. The _fired list records the bank's signals and is cleared once the setup is
 * over.
 */
using Engine.Hosting;
using Engine.Logging;
using Fixtures.GraphQl.Users;
using Fixtures.Http;
using Vuzizo.App.Flags;
using Vuzizo.Backend.GraphQl;
using Vuzizo.PiggyBank;
using Vuzizo.Tests.Startup.Client;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.PiggyBank;

/// <summary>The piggy-bank manager over the backend's real operations, against the fixture's seeded player and its part-full bank.</summary>
public sealed class PiggyBankAgainstFixtureTests : IAsyncLifetime
{
    /// <summary>
    /// Used as the bank's expiry, so that it is due at the moment of synchronising. It has to agree
    /// with the fixture's clock, because a bank that arrives two seconds or more past its expiry is
    /// not refreshed.
    /// </summary>
    private const long SeededServerTime = 1767000000;

    private readonly SeededPlayerBed _bed = new();
    private readonly PiggyBankManager _manager;
    private readonly List<string> _fired = [];

    public PiggyBankAgainstFixtureTests()
    {
        _bed.Bus.DeclareSignal<PiggyBankUpdatedSignal>();
        _bed.Bus.DeclareSignal<PiggyBankResetSignal>();
        _bed.Bus.Subscribe<PiggyBankUpdatedSignal>(_ => _fired.Add("updated"));
        _bed.Bus.Subscribe<PiggyBankResetSignal>(_ => _fired.Add("reset"));
        var service = _bed.GraphQl;
        var operations = new PiggyBankOperations(new LoadPiggyBankDataProcess(service), new ConfirmPiggyBankActiveProcess(service), new OpenPiggyBankProcess(service));
        _manager = new PiggyBankManager(_bed.Bus, operations, _bed.Timing, new OnboardingFlagsManager(_bed.Bus, new StandInAccountState()));
    }

    /// <summary>
    /// Filters the host's log anew on each read, so it reflects what has been logged up to the
    /// assertion.
    /// </summary>
    private IEnumerable<LoggedMessage> Warnings => _bed.Client.Http.Host.Messages.Where(m => m.Type is LogType.Warning or LogType.Error);

    public Task InitializeAsync() => Task.CompletedTask;

    public Task DisposeAsync() => _bed.DisposeAsync().AsTask();

    [Fact]
    public void TheSeededBank_IsConfirmed_ThenOpened_PayingItsContent_AndASecondOpeningIsRefused()
    {
        _manager.OnSynchronisationDone(_bed.Synchronise());
        Assert.True(_manager.GetNeedsConfirmation());
        Assert.Equal((4200L, 2500L, 10000L, true, false), (_manager.CurrentProgress, _manager.RequiredAmount, _manager.ProgressGoal, _manager.GetCanPurchase(), _manager.IsFull));
        Assert.Equal("com.vuzizo.piggy.ticket", Assert.Single(_manager.GetPurchasables()).productId);

        // Drops the synchronisation's signal, so the pump below waits for the confirmation's own.
        _fired.Clear();
        _manager.ConfirmPiggyBankActivation();
        _bed.Pump(() => _fired.Count > 0);
        Assert.True(_manager.GetHasPiggyBank());
        Assert.True(_bed.Endpoint.User.Me["piggyBank"]!["info"]!.Value<bool>("clientConfirmedActive"));

        var chips = UserInventory.Chips(_bed.Endpoint.User);
        var outcomes = new List<string>();
        OpenPiggyBankResult? opened = null;
        // Both callbacks feed the pump's condition, so a refusal ends the wait and shows up in the
        // empty-outcomes check.
        _manager.OpenPiggyBank(result => opened = result, outcomes.Add);
        _bed.Pump(() => opened is not null || outcomes.Count > 0);

        Assert.Empty(outcomes);
        // The change is the bank's 4200, while the reward item's amount is the new total, the
        // chips read before the opening plus 4200.
        Assert.Equal((4200L, chips + 4200), (opened!.reward!.changeAmount, opened.reward.item!.amount));
        Assert.Equal(("piggy_ticket", 0L), (opened.ticketItemUpdate!.item!.name, UserInventory.Item(_bed.Endpoint.User, "piggy_ticket")!.Value<long>("amount")));
        Assert.Equal(chips + 4200, UserInventory.Chips(_bed.Endpoint.User));

        // The screen applies the opening's new state: the backend offers no bank until it starts the next.
        _manager.UpdatePiggyBank(opened.newPiggyBankStatusAndInfo);
        Assert.Equal((false, false, 0L), (_manager.HasFeature, _manager.GetHasPiggyBank(), _manager.CurrentProgress));

        _manager.OpenPiggyBank(_ => Assert.Fail("opened twice"), outcomes.Add);
        _bed.Pump(() => outcomes.Count > 0);
        Assert.Equal(["Error: status was: ERROR"], outcomes);
        Assert.Equal(chips + 4200, UserInventory.Chips(_bed.Endpoint.User));
        // One signal comes from the confirmation and one from applying the opened bank's new
        // state; neither the opening nor the refused second one adds any.
        Assert.Equal(["updated", "updated"], _fired);
    }

    [Fact]
    public void AFailingOpening_ReachesTheErrorCallback_AndLeavesTheBankAsItWas_WithOneWarning()
    {
        _manager.OnSynchronisationDone(_bed.Synchronise());
        // Scripted after the synchronisation, so that the opening is the request that meets the
        // 500.
        _bed.Endpoint.Script("openPiggyBank").Then(ScriptedAnswer.WithStatus(500));
        var chips = UserInventory.Chips(_bed.Endpoint.User);
        string? error = null;
        _fired.Clear();

        _manager.OpenPiggyBank(_ => Assert.Fail("not opened"), e => error = e);
        _bed.Pump(() => error is not null);

        // Only the prefix is compared, as the rest of the text comes from the failed request.
        Assert.StartsWith("OpenPiggyBankProcess: Error: ", error, StringComparison.Ordinal);
        Assert.Equal((4200L, "AVAILABLE", true), (_manager.CurrentProgress, _manager.PiggyBankStatus, _manager.GetNeedsConfirmation()));
        Assert.Equal(chips, UserInventory.Chips(_bed.Endpoint.User));
        Assert.Empty(_fired);
        Assert.StartsWith("## OpenPiggyBank ## error => OpenPiggyBankProcess: Error: ", Assert.Single(Warnings).Text, StringComparison.Ordinal);
    }

    [Fact]
    public void ABankExpiringAsItIsSynchronised_IsFetchedAgainOnce_EvenWhenTheServerStillSendsTheSameExpiry()
    {
        // Changed in the endpoint's user before synchronising, so the synchronisation and the
        // later refresh both carry this expiry.
        _bed.Endpoint.User.Me["piggyBank"]!["info"]!["expireTs"] = SeededServerTime;
        _manager.OnSynchronisationDone(_bed.Synchronise());
        _fired.Clear();

        _manager.Tick();
        Assert.True(_manager.IsFetchingData);
        _bed.Pump(() => !_manager.IsFetchingData);
        // Thirty more ticks, each with a host frame, give a wrongly repeated refresh the chance to
        // be sent and counted below.
        for (var frame = 0; frame < 30; frame++)
        {
            _manager.Tick();
            _bed.Client.Http.Host.Frame();
        }

        Assert.Equal(["reset", "updated"], _fired);
        // Keeps requests that mention piggyBank but are neither mutations nor queries that also
        // ask for the inventory, which leaves the bank's separate refresh.
        Assert.Single(_bed.Endpoint.Received, r => r.Body.Contains("piggyBank", StringComparison.Ordinal) && !r.Body.Contains("mutation", StringComparison.Ordinal) && !r.Body.Contains("inventory", StringComparison.Ordinal));
        Assert.Empty(Warnings);
    }
}
