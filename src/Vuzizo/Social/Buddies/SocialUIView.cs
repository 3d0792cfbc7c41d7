/*
 * Gives the buddies screen's controller named access to the widgets it drives: buttons, badges,
 * lists, spinners, separators and layers. No widget is looked up or created here; the widget
 * properties read through the private Parts accessor to the one SocialParts object handed to
 * Build. Build therefore has to run before a controller touches the view.
 */
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;
using Vuzizo.Social.Buddies.Lists;
using Vuzizo.Social.Buddies.Shared;

namespace Vuzizo.Social.Buddies;

/// <summary>The buddies screen's view: two tabs of player grids, the invite and Facebook buttons, an info overlay; it slides up and down.</summary>
public partial class SocialUIView : SocialScreenView, IBuiltView<SocialParts>
{
    private ViewParts<SocialParts> _parts;

    public override RectTransform SlidingRect => Parts.SlidingRect;

    public Button CloseButton => Parts.CloseButton;

    public Button InfoButton => Parts.InfoButton;

    public Button CloseInfoButton => Parts.CloseInfoButton;

    public Button FacebookConnectButton => Parts.FacebookConnectButton;

    public Button FacebookConnectButtonNoFriends => Parts.FacebookConnectButtonNoFriends;

    public Button NativeInviteButton => Parts.NativeInviteButton;

    public Button NativeInviteButtonNoFriends => Parts.NativeInviteButtonNoFriends;

    public NotificationElement BuddiesAndRequestsNotificationBadge => Parts.BuddiesAndRequestsNotificationBadge;

    public NotificationElement RecentOpponentsNotificationBadge => Parts.RecentOpponentsNotificationBadge;

    public LayerComposition LayerComposition => Parts.LayerComposition;

    public LayerComposition InfoLayerComposition => Parts.InfoLayerComposition;

    public RadioButtonGroup TabButtons => Parts.TabButtons;

    public BuddiesAndRequestsList BuddiesAndRequestsList => Parts.BuddiesAndRequestsList;

    public RecentOpponentsList RecentOpponentsList => Parts.RecentOpponentsList;

    public Node BuddiesAndRequestsSpinner => Parts.BuddiesAndRequestsSpinner;

    public Node RecentOpponentsSpinner => Parts.RecentOpponentsSpinner;

    public Node BuddiesAndRequestsListSeparator => Parts.BuddiesAndRequestsListSeparator;

    public Node RecentOpponentsListSeparator => Parts.RecentOpponentsListSeparator;

    public Node NoRecentOpponents => Parts.NoRecentOpponents;

    public Node InputBlocker => Parts.InputBlocker;

    /// <summary>
    /// Reads through _parts on each access instead of keeping a second reference, so the properties
    /// return what Build stored.
    /// </summary>
    private SocialParts Parts => _parts.Of(this);

    /// <summary>
    /// Stores the parts first, passing this view along with them, then sets the view's name. Until
    /// it has run, no parts are stored for the properties to return.
    /// </summary>
    public void Build(SocialParts parts)
    {
        _parts.Set(parts, this);
        ViewName = "social";
    }
}
