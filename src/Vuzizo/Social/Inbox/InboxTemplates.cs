/*
 * Builds the node tree of the inbox screen and the prefabs of its message, gift and request rows.
 * Screen ties the view model, view and controller to Build, which assembles the tabs, lists and
 * open-message panel and returns the widgets as InboxParts. Rows gives each list its row template
 * and cell size. Only layout and fixed texts are settled here; the panel and tab classes later
 * fill in the messages and switch layers by the names Build gives them.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Recycling;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;
using Vuzizo.Social.Buddies;
using Vuzizo.Social.Buddies.Shared;
using Vuzizo.Social.Inbox.Lists;
using TextAnchor = Engine.UI.Layout.TextAnchor;

namespace Vuzizo.Social.Inbox;

/// <summary>
/// The inbox's template: the felt with its walnut bar (title, back button, chip balance), the messages and gifts tabs
/// over a paper well that holds the message list, the open message's panel, the gift list with the period's count,
/// and the empty and Facebook-login states.
/// </summary>
public static class InboxTemplates
{
    /// <summary>
    /// Serves both as the root size in BuildMessageRow and as the cell size in Rows, so the prefab
    /// and the list's grid cannot drift apart; GiftRowSize does the same for gift and request rows.
    /// </summary>
    public static readonly Vector2 MessageRowSize = new(1150, 84);
    public static readonly Vector2 GiftRowSize = new(1150, 88);

    public static readonly ViewTemplate MessageRow = new("inbox.messageRow", BuildMessageRow);

    public static readonly ViewTemplate GiftRow = new("inbox.giftRow", BuildGiftRow);

    public static readonly ViewTemplate RequestRow = new("inbox.requestRow", BuildRequestRow);

    /// <summary>
    /// Must stay below the three row templates: static initialisers run in textual order, so placed
    /// above them it would register nulls.
    /// </summary>
    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<InboxUIViewModel, InboxUIView, InboxUIViewController>()
            .TemplateWithInstaller<InboxParts, InboxUIViewInstaller>(Build).WithTemplates(MessageRow, GiftRow, RequestRow).OpenedBy(ViewId.Inbox);

    private static InboxParts Build(InboxUIView view)
    {
        var sliding = Ui.Stretched(view.Node, "Screen");
        var frame = ScreenFrame.Build(sliding, string.Empty);
        SocialTemplates.Localize(frame.Title, "menu.button.inbox");
        var balance = VirtualCurrencyBuilder.Build(frame.Bar, Vector2.Zero, withAddButton: false);
        var bt = balance.Node.Transform;
        // With anchor and pivot both at the bar's right centre, the negative offset keeps the
        // box's right edge Spacing.L inside the bar, whatever its width.
        bt.AnchorMin = bt.AnchorMax = bt.Pivot = new Vector2(1, 0.5f);
        bt.AnchoredPosition = new Vector2(-Spacing.L, 0);

        var content = frame.Content;
        // The order of the keys fixes the tab indices Badge relies on: 0 for messages, 1 for
        // gifts.
        var tabs = SocialUi.Tabs(content, 1216, "inbox.tabs.messages", "inbox.tabs.gifts");
        var well = SocialTemplates.Well(content);
        var inner = Ui.Stretched(well, "Inner", Spacing.M);

        var (messageArea, messageRows) = SocialUi.ListArea(inner, "Messages");
        var messageList = messageArea.AddComponent<InboxMessagesList>();
        messageList.Parameters = Rows(MessageRow, messageRows, MessageRowSize);

        var (panelNode, panel) = FullMessage(inner);

        var noMessages = SocialUi.Note(inner, "NoMessages", "inbox.noMessages", new Vector2(800, 80), Vector2.Zero);

        var gifts = Ui.Stretched(inner, "Gifts");
        var status = TemplateBlocks.FittedText(gifts, "Status", new Vector2(600, 36), new Vector2(0, 1), Vector2.Zero, TextStyle.BodyMuted, TextAnchor.MiddleLeft);
        var giftBox = Ui.Stretched(gifts, "GiftBox");
        // Makes room for the 36-high status line above the list: the box is 44 shorter than its
        // parent and its centre drops by half of that, so only the top edge moves. In a parent 500
        // high it is 456 high, starts 44 below the top and still ends at the bottom, leaving 8
        // under the status.
        giftBox.Transform.SizeDelta = new Vector2(0, -44);
        giftBox.Transform.AnchoredPosition = new Vector2(0, -22);
        var (giftArea, giftRows) = SocialUi.ListArea(giftBox, "GiftList");
        var giftList = giftArea.AddComponent<InboxGiftList>();
        giftList.Parameters = Rows(GiftRow, giftRows, GiftRowSize);
        var (requestArea, requestRows) = SocialUi.ListArea(inner, "Requests");
        var requestList = requestArea.AddComponent<InboxRequestList>();
        requestList.Parameters = Rows(RequestRow, requestRows, GiftRowSize);
        // Switched off here and listed in no layer below, so changing layers does not bring it up;
        // the list is still built because InboxParts requires it.
        requestArea.SetActive(false);
        var noGifts = SocialUi.Note(gifts, "NoGifts", "inbox.noGifts", new Vector2(800, 80), Vector2.Zero);

        var login = Ui.Stretched(inner, "FacebookLogin");
        SocialUi.Note(login, "Text", "inbox.facebookLogin", new Vector2(800, 96), new Vector2(0, 60));
        var loginButton = SocialUi.KeyButton(login, "FacebookLogin", "social.facebookConnect", ButtonKind.Primary, new Vector2(320, Shapes.ButtonHeight), new Vector2(0.5f), new Vector2(0, -40));
        // InboxMessagePanel and InboxMessagesTab pass these names to SetActiveLayer as plain
        // strings, so a rename here must be made there too, as the compiler will not notice.
        // GiftList and NoGifts share the gifts node, which keeps the status line in both.
        var layers = TemplateBlocks.Layers(inner, "Lists",
            ("MessageList", [messageArea]),
            ("MessageContent", [panelNode]),
            ("NoMessages", [noMessages]),
            ("GiftList", [gifts, giftArea]),
            ("NoGifts", [gifts, noGifts]),
            ("FacebookLoginGifts", [login]));
        // Inside a layer's object, its parts start shown; the layers switch the whole.
        giftArea.SetActive(true);
        // The note is a child of the gifts node, so left active it would lie over the gift list as
        // soon as that node is shown.
        noGifts.SetActive(false);

        var waypoints = new[]
        {
            Ui.Box(sliding, "FlyFrom", new Vector2(8), new Vector2(0.5f)).Transform,
            Ui.Box(sliding, "FlyVia", new Vector2(8), new Vector2(0.75f, 0.8f)).Transform,
        };
        // Created after the screen's other children so that it lies on top of them; its fill is
        // fully transparent but still takes raycasts, so while active it catches taps meant for
        // the widgets below.
        var blocker = Ui.Stretched(sliding, "InputBlocker");
        Ui.Fill(blocker, Color.White.WithAlpha(0), raycast: true);
        return new InboxParts
        {
            SlidingRect = sliding.Transform,
            CloseButton = frame.Back,
            FacebookLoginButton = loginButton.Button!,
            MessagesNotificationBadge = Badge(tabs, 0),
            GiftsNotificationBadge = Badge(tabs, 1),
            TabButtons = tabs,
            InputBlocker = blocker,
            FullMessageViewInterface = panel,
            MessageList = messageList,
            GiftList = giftList,
            RequestList = requestList,
            ListLayers = layers,
            BalanceBox = balance,
            CollectedGiftsStatus = status,
            AnimationWaypoints = waypoints,
        };
    }

    /// <summary>
    /// A tab without a notification element throws here, while the screen is being built.
    /// </summary>
    private static NotificationElement Badge(Vuzizo.Interface.Elements.RadioButtonGroup tabs, int index) =>
        tabs.Buttons[index].NotificationElement!.GetComponent<NotificationElement>()!;

    /// <summary>
    /// The size must be the one the row's builder gives its root; its height doubles as the default
    /// item size, 84 for a message and 88 for a gift or request.
    /// </summary>
    private static GridParams Rows(ViewTemplate row, Node content, Vector2 size) => new()
    {
        ItemPrefab = row,
        Content = content,
        CellSize = size,
        Spacing = Spacing.S,
        DefaultItemSize = size.Y,
        Padding = new Padding(Spacing.XS, Spacing.XS, Spacing.XS, Spacing.XS),
    };

    /// <summary>The open message: icon, title and time along the top, the text, and the action buttons at the foot.</summary>
    private static (Node Node, InboxFullMessagesListItemViewInterface Panel) FullMessage(Node parent)
    {
        var node = Ui.Stretched(parent, "FullMessage");
        Ui.Fill(node, Palette.PaperShade, StyleSprites.Panel);
        var panel = node.AddComponent<InboxFullMessagesListItemViewInterface>();
        panel.Icon = TemplateBlocks.Picture(node, "Icon", new Vector2(96), new Vector2(0, 1), new Vector2(Spacing.L, -Spacing.L));
        InboxMessagesListItemView.ShowIcon(panel.Icon, null);
        // The left offset adds a margin, the 96-wide icon and a gap, so the title clears the icon;
        // the date below starts 52 down, which is the title's 48 plus 4.
        panel.Title = SocialUi.Name(node, "Title", new Vector2(800, 48), new Vector2(0, 1), new Vector2(96 + 2 * Spacing.L, -Spacing.L), TextStyle.Heading);
        panel.Date = SocialUi.Name(node, "Date", new Vector2(400, 30), new Vector2(0, 1), new Vector2(96 + 2 * Spacing.L, -Spacing.L - 52), TextStyle.Caption);
        panel.SubTitle = SocialUi.Name(node, "SubTitle", new Vector2(400, 30), new Vector2(1, 1), new Vector2(-Spacing.L, -Spacing.L), TextStyle.Caption);
        panel.Content = TemplateBlocks.FittedText(node, "Content", new Vector2(1040, 200), new Vector2(0.5f), new Vector2(0, 10), TextStyle.Body, TextAnchor.UpperLeft, wrap: true);
        var size = new Vector2(280, Shapes.ButtonHeight);
        // Takes the middle of the foot, where it would overlap the Ok and Cancel pair;
        // OnMessageSelected therefore shows either this button or the pair, depending on whether
        // the message has a second link, and sets the empty labels.
        panel.SingleOkButton = SocialUi.KeyButton(node, "SingleOk", string.Empty, ButtonKind.Primary, size, new Vector2(0.5f, 0), new Vector2(0, Spacing.L));
        // Half the width plus Spacing.M puts the inner edge Spacing.M right of the centre; Cancel
        // mirrors it, so the two stand 2 × Spacing.M apart.
        panel.OkButton = SocialUi.KeyButton(node, "Ok", string.Empty, ButtonKind.Primary, size, new Vector2(0.5f, 0), new Vector2(size.X / 2 + Spacing.M, Spacing.L));
        panel.CancelButton = SocialUi.KeyButton(node, "Cancel", string.Empty, ButtonKind.Secondary, size, new Vector2(0.5f, 0), new Vector2(-size.X / 2 - Spacing.M, Spacing.L));
        // OnMessageSelected hides this button each time a message opens.
        panel.DeleteMessageButton = TemplateBlocks.RoundButton(node, "Delete", "×", 44, new Vector2(1, 0), new Vector2(-Spacing.L, Spacing.L));
        return (node, panel);
    }

    private static Node BuildMessageRow()
    {
        var root = new Node("MessageRow");
        root.Transform.SizeDelta = MessageRowSize;
        var content = Ui.Stretched(root, "Content");
        // The face takes raycasts and is the target graphic of the Button on the same node, which
        // makes the whole row tappable rather than a part of it.
        var face = Ui.Fill(content, Palette.PaperShade, StyleSprites.Panel, raycast: true);
        var views = content.AddComponent<InboxMessagesListItemViewInterface>();
        views.Group = content.AddComponent<CanvasGroup>();
        views.Trigger = content.AddComponent<Button>();
        views.Trigger.TargetGraphic = face;
        views.Icon = TemplateBlocks.Picture(content, "Icon", new Vector2(64), new Vector2(0, 0.5f), new Vector2(Spacing.M, 0));
        InboxMessagesListItemView.ShowIcon(views.Icon, null);
        // Title and subtitle meet without overlapping: 36 high and centred 14 above the middle,
        // the title spans -4 to 32, and the 28-high subtitle, centred 18 below, spans -32 to -4.
        // Together they are 64 high, like the icon, and leave 10 free above and below in the
        // 84-high row.
        views.Title = SocialUi.Name(content, "Title", new Vector2(760, 36), new Vector2(0, 0.5f), new Vector2(96, 14), TextStyle.Heading.WithSize(TypeScale.Body));
        views.SubTitle = SocialUi.Name(content, "SubTitle", new Vector2(760, 28), new Vector2(0, 0.5f), new Vector2(96, -18), TextStyle.Caption);
        views.Date = SocialUi.Name(content, "Date", new Vector2(220, 28), new Vector2(1, 0.5f), new Vector2(-Spacing.L, 0), TextStyle.Caption);
        // Right alignment makes short and long dates end at the same margin instead of starting at
        // the left of their 220-wide box.
        views.Date.Text!.Alignment = TextAnchor.MiddleRight;
        return root;
    }

    private static Node BuildRequestRow()
    {
        var root = new Node("RequestRow");
        root.Transform.SizeDelta = GiftRowSize;
        var content = Ui.Stretched(root, "Content");
        Ui.Fill(content, Palette.PaperShade, StyleSprites.Panel);
        var views = content.AddComponent<InboxRequestListItemViewInterface>();
        views.Group = content.AddComponent<CanvasGroup>();
        views.Avatar = SocialUi.Avatar(content, 68, new Vector2(0, 0.5f), new Vector2(Spacing.M, 0));
        views.Name = SocialUi.Name(content, "Name", new Vector2(560, 36), new Vector2(0, 0.5f), new Vector2(100, 14), TextStyle.Heading.WithSize(TypeScale.Body));
        views.Content = SocialUi.Name(content, "Text", new Vector2(560, 28), new Vector2(0, 0.5f), new Vector2(100, -18), TextStyle.Caption);
        var size = new Vector2(180, Shapes.ButtonHeightSmall);
        views.AcceptButtonElement = SocialUi.KeyButton(content, "Accept", "inbox.requests.listItem.acceptButton", ButtonKind.Primary, size, new Vector2(1, 0.5f), new Vector2(-Spacing.L, 0));
        // Steps past the right margin, the Accept button's 180 and one more gap of Spacing.L; a
        // change to the shared size moves this button along with it.
        views.RejectButtonButtonElement = SocialUi.KeyButton(content, "Reject", "inbox.requests.listItem.rejectButton", ButtonKind.Secondary, size,
            new Vector2(1, 0.5f), new Vector2(-2 * Spacing.L - size.X, 0));
        return root;
    }

    /// <summary>
    /// With a single button to fit, the texts may be 600 wide instead of the request row's 560:
    /// they run from 100 to 700, and the 200-wide button starts at 950 less Spacing.L in the
    /// 1150-wide row.
    /// </summary>
    private static Node BuildGiftRow()
    {
        var root = new Node("GiftRow");
        root.Transform.SizeDelta = GiftRowSize;
        var content = Ui.Stretched(root, "Content");
        Ui.Fill(content, Palette.PaperShade, StyleSprites.Panel);
        var views = content.AddComponent<InboxGiftListItemViewInterface>();
        views.Group = content.AddComponent<CanvasGroup>();
        views.Avatar = SocialUi.Avatar(content, 68, new Vector2(0, 0.5f), new Vector2(Spacing.M, 0));
        views.Name = SocialUi.Name(content, "Name", new Vector2(600, 36), new Vector2(0, 0.5f), new Vector2(100, 14), TextStyle.Heading.WithSize(TypeScale.Body));
        views.Content = SocialUi.Name(content, "Text", new Vector2(600, 28), new Vector2(0, 0.5f), new Vector2(100, -18), TextStyle.Caption);
        views.AcceptButtonElement = SocialUi.KeyButton(content, "Accept", "inbox.gifts.listItem.acceptButton", ButtonKind.Primary, new Vector2(200, Shapes.ButtonHeightSmall),
            new Vector2(1, 0.5f), new Vector2(-Spacing.L, 0));
        return root;
    }
}
