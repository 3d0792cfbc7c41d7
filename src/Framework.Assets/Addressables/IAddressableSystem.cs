using Engine.Promises;

namespace Framework.Assets.Addressables;

/// <summary>
/// The platform's addressable content: initialisation, catalogues loaded from URLs, typed loading by key, the
/// download of dependencies and the release of loaded assets. Main thread only.
/// </summary>
public interface IAddressableSystem
{
    /// <summary>The loaded catalogues in the order they came: the built-in one first once initialised.</summary>
    IReadOnlyList<ContentCatalog> Catalogs { get; }

    /// <summary>Readies the system; the promise settles in a later frame.</summary>
    IPromise Initialize();

    /// <summary>Downloads and adds the catalogue at <paramref name="url"/>.</summary>
    IPromise<ContentCatalog> LoadContentCatalog(string url);

    /// <summary>The asset under <paramref name="key"/> as <typeparamref name="T"/>; a key-not-found error when no catalogue locates one.</summary>
    IPromise<T> LoadAsset<T>(string key)
        where T : class;

    /// <summary>Fetches what the keys' assets depend on (their union).</summary>
    IPromise DownloadDependencies(IReadOnlyCollection<string> keys);

    /// <summary>Gives back one load of <paramref name="asset"/>.</summary>
    void Release(object asset);
}
