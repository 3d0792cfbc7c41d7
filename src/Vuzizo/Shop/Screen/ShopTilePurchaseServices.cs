using Vuzizo.App.Inventory;
using Vuzizo.App.Network;
using Vuzizo.App.Payments;
using Vuzizo.App.Ports;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Shop.Screen;

/// <summary>The services a tile's purchase goes through: the store and backend purchases, the inventory, the network state, the alerts, the videos and their bonuses, the tracking and the popups.</summary>
public sealed record ShopTilePurchaseServices(
    PaymentManager Payments,
    PaymentSettings Settings,
    IInventoryManager Inventory,
    INetworkManager Network,
    IShopAlerts Alerts,
    IShopVideos Videos,
    IShopBonuses Bonuses,
    IShopTracking Tracking,
    ViewManager Views);
