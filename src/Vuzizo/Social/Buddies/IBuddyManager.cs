namespace Vuzizo.Social.Buddies;

/// <summary>The player's buddies and the invitations between players.</summary>
public interface IBuddyManager
{
    /// <summary>Received invitations still valid; 0 without a list.</summary>
    int GetNumRequests();
}
