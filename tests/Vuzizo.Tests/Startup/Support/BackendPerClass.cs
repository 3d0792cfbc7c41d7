using Fixtures;

namespace Vuzizo.Tests.Startup.Support;

/// <summary>One backend fixture for the tests of a class that do not change its answers.</summary>
public sealed class BackendPerClass : IAsyncLifetime
{
    public BackendFixture Backend { get; private set; } = null!;

    public async Task InitializeAsync() => Backend = await BackendFixture.StartAsync();

    public async Task DisposeAsync() => await Backend.DisposeAsync();
}
