using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The player's invitations; only the received ones are asked for.</summary>
public class UpdateReceivedBuddyInvitationsResponseMe
{
    public BuddiesAndInvitations? buddyInvitations;
}
