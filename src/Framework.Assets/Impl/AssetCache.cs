using Engine.Promises;
using Pelorin.AssetManager.Api;

namespace Pelorin.AssetManager.Impl;

/// <summary>
/// The promises of loads by identifier and requested type, so that one load serves every request for the pair and
/// keeps its asset alive. No size limit and no expiry: entries leave only when removed.
/// </summary>
public sealed class AssetCache : IAssetCache
{
    private readonly Dictionary<string, Dictionary<Type, IPromise<object?>>> _promises = new(StringComparer.Ordinal);

    public IPromise<T>? Get<T>(string identifier)
    {
        ArgumentNullException.ThrowIfNull(identifier);
        return _promises.TryGetValue(identifier, out var byType) && byType.TryGetValue(typeof(T), out var promise)
            ? promise.Cast<T>()
            : null;
    }

    public void Add(string identifier, Type type, IPromise<object?> promise)
    {
        ArgumentNullException.ThrowIfNull(identifier);
        ArgumentNullException.ThrowIfNull(type);
        ArgumentNullException.ThrowIfNull(promise);
        if (!_promises.TryGetValue(identifier, out var byType))
        {
            byType = [];
            _promises.Add(identifier, byType);
        }

        byType[type] = promise;
    }

    public void Remove(string identifier, Type type)
    {
        ArgumentNullException.ThrowIfNull(identifier);
        ArgumentNullException.ThrowIfNull(type);
        if (_promises.TryGetValue(identifier, out var byType))
        {
            byType.Remove(type);
        }
    }

    public void Clear() => _promises.Clear();

    public IDictionary<Type, IPromise<object?>>? GetCache(string identifier)
    {
        ArgumentNullException.ThrowIfNull(identifier);
        return _promises.GetValueOrDefault(identifier);
    }

    public void ReleaseIdentifier(string identifier)
    {
        ArgumentNullException.ThrowIfNull(identifier);
        _promises.Remove(identifier);
    }
}
