using Engine.Logging;
using Vuzizo.App.Network;

namespace Vuzizo.Social.Buddies;

/// <summary>Inviting friends who do not play yet: Facebook's dialog on the web build, a referral link through the share sheet elsewhere.</summary>
public sealed partial class BuddyManager
{
    public const string NotSupported = "Not supported!";
    public const string InviteTitleKey = "nativeInvite.title";
    public const string InviteSubjectKey = "nativeInvite.subject";
    public const string InviteMessageKey = "nativeInvite.message";

    /// <summary>
    /// Opens Facebook's dialog on the web build and reports it shared at once. Elsewhere, online and not on the Amazon
    /// store, shares the player's referral link; <paramref name="onDoneCallback"/> gets whether the text was shared and
    /// the share target, or false when no link could be made.
    /// </summary>
    public void InviteFriend(Action<bool, string?>? onDoneCallback, Action<string>? errorCallback)
    {
        if (IsWebBuild)
        {
            _inviteChannels.InviteFacebookFriends();
            onDoneCallback?.Invoke(true, null);
            return;
        }

        if (!_network.IsOnline)
        {
            errorCallback?.Invoke(NetworkStatusConstant.Offline);
            return;
        }

        if (IsAmazonBuild)
        {
            errorCallback?.Invoke(NotSupported);
            return;
        }

        _inviteChannels.RequestReferralLink(
            _account.PelorinId,
            link => _inviteChannels.Share(
                _texts.GetLocalized(InviteTitleKey),
                _texts.GetLocalized(InviteSubjectKey),
                _texts.GetLocalizedFormat(InviteMessageKey, link),
                (shared, shareTarget) =>
                {
                    EngineConsole.Log($"## InviteFriend ## result: {shared} shareTarget: {shareTarget}");
                    onDoneCallback?.Invoke(shared, shareTarget);
                }),
            error =>
            {
                EngineConsole.Log("## InviteFriend ## no referral link: " + error);
                onDoneCallback?.Invoke(false, null);
            });
    }
}
