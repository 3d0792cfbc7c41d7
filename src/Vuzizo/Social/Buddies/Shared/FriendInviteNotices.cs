using Vuzizo.App.Network;
using Vuzizo.Interface.Framework;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Popups.Message;

namespace Vuzizo.Social.Buddies.Shared;

/// <summary>
/// What the player is told once an invitation of friends from outside the game has ended: that it waits on the
/// clipboard, that inviting is not available on this computer (no link could be made, or the build has no way to
/// share), or that the game is offline. A tap on an invite button never ends in silence.
/// </summary>
public static class FriendInviteNotices
{
    public const string CopiedKey = "nativeInvite.copied";
    public const string NotAvailableKey = "nativeInvite.notAvailable";
    public const string TitleKey = BuddyManager.InviteTitleKey;
    public const string ConfirmKey = "generic.ok";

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
