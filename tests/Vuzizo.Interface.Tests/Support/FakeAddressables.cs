/*
 * Answers each load from the Assets table with a promise that is already settled, so a caller has
 * its result without waiting for a frame. A test fills Assets before the load and reads Loads
 * afterwards.
 */
using Engine.Promises;
using Framework.Assets.Addressables;

namespace Vuzizo.Interface.Tests.Support;

/// <summary>The built-in addressable content as the atlas manager loads from it: assets by key, others failing, every load noted.</summary>
internal sealed class FakeAddressables : IAddressableSystem
{
    public Dictionary<string, object> Assets { get; } = new(StringComparer.Ordinal);

    public List<string> Loads { get; } = [];

    public IReadOnlyList<ContentCatalog> Catalogs => [];

    public IPromise Initialize() => Promise.Resolved();

    public IPromise<ContentCatalog> LoadContentCatalog(string url) => Promise<ContentCatalog>.Rejected(new NotSupportedException(url));

    public IPromise<T> LoadAsset<T>(string key)
        where T : class
    {
        // The key is noted before the lookup, so failed loads are listed too.
        Loads.Add(key);
        // An asset stored under the key with another type than T makes the cast throw instead of
        // rejecting the promise.
        return Assets.TryGetValue(key, out var asset)
            ? Promise<T>.Resolved((T)asset)
            : Promise<T>.Rejected(new KeyNotFoundException($"No built-in content under {key}"));
    }

    public IPromise DownloadDependencies(IReadOnlyCollection<string> keys) => Promise.Resolved();

    public void Release(object asset)
    {
    }
}
