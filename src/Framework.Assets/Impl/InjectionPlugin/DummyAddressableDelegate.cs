using Engine.Promises;
using Pelorin.AssetManager.Api;

namespace Pelorin.AssetManager.Impl.InjectionPlugin;

/// <summary>
/// The addressable delegate of an app without addressable content: every load, catalogue and download is refused,
/// so a configuration with an addressable repository fails its initialisation when a search reaches it.
/// </summary>
public sealed class DummyAddressableDelegate : IAddressableDelegate
{
    public void Initialize(IAssetManager assetManager)
    {
    }

    public IPromise<object?> LoadAddressable(Type type, string identifier) =>
        Promise<object?>.Rejected(new NotImplementedException($"This app has no addressable content to load {identifier} from."));

    public IPromise ParseAddressableBundle(Repository repository, Bundle bundle) =>
        Promise.Rejected(new NotImplementedException($"This app has no addressable content for bundle {bundle?.Id} of {repository?.Id}."));

    public IPromise DownloadDependencies(Bundle bundle) =>
        Promise.Rejected(new NotImplementedException($"This app has no addressable content for bundle {bundle?.Id}."));

    public void Release<T>(T obj) => throw new NotImplementedException($"This app has no addressable content to release {obj}.");
}
