namespace Vuzizo.Managers.Buddies;

/// <summary>The buddies or the received invitations changed.</summary>
public sealed class BuddiesChangedSignal;
