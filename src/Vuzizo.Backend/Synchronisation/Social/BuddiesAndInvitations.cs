namespace Vuzizo.Backend.Synchronisation;

/// <summary>The buddy invitations the player received and sent.</summary>
public class BuddiesAndInvitations
{
    public List<BuddyInvitation>? receivedInvitations;

    public List<BuddyInvitation>? sentInvitations;
}
