using Engine.Injection;
using Engine.Routines;
using Pelorin.AssetManager;
using Pelorin.AssetManager.Api;
using Pelorin.AssetManager.Impl;
using Pelorin.AssetManager.Impl.AdressablesPlugin;
using Pelorin.AssetManager.Impl.InjectionPlugin;
using Pelorin.Common.Network.V1;
using ResourceLoader = Pelorin.AssetManager.ResourceLoader;
using TimeProvider = Pelorin.AssetManager.Impl.InjectionPlugin.TimeProvider;

namespace Vuzizo.Interface.AssetManagers;

/// <summary>
/// One asset manager instance of the app: its services, each bound under the instance's id, and its provider, which
/// takes those services (but the app's routine host and web-request factory) and, once every binding is made, hands
/// itself to the instance's loaders and manager. The offline and online instances are bound alike, each under its id.
/// </summary>
public static class AssetManagerInstance
{
    /// <summary>Binds the services and the provider of the instance <paramref name="id"/>; the provider is made when the container starts.</summary>
    public static void Bind(DiContainer container, AssetManagerId id)
    {
        ArgumentNullException.ThrowIfNull(container);
        container.BindInterfacesTo<InjectionProvider>().FromMethod(ctx => CreateProvider(ctx.Container, id)).AsCached().NonLazy();
        container.Bind<IAssetManager>().WithId(id).To<AssetManager>().AsCached();
        container.Bind<FileConverter>().WithId(id).AsCached();
        container.Bind<IAssetCache>().WithId(id).To<AssetCache>().AsCached();
        container.Bind<IFileSystemLoader>().WithId(id).To<FileSystemLoader>().AsCached();
        container.Bind<IResourceLoader>().WithId(id).To<ResourceLoader>().AsCached();
        container.Bind<IWebLoader>().WithId(id).To<WebLoader>().AsCached();
        container.Bind<StorageService>().WithId(id).AsCached();
        container.Bind<TimeProvider>().WithId(id).AsCached();
        container.Bind<ITickable>().To<TimeProvider>().FromResolve(id);
        container.Bind<ITimeProvider>().WithId(id).To<TimeProvider>().FromResolve(id);
        container.Bind<AddressableDelegate>().WithId(id).AsCached();
        container.Bind<IAddressableDelegate>().WithId(id).To<AddressableDelegate>().FromResolve(id);
    }

    /// <summary>The provider of the instance <paramref name="id"/>, over that instance's services resolved from <paramref name="container"/>.</summary>
    public static InjectionProvider CreateProvider(DiContainer container, AssetManagerId id)
    {
        ArgumentNullException.ThrowIfNull(container);
        return new InjectionProvider(
            container.ResolveId<IResourceLoader>(id),
            container.ResolveId<IAddressableDelegate>(id),
            container.ResolveId<FileConverter>(id),
            container.ResolveId<StorageService>(id),
            container.ResolveId<IWebLoader>(id),
            container.Resolve<IRoutineHost>(),
            container.ResolveId<IFileSystemLoader>(id),
            container.ResolveId<ITimeProvider>(id),
            container.Resolve<WebRequest.Factory.IRoutineBased>(),
            container.ResolveId<IAssetCache>(id),
            container.ResolveId<IAssetManager>(id));
    }
}
