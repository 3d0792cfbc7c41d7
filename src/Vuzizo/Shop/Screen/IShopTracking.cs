namespace Vuzizo.Shop.Screen;

/// <summary>The shop's analytics events.</summary>
public interface IShopTracking
{
    /// <summary>An event for the service's own tracking.</summary>
    void TrackService(string name, int version, Dictionary<string, object>? properties);

    /// <summary>An event for the marketing tracking.</summary>
    void TrackMarketing(string name, int version, Dictionary<string, object>? properties);
}
