namespace Vuzizo.Social.Buddies;

/// <summary>The received invitations were rebuilt, or one was revoked.</summary>
public sealed class ReceivedInvitationsUpdatedSignal;
