using Engine.Promises;
using Engine.UI.Templates;
using Pelorin.AssetManager.Api;
using Pelorin.AssetManager.Exceptions;
using Vuzizo.Interface.AssetManagers;

namespace Vuzizo.DevTools;

/// <summary>
/// The asset manager of the development hooks, until the app's asset instances are composed: it serves the view
/// templates built into the program by their identifiers and refuses everything else.
/// </summary>
public sealed class BuiltInTemplateAssets(TemplateRegistry templates) : BuiltInTemplatesFirst(templates, new NothingElse())
{
    /// <summary>What the built-in templates leave: every load is refused, naming why; the rest does nothing.</summary>
    private sealed class NothingElse : IAssetManager
    {
        public IPromise<T> Get<T>(string identifier) => Promise<T>.Rejected(typeof(T) == typeof(ViewTemplate)
            ? new InvalidArgumentException($"No view template is built in under {identifier}.")
            : new InvalidArgumentException($"Only view templates are built in here, not a {typeof(T).Name} for {identifier}."));

        public IPromise<T> Get<T>(string identifier, float? timeout) => Get<T>(identifier);

        public IPromise<T> Get<T>(string identifier, bool completeBundle) => Get<T>(identifier);

        public IPromise<T> Get<T>(string identifier, bool completeBundle, float? timeout) => Get<T>(identifier);

        public IPromise Initialize(string configXml, string[] scope, string mediaUrl, string xmlNameSpace = Pelorin.AssetManager.AssetManager.DefaultNameSpace) =>
            Promise.Resolved();

        public void SetProvider(IProvider provider)
        {
        }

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

        public IPromise DownloadDependencies(IEnumerable<string> identifiers) => Promise.Resolved();
    }
}
