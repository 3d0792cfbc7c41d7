using Engine.Injection;

namespace Vuzizo.Integrations.Adjust;

/// <summary>The attribution manager of a platform without the vendor: it takes every call and sends nothing.</summary>
public class AdjustManager : IAdjustManager, IInitializable
{
    public virtual void Initialize()
    {
    }

    public virtual void Track(string eventToken)
    {
    }

    public virtual void TrackPurchase(double price, string currency)
    {
    }

    public virtual void AddSessionCallbackParameter(string key, string value)
    {
    }

    public virtual void AddSessionPartnerParameter(string key, string value)
    {
    }

    public virtual void OnPlatformManagerPushTokenReceived()
    {
    }

    public virtual void OnSettingsManagerAnalyticsChanged()
    {
    }
}
