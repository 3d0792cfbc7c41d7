using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Social.Buddies;

/// <summary>What the buddy manager needs of the backend; errors come as texts.</summary>
public interface IBuddyBackend
{
    void LoadBuddies(Action<List<PLUser>> onSuccess, Action<string> onError);

    /// <summary>The buddies together with the gift limits and the gifts sent.</summary>
    void LoadBuddiesWithGifts(Action<LoadBuddiesWithGiftsResponseMe> onSuccess, Action<string> onError);

    void LoadOpponentHistory(Action<List<OpponentHistoryItem>> onSuccess, Action<string> onError);

    /// <summary>Every present answer succeeds, whatever its result code.</summary>
    void SendInvitation(string userId, Action<SendBuddyInvitation> onSuccess, Action<string> onError);

    /// <summary>Answers the server's result code, unjudged.</summary>
    void AcceptInvitation(string userId, Action<string> onSuccess, Action<string> onError);

    void RejectInvitation(string userId, Action onSuccess, Action<string> onError);

    /// <summary>Only logged: nothing is reported back.</summary>
    void RevokeInvitation(string userId);

    /// <summary>Only a "SUCCESS" answer succeeds; any other result code arrives as a failure.</summary>
    void RemoveBuddy(string userId, Action onSuccess, Action<string> onError);

    /// <summary>Registers the referral; only logged.</summary>
    void BefriendReferrer(string referrerUserId);

    /// <summary>The invitations received and sent, as a push announces a new one.</summary>
    void LoadInvitations(Action<BuddiesAndInvitations> onSuccess, Action<string> onError);

    /// <summary>Stops the server's messages about the buddies' online status; nothing is answered.</summary>
    void DisableRealtimeOnlineStatusUpdates();
}
