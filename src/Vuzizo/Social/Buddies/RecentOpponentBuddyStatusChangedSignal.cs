namespace Vuzizo.Social.Buddies;

/// <summary>An invitation to a recent opponent was sent or revoked, so that opponent's buddy status changed.</summary>
public sealed class RecentOpponentBuddyStatusChangedSignal;
