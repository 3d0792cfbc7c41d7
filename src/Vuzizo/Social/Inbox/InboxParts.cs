using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;
using Vuzizo.Social.Inbox.Lists;

namespace Vuzizo.Social.Inbox;

/// <summary>The inbox screen's widgets, as its template builds them.</summary>
public sealed class InboxParts
{
    public required RectTransform SlidingRect { get; init; }

    public required Button CloseButton { get; init; }

    public required Button FacebookLoginButton { get; init; }

    public required NotificationElement MessagesNotificationBadge { get; init; }

    public required NotificationElement GiftsNotificationBadge { get; init; }

    public required RadioButtonGroup TabButtons { get; init; }

    public required Node InputBlocker { get; init; }

    public required InboxFullMessagesListItemViewInterface FullMessageViewInterface { get; init; }

    public required InboxMessagesList MessageList { get; init; }

    public required InboxGiftList GiftList { get; init; }

    /// <summary>Part of the template; the inbox gives it no rows.</summary>
    public required InboxRequestList RequestList { get; init; }

    /// <summary>"MessageList", "MessageContent", "NoMessages", "GiftList", "NoGifts", "FacebookLoginGifts".</summary>
    public required LayerComposition ListLayers { get; init; }

    public required VirtualCurrencyUIElement BalanceBox { get; init; }

    public required TextElement CollectedGiftsStatus { get; init; }

    /// <summary>Where the chips of a message's gift start their flight, in order.</summary>
    public required IReadOnlyList<RectTransform> AnimationWaypoints { get; init; }
}
