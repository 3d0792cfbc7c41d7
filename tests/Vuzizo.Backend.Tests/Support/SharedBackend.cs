using Fixtures;

namespace Vuzizo.Backend.Tests.Support;

/// <summary>
/// The backend fixture the tests of one class share: started once for the class, reset before each of its tests
/// (<see cref="BackendFixture.Reset"/>), so that no test sees what another did, and stopped after the last.
/// </summary>
public sealed class SharedBackend : IAsyncLifetime
{
    public BackendFixture Backend { get; private set; } = null!;

    public async Task InitializeAsync() => Backend = await BackendFixture.StartAsync();

    public async Task DisposeAsync() => await Backend.DisposeAsync();
}
