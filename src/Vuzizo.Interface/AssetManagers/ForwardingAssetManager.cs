/*
 * Passes asset requests, set-up, hooks, loading control and releases straight to the wrapped
 * manager, whose promises and exceptions reach the caller unchanged. The wrapped manager is fixed
 * at construction and a null one is refused, so layers can be stacked without null checks in the
 * forwarding calls.
 */
using Engine.Promises;
using Pelorin.AssetManager.Api;

namespace Vuzizo.Interface.AssetManagers;

/// <summary>
/// An asset manager that hands every call to an inner one; a subclass overrides only the calls it answers itself.
/// </summary>
public abstract class ForwardingAssetManager(IAssetManager inner) : IAssetManager
{
    /// <summary>The asset manager every call not overridden goes to.</summary>
    protected IAssetManager Inner { get; } = inner ?? throw new ArgumentNullException(nameof(inner));

    /// <summary>
    /// The four overloads forward separately, not through one another, so a subclass that answers
    /// certain identifiers itself must override all four, as BuiltInTemplatesFirst does.
    /// </summary>
    public virtual IPromise<T> Get<T>(string identifier) => Inner.Get<T>(identifier);

    public virtual IPromise<T> Get<T>(string identifier, float? timeout) => Inner.Get<T>(identifier, timeout);

    public virtual IPromise<T> Get<T>(string identifier, bool completeBundle) => Inner.Get<T>(identifier, completeBundle);

    public virtual IPromise<T> Get<T>(string identifier, bool completeBundle, float? timeout) => Inner.Get<T>(identifier, completeBundle, timeout);

    /// <summary>
    /// An override should repeat the same default namespace, because C# takes an omitted argument
    /// from the caller's static type.
    /// </summary>
    public virtual IPromise Initialize(string configXml, string[] scope, string mediaUrl, string xmlNameSpace = Pelorin.AssetManager.AssetManager.DefaultNameSpace) =>
        Inner.Initialize(configXml, scope, mediaUrl, xmlNameSpace);

    public virtual void SetProvider(IProvider provider) => Inner.SetProvider(provider);

    public virtual void RegisterHook<T>(T listener)
        where T : IAssetManagerListener => Inner.RegisterHook(listener);

    public virtual void RemoveHook<T>(T listener)
        where T : IAssetManagerListener => Inner.RemoveHook(listener);

    public virtual void AddRuntimeProperty(string key, object? value) => Inner.AddRuntimeProperty(key, value);

    public virtual void SuspendRemoteLoading() => Inner.SuspendRemoteLoading();

    public virtual void ContinueRemoteLoading() => Inner.ContinueRemoteLoading();

    public virtual void AbortRemoteLoading() => Inner.AbortRemoteLoading();

    /// <summary>
    /// Overriding Get does not affect this call: the identifier still goes to the inner manager
    /// unless Release is overridden too.
    /// </summary>
    public virtual void Release(string identifier) => Inner.Release(identifier);

    public virtual IPromise DownloadDependencies(IEnumerable<string> identifiers) => Inner.DownloadDependencies(identifiers);
}
