namespace Vuzizo.Social.Buddies.Shared;

/// <summary>The analytics events of the buddies, send-gifts and inbox screens, straight to the service's own tracking.</summary>
public interface ISocialTracking
{
    void TrackSocialTabChanged(string tab);

    void TrackOpenInfo(string feature);

    /// <summary>An invitation went out through <paramref name="target"/>; sent only while analytics is on.</summary>
    void OnExternalInviteSent(string target);

    void TrackInboxTabChanged(string tab);

    void TrackOpenInboxMessage(string messageId, string category);

    void TrackInboxDismissMessage(string messageId, string category);

    /// <summary>A message's link was followed; with <paramref name="chipsGained"/> above 0 the event also carries the balance.</summary>
    void InboxClickDeeplink(string messageId, string category, string deeplinkId, int chipsGained);
}
