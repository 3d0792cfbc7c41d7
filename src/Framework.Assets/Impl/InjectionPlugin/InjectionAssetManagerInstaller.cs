using Engine.Injection;
using Pelorin.AssetManager.Api;
using Pelorin.AssetManager.Impl.AdressablesPlugin;

namespace Pelorin.AssetManager.Impl.InjectionPlugin;

/// <summary>
/// Binds one asset manager with all its services, each a single instance. The container must already offer the
/// routine host, the web-request factory, the clock, the data folder, the resources and the addressable system.
/// </summary>
public sealed class InjectionAssetManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<InjectionProvider>().AsSingle().NonLazy();
        Container.Bind<FileConverter>().AsSingle();
        Container.Bind<IResourceLoader>().To<ResourceLoader>().AsSingle();
        Container.Bind<StorageService>().AsSingle();
        Container.Bind<IWebLoader>().To<WebLoader>().AsSingle();
        Container.Bind<IFileSystemLoader>().To<FileSystemLoader>().AsSingle();
        Container.BindInterfacesTo<TimeProvider>().AsSingle();
        Container.Bind<IAssetManager>().To<AssetManager>().AsSingle();
        Container.Bind<IAssetCache>().To<AssetCache>().AsSingle();
        Container.BindInterfacesTo<AddressableDelegate>().AsSingle();
    }
}
