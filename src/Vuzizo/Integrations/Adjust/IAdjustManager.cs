namespace Vuzizo.Integrations.Adjust;

/// <summary>The attribution vendor: events by their token, purchases, session parameters, and what it hears of the push token and the analytics switch.</summary>
public interface IAdjustManager
{
    /// <summary>Sends the event whose token is <paramref name="eventToken"/>; the vendor takes no properties.</summary>
    void Track(string eventToken);

    /// <summary>Reports a purchase with its price in the store's currency.</summary>
    void TrackPurchase(double price, string currency);

    void AddSessionCallbackParameter(string key, string value);

    void AddSessionPartnerParameter(string key, string value);

    void OnPlatformManagerPushTokenReceived();

    void OnSettingsManagerAnalyticsChanged();
}
