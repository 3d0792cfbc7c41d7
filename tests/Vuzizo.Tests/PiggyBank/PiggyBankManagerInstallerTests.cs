/*
 * Checks the piggy-bank installer's wiring in a real container over the seeded player's bed. The
 * constructor binds what the manager depends on, installs, starts the container and only then
 * subscribes to the bank's signals. The tests then drive the manager from outside, by firing
 * signals on the shared bus or ticking the container, and never call its handlers directly.
 * Disposal takes the container down before the bed whose bus and services it uses.
 */
using Engine.Injection;
using Engine.Signals;
using Framework.Communication.V1;
using Vuzizo.App.Flags;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.GamePlay;
using Vuzizo.PiggyBank;
using Vuzizo.Tests.Startup.Client;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.PiggyBank;

/// <summary>The piggy-bank installer's container: one ticked manager behind its class and interface, fed by the synchronisation and by game results.</summary>
public sealed class PiggyBankManagerInstallerTests : IAsyncLifetime
{
    private readonly SeededPlayerBed _bed = new();
    private readonly DiContainer _container = new();
    private readonly List<string> _fired = [];

    public PiggyBankManagerInstallerTests()
    {
        _container.Bind<SignalBus>().FromInstance(_bed.Bus);
        _container.Bind<IGraphQlService>().FromInstance(_bed.GraphQl);
        _container.Bind<ServerTiming>().FromInstance(_bed.Timing);
        _container.Bind<OnboardingFlagsManager>().FromInstance(new OnboardingFlagsManager(_bed.Bus, new StandInAccountState()));
        _container.Bind<LoadPiggyBankDataProcess>().AsSingle();
        _container.Bind<ConfirmPiggyBankActiveProcess>().AsSingle();
        _container.Bind<OpenPiggyBankProcess>().AsSingle();
        // These two signals are inputs to the manager, so they are declared before the installer
        // runs and the container starts.
        _container.DeclareSignal<SynchronizationDone>();
        _container.DeclareSignal<GameResultAvailableSignal>();
        _container.Install(new PiggyBankManagerInstaller());
        _container.Start();
        // The bank's signals are not declared in this constructor, so the subscriptions wait until
        // the installer has run.
        _bed.Bus.Subscribe<PiggyBankUpdatedSignal>(_ => _fired.Add("updated"));
        _bed.Bus.Subscribe<PiggyBankResetSignal>(_ => _fired.Add("reset"));
    }

    private PiggyBankManager Manager => _container.Resolve<PiggyBankManager>();

    public Task InitializeAsync() => Task.CompletedTask;

    public async Task DisposeAsync()
    {
        _container.Dispose();
        await _bed.DisposeAsync();
    }

    [Fact]
    public void TheSynchronisationAndEachGameResult_ReachTheOneManager_EvenAResultWithoutABank()
    {
        // Class and interface must resolve to one instance, or signals would update a manager
        // other than the one read through the interface.
        Assert.Same(Manager, _container.Resolve<IPiggyBankManager>());
        _bed.Bus.Fire(new SynchronizationDone(_bed.Synchronise(), FirstSync: true));
        Assert.Equal(4200L, Manager.CurrentProgress);

        // A result without outcomes still makes the manager signal, but leaves the 4200 in place,
        // as the next outcome's previous amount shows.
        _bed.Bus.Fire(new GameResultAvailableSignal(new GameResult()));
        var outcome = new PiggyBankOutcome { changeAmount = 25, piggyBankStatusAndInfo = new Vuzizo.Backend.Synchronisation.PiggyBank { status = "AVAILABLE", info = new PiggyBankInfo { amount = 4225 } } };
        _bed.Bus.Fire(new GameResultAvailableSignal(new GameResult { gameOutcomes = new GameOutcomes { piggyBankOutcome = outcome } }));

        Assert.Equal(["updated", "updated", "updated"], _fired);
        // The manager writes the amount it held, 4200, into the outcome before it takes over the
        // new bank's 4225.
        Assert.Equal((4200L, 4225L), (outcome.PreviousAmount, Manager.CurrentProgress));
    }

    [Fact]
    public void TheContainersFrame_TicksTheExpiryWatch()
    {
        // The expiry equals the server's own time, so the bank is due on the first tick.
        _bed.Endpoint.User.Me["piggyBank"]!["info"]!["expireTs"] = _bed.Endpoint.User.State.Value<long>("serverUnixTime");
        _bed.Bus.Fire(new SynchronizationDone(_bed.Synchronise(), FirstSync: true));
        _fired.Clear();

        _container.Tickables.Tick();

        // Checked before pumping, because the refresh's answer adds an "updated" signal.
        Assert.Equal(["reset"], _fired);
        // Lets the refresh that the tick started finish before the container and bed are disposed.
        _bed.Pump(() => !Manager.IsFetchingData);
    }
}
