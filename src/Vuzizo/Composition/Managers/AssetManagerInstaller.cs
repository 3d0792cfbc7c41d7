using Engine.Injection;
using Engine.Signals;
using Engine.UI.Sprites;
using Framework.Assets.Addressables;
using Pelorin.AssetManager;
using Pelorin.AssetManager.Api;
using Pelorin.AssetManager.Impl;
using Pelorin.AssetManager.Impl.AdressablesPlugin;
using Pelorin.AssetManager.Impl.InjectionPlugin;
using Vuzizo.Composition.Ports;
using Vuzizo.Interface.AssetManagers;
using Vuzizo.Interface.Atlases;
using ResourceLoader = Pelorin.AssetManager.ResourceLoader;
using TimeProvider = Pelorin.AssetManager.Impl.InjectionPlugin.TimeProvider;

namespace Vuzizo.Composition.Managers;

/// <summary>
/// The app's asset manager over its offline and online instances, each with its own services under its id; the
/// built-in content (the atlases drawn at start) behind the addressable system; the set-up step; and its signals.
/// </summary>
public sealed class AssetManagerInstaller(SpriteRegistry sprites) : Installer
{
    public override void InstallBindings()
    {
        var content = new BuiltInContent();
        BuiltInAtlases.Register(content, sprites);
        Container.Bind<SpriteRegistry>().FromInstance(sprites);
        Container.Bind<BuiltInContent>().FromInstance(content);
        Container.Bind<IAddressableSystem>().To<AddressableSystem>().AsSingle();
        Container.BindInterfacesTo<NetworkOnlineStatus>().AsSingle();
        BindInstance<OfflineInjectionProvider>(AssetManagerId.Offline);
        BindInstance<OnlineInjectionProvider>(AssetManagerId.Online);
        Container.BindInterfacesAndSelfTo<AppAssetManager>().AsSingle();
        Container.BindInterfacesAndSelfTo<AssetManagerInitializeProcess>().AsSingle().NonLazy();
        Container.DeclareSignal<AssetManagerInitializeSuccessSignal>().OptionalSubscriber();
        Container.DeclareSignal<AssetManagerInitializeErrorSignal>().OptionalSubscriber();
    }

    private void BindInstance<TProvider>(AssetManagerId id)
        where TProvider : InjectionProvider
    {
        Container.BindInterfacesTo<TProvider>().AsSingle().NonLazy();
        Container.Bind<IAssetManager>().WithId(id).To<AssetManager>().AsCached();
        Container.Bind<FileConverter>().WithId(id).AsCached();
        Container.Bind<IAssetCache>().WithId(id).To<AssetCache>().AsCached();
        Container.Bind<IFileSystemLoader>().WithId(id).To<FileSystemLoader>().AsCached();
        Container.Bind<IResourceLoader>().WithId(id).To<ResourceLoader>().AsCached();
        Container.Bind<IWebLoader>().WithId(id).To<WebLoader>().AsCached();
        Container.Bind<StorageService>().WithId(id).AsCached();
        Container.Bind<TimeProvider>().WithId(id).AsCached();
        Container.Bind<ITickable>().To<TimeProvider>().FromResolve(id);
        Container.Bind<ITimeProvider>().WithId(id).To<TimeProvider>().FromResolve(id);
        Container.Bind<AddressableDelegate>().WithId(id).AsCached();
        Container.Bind<IAddressableDelegate>().WithId(id).To<AddressableDelegate>().FromResolve(id);
    }
}
