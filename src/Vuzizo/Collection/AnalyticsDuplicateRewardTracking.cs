/*
 * Passes the duplicates reward's ready and collected events on to the analytics manager with their
 * values unchanged, keeping no state but the manager reference.
 */
using Vuzizo.Integrations.Analytics;

namespace Vuzizo.Collection;

/// <summary>The duplicates reward's analytics, sent by the analytics manager.</summary>
public sealed class AnalyticsDuplicateRewardTracking : IDuplicateRewardTracking
{
    private readonly AnalyticsManager _analytics;

    public AnalyticsDuplicateRewardTracking(AnalyticsManager analytics)
    {
        // Rejects a null manager at once, so the tracking methods can use the field unchecked.
        ArgumentNullException.ThrowIfNull(analytics);
        _analytics = analytics;
    }

    public void TrackDuplicateRewardReady(long cooldownEndTs) => _analytics.TrackDuplicateRewardReady(cooldownEndTs);

    public void TrackDuplicateRewardCollected(int progress, int goal, long cooldownEndTs) => _analytics.TrackDuplicateRewardCollected(progress, goal, cooldownEndTs);
}
