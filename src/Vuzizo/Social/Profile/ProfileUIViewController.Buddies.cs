/*
 * Decides which buddy action the profile offers and carries out the player's taps on it.
 * ChooseBuddyButtonState works the state out from the buddy manager, UpdateBuddyButtonState
 * applies it, and SetBuddyButtonState switches the four buttons. A click handler hides the area or
 * locks its button, sends the request, and lets the callback choose the next state. BuddyState
 * remembers the last state set, so a cancelled removal can bring the same button back. Answers may
 * come after the screen has closed, so the code that draws checks isDisposed first.
 */
using Engine.Logging;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups.Message;
using Vuzizo.Social.Buddies;

namespace Vuzizo.Social.Profile;

public partial class ProfileUIViewController
{
    public const string AcceptResultLine = "## OnAcceptBuddyRequestClicked ## resultCode: ";
    public const string AcceptErrorLine = "## OnAcceptBuddyRequestClicked ## Error accepting buddy";
    public const string RemovalLine = "## OnBuddyRemovalConfirmation ##";

    /// <summary>
    /// True from the sending of an accept until its answer; both callbacks must clear it, or later
    /// taps on the accept button would be ignored.
    /// </summary>
    private bool _accepting;

    /// <summary>
    /// Empty rather than null when no profile is shown; the send and remove handlers test for that
    /// before they call the manager.
    /// </summary>
    private string ShownId => ShownProfile?.PelorinId ?? string.Empty;

    /// <summary>The state the buddy area should offer now; none hides it.</summary>
    public BuddyButtonState? ChooseBuddyButtonState()
    {
        // Disabled is a real state that gets stored, while the null returned further down means no
        // button fits this player.
        if (!buddyInteractionEnabled || BuddyManager is not { } buddies)
        {
            return BuddyButtonState.Disabled;
        }

        var id = ShownId;
        // The own id is ruled out first, so the player is never offered an invitation to himself.
        if (id != Account.PelorinId && buddies.CanSendBuddyRequest(id))
        {
            return BuddyButtonState.Invite;
        }

        // The first match wins: a player who is a buddy already gets Remove even if a request from
        // him is still listed.
        return buddies.IsBuddy(id) ? BuddyButtonState.Remove
            : buddies.HasRequest(id) ? BuddyButtonState.Accept
            : buddies.CanRevoke(id) ? BuddyButtonState.Cancel
            : null;
    }

    public void UpdateBuddyButtonState()
    {
        if (ChooseBuddyButtonState() is { } state)
        {
            SetBuddyButtonState(state);
        }
        else if (!isDisposed)
        {
            // Clearing the state keeps ShowBuddyArea from bringing an outdated button back.
            BuddyState = null;
            Parts.InviteFriendLayout.SetActive(false);
        }
    }

    /// <summary>One button for the state (none while disabled); nothing once the screen has closed.</summary>
    public void SetBuddyButtonState(BuddyButtonState state)
    {
        if (isDisposed)
        {
            return;
        }

        BuddyState = state;
        var p = Parts;
        // Each button is compared with the one state, so at most one is on: Accept turns the
        // layout and the accept button on and the other three off.
        p.InviteFriendLayout.SetActive(state != BuddyButtonState.Disabled);
        p.AddFriendButtonElement.Node.SetActive(state == BuddyButtonState.Invite);
        p.RemoveBuddyButtonElement.Node.SetActive(state == BuddyButtonState.Remove);
        p.AcceptBuddyRequestButtonElement.Node.SetActive(state == BuddyButtonState.Accept);
        p.CancelBuddyRequestButtonElement.Node.SetActive(state == BuddyButtonState.Cancel);
        // Undoes the lock set by OnAcceptBuddyRequestClicked, so a request offered later has a
        // button that takes taps.
        SetInteractable(p.AcceptBuddyRequestButtonElement, true);
    }

    public void OnAddAsBuddyClicked()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        if (ShownProfile is null || string.IsNullOrEmpty(ShownId) || BuddyManager is not { } buddies)
        {
            return;
        }

