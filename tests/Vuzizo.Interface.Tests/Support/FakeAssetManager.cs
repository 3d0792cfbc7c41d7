using Engine.Promises;
using Pelorin.AssetManager.Api;
using Pelorin.AssetManager.Exceptions;

namespace Vuzizo.Interface.Tests.Support;

/// <summary>
/// One asset manager instance as the app sees it: initialisations the test settles by hand, loads answered from a
/// table of assets (pending or failing for the test's choice), and every other call noted, also in a journal
/// several instances may share.
/// </summary>
internal sealed class FakeAssetManager(string name, List<string>? journal = null) : IAssetManager
{
    private readonly List<string> _journal = journal ?? [];

    public List<string> Calls { get; } = [];

    public List<(string Config, Promise Promise)> Initializations { get; } = [];

    /// <summary>Assets by identifier; an identifier without an asset fails its load.</summary>
    public Dictionary<string, object> Assets { get; } = new(StringComparer.Ordinal);

    /// <summary>Loads of these identifiers stay pending until the test settles them.</summary>
    public Dictionary<string, List<Action<object?, Exception?>>> Held { get; } = new(StringComparer.Ordinal);

    /// <summary>Identifiers a release knows; others raise the package's error for an identifier in no bundle.</summary>
    public HashSet<string> Releasable { get; } = new(StringComparer.Ordinal);

    public IPromise<T> Get<T>(string identifier) => Load<T>($"Get {identifier}", identifier);

    public IPromise<T> Get<T>(string identifier, float? timeout) => Load<T>($"Get {identifier} timeout {timeout}", identifier);

    public IPromise<T> Get<T>(string identifier, bool completeBundle) => Load<T>($"Get {identifier} complete {completeBundle}", identifier);

    public IPromise<T> Get<T>(string identifier, bool completeBundle, float? timeout) => Load<T>($"Get {identifier} complete {completeBundle} timeout {timeout}", identifier);

    public IPromise Initialize(string configXml, string[] scope, string mediaUrl, string xmlNameSpace = "zet")
    {
        Note($"Initialize {mediaUrl} {xmlNameSpace} scopes {scope.Length}");
        var promise = new Promise();
        Initializations.Add((configXml, promise));
        return promise;
    }

    public void SetProvider(IProvider provider) => Note("SetProvider");

    public void RegisterHook<T>(T listener)
        where T : IAssetManagerListener => Note("RegisterHook " + typeof(T).Name);

    public void RemoveHook<T>(T listener)
        where T : IAssetManagerListener => Note("RemoveHook " + typeof(T).Name);

    public void AddRuntimeProperty(string key, object? value) => Note($"AddRuntimeProperty {key}={value}");

    public void SuspendRemoteLoading() => Note("Suspend");

    public void ContinueRemoteLoading() => Note("Continue");

    public void AbortRemoteLoading() => Note("Abort");

    public void Release(string identifier)
    {
        Note("Release " + identifier);
        if (!Releasable.Contains(identifier))
        {
            throw new InvalidArgumentException($"{name}: {identifier} is in no bundle");
        }
    }

    public IPromise DownloadDependencies(IEnumerable<string> identifiers)
    {
        Note("DownloadDependencies " + string.Join(",", identifiers));
        return Promise.Resolved();
    }

    private IPromise<T> Load<T>(string call, string identifier)
    {
        Note(call);
        var promise = new Promise<T>();
        if (Held.TryGetValue(identifier, out var waiting))
        {
            waiting.Add((asset, error) =>
            {
                if (error is null)
                {
                    promise.Resolve((T)asset!);
                }
                else
                {
                    promise.Reject(error);
                }
            });
        }
        else if (Assets.TryGetValue(identifier, out var asset))
        {
            promise.Resolve((T)asset);
        }
        else
        {
            promise.Reject(new InvalidArgumentException($"{name}: no asset {identifier}"));
        }

        return promise;
    }

    public override string ToString() => name;

    // Every call goes to this instance's list and, named, to the journal shared with other instances.
    private void Note(string call)
    {
        Calls.Add(call);
        _journal.Add($"{name} {call}");
    }
}
