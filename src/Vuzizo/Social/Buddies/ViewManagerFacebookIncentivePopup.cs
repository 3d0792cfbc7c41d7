/*
 * Lets code that knows only IFacebookIncentivePopup open the invitation, by handing the caller's
 * view model to the view manager.
 */
using Vuzizo.Interface.Framework;
using Vuzizo.Popups.FacebookIncentive;

namespace Vuzizo.Social.Buddies;

/// <summary>The Facebook login invitation through the view manager.</summary>
public sealed class ViewManagerFacebookIncentivePopup(ViewManager views) : IFacebookIncentivePopup
{
    /// <summary>
    /// A null manager fails at construction, before any Open.
    /// </summary>
    private readonly ViewManager _views = views ?? throw new ArgumentNullException(nameof(views));

    public void Open(FacebookIncentivePopupViewModel popup) => _views.Create(popup);
}
