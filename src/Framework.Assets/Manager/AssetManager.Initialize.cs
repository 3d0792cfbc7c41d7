/*
 * Takes a configuration from XML text to a usable set of repositories, bundles and scopes.
 * Initialize resets the cache, then chains the stages as promises: pre-init hooks, parsing,
 * post-parse hooks, the search for each bundle's files, post-init hooks, adoption and preloading.
 * The stages hand their work on through one settings object, which hooks may change before the
 * next stage reads it. A rejected stage ends the chain.
 */
using Engine.Promises;
using Pelorin.AssetManager.Api;

namespace Pelorin.AssetManager;

public sealed partial class AssetManager
{
    public IPromise Initialize(string configXml, string[] scope, string mediaUrl, string xmlNameSpace = DefaultNameSpace)
    {
        // Reads the field, not the Provider property, which throws when unset: the caller gets a
        // rejected promise, and nothing has been changed yet.
        var provider = _provider;
        if (provider?.Cache is null || provider.AddressableDelegate is null)
        {
            return Promise.Rejected(new InvalidOperationException(
                "The asset manager needs a provider with a cache and an addressable delegate before it can initialise."));
        }

        provider.Cache.Clear();
        var settings = new AssetManagerInitializationSettings(_runtimeProperties);
        ConfigNameSpace = xmlNameSpace;
        _localRepository = NewLocalRepository();
        // Added before parsing, so that Search, which starts at index 0, tries the device copies
        // first.
        settings.Repositories.Add(_localRepository);
        _runtimeProperties["media"] = mediaUrl;
        settings.Scopes = new HashSet<string>(scope ?? [], StringComparer.Ordinal);
        settings.ConfigXml = configXml;
        provider.TimeProvider?.RegisterUpdateDelegate(Tick);
        provider.AddressableDelegate.Initialize(this);

        return Promise.Sequence(
            () => RunHooks(_preInitListeners, hook => hook.PreInit(settings)),
            () => Parse(settings),
            () => RunHooks(_postParseListeners, hook => hook.PostParse(settings)),
            () => ResolveBundleConfigurations(settings),
            () => RunHooks(_postInitListeners, hook => hook.PostInit(settings)),
            () => Adopt(settings),
            Preload);
    }

    /// <summary>Runs the hooks of one stage one after the other, each when the previous one's promise has resolved.</summary>
    private static IPromise RunHooks<THook>(List<THook> hooks, Func<THook, IPromise> run) =>
        Promise.Sequence(hooks.ToList().Select<THook, Func<IPromise>>(hook => () => run(hook)));

    private IPromise Parse(AssetManagerInitializationSettings settings)
    {
        ParsedConfiguration parsed;
        try
        {
            parsed = AssetConfigurationReader.Read(settings.ConfigXml, ConfigNameSpace ?? string.Empty, settings, Warn);
        }
        catch (Exception error)
        {
            // Whatever the parser's own kind, the caller sees one plain error with its message.
            return Promise.Rejected(new Exception(error.Message, error));
        }

        if (parsed.ConfigId is not null)
        {
            ConfigId = parsed.ConfigId;
        }

        // A configuration without a limit leaves the loader's current one in force.
        if (parsed.MaxConnections is { } limit)
        {
            Provider.WebLoader.MaxActiveRequests = limit;
        }

        if (parsed.AddressableRuntimePath is not null)
        {
            AddressableRuntimePath = parsed.AddressableRuntimePath;
        }

        return Promise.Resolved();
    }

    /// <summary>
    /// Runs only after the search and hooks succeed, so a failed initialisation keeps the previous
    /// repositories, bundles and scopes, although the cache is already cleared and ConfigId may be
    /// new.
    /// </summary>
    private IPromise Adopt(AssetManagerInitializationSettings settings)
    {
        _repositories = [.. settings.Repositories];
        _bundles = [.. settings.Bundles];
        _scopes = settings.Scopes;
        return Promise.Resolved();
    }

    /// <summary>
    /// Downloads the preload bundles (initialisation waits for them, failed or not), then starts the background ones.
    /// </summary>
    private IPromise Preload()
    {
        var bundles = _bundles.ToList();
        // ToList starts these downloads now; a lazy query would start them only in Promise.All,
        // after the background ones.
        var preloads = bundles
            .Where(bundle => bundle.LoadStrategy == BundleLoadStrategy.Preload && bundle.Files.Count > 0)
            .Select(DownloadBundle)
            .ToList();
        foreach (var bundle in bundles.Where(bundle => bundle.LoadStrategy == BundleLoadStrategy.Async && bundle.Files.Count > 0))
        {
            // The empty error handler keeps a failed background download from affecting
            // initialisation.
            DownloadBundle(bundle).Done(() => { }, _ => { });
        }

        return Promise.All(preloads);
    }
}
