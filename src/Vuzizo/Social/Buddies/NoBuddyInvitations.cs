namespace Vuzizo.Social.Buddies;

/// <summary>The buddy list as the menu reads it while this build has no buddy manager: no invitation is ever received, so the social badge stays off.</summary>
public sealed class NoBuddyInvitations : IBuddyManager
{
    public int GetNumRequests() => 0;
}
