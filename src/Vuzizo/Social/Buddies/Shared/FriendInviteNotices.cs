using Vuzizo.App.Network;
using Vuzizo.Interface.Framework;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Popups.Message;

namespace Vuzizo.Social.Buddies.Shared;

/// <summary>
/// An invitation of friends from outside the game, as the screens' invite buttons start it: the button is busy while
/// it runs, a shared invitation is tracked with its share target, and the player is told what became of it: that it
/// waits on the clipboard, that inviting is not available on this computer (no link could be made, or the build has
/// no way to share), or that the game is offline. A tap on an invite button never ends in silence.
/// </summary>
public static class FriendInviteNotices
{
    public const string CopiedKey = "nativeInvite.copied";
    public const string NotAvailableKey = "nativeInvite.notAvailable";
    public const string TitleKey = BuddyManager.InviteTitleKey;
    public const string ConfirmKey = "generic.ok";

    /// <summary>
    /// Invites through <paramref name="buddies"/>; <paramref name="onEnd"/> gives the button back and the player is told
    /// the outcome unless the screen <paramref name="isGone"/>. A share made after the screen closed is still tracked
    /// when <paramref name="trackWhenGone"/>.
    /// </summary>
    public static void Invite(BuddyManager buddies, ISocialTracking analytics, ViewManager views, Func<bool> isGone, Action onEnd, bool trackWhenGone)
    {
        ArgumentNullException.ThrowIfNull(buddies);
        ArgumentNullException.ThrowIfNull(analytics);
        ArgumentNullException.ThrowIfNull(isGone);
        ArgumentNullException.ThrowIfNull(onEnd);
        buddies.InviteFriend(
            (wasShared, target) =>
            {
                var gone = isGone();
                if (gone && !trackWhenGone)
                {
                    return;
                }

                if (wasShared && !string.IsNullOrEmpty(target))
                {
                    analytics.OnExternalInviteSent(target);
                }

                if (!gone)
                {
                    onEnd();
                    OnDone(views, wasShared, target);
                }
            },
            error =>
            {
                if (isGone())
                {
                    return;
                }

                onEnd();
                OnError(views, error);
            });
    }

    /// <summary>The invitation's outcome as the buddy manager reports it to its done action.</summary>
    public static void OnDone(ViewManager views, bool wasShared, string? shareTarget)
    {
        ArgumentNullException.ThrowIfNull(views);
        if (wasShared && shareTarget == VendorFriendInviteChannels.ClipboardTarget)
        {
            views.Create(Alert(CopiedKey));
        }
        else if (!wasShared)
        {
            // This program has no share sheet a player could cancel: nothing shared means nothing could be.
            views.Create(Alert(NotAvailableKey));
        }
    }

    /// <summary>The buddy manager's error: offline, or a build that cannot invite.</summary>
    public static void OnError(ViewManager views, string? error)
    {
        ArgumentNullException.ThrowIfNull(views);
        views.Create(error == NetworkStatusConstant.Offline ? new AlertMessagePopupViewModel(ViewPresetId.NoInternet) : Alert(NotAvailableKey));
    }

    private static AlertMessagePopupViewModel Alert(string messageKey) => new()
    {
        TitleKey = TitleKey,
        MessageKey = messageKey,
        ConfirmKey = ConfirmKey,
    };
}
