using Vuzizo.Integrations.Analytics;

namespace Vuzizo.Tests.Startup.Client;

/// <summary>Keeps every analytics call, in order.</summary>
public sealed class StandInAnalytics : IAnalyticsManager
{
    public List<(string Name, int Version, IDictionary<string, object>? Properties, AnalyticFlag Flags)> Tracked { get; } = [];

    public List<string> FacebookEvents { get; } = [];

    public List<bool> FacebookRestores { get; } = [];

    public int LoadingDoneCount { get; private set; }

    public void Track(string name, int version, IDictionary<string, object>? eventProperties, IDictionary<string, object>? userProperties, AnalyticFlag flags) =>
        Tracked.Add((name, version, eventProperties, flags));

    /// <summary>The development events with their properties, in order.</summary>
    public List<(string Name, IDictionary<string, object>? Properties)> DevTracked { get; } = [];

    public void TrackDev(string name, IDictionary<string, object>? eventProperties, IDictionary<string, object>? userProperties) =>
        DevTracked.Add((name, eventProperties));

    public void SendFacebookEvent(string logEvent, float? valueToSum, IDictionary<string, object>? parameters) => FacebookEvents.Add(logEvent);

    public void TrackFacebookRestoreAccount(bool isTokenValid) => FacebookRestores.Add(isTokenValid);

    public void LoadingDone() => LoadingDoneCount++;

    /// <summary>The properties of each tracked event of that name, in order.</summary>
    public List<IDictionary<string, object>> Events(string name) =>
        Tracked.Where(t => t.Name == name).Select(t => t.Properties ?? new Dictionary<string, object>()).ToList();

    /// <summary>The steps of the new user's funnel, in order.</summary>
    public List<string> FunnelSteps() => Events("Startup_Funnel").Select(p => (string)p["step"]).ToList();
}
