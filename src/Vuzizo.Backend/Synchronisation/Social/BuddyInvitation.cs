namespace Vuzizo.Backend.Synchronisation;

/// <summary>One buddy invitation: the other player and its expiry.</summary>
public class BuddyInvitation
{
    public PLUser? user;

    public long validUntil;
}
