/*
 * Hands each social event to the analytics manager's operation of the same name with its arguments
 * unchanged, so the screens need to know only ISocialTracking. It adds no check and no state, so a
 * condition such as sending only while analytics is on has to be applied inside the manager.
 */
using Vuzizo.Integrations.Analytics;

namespace Vuzizo.Social.Buddies.Shared;

/// <summary>The social screens' events through the analytics manager's typed operations.</summary>
public sealed class AnalyticsSocialTracking(AnalyticsManager analytics) : ISocialTracking
{
    /// <summary>
    /// A null manager is rejected at construction, not at the first tracked event.
    /// </summary>
    private readonly AnalyticsManager _analytics = analytics ?? throw new ArgumentNullException(nameof(analytics));

    public void TrackSocialTabChanged(string tab) => _analytics.TrackSocialTabChanged(tab);

    public void TrackOpenInfo(string feature) => _analytics.TrackOpenInfo(feature);

    public void OnExternalInviteSent(string target) => _analytics.OnExternalInviteSent(target);

    public void TrackInboxTabChanged(string tab) => _analytics.TrackInboxTabChanged(tab);

    public void TrackOpenInboxMessage(string messageId, string category) => _analytics.TrackOpenInboxMessage(messageId, category);

    public void TrackInboxDismissMessage(string messageId, string category) => _analytics.TrackInboxDismissMessage(messageId, category);

    public void InboxClickDeeplink(string messageId, string category, string deeplinkId, int chipsGained) =>
        _analytics.InboxClickDeeplink(messageId, category, deeplinkId, chipsGained);
}
