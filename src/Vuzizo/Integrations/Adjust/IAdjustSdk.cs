namespace Vuzizo.Integrations.Adjust;

/// <summary>The attribution SDK as the attribution manager calls it.</summary>
public interface IAdjustSdk
{
    /// <summary>Starts the SDK's session tracking with <paramref name="config"/>.</summary>
    void Start(AdjustConfig config);

    /// <summary>Sends one event: its token and, for a purchase, its revenue; the vendor gets nothing else.</summary>
    void TrackEvent(AdjustEvent value);

    /// <summary>Hands the device's push token to the SDK.</summary>
    void SetDeviceToken(string token);

    void AddSessionCallbackParameter(string key, string value);

    void AddSessionPartnerParameter(string key, string value);
}
