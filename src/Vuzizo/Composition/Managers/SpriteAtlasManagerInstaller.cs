using Engine.Injection;
using Engine.Signals;
using Vuzizo.Interface.AssetManagers;
using Vuzizo.Interface.Atlases;

namespace Vuzizo.Composition.Managers;

/// <summary>The sprite atlases, loaded in the frame that asks for them and again once the asset manager is set up.</summary>
public sealed class SpriteAtlasManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<SpriteAtlasManager>().AsSingle();
        Container.BindInterfacesTo<SpriteAtlasLoadsInFrame>().AsSingle();
        Container.BindSignal<AssetManagerInitializeSuccessSignal>().ToMethod<SpriteAtlasManager>(m => m.OnAssetManagerInitializeSuccess());
    }
}
