using Engine.Promises;

namespace Pelorin.AssetManager.Api;

/// <summary>
/// Delivers assets by identifier, wherever they live: built into the app, copied on the device, in versioned bundles
/// on a web server, or in the addressable catalogues. Every result is a promise; nothing here blocks.
/// </summary>
public interface IAssetManager
{
    /// <summary>The asset as <typeparamref name="T"/>, loaded or taken from the cache, without a time-out.</summary>
    IPromise<T> Get<T>(string identifier);

    /// <summary>As <see cref="Get{T}(string)"/>, failing after <paramref name="timeout"/> seconds of frames when it has a value.</summary>
    IPromise<T> Get<T>(string identifier, float? timeout);

    /// <summary>As <see cref="Get{T}(string)"/>; <paramref name="completeBundle"/> changes nothing.</summary>
    IPromise<T> Get<T>(string identifier, bool completeBundle);

    /// <summary>Loads or returns the cached asset; <paramref name="completeBundle"/> changes nothing.</summary>
    IPromise<T> Get<T>(string identifier, bool completeBundle, float? timeout);

    /// <summary>Parses the configuration, resolves its bundles and preloads those marked for it.</summary>
    IPromise Initialize(string configXml, string[] scope, string mediaUrl, string xmlNameSpace = AssetManager.DefaultNameSpace);

    /// <summary>Keeps the services every later operation works through.</summary>
    void SetProvider(IProvider provider);

    /// <summary>Adds the listener to the hook lists that <typeparamref name="T"/> (not its run-time type) belongs to.</summary>
    void RegisterHook<T>(T listener)
        where T : IAssetManagerListener;

    /// <summary>Removes the first registration of the listener from the hook lists that <typeparamref name="T"/> selects.</summary>
    void RemoveHook<T>(T listener)
        where T : IAssetManagerListener;

    /// <summary>Sets a value for the tag "{key}" in repository URLs and bundle ids, taking effect at the next initialisation.</summary>
    void AddRuntimeProperty(string key, object? value);

    void SuspendRemoteLoading();

    void ContinueRemoteLoading();

    void AbortRemoteLoading();

    /// <summary>Forgets the cached assets of the identifier and releases those that came from addressable content.</summary>
    void Release(string identifier);

    /// <summary>Downloads every bundle that holds one of the identifiers.</summary>
    IPromise DownloadDependencies(IEnumerable<string> identifiers);
}
