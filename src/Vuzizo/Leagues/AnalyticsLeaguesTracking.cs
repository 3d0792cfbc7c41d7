/*
 * Implements ILeaguesTracking by handing each call to the analytics manager with its arguments
 * unchanged.
 */
using Vuzizo.Integrations.Analytics;

namespace Vuzizo.Leagues;

/// <summary>The leagues screens' events through the analytics manager's typed operations.</summary>
public sealed class AnalyticsLeaguesTracking(AnalyticsManager analytics) : ILeaguesTracking
{
    /// <summary>
    /// A null manager fails at construction rather than at the first tracked event, so the methods
    /// below use the field unchecked.
    /// </summary>
    private readonly AnalyticsManager _analytics = analytics ?? throw new ArgumentNullException(nameof(analytics));

    public void TrackEnterLeagues() => _analytics.TrackEnterLeagues();

    public void TrackLeaguesTabChanged(string tab) => _analytics.TrackLeaguesTabChanged(tab);

    public void TrackOpenInfo(string featureName) => _analytics.TrackOpenInfo(featureName);

    public void TrackLeaguesTutorialStep(string step, bool isReplay) => _analytics.TrackLeaguesTutorialStep(step, isReplay);
}
