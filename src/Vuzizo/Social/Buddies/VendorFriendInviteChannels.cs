using Vuzizo.Integrations.Facebook;
using Vuzizo.Integrations.Firebase;

namespace Vuzizo.Social.Buddies;

/// <summary>
/// The buddies' invite channels over the vendors that provide them: Facebook's invite dialog and Firebase's referral
/// link, each as the build's vendor class answers (on the desktop, no dialog and no link). No build of this program
/// has a share sheet, so a share reports nothing shared.
/// </summary>
public sealed class VendorFriendInviteChannels : IFriendInviteChannels
{
    private readonly IFacebookManager _facebook;
    private readonly IFirebaseManager _firebase;

    public VendorFriendInviteChannels(IFacebookManager facebook, IFirebaseManager firebase)
    {
        ArgumentNullException.ThrowIfNull(facebook);
        ArgumentNullException.ThrowIfNull(firebase);
        _facebook = facebook;
        _firebase = firebase;
    }

    public void InviteFacebookFriends() => _facebook.InviteFriends();

    public void RequestReferralLink(string userId, Action<string> onSuccess, Action<string> onError)
    {
        ArgumentNullException.ThrowIfNull(onSuccess);
        ArgumentNullException.ThrowIfNull(onError);
        _firebase.RequestReferralLink(userId, onSuccess, error => onError(error.Message));
    }

    public void Share(string title, string subject, string text, Action<bool, string?> onDone)
    {
        ArgumentNullException.ThrowIfNull(onDone);
        onDone(false, null);
    }
}
