/*
 * Serves a scene that needs an asset manager but no real loading. Only the one-argument Get can
 * succeed, and its answer is settled at once; the other Get overloads and DownloadDependencies
 * return rejected promises, while Initialize throws directly. No call changes any state, so calls
 * may come in any order.
 */
using Engine.Promises;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Pelorin.AssetManager.Api;

namespace Pelorin.AssetManager.Impl.InjectionPlugin;

/// <summary>
/// A scene's stand-in asset manager that answers every one-argument sprite request with one default image; other
/// requests are refused and the rest of the interface does nothing.
/// </summary>
public sealed class AssetManagerDummy : Component, IAssetManager
{
    /// <summary>The image every sprite request receives, assigned in the scene.</summary>
    public Sprite? CardBackDefault { get; set; }

    /// <summary>
    /// The test is for exactly Sprite, which is what lets the cast through object succeed. With no
    /// image assigned the promise resolves with null instead of being rejected.
    /// </summary>
    public IPromise<T> Get<T>(string identifier) =>
        typeof(T) == typeof(Sprite)
            ? Promise<T>.Resolved((T)(object)CardBackDefault!)
            : Refused<T>(identifier);

    /// <summary>
    /// A timeout or bundle flag leads to refusal even when T is Sprite.
    /// </summary>
    public IPromise<T> Get<T>(string identifier, float? timeout) => Refused<T>(identifier);

    public IPromise<T> Get<T>(string identifier, bool completeBundle) => Refused<T>(identifier);

    public IPromise<T> Get<T>(string identifier, bool completeBundle, float? timeout) => Refused<T>(identifier);

    public IPromise Initialize(string configXml, string[] scope, string mediaUrl, string xmlNameSpace = AssetManager.DefaultNameSpace) =>
        throw new NotImplementedException("The stand-in asset manager has no configuration to initialise.");

    public IPromise DownloadDependencies(IEnumerable<string> identifiers) =>
        Promise.Rejected(new NotImplementedException("The stand-in asset manager downloads nothing."));

    public void SetProvider(IProvider provider)
    {
    }

    /// <summary>
    /// The listener is not kept, so it gets no callbacks.
    /// </summary>
    public void RegisterHook<T>(T listener)
        where T : IAssetManagerListener
    {
    }

    public void RemoveHook<T>(T listener)
        where T : IAssetManagerListener
    {
    }

    public void AddRuntimeProperty(string key, object? value)
    {
    }

    public void SuspendRemoteLoading()
    {
    }

    public void ContinueRemoteLoading()
    {
    }

    public void AbortRemoteLoading()
    {
    }

    public void Release(string identifier)
    {
    }

    private static IPromise<T> Refused<T>(string identifier) =>
        Promise<T>.Rejected(new NotImplementedException(
            $"The stand-in asset manager serves only one-argument sprite requests, not {typeof(T).Name} {identifier}."));
}
