using Vuzizo.App.Inventory;
using Vuzizo.App.Manager;
using Vuzizo.App.Network;
using Vuzizo.App.Storage;
using Vuzizo.Integrations.Ads;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Interface.Framework;
using Vuzizo.Wheel.Ports;

namespace Vuzizo.Wheel;

/// <summary>The services the video doubling uses, as the wheel screen's controller was given them.</summary>
public sealed record FortuneWheelVideoServices(
    IActivityBonusManager Bonuses,
    FortuneWheelSpins Spins,
    IWheelVideos Videos,
    INetworkManager Network,
    IInventoryScreenLinks Links,
    IAdManager Ads,
    IAppManager App,
    ILocalStorageManager Storage,
    IAnalyticsManager Analytics,
    ViewManager Views);
