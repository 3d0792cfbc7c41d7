/*
 * Carries the buddies screen's widgets from SocialTemplates.Build, which fills one instance per
 * call, to the code that drives them; every member is required and init-only, so a widget left out
 * fails at compile time and none is swapped afterwards.
 */
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;
using Vuzizo.Social.Buddies.Lists;

namespace Vuzizo.Social.Buddies;

/// <summary>The buddies screen's widgets, as its template builds them.</summary>
public sealed class SocialParts
{
    /// <summary>The part that slides in and out.</summary>
    public required RectTransform SlidingRect { get; init; }

    public required Button CloseButton { get; init; }

    public required Button InfoButton { get; init; }

    public required Button CloseInfoButton { get; init; }

    public required Button FacebookConnectButton { get; init; }

    /// <summary>
    /// Belongs only to the empty state shown while Facebook is not logged in.
    /// </summary>
    public required Button FacebookConnectButtonNoFriends { get; init; }

    public required Button NativeInviteButton { get; init; }

    public required Button NativeInviteButtonNoFriends { get; init; }

    /// <summary>
    /// Takes its value from the buddy manager's count of received requests.
    /// </summary>
    public required NotificationElement BuddiesAndRequestsNotificationBadge { get; init; }

    public required NotificationElement RecentOpponentsNotificationBadge { get; init; }

    /// <summary>"Friends", "RecentOpponents", "NoFriends", "NoFriendsNoFacebook".</summary>
    public required LayerComposition LayerComposition { get; init; }

    /// <summary>"InfoPopup" and "None".</summary>
    public required LayerComposition InfoLayerComposition { get; init; }

    /// <summary>
    /// Index 0 is the buddies tab and index 1 the recent opponents.
    /// </summary>
    public required RadioButtonGroup TabButtons { get; init; }

    public required BuddiesAndRequestsList BuddiesAndRequestsList { get; init; }

    public required RecentOpponentsList RecentOpponentsList { get; init; }

    public required Node BuddiesAndRequestsSpinner { get; init; }

    public required Node RecentOpponentsSpinner { get; init; }

    /// <summary>
    /// Hidden while the first load runs and shown once it succeeds.
    /// </summary>
    public required Node BuddiesAndRequestsListSeparator { get; init; }

    public required Node RecentOpponentsListSeparator { get; init; }

    /// <summary>
    /// Shown when a loaded history turns out to have no entries.
    /// </summary>
    public required Node NoRecentOpponents { get; init; }

    public required Node InputBlocker { get; init; }
}
