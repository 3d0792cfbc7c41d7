/*
 * Builds the send-gifts screen in code. Build lays out the screen inside one sliding node and
 * returns the nodes and widgets in a GiftingParts, which GiftingUIView then exposes to the
 * controller; BuildCell makes one cell of the buddies' grid. Screen ties the view model, view,
 * controller, installer and both templates to ViewId.Gifting. The controller later switches these
 * nodes on and off and picks the screen's layers by name, so the layer names given here must match
 * the strings it uses.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;
using Vuzizo.Social.Buddies;
using Vuzizo.Social.Buddies.Shared;
using Vuzizo.Social.Gifting.Lists;
using TextAnchor = Engine.UI.Layout.TextAnchor;

namespace Vuzizo.Social.Gifting;

/// <summary>
/// The send-gifts screen's template: the felt with its walnut bar, a paper panel with the search field, the period's
/// gifts as a gold bar with "sent/limit" and its line, the send-to-all button, the buddies' grid of gift cells, the
/// invite and Facebook buttons at its foot, and the two empty states.
/// </summary>
public static class GiftingTemplates
{
    /// <summary>
    /// Sizes both the cell's own root in BuildCell and the grid's slots and rows in Build, so the
    /// two agree when the value changes.
    /// </summary>
    public static readonly Vector2 CellSize = new(276, 168);

    /// <summary>
    /// Must stay above Screen: static initialisers run in textual order, and Screen passes this
    /// field to WithTemplates, so declared below it the field would still be unset at that point.
    /// </summary>
    public static readonly ViewTemplate GiftCell = new("gifting.cell", BuildCell);

    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<GiftingUIViewModel, GiftingUIView, GiftingUIViewController>()
            .TemplateWithInstaller<GiftingParts, GiftingUIViewInstaller>(Build).WithTemplates(GiftCell).OpenedBy(ViewId.Gifting);

    private static GiftingParts Build(GiftingUIView view)
    {
        // The whole frame hangs below this node and its transform is returned as SlidingRect, so
        // moving that one rectangle moves the entire screen.
        var sliding = Ui.Stretched(view.Node, "Screen");
        var frame = ScreenFrame.Build(sliding, string.Empty);
        SocialTemplates.Localize(frame.Title, "menu.button.gifts");
        var panel = Ui.Stretched(frame.Content, "Panel");
        Ui.Fill(panel, Palette.Paper, StyleSprites.Panel, raycast: true);

        var top = Ui.TopBand(panel, "Top", 88);
        var searchBox = Ui.Box(top, "Search", new Vector2(360, 48), new Vector2(0, 0.5f), new Vector2(Spacing.L, 0));
        Ui.Fill(searchBox, Palette.PaperShade, StyleSprites.Pill, raycast: true);
        var input = searchBox.AddComponent<InputField>();
        var typed = Ui.Text(searchBox, string.Empty, TextStyle.Body.WithSize(TypeScale.Label), TextAnchor.MiddleLeft, inset: Spacing.M, name: "Typed");
        // Typed text is shown literally; with rich text on, markup typed into the search would be
        // interpreted instead of displayed.
        typed.RichText = false;
        typed.Wrapping = Engine.UI.Text.TextWrapping.NoWrap;
        input.TextComponent = typed;
        var placeholder = TemplateBlocks.FittedText(searchBox, "Placeholder", new Vector2(330, 40), new Vector2(0, 0.5f), new Vector2(Spacing.M, 0), TextStyle.Caption, TextAnchor.MiddleLeft);
        input.Placeholder = placeholder.Text;

        var info = InfoView(top);
        var send = SocialUi.KeyButton(top, "SendAll", "gifting.sendAll", ButtonKind.Primary, new Vector2(240, Shapes.ButtonHeight), new Vector2(1, 0.5f), new Vector2(-Spacing.L, 0));

        var separator = Ui.TopBand(panel, "Separator", 2);
        // The 88 is the height of the top band, so the line lies on its lower edge. The same
        // number appears in the band itself and in both of the grid's sums below; change them
        // together.
        separator.Transform.AnchoredPosition = new Vector2(0, -88);
        Ui.Fill(separator, Palette.Rim);
        var footer = Ui.BottomBand(panel, "Footer", Shapes.ButtonHeight + Spacing.L);
        // Both footer boxes stretch over the same footer and put their button at the same spot, so
        // they would overlap if shown together. The controller shows the Facebook one when logged
        // out, the invite one when logged in, or neither.
        var (connectBox, connect) = FooterButton(footer, "AddFriendsFacebook", "social.facebookConnect", ButtonKind.Secondary);
        var (nativeBox, inviteTop) = FooterButton(footer, "AddFriendsNative", "social.invite", ButtonKind.Secondary);
        // Placed inside the invite box rather than the footer, so hiding the box hides the spinner
        // as well.
        var inviteTopSpinner = SocialUi.Spinner(nativeBox, "InviteSpinner", new Vector2(-100, 0));

        var gridArea = Ui.Stretched(panel, "Grid");
        // On a stretched node a negative size delta is a margin. The height gives up the top band
        // (88), the footer (ButtonHeight + L) and one M of air.
        gridArea.Transform.SizeDelta = new Vector2(-2 * Spacing.L, -(88 + Shapes.ButtonHeight + Spacing.L + Spacing.M));
        // Centred, the margins would be equal although the footer and the top band may differ in
        // height; half their difference corrects that. With a footer of 100 and M of 16 the grid
        // loses 204, or 102 at each end; moving up by 6 leaves 108 below and 96 above, which is
        // each band plus half of M.
        gridArea.Transform.AnchoredPosition = new Vector2(0, (Shapes.ButtonHeight + Spacing.L - 88) / 2);
        var (area, rows) = SocialUi.ListArea(gridArea, "Buddies");
        var list = area.AddComponent<GiftingList>();
        // Set while the screen is being built, because the controller calls the list's Initialize
        // only on the first Show. DefaultItemSize is the cell's height, 168, since the grid's rows
        // follow one another downwards.
        list.Parameters = new Engine.UI.Recycling.GridParams
        {
            ItemPrefab = GiftCell,
            Content = rows,
            CellSize = CellSize,
            CellSpacing = Spacing.M,
            Spacing = Spacing.M,
            DefaultItemSize = CellSize.Y,
            Padding = new Padding(Spacing.S, Spacing.S, Spacing.S, Spacing.S),
        };
        // Lies in the grid's area and starts hidden; the controller shows it only when a search
        // that isn't blank matches no row.
        var noResult = SocialUi.Note(gridArea, "NoResult", "gifting.noResult", new Vector2(700, 60), Vector2.Zero);
        noResult.SetActive(false);

        var empty = Ui.Stretched(panel, "NoFriends");
        SocialUi.Note(empty, "Text", "gifting.noFriends", new Vector2(800, 96), new Vector2(0, 80));
        var invite = SocialUi.KeyButton(empty, "InviteFriends", "social.invite", ButtonKind.Primary, new Vector2(300, Shapes.ButtonHeight), new Vector2(0.5f), new Vector2(0, -20));
        // Shares the invite button's offset of (0, -20), because the controller hides the button
        // and shows the spinner in its place while an invitation runs.
        var inviteSpinner = SocialUi.Spinner(empty, "InviteSpinner", new Vector2(0, -20));
        var connectEmpty = SocialUi.KeyButton(empty, "FbConnectNoFriends", "social.facebookConnect", ButtonKind.Secondary, new Vector2(300, Shapes.ButtonHeight), new Vector2(0.5f), new Vector2(0, -96));
        // The Facebook button is a child of the empty node but is listed separately, so that it
        // belongs only to the logged-out state. "None" lists no nodes and stands for the normal
        // screen with its grid. UpdateListAndLayout chooses among these by string, so a layer
        // renamed here must be renamed there too.
        var layers = TemplateBlocks.Layers(panel, "Content",
            ("None", []),
            ("NoFriendsNoFacebook", [empty, connectEmpty.Node]),
            ("NoFriendsButFacebook", [empty]));
        connectEmpty.Node.SetActive(true);
        var spinner = SocialUi.Spinner(panel, "Spinner");
        // The send button is handed over as its whole element, whose Button may be null, so the
        // controller checks before using it. The other key buttons are unwrapped here and are
        // taken to have one.
        return new GiftingParts
        {
            SlidingRect = sliding.Transform,
            CloseButton = frame.Back,
            SendButtonElement = send,
            FbConnectButton = connect,
            FbConnectNoFriendsButton = connectEmpty.Button!,
            InviteFriendsButton = invite.Button!,
            InviteFriendsButtonTopRight = inviteTop,
            AddFriendsFacebookContainer = connectBox,
            AddFriendsNativeContainer = nativeBox,
            Spinner = spinner,
            InviteFriendSpinner = inviteSpinner,
            InviteFriendSpinnerTopRight = inviteTopSpinner,
            ListSeparator = separator,
            SearchNoResult = noResult,
            LayerComp = layers,
            SearchInputField = input,
            SearchInputPlaceholderField = placeholder,
            GiftingList = list,
            InfoView = info,
        };
    }

    /// <summary>
    /// Returns the box along with the button, because the controller shows and hides the box while
    /// it attaches its click listener to the button.
    /// </summary>
    private static (Node Box, Button Button) FooterButton(Node footer, string name, string key, ButtonKind kind)
    {
        var box = Ui.Stretched(footer, name);
        var button = SocialUi.KeyButton(box, "Button", key, kind, new Vector2(300, Shapes.ButtonHeight), new Vector2(0, 0.5f), new Vector2(Spacing.L, 0));
        return (box, button.Button!);
    }

    /// <summary>The period's gifts: a gold bar in a walnut track with "sent/limit" on it, and the line below.</summary>
    private static GiftingUIInfoView InfoView(Node top)
    {
        var node = Ui.Box(top, "Info", new Vector2(420, 76), new Vector2(0.5f), new Vector2(-20, 0));
        var track = Ui.Box(node, "Track", new Vector2(400, 32), new Vector2(0.5f, 1), new Vector2(0, -Spacing.XS));
        Ui.Fill(track, Palette.Walnut, StyleSprites.Pill);
        // The inset of 3 leaves a rim of the walnut track visible around the gold.
        var bar = Ui.Fill(Ui.Stretched(track, "Fill", 3), Palette.Gold, StyleSprites.Pill);
        // A filled image is cut off at FillAmount instead of being resized, so the pill keeps its
        // shape at any progress. It starts at 0 and stays empty until the info view gets its
        // numbers.
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillOrigin = 0;
        bar.FillAmount = 0;
        var value = Ui.Text(track, string.Empty, new TextStyle(TypeScale.Caption, true, Palette.Chalk), name: "Value");
        value.RichText = false;
        var line = Ui.Text(Ui.Box(node, "SendMore", new Vector2(420, 30), new Vector2(0.5f, 0)), string.Empty, TextStyle.Caption, name: "Text");
        // The component is added once its pieces exist and is given references to them; the
        // controller then sets only Limit and Progress on it, and writes the line's text on each
        // tick.
        var info = node.AddComponent<GiftingUIInfoView>();
        info.ProgressBar = bar;
        info.ProgressbarValueText = value;
        info.SendMoreText = line;
        return info;
    }

    /// <summary>
    /// Builds an empty cell without knowing any buddy: the parts a row fills in are collected on
    /// the GiftingListItemViewInterface component, so a new changeable part has to be assigned
    /// there as well.
    /// </summary>
    private static Node BuildCell()
    {
        var root = new Node("GiftCell");
        root.Transform.SizeDelta = CellSize;
        var content = Ui.Stretched(root, "Content");
        Ui.Fill(content, Palette.PaperShade, StyleSprites.Panel);
        var views = content.AddComponent<GiftingListItemViewInterface>();
        var profileArea = Ui.Box(content, "ShowProfile", new Vector2(CellSize.X, 112), new Vector2(0.5f, 1));
        // Fully transparent, yet it takes raycasts: a button needs a graphic to be hit, and this
        // one makes the upper 112 of the cell's 168 units tappable without drawing over the avatar
        // and name.
        var profileImage = Ui.Fill(profileArea, Color.White.WithAlpha(0), raycast: true);
        views.ShowProfileButton = profileArea.AddComponent<Button>();
        views.ShowProfileButton.TargetGraphic = profileImage;
        views.Avatar = SocialUi.Avatar(content, 72, new Vector2(0.5f, 1), new Vector2(0, -Spacing.M));
        var nameStyle = TextStyle.Heading.WithSize(TypeScale.Label);
        // Available and Inactive each carry their own name text at the same place, normal in one
        // and muted in the other, so switching the layer changes the name's look without restyling
        // it. Both texts need the buddy's name.
        var available = Ui.Stretched(content, "Available");
        views.NameAvailable = SocialUi.Name(available, "Name", new Vector2(CellSize.X - 2 * Spacing.M, 28), new Vector2(0.5f, 1), new Vector2(0, -92), nameStyle);
        views.NameAvailable.Text!.Alignment = TextAnchor.MiddleCenter;
        var gift = SocialUi.KeyButton(available, "Gift", "gifting.send", ButtonKind.Primary, new Vector2(CellSize.X - 2 * Spacing.L, Shapes.ButtonHeightSmall), new Vector2(0.5f, 0), new Vector2(0, Spacing.S));
        views.SelectBuddyButton = gift.Button;
        var inactive = Ui.Stretched(content, "Inactive");
        views.NameInactive = SocialUi.Name(inactive, "Name", new Vector2(CellSize.X - 2 * Spacing.M, 28), new Vector2(0.5f, 1), new Vector2(0, -92), nameStyle.WithColor(Palette.InkMuted));
        views.NameInactive.Text!.Alignment = TextAnchor.MiddleCenter;
        // Sent and Disabled occupy the same rectangle at the cell's foot, where the gift button
        // sits in the available state, so only one of the three should show at a time.
        var sent = TemplateBlocks.FittedText(inactive, "Sent", new Vector2(CellSize.X - 2 * Spacing.L, Shapes.ButtonHeightSmall), new Vector2(0.5f, 0), new Vector2(0, Spacing.S),
            TextStyle.Body.WithSize(TypeScale.Label).WithColor(Palette.ButtonPrimary) with { Bold = true }).WithKey("gifting.sent");
        var disabled = TemplateBlocks.FittedText(inactive, "Disabled", new Vector2(CellSize.X - 2 * Spacing.L, Shapes.ButtonHeightSmall), new Vector2(0.5f, 0), new Vector2(0, Spacing.S),
            TextStyle.Caption).WithKey("gifting.limitReached");
        // Sent and Disabled share the inactive group with its muted name and differ only in the
        // text they add. The layers list the text's parent node, so that the box made for the text
        // is switched along with it.
        views.LayerComposition = TemplateBlocks.Layers(content, "GiftState",
            ("Available", [available]),
            ("Sent", [inactive, sent.Node.Parent]),
            ("Disabled", [inactive, disabled.Node.Parent]));
        return root;
    }
}
