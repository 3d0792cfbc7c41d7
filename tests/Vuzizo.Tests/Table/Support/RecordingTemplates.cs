/*
 * Answers template requests at once from an in-memory registry, with a resolved or a rejected
 * promise. A test fills Registry first, runs the code under test and then reads Asked; the
 * remaining members satisfy the interface without effect.
 */
using Engine.Promises;
using Engine.UI.Templates;
using Pelorin.AssetManager.Api;
using Pelorin.AssetManager.Exceptions;

namespace Vuzizo.Tests.Table.Support;

/// <summary>An asset manager that serves the templates a test registers and notes every identifier asked for; it serves nothing else.</summary>
internal sealed class RecordingTemplates : IAssetManager
{
    public TemplateRegistry Registry { get; } = new();

    public List<string> Asked { get; } = [];

    public IPromise<T> Get<T>(string identifier)
    {
        // Noted before the lookup, so identifiers that end in a rejection are listed too, and
        // repeats appear again.
        Asked.Add(identifier);
        // The type must be exactly ViewTemplate; the cast goes through object because T is
        // unconstrained.
        return typeof(T) == typeof(ViewTemplate) && Registry.TryGet(identifier, out var template)
            ? Promise<T>.Resolved((T)(object)template)
            : Promise<T>.Rejected(new InvalidArgumentException($"The table's tests serve no {typeof(T).Name} under {identifier}."));
    }

    /// <summary>
    /// Timeout and bundle flag are ignored in these overloads, which note the identifier once
    /// through the first Get.
    /// </summary>
    public IPromise<T> Get<T>(string identifier, float? timeout) => Get<T>(identifier);

    public IPromise<T> Get<T>(string identifier, bool completeBundle) => Get<T>(identifier);

    public IPromise<T> Get<T>(string identifier, bool completeBundle, float? timeout) => Get<T>(identifier);

    public IPromise Initialize(string configXml, string[] scope, string mediaUrl, string xmlNameSpace = "zet") => Promise.Resolved();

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

    /// <summary>
    /// Nothing is unloaded: a released template can still be fetched.
    /// </summary>
    public void Release(string identifier)
    {
    }

    /// <summary>
    /// Succeeds without adding the identifiers to Asked.
    /// </summary>
    public IPromise DownloadDependencies(IEnumerable<string> identifiers) => Promise.Resolved();
}
