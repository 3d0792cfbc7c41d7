using Vuzizo.App.Inventory;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Interface.Framework;
using Vuzizo.Popups.Message;
using Vuzizo.Shop;

namespace Vuzizo.Composition.Ports;

/// <summary>The inventory's and the piggy bank's ways out: the shop screen, the alert popups and the service's own tracking.</summary>
public sealed class InventoryScreenLinks(ViewManager views, IAnalyticsManager analytics) : IInventoryScreenLinks
{
    private readonly ViewManager _views = views ?? throw new ArgumentNullException(nameof(views));
    private readonly IAnalyticsManager _analytics = analytics ?? throw new ArgumentNullException(nameof(analytics));

    public void OpenShop(string executor) => _views.Create(new ShopV2ViewModel { Executor = executor });

    /// <summary>The alert's dispose action carries <paramref name="onClosed"/>, so it runs however the alert goes.</summary>
    public void OpenAlert(ViewPresetId preset, Action? onClosed)
    {
        var alert = Vuzizo.Popups.Message.GameAlerts.ToViewModel(new GameAlert(preset));
        alert.OnDisposeAction = onClosed;
        _views.Create(alert);
    }

    public void Track(string eventName, int version) => _analytics.Track(eventName, version, null, null, AnalyticFlag.Pelorin);
}
