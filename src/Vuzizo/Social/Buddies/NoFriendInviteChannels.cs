namespace Vuzizo.Social.Buddies;

/// <summary>
/// The invite channels of a build without Facebook, Firebase and a share sheet, as the desktop's: the Facebook dialog
/// opens nothing, no referral link can be made (the Firebase manager's own answer without Firebase), so the share
/// sheet is never reached; asked anyway, it reports nothing shared.
/// </summary>
public sealed class NoFriendInviteChannels : IFriendInviteChannels
{
    public const string NotImplemented = "Not implemented.";

    public void InviteFacebookFriends()
    {
    }

    public void RequestReferralLink(string userId, Action<string> onSuccess, Action<string> onError)
    {
        ArgumentNullException.ThrowIfNull(onError);
        onError(NotImplemented);
    }

    public void Share(string title, string subject, string text, Action<bool, string?> onDone)
    {
        ArgumentNullException.ThrowIfNull(onDone);
        onDone(false, null);
    }
}
