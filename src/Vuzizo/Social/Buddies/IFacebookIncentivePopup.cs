using Vuzizo.Popups.FacebookIncentive;

namespace Vuzizo.Social.Buddies;

/// <summary>Where the buddy manager opens the invitation to log in with Facebook.</summary>
public interface IFacebookIncentivePopup
{
    void Open(FacebookIncentivePopupViewModel popup);
}
