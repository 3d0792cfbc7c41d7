using Engine.Promises;
using Pelorin.AssetManager.Api;
using Pelorin.AssetManager.Exceptions;

namespace Pelorin.AssetManager;

public static class AssetManagerExtensions
{
    /// <summary>
    /// Loads an identifier taken from server data (an avatar's URL, a picture of an offer): only an absolute https
    /// address (plain http to loopback in development) is loaded. Paths, "file:" identifiers and bundle files are the
    /// app's own and are refused, so that data from a server cannot reach the device's files.
    /// </summary>
    public static IPromise<T> GetFromServerData<T>(this IAssetManager manager, string identifier, float? timeout = null)
    {
        ArgumentNullException.ThrowIfNull(manager);
        return RemoteAddress.IsAllowed(identifier)
            ? manager.Get<T>(identifier, timeout)
            : Promise<T>.Rejected(new InvalidArgumentException(
                $"The identifier \"{identifier}\" from server data is not an https address and is not loaded."));
    }
}
