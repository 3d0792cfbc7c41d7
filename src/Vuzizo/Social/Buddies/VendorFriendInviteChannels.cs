using Engine.Device;
using Vuzizo.Integrations.Facebook;
using Vuzizo.Integrations.Firebase;

namespace Vuzizo.Social.Buddies;

/// <summary>
/// The buddies' invite channels over the vendors that provide them: Facebook's invite dialog and Firebase's referral
/// link, each as the build's vendor class answers. Where Firebase is absent (the desktop), the referral link is the
/// long invite link itself, which needs no vendor to be made and which the app reads back as a referral. No build of
/// this program has a share sheet: the invitation goes to the clipboard, for the player to paste to his friends.
/// </summary>
public sealed class VendorFriendInviteChannels : IFriendInviteChannels
{
    /// <summary>The share target reported for an invitation put on the clipboard.</summary>
    public const string ClipboardTarget = "clipboard";

    private readonly IFacebookManager _facebook;
    private readonly IFirebaseManager _firebase;
    private readonly ISystemShell _shell;

    public VendorFriendInviteChannels(IFacebookManager facebook, IFirebaseManager firebase, ISystemShell shell)
    {
        ArgumentNullException.ThrowIfNull(facebook);
        ArgumentNullException.ThrowIfNull(firebase);
        ArgumentNullException.ThrowIfNull(shell);
        _facebook = facebook;
        _firebase = firebase;
        _shell = shell;
    }

    /// <summary>
    /// The long invite link that befriends <paramref name="userId"/>: https on the product's web host, path
    /// "media/applink", its referrer the encoded "action=referral&amp;userid=" query.
    /// </summary>
    public static string LongReferralLink(string userId)
    {
        ArgumentNullException.ThrowIfNull(userId);
        return "https://" + FirebaseManager.PlReferrerHost + "/media/applink?referrer=" + FirebaseManager.Base64EncodeQuery("action=referral&userid=" + userId);
    }

    public void InviteFacebookFriends() => _facebook.InviteFriends();

    public void RequestReferralLink(string userId, Action<string> onSuccess, Action<string> onError)
    {
        ArgumentNullException.ThrowIfNull(onSuccess);
        ArgumentNullException.ThrowIfNull(onError);
        if (string.IsNullOrEmpty(userId))
        {
            onError("No user id to invite to.");
            return;
        }

        _firebase.RequestReferralLink(userId, onSuccess, error =>
        {
            // A vendor that makes no links at all leaves the long link; a vendor that failed to make one reports why.
            if (error is NotSupportedException)
            {
                onSuccess(LongReferralLink(userId));
            }
            else
            {
                onError(error.Message);
            }
        });
    }

    public void Share(string title, string subject, string text, Action<bool, string?> onDone)
    {
        ArgumentNullException.ThrowIfNull(onDone);
        _shell.ClipboardText = text;
        onDone(true, ClipboardTarget);
    }
}
