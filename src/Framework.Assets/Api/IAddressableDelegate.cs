using Engine.Promises;

namespace Pelorin.AssetManager.Api;

/// <summary>The asset manager's link to the addressable catalogues.</summary>
public interface IAddressableDelegate
{
    /// <summary>Called at the start of every initialisation of <paramref name="assetManager"/>.</summary>
    void Initialize(IAssetManager assetManager);

    IPromise<object?> LoadAddressable(Type type, string identifier);

    /// <summary>Lists the keys of the bundle's catalogue in <paramref name="repository"/> as the bundle's files.</summary>
    IPromise ParseAddressableBundle(Repository repository, Bundle bundle);

    IPromise DownloadDependencies(Bundle bundle);

    void Release<T>(T obj);
}
