/*
 * Loads, listings and downloads of addressable content all go through one IAddressableSystem.
 * Initialize fills a table from asset type to loader and forgets the two remembered promises, so
 * it has to run before LoadAddressable can find a type. LoadAddressable and the listing behind
 * PostInit wait on one shared initialisation of the system. ParseAddressableBundle,
 * DownloadDependencies and Release call the system directly, without starting or awaiting that
 * initialisation.
 */
using Engine.Promises;
using Engine.Resources;
using Engine.UI.Sprites;
using Engine.UI.Templates;
using Framework.Assets.Addressables;
using Pelorin.AssetManager.Api;
using Pelorin.AssetManager.Utils;

namespace Pelorin.AssetManager.Impl.AdressablesPlugin;

/// <summary>
/// Connects an asset manager to the addressable content: lists the keys of each addressable bundle's catalogue as the
/// bundle's files, loads by key and type, downloads dependencies, releases, and after every initialisation adds the
/// bundle "localAddressable" listing the keys of every catalogue loaded, built-in content included.
/// </summary>
public class AddressableDelegate : IAddressableDelegate, IPostInitListener
{
    public const string LocalBundleId = "localAddressable";

    public const string LocalRepositoryId = "localAddressables";

    private readonly IAddressableSystem _system;
    private readonly Dictionary<Type, Func<string, IPromise<object?>>> _delegates = [];
    private IPromise? _initPromise;
    /// <summary>
    /// Holds the listing begun by the first PostInit since Initialize; unlike _initPromise it is
    /// kept even when it fails, until Initialize clears it.
    /// </summary>
    private IPromise? _localPromise;

    public AddressableDelegate(IAddressableSystem system)
    {
        ArgumentNullException.ThrowIfNull(system);
        _system = system;
    }

    public virtual void Initialize(IAssetManager assetManager)
    {
        ArgumentNullException.ThrowIfNull(assetManager);
        // Forgetting both promises makes the next load start the system's initialisation again and
        // the next PostInit fill its own new bundle.
        _initPromise = null;
        _localPromise = null;
        _delegates[typeof(Sprite)] = LoadSprite;
        _delegates[typeof(AssetReference)] = LoadAssetReference;
        _delegates[typeof(ViewTemplate)] = LoadTemplateObject;
        _delegates[typeof(SpriteAtlas)] = LoadSpriteAtlas;
        _delegates[typeof(TextAsset)] = LoadTextAsset;

        // Exactly one registration as a post-init hook, however often the manager initialises.
        assetManager.RemoveHook<AddressableDelegate>(this);
        assetManager.RegisterHook<AddressableDelegate>(this);
    }

    public virtual IPromise<object?> LoadAddressable(Type type, string identifier)
    {
        ArgumentNullException.ThrowIfNull(type);
        // The table is read only after initialisation succeeds, and by exact type, so a base class
        // of Sprite finds no loader. An unlisted type gives a rejected promise, not a thrown
        // exception.
        return EngineInitialization().Then(() => _delegates.TryGetValue(type, out var load)
            ? load(identifier)
            : Promise<object?>.Rejected(new KeyNotFoundException($"Addressable content has no {type.Name} under any key; \"{identifier}\" cannot be loaded as one.")));
    }

    public virtual IPromise ParseAddressableBundle(Repository repository, Bundle bundle)
    {
        ArgumentNullException.ThrowIfNull(repository);
        ArgumentNullException.ThrowIfNull(bundle);
        var url = GetCatalogUrl(repository, bundle);
        if (repository.LocalRepository)
        {
            // A local repository has no catalogue to fetch here: the bundle is left untouched, and
            // built-in keys reach the manager through PostInit.
            return Promise.Resolved();
        }

        var result = new Promise();
        _system.LoadContentCatalog(url).Done(
            catalog =>
            {
                // Keys are appended with an empty MD5, so parsing the same bundle twice lists them
                // twice. On failure neither the files nor the repository of the bundle change.
                bundle.Files.AddRange(catalog.Keys.Select(key => new BundleFile(key, string.Empty)));
                bundle.Repository = repository;
                result.Resolve();
            },
            error => result.Reject(new Exception("failed to retrieve catalog at " + url, error)));
        return result;
    }