        // Hidden before sending, so a second tap cannot send the invitation twice; a failed send
        // brings Invite back.
        Parts.InviteFriendLayout.SetActive(false);
        buddies.SendBuddyRequest(ShownId, sent =>
        {
            if (sent)
            {
                player?.OnProfileUpdated();
            }
            else
            {
                SetBuddyButtonState(BuddyButtonState.Invite);
            }
        }, ViewId.Profile);
    }

    /// <summary>Asks first; the name goes into the question as plain text, never read as markup.</summary>
    public void OnRemoveBuddyClicked()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        if (string.IsNullOrEmpty(ShownId) || BuddyManager is not { } buddies)
        {
            return;
        }

        // Held here so the confirmation removes the player who was asked about, whatever profile
        // is shown by then.
        var id = ShownId;
        var p = Parts;
        p.InviteFriendLayout.SetActive(false);
        var name = UserName;
        // MessageKey holds the finished sentence instead of a key. Cancelling or closing shows the
        // area again, while confirming waits for the answer to the removal.
        ViewManager.Create(new AlertMessagePopupViewModel
        {
            MessageKey = LocalizationManager.GetLocalizedFormat("popup_removeBuddy.content", name, name),
            HasPlainMessageKey = true,
            CancelKey = "popup_removeBuddy.cancelButton",
            ConfirmKey = "popup_removeBuddy.okButton",
            OnCancelAction = ShowBuddyArea,
            OnCloseAction = ShowBuddyArea,
            OnConfirmAction = () =>
            {
                EngineConsole.Log(RemovalLine);
                buddies.RemoveBuddy(id, removed =>
                {
                    if (removed)
                    {
                        player?.OnProfileUpdated();
                    }
                    else
                    {
                        SetBuddyButtonState(BuddyButtonState.Remove);
                    }
                });
            },
        });
    }

    /// <summary>A second tap while the first answer is awaited sends nothing more.</summary>
    public void OnAcceptBuddyRequestClicked()
    {
        if (_accepting || BuddyManager is not { } buddies)
        {
            return;
        }

        // Set before the call: a callback that runs at once would otherwise clear the flag first
        // and leave it stuck at true.
        _accepting = true;
        SetInteractable(Parts.AcceptBuddyRequestButtonElement, false);
        buddies.AcceptBuddyRequest(ShownId, code =>
        {
            _accepting = false;
            EngineConsole.Log(AcceptResultLine + code);
            switch (code)
            {
                // Both codes mean the two are buddies now, so removal is the next action to offer.
                case BuddyInvitationResultCodes.Success or BuddyInvitationResultCodes.AlreadyBuddies:
                    SetBuddyButtonState(BuddyButtonState.Remove);
                    break;
                // There is no request left to accept, so the player may send one himself.
                case BuddyInvitationResultCodes.InvitationNotFound:
                    SetBuddyButtonState(BuddyButtonState.Invite);
                    break;
                default:
                    // Another answer leaves the request where it was: the button takes taps again.
                    if (!isDisposed)
                    {
                        SetInteractable(Parts.AcceptBuddyRequestButtonElement, true);
                    }

                    break;
            }
        }, _ =>
        {
            // The failure's details are dropped, a fixed line is logged and the whole area is
            // hidden.
            _accepting = false;
            EngineConsole.LogWarning(AcceptErrorLine);
            SetBuddyButtonState(BuddyButtonState.Disabled);
        });
    }

    /// <summary>
    /// The next button is worked out afresh from the manager once the revoke is answered, not
    /// assumed to be Invite.
    /// </summary>
    public void OnRevokeBuddyInvitationClicked() => BuddyManager?.RevokeBuddyInvitation(ShownId, UpdateBuddyButtonState);

    /// <summary>Only an invitation sent from this screen is answered here.</summary>
    public void OnInvitationBlocked(ViewId fromViewId)
    {
        if (fromViewId != ViewId.Profile || isDisposed)
        {
            return;
        }

        ViewManager.Create(new AlertMessagePopupViewModel
        {
            TitleKey = "popup.alertMessage.title.invitationBlocked",
            MessageKey = "popup.alertMessage.message.invitationBlocked",
            ConfirmKey = "popup.alertMessage.button.positive.invitationBlocked",
        });
    }

    private void ShowBuddyArea()
    {
        // Only the layout is switched, because SetBuddyButtonState has left the right button on
        // inside it.
        if (!isDisposed && BuddyState is { } state and not BuddyButtonState.Disabled)
        {
            Parts.InviteFriendLayout.SetActive(true);
        }
    }
}
