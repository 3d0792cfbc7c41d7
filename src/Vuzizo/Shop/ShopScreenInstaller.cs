using Engine.Injection;
using Vuzizo.Shop.Screen;

namespace Vuzizo.Shop;

/// <summary>
/// The services the shop's screens reach through their own ports (alerts, videos, tracking and the inventory reload),
/// and the shop as the other screens open it. The video bonuses and the album's expiry come from their own features.
/// </summary>
public sealed class ShopScreenInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<ShopAlerts>().AsSingle();
        Container.BindInterfacesTo<ShopVideos>().AsSingle();
        Container.BindInterfacesTo<ShopTracking>().AsSingle();
        Container.BindInterfacesTo<ShopInventoryReload>().AsSingle();
        Container.BindInterfacesTo<ShopScreen>().AsSingle();
    }
}
