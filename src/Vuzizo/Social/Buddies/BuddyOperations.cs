/*
 * Forwards each backend call of the buddy manager to one injected process object per operation and
 * keeps no buddy data itself. The caller's callbacks go to the process unchanged, and ids, network
 * state and result codes are not checked here. That is why BuddyManager.Reload tests the network
 * before it starts a load, and why the manager updates its lists inside the success callbacks.
 * Revoking, befriending a referrer and stopping the online status take no callbacks, so their
 * outcome does not reach the caller.
 */
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Social.Buddies;

/// <summary>The buddy manager's backend port over the buddy, invitation, opponent-history and referral operations.</summary>
public sealed class BuddyOperations : IBuddyBackend
{
    private readonly LoadBuddiesProcess _loadBuddies;
    private readonly LoadBuddiesWithGiftsProcess _loadBuddiesWithGifts;
    private readonly LoadOpponentHistoryProcess _loadOpponentHistory;
    private readonly SendBuddyInvitationProcess _send;
    private readonly AcceptBuddyInvitationProcess _accept;
    private readonly RejectBuddyInvitationProcess _reject;
    private readonly RevokeBuddyInvitationProcess _revoke;
    private readonly RemoveBuddyProcess _remove;
    private readonly BefriendReferrerProcess _befriendReferrer;
    private readonly UpdateReceivedBuddyInvitationsProcess _loadInvitations;
    private readonly DisableRealtimeOnlineStatusUpdatesProcess _disableRealtime;

    public BuddyOperations(LoadBuddiesProcess loadBuddies, LoadBuddiesWithGiftsProcess loadBuddiesWithGifts, LoadOpponentHistoryProcess loadOpponentHistory,
        SendBuddyInvitationProcess send, AcceptBuddyInvitationProcess accept, RejectBuddyInvitationProcess reject, RevokeBuddyInvitationProcess revoke,
        RemoveBuddyProcess remove, BefriendReferrerProcess befriendReferrer, UpdateReceivedBuddyInvitationsProcess loadInvitations,
        DisableRealtimeOnlineStatusUpdatesProcess disableRealtime)
    {
        // Each guard makes a missing process fail at construction, not at the first call that
        // needs it.
        _loadBuddies = loadBuddies ?? throw new ArgumentNullException(nameof(loadBuddies));
        _loadBuddiesWithGifts = loadBuddiesWithGifts ?? throw new ArgumentNullException(nameof(loadBuddiesWithGifts));
        _loadOpponentHistory = loadOpponentHistory ?? throw new ArgumentNullException(nameof(loadOpponentHistory));
        _send = send ?? throw new ArgumentNullException(nameof(send));
        _accept = accept ?? throw new ArgumentNullException(nameof(accept));
        _reject = reject ?? throw new ArgumentNullException(nameof(reject));
        _revoke = revoke ?? throw new ArgumentNullException(nameof(revoke));
        _remove = remove ?? throw new ArgumentNullException(nameof(remove));
        _befriendReferrer = befriendReferrer ?? throw new ArgumentNullException(nameof(befriendReferrer));
        _loadInvitations = loadInvitations ?? throw new ArgumentNullException(nameof(loadInvitations));
        _disableRealtime = disableRealtime ?? throw new ArgumentNullException(nameof(disableRealtime));
    }

    /// <summary>
    /// BuddyManager.ReplaceBuddies stores the delivered list without copying it, so a later change
    /// to that same list would show in GetBuddies without a BuddiesChangedSignal.
    /// </summary>
    public void LoadBuddies(Action<List<PLUser>> onSuccess, Action<string> onError) => _loadBuddies.Execute(onSuccess, onError);

    public void LoadBuddiesWithGifts(Action<LoadBuddiesWithGiftsResponseMe> onSuccess, Action<string> onError) => _loadBuddiesWithGifts.Execute(onSuccess, onError);

    /// <summary>
    /// Unlike the buddies, this list is copied by RequestOpponentHistory, which turns null into an
    /// empty history.
    /// </summary>
    public void LoadOpponentHistory(Action<List<OpponentHistoryItem>> onSuccess, Action<string> onError) => _loadOpponentHistory.Execute(onSuccess, onError);

    public void SendInvitation(string userId, Action<SendBuddyInvitation> onSuccess, Action<string> onError) => _send.Execute(userId, onSuccess, onError);

    /// <summary>
    /// Reaching onSuccess does not prove acceptance: the text it gets has to be examined by the
    /// caller.
    /// </summary>
    public void AcceptInvitation(string userId, Action<string> onSuccess, Action<string> onError) => _accept.Execute(userId, onSuccess, onError);

    public void RejectInvitation(string userId, Action onSuccess, Action<string> onError) => _reject.Execute(userId, onSuccess, onError);

    public void RevokeInvitation(string userId) => _revoke.Execute(userId);

    public void RemoveBuddy(string userId, Action onSuccess, Action<string> onError) => _remove.Execute(userId, onSuccess, onError);

    /// <summary>
    /// AddReferrerAsBuddy drops empty ids and existing buddies before it calls this.
    /// </summary>
    public void BefriendReferrer(string referrerUserId) => _befriendReferrer.Execute(referrerUserId);

    /// <summary>
    /// The answer holds both directions, but OnBuddyInvitationReceived applies the received part
    /// and leaves the sent ids untouched.
    /// </summary>
    public void LoadInvitations(Action<BuddiesAndInvitations> onSuccess, Action<string> onError) => _loadInvitations.Execute(onSuccess, onError);

    public void DisableRealtimeOnlineStatusUpdates() => _disableRealtime.Execute();
}
