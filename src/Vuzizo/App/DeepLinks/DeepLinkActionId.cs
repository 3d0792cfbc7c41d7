/*
 * Numbers the actions explicitly because DeepLinkManager.RunAction accepts numbers as well as
 * names: 4 means OpenUrl, so renumbering changes what existing links do.
 */
namespace Vuzizo.App.DeepLinks;

/// <summary>The actions a link runs with <c>action=</c>.</summary>
public enum DeepLinkActionId
{
    CloseActiveMessage = 0,
    ConfirmTournamentReward = 1,
    DeleteActiveInboxMessage = 2,
    FocusMenu = 3,
    OpenUrl = 4,
    RequestAppleLogin = 5,
    RequestFacebookLogin = 6,
    RequestFacebookLoginCampaign = 7,
    RequestGoogleLogin = 8,
    RequestInAppUpdate = 9,
    RequestPermissionNotification = 10,
    RequestPermissionTracking = 11,
    SendTracking = 12,
    SetBadge = 13,
}
