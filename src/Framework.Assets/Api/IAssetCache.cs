using Engine.Promises;

namespace Pelorin.AssetManager.Api;

/// <summary>One load per identifier and requested type: the promises of loads, kept until removed.</summary>
public interface IAssetCache
{
    /// <summary>The stored promise as <typeparamref name="T"/>, or null when the pair has no entry.</summary>
    IPromise<T>? Get<T>(string identifier);

    /// <summary>Stores the promise under the pair, replacing an earlier one.</summary>
    void Add(string identifier, Type type, IPromise<object?> promise);

    void Remove(string identifier, Type type);

    void Clear();

    /// <summary>The identifier's live map from type to promise, or null when the identifier has none.</summary>
    IDictionary<Type, IPromise<object?>>? GetCache(string identifier);

    /// <summary>Removes the identifier with all its types.</summary>
    void ReleaseIdentifier(string identifier);
}
