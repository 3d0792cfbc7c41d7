using Vuzizo.App.Inventory;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Interface.Framework;
using Vuzizo.App.Ports;

namespace Vuzizo.Inventory;

/// <summary>The inventory's and the piggy bank's ways out: the shop screen, the alert popups and the service's own tracking.</summary>
public sealed class InventoryScreenLinks(ViewManager views, IShopScreen shop, IAnalyticsManager analytics) : IInventoryScreenLinks
{
    private readonly ViewManager _views = views ?? throw new ArgumentNullException(nameof(views));
    private readonly IShopScreen _shop = shop ?? throw new ArgumentNullException(nameof(shop));
    private readonly IAnalyticsManager _analytics = analytics ?? throw new ArgumentNullException(nameof(analytics));

    public void OpenShop(string executor) => _shop.Open(executor);

    /// <summary>The alert's dispose action carries <paramref name="onClosed"/>, so it runs however the alert goes.</summary>
    public void OpenAlert(ViewPresetId preset, Action? onClosed)
    {
        var alert = Vuzizo.Popups.Message.GameAlerts.ToViewModel(new GameAlert(preset));
        alert.OnDisposeAction = onClosed;
        _views.Create(alert);
    }

    public void Track(string eventName, int version) => _analytics.Track(eventName, version, null, null, AnalyticFlag.Pelorin);
}
