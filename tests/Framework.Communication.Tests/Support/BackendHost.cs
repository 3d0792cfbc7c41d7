using Fixtures;

namespace Framework.Communication.Tests.Support;

/// <summary>One backend fixture shared by the tests of a class.</summary>
public sealed class BackendHost : IAsyncLifetime
{
    public BackendFixture Backend { get; private set; } = null!;

    public async Task InitializeAsync() => Backend = await BackendFixture.StartAsync();

    public async Task DisposeAsync() => await Backend.DisposeAsync();
}
