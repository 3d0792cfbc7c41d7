/*
 * Gathers the services through its constructor and passes itself on in Initialize. That second
 * step resolves a circle: the provider needs the loaders to be constructed, and the loaders need
 * the provider to work. Until Initialize has run, both loaders throw InvalidOperationException
 * when asked to load.
 */
using Engine.Injection;
using Engine.Routines;
using Pelorin.AssetManager.Api;
using Pelorin.Common.Network.V1;

namespace Pelorin.AssetManager.Impl.InjectionPlugin;

/// <summary>
/// The services of one asset manager as the container fills them; once every binding is made it hands itself to the
/// resource loader, the web loader and the asset manager. An app with several managers derives one provider per
/// manager that takes that manager's services.
/// </summary>
public class InjectionProvider : IProvider, IInitializable
{
    /// <summary>
    /// Every argument is required; a missing one fails here under its parameter name, not later at
    /// its first use.
    /// </summary>
    public InjectionProvider(
        IResourceLoader resourceLoader,
        IAddressableDelegate addressableDelegate,
        FileConverter fileConverter,
        StorageService storageService,
        IWebLoader webLoader,
        IRoutineHost routineHost,
        IFileSystemLoader fileSystemLoader,
        ITimeProvider timeProvider,
        WebRequest.Factory.IRoutineBased webRequestFactory,
        IAssetCache cache,
        IAssetManager assetManager)
    {
        ResourceLoader = resourceLoader ?? throw new ArgumentNullException(nameof(resourceLoader));
        AddressableDelegate = addressableDelegate ?? throw new ArgumentNullException(nameof(addressableDelegate));
        FileConverter = fileConverter ?? throw new ArgumentNullException(nameof(fileConverter));
        StorageService = storageService ?? throw new ArgumentNullException(nameof(storageService));
        WebLoader = webLoader ?? throw new ArgumentNullException(nameof(webLoader));
        RoutineHost = routineHost ?? throw new ArgumentNullException(nameof(routineHost));
        FileSystemLoader = fileSystemLoader ?? throw new ArgumentNullException(nameof(fileSystemLoader));
        TimeProvider = timeProvider ?? throw new ArgumentNullException(nameof(timeProvider));
        WebRequestFactory = webRequestFactory ?? throw new ArgumentNullException(nameof(webRequestFactory));
        Cache = cache ?? throw new ArgumentNullException(nameof(cache));
        AssetManager = assetManager ?? throw new ArgumentNullException(nameof(assetManager));
    }

    /// <summary>
    /// The properties have no setters, so the set of services is fixed once constructed.
    /// </summary>
    public IResourceLoader ResourceLoader { get; }

    public IAddressableDelegate AddressableDelegate { get; }

    public FileConverter FileConverter { get; }

    public StorageService StorageService { get; }

    public IWebLoader WebLoader { get; }

    public IRoutineHost RoutineHost { get; }

    public IFileSystemLoader FileSystemLoader { get; }

    public ITimeProvider TimeProvider { get; }

    public WebRequest.Factory.IRoutineBased WebRequestFactory { get; }

    public IAssetCache Cache { get; }

    public IAssetManager AssetManager { get; }

    public void Initialize()
    {
        // The resource loader takes the routine host from the provider, and the web loader takes
        // the request factory as well. Both are served before the asset manager, so they can
        // already load when it receives the provider.
        ResourceLoader.Provider = this;
        WebLoader.Provider = this;
        AssetManager.SetProvider(this);
    }
}
