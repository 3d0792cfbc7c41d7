using Engine.Injection;

namespace Vuzizo.Composition.Ports;

/// <summary>The services the shop's screens reach through their own ports: alerts, video bonuses, videos, tracking, the inventory reload and the album's expiry.</summary>
public sealed class ShopScreenInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<ShopAlerts>().AsSingle();
        Container.BindInterfacesTo<ShopBonuses>().AsSingle();
        Container.BindInterfacesTo<ShopVideos>().AsSingle();
        Container.BindInterfacesTo<ShopTracking>().AsSingle();
        Container.BindInterfacesTo<ShopInventoryReload>().AsSingle();
        Container.BindInterfacesTo<CollectionShopAlbumExpiry>().AsSingle();
    }
}
