/*
 * Installs the activity-bonus installer into a container whose bus, GraphQL service and server
 * timing come from the seeded bed. Because the container shares the bed's bus, the test can fire
 * synchronisation and purchase signals there and watch the resolved manager react. The constructor
 * binds what the installer needs and declares the signals before installing and starting.
 */
using Engine.Injection;
using Engine.Signals;
using Framework.Communication.V1;
using Vuzizo.App.Payments;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Tests.Support;
using Vuzizo.Wheel;

namespace Vuzizo.Tests.Wheel;

/// <summary>The activity-bonus installer's container: one manager behind its class and interface, fed by the synchronisation and reloaded by purchases.</summary>
public sealed class ActivityBonusManagerInstallerTests : IAsyncLifetime
{
    private readonly SeededPlayerBed _bed = new();
    private readonly DiContainer _container = new();

    public ActivityBonusManagerInstallerTests()
    {
        _container.Bind<SignalBus>().FromInstance(_bed.Bus);
        _container.Bind<IGraphQlService>().FromInstance(_bed.GraphQl);
        _container.Bind<ServerTiming>().FromInstance(_bed.Timing);
        _container.Bind<LoadActivityBonusListProcess>().AsSingle();
        _container.Bind<ClaimActivityBonusProcess>().AsSingle();
        _container.DeclareSignal<SynchronizationDone>();
        // Declared by the payment manager's installer, which fires it.
        _container.DeclareSignal<PaymentManagerPurchaseSuccessSignal>().OptionalSubscriber();
        _container.Install(new ActivityBonusManagerInstaller());
        _container.Start();
    }

    private ActivityBonusManager Manager => _container.Resolve<ActivityBonusManager>();

    public Task InitializeAsync() => Task.CompletedTask;

    public async Task DisposeAsync()
    {
        // The container goes first, while the bus and services it borrowed from the bed still
        // exist.
        _container.Dispose();
        await _bed.DisposeAsync();
    }

    [Fact]
    public void TheSynchronisation_ReachesTheOneManager_AndAPurchaseNotMadeFromTheWheelReloadsIt()
    {
        Assert.Same(Manager, _container.Resolve<IActivityBonusManager>());
        _bed.Bus.Fire(new SynchronizationDone(_bed.Synchronise(), FirstSync: true));
        Assert.True(Manager.IsAvailable(ActivityBonusId.Wheel));
        // Taken after the synchronisation, so that the later Skip leaves only requests caused by
        // the purchases.
        var requests = _bed.Endpoint.Received.Count;

        _bed.Bus.Fire(new PaymentManagerPurchaseSuccessSignal { PaymentSourceId = PaymentSourceId.FortuneWheel });
        // A reload raises this flag during the Fire call itself, so without any pumping false
        // already means that none was started.
        Assert.False(Manager.IsFetchingServerData);

        _bed.Bus.Fire(new PaymentManagerPurchaseSuccessSignal { PaymentSourceId = PaymentSourceId.Shop });
        Assert.True(Manager.IsFetchingServerData);
        _bed.Pump(() => !Manager.IsFetchingServerData);

        // Exactly one request for the bonus list may follow, which also shows that the wheel
        // purchase sent none.
        Assert.Single(_bed.Endpoint.Received.Skip(requests), r => r.Body.Contains("activityBonusList", StringComparison.Ordinal));
        Assert.True(Manager.IsAvailable(ActivityBonusId.Wheel));
    }
}
