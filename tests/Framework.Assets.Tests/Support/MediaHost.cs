using Fixtures;
using Fixtures.Media;

namespace Framework.Assets.Tests.Support;

/// <summary>One backend fixture with the media module, shared by the tests of a class; each test takes folders of its own.</summary>
public sealed class MediaHost : IAsyncLifetime
{
    public BackendFixture Backend { get; private set; } = null!;

    public MediaModule Media => Backend.Module<MediaModule>();

    /// <summary>A repository folder no other test uses.</summary>
    public static string NewFolder(string name) => $"{name}-{Guid.NewGuid():N}";

    public async Task InitializeAsync() => Backend = await BackendFixture.StartAsync();

    public async Task DisposeAsync() => await Backend.DisposeAsync();
}
