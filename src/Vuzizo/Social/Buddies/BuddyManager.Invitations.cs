using Engine.Logging;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups.FacebookIncentive;
using Codes = Vuzizo.Social.Buddies.BuddyInvitationResultCodes;

namespace Vuzizo.Social.Buddies;

/// <summary>The buddy operations that change the lists: sending, accepting, rejecting and revoking invitations, and removing a buddy.</summary>
public sealed partial class BuddyManager
{
    /// <summary>The feature the Facebook login invitation is opened for.</summary>
    public const string FacebookIncentiveExecutor = "buddies";

    /// <summary>
    /// Invites a player. Nothing is sent to a player who invited us, a buddy or a player already invited, nor without a
    /// Facebook login unless the flag lifts that requirement (the login is offered instead). The id counts as invited
    /// at once; a refusal or a failure takes it back. A refusal because the other player blocks invitations is told
    /// with the asking view's id.
    /// </summary>
    public void SendBuddyRequest(string userId, Action<bool>? callback, ViewId viewId)
    {
        if (!CanSendBuddyRequest(userId))
        {
            EngineConsole.LogWarning("## SendBuddyRequest ## CAN'T SEND BUDDY REQUEST ...");
            callback?.Invoke(false);
            return;
        }

        if (!_facebook.IsLoggedIn && !_flags.HasFeatureFlag(DisableFacebookRequirementFlag))
        {
            EngineConsole.Log("## SendBuddyRequest ## NOT CONNECTED TO FB ...");
            _facebookIncentive.Open(new FacebookIncentivePopupViewModel { HasDisabledConfirm = true, Executor = FacebookIncentiveExecutor });
            callback?.Invoke(false);
            return;
        }

        _sentBuddyRequests.Add(userId);
        _backend.SendInvitation(
            userId,
            answer => OnInvitationSent(userId, answer, callback, viewId),
            error =>
            {
                EngineConsole.LogWarning("## SendBuddyRequest ## Error: " + error);
                _sentBuddyRequests.Remove(userId);
                callback?.Invoke(false);
            });
    }

    /// <summary>
    /// Accepts the last invitation from that user while it is valid; "SUCCESS" and "ALREADY_BUDDIES" make the user a
    /// buddy, any other code drops the invitation. An expired or missing invitation is never sent and answers
    /// "INVITATION_NOT_FOUND".
    /// </summary>
    public void AcceptBuddyRequest(string userId, Action<string>? successCallback, Action<string>? errorCallback)
    {
        var invitation = LastReceivedFrom(userId);
        if (invitation is null)
        {
            successCallback?.Invoke(Codes.InvitationNotFound);
            return;
        }

        if (!IsValid(invitation, Now()))
        {
            RemoveFirstReceivedFrom(userId);
            successCallback?.Invoke(Codes.InvitationNotFound);
            return;
        }

        _backend.AcceptInvitation(
            userId,
            code =>
            {
                if (code is Codes.Success or Codes.AlreadyBuddies)
                {
                    MakeBuddy(userId);
                }
                else
                {
                    RemoveFirstReceivedFrom(userId);
                }

                successCallback?.Invoke(code);
            },
            error =>
            {
                EngineConsole.LogWarning("## AcceptBuddyRequests ## Error: " + error);
                errorCallback?.Invoke(error);
            });
    }

    /// <summary>Rejects the last invitation from that user; only a valid one is sent, and a failure still rejects it here.</summary>
    public void RejectBuddyRequest(string userId, Action? successCallback)
    {
        var invitation = LastReceivedFrom(userId);
        if (invitation is null || !IsValid(invitation, Now()))
        {
            RejectLocally(userId);
            successCallback?.Invoke();
            return;
        }

        _backend.RejectInvitation(
            userId,
            () =>
            {
                RejectLocally(userId);
                successCallback?.Invoke();
            },
            error =>
            {
                EngineConsole.LogWarning("## DeclineBuddyRequests ## Error: " + error);
                RejectLocally(userId);
                successCallback?.Invoke();
            });
    }

    /// <summary>
    /// Takes back an invitation at once (the recent opponent goes back to no relation and the caller is told), then
    /// tells the backend only when the id was invited from here.
    /// </summary>
    public void RevokeBuddyInvitation(string userId, Action? doneCallback)
    {
        var wasSent = _sentBuddyRequests.Remove(userId);
        SetOpponentStatus(userId, BuddyStatus.NoRelation, every: false);
        _signalBus.Fire(new RecentOpponentBuddyStatusChangedSignal());
        doneCallback?.Invoke();
        if (wasSent)
        {
            _backend.RevokeInvitation(userId);
        }
    }

    /// <summary>Removes a buddy once the backend has; a failure leaves the lists as they were and answers false.</summary>
    public void RemoveBuddy(string buddyId, Action<bool>? successCallback) => _backend.RemoveBuddy(
        buddyId,
        () =>
        {
            var index = _buddies.FindIndex(buddy => buddy?.userId == buddyId);
            if (index >= 0)
            {
                var removed = _buddies[index];
                _buddies.RemoveAt(index);
                SetOpponentStatus(buddyId, BuddyStatus.NoRelation, every: false);
                _signalBus.Fire(new BuddyRemovedSignal { RemovedBuddy = removed });
                _signalBus.Fire(new BuddiesChangedSignal());
            }

            successCallback?.Invoke(true);
        },
        error =>
        {
            EngineConsole.LogWarning("## RemoveBuddy ## Error: " + error);
            successCallback?.Invoke(false);
        });

    private void OnInvitationSent(string userId, SendBuddyInvitation answer, Action<bool>? callback, ViewId viewId)
    {
        var code = answer.resultCode;
        if (code == Codes.InvitationBlocked)
        {
            _signalBus.Fire(new BuddyInvitationBlockedSignal { ViewId = viewId });
        }

        if (code is not (Codes.Success or Codes.InvitationAlreadySent or Codes.AlreadyBuddies))
        {
            _sentBuddyRequests.Remove(userId);
            callback?.Invoke(false);
            return;
        }

        // Only a new invitation changes what the recent opponents show; the other two leave it as the server said.
        if (code == Codes.Success)
        {
            SetOpponentStatus(userId, BuddyStatus.InvitationSent, every: false);
            _signalBus.Fire(new RecentOpponentBuddyStatusChangedSignal());
        }

        callback?.Invoke(true);
    }

    /// <summary>
    /// The accepted invitation's sender becomes a buddy, unless the invitation has gone meanwhile. A sender already in
    /// the list (accepted as "ALREADY_BUDDIES") is not listed twice.
    /// </summary>
    private void MakeBuddy(string userId)
    {
        var invitation = RemoveFirstReceivedFrom(userId);
        if (invitation is null)
        {
            return;
        }

        var user = invitation.user!;
        user.buddyStatus = BuddyStatus.Friend;
        if (!IsBuddy(userId))
        {
            _buddies.Add(user);
        }

        SetOpponentStatus(userId, BuddyStatus.Friend, every: true);
        _signalBus.Fire(new BuddyAcceptedSignal { NewBuddy = user });
        _signalBus.Fire(new BuddiesChangedSignal());
    }

    private void RejectLocally(string userId)
    {
        if (RemoveFirstReceivedFrom(userId) is not null)
        {
            _signalBus.Fire(new BuddiesChangedSignal());
        }
    }
}
