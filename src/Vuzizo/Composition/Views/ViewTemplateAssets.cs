using Engine.Injection;
using Engine.Promises;
using Engine.UI.Templates;
using Pelorin.AssetManager.Api;

namespace Vuzizo.Composition.Views;

/// <summary>
/// The view manager's asset manager: the views' templates built into the program are served by their identifiers,
/// everything else (and a template the program does not build) goes to the app's asset manager.
/// </summary>
public sealed class ViewTemplateAssets(TemplateRegistry templates, [Inject(Id = ViewTemplateAssets.AppAssets)] IAssetManager assets) : IAssetManager
{
    /// <summary>The binding id under which this class takes the app's asset manager.</summary>
    public const string AppAssets = "ViewTemplateAssets.AppAssets";

    private readonly TemplateRegistry _templates = templates ?? throw new ArgumentNullException(nameof(templates));
    private readonly IAssetManager _assets = assets ?? throw new ArgumentNullException(nameof(assets));

    public IPromise<T> Get<T>(string identifier) => TryTemplate<T>(identifier) ?? _assets.Get<T>(identifier);

    public IPromise<T> Get<T>(string identifier, float? timeout) => TryTemplate<T>(identifier) ?? _assets.Get<T>(identifier, timeout);

    public IPromise<T> Get<T>(string identifier, bool completeBundle) => TryTemplate<T>(identifier) ?? _assets.Get<T>(identifier, completeBundle);

    public IPromise<T> Get<T>(string identifier, bool completeBundle, float? timeout) =>
        TryTemplate<T>(identifier) ?? _assets.Get<T>(identifier, completeBundle, timeout);

    public IPromise Initialize(string configXml, string[] scope, string mediaUrl, string xmlNameSpace = Pelorin.AssetManager.AssetManager.DefaultNameSpace) =>
        _assets.Initialize(configXml, scope, mediaUrl, xmlNameSpace);

    public void SetProvider(IProvider provider) => _assets.SetProvider(provider);

    public void RegisterHook<T>(T listener)
        where T : IAssetManagerListener => _assets.RegisterHook(listener);

    public void RemoveHook<T>(T listener)
        where T : IAssetManagerListener => _assets.RemoveHook(listener);

    public void AddRuntimeProperty(string key, object? value) => _assets.AddRuntimeProperty(key, value);

    public void SuspendRemoteLoading() => _assets.SuspendRemoteLoading();

    public void ContinueRemoteLoading() => _assets.ContinueRemoteLoading();

    public void AbortRemoteLoading() => _assets.AbortRemoteLoading();

    public void Release(string identifier) => _assets.Release(identifier);

    public IPromise DownloadDependencies(IEnumerable<string> identifiers) => _assets.DownloadDependencies(identifiers);

    private IPromise<T>? TryTemplate<T>(string identifier) =>
        typeof(T) == typeof(ViewTemplate) && _templates.TryGet(identifier, out var template) ? Promise<T>.Resolved((T)(object)template) : null;
}
