namespace Vuzizo.Social.Buddies;

/// <summary>The buddies or the received invitations changed.</summary>
public sealed class BuddiesChangedSignal;
