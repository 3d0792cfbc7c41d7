using Engine.Injection;
using Engine.Signals;
using Engine.UI.Sprites;
using Framework.Assets.Addressables;
using Vuzizo.Composition.Ports;
using Vuzizo.Interface.AssetManagers;
using Vuzizo.Interface.Atlases;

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
        AssetManagerInstance.Bind(Container, AssetManagerId.Offline);
        AssetManagerInstance.Bind(Container, AssetManagerId.Online);
        Container.BindInterfacesAndSelfTo<AppAssetManager>().AsSingle();
        Container.BindInterfacesAndSelfTo<AssetManagerInitializeProcess>().AsSingle().NonLazy();
        Container.DeclareSignal<AssetManagerInitializeSuccessSignal>().OptionalSubscriber();
        Container.DeclareSignal<AssetManagerInitializeErrorSignal>().OptionalSubscriber();
    }
}
