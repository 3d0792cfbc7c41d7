/*
 * Builds the buddies screen's node tree in code, together with the two cell templates its lists
 * draw from. The screen declaration names Build as the view's template; Build lays out bar, tabs
 * and well from shared blocks, groups nodes into named layers and returns the references as
 * SocialParts. The grid parameters carry the cell templates, so rows get their nodes from
 * BuildBuddyCell or BuildOpponentCell rather than from Build itself. Nothing here decides what is
 * visible later: the tabs' code selects layers by the names registered here and switches spinners
 * and separators itself.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Recycling;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Social.Buddies.Lists;
using Vuzizo.Social.Buddies.Shared;

namespace Vuzizo.Social.Buddies;

/// <summary>
/// The buddies screen's template: the felt with its walnut bar (title, back button, info button), two tabs over a
/// paper well holding the tab's grid of player cells, the invite and Facebook buttons along the well's foot, the empty
/// states, and the info overlay.
/// </summary>
public static class SocialTemplates
{
    /// <summary>
    /// Used by both cell roots and by the grid parameters, so a cell and its slot in the grid keep
    /// the same size. Text widths inside the cells are subtracted from its 372, so a narrower cell
    /// squeezes the names first.
    /// </summary>
    public static readonly Vector2 CellSize = new(372, 96);

    /// <summary>
    /// Static initialisers run in textual order, and the one of Screen reads both cell templates,
    /// so these fields must stay above it; moved below, they would still be null when it runs.
    /// </summary>
    public static readonly ViewTemplate BuddyCell = new("social.buddyCell", BuildBuddyCell);

    public static readonly ViewTemplate OpponentCell = new("social.opponentCell", BuildOpponentCell);

    /// <summary>The buddies screen, opened by its id.</summary>
    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<SocialUIViewModel, SocialUIView, SocialUIViewController>()
            .TemplateWithInstaller<SocialParts, SocialUIViewInstaller>(Build).WithTemplates(BuddyCell, OpponentCell).OpenedBy(ViewId.Social);

    /// <summary>
    /// Creation order is stacking order, since a later sibling lies over an earlier one: the well's
    /// contents come first, then the spinners, the info overlay, and the input blocker on top of
    /// everything.
    /// </summary>
    private static SocialParts Build(SocialUIView view)
    {
        var sliding = Ui.Stretched(view.Node, "Screen");
        var frame = ScreenFrame.Build(sliding, string.Empty);
        // The frame was built with an empty title, so the text comes only from this key.
        Localize(frame.Title, "menu.button.social");
        var info = TemplateBlocks.RoundButton(frame.Bar, "Info", "i", Shapes.CloseButtonSize, new Vector2(1, 0.5f), new Vector2(-Spacing.L, 0));
        var content = frame.Content;
        // Two tabs sharing 1216 units would get about 600 each, so the cap of 320 in Tabs decides
        // their width. The order of the keys sets the tab indices, which the badges returned below
        // depend on.
        var tabs = SocialUi.Tabs(content, 1216, "social.tabs.buddies", "social.tabs.recentOpponents");
        var well = Well(content);

        var footer = Ui.BottomBand(well, "Footer", Shapes.ButtonHeight + Spacing.M);
        var invite = SocialUi.KeyButton(footer, "Invite", "social.invite", ButtonKind.Primary, new Vector2(260, Shapes.ButtonHeight), new Vector2(1, 0.5f), new Vector2(-Spacing.M, 0));
        var connect = SocialUi.KeyButton(footer, "FacebookConnect", "social.facebookConnect", ButtonKind.Secondary, new Vector2(300, Shapes.ButtonHeight), new Vector2(0, 0.5f), new Vector2(Spacing.M, 0));
        var lists = Ui.Stretched(well, "Lists", Spacing.M);
        // These two values replace the plain inset. The height shrinks by a margin at each end
        // plus the footer's height, and the shift up by half the footer's height moves that last
        // part wholly to the bottom: the top gap is one Spacing.M, the bottom gap one Spacing.M
        // above the footer. A change to the footer's height has to be repeated in both.
        lists.Transform.SizeDelta = new Vector2(-2 * Spacing.M, -(2 * Spacing.M + Shapes.ButtonHeight + Spacing.M));
        lists.Transform.AnchoredPosition = new Vector2(0, (Shapes.ButtonHeight + Spacing.M) / 2);
        // Both list areas stretch over the same node and are told apart by layer alone. The
        // opponents' area therefore also ends above the footer strip, although the footer shows
        // only with the buddies.
        var (buddiesArea, buddiesRows) = SocialUi.ListArea(lists, "BuddiesAndRequests");
        var buddies = buddiesArea.AddComponent<BuddiesAndRequestsList>();
        // Must be set before the list is initialised: a SocialGridList throws when it makes a cell
        // without a template, and without a content node it would put the cells directly on its
        // own node.
        buddies.Parameters = Grid(BuddyCell, buddiesRows);
        var (opponentsArea, opponentsRows) = SocialUi.ListArea(lists, "RecentOpponents");
        var opponents = opponentsArea.AddComponent<RecentOpponentsList>();
        opponents.Parameters = Grid(OpponentCell, opponentsRows);

        // The separators hang on the lists' node and not inside a clipped area, so they stay at
        // the top edge while rows scroll beneath.
        var buddiesSeparator = Separator(lists, "BuddiesSeparator");
        var opponentsSeparator = Separator(lists, "OpponentsSeparator");
        var noOpponents = SocialUi.Note(well, "NoRecentOpponents", "social.noRecentOpponents", new Vector2(800, 80), Vector2.Zero);

        var empty = Ui.Stretched(well, "NoFriends");
        SocialUi.Note(empty, "Text", "social.noFriends", new Vector2(800, 96), new Vector2(0, 80));
        var inviteEmpty = SocialUi.KeyButton(empty, "InviteNoFriends", "social.invite", ButtonKind.Primary, new Vector2(300, Shapes.ButtonHeight), new Vector2(0.5f), new Vector2(0, -20));
        var connectEmpty = SocialUi.KeyButton(empty, "FacebookConnectNoFriends", "social.facebookConnect", ButtonKind.Secondary, new Vector2(300, Shapes.ButtonHeight), new Vector2(0.5f), new Vector2(0, -96));
        // The two empty states share one node and its invite button and differ only in the connect
        // button, which is listed for the state without Facebook. The footer is listed with the
        // friends layer, so its buttons leave together with the buddies' grid.
        var layers = TemplateBlocks.Layers(well, "Content",
            (SocialUIViewController.LayerFriends, [buddiesArea, footer]),
            (SocialUIViewController.LayerRecentOpponents, [opponentsArea]),
            (SocialUIViewController.LayerNoFriends, [empty, inviteEmpty.Node]),
            (SocialUIViewController.LayerNoFriendsNoFacebook, [empty, inviteEmpty.Node, connectEmpty.Node]));
        // The empty state's buttons show with their layer; the separators and the notes are switched by the screen.
        connectEmpty.Node.SetActive(true);
        inviteEmpty.Node.SetActive(true);

        // The spinners are in no layer because they follow the loading of a list, not the selected
        // tab.
        var spinnerBuddies = SocialUi.Spinner(well, "BuddiesSpinner");
        var spinnerOpponents = SocialUi.Spinner(well, "OpponentsSpinner");
        var (overlay, closeInfo) = InfoOverlay(sliding);
        // "None" lists no nodes, so selecting it is how the popup is closed.
        var infoLayers = TemplateBlocks.Layers(sliding, "Info", ("InfoPopup", [overlay]), ("None", []));
        // Fully transparent but still a raycast target, so while active it takes the taps meant
        // for anything beneath without being seen.
        var blocker = Ui.Stretched(sliding, "InputBlocker");
        Ui.Fill(blocker, Color.White.WithAlpha(0), raycast: true);
        // The badges are looked up by tab index: 0 is the buddies' header and 1 the opponents', as
        // in the key order given to Tabs. Reordering the keys without these indices would swap the
        // two badges.
        return new SocialParts
        {
            SlidingRect = sliding.Transform,
            CloseButton = frame.Back,
            InfoButton = info,
            CloseInfoButton = closeInfo,
            FacebookConnectButton = connect.Button!,
            FacebookConnectButtonNoFriends = connectEmpty.Button!,
            NativeInviteButton = invite.Button!,
            NativeInviteButtonNoFriends = inviteEmpty.Button!,
            BuddiesAndRequestsNotificationBadge = tabs.Buttons[0].NotificationElement!.GetComponent<Vuzizo.Interface.Widgets.NotificationElement>()!,
            RecentOpponentsNotificationBadge = tabs.Buttons[1].NotificationElement!.GetComponent<Vuzizo.Interface.Widgets.NotificationElement>()!,
            LayerComposition = layers,
            InfoLayerComposition = infoLayers,
            TabButtons = tabs,
            BuddiesAndRequestsList = buddies,
            RecentOpponentsList = opponents,
            BuddiesAndRequestsSpinner = spinnerBuddies,
            RecentOpponentsSpinner = spinnerOpponents,
            BuddiesAndRequestsListSeparator = buddiesSeparator,
            RecentOpponentsListSeparator = opponentsSeparator,
            NoRecentOpponents = noOpponents,
            InputBlocker = blocker,
        };
    }

    /// <summary>The paper well below the tabs.</summary>
    internal static Node Well(Node content)
    {
        var well = Ui.Stretched(content, "Well");
        // The height loses the 48 of the tab row and the centre moves down by 24, so the top edge
        // drops by 48 while the bottom edge stays where it was.
        well.Transform.SizeDelta = new Vector2(0, -SocialUi.TabHeight);
        well.Transform.AnchoredPosition = new Vector2(0, -SocialUi.TabHeight / 2);
        Ui.Fill(well, Palette.Paper, StyleSprites.Panel, raycast: true);
        return well;
    }

    /// <summary>
    /// Parameters for either list; only the template and the rows' node differ. The default item
    /// size repeats the cell's height, 96, and so follows CellSize.
    /// </summary>
    internal static GridParams Grid(ViewTemplate cell, Node content) => new()
    {
        ItemPrefab = cell,
        Content = content,
        CellSize = CellSize,
        CellSpacing = Spacing.M,
        Spacing = Spacing.S,
        DefaultItemSize = CellSize.Y,
        Padding = new Engine.Geometry.Padding(Spacing.S, Spacing.S, Spacing.S, Spacing.S),
    };

    /// <summary>
    /// Gives a label that already exists a localised text: a new TextElement is pointed at the
    /// label first and then receives the key. Texts made by FittedText take their key directly and
    /// do not need this.
    /// </summary>
    internal static void Localize(Label label, string key)
    {
        label.Node.AddComponent<Vuzizo.Interface.Localization.LocaRichTextLabel>();
        var element = label.Node.AddComponent<TextElement>();
        element.Text = label;
        element.WithKey(key);
    }

    private static Node Separator(Node parent, string name)
    {
        var line = Ui.TopBand(parent, name, 2);
        Ui.Fill(line, Palette.Rim);
        line.SetActive(false);
        return line;
    }

    /// <summary>
    /// Builds the popup inactive and returns its close button separately, because the screen needs
    /// that button as a part of its own.
    /// </summary>
    private static (Node Overlay, Button Close) InfoOverlay(Node parent)
    {
        var overlay = Ui.Stretched(parent, "InfoOverlay");
        // The scrim takes raycasts, so taps beside the panel do not reach the screen underneath.
        Ui.Fill(overlay, Palette.Scrim.WithAlpha(Shapes.PopupScrimAlpha), raycast: true);
        var panel = Ui.Panel(overlay, "Panel", Shapes.PopupSize);
        var band = Ui.TopBand(panel, "Band", Shapes.HeaderHeight);
        Ui.Fill(band, Palette.Walnut, StyleSprites.Header);
        TemplateBlocks.FittedText(band, "Title", new Vector2(Shapes.PopupSize.X - 2 * Spacing.XL, 56), new Vector2(0.5f), default, TextStyle.HeaderTitle).WithKey("menu.button.social");
        TemplateBlocks.FittedText(panel, "Text", new Vector2(Shapes.PopupSize.X - 2 * Spacing.XL, 300), new Vector2(0.5f), new Vector2(0, -Spacing.M), TextStyle.Body,
            Engine.UI.Layout.TextAnchor.MiddleCenter, wrap: true).WithKey("social.info.text");
        var close = Ui.CloseButton(panel);
        overlay.SetActive(false);
        return (overlay, close);
    }

    /// <summary>
    /// The root has no parent yet; the list places it when it makes a cell. The content must remain
    /// the root's first child, because SocialCell takes that child as its content and looks there
    /// first for the views component.
    /// </summary>
    private static Node CellRoot(string name, out Node content)
    {
        var root = new Node(name);
        root.Transform.SizeDelta = CellSize;
        content = Ui.Stretched(root, "Content");
        Ui.Fill(content, Palette.PaperShade, StyleSprites.Panel);
        return root;
    }

    /// <summary>
    /// An invisible tap area 252 wide (372 less 120) and as high as the cell, anchored to the left
    /// edge. The cell builders create it before the other widgets, so the accept, reject and invite
    /// buttons lie over it and get their own taps.
    /// </summary>
    private static Button ProfileButton(Node content)
    {
        var area = Ui.Box(content, "ShowProfile", new Vector2(CellSize.X - 120, CellSize.Y), new Vector2(0, 0.5f));
        var image = Ui.Fill(area, Color.White.WithAlpha(0), raycast: true);
        var button = area.AddComponent<Button>();
        button.TargetGraphic = image;
        return button;
    }

    /// <summary>
    /// One cell serves both row kinds, since any cell can be rebound to any row: the request and
    /// buddy blocks are both built, and the row layers choose between them.
    /// </summary>
    private static Node BuildBuddyCell()
    {
        var root = CellRoot("BuddyCell", out var content);
        var views = content.AddComponent<BuddiesAndRequestsListItemViewInterface>();
        views.ShowProfileButton = ProfileButton(content);
        views.Avatar = SocialUi.Avatar(content, 72, new Vector2(0, 0.5f), new Vector2(Spacing.M, 0));
        var nameStyle = TextStyle.Heading.WithSize(TypeScale.Label);
        var buddy = Ui.Stretched(content, "Buddy");
        // A buddy's name may use 232 units; the requester's name below gets only 142, because the
        // accept and reject buttons share its row.
        views.BuddyName = SocialUi.Name(buddy, "Name", new Vector2(CellSize.X - 140, 40), new Vector2(0, 0.5f), new Vector2(104, 0), nameStyle);
        var request = Ui.Stretched(content, "Request");
        views.RequesterName = SocialUi.Name(request, "Name", new Vector2(CellSize.X - 230, 40), new Vector2(0, 0.5f), new Vector2(104, 12), nameStyle);
        // The caption is already at the smallest type and cannot shrink: it wraps onto a second line before the buttons.
        TemplateBlocks.FittedText(request, "Content", new Vector2(CellSize.X - 230, 44), new Vector2(0, 0.5f), new Vector2(104, -24), TextStyle.Caption,
                Engine.UI.Layout.TextAnchor.MiddleLeft, wrap: true)
            .WithKey("inbox.requests.listItem.content");
        views.AcceptButton = TemplateBlocks.RoundButton(request, "Accept", "+", 44, new Vector2(1, 0.5f), new Vector2(-64, 0));
        Tint(views.AcceptButton, Palette.ButtonPrimary);
        views.RejectButton = TemplateBlocks.RoundButton(request, "Reject", "×", 44, new Vector2(1, 0.5f), new Vector2(-Spacing.M, 0));
        Tint(views.RejectButton, Palette.ButtonDanger);
        views.LayerComposition = TemplateBlocks.Layers(content, "Row", (BuddiesAndRequestsListItemView.LayerRequest, [request]), (BuddiesAndRequestsListItemView.LayerBuddy, [buddy]));
        // Placed from the avatar's own offset, 54 further right and 26 lower, so that the dot sits
        // on the lower right of the 72-wide picture. A moved or resized avatar needs new numbers
        // here.
        var status = Ui.Box(content, "Status", new Vector2(22), new Vector2(0, 0.5f), new Vector2(Spacing.M + 54, -26));
        // "None" has no nodes, so a row without a status to show has no dot at all.
        views.OnlineStatusIconComp = TemplateBlocks.Layers(status, "Status",
            ("None", []),
            ("Online", [Dot(status, "Online", Palette.ButtonPrimary)]),
            ("Busy", [Dot(status, "Busy", Palette.Gold)]),
            ("Offline", [Dot(status, "Offline", Palette.InkFaint)]));
        views.PrivateTableButton = Ui.Box(content, "PrivateTable", new Vector2(1), new Vector2(1, 1));
        views.LevelContainer = Ui.Box(content, "Level", new Vector2(1), new Vector2(1, 1));
        return root;
    }

    /// <summary>
    /// The right-hand side holds the invite button, the pending text or the buddy text, and the
    /// left side an opponent or a teammate block; the layers at the end pair them.
    /// </summary>
    private static Node BuildOpponentCell()
    {
        var root = CellRoot("OpponentCell", out var content);
        var views = content.AddComponent<RecentOpponentsListItemViewInterface>();
        views.ShowProfileButton = ProfileButton(content);
        views.Avatar = SocialUi.Avatar(content, 72, new Vector2(0, 0.5f), new Vector2(Spacing.M, 0));
        var nameStyle = TextStyle.Heading.WithSize(TypeScale.Label);
        var labelStyle = TextStyle.Caption;
        var opponent = Ui.Stretched(content, "Opponent");
        views.NameOpponent = SocialUi.Name(opponent, "Name", new Vector2(CellSize.X - 200, 36), new Vector2(0, 0.5f), new Vector2(104, 12), nameStyle);
        views.OpponentLabel = TemplateBlocks.FittedText(opponent, "Label", new Vector2(CellSize.X - 200, 26), new Vector2(0, 0.5f), new Vector2(104, -18), labelStyle, Engine.UI.Layout.TextAnchor.MiddleLeft);
        // Same places and sizes as the opponent block, so the two can replace each other without a
        // shift; only the label's colour differs. The with expression makes a changed copy and
        // leaves labelStyle as it was for the opponent's label.
        var teammate = Ui.Stretched(content, "Teammate");
        views.NameTeammate = SocialUi.Name(teammate, "Name", new Vector2(CellSize.X - 200, 36), new Vector2(0, 0.5f), new Vector2(104, 12), nameStyle);
        views.PartnerLabel = TemplateBlocks.FittedText(teammate, "Label", new Vector2(CellSize.X - 200, 26), new Vector2(0, 0.5f), new Vector2(104, -18), labelStyle with { Color = Palette.ButtonPrimary }, Engine.UI.Layout.TextAnchor.MiddleLeft);
        var invite = TemplateBlocks.RoundButton(content, "Invite", "+", 48, new Vector2(1, 0.5f), new Vector2(-Spacing.M, 0));
        Tint(invite, Palette.ButtonPrimary);
        views.InvitePlayerButton = invite;
        var pending = TemplateBlocks.FittedText(content, "Pending", new Vector2(72, 40), new Vector2(1, 0.5f), new Vector2(-Spacing.S, 0), TextStyle.Caption).WithKey("social.pending");
        var isBuddy = TemplateBlocks.FittedText(content, "IsBuddy", new Vector2(72, 40), new Vector2(1, 0.5f), new Vector2(-Spacing.S, 0), TextStyle.Caption with { Color = Palette.ButtonPrimary }).WithKey("social.isBuddy");
        // Two kinds of player times three relations give six layers, and "None" shows an
        // opponent's name with nothing on the right. The two texts are listed by their parent, the
        // box that FittedText puts around the label, while the invite button is listed by its own
        // node. Layers are chosen by these strings, so a renamed one must change wherever it is
        // selected.
        views.LayerComposition = TemplateBlocks.Layers(content, "Row",
            ("Opponent_IsBuddy", [opponent, isBuddy.Node.Parent]),
            ("Opponent_Pending", [opponent, pending.Node.Parent]),
            ("Opponent_Invitable", [opponent, invite.Node]),
            ("Teammate_IsBuddy", [teammate, isBuddy.Node.Parent]),
            ("Teammate_Pending", [teammate, pending.Node.Parent]),
            ("Teammate_Invitable", [teammate, invite.Node]),
            ("None", [opponent]));
        return root;
    }

    /// <summary>A round button's face in <paramref name="color"/> inside its rim.</summary>
    internal static void Tint(Button button, Color color)
    {
        // Relies on the child name "Face"; a button without such a child, or whose child has no
        // image, keeps its colours and raises no error.
        if (button.Node.Find("Face")?.GetComponent<Image>() is { } face)
        {
            face.Color = color;
        }
    }

    /// <summary>
    /// A paper disc with a coloured one inset by 3 on each side, which leaves a light rim: in the
    /// 22-wide status box the coloured part is 16 across. The coloured disc needs a child node of
    /// its own, since the outer node already carries the paper fill.
    /// </summary>
    private static Node Dot(Node parent, string name, Color color)
    {
        var dot = Ui.Stretched(parent, name);
        Ui.Fill(dot, Palette.Paper, StyleSprites.Circle);
        Ui.Fill(Ui.Stretched(dot, "Face", 3), color, StyleSprites.Circle);
        return dot;
    }
}