    public virtual IPromise DownloadDependencies(Bundle bundle)
    {
        ArgumentNullException.ThrowIfNull(bundle);
        // Ids are compared by ordinal, so files "a", "A", "a" ask for "a" and "A" once each.
        return _system.DownloadDependencies(bundle.Files.Select(file => file.Id).Distinct(StringComparer.Ordinal).ToList());
    }

    public virtual void Release<T>(T obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        _system.Release(obj);
    }

    public virtual IPromise PostInit(AssetManagerInitializationSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        var repository = new Repository(localRepository: true, isAddressable: true, LocalRepositoryId, null);
        var bundle = new Bundle(LocalBundleId, "0.0.1") { IsAddressable = true, Repository = repository };
        // Bundle and repository join the settings before the listing ends, so the bundle has no
        // files until the returned promise resolves, and stays in the settings if it is rejected.
        settings.Bundles.Add(bundle);
        settings.Repositories.Add(repository);
        return LocalListing(bundle);
    }

    /// <summary>repository url / "Android" / bundle id / version / "catalog_{id}_{version}.json".</summary>
    public virtual string GetCatalogUrl(Repository repository, Bundle bundle) =>
        UrlUtil.Combine(repository.Url ?? string.Empty, GetBuildTarget(), bundle.Id, bundle.Version, $"catalog_{bundle.Id}_{bundle.Version}.json");

    /// <summary>The platform folder of catalogues; the desktop program presents itself as the Android build.</summary>
    public virtual string GetBuildTarget() => "Android";

    protected IPromise<object?> LoadSprite(string key) => Load<Sprite>(key);

    /// <summary>
    /// Only wraps the key without asking the system, so an unknown key is not noticed at this
    /// point.
    /// </summary>
    protected IPromise<object?> LoadAssetReference(string key) => Promise<object?>.Resolved(new AssetReference(key));

    protected IPromise<object?> LoadTemplateObject(string key) => Load<ViewTemplate>(key);

    protected IPromise<object?> LoadSpriteAtlas(string key) => Load<SpriteAtlas>(key);

    protected IPromise<object?> LoadTextAsset(string key) => Load<TextAsset>(key);

    /// <summary>The system's initialisation, started once and shared; a failed one is started again by the next call.</summary>
    private IPromise EngineInitialization()
    {
        if (_initPromise is not null)
        {
            return _initPromise;
        }

        var promise = new Promise();
        // Stored before the system is started, so a call made during the start shares this
        // promise, and a start that fails at once is still recognised below as the current one.
        _initPromise = promise;
        IPromise started;
        try
        {
            started = _system.Initialize();
        }
        catch (Exception error)
        {
            // A thrown error takes the same path as a rejected promise, so the handler below also
            // resets the field for it.
            started = Promise.Rejected(error);
        }

        started.Done(promise.Resolve, error =>
        {
            // Initialize may have cleared the field and a newer attempt filled it meanwhile; a
            // late failure must not discard that one. The field is emptied before the rejection,
            // so a handler that retries gets a fresh start.
            if (ReferenceEquals(_initPromise, promise))
            {
                _initPromise = null;
            }

            promise.Reject(error);
        });
        return promise;
    }

    private IPromise LocalListing(Bundle bundle)
    {
        // While a promise is remembered, a further call returns it and leaves the bundle passed in
        // unfilled.
        return _localPromise ??= EngineInitialization().Then(() =>
        {
            foreach (var catalog in _system.Catalogs)
            {
                bundle.Files.AddRange(catalog.Keys.Select(key => new BundleFile(key, string.Empty)));
            }
        });
    }

    private IPromise<object?> Load<T>(string key)
        where T : class
    {
        // Callers see one kind of failure: an exception thrown while the load starts becomes a
        // rejection too.
        try
        {
            return _system.LoadAsset<T>(key).Then(asset => (object?)asset);
        }
        catch (Exception error)
        {
            return Promise<object?>.Rejected(error);
        }
    }
}
