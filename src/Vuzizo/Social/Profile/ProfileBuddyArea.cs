/*
 * Chooses which buddy button another player's profile offers and carries out its tap.
 * ChooseBuddyButtonState asks the buddy manager, and SetBuddyButtonState stores the result in
 * State and shows the matching button. The tap handlers send a request through the manager; its
 * callback then sets the next state or has the shown player refresh the profile. Answers can
 * arrive after the screen has closed, so callbacks check IsDisposed before they touch the screen's
 * parts.
 */
using Engine.Logging;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups.Message;
using Vuzizo.Social.Buddies;

namespace Vuzizo.Social.Profile;

/// <summary>
/// The buddy area of another player's profile: the one button its state offers (invite, remove, accept, withdraw, or
/// none while disabled), what each does through the buddy manager, and the alert of an invitation blocked.
/// </summary>
public sealed class ProfileBuddyArea
{
    private readonly ProfileUIViewController _screen;

    public ProfileBuddyArea(ProfileUIViewController screen) => _screen = screen ?? throw new ArgumentNullException(nameof(screen));

    /// <summary>The state the area shows; none while it is hidden.</summary>
    public BuddyButtonState? State { get; private set; }

    /// <summary>
    /// True from the tap on accept until either the result or the error callback has run.
    /// </summary>
    private bool _accepting;

    /// <summary>The state the buddy area should offer now; none hides it.</summary>
    public BuddyButtonState? ChooseBuddyButtonState()
    {
        if (!_screen.BuddyInteractionEnabled || _screen.BuddyManager is not { } buddies)
        {
            // Disabled and null both hide the area, but Disabled is stored in State while null
            // clears it.
            return BuddyButtonState.Disabled;
        }

        var id = _screen.ShownId;
        // The tests run in order and the first match wins. The player's own id can never lead to
        // an invitation.
        if (id != _screen.Account.PelorinId && buddies.CanSendBuddyRequest(id))
        {
            return BuddyButtonState.Invite;
        }

        // If no request can be sent, a buddy gives Remove, a request received gives Accept and an
        // invitation that can be withdrawn gives Cancel. For a player who is no buddy but has sent
        // a request, the second test decides. Null means that nothing fits.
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
        else if (!_screen.IsDisposed)
        {
            State = null;
            _screen.Parts.InviteFriendLayout.SetActive(false);
        }
    }

    /// <summary>One button for the state (none while disabled); nothing once the screen has closed.</summary>
    public void SetBuddyButtonState(BuddyButtonState state)
    {
        if (_screen.IsDisposed)
        {
            return;
        }

        // ShowBuddyArea reads this later to decide whether a hidden area may come back.
        State = state;
        var p = _screen.Parts;
        p.InviteFriendLayout.SetActive(state != BuddyButtonState.Disabled);
        p.AddFriendButtonElement.Node.SetActive(state == BuddyButtonState.Invite);
        p.RemoveBuddyButtonElement.Node.SetActive(state == BuddyButtonState.Remove);
        p.AcceptBuddyRequestButtonElement.Node.SetActive(state == BuddyButtonState.Accept);
        p.CancelBuddyRequestButtonElement.Node.SetActive(state == BuddyButtonState.Cancel);
        // OnAcceptBuddyRequestClicked locks this button, so each new state unlocks it; otherwise
        // it could still be locked the next time Accept is shown.
        ProfileUIViewController.SetInteractable(p.AcceptBuddyRequestButtonElement, true);
    }

