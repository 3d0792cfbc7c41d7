using Vuzizo.Integrations.Analytics;

namespace Vuzizo.Shop.Screen;

/// <summary>The shop's events through the analytics manager: the service's own tracking, or the marketing tracking.</summary>
public sealed class ShopTracking(IAnalyticsManager analytics) : IShopTracking
{
    private readonly IAnalyticsManager _analytics = analytics ?? throw new ArgumentNullException(nameof(analytics));

    public void TrackService(string name, int version, Dictionary<string, object>? properties) =>
        _analytics.Track(name, version, properties, null, AnalyticFlag.Pelorin);

    public void TrackMarketing(string name, int version, Dictionary<string, object>? properties) =>
        _analytics.Track(name, version, properties, null, AnalyticFlag.Leanplum);
}
