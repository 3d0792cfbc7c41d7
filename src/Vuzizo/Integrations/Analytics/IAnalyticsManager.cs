using Vuzizo.App.Ports;

namespace Vuzizo.Integrations.Analytics;

/// <summary>The one door of analytics events; the user's analytics switch silences <see cref="Track"/> for every receiver.</summary>
public interface IAnalyticsManager : IDevTracking
{
    /// <summary>Sends an event of a version, with its event and user properties merged, to the receivers of the flags.</summary>
    void Track(string name, int version, IDictionary<string, object>? eventProperties, IDictionary<string, object>? userProperties, AnalyticFlag flags);

    /// <summary>Logs a Facebook app event, with an optional value to sum and parameters.</summary>
    void SendFacebookEvent(string logEvent, float? valueToSum, IDictionary<string, object>? parameters);

    /// <summary>Reports whether a stored Facebook token was found for a silent restore.</summary>
    void TrackFacebookRestoreAccount(bool isTokenValid);

    /// <summary>Sends the loading-time event.</summary>
    void LoadingDone();
}
