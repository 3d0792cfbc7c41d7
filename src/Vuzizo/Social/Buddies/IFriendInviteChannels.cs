namespace Vuzizo.Social.Buddies;

/// <summary>
/// The outside channels through which the player invites friends who do not play yet: Facebook's invite dialog (the
/// web build), a referral link of the player's own and the device's share sheet (the other builds).
/// </summary>
public interface IFriendInviteChannels
{
    /// <summary>Opens Facebook's invite-friends dialog; nothing is reported back.</summary>
    void InviteFacebookFriends();

    /// <summary>Makes the referral link that befriends <paramref name="userId"/> with whoever opens it; <paramref name="onError"/> gets why none could be made.</summary>
    void RequestReferralLink(string userId, Action<string> onSuccess, Action<string> onError);

    /// <summary>Opens the share sheet with the texts; <paramref name="onDone"/> gets whether the text was shared and the share target it names, if any.</summary>
    void Share(string title, string subject, string text, Action<bool, string?> onDone);
}
