/*
 * Gives the inbox controller typed access to the widgets of its screen. Build stores the
 * InboxParts it is handed, and the widget properties read from that one object through Parts, so
 * Build has to come before their use.
 */
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;
using Vuzizo.Social.Buddies.Shared;
using Vuzizo.Social.Inbox.Lists;

namespace Vuzizo.Social.Inbox;

/// <summary>The inbox screen's view: the messages and gifts tabs, the open message's panel, the chip balance; it slides up and down.</summary>
public partial class InboxUIView : SocialScreenView, IBuiltView<InboxParts>
{
    /// <summary>
    /// Gets its content only from Build, through Set; Parts reads it back with the same view as
    /// argument.
    /// </summary>
    private ViewParts<InboxParts> _parts;

    public override RectTransform SlidingRect => Parts.SlidingRect;

    public Button CloseButton => Parts.CloseButton;

    public Button FacebookLoginButton => Parts.FacebookLoginButton;

    public NotificationElement MessagesNotificationBadge => Parts.MessagesNotificationBadge;

    public NotificationElement GiftsNotificationBadge => Parts.GiftsNotificationBadge;

    public RadioButtonGroup TabButtons => Parts.TabButtons;

    public Node InputBlocker => Parts.InputBlocker;

    public InboxFullMessagesListItemViewInterface FullMessageViewInterface => Parts.FullMessageViewInterface;

    public InboxMessagesList MessageList => Parts.MessageList;

    public InboxGiftList GiftList => Parts.GiftList;

    public InboxRequestList RequestList => Parts.RequestList;

    /// <summary>
    /// Layers are picked by name, such as "MessageList" or "NoGifts", so a renamed layer needs the
    /// same change in the controller's SetActiveLayer calls.
    /// </summary>
    public LayerComposition ListLayers => Parts.ListLayers;

    public VirtualCurrencyUIElement BalanceBox => Parts.BalanceBox;

    public TextElement CollectedGiftsStatus => Parts.CollectedGiftsStatus;

    /// <summary>
    /// Their world positions, in list order, become the Positions of the chip fly-in.
    /// </summary>
    public IReadOnlyList<RectTransform> AnimationWaypoints => Parts.AnimationWaypoints;

    private InboxParts Parts => _parts.Of(this);

    public void Build(InboxParts parts)
    {
        _parts.Set(parts, this);
        ViewName = "inbox";
    }
}
