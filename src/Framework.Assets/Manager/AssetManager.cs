using Engine.Logging;
using Engine.Promises;
using Pelorin.AssetManager.Api;
using Pelorin.AssetManager.Exceptions;

namespace Pelorin.AssetManager;

/// <summary>
/// The asset manager: initialisation from a configuration (the hook stages, the search of every bundle's
/// configuration through the repositories, adoption, preloading), the device copies of downloaded bundles, and loading
/// by identifier with caching and time-outs. Main thread only; everything it does for callers is a promise.
/// </summary>
public sealed partial class AssetManager : IAssetManager
{
    /// <summary>The XML namespace of configurations when the caller names none.</summary>
    public const string DefaultNameSpace = "zet";

    // Read by the addressable system when it expands run-time variables in load paths; ambient per flow, as the
    // platform's class-wide values are, so that parallel tests each see their own.
    private static readonly AsyncLocal<string?> RuntimePath = new();

    private readonly List<IPreInitListener> _preInitListeners = [];
    private readonly List<IPostParseListener> _postParseListeners = [];
    private readonly List<IPostInitListener> _postInitListeners = [];
    private readonly Dictionary<Bundle, IPromise<IReadOnlyList<FileData>>> _runningBundleRequests = new(ReferenceEqualityComparer.Instance);
    private readonly OrderedDictionary<string, object?> _runtimeProperties = new(StringComparer.Ordinal);
    private IProvider? _provider;
    private ISet<string> _scopes = new HashSet<string>(StringComparer.Ordinal);
    private Repository _localRepository = NewLocalRepository();
    private List<Repository> _repositories = [];
    private List<Bundle> _bundles = [];

    /// <summary>The URL of the addressable repository of the last parsed configuration.</summary>
    public static string? AddressableRuntimePath
    {
        get => RuntimePath.Value;
        set => RuntimePath.Value = value;
    }

    /// <summary>The bundle configuration's file name in every repository.</summary>
    public string BundleConfigFile { get; } = BundlePaths.ConfigFile;

    /// <summary>The id of the last configuration that gave one; "Undefined" before.</summary>
    public string ConfigId { get; private set; } = "Undefined";

    /// <summary>The XML namespace of the last initialisation.</summary>
    public string? ConfigNameSpace { get; private set; }

    /// <summary>The repositories adopted by the last successful initialisation.</summary>
    public IReadOnlyList<Repository> Repositories => _repositories;

    /// <summary>The bundles adopted by the last successful initialisation, device copies of downloads in front.</summary>
    public IReadOnlyList<Bundle> Bundles => _bundles;

    /// <summary>The active scopes of the last successful initialisation.</summary>
    public IEnumerable<string> Scopes => _scopes;

    /// <summary>The device-copy repository of the current initialisation.</summary>
    public Repository LocalRepository => _localRepository;

    /// <summary>Bundle downloads under way.</summary>
    public int RunningBundleRequestCount => _runningBundleRequests.Count;

    private IProvider Provider =>
        _provider ?? throw new InvalidOperationException("The asset manager has no provider; call SetProvider before anything else.");

    public void SetProvider(IProvider provider) => _provider = provider ?? throw new ArgumentNullException(nameof(provider));

    public void RegisterHook<T>(T listener)
        where T : IAssetManagerListener => ChangeHookLists(listener, add: true);

    public void RemoveHook<T>(T listener)
        where T : IAssetManagerListener => ChangeHookLists(listener, add: false);

    public void AddRuntimeProperty(string key, object? value)
    {
        ArgumentNullException.ThrowIfNull(key);
        _runtimeProperties[key] = value;
    }

    /// <summary>Replaces the active scopes; initialisation takes its scopes from its own argument instead.</summary>
    public void SetScope(IEnumerable<string> scopeList)
    {
        ArgumentNullException.ThrowIfNull(scopeList);
        _scopes = new HashSet<string>(scopeList, StringComparer.Ordinal);
    }

    public void SuspendRemoteLoading() => Provider.WebLoader.Suspend();

    public void ContinueRemoteLoading() => Provider.WebLoader.Continue();

    public void AbortRemoteLoading() => Provider.WebLoader.Abort();

    public void Release(string identifier)
    {
        var bundle = FindBundle(identifier) ?? throw NotInAnyBundle(identifier);
        var cache = Provider.Cache;
        if (bundle.IsAddressable && cache.GetCache(identifier) is { } loads)
        {
            var addressables = Provider.AddressableDelegate;
            foreach (var load in loads.Values.ToList())
            {
                load.Done(asset =>
                {
                    if (asset is not null)
                    {
                        addressables.Release(asset);
                    }
                }, _ => { });
            }
        }

        cache.ReleaseIdentifier(identifier);
    }

    /// <summary>Adds the listener to, or removes its first registration from, each list that the type named at the call selects.</summary>
    private void ChangeHookLists<T>(T listener, bool add)
        where T : IAssetManagerListener
    {
        ArgumentNullException.ThrowIfNull(listener);
        Change(_preInitListeners);
        Change(_postParseListeners);
        Change(_postInitListeners);

        void Change<THook>(List<THook> hooks)
        {
            if (listener is THook hook && typeof(THook).IsAssignableFrom(typeof(T)))
            {
                if (add)
                {
                    hooks.Add(hook);
                }
                else
                {
                    hooks.Remove(hook);
                }
            }
        }
    }

    private static Repository NewLocalRepository() => new(localRepository: true, isAddressable: false, "localRepository", BundlePaths.DeviceFolder);

    /// <summary>The first adopted bundle that holds the identifier; device copies stand in front.</summary>
    private Bundle? FindBundle(string? identifier)
    {
        if (string.IsNullOrEmpty(identifier))
        {
            return null;
        }

        foreach (var bundle in _bundles)
        {
            if (bundle.Holds(identifier))
            {
                return bundle;
            }
        }

        return null;
    }

    private InvalidArgumentException NotInAnyBundle(string? identifier) => new(
        $"Error requesting file that does not exist config {ConfigId} identifier {identifier} bundles "
        + string.Join(",", _bundles.Where(b => !b.IsAddressable))
        + $" bundle count: {_bundles.Count}, no addressable bundle defined");

    private static void Warn(string message) => EngineConsole.LogWarning(message);

    private static void Error(string message) => EngineConsole.LogError(message);
}
