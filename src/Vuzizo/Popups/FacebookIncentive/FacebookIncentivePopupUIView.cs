using Vuzizo.Interface.Framework;

namespace Vuzizo.Popups.FacebookIncentive;

/// <summary>The view of the popup that invites the player to log in with Facebook; its template, widgets and transitions come with the popup.</summary>
public partial class FacebookIncentivePopupUIView : UIView;
