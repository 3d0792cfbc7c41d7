using System.Collections;
using Engine.Hosting;
using Fixtures;
using Fixtures.Clients;
using Fixtures.GameClient;
using Fixtures.GraphQl;
using Fixtures.GraphQl.Users;
using Framework.Communication.V1;

namespace Vuzizo.Backend.Tests.Support;

/// <summary>
/// A test against the backend fixture its class shares, brought back to its start for the test: the app's real
/// GraphQL service on a headless host of the test's own, a token at once, and the fixture's seeded player, which each
/// test may change.
/// </summary>
public abstract class FixtureTest : IClassFixture<SharedBackend>, IAsyncLifetime
{
    // Made in the constructor, which runs in the test's own flow, so that the host's console is the one the test's
    // code logs to. The fixture is reset before the test rather than after the former one, so that a test that
    // failed half-way leaves nothing behind either.
    protected FixtureTest(SharedBackend shared)
    {
        ArgumentNullException.ThrowIfNull(shared);
        Backend = shared.Backend;
        Backend.Reset();
        Client = new GraphQlClientBed(Backend, new FixedAuthentication());
    }

    protected BackendFixture Backend { get; }

    protected GraphQlClientBed Client { get; }

    protected GraphQlModule Endpoint => Backend.Module<GraphQlModule>();

    protected FixtureUser User => Endpoint.User;

    protected IGraphQlService Service => Client.GraphQl;

    protected HeadlessHost Host => Client.Http.Host;

    /// <summary>Every console line so far, the framework logger's included.</summary>
    protected IReadOnlyList<string> ConsoleLines => [.. Host.Messages.Select(m => m.Text)];

    public Task InitializeAsync() => Task.CompletedTask;

    /// <summary>
    /// Ends the test, leaving the shared fixture to the next; a document the endpoint refused or could not answer
    /// fails it, as the server would refuse it.
    /// </summary>
    public virtual Task DisposeAsync()
    {
        var faults = Endpoint.Faults;
        Client.Dispose();
        Assert.Empty(faults);
        return Task.CompletedTask;
    }

    /// <summary>Pumps until <paramref name="done"/> holds, then a few frames more, so that a second callback would show.</summary>
    protected void PumpUntil(Func<bool> done)
    {
        Client.Pump(done);
        Host.Frames(10);
    }

    /// <summary>
    /// Pumps until the endpoint has read <paramref name="count"/> requests and no transfer is in flight any more, so
    /// that the backend is done changing its state: for operations that report nothing back.
    /// </summary>
    protected void PumpUntilAnswered(int count) => PumpUntil(() => Endpoint.Received.Count >= count && !Client.Http.Proxies.InFlight);

    /// <summary>Steps the routine to its end.</summary>
    protected void Run(IEnumerator routine) => Client.Http.Run(routine);
}
