using Engine.Promises;

namespace Pelorin.AssetManager.Api;

/// <summary>Loads assets built into the app by resource path.</summary>
public interface IResourceLoader
{
    IProvider Provider { set; }

    /// <summary>The built-in asset at <paramref name="url"/> (its extension dropped) as <paramref name="type"/>.</summary>
    IPromise<object?> LoadAsync(string url, Type type);
}
