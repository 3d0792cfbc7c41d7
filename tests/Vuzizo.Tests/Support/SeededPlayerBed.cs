using Engine.Signals;
using Fixtures;
using Fixtures.Clients;
using Fixtures.GameClient;
using Fixtures.GraphQl;
using Framework.Communication.V1;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Composition.Ports;

namespace Vuzizo.Tests.Support;

/// <summary>
/// The backend fixture's seeded player reached through the app's real GraphQL client, with a signal bus and the
/// server clock set by each synchronisation, as the app's composition sets them. Dispose it to stop the fixture; a
/// document the fixture could not answer fails the test then.
/// </summary>
internal sealed class SeededPlayerBed : IAsyncDisposable
{
    public SeededPlayerBed()
    {
        Backend = BackendFixture.StartAsync().GetAwaiter().GetResult();
        Client = new GraphQlClientBed(Backend, new FixedAuthentication());
        Timing = new ServerTiming(Client.Http.Host.Clock, new TimeZoneInfoUtility());
    }

    public BackendFixture Backend { get; }

    public GraphQlClientBed Client { get; }

    public GraphQlModule Endpoint => Backend.Module<GraphQlModule>();

    public IGraphQlService GraphQl => Client.GraphQl;

    public SignalBus Bus { get; } = new(MissingSubscriberResponse.Ignore);

    public ServerTiming Timing { get; }

    /// <summary>Loads the player's whole state, as a synchronisation does, and sets the server clock from it.</summary>
    public AllUserData Synchronise()
    {
        var process = new LoadAllUserDataProcess(GraphQl, new AndroidShopEnvironment());
        var errors = new List<Exception>();
        Client.Http.Run(process.Execute(errors.Add, _ => throw new InvalidOperationException("The seeded player is banned.")));
        Assert.Empty(errors);
        var data = process.LoadAllUserDataResponse!.data!;
        Timing.SyncDone(data);
        return data;
    }

    /// <summary>Pumps frames until <paramref name="done"/> holds.</summary>
    public void Pump(Func<bool> done) => Client.Pump(done);

    public async ValueTask DisposeAsync()
    {
        var faults = Endpoint.Faults;
        Client.Dispose();
        await Backend.DisposeAsync();
        Assert.Empty(faults);
    }
}
