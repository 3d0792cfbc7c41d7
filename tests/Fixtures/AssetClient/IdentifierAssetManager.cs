using Engine.Promises;
using Pelorin.AssetManager;
using Pelorin.AssetManager.Api;

namespace Fixtures.AssetClient;

/// <summary>
/// The base of fake asset managers that serve assets by identifier and nothing else: every load goes to
/// <see cref="Get{T}(string)"/>, and the rest of the manager is refused, naming what the fake serves.
/// </summary>
public abstract class IdentifierAssetManager : IAssetManager
{
    public abstract IPromise<T> Get<T>(string identifier);

    public IPromise<T> Get<T>(string identifier, float? timeout) => Get<T>(identifier);

    public IPromise<T> Get<T>(string identifier, bool completeBundle) => Get<T>(identifier);

    public IPromise<T> Get<T>(string identifier, bool completeBundle, float? timeout) => Get<T>(identifier);

    public IPromise Initialize(string configXml, string[] scope, string mediaUrl, string xmlNameSpace = AssetManager.DefaultNameSpace) => throw Unused();

    public void SetProvider(IProvider provider) => throw Unused();

    public void RegisterHook<T>(T listener)
        where T : IAssetManagerListener => throw Unused();

    public void RemoveHook<T>(T listener)
        where T : IAssetManagerListener => throw Unused();

    public void AddRuntimeProperty(string key, object? value) => throw Unused();

    public void SuspendRemoteLoading() => throw Unused();

    public void ContinueRemoteLoading() => throw Unused();

    public void AbortRemoteLoading() => throw Unused();

    public void Release(string identifier) => throw Unused();

    public IPromise DownloadDependencies(IEnumerable<string> identifiers) => throw Unused();

    /// <summary>What the fake serves, for the refusal of everything else.</summary>
    protected abstract string Serves { get; }

    private NotSupportedException Unused() => new($"The fake asset manager serves {Serves} by identifier, nothing else.");
}