    public void OnAddAsBuddyClicked()
    {
        _screen.AudioManager.PlaySfx(AudioGroup.GeneralClick);
        if (_screen.ShownProfile is null || string.IsNullOrEmpty(_screen.ShownId) || _screen.BuddyManager is not { } buddies)
        {
            return;
        }

        // Hiding the area prevents a second tap while the request is under way. A failure shows
        // Invite again; after a success the area is left to the profile update.
        _screen.Parts.InviteFriendLayout.SetActive(false);
        buddies.SendBuddyRequest(_screen.ShownId, sent =>
        {
            if (sent)
            {
                _screen.ShownPlayer?.OnProfileUpdated();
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
        _screen.AudioManager.PlaySfx(AudioGroup.GeneralClick);
        if (string.IsNullOrEmpty(_screen.ShownId) || _screen.BuddyManager is not { } buddies)
        {
            return;
        }

        // The id is taken before the question opens, so the answer applies to the player it was
        // asked about even if the shown one changes meanwhile.
        var id = _screen.ShownId;
        var p = _screen.Parts;
        p.InviteFriendLayout.SetActive(false);
        var name = _screen.UserName;
        // Cancelling or closing only brings the hidden area back. Confirming leaves it hidden
        // until the manager answers: a failure offers Remove again, a success refreshes the
        // profile. The message is already formatted text, hence the plain flag.
        _screen.ViewManager.Create(new AlertMessagePopupViewModel
        {
            MessageKey = _screen.LocalizationManager.GetLocalizedFormat("popup_removeBuddy.content", name, name),
            HasPlainMessageKey = true,
            CancelKey = "popup_removeBuddy.cancelButton",
            ConfirmKey = "popup_removeBuddy.okButton",
            OnCancelAction = ShowBuddyArea,
            OnCloseAction = ShowBuddyArea,
            OnConfirmAction = () =>
            {
                EngineConsole.Log(ProfileUIViewController.RemovalLine);
                buddies.RemoveBuddy(id, removed =>
                {
                    if (removed)
                    {
                        _screen.ShownPlayer?.OnProfileUpdated();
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
        if (_accepting || _screen.BuddyManager is not { } buddies)
        {
            return;
        }

        // Flag and button are set before the call, so even an answer that comes back at once finds
        // them set and can undo them.
        _accepting = true;
        ProfileUIViewController.SetInteractable(_screen.Parts.AcceptBuddyRequestButtonElement, false);
        buddies.AcceptBuddyRequest(_screen.ShownId, code =>
        {
            _accepting = false;
            EngineConsole.Log(ProfileUIViewController.AcceptResultLine + code);
            switch (code)
            {
                // Being buddies already leads to the same end as a success, so both offer Remove.
                case BuddyInvitationResultCodes.Success or BuddyInvitationResultCodes.AlreadyBuddies:
                    SetBuddyButtonState(BuddyButtonState.Remove);
                    break;
                // There is no invitation left to accept, so the player may send one instead.
                case BuddyInvitationResultCodes.InvitationNotFound:
                    SetBuddyButtonState(BuddyButtonState.Invite);
                    break;
                default:
                    // Another answer leaves the request where it was: the button takes taps again.
                    if (!_screen.IsDisposed)
                    {
                        ProfileUIViewController.SetInteractable(_screen.Parts.AcceptBuddyRequestButtonElement, true);
                    }

                    break;
            }
        }, _ =>
        {
            _accepting = false;
            EngineConsole.LogWarning(ProfileUIViewController.AcceptErrorLine);
            // After an error the area stays hidden until a later update chooses a state again.
            SetBuddyButtonState(BuddyButtonState.Disabled);
        });
    }

    /// <summary>
    /// The callback works the state out anew from the manager instead of assuming that Invite comes
    /// next. Without a manager the tap does nothing.
    /// </summary>
    public void OnRevokeBuddyInvitationClicked() => _screen.BuddyManager?.RevokeBuddyInvitation(_screen.ShownId, UpdateBuddyButtonState);

    /// <summary>Only an invitation sent from this screen is answered here.</summary>
    public void OnInvitationBlocked(ViewId fromViewId)
    {
        // OnAddAsBuddyClicked passes the same view id with its request, which is how an invitation
        // from here is told from one sent by another view.
        if (fromViewId != ViewId.Profile || _screen.IsDisposed)
        {
            return;
        }

        _screen.ViewManager.Create(new AlertMessagePopupViewModel
        {
            TitleKey = "popup.alertMessage.title.invitationBlocked",
            MessageKey = "popup.alertMessage.message.invitationBlocked",
            ConfirmKey = "popup.alertMessage.button.positive.invitationBlocked",
        });
    }

    private void ShowBuddyArea()
    {
        // Only the layout was hidden, so the button chosen earlier is still the active one inside
        // it. With no state or Disabled there is nothing to bring back.
        if (!_screen.IsDisposed && State is { } state and not BuddyButtonState.Disabled)
        {
            _screen.Parts.InviteFriendLayout.SetActive(true);
        }
    }
}
